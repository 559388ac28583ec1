/*
 * Paints the scenery that the title pictures are put together from, in two kinds of method. The
 * extension methods lay a stretch of sky, land or water straight onto the painter and return it,
 * so calls can be chained. The others draw one thing around x 0, with heights as negative y, and
 * are handed to At, which takes the place, size and turn. Where things are scattered, the Random
 * is seeded from the arguments, so the same call gives the same picture each time. Later fills
 * cover earlier ones, so the order of calls sets the depth of a scene.
 */
namespace Lumenar.Content.Screens.Flow.Art;

/// <summary>The recurring things of the painted views. A thing that stands is drawn about its foot, so place it with At.</summary>
internal static class Motifs
{
    public const float Width = UiCanvas.Width;
    public const float Height = UiCanvas.Height;

    public static Rgba Hex(uint rgb, float alpha = 1) => Rgba.Hex(rgb).WithAlpha(alpha);

    public static float Between(this Random dice, float least, float most) => least + dice.NextSingle() * (most - least);

    public static Painter Stars(this Painter p, int count, float bottom)
    {
        // The count is also the seed, so changing it moves the whole sky instead of only adding or
        // removing stars.
        var dice = new Random(count);
        for (int i = 0; i < count; i++)
        {
            var (x, y) = (dice.Between(0, Width), dice.Between(0, bottom));
            // One in 14, beginning with the first, is a four-pointed star and the rest are dots: a
            // count of 150 gives 11 pointed ones.
            var star = i % 14 == 0 ? Shape.Star(x, y, dice.Between(4, 7), 0.9f, 4) : Shape.Circle(x, y, dice.Between(0.4f, 1.2f));
            // Opacity falls evenly from 1 at the top to 0.1 at the bottom limit, so a star halfway
            // down has 0.55.
            p.Fill(star, Hex(0xFFF2E0, 1 - 0.9f * y / bottom));
        }

        return p;
    }

    /// <summary>A range of peaks whose slopes are lit from one side, fading into the haze at its foot.</summary>
    public static Painter Peaks(this Painter p, int seed, float foot, float height, float spacing, uint color, uint haze, float depth = 60)
    {
        var dice = new Random(seed);
        // Both brushes span the full height of the range and serve all its peaks, so a low peak
        // begins nearer to the haze colour than a high one.
        var rock = Brush.Down(foot - height, foot, color, haze);
        var light = Brush.Down(foot - height, foot, Hex(0xFFE8E0, 0.16f), Hex(0xFFE8E0, 0));
        p.Fill(Shape.Box(0, foot - 1, Width, depth), haze);
        // Peaks step by at most 1.1 spacings while each reaches at least 0.8 to either side, so
        // neighbours overlap at the foot and leave no gap. The spacing must be above zero, or the
        // loop would not end.
        for (float x = -spacing / 2; x < Width + spacing; x += spacing * dice.Between(0.5f, 1.1f))
        {
            var (rise, reach) = (height * dice.Between(0.4f, 1), spacing * dice.Between(0.8f, 1.3f));
            // Turns a peak's own measures, -1 to 1 across and 0 to 1 up, into picture points. With
            // x 100, reach 100, rise 50 and foot 430, At(-0.4, 0.62) is (60, 399).
            Vector2 At(float across, float up) => new(x + reach * across, foot - rise * up);
            p.Fill(Shape.Polygon(At(-1, 0), At(-0.4f, 0.62f), At(-0.26f, 0.66f), At(0, 1), At(0.3f, 0.58f), At(0.45f, 0.54f), At(1, 0)),
                rock);
            // Follows the left outline to the summit, then comes back down inside the peak, so
            // only the left slope is lit.
            p.Fill(Shape.Polygon(At(-1, 0), At(-0.4f, 0.62f), At(-0.26f, 0.66f), At(0, 1), At(-0.08f, 0.5f), At(0.1f, 0)), light);
        }

        return p;
    }

    /// <summary>Long thin clouds.</summary>
    public static Painter Streaks(this Painter p, int count, float top, float bottom, Rgba color)
    {
        var dice = new Random(count + (int)top);
        for (int i = 0; i < count; i++)
        {
            // Each cloud gets its own slot of the width and a random place within it, which keeps
            // the clouds from bunching: with 7 clouds, the third starts between 2/7 and 3/7 of the
            // way across.
            var (x, y) = (Width * (i + dice.NextSingle()) / count, dice.Between(top, bottom));
            var (reach, thick) = (dice.Between(60, 150), dice.Between(3, 7));
            // Both ellipses go into one fill, so a translucent colour is not laid twice where they
            // overlap.
            p.Fill(Shape.Ellipse(x, y, reach, thick) + Shape.Ellipse(x + reach * 0.35f, y - thick, reach * 0.5f, thick), color);
        }

        return p;
    }

