/*
 * Settles which font file draws a letter, which letter is drawn in its place and how far it
 * advances, in font sizes. Find tries the wanted face, then the system's font, and last the
 * placeholder in the wanted face. Each answer is kept by letter and face, so the search, which
 * renders a large letter for every face it tries, runs once for each pair. AdvanceOf reads the
 * same answers, so layout and drawing agree on widths.
 */
namespace Lumenar.Desktop.Drawing.Flat;

/// <summary>The game's two faces, and behind them a font of the system for Chinese. A letter that none has becomes a dot.</summary>
internal sealed class Typefaces : ILetterWidths
{
    private const char Placeholder = '•';

    private static readonly string[] SystemFallbacks =
    [
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/google-droid-sans-fonts/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/droid/DroidSansFallbackFull.ttf",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "simhei.ttf"),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "malgun.ttf"),
    ];

    private readonly Typeface plain = Bundled("Roboto-Medium.ttf");
    private readonly Typeface heavy = Bundled("Roboto-BlackItalic.ttf");
    /// <summary>
    /// Loaded when a bundled face first lacks a letter. The outcome is kept even when it is null,
    /// so a failed load is not repeated.
    /// </summary>
    private readonly Lazy<Typeface?> fallback = new(LoadFallback);
    private readonly Dictionary<(char, TextFace), (Typeface Face, char Letter, float Advance)> known = [];

    public float AdvanceOf(char letter, TextFace face) => Find(letter, face).Advance;

    /// <summary>The file and the letter that will be drawn for a letter.</summary>
    public (Typeface Face, char Letter, float Advance) Find(char letter, TextFace face)
    {
        if (!known.TryGetValue((letter, face), out var found))
        {
            var wanted = face == TextFace.Heavy ? heavy : plain;
            found = In(wanted, letter) ?? In(fallback.Value, letter) ?? (wanted, Placeholder, wanted.AdvanceOf(Placeholder));
            known[(letter, face)] = found;
        }

        return found;
    }

    /// <summary>
    /// An advance of 0 counts as missing, so a letter without width is passed on too. A null face
    /// has no letters.
    /// </summary>
    private static (Typeface, char, float)? In(Typeface? face, char letter) =>
        face?.AdvanceOf(letter) is float advance and > 0 ? (face, letter, advance) : null;

    private static Typeface Bundled(string name) => new(Path.Combine(AppContext.BaseDirectory, "Fonts", name));

    private static Typeface? LoadFallback()
    {
        try
        {
            // Takes the first path that exists. If that file cannot be read or lacks a table,
            // there is no fallback and the placeholder steps in.
            return Array.Find(SystemFallbacks, File.Exists) is { } path ? new Typeface(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }
}
