namespace Lumenar.Game.Screens.Flow.Results;

/// <summary>The wording of chapter goals that the chapter card and the result screens share.</summary>
public static class GoalWording
{
    /// <summary>Null for the kill-list goals, which each screen words itself, and for the kinds that have no wording.</summary>
    public static string? Describe(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => $"{(int)goal.limitTm} {Word("TimeSecond")} {Word("Pass")}",
        ChapterGoalType.Revive => $"{Word("ReviveCnt")} {goal.reviveCount}",
        ChapterGoalType.HpHave => $"{Word("HpLast")} {Percent(goal.hpSurplus)}",
        ChapterGoalType.EnemyWaveMutiple => $"{Word("Kill")} {goal.waveMutiple} {Word("Wave")} {Word("Enemy")}",
        ChapterGoalType.Combo => $"{Word("ComboNum")} {goal.comboCount}",
        ChapterGoalType.NoDead => Word("NoDead"),
        ChapterGoalType.Rechive => Word("RechiveGoal"),
        ChapterGoalType.EnemyKillCnt => $"{Word("Kill")} {goal.enemyKillCnt} {Word("Enemy")}",
        _ => null,
    };

    public static string Percent(float fraction) => $"{(int)(fraction * 100)}%";

    public static string MonsterName(EnemyGoal target) => ConfigData.Instance.enemyConfigdata[(int)target.enmeyType][1].name;

    private static string Word(string key) => LocalizationManager.Text(key);
}
