/*
 * Builds the four-legged wolf twice from one recipe, as a cub with age 0 and as a grown spirit
 * with age 1. Build blends the proportions by age and hangs head, mane, tail and legs from the
 * spine, while Trunk and Paw shape the meshes from the same measures. Both rigs use the same bone
 * names, which lets one set of clips drive either.
 */
using static Lumenar.Content.Fighters.Pets.WolfLooks;
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Pets;

/// <summary>Wisp on four legs: the cub, and the grown spirit that answers its call. Both play the <see cref="HoundClips"/>.</summary>
public static class Hound
{
    /// <summary>
    /// The root bone: Build gives it no parent, so moving it carries the whole animal.
    /// </summary>
    public const string Spine = "Spine";
    public const string Foreleg = "Foreleg";
    public const string Forepaw = "Forepaw";
    public const string Hindleg = "Hindleg";
    public const string Hindpaw = "Hindpaw";

    /// <summary>The size of the spirit's figure, which is modelled at the cub's scale.</summary>
    public const float SpiritScale = 2.1f;

    public static Rig Cub { get; } = Build("Wisp", age: 0);

    public static Rig Spirit { get; } = Build("WispSpirit", age: 1);

    private static Rig Build(string name, float age)
    {
        // Half the length of the trunk; the head, mane, tail and leg positions all follow from it.
        float half = float.Lerp(0.2f, 0.32f, age);
        // The length of one leg segment. The spine stands at two of them plus 0.06 and the legs
        // join 0.06 below it, so the paws just reach the ground: for the cub, 0.4 - 0.06 - 2 *
        // 0.17 = 0.
        float leg = float.Lerp(0.17f, 0.24f, age);
        return new Rig(name)
            .Bone(Spine, null, new(0, leg * 2 + 0.06f, 0), mesh => Trunk(mesh, half))
            .Bone(Biped.Head, Spine, new(0, 0.15f, half + 0.06f + 0.08f * age))
            .WithWolfHead(float.Lerp(0.47f, 0.33f, age), age)
            .Bone(Mane, Spine, new(0, 0.12f, half), mesh => Ruff(mesh, 0.38f + 0.08f * age))
            .WithWolfTail(Spine, new(0, 0.07f, -half - 0.06f), 0.5f + 0.2f * age, lift: 42 - 22 * age)
            .Pair(Foreleg, Spine, new(0.1f, -0.06f, half * 0.8f), mesh =>
                mesh.Loft(Fur, 6, new(-leg - 0.02f, 0.1f, 0.1f), new(0, 0.14f, 0.17f), new(0.1f, 0.08f, 0.1f)))
            .Pair(Forepaw, Foreleg, new(0, -leg, 0), mesh => Paw(mesh, leg))
            .Pair(Hindleg, Spine, new(0.11f, -0.06f, -half * 0.85f), mesh =>
            {
                mesh.Loft(Fur, 6, new(-leg - 0.02f, 0.09f, 0.1f, -0.05f), new(-0.02f, 0.16f, 0.25f, 0.01f), new(0.13f, 0.08f, 0.13f));
                Star(mesh, PaleTeal, 0.055f).At(0.078f, 0, 0);
            })
            .Pair(Hindpaw, Hindleg, new(0, -leg, -0.05f), mesh => Paw(mesh, leg));
    }

    private static void Trunk(MeshBuilder mesh, float half)
    {
        // The trunk is lofted upright and then laid forward by 90 degrees. Painting comes after
        // the turn, so the Y of a normal tells belly from back.
        mesh.Loft(Fur, 8, new(-half - 0.11f, 0.12f, 0.12f), new(-half, 0.28f, 0.27f), new(-half * 0.3f, 0.27f, 0.25f),
                new(half * 0.6f, 0.35f, 0.37f, 0.01f), new(half + 0.14f, 0.2f, 0.22f, -0.06f))
            .Turn(90, 0, 0).PaintFacets((_, normal, fur) => normal.Y < -0.6f ? Cream : normal.Y > 0.6f ? DarkFur : fur);
        mesh.Lathe(Cream, 6, (0, -0.2f), (0.13f, 0), (0.12f, 0.14f)).Turn(18, 0, 0).At(0, 0, half + 0.07f);
    }

    /// <summary>
    /// The lowest section lies at -leg, level with the ground when standing, and the top passes the
    /// joint by 0.02 to hide the seam.
    /// </summary>
    private static void Paw(MeshBuilder mesh, float leg) => mesh.Loft(
        Cream, 6, new(-leg, 0.13f, 0.17f, 0.03f), new(0.06f - leg, 0.125f, 0.16f, 0.03f), new(0.1f - leg, 0.09f, 0.095f, 0, Fur),
            new(0.02f, 0.1f, 0.1f));
}
