/*
 * Describes two figures as trees of PuppetPiece, each with a name, a joint, a box and a paint
 * action. Joints, boxes and paint share the figure's own space, where up is negative y, and a
 * piece turns about its joint and carries all that hangs from it. Building a tree draws Behind,
 * then the piece, then Before, so nesting sets both movement and depth. Each picture is only as
 * large as its box, so a painting that grows needs a larger box.
 */
using static Lumenar.Content.Screens.Flow.Art.Motifs;

namespace Lumenar.Content.Screens.Flow.Art;

/// <summary>Rynn and Wisp as jointed paintings, each with its feet at its origin.</summary>
internal static class TitleCast
{
    /// <summary>
    /// Links are numbered from 0, so the pieces are named Scarf0 to Scarf13.
    /// </summary>
    public const int ScarfLinks = 14;

    private const float LinkLength = 13;

    /// <summary>
    /// Legs are the root, so moving them moves the whole knight, yet they are drawn last because
    /// all else hangs behind them. From back to front this gives cape, scarf, lantern, lantern arm,
    /// torso, sword arm, head, legs. Build places a piece relative to its parent's joint with y
    /// flipped: the torso at -165 on legs at -160 sits 5 units up.
    /// </summary>
    public static PuppetPiece Knight() => new("Legs", (0, -160), (-84, -180, 92, 8), PaintLegs)
    {
        Behind =
        [
            new("Cape", (-10, -236), (-146, -248, 28, -48), PaintCape),
            new("Torso", (0, -165), (-44, -254, 50, -152), PaintTorso)
            {
                Behind =
                [
                    Scarf(0),
                    new("LanternArm", (30, -230), (14, -274, 130, -204), PaintLanternArm)
                    {
                        Behind = [new("Lantern", (116, -252), (36, -290, 196, -130), PaintLantern)],
                    },
                ],
                Before =
                [
                    new("SwordArm", (-28, -230), (-190, -262, -4, -6), PaintSwordArm),
                    new("Head", (2, -246), (-58, -334, 56, -218), PaintHead),
                ],
            },
        ],
    };

    /// <summary>
    /// The body is the root with its joint at the feet, so turning it tips the whole cub about the
    /// ground.
    /// </summary>
    public static PuppetPiece Cub() => new("Cub", (0, 0), (-46, -80, 46, 6), PaintCubBody)
    {
        Behind = [new("Tail", (-28, -14), (-100, -96, -10, 8), PaintCubTail)],
        Before = [new("CubHead", (10, -66), (-40, -144, 66, -50), PaintCubHead)],
    };

    /// <summary>
    /// Runs from dark at the left to bright at the right, the side where the lantern hangs. Pass
    /// the x extent of the plate so that it gets the full range.
    /// </summary>
    private static Brush Plate(float left, float right) =>
        Brush.Linear(left, 0, right, 0, Hex(0x22245E), Hex(0x3A42AC), Hex(0x6672E4));

    /// <summary>
    /// Builds one link and, through Before, all links after it, so a turn at one joint swings the
    /// rest of the scarf. The recursion stops only at the last link, so start it below ScarfLinks.
    /// </summary>
    private static PuppetPiece Scarf(int link)
    {
        // Links run to the left at one height: link 0 has its joint at x -14 and link 13 at -14 -
        // 169 = -183.
        var (x, y) = (-14 - link * LinkLength, -252f);
        // Half the cloth's width at a joint: 7 at the neck, about 12 at joint 9 and about 10.4 at
        // the end. A link takes the values at its own joint and the next, so neighbours meet at
        // equal width, and Tint matches their colours in the same way.
        static float Half(int at) => 7 + 5 * MathF.Sin(at * 0.17f);
        static Rgba Tint(int at) => Rgba.Lerp(Hex(0xF2662A), Hex(0xC42040), (float)at / ScarfLinks);
        bool isLast = link == ScarfLinks - 1;
        var (near, far, end) = (Half(link), Half(link + 1), x - LinkLength);
        // The circle rounds the cloth at the joint, which keeps the bend closed when links turn
        // against each other.
        var cloth = Shape.Circle(x, y, near) + Shape.Polygon(new(x, y - near), new(end, y - far), new(end, y + far), new(x, y + near));
        // The ragged end reaches 30 past the link's own 13, so 43 from the joint, within the 46
        // that the box allows.
        if (isLast)
            cloth += Shape.Path("M1 -11 L-30 -13 L-8 -1 L-22 12 L1 11 Z").Moved(end, y);

        // The dark strip spans the full width of the box, and Atop keeps it to the cloth already
        // painted, shading only the lower part.
        return new PuppetPiece($"Scarf{link}", (x, y), (x - 46, y - 16, x + 14, y + 16), p => p
            .Fill(cloth, Brush.Linear(x, 0, end, 0, Tint(link), Tint(link + 1)))
            .Fill(Shape.Box(x - 46, y + near * 0.3f, 60, 16), Hex(0x6A1038, 0.35f), Coat.Atop))
        {
            Before = isLast ? [] : [Scarf(link + 1)],
        };
    }

