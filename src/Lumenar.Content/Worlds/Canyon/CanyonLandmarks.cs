/*
 * Draws the five horizon shapes that CanyonWorld hands to Landmark, one for each mood, by adding
 * solids to the Sketch passed in. What is built in a Put or Spin callback is laid out around its
 * own origin, then placed, leaned or turned as a whole. Butte and Arch come from CanyonPieces,
 * while the derrick there borrows Wheel from here, so a change to any of these shows in both
 * classes.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Worlds.Canyon.CanyonPieces;

namespace Lumenar.Content.Worlds.Canyon;

/// <summary>The one great thing on each of the canyon's horizons.</summary>
internal static class CanyonLandmarks
{
    public static void GreatArch(Sketch s) => s.Put(Arch, 0, 0, 0, 2.7f);

    public static void WindWheel(Sketch s)
    {
        Butte(s, 10, 7, 4);
        s.Solid.Lathe(s.Colors.Metal, 8, (4.5f, 7), (2.6f, 19), (3.4f, 19.5f), (0, 24));
        s.Spin(wheel =>
        {
            Wheel(wheel, 7, 10);
            // Ten vanes match the ten spokes asked of Wheel, and they reach out to 11, well past
            // the rim at 7.
            wheel.Solid.Extrude(DarkRust, 0.2f, [(0, 4), (1.2f, 4), (3.6f, 10.4f), (0, 11)]).Around(10, Vector3.UnitX);
        }, new Vector3(5, 19, 0), Vector3.UnitX, 24);
    }

    /// <summary>
    /// The ring is turned to face along X, so callers spin the wheel about X. Thickness grows with
    /// the radius from a fixed minimum: a spoke is 0.27 thick at radius 7 and 0.114 at 1.8.
    /// </summary>
    public static void Wheel(Sketch s, float radius, int spokes)
    {
        s.Solid.Ring(s.Colors.Metal, radius, 0.25f + radius * 0.04f).Turn(0, 0, 90);
        s.Solid.Cylinder(s.Colors.Metal, 0.06f + radius * 0.03f, radius, 4).Around(spokes, Vector3.UnitX);
        s.Solid.Ball(s.Colors.Metal, radius * 0.18f, 6);
    }

    public static void Leviathan(Sketch s)
    {
        var bone = Bone * 0.85f;
        for (var i = 0; i < 13; i++)
        {
            // The spine runs from z -38 to 14.8. It climbs from about y 6.8 to 22.9 at i = 7, then
            // sinks to 16.4, close to the skull placed at y 15, z 19.
            var (z, y) = (i * 4.4f - 38, 4 + 19 * MathF.Sin(0.15f + i * 0.19f));
            s.Solid.Box(bone, 2.6f, 2.6f, 3.8f, 0.7f).Turn(i * 5.5f - 40, 0, 0).At(0, y, z);
            s.Solid.Spike(bone, new(0, y, z), new(0, y + 5, z - 2), 1);
            if (i > 2 && i < 11)
                s.Solid.Tube(bone, [new(0, y, z), new(6, y * 0.7f, z - 2), new(6, y * 0.3f, z - 1.5f), new(3, 0, z + 1)], 1, 0.3f)
                    .DarkenBelow();
        }

        s.Put(skull =>
        {
            skull.Solid.Extrude(bone, 6, [(-2, -3), (-3, 2), (1, 4.5f), (6, 3.5f), (9, 1.5f), (16, 0.5f), (17, -2), (4, -2)], 1);
            skull.Solid.Extrude(bone, 5, [(-1, -3), (3, -4), (13, -8), (12, -9.4f), (0, -6.5f)], 0.5f);
            skull.Solid.Gem(Ink, 2, 2.6f).Scale(0.3f, 1, 1.3f).At(3.1f, 1.2f, 4);
            skull.Solid.Spike(bone, new(2, -1.6f, 7), new(2, -4.6f, 7), 0.7f).Repeat(5, 0, 0, 2.1f);
            skull.Solid.Tube(bone, [new(2, 3, 0), new(3, 7, -3), new(3, 8, -9)], 1.3f, 0);
        }, 3, 15, 19, lean: 22);
    }

    public static void BuriedSword(Sketch s)
    {
        Butte(s, 13, 4, 2);
        s.Put(sword =>
        {
            sword.Solid.Extrude(Steel * 0.7f, 1.6f, [(-2.4f, 0), (2.4f, 0), (2.9f, 19), (-2.9f, 19)], 1.2f);
            sword.Solid.Extrude(Gold * 0.7f, 2.4f, [(0, 17), (4, 19), (8.5f, 17.5f), (7, 21), (0, 22), (-7, 21), (-8.5f, 17.5f), (-4, 19)],
                0.5f);
            sword.Solid.Cylinder(DarkWood, 1, 6, 6).At(0, 21.5f, 0);
            sword.Solid.Gem(Gold * 0.7f, 2, 3.4f).At(0, 28.4f, 0);
            // The five gems sit at heights 5.5 to 15.1, between the top of the butte at 4 and the
            // guard, which starts at 17.
            sword.Solid.Gem(Amber, 0.7f, 1.7f).Glow().At(0.8f, 5.5f, 0).Repeat(5, 0, 2.4f, 0);
            sword.Solid.Gem(Amber, 1.3f, 2.6f).Glow().At(1.2f, 19.8f, 0);
            sword.Halo(Amber, 10, 3, 19.8f, 0, 0.7f);
        }, 0, 0, -3, lean: 16);
    }

    public static void Volcano(Sketch s)
    {
        (float Radius, float Y)[] slope = [(44, 0), (27, 7), (15, 15), (7, 23)];
        s.Solid.Lathe(s.Colors.Trim * 0.55f, 14, slope).Jitter(0.8f).Mottle(0.15f).At(-22, 0, 0);
        s.Solid.Cylinder(Amber, 6.6f, 1.6f, 9).Glow().At(-22, 22.6f, 0);
        for (var flow = -2; flow <= 2; flow++)
        {
            // Each flow follows the cone's own slope points, 0.4 higher so that the rock does not
            // swallow it. The sideways wander scales with the radius: up to 5.28 at the foot, but
            // 0.84 at the rim.
            s.Solid.Tube(Ember, [.. slope.Select(step => new Vector3(step.Radius, step.Y + 0.4f, s.Roll(-0.12f, 0.12f) * step.Radius))],
                1.1f, 0.5f, 4)
                .Gradient(Ember, Amber).Glow().Turn(0, flow * 29 + 6, 0).At(-22, 0, 0);
        }

        s.Halo(Ember, 24, -12, 25, 0, 1);
        s.Emit(() => new Emitter
        {
            Loops = true,
            Prewarm = true,
            Rate = 16,
            Lifetime = 3.5f,
            Spread = 32,
            StartSpeed = 11,
            SpeedJitter = 0.4f,
            Gravity = 6,
            StartSize = 1.7f,
            SizeJitter = 0.5f,
            StartColor = Amber,
            EndColor = Crimson,
        }, -20, 23, 0);
    }
}
