/*
 * Builds the flower's skeleton and the meshes on its bones. Body is the entry point: Describe
 * calls it once for the design, and the rig it returns carries the bone names that the poses turn,
 * so a renamed or dropped bone breaks those poses. The chain runs from Bulb through Stem and Neck
 * to Head, with the petals around the Head and both arms on the Bulb.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Lords;

internal static partial class Bloom
{
    private const string Bulb = "Bulb";
    private const string Stem = "Stem";
    private const string Neck = "Neck";
    private const string Head = "Head";
    private const string Gullet = "Gullet";
    /// <summary>
    /// Closed loops over the same count, so rig and poses stay in step. The spacing follows from
    /// it: 360 / 6 = 60 degrees.
    /// </summary>
    private const int Petals = 6;

    private static string Petal(int index) => $"Petal{index}";

    private static Rig Body()
    {
        // Offsets match the stalks: the Neck sits 1.7 up, where the Stem's stalk of length 1.7
        // ends. At rest the Head is therefore at (0, 2.9, 2.5).
        var rig = new Rig("Thornbloom")
            .Bone(Bulb, null, Vector3.Zero, Roots)
            .Bone(Stem, Bulb, new(0, 1.2f, 0.9f), mesh => Stalk(mesh, 1.7f))
            .Bone(Neck, Stem, new(0, 1.7f, 0), mesh => Stalk(mesh, 1.4f).Turn(90, 0, 0))
            .Bone(Head, Neck, new(0, 0, 1.6f), mesh => mesh.Group(Maw).Turn(90, 0, 0))
            .Socket(Gullet, Head, new(0, -0.9f, 0.75f));
        foreach (var i in Enumerable.Range(0, Petals))
        {
            // The fixed socket takes the roll around the maw, 120 degrees for petal 2. That leaves
            // the petal's own x axis as its hinge, so one and the same turn closes them all.
            rig = rig.Socket($"Sepal{i}", Head, Vector3.Zero, new(0, 0, i * 360f / Petals))
                .Bone(Petal(i), $"Sepal{i}", new(0, 0.85f, 0.15f), Blade);
        }

        // The arms hang on the Bulb, so they stay put when the Stem leans.
        return LeftArm.GrowOn(RightArm.GrowOn(rig, Bulb, new(-1.7f, -0.1f, 3.1f)), Bulb, new(1.7f, -0.1f, 3.1f));
    }

    private static void Roots(MeshBuilder mesh)
    {
        mesh.Lathe(Vine.Bark, 9, (1.2f, -3), (1.9f, -0.3f), (1.75f, 0.6f), (1, 1.35f), (0.4f, 1.6f)).Gradient(BlackGlass, Vine.Bark)
            .Mottle(0.14f).At(0, 0, 0.9f);
        mesh.Ball(Magenta, 0.24f, 5).Blighted().At(0, 0.7f, 1.6f).Around(9).At(0, 0, 0.9f);
        mesh.Gem(Vine.Sap, 0.62f, 3.6f).Scale(1, 1, 0.2f).Gradient(Vine.Bark, Vine.Sap).Mottle(0.12f).At(0, 2.4f, 0)
            .Copies(6, (leaf, i) => leaf.Turn(-10, 0, i * 30 - 75).At(0, 0.5f, i % 2 * 0.3f));
        mesh.Tube(Vine.Bark, [new(0, 0.6f, 1.3f), new(0, 0.55f, 2.4f), new(0, -0.1f, 3.4f)], 0.36f, taper: 0.3f, smoothness: 2)
            .Gradient(Vine.Bark, Vine.Sap).Copies(5, (root, i) => root.Turn(0, i * 28 - 56, 0).At(0, 0, 0.7f));
    }

    /// <summary>
    /// The skin runs 0.4 below the joint and 0.3 past the length, so neighbouring stalks overlap
    /// where they bend.
    /// </summary>
    private static Piece Stalk(MeshBuilder mesh, float length) => mesh.Group(stalk =>
    {
        stalk.Lathe(Vine.Sap, 7, (0.3f, -0.4f), (0.6f, 0), (0.45f, length), (0.2f, length + 0.3f)).Gradient(Vine.Bark, Vine.Sap).Mottle();
        stalk.Spike(Venom, new(0, 0.3f, 0.4f), new(0, 0.6f, 0.95f), 0.14f, 3).Around(4).Repeat(2, 0, 0.7f, 0);
    });

    /// <summary>Drawn facing up: a rusty lip and two rings of teeth around a burning throat.</summary>
    private static void Maw(MeshBuilder mesh)
    {
        mesh.Lathe(Vine.Bark, 10, (0.3f, -0.7f), (0.9f, -0.3f), (1, 0.1f)).Gradient(Vine.Bark, Violet);
        mesh.Disc(Magenta, 0.95f, Ink, 10).Glow(0.6f).At(0, 0.16f, 0);
        mesh.Ball(PaleMagenta, 0.2f, 6).Glow().At(0, 0.2f, 0);
        mesh.Ring(Rust, 0.98f, 0.24f, segments: 10).Rusty().At(0, 0.28f, 0);
        mesh.Spike(Bone, new(0, 0.3f, 0.92f), new(0, 0.6f, 0.42f), 0.14f).Around(10);
        // 18 degrees is half the spacing of ten teeth, which puts the inner ring in the gaps of
        // the outer one.
        mesh.Spike(Bone, new(0, 0.18f, 0.6f), new(0, 0.32f, 0.28f), 0.08f, 3).Turn(0, 18, 0).Around(10);
        mesh.Spike(Venom, new(0, -0.15f, 0.8f), new(0, -0.2f, 2.5f), 0.2f).Gradient(Vine.Sap, Venom, Vector3.UnitZ).Turn(0, 30, 0)
            .Around(6);
    }

    private static void Blade(MeshBuilder mesh)
    {
        mesh.Loft(Violet, 4, new(0, 0.7f, 0.2f), new(0.65f, 1.45f, 0.34f, -0.12f), new(1.55f, 0.04f, 0.04f, 0.2f)).Gradient(Violet, Pink)
            .Glow(0, 0.35f).Mottle(0.08f);
        mesh.Rod(Magenta, new(0, 0.15f, 0.1f), new(0, 1.15f, 0.13f), 0.06f, 3, taper: 0.2f).Blighted();
    }
}