    /// <summary>
    /// The amber trim repeats the six corners of the hem, each 3 to 7 units higher, so reshape both
    /// together.
    /// </summary>
    private static void PaintCape(Painter p) => p
        .Inked("M-30 -240 C-66 -206 -92 -146 -138 -92 L-104 -96 L-98 -62 L-66 -84 L-48 -56 L-22 -90 L20 -150 L15 -240 Z",
            Brush.Down(-240, -60, 0x2A2A74, 0x1A1648))
        .Fill("M-34 -220 L-104 -96 L-98 -62 Z M-20 -210 L-66 -84 L-48 -56 Z", Hex(0x0C0A28, 0.45f))
        .Stroke("M-130 -96 L-101 -100 L-95 -69 L-65 -89 L-48 -63 L-25 -93", Hex(0xFFB02E, 0.8f), 1.6f);

    /// <summary>
    /// Goes from the thighs out to the armour, and the belt comes last, covering the tops of the
    /// sash and hip plates. It spans -173 to -161, over the torso's lower edge at -162 and its
    /// joint at -165, so the waist seam stays hidden as the torso turns.
    /// </summary>
    private static void PaintLegs(Painter p) => p
        .Inked("M-28 -160 L6 -150 L-20 -84 L-46 -90 Z M-2 -158 L28 -164 L57 -100 L31 -84 Z", 0x1E1E52)
        .Inked("M-49 -88 L-18 -84 Q-22 -56 -38 -26 L-34 0 H-78 L-76 -8 L-59 -24 Q-60 -62 -49 -88 Z", Plate(-70, -22))
        .Inked("M30 -90 L60 -94 Q62 -56 55 -26 L80 -10 L86 0 H33 L36 -26 Q24 -60 30 -90 Z", Plate(28, 62))
        .Stroke("M-34 -76 L-48 -30 M-58 -23 L-39 -24 M49 -80 L48 -32 M37 -24 L55 -25", Palette.Amber, 1.6f)
        .Inked("M-30 -110 L-14 -88 L-35 -70 L-52 -92 Z M48 -116 L66 -94 L48 -74 L28 -92 Z", Brush.Down(-116, -70, 0x98A4F8, 0x3A42AC))
        .Inked("M-7 -165 H18 L22 -102 L7 -82 L-7 -100 Z", Brush.Down(-165, -82, 0xB83A28, 0xF2762E))
        .Fill(Shape.Star(7, -110, 10, 3, 4), 0xFFE6A8)
        .Inked("M-27 -168 H-2 L-12 -120 L-44 -128 Z", Plate(-44, 0)).Inked("M12 -168 H28 L50 -130 L24 -120 Z", Plate(6, 46))
        .Stroke("M-39 -132 L-15 -126 M26 -126 L44 -133", Palette.Amber, 1.8f)
        .Inked("M-27 -173 H27 L29 -161 H-29 Z", 0x5F3F38).Inked(Shape.Regular(6, -166, 9, 4), Palette.Gold, 1.6f);

    /// <summary>
    /// The breastplate overlaps the darker waist, and the gem comes last so that its glow falls on
    /// the plate.
    /// </summary>
    private static void PaintTorso(Painter p) => p
        .Inked("M-23 -162 L-28 -204 H32 L23 -162 Z", Brush.Down(-204, -162, 0x161440, 0x30348C))
        .Stroke("M-24 -186 L6 -179 L27 -187", Palette.Ink, 1.5f)
        .Inked("M-28 -246 H26 L43 -220 L33 -198 L8 -188 L-28 -200 L-37 -220 Z", Plate(-34, 40))
        .Fill("M10 -246 H26 L43 -220 L33 -198 L8 -188 L14 -218 Z", Hex(0xFFC890, 0.25f))
        .Stroke("M-26 -205 L8 -194 L30 -202 M12 -214 L8 -194", Palette.Amber, 1.8f)
        .Glow(12, -215, 20, Palette.Amber).Inked(Shape.Regular(12, -215, 7, 4), 0xFFF6D6, 1.4f, Hex(0xC8701A));

