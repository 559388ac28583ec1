/*
 * Builds the rig of a four-legged, lantern-bearing fish. Belly is the root; the skull, jaw, tail
 * and legs hang from it, the lure hangs from the skull and the lantern from the lure, so moving a
 * bone carries along whatever hangs below it. Bone offsets are relative to the parent. Hull,
 * UpperJaw and LowerJaw fill one bone's mesh each, while Teeth and Leg are shared shapes that take
 * their differences as parameters.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Plain;

internal static partial class Angler
{
    private const string Belly = "Belly";
    private const string Skull = "Skull";
    private const string Jaw = "Jaw";
    private const string Lure = "Lure";
    private const string Lantern = "Lantern";
    private const string Tail = "Tail";
    private const string Fin = "Fin";
    private const string Foreleg = "Foreleg";
    private const string Hindleg = "Hindleg";
    /// <summary>
    /// Equals the height of the leg joints, 1.75 for the belly less 0.35 for the joint. Leg uses it
    /// to find the floor, so raising the belly or moving the joints means changing this as well.
    /// </summary>
    private const float LegLength = 1.4f;

    /// <summary>
    /// A null parent makes Belly the root, and parents are declared before their children. The
    /// lantern's offset repeats the last point of the lure's tube, (0, 1.05, 1.7); if the two
    /// differ, the lantern floats free of its stalk.
    /// </summary>
    private static Rig Body() => new Rig("Hollowmaw")
        .Bone(Belly, null, new(0, 1.75f, -1.2f), Hull)
        .Bone(Skull, Belly, new(0, 0.05f, 0.4f), UpperJaw)
        .Bone(Jaw, Belly, new(0, -0.1f, 0.4f), LowerJaw)
        .Bone(Lure, Skull, new(0, 1.05f, 0.55f), mesh =>
            mesh.Tube(GlassEdge, [new(0, -0.1f, 0), new(0, 0.8f, 0.15f), new(0, 1.3f, 0.9f), new(0, 1.05f, 1.7f)], 0.11f, taper: 0.35f)
                .Glassy())
        .Bone(Lantern, Lure, new(0, 1.05f, 1.7f), mesh =>
        {
            mesh.Gem(Amber, 0.22f, 0.56f, 6).Gradient(Amber, PaleAmber).Glow().At(0, -0.42f, 0);
            mesh.Cone(Rust, 0.29f, 0.24f, 6).Rusty().At(0, -0.22f, 0);
            // Each of the five bars starts at radius 0.23 under the cap and ends on the axis at
            // -0.8, so together they close into a cage below the flame.
            mesh.Tube(DarkRust, [new(0, -0.2f, 0.23f), new(0, -0.5f, 0.27f), new(0, -0.8f, 0)], 0.03f, sides: 3, smoothness: 1).Around(5);
        })
        .Bone(Tail, Belly, new(0, 0, -1.1f), mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-1.25f, 0.35f, 0.45f), new(-0.6f, 0.8f, 0.9f), new(0.2f, 1.3f, 1.4f)).Turn(90, 0, 0).Glassy();
            mesh.Ring(Rust, 0.44f, 0.16f, segments: 6).Turn(90, 0, 0).Rusty().At(0, 0, -0.6f);
        })
        .Bone(Fin, Tail, new(0, 0, -1.15f), mesh => mesh
            .Extrude(BlackGlass, 0.14f, [(0.1f, 0.2f), (-0.45f, 0.8f), (-1.15f, 1.15f), (-0.7f, 0.4f), (-1.05f, 0.15f), (-0.6f, -0.1f),
                (-0.9f, -0.75f), (0.1f, -0.2f)], 0.06f)
            .Gradient(BlackGlass, Magenta, -Vector3.UnitZ).Glow(0, 0.8f, -Vector3.UnitZ))
        .Pair(Foreleg, Belly, new(1.05f, -0.35f, 0.6f), mesh => Leg(mesh, knee: new(0.6f, -0.4f, -0.35f), girth: 1))
        .Pair(Hindleg, Belly, new(0.75f, -0.35f, -0.95f), mesh => Leg(mesh, knee: new(0.45f, -0.5f, 0.25f), girth: 0.8f));

    /// <summary>A wreck's ribs over black glass, with a torn sail of crystal and a furnace for a throat.</summary>
    private static void Hull(MeshBuilder mesh)
    {
        mesh.Loft(BlackGlass, 8, new(-1.4f, 1.2f, 1.3f), new(-0.7f, 1.95f, 2), new(0.1f, 2.2f, 2.3f), new(0.6f, 2, 2.05f)).Turn(90, 0, 0)
            .Glassy();
        mesh.Ball(Magenta, 0.66f).Blighted().Scale(1.1f, 0.9f, 0.8f).At(0, -0.15f, 0.75f);
        // Nine spikes ring the throat, slanting inwards from radius 0.72 to 0.25 as they run
        // forward. They are spread round the Z axis first and lowered by 0.15 afterwards, which
        // centres them on the glowing ball.
        mesh.Spike(BlackGlass, new(0, 0.72f, 0.95f), new(0, 0.25f, 1.38f), 0.13f).Around(9, Vector3.UnitZ).At(0, -0.15f, 0);
        // Squaring the index keeps the first two ribs close in size and shrinks the last: 1, 0.945
        // and 0.78, following the hull as it narrows to the rear.
        mesh.Ring(Rust, 1.16f, 0.2f, degrees: 200, segments: 7).Turn(-90, 0, 0).Rusty()
            .Copies(3, (rib, i) => rib.Scale(1 - i * i * 0.055f).At(0, 0.02f, 0.15f - i * 0.58f));
        mesh.Gem(Magenta, 0.1f, 0.85f).Blighted()
            .Copies(2, (gill, i) => gill.Scale(1 - i * 0.2f).At(1.02f - i * 0.14f, 0.2f, -0.14f - i * 0.58f)).Mirror();
        mesh.Extrude(BlackGlass, 0.16f, [(0.3f, 0), (0, 0.75f), (-0.55f, 1.35f), (-0.3f, 0)], 0.07f).Gradient(BlackGlass, Magenta)
            .Glow(0, 0.8f)
            .Copies(4, (spine, i) => spine.Scale(1 - i * 0.15f).Turn(-i * 13, 0, 0).At(0, 1.05f - i * i * 0.05f, 0.25f - i * 0.48f));
    }

    private static void UpperJaw(MeshBuilder mesh)
    {
        mesh.Loft(BlackGlass, 8, new(0, 2.05f, 2.5f, 0.8f), new(0.45f, 2, 2.3f, 0.65f), new(0.95f, 1.45f, 1.5f, 0.35f),
            new(1.15f, 0.6f, 0.7f, 0.25f)).Glassy();
        mesh.Ring(Rust, 1, 0.2f, degrees: 230, segments: 8).Rusty().Scale(1.06f, 1, 1.26f).At(0, 0.06f, 0.82f);
        // Teeth makes fangs that point up, so the scale of -1 in Y turns them down for the upper
        // jaw. The other two factors stretch the circle into the oval of the mouth.
        mesh.Group(teeth => Teeth(teeth, 10, 0.5f)).Scale(0.94f, -1, 1.14f).At(0, 0.02f, 0.82f);
        mesh.Group(eye =>
        {
            eye.Gem(PaleMagenta, 0.17f, 0.62f, 4).Turn(108, 0, 0).Blighted();
            eye.Extrude(Rust, 0.26f, [(0.42f, 0), (-0.3f, 0.22f), (-0.85f, 0.62f), (-0.1f, 0.38f)], 0.08f).Rusty();
        }).Scale(1.25f).Turn(0, -20, 0).At(0.92f, 0.55f, 1.15f).Mirror();
        mesh.Gem(Magenta, 0.08f, 0.24f).Turn(108, 0, 0).Blighted().At(0.98f, 0.42f, 0.5f).Repeat(2, 0.02f, 0.04f, -0.28f).Mirror();
    }

    private static void LowerJaw(MeshBuilder mesh)
    {
        mesh.Loft(DarkRust, 8, new(-0.72f, 1, 1.3f, 0.55f), new(-0.4f, 1.9f, 2.4f, 0.9f), new(-0.05f, 2.2f, 2.8f, 1)).Rusty();
        mesh.Lathe(Magenta, 8, (0.85f, 0), (0, 0.08f)).Gradient(Magenta, Crimson, Vector3.UnitZ).Glow(0.7f).Scale(1, 1, 1.3f)
            .At(0, -0.05f, 0.95f);
        // Nine fangs stand from -100 to 100 degrees in steps of 200 / 8 = 25, the even ones cut to
        // 0.62 of the length. The step divides by count - 1, so Teeth needs a count of at least 2.
        // The scale sets them just inside the jaw's rim, whose half-width is 1.1 and half-length
        // 1.4.
        mesh.Group(teeth => Teeth(teeth, 9, 0.85f)).Scale(1.04f, 1, 1.33f).At(0, -0.1f, 1);
        mesh.Spike(BlackGlass, new(0, -0.5f, 1.6f), new(0, -0.95f, 1.25f), 0.16f).Glassy().Repeat(3, 0, -0.05f, -0.42f);
    }

    /// <summary>A half circle of uneven fangs, pointing up.</summary>
    private static void Teeth(MeshBuilder mesh, int count, float length) => mesh.Cone(Bone, 0.11f, length, 4).Gradient(Bone * 0.75f, Bone)
        .Copies(count, (tooth, i) => tooth.Scale(1, i % 2 == 0 ? 0.62f : 1, 1).Turn(6, 0, 0).At(0, 0, 1)
            .Turn(0, -100 + i * 200f / (count - 1), 0));

    /// <summary>
    /// Builds a leg from the hip joint at zero through the given knee. Girth thickens the parts but
    /// leaves the ankle's height alone, so the thinner hind legs still reach the floor.
    /// </summary>
    private static void Leg(MeshBuilder mesh, Vector3 knee, float girth)
    {
        // Puts the ankle 0.2 above the floor and on the other side of the hip from the knee in Z,
        // which gives the leg its bend. The foreleg's knee (0.6, -0.4, -0.35) leads to the ankle
        // (0.54, -1.2, 0.21).
        var ankle = new Vector3(knee.X * 0.9f, 0.2f - LegLength, -knee.Z * 0.6f);
        mesh.Rock(Rust, 0.48f * girth, seed: 2).Rusty();
        mesh.Rod(BlackGlass, Vector3.Zero, knee, 0.34f * girth, 6, 0.8f).Glassy();
        mesh.Rod(BlackGlass, knee, ankle, 0.33f * girth, 6, 0.65f).Glassy();
        mesh.Ball(GlassEdge, 0.33f * girth, 6).At(knee);
        mesh.Spike(Rust, knee, knee + new Vector3(0.2f, 0.45f, -0.65f) * girth, 0.17f).Rusty();
        // The claws are spread to -38, 0 and 38 degrees round the origin and then moved to the
        // ankle; moved first, they would swing round the hip. Their tips drop 0.2, the ankle's
        // height, and so touch the floor.
        mesh.Spike(Bone, new(0, 0.02f, 0), new(0, -0.2f, 0.75f * girth), 0.17f * girth).Gradient(Rust, Bone, Vector3.UnitZ)
            .Copies(3, (claw, i) => claw.Turn(0, i * 38 - 38, 0)).At(ankle);
    }
}
