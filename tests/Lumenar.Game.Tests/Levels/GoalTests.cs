/*
 * Plays chapters to find out when a battle is won, lost or starred, and which chapters are
 * refused. Two tables hold cases by name: FightingGoals gives a goal with the kills it takes,
 * Mistakes a faulty chapter with words from its message. The theories receive a name and look up
 * the rest. Several tests load a second chapter into the same TestGame, so a battle there also
 * follows on from a finished one.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Levels;

public sealed class GoalTests
{
    private static readonly Wave Pair = Wave.Of(Foes.Grunt, 2);

    /// <summary>
    /// The kills belong to the chapter built in AGoalIsMetByPlayAndNoSooner: two grunts in the
    /// first arena, then two and one in the second, five in all. Clearing the waves and reaching
    /// the end take all five, while the counted goals stop earlier.
    /// </summary>
    private static readonly Dictionary<string, (ChapterGoal Goal, int Kills)> FightingGoals = new()
    {
        ["waves"] = (Goals.ClearAllWaves, 5),
        ["kind"] = (Goals.Defeat(Foes.Grunt, 3), 3),
        ["kills"] = (Goals.Kills(1), 1),
        ["road"] = (Goals.ReachTheEnd, 5),
    };

    /// <summary>
    /// Each entry writes its mistake into a new chapter; the text is a part of the expected
    /// message, not the whole of it.
    /// </summary>
    private static readonly Dictionary<string, (Func<Chapter, Chapter> Write, string Fault)> Mistakes = new()
    {
        ["no progress"] = (chapter => chapter.ToWin(Goals.Within(60)), "won on landing"),
        ["waves second"] = (chapter => chapter.Arena(Pair).ToWin(Goals.Within(60), Goals.ClearAllWaves), "first goal"),
        ["waiting last"] = (chapter => chapter.Arena(Wave.Waiting(Foes.Grunt)).ToWin(Goals.ClearAllWaves), "last wave is spawned"),
        ["too few"] = (chapter => chapter.Arena(Pair).ToWin(Goals.Kills(3)), "more enemies"),
        ["boss first"] = (chapter => chapter.Arena(Wave.Boss(Foes.Drovek), Pair), "arena's last"),
        ["no ship"] = (chapter => chapter.Arena(Pair).ToWin(Goals.GuardTheShip), "go together"),
        ["wide pit"] = (chapter => chapter.Pit(6), "too wide"),
        ["spawn at the door"] = (chapter => chapter.Arena(Wave.Of(new Arrival(Foes.Grunt) { At = 1 })), "inside the doors"),
    };

    /// <summary>
    /// Only names are handed to the theory: strings can be listed as separate cases by xUnit, which
    /// functions and goals cannot.
    /// </summary>
    public static TheoryData<string> FightingGoalNames => [.. FightingGoals.Keys];

    public static TheoryData<string> MistakeNames => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(FightingGoalNames))]
    public void AGoalIsMetByPlayAndNoSooner(string name)
    {
        var (goal, kills) = FightingGoals[name];
        using var game = TestGame.In(new Chapter().Arena(Pair).Arena(Wave.Waiting(Foes.Grunt, 2), Wave.Of(Foes.Grunt)).ToWin(goal));

        game.FightUntil(() => game.State == GameState.Win);

        // One blow can fell two.
        Assert.InRange(game.Kills, kills, kills + 1);
    }

    [Theory]
    [InlineData(ChapterGoalType.Combo)]
    [InlineData(ChapterGoalType.DodgeAttackCnt)]
    [InlineData(ChapterGoalType.HaveUseFatalSkill)]
    [InlineData(ChapterGoalType.HaveUsePetAttack)]
    [InlineData(ChapterGoalType.UsePetToGoal)]
    public void ACountedGoalWaitsForItsCounter(ChapterGoalType kind)
    {
        // Sets the three counts to 1, so a single event is enough whichever kind is tested.
        var goal = new LevelGoal { chapterGoalType = kind, comboCount = 1, DodgeAttackCnt = 1, fatalSkillUseCnt = 1 };
        using var game = new Chapter().ToWin(_ => goal).Enter();
        // The goal must not count as met before its counter has moved.
        Assert.Equal(GameState.GameRun, game.State);

        // Three kinds have their counter raised directly. Both pet kinds fall to the last branch
        // and go through a real transformation.
        if (kind == ChapterGoalType.Combo)
            game.Level.SetAddCombo();
        else if (kind == ChapterGoalType.DodgeAttackCnt)
            game.Level.curLevelDodgeAttackCnt++;
        else if (kind == ChapterGoalType.HaveUseFatalSkill)
            game.Level.curLevelUseFatalSkillCnt++;
        else
            game.Transform();

        game.WaitUntil(() => game.State == GameState.Win, 3);
    }

    [Fact]
    public void ABossGoalEndsInACloseUpAndTheVictoryScreen()
    {
        // The grunt beside the boss makes sure that the goal looks at the kind of enemy and not
        // just at a kill.
        using var game = TestGame.In(new Chapter().Tower().Arena(Wave.Boss(Foes.Drovek).And(Foes.Grunt)).ToWin(Goals.Defeat(Foes.Drovek)));

        game.FightUntil(() => game.State == GameState.Win, 240);

        Assert.Equal(1, game.Level.CurKillEnemyTypes[Foes.Drovek.Type]);
        Assert.True(game.Rig.isNearScale);
        game.WaitFor<PanelSuccess>();
    }

    [Fact]
    public void RunningOutOfTimeOrHealthLoses()
    {
        // No key is pressed, so the end is never reached and the limit of 4 seconds decides.
        using var game = new Chapter().ToWin(Goals.ReachTheEnd, Goals.Within(4)).Enter();
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelFailure));
        Assert.InRange(game.Level.curLevelUsedTm, 4, 4.1f);
        Assert.False(game.IsOpen(EnumUIType.GamePanel));

        game.Load(new Chapter().Walk(20).ToWin(Goals.ReachTheEnd, Goals.KeepHealth(0.7f)));
        // Two blows of a fifth against a floor of 0.7: the first leaves 0.8 and the battle goes
        // on, the second leaves 0.6 and loses it.
        game.Hero.Strike(0.2f * game.Hero.HP);
        game.Step(2);
        Assert.Equal(GameState.GameRun, game.State);
        game.Hero.Strike(0.2f * game.Hero.HP);
        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelFailure), 0.1f);
    }

    [Fact]
    public void StarsFollowTheStarGoalsAndNeverFall()
    {
        var chapter = new Chapter().Walk(4).Stars(Goals.NeverDefeated, Goals.KeepHealth(0.9f), Goals.Within(8));
        using var game = TestGame.In(chapter);

        // Health of 0.7 misses the 0.9 goal, so a quick run earns two stars. The slow run also
        // misses the 8 seconds and earns one, yet two stay stored. The last run meets all three
        // goals and raises the stored number.
        Assert.Equal((2, 2), Win(isHurt: true, isSlow: false));
        game.Load(chapter);
        Assert.Equal((1, 2), Win(isHurt: true, isSlow: true));
        game.Load(chapter);
        Assert.Equal((3, 3), Win(isHurt: false, isSlow: false));

        (int Earned, int Stored) Win(bool isHurt, bool isSlow)
        {
            if (isHurt)
                game.Hero.Strike(0.3f * game.Hero.HP);
            // Waiting out the full limit before the walk makes the time goal impossible to keep.
            game.Wait(isSlow ? 8 : 0);
            game.Hold(Key.D, () => game.Level.hadOpenPanel);
            return (game.Level.StarsAchieves, DataManager.Instance.chapterStars[0]);
        }
    }

    [Fact]
    public void AnEscortIsWonOnlyWhenItsLastEnemyIsDead()
    {
        using var game = TestGame.In(new Chapter().Escort(Pair, Pair).ToWin(Goals.GuardTheShip));

        game.FightUntil(() => game.State == GameState.Win);
        game.Step(2);

        // Two waves of two: a win before the fourth kill would show a smaller number.
        Assert.Equal(4, game.Kills);
        Assert.True(game.Level.spaceShip!.winCamera!.Active);
        game.WaitUntil(() => !game.Level.spaceShip.winCamera.Active);
    }

    [Fact]
    public void AnUnguardedShipIsWrecked()
    {
        var raiders = Wave.Of(new Arrival(Foes.Grunt) { FromLeft = false }, 5);
        using var game = TestGame.In(new Chapter().Escort(raiders).ToWin(Goals.GuardTheShip));
        game.EnterArena();
        // The hero stops here and does nothing more, so the raiders are free to wear the ship
        // down.
        game.WalkTo(3.5f);

        game.WaitUntil(() => game.IsOpen(EnumUIType.PanelFailure), 180);

        Assert.All(game.Level.spaceShip!.hurtEffects, effect => Assert.True(effect.Active));
    }

    [Fact]
    public void AShipWithoutItsGoalLeavesAndAGuardWithoutAShipIsWon()
    {
        using var game = TestGame.In(new Chapter().Escort(Pair).ToWin());
        Assert.Null(Node.FindFirst<SpaceShip>());

        // The opposite case: the goal is there but no ship is, and the battle is won without any
        // input.
        game.Load(new Chapter().ToWin(Goals.GuardTheShip));
        game.WaitUntil(() => game.State == GameState.Win);
    }

    [Theory]
    [MemberData(nameof(MistakeNames))]
    public void AChapterThatCannotBePlayedIsRefused(string name)
    {
        var (write, fault) = Mistakes[name];

        // Single hands back the one fault it finds, so the chapter must have no other, and its
        // text is then searched for the expected words.
        Assert.Contains(fault, Assert.Single(write(new Chapter()).Faults()));
    }
}
