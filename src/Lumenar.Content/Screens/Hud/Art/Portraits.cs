/*
 * Paints four busts as stacks of flat shapes, back to front, so that later calls hide the roots
 * and seams of earlier ones. Symmetrical parts are mostly given as a left half that ends on x =
 * 100 and is doubled by Pair; lopsided ones, such as a scarf's tail, are written out whole. Late
 * in each painter a translucent box darkens the right half, and the glowing parts follow it so
 * that they are not dimmed. Bust adds no ground of its own, while the badges run the same painters
 * at a smaller scale inside Roundels.Badge.
 */
namespace Lumenar.Content.Screens.Hud.Art;

/// <summary>The speakers of the story, from the chest up on a 200-unit square, lit from the left.</summary>
public static class Portraits
{
    public static readonly Picture Rynn = Bust("Rynn", PaintRynn);
    public static readonly Picture Wisp = Bust("Wisp", PaintWisp);
    public static readonly Picture Oriel = Bust("Oriel", PaintOriel);
    public static readonly Picture Vexor = Bust("Vexor", PaintVexor);
    /// <summary>
    /// Offset and scale together put the bust's middle on the badge's: -12 + 100 * 0.6 = 48. The
    /// bust is then 120 units wide on a 96-unit sheet, and Badge erases what falls outside its
    /// circle.
    /// </summary>
    public static readonly Picture RynnBadge = Roundels.Badge("Rynn", Rgba.Hex(0xC9772E), p => p.At(-12, -6, PaintRynn, 0.6f));
    /// <summary>
    /// Centred by the same sum, -7 + 100 * 0.55 = 48, so a new scale needs a new offset.
    /// </summary>
    public static readonly Picture WispBadge = Roundels.Badge("Wisp", Palette.Indigo, p => p.At(-7, -7, PaintWisp, 0.55f));

    private const float Middle = 100;

    /// <summary>
    /// A property rather than a static field, because the pictures above are set first: a field
    /// down here would still be unset if a painter ran during their initialisation.
    /// </summary>
    private static Rgba Shade => Palette.Ink.WithAlpha(0.26f);

    internal static void PaintVexor(Painter p)
    {
        p.Inked(Pair("M100 150 L40 150 L26 84 L52 104 L56 78 L100 120 Z"), Brush.Down(80, 150, 0xB01E62, 0x40102E));
        p.Inked(Pair("M100 136 L56 146 L44 204 H100 Z"), Brush.Down(136, 200, 0x4A3F6B, 0x211B36));
        p.Inked(Pair("M66 146 L44 138 L30 112 L28 142 L6 132 L14 160 L4 190 L54 182 Z"), Brush.Down(112, 190, 0x8674B4, 0x2C2444));
        p.Stroke(Pair("M14 160 L46 156 L60 168"), Palette.Magenta, 1.8f);
        p.Inked(Pair("M74 66 L52 48 L46 6 L66 38 L86 48 Z"), Brush.Down(6, 66, 0xE8A8D8, 0x4A3F6B));
        // Follows the horns so that it covers their roots at (74, 66) and (86, 48).
        p.Inked(Pair("M100 14 L91 44 L80 32 L68 64 L66 104 L82 134 L100 150 Z"), Brush.Down(14, 150, 0x8674B4, 0x463A68, 0x2C2444));
        p.Fill(Pair("M100 14 L91 44 L100 78 Z M66 104 L90 106 L100 150 L82 134 Z"), Palette.PaleIndigo.WithAlpha(0.22f));
        // The dark opening narrows below the eyes to a slot 8 units wide, from 96 to its
        // reflection at 104.
        p.Stroke(Pair("M70 62 L100 80"), Palette.Gold, 2.4f).Fill(Pair("M100 88 L69 72 L70 96 L93 105 L96 138 H100 Z"), Palette.Ink);
        // Atop tints only what is already painted, so the empty space round a bust stays empty. On
        // a badge the coloured ground is there already and is darkened too.
        p.Fill(Shape.Box(Middle, 0, 100, 200), Shade, Coat.Atop);
        // Glow takes a point and not a shape, so the second one is mirrored by hand: 200 - 84 =
        // 116.
        p.Glow(84, 91, 22, 13, Palette.Magenta).Glow(116, 91, 22, 13, Palette.Magenta).Fill(Pair("M73 82 L95 95 L77 93 Z"), 0xFFE3F3);
        p.Stroke("M116 50 L111 62 L119 69 M124 104 L116 114 L119 122", Palette.Magenta, 1.5f);
        p.Glow(100, 178, 34, Palette.Magenta).Inked(Shape.Regular(100, 178, 14, 4), Brush.Down(164, 192, 0xFFF3C4, 0xFFB02E, 0xFF2E9A));
    }

    private static Picture Bust(string name, Action<Painter> paint) => Painter.Paint(name, 200, 200, paint, density: 2.8f);

