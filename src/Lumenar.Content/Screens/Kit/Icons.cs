/*
 * Paints the general icons and holds the drawing helpers that the whole partial class shares. An
 * icon is a static picture made through Draw, which fixes the square and the density and hands a
 * Painter to a callback. Later strokes cover earlier ones, so the order of calls in a callback is
 * the order of layers, back to front. Weapons take a longer path: Weapon draws one upright about
 * the origin, and Slanted or At then places it.
 */
namespace Lumenar.Content.Screens.Kit;

/// <summary>Coloured, ink-rimmed icons on a 64-unit square.</summary>
public static partial class Icons
{
    public static readonly Picture Star = Draw("Star", p =>
    {
        p.Inked(Shape.Star(32, 34, 30, 15), Brush.Down(4, 58, 0xFFF3B0, 0xFFC53A, 0xFF9A1F), ink: Rgba.Hex(0x5A2A0C));
        // The wedge spans the centre, the upper tip and the next inner corner, which is the right
        // half of one point: 15 units from (32, 34) at 36 degrees is (40.8, 21.9). Five turns of
        // 72 degrees shade every point. A change to the star's radii or centre must be carried
        // over to this path.
        for (int i = 0; i < 5; i++)
            p.Fill(Shape.Path("M32 34 V4 L40.8 21.9 Z").Turned(72 * i, 32, 34), Rgba.Hex(0xD9640F).WithAlpha(0.4f));
    });

    /// <summary>
    /// One unit smaller than Star but about the same centre. The fill is nearly black, so a lighter
    /// blue rim is passed to keep the outline visible.
    /// </summary>
    public static readonly Picture DarkStar = Draw("Dark star", p => p
        .Inked(Shape.Star(32, 34, 29, 14.5f), Brush.Down(4, 58, 0x14132F, 0x2A2A5C), 1.5f, Rgba.Hex(0x5A62B0)));

    /// <summary>
    /// The shackle goes first, as its legs run to y 30 and the body, from y 28, has to cover their
    /// ends.
    /// </summary>
    public static readonly Picture Lock = Draw("Lock", p => p
        .Inked(Shape.Path("M20 30 V20 C20 4 44 4 44 20 V30").Stroked(6), Palette.Steel)
        .Inked(Shape.RoundBox(11, 28, 42, 31, 6), Brush.Down(28, 59, 0xC9D2EA, 0x7079A8))
        .Fill(Shape.Circle(32, 40, 5) + "M30 41 H34 L36 53 H28 Z", Palette.Ink));

    public static readonly Picture Health = Draw("Health", p => p
        .Inked("M32 57 C-8 30 8 -4 32 18 C56 -4 72 30 32 57 Z", Brush.Down(8, 56, 0xFF8A8A, 0xF0324A, 0xA81848))
        .Stroke("M13 25 Q13 16 21 16", Shine, 3.5f));

    public static readonly Picture Attack = Draw("Attack", p => Slanted(p, Blade));

    /// <summary>
    /// The inner field is the same outline scaled to 0.76 about the shield's middle. The shade is a
    /// plain box over the right half, and Coat.Atop trims it to the shield; the star comes after it
    /// and so stays unshaded.
    /// </summary>
    public static readonly Picture Defence = Draw("Defence", p => p
        .Inked(ShieldShape, Brush.Down(4, 60, 0xE4EBFF, 0x8791C4))
        .Fill(Shape.Path(ShieldShape).Scaled(0.76f, 32, 31), Brush.Down(8, 56, 0x5C8CFF, 0x2B3AA8))
        .Fill(Shape.Box(32, 0, 32, 64), Shade, Coat.Atop).Fill(Shape.Star(32, 30, 13, 4, 4), Palette.PaleAmber));

    public static readonly Picture Critical = Draw("Critical", p => p
        .Inked(Shape.Star(32, 32, 29, 15, 8), Brush.Down(4, 60, 0xFFB02E, 0xF0442A)).Fill(Shape.Star(32, 32, 16, 7, 8), 0xFFF3C4));

    /// <summary>
    /// The ring and the four ticks are joined before inking, so they are inked as one shape.
    /// </summary>
    public static readonly Picture Accuracy = Draw("Accuracy", p => p
        .Inked(Shape.Circle(32, 32, 19).Stroked(5) + Shape.Path("M32 5 V19 M32 45 V59 M5 32 H19 M45 32 H59").Stroked(5), Palette.Teal)
        .Inked(Shape.Circle(32, 32, 5), Palette.PaleAmber));

    public static readonly Picture Dodge = Draw("Dodge", p => p
        .Inked("M6 56 C8 24 28 8 60 6 Q56 20 42 25 L52 26 Q46 37 31 39 L39 42 Q28 51 15 48 Z", Brush.Down(6, 56, 0xE8FFFA, 0x2FC0CB))
        .Stroke("M8 54 Q20 26 46 14", Palette.DeepTeal, 2));

    /// <summary>Two crossed blades: fighting power.</summary>
    public static readonly Picture Power = Draw("Power", p => p.At(32, 32, Blade, 0.95f, -42).At(32, 32, Blade, 0.95f, 42));