    /// <summary>A bank of round clouds across the whole view.</summary>
    public static Painter CloudBank(this Painter p, int seed, float y, float size, uint lit, uint shade)
    {
        var dice = new Random(seed);
        var bank = Shape.Box(0, y, Width, 3 * size);
        // The puffs are joined to the box that forms the body of the bank and filled once at the
        // end, so one gradient runs through them all. The size must be above zero for the loop to
        // end.
        for (float x = 0; x < Width + size; x += size * dice.Between(0.6f, 1.3f))
        {
            float radius = size * dice.Between(0.5f, 1.1f);
            bank += Shape.Ellipse(x, y + dice.Between(-0.2f, 0.3f) * size, radius * 1.4f, radius);
        }

        return p.Fill(bank, Brush.Down(y - size, y + size, lit, shade));
    }

    /// <summary>Glints on water, gathered under a light.</summary>
    public static Painter Glints(this Painter p, float x, float top, float bottom, float spread, Rgba color)
    {
        var dice = new Random((int)x);
        for (int i = 0; i < 90; i++)
        {
            // The product of two rolls leans towards 0, averaging 0.25, so glints crowd near the
            // top. From 392 to 520, that average lies at 426.
            float near = dice.NextSingle() * dice.NextSingle();
            // The difference of two rolls peaks at 0, which gathers the glints under x. They
            // spread wider, and below also grow larger, the further down they lie.
            float across = (dice.NextSingle() - dice.NextSingle()) * spread * (0.6f + near);
            var glint = Shape.Ellipse(x + across, top + 2 + near * (bottom - top), dice.Between(6, 20) * (1 + near), 0.6f + near);
            p.Fill(glint, color.WithAlpha(color.A * dice.Between(0.3f, 1)));
        }

        return p;
    }

    public static Painter Birds(this Painter p, float x, float y, Rgba color)
    {
        // Offsets from the leading bird, each with a size. The smaller birds read as further off.
        foreach (var (dx, dy, size) in new[] { (0, 0, 1), (26, -12, 0.8f), (44, 6, 0.65f), (-22, -18, 0.55f) })
            p.At(x + dx, y + dy, q => q.Fill("M-10 -3 Q-4 -6 0 0 Q4 -7 11 -5 Q4 -3 0 3 Q-4 -3 -10 -3 Z", color), size);

        return p;
    }

    /// <summary>A row of roofs and spires with lit windows.</summary>
    public static Painter Skyline(this Painter p, float left, float right, float foot, float height, uint color)
    {
        var dice = new Random((int)(left + foot));
        for (float x = left; x < right; x += dice.Between(12, 22))
        {
            var (wide, top) = (dice.Between(13, 26), foot - height * dice.Between(0.3f, 1));
            var peak = new Vector2(x + wide / 2, top - dice.Between(2, 16));
            p.Fill(Shape.Polygon(new(x, foot), new(x, top), peak, new(x + wide, top), new(x + wide, foot)), color);
            // Windows keep inside the walls: they end at most 11 from the left, and the narrowest
            // house is 13 wide. A wall 9 high or less gets none.
            for (float y = top + 4; y < foot - 5; y += dice.Between(7, 16))
                p.Fill(Shape.Box(x + dice.Between(3, 9), y, 2, 3), Hex(0xFFC870, dice.Between(0.3f, 1)));
        }

        return p;
    }

    /// <summary>
    /// The two beams come first so that the tower stands before them, and the added glow comes last
    /// to light the lamp room too. The red bands follow the taper of the wall: it narrows from 19
    /// to 10 over 116 units, which leaves 17.3 at height 22.
    /// </summary>
    public static void Lighthouse(Painter p) => p
        .Fill("M0 -128 L-260 -160 V-100 Z M0 -128 L260 -160 V-100 Z", Brush.Radial(0, -128, 260, Hex(0xFFE6A8, 0.5f), Hex(0xFFE6A8, 0)))
        .Fill("M-19 0 L-10 -116 H10 L19 0 Z", Brush.Linear(-16, 0, 16, 0, Hex(0xFFD9C4), Hex(0xC9A0C0), Hex(0x5A4488)))
        .Fill("M-17.3 -22 L-15.8 -42 H15.8 L17.3 -22 Z M-13.9 -66 L-12.3 -86 H12.3 L13.9 -66 Z", Hex(0xB02848, 0.8f))
        .Fill("M-8 -120 V-137 H8 V-120 Z", 0xFFF3C4)
        .Fill("M-16 -121 H16 L12 -113 H-12 Z M-13 -136 L0 -153 L13 -136 Z M-4 0 V-13 H4 V0 Z M-2 -50 V-58 H2 V-50 Z", 0x251A4A)
        .Glow(0, -128, 46, Hex(0xFFB02E, 0.8f), Coat.Add);

    /// <summary>
    /// The chimney is filled before the roof, which hides its lower end.
    /// </summary>
    public static void House(Painter p) => p
        .Fill("M-20 0 V-30 L-6 -46 L8 -30 V0 Z", 0xB98098).Fill("M8 0 V-30 H32 V0 Z", 0x54407E).Fill("M14 -56 H20 V-42 H14 Z", 0x3A2A60)
        .Fill("M-7 -49 H21 L37 -28 H8 Z M-7 -49 L-24 -28 H-19 L-4 -45 Z", 0x7A2848)
        .Fill("M-15 -24 H-9 V-15 H-15 Z M-3 -24 H3 V-15 H-3 Z M14 -22 H19 V-13 H14 Z M23 -22 H28 V-13 H23 Z", 0xFFD98A);

