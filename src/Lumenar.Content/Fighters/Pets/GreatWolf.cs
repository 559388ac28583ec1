/*
 * Defines the proportions of the upright wolf and dresses its skeleton in meshes. Body holds the
 * measures; Rig asks it for a skeleton, then hangs a mesh builder on each bone and adds the wolf's
 * head, mane and tail. Static initialisers run in the order they are written, so Body must stay
 * above Rig, which would otherwise find it null. Each builder models around its own joint, with
 * limbs running down to negative heights.
 */
using static Lumenar.Content.Fighters.Pets.WolfLooks;
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Pets;

/// <summary>The body of the pet form: Wisp grown huge and upright, wearing the last of Rynn's armour.</summary>
public static class GreatWolf
{
    /// <summary>
    /// The meshes are shaped to these lengths but don't read them. Changing a length here means
    /// changing the matching builder too, or gaps will open at the joints.
    /// </summary>
    public static Biped Body { get; } = new()
    {
        ThighLength = 0.56f,
        ShinLength = 0.54f,
        AnkleHeight = 0.17f,
        HipWidth = 0.2f,
        WaistHeight = 0.16f,
        ChestHeight = 0.84f,
        ShoulderWidth = 0.5f,
        ArmLength = 0.52f,
        ForearmLength = 0.52f,
        NeckReach = 0.22f,
    };

    /// <summary>
    /// The mane hangs from the chest bone, so the skeleton has to exist before it is added.
    /// GreatWolfClips swells it separately from the chest.
    /// </summary>
    public static Rig Rig { get; } = Body.Skeleton("GreatWolf")
        .Attach(Biped.Hips, Hips)
        .Attach(Biped.Chest, Chest)
        .WithWolfHead(0.58f, age: 1)
        .Bone(Mane, Biped.Chest, new(0, 0.76f, 0.02f), mesh => Ruff(mesh, 0.88f), angles: new(-26, 0, 0))
        .WithWolfTail(Biped.Hips, new(0, 0, -0.18f), 1.15f, lift: -12)
        .Attach(Biped.Arm, Arm)
        .Attach(Biped.Forearm, Forearm)
        .Attach(Biped.Hand, Hand)
        .Attach(Biped.Thigh, Thigh)
        .Attach(Biped.Shin, Shin)
        .Attach(Biped.Foot, Foot);

    private static void Hips(MeshBuilder mesh)
    {
        // Reaches 0.22, above the WaistHeight of 0.16, so that the chest overlaps it and no gap
        // shows when the torso bends.
        mesh.Loft(DarkFur, 8, new(-0.2f, 0.36f, 0.3f), new(0, 0.58f, 0.46f), new(0.22f, 0.46f, 0.38f));
        mesh.Ring(Scarf, 0.27f, 0.13f, segments: 8, sides: 5).Scale(1.08f, 1, 0.92f).Turn(8, 0, 0).At(0, 0.12f, 0);
        mesh.Loft(Indigo, 4, new(-0.52f, 0, 0, 0.33f), new(-0.34f, 0.26f, 0.05f, 0.32f), new(0.08f, 0.3f, 0.07f, 0.24f));
        mesh.Gem(Amber, 0.09f, 0.24f).Glow().At(0, 0.08f, 0.31f);
    }

    private static void Chest(MeshBuilder mesh)
    {
        // The facet test picks faces by direction: for a unit normal, 0.6 means within about 53
        // degrees of straight ahead or behind. Those turn cream in front and dark at the back,
        // while the sides keep their fur.
        mesh.Loft(Fur, 8, new(-0.04f, 0.44f, 0.38f), new(0.22f, 0.58f, 0.5f, 0.02f), new(0.56f, 0.96f, 0.8f, 0.06f),
                new(0.78f, 0.84f, 0.66f, 0.05f), new(0.96f, 0.36f, 0.36f, 0.16f))
            .PaintFacets((_, normal, fur) => normal.Z > 0.6f ? Cream : normal.Z < -0.6f ? DarkFur : fur);
        mesh.Lathe(Cream, 5, (0, -0.42f), (0.2f, -0.08f), (0.16f, 0.14f)).Turn(-12, 0, 0).At(0, 0.66f, 0.38f);
        mesh.Spike(Cream, new(0.2f, 0.76f, 0.3f), new(0.28f, 0.36f, 0.5f), 0.15f).Mirror();
        Tuft(mesh, new(0, 0.3f, -0.16f), new(0, 0.1f, -0.62f), 0.12f);
    }

