/*
 * Paints the pages of the world map and works out where the chapters stand on them. Page turns
 * heights into stops and hands them to one of four scene painters, which lays its picture from
 * back to front and ends with Route. Route draws an outcrop at each stop, lets the scene furnish
 * it, and joins the outcrops with bridges. The page keeps the very stops that were painted, so
 * picture and chapter positions agree. Later calls cover earlier ones, so their order matters.
 */
using static Lumenar.Content.Screens.Flow.Art.Motifs;

namespace Lumenar.Content.Screens.Flow.Art;

/// <summary>A page of the map: its name, where its chapters stand (from the picture's top-left) and its view.</summary>
internal sealed record MapPage(string Name, Vector2[] Stops, Picture View);

/// <summary>The four worlds as the map shows them: a far view, and five outcrops joined by a path.</summary>
internal static class MapArt
{
    public static readonly MapPage[] Pages =
    [
        Page("Vesper Quay", [384, 346, 390, 350, 378], PaintHarbour),
        Page("Ember Canyon", [350, 390, 352, 388, 344], PaintCanyon),
        Page("Crystal Hollow", [344, 372, 392, 356, 384], PaintHollow),
        Page("Sky Citadel", [392, 364, 388, 356, 336], PaintCitadel),
    ];

    private static MapPage Page(string name, float[] heights, Action<Painter, Vector2[]> paint)
    {
        Vector2[] stops = [.. heights.Select((y, i) => new Vector2(Width / 2 + Ui.Spread(i, heights.Length, 172), y))];
        return new MapPage(name, stops, Painter.Paint(name, Width, Height, p => paint(p, stops), density: 1.6f));
    }

    private static void PaintHarbour(Painter p, Vector2[] stops)
    {
        // The sky runs to 272 and the sea starts at 270, so no gap opens between them. The sun
        // reaches down to 290, and the sea, filled later, cuts it off at the horizon.
        p.Fill(Shape.Box(0, 0, Width, 272), Brush.Down(0, 270, 0x1C1856, 0x53308A, 0xC8527E, 0xFFB066)).Stars(60, 120);
        p.Glow(520, 236, 280, 190, Hex(0xFFC070, 0.7f)).Fill(Shape.Circle(520, 228, 62), Brush.Down(166, 270, 0xFFF8DC, 0xFFB866));
        p.Streaks(8, 90, 160, Hex(0x9A4890, 0.6f)).Streaks(9, 160, 226, Hex(0xFF9A8A, 0.6f)).Birds(600, 140, Hex(0x35205E));
        p.Peaks(4, 270, 56, 90, 0x7A4494, 0xD8708A, 2);
        p.Fill(Shape.Box(0, 270, Width, 270), Brush.Down(270, Height, 0xE8868A, 0x6A3C8E, 0x30266E, 0x181448));
        p.Glints(520, 270, 470, 90, Hex(0xFFE6B0, 0.9f)).Glints(200, 284, 520, 260, Hex(0xC890E0, 0.4f))
            .Glints(800, 284, 520, 240, Hex(0xC890E0, 0.4f));
        p.Skyline(-10, 380, 274, 92, 0x5A3484).Skyline(-6, 330, 286, 56, 0x35225F).Skyline(680, 960, 276, 48, 0x5A3484);
        p.At(340, 286, Crane, 0.8f).Fill("M0 284 H400 L394 292 H0 Z", 0x251A4A).At(600, 300, Ship, 0.8f).At(450, 286, Ship, 0.4f);
        p.Fill("M820 310 L850 278 L900 268 L960 280 V314 Z", 0x2E2058).At(892, 276, Lighthouse, 1.15f);
        // The arc is squashed to 0.3 of its height and moved down by 46, which makes it a ripple
        // at the foot of the rock, whose depth is 44.
        Route(p, stops, new Ground(0xA890B8, 0x5A4A8E, 0x251C54, 0xC88A5A, Depth: 44, Foot: 1.04f), (q, i) =>
        {
            q.At(-50, -2, i % 2 == 0 ? House : Crane, 0.72f).At(50, 4, Lamp, 0.9f);
            q.Stroke(Shape.Arc(0, 0, 84, 100, 260).Transformed(new(1, 0, 0, 0.3f, 0, 46)), Hex(0xE0C0FF, 0.35f), 1.5f);
        });
    }

