/*
 * Plays short games to check the cues a level gives around its fights: enemies cleared or hidden,
 * close-ups, cutscenes, dialogue, pace and framing, the pet and the login calendar. Each test
 * starts its own game, drives it with keys or waits, and then reads the state of the hero, the
 * enemies and the nodes. What a test looks up in the running game is found only after the game has
 * started, and the game is disposed when the test ends.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Levels;

public sealed class LevelCueTests
{
    [Fact]
    public void ABroadcastReachesEveryEnemyThoughItRemovesThem()
    {
        using var game = TestGame.InArena(Wave.Of(Foes.Grunt, 4));
        // All four must be born first, so that the broadcast meets the whole wave. No step follows
        // the call, so the kills have to be counted within it.
        game.WaitUntil(() => game.Enemies.Count(enemy => enemy.isBorned) == 4);

        game.Level.BossKillAllEnemy();

        Assert.Equal(4, game.Kills);
    }

    [Fact]
    public void HiddenEnemiesComeBackThoughTheHeroIsSwapped()
    {
        using var game = TestGame.InArena(Wave.Of(Foes.Grunt));
        var body = game.FirstEnemy().bodyObjs[0];

        // The cue is tied to the hero's node before the transformation, so the enemies' pending
        // return has to outlive the swap.
        new Node("Cue", game.Hero.Node).Add(new SetEnemysVisible { delay = 3 });
        game.Transform();

        Assert.False(body.Active);
        game.WaitUntil(() => body.Active, 3);
    }

    [Fact]
    public void ABossFallsAloneInItsCloseUpAndItsMinionsComeBack()
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Hollowmaw).And(Foes.Grunt));
        var boss = game.MeetBoss();
        // The minion has to be born before the close-up, or there would be no visible body for it
        // to hide.
        game.WaitUntil(() => game.Enemies.Any(enemy => enemy is not Boss && enemy.isBorned), 20);
        var minion = game.Enemies.First(enemy => enemy is not Boss).bodyObjs[0];

        game.ProvokeQte();
        game.FightUntil(() => boss.qteCamera!.Active, 30);
        Assert.Equal((true, false), (boss.bodyObjs[0].Active, minion.Active));
        game.WaitUntil(() => !boss.qteCamera!.Active, 2);
        Assert.True(minion.Active);
    }

    [Fact]
    public void ACutsceneShownTwiceEndsOnceEachTime()
    {
        using var game = GameDriver.Start();
        // The node starts inactive, so that the cutscene begins with the first showing below and
        // not while it is put together.
        var node = new Node("Cutscene") { Active = false };
        var hooks = node.Add<CountingHooks>();
        node.Add<CinemaMgr>().cutscene = node.Add(new Cutscene { Clip = new Clip("Short", 0.1f) });

        foreach (var showing in (int[])[1, 2])
        {
            node.Active = true;
            // The wait of 0.2 outlasts the clip of 0.1, and the node is switched off afterwards.
            // If both counted as an end, the first showing would give 2 instead of 1.
            game.Wait(0.2f);
            node.Active = false;
            Assert.Equal(showing, hooks.Ends);
        }
    }

    [Fact]
    public void TheDialogueOnTheWayIsToldToANewPlayerAndAnEmptyStoreIsPassedBy()
    {
        var newPlayer = new TestSetup { Save = save => save.savePassChapterI = -1 };
        using var game = TestGame.In(new Chapter().Talk(Say.Wisp("Over here!")).Walk(20), newPlayer);
        game.Hold(Key.D, () => game.IsOpen(EnumUIType.PanelJuqing));
        game.WaitUntil(() => !game.IsOpen(EnumUIType.PanelJuqing));
        game.WalkTo(4);

        game.Load(game.Chapter);
        StoryDialogMgr.self.storyDialog = [];
        // Nothing is asserted here: the test passes if the hero reaches the spot with no dialogue
        // to show.
        game.WalkTo(4);
    }

    [Fact]
    public void CuesSetThePaceTheFramingAndTheWayBack()
    {
        using var game = new Chapter().Stroll(2).Charge().Guide().Framing(12).NoWayBack().Enter();

        game.Hold(Key.D, () => game.Hero.moveMode == PlayerMoveMode.WalkMode);
        game.Hold(Key.D, () => game.Hero.stateType == PlayerStateType.Plot);
        game.WaitUntil(() => game.Hero.stateType == PlayerStateType.Move);
        Assert.Equal((15, PlayerMoveMode.RunMode), (MathF.Round(game.Hero.Position.Z), game.Hero.moveMode));

        game.WalkTo(22);
        Assert.True(Node.FindFirst<SetGuide>()!.target.Position.Z > game.Hero.Position.Z);
        game.Stroke(Key.A, seconds: 4);

        Assert.Null(Node.FindFirst<SetGuide>());
        // The rig's X has to settle on the 12 that was given to the framing cue.
        Assert.Equal(12, game.Rig.Position.X, 0.15f);
        Assert.Equal(21 - Chapter.Margin, game.Hero.Position.Z, 0.2f);
    }

    [Fact]
    public void TheCubJoinsFromTheSecondChapterOn()
    {
        using var game = new Chapter(0).Enter();
        Assert.False(Pet.Instance.Exists());

        // Chapters count from 0, so index 1 is the second chapter.
        game.Load(new Chapter(1).Walk(20));
        Assert.True(Pet.Instance.Exists());
    }

    [Fact]
    public void TheLoginCalendarMovesOnDailyAndStartsAgainAfterAWeek()
    {
        using var game = GameDriver.Start();
        foreach (var day in (int[])[1, 2, 3, 4, 5, 6, 7, 1])
        {
            var login = GameManager.Instance;
            Assert.Equal((true, day), (login.showSevenLogin(), login.curRewardDayNum));

            // Stands for taking the reward: the count goes up, today is noted and both are saved.
            // The save must come before the restart, which goes on from it a day later.
            login.saveGetLoginRewardNum++;
            login.saveGetLoginRewardDay = Time.LocalDate.DayOfYear;
            login.saveSevenLoginData();
            Assert.Equal((false, day), (login.showSevenLogin(), login.curRewardDayNum));
            game.Restart(after: TimeSpan.FromDays(1));
        }

        Assert.True(GameManager.Instance.beGetFirstSevenDay);
    }

    private sealed class CountingHooks : CinemaInterface
    {
        public int Ends { get; private set; }

        public override void StartAction()
        {
        }

        public override void EndAction() => Ends++;
    }
}
