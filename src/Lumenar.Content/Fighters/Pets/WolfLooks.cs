/*
 * Supplies the bone names, coat colours and mesh parts that the wolf's bodies share, so that cub,
 * spirit and great wolf stay alike. WithWolfHead and WithWolfTail add bones with their meshes to a
 * rig, while Ruff, Tuft and Star only fill a mesh they are given. Parts are modelled at unit size,
 * facing +z, and scaled at the end; bone offsets are multiplied by the size separately, since
 * scaling a mesh does not move its bone. The clips find bones by these names.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Pets;

/// <summary>What makes every one of Wisp's bodies the same wolf: the coat, the head, the mane and the tail.</summary>
internal static class WolfLooks
{
    public const string Jaw = "Jaw";
    public const string Ear = "Ear";
    public const string Eyes = "Eyes";
    /// <summary>
    /// No method here makes this bone: Ruff only fills a mesh, so a rig has to add the bone itself.
    /// The stardust hangs on it.
    /// </summary>
    public const string Mane = "Mane";
    public const string Tail = "Tail";
    public const string TailTip = "TailTip";

    public static readonly Rgba Fur = Rgba.Hex(0x27A9B4);
    public static readonly Rgba DarkFur = Rgba.Hex(0x1A5F8C);
    public static readonly Rgba Cream = Rgba.Hex(0xE4FBF3);

    /// <summary>Dresses the bone "Head", whose skull is <paramref name="size"/> across.</summary>
    /// <param name="age">0 is the round face of a cub, 1 the long muzzle and narrow eyes of a grown wolf.</param>
    public static Rig WithWolfHead(this Rig rig, float size, float age)
    {
        // Lerp does not clamp, so an age outside 0 to 1 stretches the face beyond both shapes.
        // Halfway, at 0.5, the snout is 0.94.
        float snout = float.Lerp(0.8f, 1.08f, age);
        var eye = new Vector3(float.Lerp(0.385f, 0.36f, age), float.Lerp(0.33f, 0.42f, age), 0.38f);
        // One Eyes bone sits on the midline and carries both eyes, mirrored in its mesh, so a
        // single scale on it shuts the pair. The eye shape does not blend: it switches to narrow
        // at an age of 0.5.
        return rig
            .Attach(Biped.Head, mesh => mesh.Group(head => Skull(head, snout, age)).Scale(size))
            .Bone(Eyes, Biped.Head, eye.WithX(0) * size, mesh =>
                mesh.Group(age < 0.5f ? RoundEye : NarrowEye).Turn(0, -33, 0).At(eye.X, 0, 0).Mirror().Scale(size))
            .Bone(Jaw, Biped.Head, new Vector3(0, 0.03f, 0.25f) * size, mesh => mesh.Group(jaw => LowerJaw(jaw, snout, age)).Scale(size))
            .Pair(Ear, Biped.Head, new Vector3(0.28f, 0.6f, 0) * size, angles: new(-8 - 22 * age, 32, -14))
            .Attach(Ear, mesh => mesh.Group(ear =>
            {
                ear.Loft(Fur, 5, new(-0.08f, 0.34f, 0.2f), new(0.16f, 0.44f, 0.22f), new(0.7f, 0, 0)).Gradient(Fur, DarkFur);
                ear.Loft(PaleTeal, 4, new(0.04f, 0.16f, 0.06f, 0.08f), new(0.17f, 0.24f, 0.07f, 0.09f), new(0.53f, 0, 0, 0.05f)).Glow(0.5f);
            }).Scale(size));
    }

    /// <summary>A bushy tail in two joints that ends in light.</summary>
    public static Rig WithWolfTail(this Rig rig, string parent, Vector3 at, float length, float lift) => rig
        .Bone(Tail, parent, at, angles: new(lift - 90, 0, 0), pieces: mesh =>
        {
            // The tail is modelled upright and laid back by lift - 90: a lift of 0 points it
            // straight behind, 30 raises it by 30 degrees. This piece runs up to 0.56 of the
            // length while the next joint sits at 0.44, and the overlap hides the seam when the
            // tip bends.
            mesh.Lathe(Fur, 6, (0.07f, -0.05f), (0.17f, 0.24f), (0.2f, 0.46f), (0.1f, 0.56f)).Gradient(DarkFur, Fur).Scale(length);
            mesh.Spike(Fur, new(0, 0.25f, -0.08f), new(0, 0.6f, -0.3f), 0.1f).Scale(length);
        })
        .Bone(TailTip, Tail, new(0, 0.44f * length, 0), angles: new(18, 0, 0), pieces: mesh => mesh.Group(tip =>
        {
            Tuft(tip, new(0, -0.08f, 0), new(0, 0.68f, 0.08f), 0.2f);
            Tuft(tip, new(0, 0, -0.06f), new(0, 0.42f, -0.24f), 0.1f);
        }).Scale(length));

    /// <summary>A ruff of light round the neck, swept back, with a crest down the spine.</summary>
    public static void Ruff(MeshBuilder mesh, float size) => mesh.Group(mane =>
    {
        // Seven locks, 0.68 radians or 39 degrees apart, fan out from the top. The last stand 117
        // degrees to either side, which leaves the throat bare.
        for (int i = -3; i <= 3; i++)
        {
            var outward = new Vector3(MathF.Sin(i * 0.68f), MathF.Cos(i * 0.68f), 0);
            // The top lock sweeps back to -0.62 and the outermost only to -0.41, so the ruff
            // shortens toward the throat.
            Tuft(mane, outward * 0.2f + new Vector3(0, 0, 0.1f), outward * 0.72f + new Vector3(0, 0.1f, -0.62f + 0.07f * Math.Abs(i)),
                0.19f);
        }

        Tuft(mane, new(0.14f, 0.15f, -0.15f), new(0.26f, 0.55f, -1.05f), 0.17f).Mirror();
        Tuft(mane, new(0, 0.05f, -0.4f), new(0, 0.22f, -1.25f), 0.16f);
    }).Scale(size);

    /// <summary>A lock of fur, shaped like a flame, that turns to light toward its tip.</summary>
    public static Piece Tuft(MeshBuilder mesh, Vector3 root, Vector3 tip, float radius)
    {
        // The lock is turned about its own base and only then moved to the root, so the order of
        // Aim and At matters. Root and tip must differ, or there is no direction to aim in. It is
        // widest at 0.32 of its length: 0.16 along a lock of 0.51.
        float length = Vector3.Distance(root, tip);
        return mesh.Lathe(Teal, 5, (radius * 0.55f, 0), (radius, length * 0.32f), (0, length))
            .Gradient(Teal, PaleTeal).Glow(0.15f, 0.95f).Aim(tip - root).At(root);
    }

    /// <summary>A four-pointed star that faces +x.</summary>
    public static Piece Star(MeshBuilder mesh, Rgba color, float radius)
    {
        // The outline must go round in order: four tips, at 1 up and down and 0.8 to the sides,
        // alternate with four waist corners. A smaller waist makes thinner rays.
        const float Waist = 0.26f;
        (float, float)[] points =
            [(0, 1), (-Waist, Waist), (-0.8f, 0), (-Waist, -Waist), (0, -1), (Waist, -Waist), (0.8f, 0), (Waist, Waist)];
        return mesh.Extrude(color, 0.3f, points).Glow().Scale(radius);
    }

    private static void Skull(MeshBuilder mesh, float snout, float age)
    {
        // The skull narrows from full width in a cub to 0.86 in a grown wolf.
        float slim = 1 - 0.14f * age;
        mesh.Ball(Fur, 0.5f, 10).Scale(slim, 0.9f * slim, 1).At(0, 0.28f, 0.1f).PaintFacets((at, _, fur) => at.Y < 0.14f ? Cream : fur);
        // Lofted upright, then turned by 90 so that its height becomes reach along +z. The fur
        // threshold falls from 0.7 to 0.3 with age, so fur covers more of a grown wolf's muzzle.
        mesh.Loft(Cream, 6, new(0.3f, 0.58f, 0.46f, -0.06f), new(snout * 0.72f, 0.42f, 0.31f, -0.02f), new(snout, 0.27f, 0.23f))
            .Turn(90, 0, 0).At(0, 0.15f, 0).PaintFacets((_, normal, cream) => normal.Y > 0.7f - 0.4f * age ? Fur : cream);
        mesh.Ball(Ink, 0.085f, 6).Scale(1.25f, 0.9f, 1).At(0, 0.22f, snout);
        mesh.Spike(Cream, new(0.3f, 0.1f, 0.15f), new(0.64f, 0.02f, -0.24f), 0.17f).Mirror();
        mesh.Spike(Cream, new(0.24f, -0.02f, 0.12f), new(0.46f, -0.22f, -0.2f), 0.14f).Mirror();
        // The fangs hang from the snout's end, so they move with its length; they drop about 0.12
        // in a cub and 0.26 in a grown wolf.
        mesh.Spike(Rgba.White, new(0.1f, 0.1f, snout - 0.12f), new(0.1f, -0.02f - 0.14f * age, snout - 0.11f), 0.04f).Mirror();
        Star(mesh, Amber, 0.13f).Turn(0, 90, 0).Turn(-38, 0, 0).At(0, 0.57f - 0.03f * age, 0.47f);
        Tuft(mesh, new(0, 0.6f, 0.2f), new(0, 1, -0.12f - 0.3f * age), 0.13f);
        Tuft(mesh, new(0, 0.5f, -0.08f), new(0, 0.78f, -0.6f - 0.3f * age), 0.16f);
    }

    private static void LowerJaw(MeshBuilder mesh, float snout, float age)
    {
        // The jaw bone sits at 0.25, so the chin ends at 0.25 + snout - 0.33, which is 0.08 short
        // of the nose at any age.
        float length = snout - 0.33f;
        mesh.Loft(Cream, 6, new(0, 0.42f, 0.2f), new(length, 0.18f, 0.1f)).Turn(90, 0, 0);
        mesh.Box(Pink, 0.15f, 0.05f, length * 0.7f, bevel: 0.02f).At(0, 0.06f, length * 0.5f);
        mesh.Spike(Rgba.White, new(0.07f, 0, length - 0.2f), new(0.08f, 0.1f + 0.09f * age, length - 0.19f), 0.035f).Mirror();
    }

    private static void RoundEye(MeshBuilder mesh)
    {
        // The eye looks along +x until WithWolfHead turns it toward the front. Each layer stands a
        // little further out than the one below, at about 0.063, 0.072 and 0.085, or the dark ball
        // would swallow the amber and the glint.
        mesh.Ball(Ink, 0.15f, 10).Scale(0.42f, 1.12f, 0.92f).Smooth();
        mesh.Ball(Amber, 0.085f, 8).Scale(0.4f, 0.7f, 1).Glow(0.6f).At(0.038f, -0.07f, 0);
        mesh.Ball(Rgba.White, 0.045f, 6).Glow(0.5f).At(0.04f, 0.06f, 0.03f);
    }

    private static void NarrowEye(MeshBuilder mesh)
    {
        mesh.Extrude(Amber, 0.1f, [(0.16f, -0.07f), (-0.17f, 0.08f), (-0.09f, -0.07f)]).Glow();
        // Cut deeper than the amber, 0.13 against 0.1, so the dark lid stands proud where the two
        // overlap.
        mesh.Extrude(Ink, 0.13f, [(0.22f, -0.08f), (0.16f, 0.02f), (-0.27f, 0.19f), (-0.19f, 0.07f)]);
    }
}