    private static void PaintCanyon(Painter p, Vector2[] stops)
    {
        p.Fill(p.Sheet, Brush.Down(0, 300, 0x5A9AB8, 0xB4D4D8, 0xFFE8BC, 0xFFC484));
        p.Glow(270, 120, 200, Hex(0xFFFBE0, 0.9f)).Fill(Shape.Circle(270, 120, 36), 0xFFFDF0).Streaks(7, 70, 190, Hex(0xFFFFFF, 0.45f));
        Mesas(p, 2, 300, 110, 0xE8A884, 0xFAC890);
        p.Fill("M560 330 L590 170 L620 132 L720 112 L820 128 L858 170 L890 330 H812 L796 216 Q724 140 652 216 L634 330 Z",
            Brush.Down(110, 330, 0xC8623C, 0xF0A070));
        p.Fill("M590 170 L620 132 L720 112 L820 128 L716 126 L628 146 L596 330 H560 Z", Hex(0xFFD8A0, 0.45f))
            .Birds(430, 140, Hex(0x7A3A30));
        // The nearer range comes after the great arch and can cover its feet at 330. The canyon
        // floor then covers the haze below the range.
        Mesas(p, 9, 380, 130, 0xB85A3C, 0xE8905C);
        p.Fill(Shape.Box(0, 378, Width, 170), Brush.Down(378, Height, 0xE8905C, 0x9A3A2E, 0x4A1820))
            .Glow(480, 500, 520, 70, Hex(0xFF8A24, 0.8f));
        Route(p, stops, new Ground(0xF5C47A, 0xB8552F, 0x4A1820, 0x8A5232, Depth: 210, Foot: 0.62f), (q, i) => q
            .Stroke("M-54 0 V-38 M-54 -14 H-64 V-26 M-54 -20 H-45 V-31", 0x4A7A4A, 5.5f)
            .Fill(i % 2 == 0 ? "M38 4 L44 -20 L56 -26 L66 2 Z" : "M40 2 L46 -44 L42 -50 L58 -54 L56 -42 L64 2 Z",
                Brush.Linear(40, 0, 66, 0, Hex(0xE0884C), Hex(0x8A3828))));
    }

    private static void PaintHollow(Painter p, Vector2[] stops)
    {
        p.Fill(p.Sheet, Brush.Down(0, Height, 0x080C30, 0x14286A, 0x1A5088, 0x0C1444)).Glow(480, 240, 400, 220, Hex(0x2FE0CB, 0.4f));
        p.Peaks(6, 330, 190, 54, 0x14306E, 0x1C5A8E, 0);
        // The widths are whole numbers, so the divisors are floats to keep fractions. The column
        // at 500, 40 wide, runs from 480 to 520, with streaks at 490 and 508.
        foreach (var (x, wide) in new[] { (250, 16), (500, 40), (716, 22) })
        {
            p.Glow(x, 200, wide * 2.4f, 200, Hex(0x5FF0E0, 0.35f));
            p.Fill(Shape.Box(x - wide / 2f, 0, wide, 330),
                Brush.Down(0, 330, Hex(0x5FF0E0, 0.1f), Hex(0x8FFFF0, 0.6f), Hex(0xE8FFFC, 0.9f)));
            p.Stroke(Shape.Line(x - wide / 4f, 120, x - wide / 4f, 250) + Shape.Line(x + wide / 5f, 190, x + wide / 5f, 320),
                Hex(0xFFFFFF, 0.5f), 1.5f);
        }

        p.Fill(Shape.Box(0, 328, Width, 220), Brush.Down(328, Height, 0x2A9AB0, 0x143472, 0x080C30))
            .Glints(500, 328, 500, 320, Hex(0xBFFFF2, 0.6f));
        p.Glow(500, 328, 110, 26, Hex(0xFFFFFF, 0.8f)).Stars(90, 420);
        // The matrix flips y, so peaks that would rise from 0 hang down from the top edge.
        p.With(new Matrix3x2(1, 0, 0, -1, 0, 0), q => q.Peaks(12, 0, 170, 44, 0x14205A, 0x070A28)
            .Peaks(15, 0, 100, 60, 0x0A1038, 0x05061C));
        p.At(60, 340, q => Crystals(q, 0xFF9AD8, 0x4A2888), 2.6f, 12).At(900, 340, q => Crystals(q, 0x8FFFF0, 0x1A4898), 2.9f, -12);
        p.At(370, 332, q => Crystals(q, 0xC89AFF, 0x2A4898), 1.1f).At(630, 332, q => Crystals(q, 0xFF9AD8, 0x2A4898), 0.9f);
        Route(p, stops, new Ground(0x6A9AE0, 0x2A3C92, 0x0A1040, 0x5FD8E0, Depth: 120, Foot: 0.45f), (q, i) => q
            .At(-52, 2, r => Crystals(r, i % 2 == 0 ? 0x8FFFF0u : 0xFFA8DAu, 0x3A48B0), 0.62f)
            .At(54, 4, r => Crystals(r, 0xFFA8DA, 0x6A38A8), 0.36f));
    }

