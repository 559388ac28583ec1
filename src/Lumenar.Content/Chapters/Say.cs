/*
 * Makes dialogue entries, each speaker's method passing its own portrait number to Line.
 */
namespace Lumenar.Content.Chapters;

/// <summary>Lines of dialogue, by speaker.</summary>
public static class Say
{
    private const float LeastSeconds = 2.5f;
    private const float SecondsPerLetter = 0.055f;

    public static DialogDetails Rynn(string text) => Line(portrait: 0, text);

    public static DialogDetails Wisp(string text) => Line(portrait: 1, text);

    public static DialogDetails Oriel(string text) => Line(portrait: 2, text);

    public static DialogDetails Vexor(string text) => Line(portrait: 3, text);

    /// <summary>
    /// The least time is added, not used as a lower limit: 100 characters give 2.5 + 5.5 = 8
    /// seconds, spaces included.
    /// </summary>
    private static DialogDetails Line(int portrait, string text) =>
        new() { roleType = (DialogRole)portrait, dialogTx = text, delaytime = LeastSeconds + SecondsPerLetter * text.Length };
}
