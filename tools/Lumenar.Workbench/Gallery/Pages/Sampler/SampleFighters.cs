/*
 * Defines two rigs, a knight and a four-legged crawler, as trees of named bones with a mesh recipe
 * for each bone. A bone's position is relative to its parent, so moving one carries all that hangs
 * from it. Pair makes a left and a right bone, whose names end in L and R. SamplerPage creates
 * figures from these rigs and poses them by bone name, so renaming a bone means changing the poses
 * and the clip there too.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Workbench.Gallery.Pages.Sampler;

/// <summary>Two worked examples of a rig.</summary>
internal static class SampleFighters
{
    /// <summary>
    /// The offsets add up to a figure that stands on the ground: hips 1.02, less 0.06, 0.45 and 0.4
    /// down the leg, puts the foot bone at 0.11, and the foot's lowest ring is at -0.11. Changing
    /// one length means changing another, or the feet float or sink.
    /// </summary>
    public static readonly Rig Knight = new Rig("Knight")
        .Bone("Hips", null, new(0, 1.02f, 0), mesh =>
        {
            mesh.Loft(DeepIndigo, 6, new(-0.3f, 0.56f, 0.48f, -0.03f), new(-0.25f, 0.54f, 0.46f, -0.03f, Indigo), new(0.06f, 0.36f, 0.28f));
            mesh.Box(Gold, 0.39f, 0.07f, 0.31f, bevel: 0.03f).At(0, 0.06f, 0);
            mesh.Crystal(Amber, 0.06f, 0.18f, 6).Glow().At(0.27f, -0.2f, -0.1f);
        })
        .Bone("Chest", "Hips", new(0, 0.08f, 0), mesh =>
        {
            mesh.Loft(DeepIndigo, 8, new(0, 0.32f, 0.25f), new(0.14f, 0.38f, 0.3f, 0.01f, Indigo), new(0.36f, 0.54f, 0.44f, 0.04f),
                new(0.52f, 0.36f, 0.26f));
            mesh.Gem(Amber, 0.08f, 0.2f).Glow().At(0, 0.33f, 0.25f);
            mesh.Ring(Scarf, 0.15f, 0.13f, segments: 8, sides: 5).Turn(12, 0, 0).At(0, 0.54f, 0.02f);
            // The scarf trails towards -Z, behind the knight, and the gradient follows the same
            // direction so that the amber comes at its loose end.
            mesh.Tube(Scarf, [new(0, 0.55f, -0.12f), new(0, 0.52f, -0.5f), new(0, 0.26f, -0.85f), new(0, 0.24f, -1.3f)], 0.11f, 0.15f, 4)
                .Scale(0.4f, 1, 1).Gradient(Scarf, Amber, -Vector3.UnitZ);
        })
        .Bone("Head", "Chest", new(0, 0.56f, 0.02f), mesh =>
        {
            mesh.Loft(Steel, 6, new(0, 0.14f, 0.16f, 0.08f), new(0.12f, 0.27f, 0.3f, 0.04f), new(0.28f, 0.25f, 0.28f, 0.03f));
            mesh.Box(PaleAmber, 0.29f, 0.04f, 0.17f).Gradient(Amber, PaleAmber).Glow().At(0, 0.17f, 0.12f);
            mesh.Loft(Indigo, 6, new(0, 0.32f, 0.24f, -0.08f), new(0.2f, 0.37f, 0.3f, -0.07f), new(0.24f, 0.36f, 0.48f, 0.01f, PaleIndigo),
                new(0.38f, 0.22f, 0.3f, -0.04f), new(0.44f, 0, 0, -0.32f));
        })
        .Pair("Arm", "Chest", new(0.3f, 0.42f, 0), mesh =>
        {
            // Reaches to -0.32 while the forearm starts at -0.31, and this overlap hides the joint
            // when it bends. The thigh and shin do the same.
            mesh.Rod(DeepIndigo, Vector3.Zero, new(0, -0.32f, 0), 0.075f);
            mesh.Group(pauldron =>
            {
                pauldron.Lathe(PaleIndigo, 6, (0.17f, -0.07f), (0.15f, 0.04f), (0.07f, 0.12f));
                pauldron.Cylinder(Amber, 0.17f, 0.022f, 6).Glow(0.7f).At(0, -0.092f, 0);
            }).Turn(0, 0, -22).At(0.03f, 0, 0);
        })
        .Pair("Forearm", "Arm", new(0, -0.31f, 0), mesh =>
        {
            mesh.Loft(Indigo, 6, new(-0.26f, 0.12f, 0.12f), new(-0.05f, 0.18f, 0.19f), new(0.08f, 0.04f, 0.04f, -0.07f));
            mesh.Box(Iron, 0.12f, 0.13f, 0.14f, bevel: 0.03f).At(0, -0.31f, 0);
        })
        .Pair("Thigh", "Hips", new(0.13f, -0.06f, 0), mesh => mesh.Rod(DeepIndigo, Vector3.Zero, new(0, -0.46f, 0), 0.12f, taper: 0.7f))
        .Pair("Shin", "Thigh", new(0, -0.45f, 0), mesh =>
        {
            mesh.Loft(Indigo, 6, new(-0.42f, 0.13f, 0.14f), new(-0.12f, 0.2f, 0.22f, -0.01f), new(0, 0.17f, 0.18f));
            mesh.Gem(PaleIndigo, 0.1f, 0.3f).Turn(12, 0, 0).At(0, 0, 0.07f);
        })
        .Pair("Foot", "Shin", new(0, -0.4f, 0), mesh => mesh.Loft(Iron, 6, new(-0.11f, 0.19f, 0.36f, 0.08f), new(0.02f, 0.14f, 0.16f)))
        .Bone("Blade", "ForearmR", new(0, -0.31f, 0), angles: new(140, 0, 0), pieces: mesh =>
        {
            mesh.Rod(DarkWood, new(0, -0.16f, 0), new(0, 0.1f, 0), 0.028f);
            mesh.Extrude(Gold, 0.07f, [(-0.2f, 0.2f), (-0.06f, 0.07f), (0.06f, 0.07f), (0.2f, 0.2f), (0, 0.16f)]);
            // The blade runs from 0.15 to 1.42 along the bone's own Y axis, and the trail in
            // SamplerPage is set to nearly the same span.
            mesh.Extrude(Amber, 0.05f, [(-0.06f, 0.15f), (0.06f, 0.15f), (0.095f, 1.1f), (0, 1.42f), (-0.095f, 1.1f)], bevel: 0.045f)
                .Gradient(Amber, PaleAmber).Glow();
        });

    public static readonly Rig Crawler = new Rig("Crawler")
        .Bone("Body", null, new(0, 0.85f, 0), mesh =>
        {
            mesh.Rock(BlackGlass, 0.5f, seed: 3).Scale(0.9f, 0.85f, 1.3f).Gradient(BlackGlass, GlassEdge);
            mesh.Gem(Magenta, 0.17f, 0.4f).Glow().At(0.38f, 0.02f, 0.1f).Mirror();
            // Each spine is lifted before it is turned, so it swings around the body's middle
            // instead of its own base. From front to back they shrink from 1.1 to 0.71 and lean
            // from 8 to 74 degrees.
            mesh.Crystal(Rust, 0.13f, 0.6f, 4).Gradient(DarkRust, Rust)
                .Copies(4, (spine, i) => spine.Scale(1.1f - i * 0.13f).At(0, 0.26f, 0).Turn(-8 - i * 22, 0, 0).At(0, 0, 0.3f - i * 0.17f));
        })
        .Bone("Head", "Body", new(0, 0, 0.55f), mesh =>
        {
            // Lofted upwards, then turned 90 degrees so that the narrow end points forward.
            mesh.Loft(GlassEdge, 5, new(0, 0.3f, 0.3f), new(0.2f, 0.46f, 0.42f), new(0.62f, 0.06f, 0.05f, 0.06f)).Turn(90, 0, 0);
            mesh.Spike(Magenta, new(0.2f, 0.1f, 0.14f), new(0.13f, 0.02f, 0.42f), 0.06f).Glow().Mirror();
            mesh.Tube(Bone, [new(0.16f, -0.14f, 0.2f), new(0.22f, -0.28f, 0.5f), new(0.16f, -0.1f, 0.8f)], 0.06f, taper: 0).Mirror();
        })
        .Pair("Foreleg", "Body", new(0.3f, -0.1f, 0.3f), mesh => Leg(mesh, reach: 0.55f))
        .Pair("Hindleg", "Body", new(0.3f, -0.1f, -0.3f), mesh => Leg(mesh, reach: -0.6f));

    /// <summary>
    /// The sign of reach sends the leg forward or back, with the knee at 0.6 of the way. The tip is
    /// at -0.75, which from a body at 0.85 and a hip 0.1 lower meets the ground at 0.
    /// </summary>
    private static void Leg(MeshBuilder mesh, float reach)
    {
        var knee = new Vector3(0.3f, 0.1f, reach * 0.6f);
        mesh.Rod(DarkRust, Vector3.Zero, knee, 0.08f, sides: 4);
        mesh.Ball(Rust, 0.13f, 6).At(knee);
        mesh.Spike(BlackGlass, knee, new(0.4f, -0.75f, reach), 0.13f).Gradient(BlackGlass, GlassEdge);
    }
}