    private static void PaintCitadel(Painter p, Vector2[] stops)
    {
        p.Fill(p.Sheet, Brush.Down(0, 380, 0x070B2C, 0x141E5C, 0x3A3C92, 0xB08AC0)).Stars(220, 300)
            .Glow(210, 160, 190, Hex(0xB8C8FF, 0.45f));
        // A broken moon: 41 points at radius 70 run through 272 degrees, from 110 to 382, and four
        // inner points close the outline with a jagged edge. The shards share its local
        // coordinates.
        p.At(210, 160, q => q
            .Fill(Shape.Polygon([.. Enumerable.Range(0, 41)
            .Select(i => Shape.Heading(110 + i * 6.8f) * 70), new(12, -34), new(30, -18), new(22, 2), new(44, 8)]),
                Brush.Linear(-60, -50, 60, 60, Hex(0xFFFFFF), Hex(0x98A4E0)))
            .Fill("M42 -66 L70 -48 L54 -30 L34 -42 Z M62 -22 L84 -30 L88 2 L60 -4 Z M88 -58 L100 -52 L92 -42 Z", 0xC8D0F8)
            .Fill(Shape.Circle(-28, -18, 13) + Shape.Circle(-4, 34, 16) + Shape.Circle(-42, 22, 6), Hex(0x7884C8, 0.35f)));
        // The citadel goes between the first bank and the other two, so the later clouds can hide
        // its foot.
        p.CloudBank(1, 330, 30, 0xE8C8E0, 0x8A78BC).At(590, 250, q => Citadel(q, 0xF2EEFF, 0x8A88C8, 0xEDBB4F), 0.92f);
        p.CloudBank(2, 400, 40, 0xB8A4DC, 0x5A54A4).CloudBank(3, 480, 46, 0x7A70BC, 0x262868);
        // The left tower grows from 0.5 at the first stop to 0.66 at the fifth. A Foot of 0.08
        // draws the rock nearly to a point.
        Route(p, stops, new Ground(0xF2EEFF, 0x7A78BC, 0x2A2A6E, 0xEDBB4F, Depth: 86, Foot: 0.08f), (q, i) => q
            .At(-52, 2, r => Tower(r, 0xFFFFFF, 0xA8A8DC, 0xEDBB4F), 0.5f + 0.04f * i)
            .At(54, 2, r => Tower(r, 0xFFFFFF, 0xA8A8DC, 0xEDBB4F), 0.34f));
    }

    /// <summary>
    /// Sets a row of flat-topped rocks along the line foot. The seed gives the same row each time.
    /// Each rock draws width, height and step in turn, so one more draw would shift all that
    /// follow.
    /// </summary>
    private static void Mesas(Painter p, int seed, float foot, float height, uint color, uint haze)
    {
        var dice = new Random(seed);
        p.Fill(Shape.Box(0, foot - 1, Width, 90), haze);
        for (float x = 20; x < Width + 60; x += dice.Between(100, 190))
        {
            // The outline is 100 high with its foot at y 0, hence the division: a height of 130
            // gives rocks from 71.5 to 143.
            var placed = new Matrix3x2(dice.Between(0.5f, 1.2f), 0, 0, height * dice.Between(0.55f, 1.1f) / 100, x, foot);
            p.With(placed, q => q
                .Fill("M-110 0 L-62 -40 L-54 -92 L-44 -100 H30 L36 -84 H50 L58 -40 L110 0 Z", Brush.Down(-100, 0, color, haze))
                .Fill("M14 -100 H30 L36 -84 H50 L58 -40 L110 0 H30 L20 -44 Z", Brush.Down(-100, 0, Hex(0x6A2838, 0.3f), Hex(0x6A2838, 0)))
                .Fill("M-56 -78 H51 V-74 H-57 Z M-59 -60 H54 V-58 H-59 Z", Hex(0xFFE8BC, 0.25f)));
        }
    }