    /// <summary>
    /// The glow goes over the dark visor and the bright eye slit over the glow. The orange neck
    /// cloth is last and lies across the joint at (2, -246), hiding where the head meets the torso.
    /// </summary>
    private static void PaintHead(Painter p) => p
        .Inked("M-27 -250 C-38 -274 -32 -298 -50 -320 C-20 -330 22 -324 36 -298 L45 -285 C37 -276 38 -260 28 -246 Z", Plate(-40, 34))
        .Fill("M-50 -320 C-24 -312 -14 -284 -12 -250 H-27 C-38 -274 -32 -298 -50 -320 Z", Hex(0x12102A, 0.3f))
        .Inked("M0 -296 Q22 -308 41 -286 Q36 -262 25 -246 Q-4 -256 0 -296 Z", 0x0E0C28, 1.5f, Palette.Amber)
        .Fill("M8 -272 L25 -268 L35 -272 L25 -250 Q12 -256 8 -272 Z", Brush.Linear(8, 0, 35, 0, Hex(0x262A6A), Hex(0x8C98F0)))
        .Glow(23, -279, 26, 13, Palette.Amber).Fill("M6 -286 L24 -281 L37 -285 L35 -278 L24 -274 L8 -279 Z", 0xFFFBE8)
        .Inked("M-31 -260 Q0 -246 33 -255 L36 -242 Q14 -222 -8 -230 Q-26 -234 -34 -246 Z", Brush.Down(-260, -226, 0xFF9A4A, 0xD9481F))
        .Stroke("M-26 -249 Q2 -234 30 -246", Hex(0x8A2018, 0.6f), 1.6f);

    /// <summary>
    /// The shoulder plate is last, over the start of the arm. The hand surrounds the lantern's
    /// joint at (116, -252), and the lantern is drawn behind it, so it seems to be held.
    /// </summary>
    private static void PaintLanternArm(Painter p) => p
        .Inked(Shape.Path("M34 -230 L72 -220").Stroked(19), 0x262A6A)
        .Inked("M64 -228 L100 -256 L110 -243 L80 -210 L66 -211 Z", Brush.Linear(76, -240, 92, -220, Hex(0x7C88F0), Hex(0x343A9C)))
        .Stroke("M75 -222 L100 -246", Palette.Amber, 1.6f)
        .Inked("M100 -256 L110 -266 L122 -262 L123 -250 L110 -244 Z", 0x5A64CC)
        .Inked("M22 -248 Q48 -256 58 -228 L36 -218 Z", Plate(14, 54));

    /// <summary>
    /// The ring's top, -244 - 8 = -252, is at the joint, so the lantern swings from its ring. The
    /// box is sized for the glow: 78 around (116, -208) reaches down to -130, the box's lower edge.
    /// </summary>
    private static void PaintLantern(Painter p) => p
        .Glow(116, -208, 78, Hex(0xFFD070, 0.85f)).Stroke(Shape.Circle(116, -244, 8), Palette.Ink, 2.6f)
        .Inked("M99 -224 H133 L129 -190 H103 Z", Brush.Radial(116, -206, 26, Rgba.White, Rgba.White, Palette.PaleAmber, Palette.Amber))
        .Stroke("M108 -224 L110 -190 M124 -224 L122 -190", Hex(0xA85A1A, 0.6f), 1.3f)
        .Inked("M94 -223 L110 -237 H122 L138 -223 Z M101 -190 H131 L126 -182 L116 -176 L106 -182 Z", Plate(90, 134), 1.6f)
        .Stroke("M98 -224 H134", Palette.Amber, 1.4f);

