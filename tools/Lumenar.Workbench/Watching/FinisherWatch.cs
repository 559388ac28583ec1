using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Watching;

/// <summary>One boss fight: its thresholds, the finishers offered for them, and how long each offer kept the player waiting.</summary>
/// <param name="LongestDelay">
/// From a threshold's crossing to its offer; for one crossed before the last finisher was over, from the start of the pause that
/// follows a finisher, which is what the boss's cooldown counts from.
/// </param>
/// <param name="Cooldown">The boss's pause after a finisher; an offer may come that and <see cref="FinisherWatch.Moment"/> late.</param>
public sealed record Finishers(string Boss, int Run, int Crossed, int Offered, float LongestDelay, float Cooldown, string Outcome)
{
    public float Allowed => Cooldown + FinisherWatch.Moment;

    public bool IsSound => Offered >= Crossed && LongestDelay <= Allowed;

    public override string ToString() =>
        $"{Boss} run {Run}: {Crossed} thresholds crossed, {Offered} finishers offered, longest delay {LongestDelay:F1} s "
        + $"(allowed {Cooldown:F1} s cooldown + {FinisherWatch.Moment:F1} s), {Outcome}";
}

/// <summary>Lets the automatic player, which turns into the pet form whenever its gauge allows, fight a named boss alone.</summary>
public static class FinisherWatch
{
    /// <summary>What an offer may wait beyond the boss's cooldown, for the fighter to finish a move that cannot be interrupted.</summary>
    public const float Moment = 2;

    private const float LongestFight = 240;

    /// <summary>Every named boss with the first chapter that it leads, whose power the hero brings.</summary>
    public static IReadOnlyList<(Foe Boss, int Chapter)> Bosses =>
    [
        .. ChapterBook.Chapters
            .SelectMany(chapter => chapter.Waves.Where(wave => wave.Leader is not null).Select(wave => (wave.Leader!.Foe, chapter.Index)))
            .DistinctBy(pair => pair.Foe.Name),
    ];

    public static Finishers Watch(Foe foe, int chapter, int run)
    {
        using var game = TestGame.In(
            new Chapter(chapter).Arena(Wave.Boss(foe)),
            new TestSetup { Driver = new DriverSetup { Seed = run } });
        game.EnterArena();
        game.WaitUntil(() => game.Enemies.Any(enemy => enemy.roleBaseType == RoleBaseType.Boss && enemy.isBorned));
        var boss = game.Enemies.First(enemy => enemy.roleBaseType == RoleBaseType.Boss);
        var hud = game.Screen<GamePanel>();
        var timing = new FinisherClock(boss.qteHpLevels);
        game.Stepped += () => timing.Step(
            Time.StepSeconds, boss.curHp, boss.HP, boss.hpIndex, hud.btnQte.Active, boss is Boss { isCanCheckQte: false });

        var isBeaten = new AutoPlayer(game).PlayUntil(() => boss.isDead || game.State == GameState.Failed, LongestFight);
        var outcome = boss.isDead ? "beaten" : isBeaten ? "the hero fell" : "still standing";
        return new Finishers(foe.Name, run, timing.Crossed, timing.Offered, timing.LongestDelay, (boss as Boss)?.qteCd ?? 0, outcome);
    }
}
