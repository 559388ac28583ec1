namespace Lumenar.Game.Data;

/// <summary>The display texts, read once from a text of "key=value" lines. Nothing is trimmed, and a value ends at a second "=".</summary>
public sealed class LocalizationManager
{
    public const string chinese = "Chinese";
    public const string english = "English";
    public const string language = english;

    private static readonly PerWorld<LocalizationManager> _instance = new(() => new LocalizationManager());
    private readonly Dictionary<string, string> dic = [];

    private LocalizationManager()
    {
        var text = Assets.Text(language);
        if (text == null)
            DebugUtil.Error($"{language}: the text is missing", false);

        foreach (var line in (text ?? "").Split('\n'))
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;

            var pieces = line.Split('=');
            if (pieces.Length < 2)
                DebugUtil.Error($"{language}: the line \"{line}\" has no \"=\"", false);
            else if (!dic.TryAdd(pieces[0], pieces[1]))
                DebugUtil.Error($"{language}: the key \"{pieces[0]}\" is repeated", false);
        }
    }

    public static LocalizationManager GetInstance => _instance.Value;

    /// <summary>The text of a key as a label shows it: empty when the table lacks the key.</summary>
    public static string Text(string key) => GetInstance.GetValue(key) ?? "";

    /// <summary>The text of a key and a value as one line, "Level: 3".</summary>
    public static string Labelled(string key, object value) => $"{Text(key)}: {value}";

    public string? GetValue(string key) => dic.GetValueOrDefault(key);
}
