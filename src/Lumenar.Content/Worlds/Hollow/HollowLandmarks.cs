/*
 * Draws the large centrepieces that HollowWorld hands to its horizon layers, one for each mood.
 * Each method receives a Sketch and adds still meshes, glows and moving child nodes to it, taking
 * colours from the sketch's palette so that the piece suits its cavern. GreatFalls is assembled
 * from several calls to Waterfall, while ElderCap and GreatWeb enlarge the toadstool and web of
 * HollowPieces. Nested callbacks draw around their own origin, and the call that wraps them sets
 * place, scale and motion.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Worlds.Hollow.HollowPieces;

namespace Lumenar.Content.Worlds.Hollow;

/// <summary>The one great thing in each of the hollow's caverns.</summary>
internal static class HollowLandmarks
{
    /// <summary>How fast the water of a fall comes down, in units a second.</summary>
    private const float FallSpeed = 9;

    /// <summary>How long the heart's glow takes to flare on each beat, and to die down again.</summary>
    private const float BeatSeconds = 0.45f;

    private static readonly Rgba Flare = new(1.35f, 1.2f, 1.3f);

    public static void GreatFalls(Sketch s)
    {
        foreach (var (x, z, width, height) in new[] { (0f, 0f, 10f, 30f), (4, -16, 5, 17), (5, 15, 6, 12) })
        {
            // Five columns form a shallow bay behind the water: the middle one stands at x - 4 and
            // the outer two at x - 2. For a width of 10 they sit 4.2 apart in z, and the fall
            // placed at x + 2.5 clears their radius of 3.2.
            s.Solid.Cylinder(s.Colors.Trim, 3.2f, height, 6).Mottle(0.12f)
                .Copies(5, (column, i) => column.Scale(1, s.Roll(0.95f, 1.12f), 1)
                .At(x - 4 + MathF.Abs(i - 2), 0, z + (i - 2) * width * 0.42f));
            s.Put(fall => Waterfall(fall, width, height), x + 2.5f, 0, z);
        }
    }

    /// <summary>
    /// Draws one fall with its foot at y 0 and its lip at the given height, centred on z. Both
    /// sizes must be above zero, since the mapping and the flow speed divide by them.
    /// </summary>
    public static void Waterfall(Sketch s, float width, float height)
    {
        // The sheet darkens where it spills from its lip and where it breaks into foam, so that neither end is a hard line.
        var (spill, foot, strip) = (height * 0.14f, MathF.Min(1.6f, height * 0.12f), width / 6);
        // Three panels stack without gaps: at height 30 the foot ends at 1.6 and the spill begins
        // at 25.8. Colours and glow match at both seams. Six strips fill the width, and the map
        // gives each strip one unit across and the full height one unit down, so FallSpeed is
        // divided by height to keep the same speed on falls of different size.
        s.Flow(water => water.Solid.Group(sheet =>
            {
                sheet.Panel(Teal, strip, spill).Gradient(Teal * 0.7f, s.Colors.Trim).Glow(0.35f, 0).At(0, height - spill / 2, 0);
                sheet.Panel(Teal, strip, height - spill - foot).Gradient(PaleTeal * 0.75f, Teal * 0.7f).Glow(0.45f, 0.35f)
                    .At(0, (height - spill + foot) / 2, 0);
                sheet.Panel(Teal, strip, foot).Gradient(Teal * 0.5f, PaleTeal * 0.75f).Glow(0.15f, 0.45f).At(0, foot / 2, 0);
            }).At(0, 0, -width * 5 / 12).Repeat(6, 0, 0, strip).Mottle(0.15f)
            .Map(point => new Vector2(point.Z / strip, point.Y / height)), default, Weaves.Falls, new Vector2(0, FallSpeed / height));

        // The rock it pours from, and the foam and mist where it lands.
        s.Solid.Rock(s.Colors.Trim, 1, s.Seed()).Scale(1.7f, 0.6f + height * 0.02f, width * 0.62f).DarkenBelow(0.5f)
            .At(-0.3f, height + 0.15f, 0);
        const int Lumps = 9;
        const int Sprays = 4;
        var (foam, puff) = (PaleTeal * 0.9f, 0.4f + width * 0.15f);
        // Dividing by Lumps - 1 puts the first and last lump right at the edges of the sheet. The
        // 1f keeps this from being an integer division, which would leave nearly every lump at one
        // edge.
        s.Solid.Ball(foam, puff, 6).Scale(0.9f, 0.6f, 1.2f).Mottle(0.2f).Glow(0.35f).Copies(Lumps, (lump, i) =>
            lump.Scale(s.Roll(0.7f, 1.3f)).At(s.Roll(0.2f, 1), s.Roll(0, 0.3f) * puff, (i / (Lumps - 1f) - 0.5f) * width));
        s.Solid.Ball(foam, puff / 2, 6).Scale(0.9f, 0.6f, 1.2f).Mottle(0.2f).Glow(0.35f).Copies(Sprays, (spray, i) =>
            spray.Scale(s.Roll(0.8f, 1.2f)).At(s.Roll(0.2f, 1), s.Roll(0.8f, 1.3f) * puff, ((i + 0.5f) / Sprays - 0.5f) * width * 0.8f));
        s.Light.Panel(PaleTeal, width * 1.6f, foot * 4).Gradient(PaleTeal.WithAlpha(0.5f), PaleTeal.WithAlpha(0))
            .At(1.5f, foot * 2, 0);
        s.Halo(Teal, width * 1.2f, 1, 1, 0, 0.5f);
        // A drop lives height / 9 seconds at a speed of 9, so it travels the full height: 3.3
        // seconds for a fall of 30. Keep that 9 equal to FallSpeed, or drops will stop short or
        // overshoot.
        s.Emit(() => new Emitter
        {
            Loops = true,
            Prewarm = true,
            Rate = width * 2,
            Lifetime = height / 9,
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(0, 0, width),
            Direction = -Vector3.UnitY,
            StartSpeed = FallSpeed,
            Sprite = ParticleSprite.Spark,
            StartSize = 0.45f,
            Stretch = 0.5f,
            FadeIn = 0.2f,
            StartColor = PaleTeal.WithAlpha(0.5f),
        }, 0.5f, height - 1, 0);
    }

    public static void ElderCap(Sketch s)
    {
        // Far off, the caps glow less than those by the lane.
        const float Glow = 0.4f;
        s.Put(cap => Toadstool(cap, s.Colors.Light, Glow), 0, 0, 0, 9);
        s.Put(cap => Toadstool(cap, Teal, Glow), 4, 0, -15, 5, lean: -12);
        s.Put(cap => Toadstool(cap, Pink, Glow), 6, 0, 13, 3.8f, lean: 14);
        s.Solid.Gem(s.Colors.Light, 0.25f, 0.8f).Glow(0.7f).Copies(26, (spore, _) => spore.At(6, s.Roll(9, 19), s.Roll(-11, 11)));
        s.Halo(s.Colors.Light, 22, -3, 19, 0, 0.4f);
    }

    public static void GreatWeb(Sketch s)
    {
        s.Put(web => Web(web, 0.015f, 0.8f), 0, 17, 0, 21);
        s.Halo(s.Colors.Light, 24, -1, 17, 0, 0.8f);
        s.Sway(weaver =>
        {
            weaver.Solid.Ball(Ink, 3).Scale(0.7f, 1.3f, 1).At(0, 3, 0);
            weaver.Solid.Ball(Ink, 1.9f).At(0, -2, 0);
            weaver.Solid.Gem(Magenta, 0.9f, 3).Glow().At(2.2f, 3, 0);
            weaver.Solid.Gem(Magenta, 0.35f, 0.7f).Glow().At(1.8f, -2.6f, 0.6f).MirrorZ();
            // The four legs fan out at -52, -20, 12 and 44 degrees, and the mirror makes them
            // eight.
            weaver.Solid.Tube(Ink, [new(0, 0, 1), new(1, 2, 5), new(0, -1.5f, 10)], 0.55f, 0.1f, 4, 1)
                .Copies(4, (leg, i) => leg.Turn(i * 32 - 52, 0, 0)).MirrorZ();
        }, new Vector3(2, 17, 0), Vector3.UnitY, 3);
    }

    public static void SunkenTemple(Sketch s)
    {
        // Greyed into the cavern's dusk, so that the white marble stays duller than the lane.
        var stone = Rgba.Lerp(Marble, s.Colors.Trim, 0.35f) * 0.85f;
        // Each step is 1.4 high, so their tops lie at 1.4, 2.8, 4.2 and 5.6. The columns start at
        // 5.6 and end at 19, where the pediment begins, so these heights must change together.
        s.Solid.Box(stone, 14, 1.4f, 44).Copies(4, (step, i) => step.Scale(1 - i * 0.1f, 1, 1 - i * 0.08f).At(0, 0.7f + i * 1.4f, 0));
        s.Solid.Lathe(stone, 8, (1.6f, 5.6f), (1.1f, 6.6f), (1, 18), (1.7f, 19)).At(3, 0, 4).Repeat(3, 0, 0, 5).MirrorZ();
        s.Solid.Extrude(stone, 10, [(-17, 19), (17, 19), (17, 21), (0, 28), (-17, 21)], 0.5f);
        s.Solid.Ring(Ice, 1.8f, 0.5f).Glow().Turn(0, 0, 90).At(5.2f, 23.2f, 0);
        // The roll only lifts an icicle, pushing its root further into the pediment; the tips
        // therefore hang between 16 and 18 without showing a gap at the top.
        s.Solid.Spike(Ice, new(5, 19.2f, 0), new(5, 16, 0), 0.5f).Glow(0.4f).Copies(16, (icicle, i) =>
            icicle.At(0, s.Roll(0, 2), i * 2.1f - 16));
        s.Spin(gem => gem.Solid.Gem(PaleTeal, 2.2f, 8, 6).Mottle(0.2f).Glow(0.9f), new Vector3(3, 12, 0), Vector3.UnitY, 10);
        s.Halo(Ice, 14, 6, 12, 0, 0.6f);
    }

    public static void Heart(Sketch s)
    {
        // The gem pulses inside a node that spins, so the two motions stay independent.
        // BeatSeconds also sets the rest, so changing it alters beat and pause together.
        s.Spin(turning => turning.Pulse(gem => gem.Solid.Lathe(Pink, 7, (0, -11), (6, 1), (5, 5), (0, 10)).Gradient(Magenta, Pink)
            .Mottle(0.3f).Glow(0.7f), default, Flare, BeatSeconds, rest: BeatSeconds), new Vector3(0, 18, 0), Vector3.UnitY, 20);
        // The lean belongs to the outer node and the spin to the inner one, so the ring turns
        // within a fixed tilted plane. Swapped round, the plane itself would wobble.
        s.Put(tilted => tilted.Spin(ring => ring.Solid.Gem(Teal, 0.8f, 3).Glow(0.8f).At(0, 0, 14).Around(14), default, -Vector3.UnitY, 26),
            0, 18, 0, lean: 16);
        s.Halo(Magenta, 27, -7, 18, 0, 0.9f);
        s.Scatter(Vistas.Blight, 5, 4, 0, 6, 10, span: 56);
    }
}
