namespace Lumenar.Engine.Storage;

/// <summary>The player's stored values. All changes of one step reach the store together when the step ends.</summary>
public static class Prefs
{
    private static PreferenceTable Table => World.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Table.Get(key, fallback);

    public static void SetInt(string key, int value) => Table.Set(key, value);

    public static string GetText(string key, string fallback = "") => Table.Get(key, fallback);

    public static void SetText(string key, string value) => Table.Set(key, value);

    /// <summary>False while the store cannot write, so that the player can be told that progress is not being kept.</summary>
    public static bool CanSave => Table.CanSave;

    public static bool Has(string key) => Table.Has(key);

    public static void Delete(string key) => Table.Delete(key);

    public static void DeleteAll() => Table.DeleteAll();

    /// <summary>Asks for a write at the end of this step. Never sooner: a debit must not be stored without its purchase.</summary>
    public static void Flush() => Table.MarkChanged();
}
