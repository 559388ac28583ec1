using System.Text.RegularExpressions;

namespace Lumenar.Game.Data.Saving;

/// <summary>
/// Tells the keys that the game stores from any other. A file that holds none of them is no save of this game, even when it
/// is valid JSON, and must not push the previous save out of its place.
/// </summary>
public static partial class SaveMarks
{
    // A key is taken by its shape, with each number in it standing for any number: how many items, chapters or dialogues
    // there are is a matter of the tables and scenes, not of the save.
    private static readonly HashSet<string> Shapes = [.. Keys().Select(Shape)];

    public static bool IsGameKey(string key) => Shapes.Contains(Shape(key));

    private static IEnumerable<string> Keys() =>
    [
        .. DataManager.StoredKeys(),
        .. Enum.GetValues<ItemIdEnum>().Select(item => ItemManager.KeyOf((int)item)),
        EnargyManager.EnergyKey, EnargyManager.StartKey, EnargyManager.RunningKey, EnargyManager.CountedKey,
        GameManager.RewardsTakenKey, GameManager.RewardDayKey, GameManager.CycleFinishedKey,
        PlayerScoreChange.ScoreKey, PlayerScoreChange.DayKey,
        StoryDialogMgr.FlagKey + 0,
        GameItemManager.FilledKey,
    ];

    private static string Shape(string key) => Number().Replace(key, "#");

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
