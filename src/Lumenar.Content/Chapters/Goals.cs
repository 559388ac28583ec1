namespace Lumenar.Content.Chapters;

/// <summary>A goal or a star goal. Its numbers may depend on the finished chapter.</summary>
public delegate LevelGoal ChapterGoal(Chapter chapter);

/// <summary>What a chapter can ask for.</summary>
public static class Goals
{
    /// <summary>Every wave of the chapter. It has to be the first goal, and does not go with a boss.</summary>
    public static ChapterGoal ClearAllWaves { get; } =
        chapter => new() { chapterGoalType = ChapterGoalType.EnemyWaveMutiple, waveMutiple = chapter.Waves.Count };

    /// <summary>Puts a beacon at the chapter's end.</summary>
    public static ChapterGoal ReachTheEnd { get; } = _ => new() { chapterGoalType = ChapterGoalType.Rechive };

    /// <summary>The first goal of a chapter that ends in <see cref="Chapter.Escort"/>.</summary>
    public static ChapterGoal GuardTheShip { get; } =
        chapter => new() { chapterGoalType = ChapterGoalType.Guard, waveMutiple = chapter.Waves.Count };

    /// <summary>For stars only.</summary>
    public static ChapterGoal NeverDefeated { get; } = _ => new() { chapterGoalType = ChapterGoalType.NoDead };

    /// <summary>So many of one kind, or all that the chapter sends.</summary>
    public static ChapterGoal Defeat(Foe foe, int? count = null) => chapter => new()
    {
        chapterGoalType = chapter.Waves.Any(wave => wave.Leader?.Foe == foe) ? ChapterGoalType.BossMutiple : ChapterGoalType.EnemyMutiple,
        enemyGoal = [new() { enmeyType = foe.Type, enemyMount = count ?? Math.Max(1, chapter.CountOf(foe.Type)) }],
    };

    public static ChapterGoal Kills(int count) => _ => new() { chapterGoalType = ChapterGoalType.EnemyKillCnt, enemyKillCnt = count };

    public static ChapterGoal Within(float seconds) => _ => new() { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = seconds };

    /// <summary>As a goal, falling below this share of health loses the chapter. As a star, only the end counts.</summary>
    public static ChapterGoal KeepHealth(float share) => _ => new() { chapterGoalType = ChapterGoalType.HpHave, hpSurplus = share };

    public static ChapterGoal Combo(int hits) => _ => new() { chapterGoalType = ChapterGoalType.Combo, comboCount = hits };

    /// <summary>For stars only.</summary>
    public static ChapterGoal RevivesBelow(int count) => _ => new() { chapterGoalType = ChapterGoalType.Revive, reviveCount = count };
}
