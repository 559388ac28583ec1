/*
 * Tests the text table of the current language in two passes. The first reads the raw asset line
 * by line for its form; the second asks LocalizationManager for each listed key, as the game
 * would, and tests the text that comes back.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>The text table has every key that code asks for, in the strict form that its reader needs.</summary>
public sealed class TextCheck : IContentCheck
{
    private static readonly string[] PlainKeys =
    [
        "Attack", "Boss", "Buy", "Chapter", "ChapterCntNotEnough", "Cnt", "CodeError", "Combo", "ComboNum", "Damage", "DayCntNotEnough",
        "Diamond", "Enemy", "Failed", "FreeRevive", "Gold", "HpLast", "Kill", "Level", "LumenarUpdateTitle", "MainMenuID", "NoData",
        "NoDead", "NotMuch", "NotNow", "Pass", "PlayOtherVideo", "RechiveGoal", "ReviveCnt", "SelectLumenarTitle", "StarDust", "Success",
        "TimeSecond", "UnknowData", "Unlock", "UpCrystal", "UpFree", "UpLevel", "UpStage", "VideoJump", "VideoPlayMax", "VipJump", "Wave",
    ];

    // In these texts every lower-case "x" is replaced by a value.
    private static readonly Dictionary<string, int> Placeholders = new()
    {
        ["VideoPlayCD"] = 1,
        ["CostRevive"] = 1,
        ["StarDustNotEnough"] = 1,
        ["CrystalNotEnough"] = 2,
    };

    public IEnumerable<string> Faults(GameDriver game)
    {
        // A missing asset becomes one empty line and is reported as such; so is the empty piece
        // after a final line break.
        foreach (var line in (Assets.Text(LocalizationManager.language) ?? "").Split('\n'))
        {
            // A second "=" makes three parts and fails. Trim also removes a carriage return, so
            // Windows line endings are faults.
            if (line.Split('=') is not [var key, var value] || key != key.Trim() || value != value.Trim())
                yield return $"the line \"{line}\" is not key=value without spaces around either";
        }

        foreach (var key in PlainKeys.Concat(Placeholders.Keys))
        {
            var text = LocalizationManager.Text(key);
            // Letters inside ordinary words count too: "extra x" holds two, so it fails where one
            // is expected.
            if (text == "")
                yield return $"the key \"{key}\" has no text";
            else if (Placeholders.TryGetValue(key, out var count) && text.Count(letter => letter == 'x') != count)
                yield return $"\"{key}\" must hold the letter x exactly {count} time(s)";
        }
    }
}