    /// <summary>
    /// Roundels.Pair reflects at 48 unless told otherwise, the middle of its own 96-unit sheet; a
    /// bust needs 100.
    /// </summary>
    private static Shape Pair(Shape half) => Roundels.Pair(half, Middle);

    private static void PaintRynn(Painter p)
    {
        // The scarf's tail comes first so that it hangs behind the shoulders; the front of the
        // scarf is inked over the neck further down.
        p.Inked("M70 126 Q42 122 34 96 Q26 80 6 80 L16 92 L5 102 Q22 104 24 120 Q34 146 70 146 Z", Brush.Down(80, 146, 0xFF9A4A, 0xC2431C));
        p.Inked(Pair("M100 136 L56 148 L46 204 H100 Z"), Brush.Down(136, 200, 0x5560D8, 0x282A70));
        p.Inked(Pair("M50 176 L18 182 L16 204 H52 Z"), Palette.DeepIndigo);
        p.Inked(Pair("M68 146 L42 142 L18 158 L10 186 L56 180 Z"), Brush.Down(142, 186, 0x9AA6F8, 0x4650C4));
        p.Stroke(Pair("M15 180 L52 175 L62 152"), Palette.Amber, 2.2f);
        p.Inked(Pair("M100 12 L72 30 L52 66 L46 108 L60 136 H100 Z"), Brush.Down(12, 136, 0x7C88F0, 0x4650C4, 0x30358F));
        p.Fill(Pair("M100 12 L72 30 L52 66 L76 54 L100 38 Z"), Rgba.White.WithAlpha(0.14f));
        p.Fill(Pair("M100 40 L76 56 L62 92 L70 130 H100 Z"), Palette.Ink);
        // Follows the edge of the fill above but leaves the path open. Closed, the stroke would
        // also run along the chin and up the middle of the face.
        p.Stroke(Pair("M100 40 L76 56 L62 92 L70 130"), Palette.Amber, 2.2f);
        // The upper plate ends at y 90 on the middle line and the lower one starts at 100; the lit
        // eyes are later painted into that gap.
        p.Fill(Pair("M100 52 L81 63 L71 84 L100 90 Z M100 100 L72 93 L79 116 L100 134 Z"),
            Brush.Down(52, 134, 0x3A3F8C, 0xA9B4E8, 0x5A62B0));
        p.Stroke(Pair("M86 106 L88 115 M93 108 L94 120"), Palette.Ink, 1.8f);
        p.Inked("M54 122 Q100 146 146 122 L152 142 Q128 166 100 168 Q66 164 48 142 Z", Brush.Down(122, 168, 0xFFA050, 0xD9501F));
        p.Stroke("M58 135 Q92 156 128 144 M88 158 Q120 158 143 138", 0xA8381A, 2);
        p.Fill(Shape.Box(Middle, 0, 100, 200), Shade, Coat.Atop);
        p.Glow(100, 91, 44, 18, Palette.Amber).Fill(Pair("M100 90 L72 83 L74 91 L100 98 Z"), 0xFFF6D6);
        p.Glow(100, 184, 26, Palette.Amber).Inked(Shape.Regular(100, 184, 10, 4), Palette.PaleAmber, 1.5f);
    }

    private static void PaintWisp(Painter p)
    {
        p.Inked("M132 200 Q178 200 190 160 Q196 136 180 116 Q178 140 166 146 L166 134 Q150 166 128 170 Z",
            Brush.Down(116, 200, 0xEFFFFB, 0x2FE0CB, 0x14808C));
        p.Inked(Pair("M100 140 L66 146 Q52 176 56 204 H100 Z"), Brush.Down(140, 200, 0x25B5B8, 0x14708C));
        p.Inked(Pair("M100 70 L48 78 L26 96 L40 102 L18 124 L40 126 L32 150 L58 146 L62 170 L80 164 L100 194 Z"),
            Brush.Down(70, 194, 0x6CF5E0, 0xEFFFFB));
        p.Inked(Pair("M54 86 Q34 52 42 14 Q72 26 88 58 Z"), Brush.Down(14, 86, 0x14708C, 0x2FC8C4));
        p.Fill(Pair("M58 72 Q46 50 49 28 Q66 38 75 58 Z"), Brush.Down(28, 72, 0xEFFFFB, 0x8CF5E6));
        p.Inked(Pair("M100 48 Q70 48 56 72 L42 108 L52 110 L48 122 Q76 146 100 150 Z"), Brush.Down(48, 150, 0x45E0D2, 0x1C9DB0));
        p.Fill("M82 54 L92 34 L98 44 L112 30 L112 44 L120 54 L100 62 Z", Palette.PaleTeal);
        p.Fill(Pair("M100 96 Q92 116 72 118 L52 122 Q78 145 100 149 Z"), 0xEFFFFB);
        p.Fill(Shape.Box(Middle, 0, 100, 200), Shade.WithAlpha(0.14f), Coat.Atop);
        p.Inked(Pair("M62 92 Q74 80 87 96 Q89 110 77 110 Q63 109 62 92 Z"), Brush.Down(84, 110, 0xE0741A, 0xFFE07A));
        // The pupils are mirrored but their highlights are not: both sit 4 units to the left of a
        // pupil's middle, 73 for 77 and 119 for 123, as one light from the left would put them.
        // Pair would move the second to 127.
        p.Fill(Pair(Shape.Ellipse(77, 98, 6, 9)), Palette.Ink).Fill(Shape.Circle(73, 93, 3.4f) + Shape.Circle(119, 93, 3.4f), Rgba.White);
        p.Fill("M93 134 Q100 152 107 134 L100 131 Z", Palette.Pink).Inked("M93 118 Q100 115 107 118 L100 125 Z", Palette.Ink, 1.5f);
        p.Stroke(Pair("M100 124 V130 Q92 138 84 130"), Palette.Ink, 2);
        p.Glow(100, 74, 20, Palette.PaleTeal).Fill(Shape.Star(100, 74, 13, 3.5f, 4), Rgba.White);
        p.Fill(Shape.Star(20, 60, 8, 2, 4) + Shape.Star(178, 78, 10, 2.4f, 4) + Shape.Star(22, 172, 6, 1.6f, 4), Palette.PaleTeal);
    }