    public static void Crane(Painter p) => p
        .Stroke("M-9 0 L-4 -84 H4 L9 0 L-8 -18 L7 -34 L-6 -50 L5 -66 L-4 -84 M-24 -80 L62 -100 L0 -108 Z M0 -84 V-108", 0x2A1C50, 2.4f)
        .Stroke("M56 -98 V-62", 0x2A1C50, 1).Fill("M47 -62 H65 V-47 H47 Z", 0xB0603F).Fill("M-30 -84 H-16 V-70 H-30 Z", 0x2A1C50);

    /// <summary>
    /// The hull is laid with the mast, and the sails start 3 units to either side, so the mast
    /// shows between them.
    /// </summary>
    public static void Ship(Painter p) => p
        .Fill("M-34 -12 L-18 -8 H22 L40 -14 L26 2 H-26 Z M-1 -66 H1 V-8 H-1 Z", 0x251A4A)
        .Fill("M3 -62 Q30 -40 30 -14 H3 Z M-3 -52 Q-18 -36 -26 -14 H-3 Z", Brush.Down(-62, -12, 0xFFE0C0, 0xD0708A));

    public static void Lamp(Painter p) => p
        .Stroke("M0 0 V-40 Q0 -48 9 -46", 0x1C1540, 2).Glow(9, -38, 24, Hex(0xFFB02E, 0.7f)).Fill("M5 -44 H13 L12 -33 H6 Z", 0xFFF3C4);

    /// <summary>
    /// The shade is laid over the right part of the wall, from x 2, so the lit windows end at x 1
    /// to stay clear of it.
    /// </summary>
    public static void Tower(Painter p, uint wall, uint shade, uint roof) => p
        .Fill("M-11 0 L-9 -62 L-14 -68 V-76 H14 V-68 L9 -62 L11 0 Z", wall).Fill("M2 0 V-76 H14 V-68 L9 -62 L11 0 Z", shade)
        .Fill("M-15 -76 Q-4 -90 0 -124 Q4 -90 15 -76 Z", roof)
        .Fill("M-4 -40 V-50 L-1.5 -55 L1 -50 V-40 Z M-4 -16 V-26 H1 V-16 Z", 0xFFD98A);

    /// <summary>The Sky Citadel on its floating rock, with the stolen light above it.</summary>
    public static void Citadel(Painter p, uint wall, uint shade, uint roof)
    {
        p.Glow(0, -150, 130, Hex(0xFF2E9A, 0.45f));
        p.Stroke(Shape.Ellipse(0, -120, 92, 16).Turned(-12, 0, -120), Hex(0xFFD98A, 0.75f), 2);
        p.Fill("M-98 0 H98 L74 26 L56 30 L38 66 L20 58 L0 112 L-24 56 L-42 70 L-60 30 L-78 24 Z", shade);
        p.Fill("M-98 0 H-10 L0 112 L-24 56 L-42 70 L-60 30 L-78 24 Z", Hex(wall, 0.3f));
        // Runs from the middle outwards, so the smaller outer towers stand in front of the larger
        // inner ones. The tallest tip is at 124 * 1.55, about 192 up, just under the star at 200.
        foreach (var (x, size) in new[] { (0, 1.55f), (-30, 1.1f), (32, 1.2f), (-56, 0.8f), (58, 0.85f), (-80, 0.5f), (82, 0.55f) })
            p.At(x, 0, q => Tower(q, wall, shade, roof), size);

        // The rampart is drawn after the towers to cover their feet.
        p.Fill("M-92 2 V-14 H92 V2 Z", Brush.Linear(-92, 0, 92, 0, Hex(wall), Hex(shade))).Fill("M-7 2 V-9 L0 -17 L7 -9 V2 Z", 0xFF6AB8);
        p.Glow(0, -200, 30, Hex(0xFF6AB8)).Fill(Shape.Star(0, -200, 20, 3, 4), Rgba.White);
    }

    public static void Crystals(Painter p, uint light, uint deep)
    {
        p.Glow(0, -30, 62, Hex(light, 0.3f));
        var body = Brush.Down(-70, 0, light, deep);
        // The tallest crystal comes third, over the two beside it, and the two smallest come last,
        // in front at the edges.
        foreach (var (x, size, turn) in new[] { (-8, 0.7f, -28), (9, 0.8f, 22), (0, 1, -4), (-14, 0.4f, -52), (15, 0.42f, 50) })
        {
            p.At(x, 0, q => q
                .Fill("M0 -72 L10 -55 L7 0 H-7 L-10 -55 Z", body).Fill("M0 -72 L10 -55 L7 0 H1 L2 -52 Z", Hex(0x101040, 0.3f))
                .Fill("M0 -72 L2 -52 L-10 -55 Z", Hex(0xFFFFFF, 0.6f)), size, turn);
        }
    }
}
