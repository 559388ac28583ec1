/*
 * Holds the finished pictures of the title screen: the full view, the logo and a simpler night
 * scene. The view is painted from back to front, with sky, then bay, then cliff, and each step
 * relies on the next to cover its lower edge. Sky and bay meet at the shared Horizon. The logo is
 * joined from letter outlines and painted in one slanted space.
 */
using static Lumenar.Content.Screens.Flow.Art.Motifs;

namespace Lumenar.Content.Screens.Flow.Art;

/// <summary>The view from the cliff above Vesper Quay, and the game's name.</summary>
internal static class TitleArt
{
    public static readonly Picture View = Painter.Paint("Title view", Width, Height, p =>
    {
        PaintSky(p);
        PaintBay(p);
        PaintCliff(p);
    });

    /// <summary>
    /// PaintLogo reads Letters, which is declared further down and so is set after this field. The
    /// paint action must therefore not run until the type is initialised.
    /// </summary>
    public static readonly Picture Logo = Painter.Paint("Logo", 520, 170, PaintLogo);

    /// <summary>Hills under the stars, cheap enough to be the first thing that is painted.</summary>
    public static readonly Picture Night = Painter.Paint("Night", Width, Height, p => p
        .Fill(p.Sheet, Brush.Down(0, 430, 0x08081E, 0x161448, 0x3C2672, 0x9A4A80)).Stars(150, 360)
        .At(800, 270, q => Citadel(q, 0x4A3484, 0x2C2064, 0x2C2064), 0.5f)
        .Peaks(3, 430, 110, 110, 0x34246A, 0x5A3278).At(150, 440, Lighthouse, 0.8f)
        .Peaks(8, 480, 80, 150, 0x1A1444, 0x0E0B2A), density: 1.34f);

    private const float Horizon = 392;

    /// <summary>
    /// Each outline starts near its own x 0 and is 80 high, with y running down. The advance is the
    /// distance to the next letter's start: the second outline is 56 wide and advances 63, leaving
    /// a gap of 7.
    /// </summary>
    private static readonly (string Outline, float Advance)[] Letters =
    [
        ("M-8 -18 H20 V62 H48 L43 80 H0 V-6 Z", 53),
        ("M0 0 H18 V58 L22 63 H34 L38 58 V0 H56 V66 L43 80 H13 L0 66 Z", 63),
        ("M0 80 V0 H17 L35 34 L53 0 H70 V80 H53 V34 L35 68 L17 34 V80 Z", 77),
        ("M0 0 H50 L45 17 H18 V31 H42 L38 47 H18 V63 H50 L45 80 H0 Z", 55),
        ("M0 80 V0 H17 L40 45 V0 H57 V80 H40 L17 35 V80 Z", 60),
        ("M0 80 L25 0 H43 L68 80 H49 L34 26 L19 80 Z", 71),
        ("M0 0 H42 L56 14 V36 L45 47 L72 102 L42 82 L26 50 H18 V80 H0 Z", 60),
    ];

    private static void PaintSky(Painter p)
    {
        p.Fill(Shape.Box(0, 0, Width, Horizon + 1), Brush.Down(0, Horizon, 0x090A2C, 0x191858, 0x43287E, 0xA8427E, 0xFF9A5C))
            .Stars(190, 280);
        p.Glow(262, 250, 330, Hex(0xFF8A5C, 0.55f));
        // The disc reaches down to 244 + 168 = 412, 20 units past the horizon. The sea is painted
        // later and hides that part, so the sun appears to be setting.
        p.Fill(Shape.Circle(262, 244, 168), Brush.Down(76, Horizon, 0xFFF6D8, 0xFFD08A, 0xFF8A62));
        p.Stroke(Shape.Circle(262, 244, 180), Hex(0xFFE6A8, 0.3f), 1.2f).Stroke(Shape.Circle(262, 244, 200), Hex(0xFFE6A8, 0.12f), 1);
        p.Streaks(7, 240, 300, Hex(0x8A3C86, 0.55f)).Streaks(9, 300, 360, Hex(0xE8688A, 0.6f));
        p.At(868, 296, q => Citadel(q, 0x7A4494, 0x45286E, 0x35205E), 0.46f).Birds(500, 300, Hex(0x2A1850));
    }

