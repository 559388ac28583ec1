/*
 * Draws a badge for each boss and ties it to the name and epithet on its card. Face joins the
 * words to a picture made by Badge, which runs one of the Paint methods on a canvas 96 units wide,
 * centred on 48. Those methods paint from back to front and share a few helpers: Pair for
 * symmetry, Shade for the darker right half and Core for the magenta glow. Because layers cover
 * one another, the order of calls decides the look. The static fields depend on their order too,
 * since Badges reads All.
 */
namespace Lumenar.Content.Screens.Hud.Art;

/// <summary>How a boss is introduced: the words of its name card, and its face.</summary>
public sealed record BossFace(EnemyType Kind, string Name, string Epithet, Picture Badge);

/// <summary>The faces of the bosses, for the health bar and the name cards.</summary>
public static class BossFaces
{
    /// <summary>The blight's own eye, worn by a boss that has no face of its own here.</summary>
    public static readonly Picture Blight = Badge("Blight", p =>
    {
        // The second star is turned by 26 degrees, about half the 51.4 between neighbouring points
        // of seven, so its points show between those of the first.
        p.Inked(Shape.Star(48, 48, 44, 22, 7), Glass).Fill(Shape.Star(48, 48, 32, 20, 7).Turned(26, 48, 48), Palette.GlassEdge);
        p.Fill("M22 48 L48 33 L74 48 L48 63 Z", Palette.Ink);
        Core(p, "M28 48 L48 37 L68 48 L48 59 Z").Fill("M48 37 L52 48 L48 59 L44 48 Z", Palette.Ink);
    });

    /// <summary>
    /// A new boss needs one row here, and its badge then enters Badges by itself. Vexor has no
    /// painter below: his portrait is reused at 0.62 of its size and shifted to fit.
    /// </summary>
    public static readonly BossFace[] All =
    [
        Face(EnemyType.DrovekBoss, "Drovek", "Breaker of the Quay", PaintDrovek),
        Face(EnemyType.HollowmawBoss, "Hollowmaw", "The Hunger Below", PaintHollowmaw),
        Face(EnemyType.LandCloseEnemyBoss, "Slag Warden", "Keeper of the Dead Kilns", PaintWarden),
        Face(EnemyType.Skarn, "Skarn", "The Hand That Takes", PaintSkarn),
        Face(EnemyType.Morghast, "Morghast", "Shroud of the Deep Glass", PaintMorghast),
        Face(EnemyType.Thornbloom, "Thornbloom", "The Flower That Feeds", PaintThornbloom),
        Face(EnemyType.Vexor, "Vexor", "The Knight Who Kept the Light", p => p.At(-14, -6, Portraits.PaintVexor, 0.62f)),
    ];

    /// <summary>In the order in which the HUD looks them up.</summary>
    public static readonly Picture[] Badges = [.. All.OrderBy(boss => BossPictures.Portrait(boss.Kind)).Select(boss => boss.Badge)];

    /// <summary>
    /// A property and not a field, so it already works while Blight, declared above it, is being
    /// set.
    /// </summary>
    private static Brush Glass => Brush.Down(8, 92, 0x7565A0, 0x3F355C, 0x241E38);

    private static Brush Rust => Brush.Down(8, 92, 0xE0804A, 0xB0532F, 0x5A2822);

    private static BossFace Face(EnemyType kind, string name, string epithet, Action<Painter> paint) =>
        new(kind, name, epithet, Badge(name, paint));

    private static Picture Badge(string name, Action<Painter> paint) => Roundels.Badge(name, Rgba.Hex(0xFF6FB0), paint, density: 2.6f);

    /// <summary>
    /// Callers give the left half, with x no greater than 48, so that the two halves meet on the
    /// centre line.
    /// </summary>
    private static Shape Pair(Shape half) => Roundels.Pair(half);

    /// <summary>
    /// Darkens only what is already painted. Anything drawn after it keeps its full brightness, so
    /// its place in a painter matters.
    /// </summary>
    private static Painter Shade(Painter p) => p.Fill(Shape.Box(48, 0, 48, 96), Palette.Ink.WithAlpha(0.22f));

