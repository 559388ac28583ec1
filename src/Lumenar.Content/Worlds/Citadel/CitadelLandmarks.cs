/*
 * Draws the large set pieces that stand on the citadel's horizon, each method adding shapes to the
 * Sketch it is given. CitadelWorld wraps SunGate, SkyTree, Orrery and Throne in Landmark, and
 * these build around their own origin. BrokenMoon goes into the horizon unwrapped, because it
 * moves itself out to x -100. The isles, towers, trees and stone colour come from CitadelPieces,
 * so a change of proportions there shows here as well.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Worlds.Citadel.CitadelPieces;

namespace Lumenar.Content.Worlds.Citadel;

/// <summary>The one great thing on each of the citadel's horizons.</summary>
internal static class CitadelLandmarks
{
    public static void SunGate(Sketch s)
    {
        s.Put(isle => Isle(isle, 15), 0, 6, 0);
        s.Put(Tower, 2, 6, -13, 1.9f);
        s.Put(Tower, 2, 6, 13, 1.9f);
        // The gate, its inner ring and the rays share a centre at height 17; moving one means
        // moving them all, or the wheel turns off centre.
        s.Solid.Ring(Masonry(s), 10, 2.6f, segments: 24).Turn(0, 0, 90).At(0, 17, 0);
        s.Spin(rays =>
        {
            rays.Solid.Ring(s.Colors.Metal, 7.6f, 0.8f, segments: 24).Glow(0.4f).Turn(0, 0, 90);
            rays.Solid.Spike(s.Colors.Metal, new(0, 7.4f, 0), new(0, 4.4f, 0), 0.8f).Glow(0.4f).Around(12, Vector3.UnitX);
            rays.Solid.Ball(PaleAmber, 2.4f, 10).Glow();
        }, new Vector3(1, 17, 0), Vector3.UnitX, 40);
    }

    public static void SkyTree(Sketch s)
    {
        s.Put(isle => Isle(isle, 14), 0, 8, 0);
        s.Put(Blossom, 0, 7, 0, 6);
        s.Put(Tower, 6, 8, -9, 0.9f);
        s.Put(fall => HollowLandmarks.Waterfall(fall, 3, 8), 14.5f, 0, 3);
        // Twelve lanterns are strung along z from -9.5 to 9.2 in steps of 1.7, at rolled heights
        // between 18 and 22.
        s.Solid.Gem(Amber, 0.4f, 1).Glow().Copies(12, (lantern, i) => lantern.At(5, s.Roll(18, 22), i * 1.7f - 9.5f));
    }

    public static void Orrery(Sketch s)
    {
        s.Put(isle => Isle(isle, 10), 0, 4, 0);
        s.Solid.Lathe(Masonry(s), 8, (6, 4), (2, 6), (1, 9));
        s.Solid.Ball(PaleAmber, 3, 10).Glow().At(0, 19, 0);
        s.Halo(Amber, 15, 4, 19, 0, 0.7f);
        for (var i = 0; i < 3; i++)
        {
            // The radii come out as 6, 8.6 and 11.2, and only the middle planet is pink.
            var (radius, planet) = (6 + i * 2.6f, i == 1 ? Pink : Teal);
            // Tilt belongs to the outer Put and spin to the inner sketch, so each ring turns
            // within its own leaning plane. The planet sits at 0.7 of the radius on both y and z,
            // which is 0.99 of the radius from the centre and so on the ring.
            s.Put(tilted => tilted.Spin(ring =>
            {
                ring.Solid.Ring(s.Colors.Metal, radius, 0.7f, segments: 24).Glow(0.3f).Turn(0, 0, 90);
                ring.Solid.Ball(planet, 1.2f).Glow(0.7f).At(0, radius * 0.7f, radius * 0.7f);
            }, default, Vector3.UnitY, 18 + radius * 2), 0, 19, 0, turn: i * 28 - 20, lean: i * 55);
        }
    }

    /// <summary>
    /// The moon is modelled at about unit radius and enlarged 14 times by the closing Put, so every
    /// offset in here is a fraction of its radius.
    /// </summary>
    public static void BrokenMoon(Sketch s) => s.Put(moon =>
    {
        var (lit, dim) = (Rgba.Hex(0xF4F0FF), Rgba.Hex(0x8884D0));
        // The rim runs from 55 to 325 degrees in 13.5 degree steps, leaving a quarter of the
        // circle open toward positive z. The six points added after it trace the jagged break back
        // to the start.
        var rim = Enumerable.Range(0, 21).Select(i => float.SinCos((55 + i * 13.5f) * Maths.DegToRad)).Select(angle =>
            (angle.Cos, angle.Sin));
        moon.Painted.Extrude(lit, 0.01f,
            [.. rim, (0.55f, -0.45f), (0.58f, -0.2f), (0.2f, -0.1f), (0.38f, 0.15f), (0.22f, 0.4f), (0.5f, 0.55f)])
            .Gradient(lit, dim, new Vector3(0, -0.6f, 1));
        foreach (var (z, y, size) in new[] { (-0.45f, 0.35f, 0.2f), (-0.2f, -0.45f, 0.25f), (-0.7f, -0.15f, 0.1f), (-0.05f, 0.65f, 0.11f) })
            moon.Painted.Disc(Rgba.Lerp(lit, dim, 0.6f), size, Rgba.Lerp(lit, dim, 0.45f), 10).Turn(0, 0, -90).At(0.02f, y, z);
        // Shards trail away from the broken side, from z 0.75 to 2.1, while their scale falls from
        // 0.2 to about 0.04.
        moon.Painted.Gem(lit, 1, 2.4f, 3).Gradient(dim, lit).Copies(16, (shard, i) => shard.Scale(0.2f / (1 + i * 0.25f))
            .Turn(s.Roll(0, 180), 0, 0).At(0, s.Roll(-0.45f, 0.6f), 0.75f + i * 0.09f));
        moon.Halo(PaleIndigo, 2, -0.1f, 0, 0, 0.9f);
    }, -100, 19, 0, 14);

    public static void Throne(Sketch s)
    {
        s.Painted.Disc(Ink, 11, segments: 36).Turn(0, 0, -90).At(-12, 21, 0);
        s.Solid.Band(PaleAmber, 11, 11.7f, Amber, segments: 36).Glow().Turn(0, 0, -90).At(-12, 21, 0);
        s.Spin(corona => corona.Light.Polygon(Amber, new(0, 11, -1.7f), new(0, 21, 0), new(0, 11, 1.7f))
            .Gradient(Amber, Magenta.WithAlpha(0)).Glow().Around(20, Vector3.UnitX), new Vector3(-13, 21, 0), Vector3.UnitX, 90);
        s.Put(isle => Isle(isle, 17), 0, 5, 0);
        // The middle tower is the largest at 1.7, and the outer pair shrink to 0.8 as they step
        // from x 2 to x 5.
        for (var i = -3; i <= 3; i++)
            s.Put(Tower, 2 + Math.Abs(i), 5, i * 4.4f, 1.7f - Math.Abs(i) * 0.3f);
        s.Scatter(Vistas.Blight, 4, 12, 4, 3.5f, 6, span: 36);
    }
}