    /// <summary>
    /// The sword is painted upright around its grip, then placed at (-62, -150) and turned 40. It
    /// comes first so that the hand closes over the grip. Its tip, 164 from the grip, lands near
    /// (-167, -24), inside the box with room for the blurred halo.
    /// </summary>
    private static void PaintSwordArm(Painter p) => p
        .At(-62, -150, q => q
            .Blur("M-11 14 H11 V140 L0 170 L-11 140 Z", Hex(0xFFB02E, 0.95f), 13)
            .Fill("M-7 14 H7 L9 130 L0 164 L-9 130 Z", Brush.Linear(-9, 0, 9, 0, Palette.Amber, Rgba.White, Rgba.White, Palette.Amber))
            .Inked("M-3 -22 H3 V12 H-3 Z", 0x3A2A40, 1.5f)
            .Inked("M-21 19 L-12 8 H12 L21 19 L7 15 L0 24 L-7 15 Z M0 -31 L5 -24 L0 -18 L-5 -24 Z", Palette.Gold, 1.6f), turn: 40)
        .Inked(Shape.Path("M-34 -226 L-52 -192").Stroked(18), 0x1E1E52)
        .Inked("M-68 -204 L-40 -192 L-51 -158 L-68 -160 Z", Plate(-72, -42)).Stroke("M-54 -190 L-59 -164", Palette.Amber, 1.6f)
        .Inked("M-70 -159 L-52 -158 L-51 -146 L-62 -139 L-72 -146 Z", 0x4A54BC)
        .Inked("M-58 -222 L-22 -222 L-32 -204 L-60 -206 Z", Plate(-62, -22))
        .Inked("M-68 -218 Q-64 -240 -50 -246 L-56 -257 L-34 -250 Q-14 -248 -13 -228 Q-36 -212 -68 -218 Z",
            Brush.Down(-254, -214, 0x98A4F8, 0x343A9C))
        .Stroke("M-62 -222 Q-38 -218 -18 -230", Palette.Amber, 2);

    /// <summary>
    /// The root of the tail lies around its joint and is covered by the body, which is drawn after
    /// it. The glow reaches x -100, the left edge of the box.
    /// </summary>
    private static void PaintCubTail(Painter p) => p
        .Glow(-66, -58, 34, Hex(0x5FF0E0, 0.6f))
        .Inked("M-24 -6 C-62 0 -86 -30 -76 -76 Q-70 -62 -62 -58 L-58 -68 C-52 -44 -38 -38 -22 -30 Z",
            Brush.Down(-70, -6, 0xFFFFFF, 0x5FE8D8, 0x14808C));

    /// <summary>
    /// The darker far foreleg comes first, behind the body, and the haunch and chest fur follow on
    /// top.
    /// </summary>
    private static void PaintCubBody(Painter p) => p
        .Inked("M20 -50 L33 -48 L33 -9 Q43 -8 41 0 H22 Z", 0x127080)
        .Inked("M-32 0 C-44 -28 -22 -52 -6 -72 L26 -64 C30 -44 22 -26 19 -9 Q29 -8 27 0 H6 L3 -20 L-2 0 Z",
            Brush.Down(-70, 0, 0x35D8C8, 0x13788E))
        .Inked("M-32 0 C-42 -20 -28 -38 -14 -34 Q0 -28 -6 -9 Q4 -8 2 0 Z", Brush.Down(-36, 0, 0x2FC8C0, 0x13788E), 1.4f)
        .Inked("M0 -68 L32 -68 L37 -50 L30 -52 L27 -36 L21 -42 L15 -28 L9 -44 L3 -42 Z", Brush.Down(-68, -28, 0xFFFFFF, 0x9FF8EC), 1.4f)
        .Fill(Shape.Star(-21, -19, 6, 1.6f, 4) + Shape.Circle(-12, -46, 1.3f) + Shape.Circle(-28, -9, 1), Rgba.White);

    /// <summary>
    /// The neck fur and the far ear come before the face, which covers their inner edges. The white
    /// glint sits up and to the right of the eye's centre and has to follow the dark fill to be
    /// seen.
    /// </summary>
    private static void PaintCubHead(Painter p) => p
        .Inked("M-4 -104 L-28 -102 L-19 -92 L-34 -82 L-21 -77 L-28 -62 L-10 -64 L-8 -55 L10 -64 Z",
            Brush.Down(-104, -56, 0xFFFFFF, 0x7FF0E4), 1.6f)
        .Inked("M14 -108 L31 -134 L37 -100 Z", 0x1898A8)
        .Inked("M-11 -96 L-13 -136 L10 -111 Q26 -113 36 -102 L41 -92 L57 -89 Q57 -75 40 -70 Q20 -58 0 -66 L-12 -70 L-7 -77 L-16 -84 Z",
            Brush.Down(-130, -62, 0x5FF0DC, 0x22B8BC))
        .Fill("M-8 -125 L4 -109 L-7 -101 Z", 0x115A78).Fill("M57 -88 Q56 -76 40 -71 Q22 -61 6 -67 Q20 -84 40 -86 Z", 0xE4FFFA)
        .Fill(Shape.Ellipse(55, -88, 4.6f, 3.6f) + Shape.Ellipse(25, -92, 5, 6.5f), Palette.Ink)
        .Fill(Shape.Circle(26.6f, -94.5f, 2) + Shape.Star(22, -105, 5, 1.3f, 4), Rgba.White)
        .Stroke("M50 -78 Q42 -74 35 -78", Palette.Ink, 1.3f);
}