    /// <summary>
    /// The blurred outline goes down first as a halo, then the sharp edge, then the pale fill,
    /// which covers the inner part of that edge.
    /// </summary>
    private static Painter Core(Painter p, Shape shape) =>
        p.Blur(shape.Stroked(4), Palette.Magenta, 5).Stroke(shape, Palette.Magenta, 1.5f).Fill(shape, 0xFFE3F3);

    /// <summary>
    /// The iron plate follows Shade and so stays evenly lit, and the two ink bars follow Core so
    /// that they cross the glow.
    /// </summary>
    private static void PaintDrovek(Painter p)
    {
        p.Inked(Pair("M48 54 L16 58 L8 98 H48 Z"), Glass, 1.5f).Inked(Pair("M-2 84 L2 60 L16 54 L26 64 L26 84 Z"), Rust, 1.5f);
        p.Inked(Pair("M30 36 L18 26 L19 7 L26 21 L39 25 Z"), Palette.Bone, 1.5f);
        p.Inked(Pair(Shape.Box(18, 40, 10, 18)), Palette.Iron, 1.5f);
        p.Inked(Shape.Regular(48, 47, 27, 10, 18), Brush.Down(20, 74, 0xFFD27A, 0xF0902E, 0xA8501E), 1.5f);
        p.Inked(Shape.Path("M38 68 Q38 84 22 80 M58 68 Q58 84 74 80").Stroked(5), Palette.Slate, 1.2f);
        Shade(p).Inked(Shape.Regular(48, 50, 17, 8, 22), Palette.Iron, 1.2f);
        Core(p, Shape.Regular(48, 50, 11, 8, 22)).Stroke("M43 38 V62 M53 38 V62", Palette.Ink, 2.6f);
    }

    /// <summary>
    /// The teeth come after the glowing mouth to stand in front of it. The upper row reaches down
    /// to 68 and the lower one up to 60, so they interlock. The lamp and its stalk are drawn
    /// singly, not as a pair, and after Shade, which would otherwise dim them on the right.
    /// </summary>
    private static void PaintHollowmaw(Painter p)
    {
        p.Inked(Pair("M48 24 L26 29 L11 48 L8 74 L48 98 Z"), Glass, 1.5f).Inked(Pair("M18 24 L38 38 L22 36 Z"), Rust, 1.2f);
        p.Inked(Pair("M48 54 L12 55 L20 76 L48 85 Z"), Brush.Radial(48, 70, 36, Palette.PaleMagenta, Palette.Magenta), 3, Palette.Rust);
        p.Inked(Pair("M15 55 L20 67 L23 55 Z M28 55 L32 68 L35 55 Z M40 54 L43 66 L46 54 Z"), Palette.Bone, 0.7f);
        p.Inked(Pair("M22 78 L25 60 L29 80 Z M34 82 L37 64 L41 84 Z"), Palette.Bone, 0.7f);
        Core(Shade(p), Pair("M22 40 L35 45 L24 46 Z")).Inked(Shape.Path("M48 32 Q46 4 62 9").Stroked(2.5f), Palette.GlassEdge, 1);
        p.Glow(63, 20, 15, Palette.Amber).Inked(Shape.Regular(63, 19, 7, 6), Palette.PaleAmber, 1.5f, Palette.DarkRust);
    }

