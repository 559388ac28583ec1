namespace Lumenar.Content.Screens.Hud.Art;

/// <summary>Slanted, cut-cornered digits with an ink rim, in the colours of what they count.</summary>
internal static class DigitSets
{
    /// <summary>The width of a digit's picture over its height.</summary>
    public const float Aspect = Width / Height;

    /// <summary>The share of its width by which a digit tucks under its neighbour.</summary>
    public const float Overlap = 0.27f;

    private const float Width = 40;
    private const float Height = 50;

    private static readonly string[] Strokes =
    [
        "M15 9 H25 L29 13 V37 L25 41 H15 L11 37 V13 Z",
        "M14 14 L21 9 H22 V41",
        "M11 14 V13 L15 9 H25 L29 13 V21 L11 35 V41 H29",
        "M11 12 L14 9 H25 L29 13 V20 L24 25 H19 M24 25 L29 30 V37 L25 41 H14 L11 38",
        "M17 9 L10 32 H30 M26 20 V41",
        "M28 9 H12 V23 H25 L29 27 V37 L25 41 H14 L11 38",
        "M26 9 H16 L11 14 V37 L15 41 H25 L29 37 V28 L25 24 H12",
        "M11 9 H29 V13 L17 41",
        "M16 9 H24 L28 13 V20 L24 24 H16 L12 20 V13 Z M16 24 H24 L29 29 V37 L25 41 H15 L11 37 V29 Z",
        "M14 41 H24 L29 36 V13 L25 9 H15 L11 13 V22 L15 26 H28",
    ];

    public static readonly Picture[] White = Paint(0xFFFFFF, 0xFFFFFF, 0xB9C4FF);
    public static readonly Picture[] Amber = Paint(0xFFFBE0, 0xFFC63E, 0xFF7A1F);
    public static readonly Picture[] Red = Paint(0xFFC2C8, 0xFF4A5E, 0xD81B48);
    public static readonly Picture[] Green = Paint(0xE6FFF2, 0x6CF5B4, 0x1FBF8F);

    private static Picture[] Paint(params uint[] colors) =>
    [
        .. Strokes.Select((path, digit) => Painter.Paint($"Digit {digit}", Width, Height, p =>
        {
            var slanted = Shape.Path(path).Transformed(Matrix3x2.CreateSkew(-0.18f, 0, new Vector2(Width, Height) / 2));
            p.Stroke(slanted.Moved(0, 1), Palette.Ink, 13.5f).Stroke(slanted, Brush.Down(6, 44, colors), 7.6f);
        })),
    ];
}
