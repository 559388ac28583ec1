using System.Globalization;

namespace Lumenar.Engine.Canvas;

/// <summary>Reads the colour tags of a text. Anything that is not a well-formed tag is left to be shown as it stands.</summary>
internal static class ColorTags
{
    public const string Close = "</color>";

    private const string Open = "<color=";

    /// <summary>Whether the text starts with an opening tag, and if so its colour and its length.</summary>
    public static bool StartsWithOpening(ReadOnlySpan<char> text, out Rgba color, out int length)
    {
        length = text.StartsWith(Open) ? text.IndexOf('>') + 1 : 0;
        var parsed = length == 0 ? null : Parse(text[Open.Length..(length - 1)].Trim("'\""));
        color = parsed ?? default;
        return parsed != null;
    }

    private static Rgba? Parse(ReadOnlySpan<char> name) => name switch
    {
        ['#', .. var digits] => ParseHex(digits),
        "white" => Rgba.White,
        "black" => Rgba.Black,
        "grey" or "gray" => Rgba.Grey,
        "red" => Rgba.Hex(0xFF4A55),
        "orange" => Rgba.Hex(0xFFA52E),
        "yellow" => Rgba.Hex(0xFFE14D),
        "green" or "lime" => Rgba.Hex(0x5FE37A),
        "cyan" or "aqua" => Rgba.Hex(0x4FE6DC),
        "blue" => Rgba.Hex(0x5A9BFF),
        "magenta" or "purple" => Rgba.Hex(0xE85CFF),
        _ => null,
    };

    private static Rgba? ParseHex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
            return null;

        return digits.Length == 6 ? Rgba.Hex(value) : Rgba.Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
    }
}
