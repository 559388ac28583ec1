namespace Lumenar.Game.Data.Saving;

/// <summary>One pass over a list of stored values, either loading or saving, so that each key is spelt in a single place.</summary>
internal readonly struct PrefsPass(bool isLoading, List<string>? names = null)
{
    public static PrefsPass Load => new(isLoading: true);

    public static PrefsPass Save => new(isLoading: false);

    /// <summary>
    /// A pass that touches no value and only lists the keys, so that the keys of the save come from the code that writes it.
    /// </summary>
    public static PrefsPass Naming(List<string> names) => new(isLoading: false, names);

    public void Number(string key, ref int value, int fallback = 0)
    {
        if (names is not null)
            names.Add(key);
        else if (isLoading)
            value = Prefs.GetInt(key, fallback);
        else
            Prefs.SetInt(key, value);
    }

    /// <summary>A flag is true only when exactly 1 is stored.</summary>
    public void Flag(string key, ref bool value, bool fallback = false)
    {
        var number = value ? 1 : 0;
        Number(key, ref number, fallback ? 1 : 0);
        value = number == 1;
    }
}