    /// <summary>
    /// The glows sit at 18 and 78, the middles of the left chimney and its mirror image. They are
    /// painted before the rust mask, which covers whatever spills inward. The bright slit, from 42
    /// to 45, lies inside the ink band from 38 to 49.
    /// </summary>
    private static void PaintWarden(Painter p)
    {
        p.Inked(Pair("M12 60 V24 H24 V60 Z"), Palette.Iron, 1.5f).Inked(Pair("M48 62 L10 56 L-2 76 V98 H48 Z"), Glass, 1.5f);
        p.Glow(18, 22, 12, Palette.Ember).Glow(78, 22, 12, Palette.Ember).Inked(Pair("M48 12 L34 16 L26 32 V72 L36 84 H48 Z"), Rust, 1.5f);
        p.Inked("M45 9 H51 V36 H45 Z", Palette.Iron, 1).Fill("M28 38 H68 V49 H28 Z", Palette.Ink);
        p.Inked(Pair("M33 57 H37 V74 H33 Z M42 57 H46 V78 H42 Z"), Brush.Down(57, 78, 0xFFE6A8, 0xFF6A24), 1.2f);
        Core(Shade(p), "M33 42 H63 V45 H33 Z");
    }

    /// <summary>
    /// The ink diamond goes over the face before Shade, and the single eye over both, so the eye
    /// alone stays bright.
    /// </summary>
    private static void PaintSkarn(Painter p)
    {
        p.Inked(Pair("M34 60 L6 50 L4 24 L16 34 L18 8 L32 30 Z"), Brush.Down(8, 60, 0xFFA8DA, 0x6B479C), 1.5f);
        p.Inked(Pair("M48 24 L30 28 L20 50 L30 74 L48 80 Z"), Glass, 1.5f).Fill(Pair("M48 24 L30 28 L34 38 L48 34 Z"), Palette.GlassEdge);
        p.Inked(Pair("M4 98 L6 66 L20 56 L18 74 L32 64 L28 82 L44 78 L34 98 Z"), Rust, 1.5f);
        p.Fill("M28 48 L48 38 L68 48 L48 62 Z", Palette.Ink);
        Core(Shade(p), Shape.Regular(48, 50, 8, 6));
    }

    /// <summary>
    /// Dark hood, pale face and ink hollows are stacked in that order. The eyes come last, at 41
    /// and its mirror 55, within the hollows.
    /// </summary>
    private static void PaintMorghast(Painter p)
    {
        p.Inked(Pair("M48 6 L30 22 L20 52 L2 66 L12 74 L6 96 L48 98 Z"), Glass, 1.5f);
        p.Fill(Pair("M48 22 L33 34 L27 58 L48 92 Z"), Palette.Ink);
        p.Inked(Pair("M34 24 L20 16 L18 2 L28 12 L40 16 Z"), Palette.Ice, 1.2f);
        p.Fill(Pair("M48 30 L36 37 L33 54 L40 62 L42 74 L45 68 L48 80 Z"), Brush.Down(30, 80, 0xEADFC8, 0x8C84B0));
        p.Fill(Pair("M35 44 L46 50 L44 56 L36 54 Z M48 58 L45 64 H48 Z"), Palette.Ink);
        Core(Shade(p), Pair(Shape.Circle(41, 51, 1.8f)));
    }

    private static void PaintThornbloom(Painter p)
    {
        // Repeats a piece drawn at the top of the flower, turning each copy about the centre. Six
        // pieces with a turn of 30 stand at 30, 90, 150 and so on, and thus between six that start
        // at 0.
        Shape Around(string piece, int count, float turn) =>
            Shape.All(Enumerable.Range(0, count).Select(i => Shape.Path(piece).Turned(turn + 360f * i / count, 48, 48)));

        p.Inked(Around("M42 30 L48 0 L54 30 Z", 6, 30), Palette.Venom, 1.2f);
        p.Inked(Around("M48 44 L32 22 L48 3 L64 22 Z", 6, 0), Brush.Radial(48, 48, 46, Palette.BlackGlass, Palette.Violet, Palette.Pink),
            1.2f);
        p.Inked(Shape.Circle(48, 48, 21), Brush.Radial(48, 48, 21, Palette.Magenta, Palette.Ink), 2, Palette.Rust);
        // The ten teeth point inward over the rim of the disc, so they must follow it.
        p.Fill(Around("M44 27 L48 39 L52 27 Z", 10, 0), Palette.Bone);
        Core(Shade(p), Shape.Circle(48, 48, 4));
    }
}
