/*
 * Turns localization keys, enemy types and level goals into the text that the HUD shows. Goal
 * picks one phrase by goal type, and the two goals that list enemies share Kill. Time limits and
 * health shares are cut to whole numbers, so 90.8 seconds reads 90; an unlisted type gives an
 * empty text.
 */
namespace Lumenar.Game.Hud.Battle;

/// <summary>The wording of the HUD.</summary>
internal static class HudText
{
    public static string Of(string key) => LocalizationManager.Text(key);

    /// <summary>
    /// The enum value is the index into the enemy table and the name comes from entry 1, so a type
    /// needs that entry to be named.
    /// </summary>
    public static string MonsterName(EnemyType type) => ConfigData.Instance.enemyConfigdata[(int)type][1].name;

    /// <summary>One goal's stretch of the banner. Kill goals bring no space before them, so they read best first.</summary>
    public static string Goal(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.TimeLimit => $" {(int)goal.limitTm} {Of("TimeSecond")} {Of("Pass")}",
        ChapterGoalType.EnemyMutiple => Kill(goal, target => $" {target.enemyMount} {MonsterName(target.enmeyType)}"),
        ChapterGoalType.Revive => $" {Of("ReviveCnt")} {goal.reviveCount}",
        ChapterGoalType.HpHave => $" {Of("HpLast")} {(int)(goal.hpSurplus * 100)}%",
        ChapterGoalType.EnemyWaveMutiple => $" {Of("Kill")} {goal.waveMutiple} {Of("Wave")} {Of("Enemy")}",
        ChapterGoalType.BossMutiple => Kill(goal, target => $" {MonsterName(target.enmeyType)}"),
        ChapterGoalType.Combo => $" {Of("ComboNum")} {goal.comboCount}",
        ChapterGoalType.NoDead => $" {Of("NoDead")}",
        ChapterGoalType.Rechive => $" {Of("RechiveGoal")}",
        ChapterGoalType.EnemyKillCnt => $" {Of("Kill")} {goal.enemyKillCnt} {Of("Enemy")}",
        ChapterGoalType.Guard => " 守卫飞船",
        _ => "",
    };

    /// <summary>
    /// The verb appears once and each target adds its own leading space; with no targets only the
    /// verb remains.
    /// </summary>
    private static string Kill(LevelGoal goal, Func<EnemyGoal, string> describe) =>
        Of("Kill") + string.Concat(goal.enemyGoal.Select(describe));
}
