using System.Text.RegularExpressions;

namespace Lumenar.Game.Data.Saving;

/// <summary>
/// Tells the values that the game stores from any other. A file that holds none of them, or holds each of them as the wrong
/// kind, is no save of this game, even when it is valid JSON, and must not push the previous save out of its place.
/// </summary>
public static partial class SaveMarks
{
    // A key is taken by its shape, with each number in it standing for any number: how many items, chapters or dialogues
    // there are is a matter of the tables and scenes, not of the save.
    private static readonly HashSet<string> Numbers = [.. NumberKeys().Select(Shape)];
    private static readonly HashSet<string> Texts = [.. TextKeys().Select(Shape)];

    /// <summary>Whether the value is one that the game stores under the key, a whole number or a text as the key wants.</summary>
    public static bool IsGameValue(string key, object value) => value switch
    {
        int => Numbers.Contains(Shape(key)),
        string => Texts.Contains(Shape(key)),
        _ => false,
    };

    private static IEnumerable<string> NumberKeys() =>
    [
        .. DataManager.StoredKeys().Except(TextKeys()),
        .. Enum.GetValues<ItemIdEnum>().Select(item => ItemManager.KeyOf((int)item)),
        EnargyManager.EnergyKey,
        GameManager.RewardsTakenKey, GameManager.RewardDayKey,
        PlayerScoreChange.ScoreKey,
        StoryDialogMgr.FlagKey + 0,
        GameItemManager.FilledKey,
    ];

    private static IEnumerable<string> TextKeys() =>
    [
        nameof(DataManager.lastShowTime),
        EnargyManager.StartKey, EnargyManager.RunningKey,
        EnargyManager.CountedKey, EnargyManager.BehindKey, EnargyManager.BehindFurthestKey,
        GameManager.CycleFinishedKey, PlayerScoreChange.DayKey,
    ];

    private static string Shape(string key) => Number().Replace(key, "#");

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