    private static void Arm(MeshBuilder mesh)
    {
        // Runs to -0.56, past the ArmLength of 0.52, and the forearm starts 0.08 above its own
        // joint, so the elbow stays covered when bent.
        mesh.Loft(Fur, 6, new(-0.56f, 0.22f, 0.22f), new(-0.26f, 0.3f, 0.33f), new(-0.02f, 0.4f, 0.44f), new(0.17f, 0.22f, 0.26f))
            .Gradient(DarkFur, Fur);
        Star(mesh, PaleTeal, 0.13f).At(0.19f, -0.06f, 0);
    }

    private static void Forearm(MeshBuilder mesh)
    {
        // The colours given with the sections make the bracer: a gold rim from -0.52 to -0.46,
        // indigo up to -0.25, gold again to -0.2, then fur.
        mesh.Loft(Indigo, 6, new(-0.52f, 0.27f, 0.28f, 0, Gold), new(-0.46f, 0.28f, 0.29f, 0, Indigo), new(-0.25f, 0.35f, 0.36f, 0, Gold),
            new(-0.2f, 0.35f, 0.36f, 0, Fur), new(-0.12f, 0.3f, 0.32f), new(0.08f, 0.2f, 0.2f));
        mesh.Gem(Amber, 0.055f, 0.16f).Glow().At(0.15f, -0.35f, 0);
        Tuft(mesh, new(0, -0.18f, -0.08f), new(0.04f, 0.24f, -0.36f), 0.11f);
    }

    private static void Hand(MeshBuilder mesh)
    {
        mesh.Loft(Cream, 6, new(-0.26f, 0.24f, 0.32f), new(-0.14f, 0.3f, 0.37f), new(0.02f, 0.2f, 0.22f));
        // One claw is finished first, then copied. Copies 0, 1 and 2 are turned by 10, 0 and -10
        // degrees and set at -0.08, 0 and 0.08, which fans them evenly about the middle.
        mesh.Tube(Teal, [new(0.02f, -0.2f, 0), new(0.03f, -0.44f, 0.01f), new(-0.06f, -0.66f, 0.1f)], 0.055f, taper: 0, sides: 4)
            .Gradient(PaleTeal, Teal).Glow().Copies(3, (claw, i) => claw.Turn((1 - i) * 10, 0, 0).At(0, 0, (i - 1) * 0.08f));
    }

    private static void Thigh(MeshBuilder mesh)
    {
        // Ends at -0.62, beyond the ThighLength of 0.56, to overlap the top of the shin at the
        // knee.
        mesh.Loft(Fur, 6, new(-0.62f, 0.22f, 0.25f), new(-0.22f, 0.38f, 0.5f, 0.02f), new(0.08f, 0.28f, 0.34f)).Gradient(Fur, DarkFur);
        Star(mesh, PaleTeal, 0.09f).At(0.185f, -0.24f, 0.02f);
    }

    private static void Shin(MeshBuilder mesh)
    {
        mesh.Loft(Fur, 6, new(-0.56f, 0.18f, 0.19f), new(-0.32f, 0.17f, 0.2f, -0.13f), new(-0.1f, 0.25f, 0.32f, -0.05f),
            new(0.07f, 0.2f, 0.22f))
            .Gradient(DarkFur, Fur);
        Tuft(mesh, new(0, -0.36f, -0.14f), new(0, -0.2f, -0.44f), 0.07f);
    }

    private static void Foot(MeshBuilder mesh)
    {
        // The sole lies at -0.17, matching the AnkleHeight of 0.17, so the foot rests on the
        // ground.
        mesh.Loft(Cream, 6, new(-0.17f, 0.32f, 0.5f, 0.12f), new(-0.07f, 0.3f, 0.44f, 0.11f), new(0.06f, 0.18f, 0.2f));
        // Starts at -0.09 and repeats in steps of 0.09, giving toes at -0.09, 0 and 0.09.
        mesh.Spike(PaleTeal, new(-0.09f, -0.1f, 0.26f), new(-0.09f, -0.16f, 0.5f), 0.05f).Glow(0.8f).Repeat(3, 0.09f, 0, 0);
    }
}