    private static void PaintOriel(Painter p)
    {
        p.Inked(Pair("M100 130 L54 142 Q24 156 18 204 H100 Z"), Brush.Down(130, 200, 0xE0A848, 0x96602A));
        p.Inked(Pair("M100 176 L60 116 L42 142 L62 158 L56 170 L92 204 H100 Z"), Brush.Down(116, 200, 0x3A4A8C, 0x1E2552));
        p.Inked(Pair("M68 62 L50 76 L56 82 L46 98 L58 98 L56 114 L72 108 Z"), Palette.Marble);
        p.Inked(Pair("M100 54 H68 L64 96 L74 128 H100 Z"), Brush.Down(54, 128, 0xB8744E, 0xE8AE82));
        p.Inked(Pair("M100 110 L78 110 L64 98 L62 128 L72 150 L76 146 L86 172 L90 166 L100 188 Z"),
            Brush.Down(100, 188, 0xFFFFFF, 0xB4BFD6));
        // The last stroke already crosses the middle, from 94 to 106, so it is added after the
        // pairing.
        p.Stroke(Pair("M76 132 L82 150 M92 138 L95 160") + "M94 127 H106", Palette.Slate, 1.5f);
        p.Inked(Pair("M100 106 Q84 104 70 126 Q90 128 100 116 Z"), Rgba.White, 1.2f, Palette.Slate);
        p.Inked("M96 86 L91 104 Q100 112 109 104 L104 86 Z", 0xE8966E, 1, Rgba.Hex(0x8A4A34));
        p.Fill(Pair(Shape.Circle(82, 89, 10)), Palette.Ice.WithAlpha(0.35f));
        // The half bridge starts at the lens's edge, 82 + 10 = 92, and its reflection carries it
        // on to the other lens at 108.
        p.Stroke(Pair(Shape.Circle(82, 89, 10) + "M92 87 H100"), Palette.Gold, 2);
        p.Fill(Pair(Shape.Ellipse(83, 89, 2.6f, 3.4f)), Palette.Ink);
        p.Inked(Pair("M95 77 L82 71 L64 79 L82 78 Z"), Rgba.White, 1, Palette.Slate);
        p.Inked(Pair("M100 18 Q70 18 52 36 L64 58 H100 Z"), Brush.Down(18, 58, 0x4A5CA8, 0x252E66));
        p.Inked(Pair("M100 54 H63 L56 66 Q80 70 100 69 Z"), Palette.DeepBlue).Stroke("M64 54 H136", Palette.Gold, 3);
        p.Fill(Shape.Box(Middle, 0, 100, 200), Shade.WithAlpha(0.18f), Coat.Atop).Fill(Shape.Star(100, 37, 11, 3.5f, 4), Palette.PaleAmber);
        // The lantern glows twice: widely, but held by Atop to what is already painted, and then
        // in a small circle that may spill past the figure's outline.
        p.Glow(34, 166, 90, Palette.Amber.WithAlpha(0.5f), Coat.Atop).Glow(34, 166, 34, Palette.Amber);
        p.Stroke(Shape.Circle(34, 134, 7), Palette.Iron, 3).Inked("M19 152 H49 L45 184 H23 Z", Brush.Down(152, 184, 0xFFFBE8, 0xFFB02E));
        p.Inked("M15 152 L34 139 L53 152 Z M20 184 H48 V191 H20 Z", Palette.Iron, 1.5f);
        p.Stroke("M29 153 L30 184 M39 153 L38 184", Palette.Iron, 1.5f);
    }
}