    private static void Route(Painter p, Vector2[] stops, Ground ground, Action<Painter, int> furnish)
    {
        // The outcrop's origin is 8 below the stop. Outcrop returns the painter it drew on, so the
        // furniture is placed from that same origin.
        foreach (var (i, stop) in stops.Index())
            p.At(stop.X, stop.Y + 8, q => furnish(Outcrop(q, ground), i));

        // A point beyond either edge lets the path enter and leave the page, so five stops get six
        // bridges. Each is tied 52 from the middle of its rock, inside the rim at 72, and is drawn
        // after the rocks to lie over them.
        Vector2[] path = [new(-60, 366), .. stops, new(Width + 60, 366)];
        for (int i = 1; i < path.Length; i++)
            Bridge(p, path[i - 1] + new Vector2(52, 14), path[i] + new Vector2(-52, 14), Rgba.Hex(ground.Plank));
    }

    private static Painter Outcrop(Painter p, Ground ground)
    {
        // The front half of the edge, from left to right. Under gives a point's place at the
        // bottom: its x scaled by Foot, and a little less deep towards the sides. With Depth 44
        // and Foot 1.04, (72, 0) goes to (74.88, 36.08).
        Vector2[] rim = [new(-72, 0), new(-58, 15), new(-24, 23), new(18, 24), new(56, 16), new(72, 0)];
        Vector2 Under(Vector2 point) => new(point.X * ground.Foot, point.Y + ground.Depth * (1 - MathF.Abs(point.X) / 400));
        for (int i = 1; i < rim.Length; i++)
        {
            var face = Shape.Polygon(rim[i - 1], rim[i], Under(rim[i]), Under(rim[i - 1]));
            // The factor falls from 1.16 on the leftmost face to 0.6 on the rightmost, as if the
            // light came from the left.
            var rock = Brush.Down(0, ground.Depth + 20, Rgba.Hex(ground.Side) * (1.3f - 0.14f * i), Rgba.Hex(ground.Deep));
            // The stroke in the same brush makes neighbouring faces overlap, so that no hairline
            // shows between them.
            p.Stroke(face, rock, 1).Fill(face, rock);
        }

        foreach (float depth in (float[])[0.16f, 0.3f, 0.55f])
            p.Stroke(Shape.Line(rim.Select(point => Vector2.Lerp(point, Under(point), depth))), Hex(ground.Deep, 0.3f), 1.5f);

        return p.Fill(Shape.Polygon([.. rim, new(54, -14), new(16, -20), new(-26, -19), new(-58, -12)]),
                Brush.Down(-20, 24, Rgba.Hex(ground.Top) * 0.78f, Rgba.Hex(ground.Top)))
            .Stroke(Shape.Line(rim), Hex(0xFFFFFF, 0.45f), 1.2f).Fill(Shape.Ellipse(0, 10, 30, 8), Hex(ground.Deep, 0.4f));
    }

    private static void Bridge(Painter p, Vector2 from, Vector2 to, Rgba plank)
    {
        // One plank for each full 7.5 of the distance, and one more: 75 gives 11. The ends have to
        // be at least 7.5 apart, as the count divides below. Since y grows downward, the sine
        // makes the deck sag, by 0 at the ends and 7 in the middle.
        int count = (int)(Vector2.Distance(from, to) / 7.5f);
        var deck = Enumerable.Range(0, count + 1)
            .Select(i => Vector2.Lerp(from, to, (float)i / count) + Vector2.UnitY * 7 * MathF.Sin(MathF.PI * i / count)).ToArray();
        p.Stroke(Shape.Line(deck).Moved(0, 4), Hex(0x12102A, 0.7f), 5);
        foreach (var at in deck)
            p.Inked(Shape.Path("M-1 -6 H4 L2 5 H-3 Z").Moved(at.X, at.Y), plank, 0.6f);

        // The posts rise 19 and the rope runs 16 above the deck, so the posts end 3 above the
        // rope.
        var posts = Shape.Line(from, from - Vector2.UnitY * 19) + Shape.Line(to, to - Vector2.UnitY * 19);
        p.Stroke(Shape.Line(deck).Moved(0, -16), plank, 1.2f).Stroke(posts, plank * 0.6f, 2.6f);
    }

    /// <summary>The colours of a world's outcrops, how far they reach down, and their width there as a share of the top's.</summary>
    private sealed record Ground(uint Top, uint Side, uint Deep, uint Plank, float Depth, float Foot);
}
