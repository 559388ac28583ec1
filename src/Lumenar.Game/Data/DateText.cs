using System.Globalization;

namespace Lumenar.Game.Data;

/// <summary>The one form in which local dates are stored, whatever the machine's locale.</summary>
public static class DateText
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Write(DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>The date stored under a key. One that cannot be read is reported and, like a missing one, gives the fallback.</summary>
    public static DateTime Load(string key, DateTime fallback)
    {
        if (!Prefs.Has(key))
            return fallback;

        var text = Prefs.GetText(key);
        if (TryRead(text, out var date))
            return date;

        ReportUnreadable(key, text);
        return fallback;
    }

    public static void ReportUnreadable(string key, string text) =>
        DebugUtil.Warning($"The stored value \"{key}\" is not a date: \"{text}\"", false);
}
