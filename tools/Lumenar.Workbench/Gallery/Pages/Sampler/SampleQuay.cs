/*
 * Builds a quay at dusk from three meshes, an atmosphere and drifting motes. Lane is the near
 * ground with its lamps and crates, Harbour the water, warehouses, cranes and skyline, and Light
 * the glows, kept apart because they need an additive surface. The lane's surface lies at height 0
 * and the water at WaterLevel. Much of the layout is tied to the low sun and to the camera that
 * SamplerPage sets up at about x 12.5, looking towards -X.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Workbench.Gallery.Pages.Sampler;

/// <summary>A worked example of scenery: a lit lane, three depths behind it, and an atmosphere that ties them together.</summary>
internal static class SampleQuay
{
    private const float WaterLevel = -1.6f;
    private const float LampSpacing = 8.4f;
    /// <summary>
    /// The centre of the first lantern, not its foot. Lane and Light both start here and repeat by
    /// LampSpacing, so the halos stay on their lamps, at z -12.4, -4, 4.4 and 12.8.
    /// </summary>
    private static readonly Vector3 FirstLamp = new(-2.6f, 3.3f, -12.4f);

    public static void Build()
    {
        var quay = new Node("Quay");
        quay.Add(new Atmosphere
        {
            SkyTop = Rgba.Hex(0x1E1850),
            SkyMiddle = Rgba.Hex(0x7A3C88),
            SkyHorizon = Sunset,
            SkyBottom = Rgba.Hex(0xA8588A),
            SkyHeight = 17,
            Stars = 0.8f,
            SunDirection = new(-1, 0.085f, 0.2f),
            SunColor = Rgba.Hex(0xFFB060),
            SunSize = 2.6f,
            FogColor = Rgba.Hex(0x8E4C8A).WithAlpha(0.88f),
            FogStart = 14,
            FogEnd = 200,
            RimColor = Rgba.Hex(0xFFB48A),
        });
        quay.AddModel("Lane", MeshBuilder.Make(Lane));
        quay.AddModel("Harbour", MeshBuilder.Make(Harbour));
        quay.AddModel("Light", MeshBuilder.Make(Light), Surface.Additive(glow: 0));
        quay.AddVisual("Motes", new Emitter
        {
            Loops = true,
            Prewarm = true,
            Rate = 14,
            Lifetime = 5,
            Shape = EmitterShape.Box,
            BoxSize = new(8, 5, 22),
            Turbulence = 0.3f,
            StartSize = 0.13f,
            SizeJitter = 0.6f,
            StartColor = Amber,
            FadeIn = 0.3f,
        }, new(-2, 2.5f, 0));
    }

    private static void Lane(MeshBuilder mesh)
    {
        // Lies just under the slabs and shows as dark joints, since slabs of 0.95 by 1.55 are set
        // at steps of 1 by 1.6.
        mesh.Grid(DeepIndigo, 6, 34).At(0, -0.03f, 0);
        mesh.Grid(Rgba.Hex(0x7A70AC), 0.95f, 1.55f)
            .Copies(6 * 20, (slab, i) => slab.At(i % 6 - 2.5f, 0, (i / 6 - 10) * 1.6f + i % 2 * 0.8f)).Mottle(0.07f)
            .Paint((point, color) => color * (1.02f - point.X * point.X * 0.028f));
        mesh.Box(Rgba.Hex(0x4E4684), 0.5f, 0.42f, 1.96f, bevel: 0.06f).At(3.15f, -0.14f, -16).Repeat(17, 0, 0, 2).Mottle(0.05f).Mirror();
        // The second Repeat copies the whole row, giving three courses, each 0.54 lower and
        // shifted by 0.6 so that the joints do not line up.
        mesh.Box(Rgba.Hex(0x37306A), 0.3f, 0.5f, 1.3f).At(3.05f, -0.62f, -12).Repeat(19, 0, 0, 1.35f).Repeat(3, 0, -0.54f, 0.6f)
            .Mottle().DarkenBelow(0.7f);
        mesh.Lathe(Iron, 8, (0.26f, 0), (0.17f, 0.12f), (0.16f, 0.45f), (0.26f, 0.52f), (0.2f, 0.66f))
            .At(-3.1f, 0, -10.6f).Repeat(7, 0, 0, 3.2f);
        // Six ropes for seven bollards: each spans the 3.2 between two neighbours and ends at the
        // height where it started.
        mesh.Tube(DarkWood, [new(0, 0.42f, 0), new(0, 0.22f, 1), new(0, 0.22f, 2.2f), new(0, 0.42f, 3.2f)], 0.035f, sides: 4)
            .At(-3.1f, 0, -10.6f).Repeat(6, 0, 0, 3.2f);
        mesh.Group(Lamp).At(FirstLamp).Repeat(4, 0, 0, LampSpacing);
        mesh.Group(Crate).Turn(0, 12, 0).At(-2, 0, -6.2f);
        mesh.Group(Crate).Scale(0.7f).Turn(0, -20, 0).At(-2, 1.1f, -6.3f);
        mesh.Group(Crate).Scale(0.8f).Turn(0, -8, 0).At(-1.6f, 0, -7.4f);
        mesh.Lathe(Wood, 10, (0.36f, 0), (0.46f, 0.35f), (0.46f, 0.7f), (0.36f, 1.05f)).Mottle().DarkenBelow()
            .At(-2.2f, 0, 6).Repeat(2, 0.4f, 0, 0.9f);
    }

    private static void Crate(MeshBuilder mesh)
    {
        mesh.Box(Wood, 1, 0.2f, 1).At(0, 0.13f, 0).Repeat(5, 0, 0.21f, 0).Mottle().DarkenBelow();
        mesh.Box(DarkWood, 0.15f, 1.1f, 0.15f).Standing().At(0.48f, 0, 0.48f).Around(4);
        mesh.Box(DarkWood, 0.06f, 1.35f, 0.13f).Turn(43, 0, 0).At(0.52f, 0.55f, 0).Around(4);
    }

    private static void Lamp(MeshBuilder mesh)
    {
        // Heights are measured from the lantern, so -FirstLamp.Y is the ground.
        mesh.Lathe(Iron, 6, (0.2f, -FirstLamp.Y), (0.09f, 0.6f - FirstLamp.Y), (0.05f, -0.36f), (0.18f, -0.24f));
        mesh.Box(Amber, 0.22f, 0.44f, 0.22f, taper: 1.5f).Gradient(PaleAmber, Amber).Glow();
        mesh.Cone(Iron, 0.36f, 0.28f, 4).At(0, 0.22f, 0);
    }

    private static void Light(MeshBuilder mesh)
    {
        mesh.Group(lamp =>
        {
            // Ends up 0.02 above the lane, so that the glow does not lie in the same plane as the
            // slabs.
            lamp.Halo(Amber.WithAlpha(0.3f), 3.6f).Scale(0.7f, 1, 1).At(1.7f, 0.02f - FirstLamp.Y, 0);
            lamp.Halo(Amber.WithAlpha(0.4f), 1.1f).Turn(0, 0, -90).At(0.3f, 0, 0);
        }).At(FirstLamp).Repeat(4, 0, 0, LampSpacing);
        mesh.Grid(Sunset.WithAlpha(0.35f), 0.5f, 2).Copies(60, (glint, i) =>
        {
            var distance = 12 + i * 1.3f;
            // The glints follow the sun's reflection: z grows by 0.2 per unit of distance, as in
            // SunDirection, on a line that starts near the camera at x 13. Changing the sun or the
            // camera means changing this too.
            glint.Scale(1, 1, 1 + Scatter(i, 1) * 0.7f).At(-distance, WaterLevel + 0.03f, (distance + 13) * 0.2f + Scatter(i, 2) * 3);
        });
    }

    private static void Harbour(MeshBuilder mesh)
    {
        mesh.Grid(Rgba.Hex(0x2A2460), 220, 360, 22, 24).At(-100, WaterLevel, 0);
        mesh.Group(Warehouse).At(-26, WaterLevel, -22).Repeat(2, -3, 0, 10.5f);
        mesh.Group(Warehouse).At(-36, WaterLevel, 27);
        mesh.Group(Crane).At(-44, WaterLevel, -4);
        mesh.Group(Crane).Scale(0.9f, 0.9f, -0.9f).At(-60, WaterLevel, 31);
        for (var i = 0; i < 44; i++)
        {
            var (height, z) = (11 + Scatter(i, 3) * 7, (i - 22) * 4.6f);
            // Lowers the skyline around z 28, roughly where the sun stands as seen from the
            // camera. The factor is 0.3 there and reaches 1.2 at z -26 and 82. It is applied
            // before the roof and windows, which are placed by the final height.
            height *= Math.Clamp(MathF.Abs(z - 28) / 45, 0.3f, 1.2f);
            var foot = new Vector3(-125 + Scatter(i, 4) * 22, WaterLevel, z);
            mesh.Box(DeepIndigo, 5, height, 4.6f, taper: 0.9f).Standing().At(foot);
            mesh.Cone(DeepIndigo, 2.2f, 2 + Scatter(i, 5) * 2, 4).At(foot + Vector3.UnitY * height);
            mesh.Panel(Amber, 0.4f, 0.6f).Glow(0.6f).Copies(4, (window, k) =>
                window.At(foot + new Vector3(2.6f, height * (0.55f + Scatter(i, k + 6) * 0.35f), Scatter(i, k + 16) * 1.5f)));
        }
    }

    private static void Warehouse(MeshBuilder mesh)
    {
        mesh.Box(DeepIndigo * 0.7f, 11, 1.2f, 11).Standing();
        mesh.Extrude(Rgba.Hex(0x4A3568), 8, [(-4, 1), (4, 1), (4, 5.5f), (0, 7.6f), (-4, 5.5f)]).DarkenBelow();
        // 27.7 degrees is the slope of the gable below, which rises 2.1 over 4.
        mesh.Box(DeepIndigo, 8.6f, 0.3f, 5.1f).Turn(27.7f, 0, 0).At(0, 6.6f, 2.2f).MirrorZ();
        mesh.Panel(Amber, 0.7f, 1).Gradient(Ember, Amber).Glow(0.7f).At(4.03f, 4.4f, -2.8f).Repeat(5, 0, 0, 1.4f);
        mesh.Panel(Ink, 2.6f, 2.2f).At(4.03f, 2.3f, 0);
    }

    private static void Crane(MeshBuilder mesh)
    {
        var steel = Rgba.Hex(0x3A2858);
        mesh.Box(steel, 5, 1.4f, 6).Standing();
        mesh.Rod(steel, new(0, 0, 1.6f), new(0, 11, 0.5f), 0.2f, 4).MirrorZ();
        // The braces get narrower as they climb, because the legs lean in from 1.6 at the foot to
        // 0.5 at the top.
        mesh.Rod(steel, new(0, 1.5f, 1.4f), new(0, 3.6f, -1.2f), 0.09f, 4).MirrorZ()
            .Copies(4, (brace, i) => brace.Scale(1, 1, 1 - i * 0.16f).At(0, i * 2.1f, 0));
        mesh.Box(steel, 1.6f, 1.5f, 2.4f, bevel: 0.2f).At(0, 10.4f, 0);
        mesh.Panel(Teal, 0.9f, 0.5f).Glow(0.8f).At(0.83f, 10.5f, 0.4f);
        mesh.Extrude(steel, 0.4f, [(-3.5f, 10.6f), (9, 12.4f), (9, 12.7f), (-3.5f, 11.5f)]);
        mesh.Rod(steel, new(0, 12.5f, 8.6f), new(0, 7.4f, 8.6f), 0.05f, 4);
        mesh.Box(DarkRust, 1.4f, 1.2f, 2.8f).At(0, 6.9f, 8.6f);
        mesh.Gem(Crimson, 0.2f, 0.4f).Glow().At(0, 12.9f, 9);
    }

    /// <summary>
    /// Each property takes its own seed, so that a tower's height (3) and its set-back (4) do not
    /// vary together. The windows use 6 to 9 and 16 to 19, so a new use should take a number
    /// outside those and 1 to 5.
    /// </summary>
    private static float Scatter(int index, int seed) => Piece.Chance(Vector3.UnitX * index, seed);
}
