using System.Globalization;

namespace Lumenar.Game.Screens.Flow.Rewards;

/// <summary>One entry of a chapter's drop list.</summary>
/// <param name="Slot">The entry's place in the list, which is also the place of its widget.</param>
/// <param name="Maximum">Excluded from the roll.</param>
public readonly record struct ChapterDrop(int Slot, ItemIdEnum ItemId, int Minimum, int Maximum, float Probability)
{
    private const int MostEntries = 5;

    /// <summary>The unparsed entries of a chapter at the picked difficulty.</summary>
    public static string[] EntriesOf(int chapter, bool firstClear)
    {
        StageProduce_Data row = ConfigData.Instance.levelProduceConfigData[chapter][DataManager.Instance.curChapterDiff];
        return (firstClear ? row.produces : row.produces2).Split(';');
    }

    /// <summary>Reads the first five entries. A malformed one is left out, and the others keep their slots.</summary>
    public static IEnumerable<ChapterDrop> Parse(IEnumerable<string> entries)
    {
        CultureInfo culture = CultureInfo.InvariantCulture;
        foreach ((int slot, string entry) in entries.Take(MostEntries).Index())
        {
            string[] fields = entry.Split(',');
            if (fields.Length == 5
                && int.TryParse(fields[0], culture, out int item)
                && int.TryParse(fields[2], culture, out int minimum)
                && int.TryParse(fields[3], culture, out int maximum)
                && float.TryParse(fields[4], culture, out float probability))
            {
                yield return new ChapterDrop(slot, (ItemIdEnum)item, minimum, maximum, probability);
            }
        }
    }

    public bool RollChance() => Rng.Range(0f, 1f) <= Probability;

    /// <summary>Rolls the count, shows it on <paramref name="widget"/>, credits it and saves.</summary>
    public void Grant(Item widget)
    {
        int count = Rng.Range(Minimum, Maximum);
        widget.Node.Active = true;
        widget.SetInit(ItemId, count);
        Payment.Instance.AddItem(ItemId, count);
        DataManager.Instance.SetSaveData();
    }
}