    /// <summary>
    /// The horns come first, so that the head covers their roots.
    /// </summary>
    public static readonly Picture Skull = Draw("Skull", p => p
        .Inked("M13 22 L5 4 L22 12 Z M51 22 L59 4 L42 12 Z", Palette.Magenta)
        .Inked("M32 9 C58 9 60 36 47 44 L45 57 H19 L17 44 C4 36 6 9 32 9 Z", Brush.Down(9, 57, 0xFFFFFF, 0xB9AED6))
        .Fill("M16 27 L29 33 L26 39 L18 37 Z M48 27 L35 33 L38 39 L46 37 Z M32 40 L35 46 H29 Z", 0x7A0F4A)
        .Stroke("M26 51 V57 M32 51 V57 M38 51 V57", Palette.Ink, 2));

    /// <summary>
    /// The lid overlaps the top of the box by two units, and the ribbon comes last to run over
    /// both, from y 20 to 58.
    /// </summary>
    public static readonly Picture Gift = Draw("Gift", p => p
        .Inked("M32 20 C6 22 14 -6 32 18 C50 -6 58 22 32 20 Z", Palette.Amber)
        .Inked(Shape.Box(11, 30, 42, 28), Brush.Down(30, 58, 0x128A9C, 0x2BD3C4))
        .Inked(Shape.Box(7, 20, 50, 12), 0x5FF0DC).Fill(Shape.Box(27, 20, 10, 38), Brush.Down(20, 58, 0xFFE08A, 0xFF9A1F)));

    /// <summary>
    /// The lock is painted after the seam at y 31, which it straddles.
    /// </summary>
    public static readonly Picture Shop = Draw("Shop", p => p
        .Inked("M6 30 C6 8 14 10 32 10 C50 10 58 8 58 30 V55 H6 Z", Brush.Down(10, 55, 0xC98A52, 0x7A4530))
        .Fill("M13 10 H20 V55 H13 Z M44 10 H51 V55 H44 Z", Brush.Down(10, 55, 0xFFE08A, 0xD98A1F)).Stroke("M6 31 H58", Palette.Ink, 2.5f)
        .Inked(Shape.RoundBox(26, 25, 12, 15, 3), Palette.PaleAmber, 1.5f).Fill(Shape.Circle(32, 32, 2.5f), Palette.Ink));

    /// <summary>
    /// The cap and foot come last to cover the upper and lower edges of the glass.
    /// </summary>
    public static readonly Picture Lantern = Draw("Lantern", p => p
        .Inked(Shape.Circle(32, 9, 5).Stroked(2), Palette.Gold, 1.5f)
        .Inked("M18 22 H46 L43 51 H21 Z", Brush.Radial(32, 38, 20, Rgba.White, Palette.PaleAmber, Palette.Amber, Palette.Ember))
        .Stroke("M26 22 L27 51 M38 22 L37 51", Rgba.Hex(0x8A4A1A).WithAlpha(0.6f), 1.5f)
        .Inked("M13 23 L26 12 H38 L51 23 Z M19 51 H45 L48 59 H16 Z", Brush.Down(10, 60, 0x7C88F0, 0x343A9C)));

    public static readonly Picture Wolf = Draw("Wolf", p => p
        .Inked("M11 4 L26 17 H38 L53 4 L55 28 L61 38 L48 46 L32 60 L16 46 L3 38 L9 28 Z", Brush.Down(4, 60, 0x6FF5E0, 0x1898A8))
        .Fill("M14 12 L22 19 L14 25 Z M50 12 L42 19 L50 25 Z", 0x115A78).Fill("M32 34 L41 50 L32 59 L23 50 Z", Palette.PaleTeal)
        .Fill("M16 32 L27 36 L25 40 L19 38 Z M48 32 L37 36 L39 40 L45 38 Z M27 48 H37 L32 54 Z", Palette.Ink)
        .Fill(Shape.Star(32, 26, 7, 2, 4), Rgba.White));

    private const string ShieldShape = "M32 4 Q44 11 56 11 C57 36 48 52 32 60 C16 52 7 36 8 11 Q20 11 32 4 Z";

    /// <summary>
    /// Shine and Shade are properties because static fields spread over partial files have no set
    /// order of initialisation; a property gives its colour whenever an icon asks.
    /// </summary>
    private static Rgba Shine => Rgba.White.WithAlpha(0.75f);

    private static Rgba Shade => Palette.Ink.WithAlpha(0.2f);

    public static Picture Draw(string name, Action<Painter> paint) => Painter.Paint(name, 64, 64, paint, density: 2.5f);

    /// <summary>
    /// The turn is what makes a long weapon fit. A blade tip 36 units from the origin becomes 37.8
    /// at this scale, which upright would pass the icon's edge, 32 away; at 45 degrees it is 26.7
    /// along each axis.
    /// </summary>
    private static void Slanted(Painter p, Action<Painter> upright) => p.At(32, 32, upright, 1.05f, 45);

    /// <summary>
    /// Drawn about the origin without a slant of its own, so that Attack can slant it once and
    /// Power can place it twice at opposite angles.
    /// </summary>
    private static void Blade(Painter p) => Weapon(p, "M0 -36 L6 -26 V14 H-6 V-26 Z", "M-12 13 H12 V18 H-12 Z", Palette.Steel);

    /// <summary>An upright weapon about the origin.</summary>
    private static void Weapon(Painter p, string blade, string guard, Rgba light) => p
        .Inked(Shape.Box(-2, 14, 4, 16), Palette.Indigo, 1.6f).Inked(Shape.Regular(0, 31, 4, 4), Palette.Gold, 1.6f)
        .Inked(blade, Brush.Linear(-9, 0, 9, 0, light, Rgba.White, light, light * 0.8f), 1.6f)
        .Inked(guard, Brush.Down(8, 20, 0xFFE08A, 0xD98A1F), 1.6f);
}
