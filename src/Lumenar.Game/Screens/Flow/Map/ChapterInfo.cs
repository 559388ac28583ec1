/*
 * Fills the card from the picked chapter and difficulty held in Save, so both must be set before
 * SetInit runs. PanelSelectChapter calls it again whenever either one changes. The card words
 * kill-list goals itself and leaves the others to GoalWording.
 */
namespace Lumenar.Game.Screens.Flow.Map;

/// <summary>The card beside the picked chapter: recommended power, first goal and possible drops.</summary>
public sealed class ChapterInfo : MenuComponent
{
    public UiText chapterGoal = null!, power = null!;

    /// <summary>Four drop icons.</summary>
    public Item[] items = [];

    private const int IconCount = 4;

    public void SetInit()
    {
        LevelInfor level = LevelManger.Instance.levelInfors[Save.selectChapterI];
        power.Text = $"{level.RecommendPower[Save.curChapterDiff]}";
        chapterGoal.Text = GoalLine(level.levelGoals[0]);

        // Icons are hidden first because the loop turns on just the slots that have a drop. A
        // chapter above savePassChapterI counts as a first clear: with 2 passed, chapter 3 lists
        // first-clear drops and chapter 2 repeat drops.
        items.ShowAll(false);
        string[] drops = ChapterDrop.EntriesOf(Save.selectChapterI, firstClear: Save.selectChapterI > Save.savePassChapterI);
        foreach (ChapterDrop drop in ChapterDrop.Parse(drops.Take(IconCount)))
        {
            items[drop.Slot].Node.Active = true;
            items[drop.Slot].SetInit(drop.ItemId, -1);
        }
    }

    private static string GoalLine(LevelGoal goal) => goal.chapterGoalType switch
    {
        ChapterGoalType.EnemyMutiple => KillLine(goal, target => $" {target.enemyMount} {GoalWording.MonsterName(target)}"),
        ChapterGoalType.BossMutiple => KillLine(goal, target => $" {GoalWording.MonsterName(target)}"),
        _ => GoalWording.Describe(goal) ?? "",
    };

    private static string KillLine(LevelGoal goal, Func<EnemyGoal, string> describe) =>
        Localized("Kill") + string.Concat(goal.enemyGoal.Select(describe));
}