    private static void PaintBay(Painter p)
    {
        p.Peaks(11, Horizon, 66, 80, 0x66348A, 0xC85C7E, depth: 2);
        // Starts at the foot of the hills and covers most of the thin haze strip that Peaks lays
        // there.
        p.Fill(Shape.Box(0, Horizon, Width, Height), Brush.Down(Horizon, Height, 0xC8607E, 0x4A2A78, 0x221A56, 0x100E34));
        p.Glints(470, Horizon, 520, 200, Hex(0xFFC890, 0.7f)).Glints(820, Horizon + 22, 520, 130, Hex(0xFFB02E, 0.45f));
        // The houses stand on 410 while the land drawn over them tops out between 402 and 407, so
        // their feet are hidden.
        p.Skyline(760, 960, 410, 34, 0x2E1E5C).Fill("M700 420 L722 404 L770 402 L800 407 H960 V422 Z", 0x221748);
        // The further ship is both smaller and nearer the horizon: 12 units below it at size 0.26,
        // against 26 units at size 0.5.
        p.At(738, 405, Lighthouse, 0.48f).At(560, 418, Ship, 0.5f).At(640, 404, Ship, 0.26f);
    }

    private static void PaintCliff(Painter p)
    {
        // Shared by the cliff's fill and its bright rim, so the two stay aligned when the edge is
        // reshaped.
        const string Brow = "M0 440 L70 452 L140 458 L300 456 L400 460 L468 452";
        p.Fill(Brow + " L446 484 L418 494 L424 516 L388 540 H0 Z", Brush.Down(450, Height, 0x2A1E54, 0x0A0820));
        p.Fill("M468 452 L446 484 L418 494 L392 470 Z M300 470 L372 478 L340 520 Z M120 474 L210 480 L150 526 Z", Hex(0x6A4090, 0.25f));
        p.Stroke(Brow, Brush.Linear(0, 0, 468, 0, Hex(0x6A4090), Hex(0xFFB070), Hex(0xFFC890)), 2);
        p.Fill("M8 446 L14 300 L26 286 L34 306 L52 296 L58 452 Z M0 452 V426 H68 L72 456 Z", 0x171238)
            .Stroke("M52 298 L57 424", 0xC8607E, 1.5f);

        var dice = new Random(5);
        for (int i = 0; i < 70; i++)
        {
            float x = dice.Between(0, 450);
            // Blades root at 462, below the brow, and only their tips show above it. The rolls are
            // taken in the order place, size, turn, so reordering them changes the whole row.
            p.At(x, 462, q => q.Fill("M-2 0 Q-2 -12 -9 -22 Q2 -13 2 0 Z", 0x1C1542), dice.Between(0.4f, 1.1f), dice.Between(-16, 26));
        }

        p.At(96, 470, q => Crystals(q, 0xFF6AB8, 0x3A1650), 0.5f).At(930, 556, q => Crystals(q, 0xB02888, 0x120C30), 1.2f, -14);
    }

    private static void PaintLogo(Painter p)
    {
        var word = Shape.All([]);
        float x = 0;
        foreach (var (outline, advance) in Letters)
        {
            word += Shape.Path(outline).Moved(x, 0);
            x += advance;
        }

        // The hole in the last letter, in the word's space: that letter starts at 379, the sum of
        // the six advances before it, and its stem is 18 wide, which gives 397. A changed advance
        // means moving this, the blade and the star.
        const string Counter = "M397 16 H413 L418 21 V30 L413 35 H397 Z";
        const string Blade = "M-6 98 L8 91 H386 L424 98 L386 105 H8 Z";
        var gold = Brush.Down(-10, 84, 0xFFFFFF, 0xFFF0B8, 0xFFC24A, 0xF2762E);
        // The skew comes first, so it slants the word about y 0, shifting points at y 80 left by
        // about 15, and only then is the whole moved into the picture. The gold sits 1.5 lower
        // than the white beneath it, which leaves a light upper edge. The star at 342 is centred
        // in the sixth letter, which starts at 308.
        p.With(Matrix3x2.CreateSkew(-0.18f, 0) * Matrix3x2.CreateTranslation(46, 42), q => q
            .Blur(word.Stroked(10), Hex(0xFF8A3A, 0.55f), 22)
            .Inked(word.Moved(2, 5), Palette.Ink, 4).Inked(word, 0xFFFFFF, 4).Fill(word.Moved(0, 1.5f), gold)
            .Fill(Counter, Palette.Ink).Stroke(Counter, Palette.Ink, 1)
            .Inked(Blade, Brush.Linear(0, 0, 424, 0, Palette.DeepTeal, Palette.Teal, Rgba.White), 2.5f)
            .Glow(342, 66, 26, Palette.Teal).Fill(Shape.Star(342, 66, 17, 3.6f, 4), Rgba.White));
    }
}
