/*
 * Draws the set pieces on the harbour's horizon, each method adding its shapes to the given Sketch
 * around a local origin. HarbourWorld hands them to Landmark, one to a mood. House and Ship are
 * borrowed from HarbourPieces, so the buildings by the lighthouse and clock tower and the galleon
 * follow changes made there. Moving parts are drawn inside Spin, Sway or Pulse, while everything
 * outside those calls stays still.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Worlds.Harbour;

/// <summary>The one great thing on each of the harbour's horizons.</summary>
internal static class HarbourLandmarks
{
    /// <summary>The blighted fort's glow dims to this and swells again, like something breathing.</summary>
    private static readonly Rgba Throb = new(0.35f, 0.35f, 0.35f);

    public static void Lighthouse(Sketch s)
    {
        // The rocks alternate sides as they shrink, at z 0, 3, -6 and 9.
        s.Solid.Rock(s.Colors.Trim * 0.7f, 6).Copies(4, (rock, i) => rock.Scale(1, 1 - i * 0.18f, 1.3f).At(i, 0, (i % 2 * 2 - 1) * i * 3));
        // Seven rings 3 apart make six bands. A facet centred at 5.5 falls in band 0 and keeps the
        // marble, one at 8.5 falls in band 1 and turns crimson; the 4 and the 3 here must match
        // the ring heights.
        s.Solid.Lathe(Marble, 10, [.. Enumerable.Range(0, 7).Select(i => (3.4f - i * 0.26f, 4 + i * 3f))])
            .PaintFacets((centre, _, color) => (int)((centre.Y - 4) / 3) % 2 == 0 ? color : Crimson * 0.7f);
        s.Solid.Lathe(Ink, 10, (1.8f, 21.4f), (3, 22.4f), (3, 23));
        s.Solid.Cylinder(PaleAmber, 1.5f, 2.4f).Glow().At(0, 23, 0);
        s.Solid.Lathe(Ink, 10, (2.5f, 25.4f), (0.4f, 27.2f), (0, 29));
        s.Halo(Amber, 9, 3, 24.2f, 0, 0.9f);
        s.Spin(lamp => lamp.Light.Polygon(PaleAmber, new(0, -0.7f, 0), new(0, 0.7f, 0), new(0, 4, 42), new(0, -4, 42))
            .Gradient(PaleAmber.WithAlpha(0.8f), PaleAmber.WithAlpha(0), Vector3.UnitZ).MirrorZ(), new(0, 24.2f, 0), Vector3.UnitY, 16);
        s.Put(HarbourPieces.House, 3, 3, 6);
    }

    public static void ClockTower(Sketch s)
    {
        var wall = s.Colors.Trim;
        // The sections at 24 and 24.1 are nearly level but step from 9 to 10 wide, which makes the
        // dark eaves under the spire.
        s.Solid.Loft(wall, 4, new(0, 9, 9), new(15, 7, 7), new(16, 9, 9), new(24, 9, 9), new(24.1f, 10, 10, 0, wall * 0.5f), new(27, 4, 4),
            new(33, 0, 0));
        s.Solid.Cone(wall * 0.6f, 1, 5, 4).At(4.3f, 24, 4.3f).Around(4);
        s.Solid.Disc(PaleAmber, 3.3f, Amber).Glow(0.8f).Turn(0, 0, -90).At(4.6f, 20, 0);
        // The marks are set round the origin first and then raised to the dial as one ring.
        // Raising them before Around would swing them about the foot of the tower.
        s.Solid.Box(Ink, 0.2f, 0.7f, 0.25f).At(4.7f, 2.7f, 0).Around(12, Vector3.UnitX).At(0, 20, 0);
        s.Solid.Box(Ink, 0.2f, 1.8f, 0.4f).Standing().Turn(-60, 0, 0).At(4.8f, 20, 0);
        // This long hand turns, while the short one above is fixed. Each layer of the clock lies
        // 0.1 further out than the last, which keeps the hands in front of the dial.
        s.Spin(hand => hand.Solid.Box(Ink, 0.2f, 2.6f, 0.3f).Standing(), new(4.9f, 20, 0), Vector3.UnitX, 60);
        // The upper row sits 0.3 further in, just as much as the wall narrows over the 4.5 between
        // rows.
        s.Solid.Panel(Amber, 0.7f, 2.4f).Glow(0.8f).At(4.5f, 7, -1.6f).Repeat(3, 0, 0, 1.6f).Repeat(2, -0.3f, 4.5f, 0);
        s.Scatter(HarbourPieces.House, 8, 3, 0, 1.3f, 1.8f, span: 52);
    }

    public static void Galleon(Sketch s) =>
        s.Sway(ship => ship.Put(HarbourPieces.Ship, 0, 0, 0, 2.4f, -12), new Vector3(8, -0.6f, 0), Vector3.UnitY * 0.5f, 4);

    public static void GreatBridge(Sketch s)
    {
        var stone = s.Colors.Trim * 0.7f;
        s.Solid.Box(stone, 5, 1.3f, 260).At(0, 11, 0);
        s.Solid.Gem(Amber, 0.3f, 0.7f).Glow().At(2.6f, 12.4f, -120).Repeat(49, 0, 0, 5);
        // Only the half with positive z is modelled, and MirrorZ supplies the other tower and
        // cable.
        s.Solid.Group(half =>
        {
            half.Loft(stone, 4, new(0, 8, 9), new(4, 6, 6), new(24, 5, 5), new(25, 7, 7), new(26, 7, 7), new(32, 0, 0)).At(0, 0, 24);
            half.Panel(Amber, 0.8f, 2).Glow(0.9f).At(3, 16, 23).Repeat(2, 0, 0, 2).Repeat(2, 0, 4.5f, 0);
            // Warp reads each point's z to lift it onto the curve, so the row has to be laid out
            // along z before it.
            half.Box(stone, 0.6f, 0.6f, 2).Repeat(40, 0, 0, 2).At(0, 0, 1).Warp(point => point + Vector3.UnitY * Cable(point.Z));
            // Unit posts are stretched from the deck at 11 up to the cable: 1.5 high at midspan
            // and 13.5 at the tower.
            half.Box(stone, 0.2f, 1, 0.2f).Standing().Copies(20, (hanger, i) => hanger.Scale(1, Cable(i * 4) - 11, 1).At(0, 11, i * 4));
        }).MirrorZ();

        // Height of the cable along z: 12.5 at midspan, 24.5 at the tower at 24, and 12.5 again at
        // 80. The Max holds it level beyond that.
        static float Cable(float z) => 12.5f + 12 * MathF.Pow(z < 24 ? z / 24 : MathF.Max(0, 80 - z) / 56, 2);
    }

    public static void SeaFort(Sketch s)
    {
        var stone = s.Colors.Trim * 0.6f;
        s.Solid.Box(stone, 8, 10, 44).Standing();
        // Seventeen merlons run from z -21 to 20.6, their feet 0.05 inside the wall so that no gap
        // shows.
        s.Solid.Box(stone, 8, 1.3f, 1.3f).At(0, 10.6f, -21).Repeat(17, 0, 0, 2.6f);
        s.Solid.Group(tower =>
        {
            tower.Lathe(stone, 8, (5, 0), (4, 13), (5, 14), (5, 15.5f), (3.6f, 15.6f), (0, 21));
            tower.Panel(Magenta, 0.7f, 2).Glow().At(4.4f, 10.5f, -1).Repeat(2, 0, 0, 2);
        }).Copies(3, (tower, i) => tower.Scale(i == 1 ? 1.45f : 1).At(2, 0, (i - 1) * 21));
        s.Scatter(Vistas.Blight, 5, 10, 0, 7, 12, span: 70);
        s.Pulse(glow => glow.Halo(Magenta, 12, 0, 0, 0, 0.6f), new Vector3(10, 15, 0), Throb, seconds: 1.6f, rest: 0.4f);
    }
}
