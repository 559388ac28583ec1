/*
 * Plays the opening chapters through PlayOpening while a handler on the driver's Stepped event
 * watches the lesson on show. One test notes the order in which lessons first appear. The other
 * throws from the handler at each new moment, restarts the game and plays on from the save, until
 * a run meets nothing new.
 */
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;
using static Lumenar.Game.Hud.Tutorial.TeachEnum;

namespace Lumenar.Playtests;

/// <summary>The first three chapters from an empty save, by input alone.</summary>
public sealed class OpeningTests
{
    private const int LastChapter = 2;

    private static TeachEnum? Lesson => PanelTutorial.Open?.CurrentStep?.teachEnum;

    /// <summary>The level-up lesson of a first death needs a level 1 hero, and nobody gets past hero select below level 3.</summary>
    [Theory]
    [InlineData(false, GamePanel_Forward, GamePanel_ClimbForward)]
    [InlineData(true, GamePanel_Corss, GamePanel_ClimbCorss)]
    public void A_slow_reader_meets_every_lesson_in_order(bool usesStick, TeachEnum moving, TeachEnum climbing)
    {
        using var game = GameDriver.Start();
        var met = new List<TeachEnum>();
        // Lessons are looked at after each step and noted only the first time, so one that stays
        // open or returns does not upset the order.
        game.Stepped += () =>
        {
            if (Lesson is { } lesson && !met.Contains(lesson))
                met.Add(lesson);
        };

        PlayOpening(game, new PlayStyle { UsesStick = usesStick, ReadingSeconds = 12 });

        TeachEnum[] expected =
        [
            PanelSelectChapter_SelectStar, moving, GamePanel_Skill0, GamePanel_QteBtn0, GamePanel_QteBtn1, GamePanel_QteAttack,
            PanelSelectLumenar_Upgrade0, PanelSelectLumenar_Upgrade1, climbing, PetTime,
            GamePanel_ReviveUpgrade, GamePanel_FreeRevive, GamePanel_ChangePet,
        ];
        Assert.Equal(expected, met);
        Assert.True(game.IsOpen(EnumUIType.PanelSuccess));
    }

    [Fact]
    public void Quitting_at_every_screen_and_lesson_never_strands_the_player()
    {
        using var game = GameDriver.Start();
        var visited = new HashSet<string>();
        // Holds the handler back during Restart, so that its exception cannot break out of the
        // restart itself.
        var isStarting = false;
        game.Stepped += () =>
        {
            var screens = string.Join(' ', UIManager.mInstance.dicOpenUIs.Keys.Order());
            // A moment is the last passed chapter, the open screens in sorted order and the
            // lesson. Add is true only for a new one, so each moment quits the game once and the
            // next run gets past it.
            if (!isStarting && visited.Add($"{DataManager.Instance.savePassChapterI} {screens} {Lesson}"))
                throw new OperationCanceledException();
        };

        while (!TryToFinish())
        {
            isStarting = true;
            game.Restart();
            isStarting = false;
        }

        Assert.Equal(LastChapter, DataManager.Instance.savePassChapterI);
        // The lesson ends the key, so this proves that the run really went through a death and its
        // free revival.
        Assert.Contains(visited, moment => moment.EndsWith(nameof(GamePanel_FreeRevive)));

        bool TryToFinish()
        {
            try
            {
                PlayOpening(game, new PlayStyle());
                new Navigator(game).GoHome();
                return true;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Plays on from wherever the save stands. Hits cannot kill before the last chapter, so the first fall is taken there.
    /// </summary>
    private static void PlayOpening(GameDriver game, PlayStyle style)
    {
        new Campaign(game, _ => { }, style).PlayThrough(LastChapter - 1);
        // A run resumed after the last chapter was won has nothing left to play.
        if (DataManager.Instance.savePassChapterI == LastChapter)
            return;

        var navigator = new Navigator(game, style);
        navigator.GoHome();
        navigator.Enter(LastChapter);

        var player = new AutoPlayer(game, style);
        Assert.True(player.PlayUntil(() => LevelManger.Instance.curLevelEnemyKillCnt >= 3, seconds: 90));
        // After three kills an idle player stands still until isNoDead is cleared, and then the
        // first player takes over again and must win.
        Assert.True(new AutoPlayer(game, style with { IsIdle = true }).PlayUntil(() => !DataManager.Instance.isNoDead, seconds: 400));

        var result = player.PlayOut();
        Assert.True(result.Outcome == Outcome.Won, result.ToString());
    }
}
