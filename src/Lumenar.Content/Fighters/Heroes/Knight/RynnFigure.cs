/*
 * Models the knight part by part and assembles it on demand. Body gives the bone lengths, Rig ties
 * the mesh methods to bones and places the sockets, and Create turns that rig into a new figure
 * with two scarf tails, a coat and the lantern's glow. Each part method works in its own bone's
 * space, where limbs run down from the joint toward -y. The cloth meshes are lazy and shared
 * between figures, while each figure gets its own Streamers and links. Static fields are
 * initialised from top to bottom, so Body has to stay above Rig.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Heroes.Knight;

/// <summary>Rynn, the last lantern knight: indigo plate with amber seams, a hooded helm, a lantern at the hip and a long scarf.</summary>
public static class RynnFigure
{
    /// <summary>The socket in the right fist. A weapon stands along its +y.</summary>
    public const string Grip = "Grip";
    public const string Lantern = "Lantern";

    private const string Nape = "Nape";
    private const string Belt = "Belt";
    /// <summary>
    /// Both the step between a tail's slices and the spacing handed to Streamer.Hang. Cloth divides
    /// a vertex's height by it to find the link, so slices cut at another step would be bound to
    /// the wrong links.
    /// </summary>
    private const float ScarfLink = 0.14f;
    private const float CoatLink = 0.13f;

    private static readonly Rgba Plate = Rgba.Hex(0x5663DC);
    private static readonly Rgba Mail = Rgba.Hex(0x23234F);
    private static readonly Rgba Silver = Rgba.Hex(0xCDD5F7);

    /// <summary>
    /// The part methods repeat these lengths as plain numbers: the thigh's loft ends at -0.47 for a
    /// ThighLength of 0.46, which keeps the knee covered. Change a length and its part's heights
    /// together.
    /// </summary>
    public static readonly Biped Body = new()
    {
        ThighLength = 0.46f,
        ShinLength = 0.45f,
        HipWidth = 0.12f,
        WaistHeight = 0.1f,
        ChestHeight = 0.47f,
        ShoulderWidth = 0.28f,
        ArmLength = 0.31f,
        ForearmLength = 0.3f,
    };

    /// <summary>
    /// The sockets sit where other geometry covers the join: Grip at -0.06 is close to the middle
    /// of the fist's box at -0.055, and Nape at 0.49 is level with the scarf's rings, at 0.47 and
    /// 0.53.
    /// </summary>
    public static readonly Rig Rig = Body.Skeleton("Rynn")
        .Attach(Biped.Hips, Hips).Attach(Biped.Chest, Chest).Attach(Biped.Head, Head)
        .Attach(Biped.Arm, Arm).Attach(Biped.Forearm, Forearm).Attach(Biped.Hand, Hand)
        .Attach(Biped.Thigh, Thigh).Attach(Biped.Shin, Shin).Attach(Biped.Foot, Foot)
        .Bone(Lantern, Biped.Hips, new(0.22f, 0.03f, -0.17f), Lamp, angles: new(14, 0, 10))
        .Socket(Grip, Biped.Hand + Rig.Right, new(0, -0.06f, 0), angles: new(90, 0, 0))
        .Socket(Nape, Biped.Chest, new(0, 0.49f, -0.15f))
        .Socket(Belt, Biped.Hips, new(0, 0.04f, -0.11f));

    /// <summary>
    /// The lantern at the hip keeps burning through a pause or a slow-motion close-up: it is the one light that never goes out.
    /// </summary>
    private static readonly Effect LanternGlow = new Effect("LanternGlow")
        .Core(PaleAmber.WithAlpha(0.55f), 0.32f)
        .Rising(ParticleSprite.Glow, Amber, 0.05f, 0.06f, rate: 5, speed: 0.35f)
        .InRealTime();

    /// <summary>
    /// Thirteen links need fourteen slices, at heights 0 to 13 * 0.14 = 1.82, and so fourteen
    /// bones.
    /// </summary>
    private static readonly Lazy<Mesh> LongTail = ScarfTail(links: 13, width: 0.2f);
    private static readonly Lazy<Mesh> ShortTail = ScarfTail(links: 7, width: 0.15f);

    /// <summary>
    /// Slices lie exactly one CoatLink apart, so that each gets its own bone. Facets between the
    /// last two slices have their centres below 4.9 links, so the paint test picks only facets at
    /// the hem. It has to run inside the loft, while Y still measures length, because Cloth sets Y
    /// to 0 afterwards.
    /// </summary>
    private static readonly Lazy<Mesh> Coat = Streamer.Cloth(CoatLink, mesh => mesh.Loft(
        DeepIndigo, 6, new(0, 0.3f, 0.1f), new(CoatLink, 0.38f, 0.16f), new(2 * CoatLink, 0.42f, 0.19f), new(3 * CoatLink, 0.45f, 0.24f),
        new(4 * CoatLink, 0.48f, 0.29f, 0, Indigo), new(5 * CoatLink, 0.5f, 0.33f, 0, Indigo))
        .PaintFacets((centre, _, color) => centre.Y > 4.9f * CoatLink ? Scarf : color));

    /// <summary>The figure with its cloth, empty-handed: see <see cref="RynnWeapons"/>.</summary>
    public static Figure Create(Node? parent = null)
    {
        var figure = Rig.Create(parent);
        // When cloth is first laid out only the wind's direction counts: this tail streams back
        // about 17 degrees below level, and the short one near 45, which keeps the two apart.
        // After that the wind's length sets how fast the cloth settles.
        Streamer.Hang(figure, Nape, LongTail.Value, ScarfLink, wind: new(0, -0.75f, -2.4f), ripple: 0.17f);
        Streamer.Hang(figure, Nape, ShortTail.Value, ScarfLink, wind: new(0.3f, -1.9f, -1.9f), ripple: 0.09f);
        // The strong downward pull keeps the coat about 15 degrees from vertical at rest and
        // brings it back down quickly after a move.
        Streamer.Hang(figure, Belt, Coat.Value, CoatLink, wind: new(0, -8, -2.2f), ripple: 0.04f);
        LanternGlow.AddTo(figure[Lantern], on: true);
        return figure;
    }

    /// <summary>It widens toward a pointed end that glows like a wick.</summary>
    private static Lazy<Mesh> ScarfTail(int links, float width) => Streamer.Cloth(ScarfLink, mesh => mesh
        .Loft(Scarf, 4, [.. Enumerable.Range(0, links + 1).Select(link =>
        {
            // The first term widens the tail, the second closes it over the last links. With 13
            // links and a width of 0.2 the breadth is 0.11 at link 0, about 0.2 at link 10, 0.1 at
            // link 12 and 0 at link 13.
            float breadth = width * MathF.Min(0.55f + 0.6f * link / links, (links - link) / 2f);
            return new Slice(link * ScarfLink, breadth * 0.3f, breadth);
        })])
        .Gradient(Rgba.Hex(0xE8542A), Amber).Glow(0.1f, 0.55f));

    private static void Hips(MeshBuilder mesh)
    {
        mesh.Loft(Mail, 8, new(-0.14f, 0.26f, 0.2f), new(-0.04f, 0.36f, 0.27f), new(0.14f, 0.28f, 0.22f));
        mesh.Loft(DarkWood, 8, new(0.02f, 0.38f, 0.3f), new(0.09f, 0.35f, 0.28f));
        mesh.Gem(Gold, 0.075f, 0.16f).Scale(1, 1, 0.5f).At(0, 0.05f, 0.155f);
        // The first slice has no size, so the sash ends in a point. The offsets in z bring it in
        // front of the mail.
        mesh.Loft(Scarf, 4, new(-0.42f, 0, 0, 0.2f), new(-0.32f, 0.14f, 0.03f, 0.19f), new(0.02f, 0.17f, 0.04f, 0.135f));
    }

    private static void Chest(MeshBuilder mesh)
    {
        mesh.Loft(Mail, 8, new(-0.02f, 0.28f, 0.22f), new(0.2f, 0.34f, 0.26f));
        mesh.Loft(Indigo, 8, new(0.02f, 0.3f, 0.25f, 0.01f), new(0.12f, 0.37f, 0.3f, 0.015f));
        // The glowing seam fills the gap between the lower plate, which ends at 0.12, and the
        // upper one, which starts at 0.145. Move all three together.
        mesh.Loft(Amber, 8, new(0.12f, 0.355f, 0.29f, 0.015f), new(0.145f, 0.38f, 0.31f, 0.02f)).Glow(0.8f);
        mesh.Loft(Indigo, 8, new(0.145f, 0.4f, 0.33f, 0.02f), new(0.3f, 0.52f, 0.43f, 0.04f, Plate),
            new(0.41f, 0.5f, 0.36f, 0.02f, PaleIndigo),
            new(0.48f, 0.28f, 0.22f));

        // The heart lamp, in a gold setting with a wing to either side.
        mesh.Gem(Gold, 0.12f, 0.27f).Turn(0, 45, 0).Scale(1, 1, 0.4f).At(0, 0.29f, 0.25f);
        mesh.Gem(Amber, 0.075f, 0.17f).Turn(0, 45, 0).Gradient(Amber, PaleAmber).Glow().At(0, 0.29f, 0.265f);
        mesh.Tube(Gold, [new(0.07f, 0.3f, 0.26f), new(0.17f, 0.33f, 0.215f), new(0.255f, 0.37f, 0.11f)], 0.02f, 0.5f, 4, 1).Mirror();

        mesh.Ring(Scarf, 0.155f, 0.13f, segments: 8, sides: 5).Turn(16, 0, 0).At(0, 0.47f, 0.02f).DarkenBelow(0.25f);
        mesh.Ring(Scarf, 0.125f, 0.1f, segments: 8, sides: 5).Turn(8, 22, 0).At(0, 0.53f, 0.015f);
    }

    private static void Head(MeshBuilder mesh)
    {
        // A beaked helm, split by the visor's light.
        mesh.Loft(Silver, 6, new(0.02f, 0.1f, 0.12f, 0.1f), new(0.1f, 0.21f, 0.28f, 0.055f, Iron), new(0.155f, 0.23f, 0.31f, 0.055f, Mail));
        // The visor's band closes the helm between 0.155 and 0.2 and is a little narrower than the
        // pieces above and below, so its light looks recessed.
        mesh.Loft(Amber, 6, new(0.155f, 0.225f, 0.29f, 0.055f), new(0.2f, 0.225f, 0.29f, 0.055f, PaleAmber)).Glow();
        mesh.Loft(Mail, 6, new(0.2f, 0.24f, 0.31f, 0.055f), new(0.29f, 0.18f, 0.22f, 0.03f));

        // The hood is open at the face, overhangs it in a peak and falls back to a point.
        (float, float)[] profile =
        [
            (0.02f, 0), (0.035f, 0.15f), (0.11f, 0.235f), (0.29f, 0.215f), (0.13f, 0.35f), (-0.04f, 0.385f), (-0.2f, 0.33f), (-0.4f, 0.27f),
            (-0.22f, 0.18f), (-0.16f, 0),
        ];
        // The profile is given as (z, y). The warp keeps full width for z from -0.12 to 0.08 and
        // narrows the hood beyond: to about 0.64 at the peak, z = 0.29, and 0.52 at the rear
        // point, z = -0.4. Past about 0.69 from z = -0.02 the factor turns negative and would fold
        // the sides through each other.
        mesh.Extrude(Indigo, 0.32f, profile, bevel: 0.055f).Gradient(DeepIndigo, Plate)
            .Warp(point => point.WithX(point.X * (1 - 1.7f * MathF.Max(0, MathF.Abs(point.Z + 0.02f) - 0.1f))));
        // Only one side is given. Its last point lies at x = 0, so the mirrored halves meet at the
        // peak.
        mesh.Tube(Gold, [new(0.145f, 0.02f, -0.015f), new(0.16f, 0.16f, 0.01f), new(0.135f, 0.255f, 0.1f), new(0, 0.225f, 0.295f)], 0.016f,
            1, 4, 1).Mirror();
    }

    private static void Arm(MeshBuilder mesh)
    {
        mesh.Loft(Mail, 6, new(-0.32f, 0.11f, 0.11f), new(-0.14f, 0.15f, 0.16f), new(0, 0.13f, 0.13f));
        // Grouped so that the shoulder's pieces tilt and move as one and their shared edge at
        // -0.06 stays closed.
        mesh.Group(pauldron =>
        {
            pauldron.Lathe(Indigo, 6, (0.125f, -0.17f), (0.115f, -0.06f));
            pauldron.Lathe(Amber, 6, (0.15f, -0.085f), (0.155f, -0.06f)).Glow(0.8f);
            pauldron.Lathe(Plate, 6, (0.175f, -0.06f), (0.15f, 0.045f), (0.07f, 0.11f)).Gradient(Plate, Silver);
            pauldron.Extrude(Gold, 0.04f, [(0.1f, 0.06f), (0, 0.14f), (-0.24f, 0.19f), (-0.12f, 0.04f)], bevel: 0.015f);
        }).Turn(0, 0, -20).At(0.025f, 0.01f, 0);
    }

    private static void Forearm(MeshBuilder mesh)
    {
        // The last slice has no size and lies 0.09 behind the joint, which draws the plate out
        // into a point at the elbow.
        mesh.Loft(Plate, 6, new(-0.27f, 0.11f, 0.11f), new(-0.08f, 0.165f, 0.175f, 0, PaleIndigo), new(0.09f, 0, 0, -0.09f, Silver));
        mesh.Loft(Gold, 6, new(-0.29f, 0.14f, 0.14f), new(-0.25f, 0.135f, 0.135f));
        mesh.Rod(Amber, new(0.064f, -0.23f, 0), new(0.085f, -0.09f, 0), 0.014f, 4).Glow();
    }

    private static void Hand(MeshBuilder mesh) => mesh.Box(Silver * 0.8f, 0.115f, 0.13f, 0.135f, bevel: 0.03f).At(0, -0.055f, 0);

    private static void Thigh(MeshBuilder mesh)
    {
        mesh.Loft(Mail, 6, new(-0.47f, 0.13f, 0.14f), new(-0.16f, 0.2f, 0.23f, 0.01f, DeepIndigo), new(0.02f, 0.18f, 0.2f));
        // The rim ends at -0.21, where the plate begins, and both are shifted by the same 0.015 so
        // that they stay joined.
        mesh.Loft(Gold, 6, new(-0.235f, 0.235f, 0.265f, 0.01f), new(-0.21f, 0.24f, 0.27f, 0.01f)).At(0.015f, 0, 0);
        mesh.Loft(Plate, 6, new(-0.21f, 0.235f, 0.265f, 0.01f), new(0.03f, 0.18f, 0.22f, 0, Indigo)).At(0.015f, 0, 0);
    }

    private static void Shin(MeshBuilder mesh)
    {
        mesh.Loft(Indigo, 6, new(-0.44f, 0.135f, 0.15f), new(-0.35f, 0.12f, 0.13f), new(-0.14f, 0.185f, 0.215f, -0.015f, Plate),
            new(-0.01f, 0.16f, 0.17f));
        mesh.Gem(Silver, 0.095f, 0.3f).Turn(14, 0, 0).At(0, 0.01f, 0.07f);
        mesh.Rod(Amber, new(0.066f, -0.33f, 0), new(0.095f, -0.14f, -0.015f), 0.014f, 4).Glow();
    }

    private static void Foot(MeshBuilder mesh)
    {
        // The sole lies at y = -0.09 and the toe at z = 0.26. The gradient is given the z axis so
        // that it runs from heel to toe.
        mesh.Extrude(Plate, 0.15f, [(-0.1f, -0.09f), (0.26f, -0.09f), (0.17f, -0.02f), (0.05f, 0.05f), (-0.08f, 0.04f)], bevel: 0.025f)
            .Gradient(Indigo, Silver, Vector3.UnitZ);
        mesh.Spike(Gold, new(0, 0, -0.06f), new(0, 0.07f, -0.19f), 0.035f);
    }

    private static void Lamp(MeshBuilder mesh)
    {
        mesh.Rod(Gold, Vector3.Zero, new(0, -0.06f, 0), 0.012f, 4);
        mesh.Lathe(Gold, 6, (0.09f, -0.11f), (0.02f, -0.04f));
        // The glass shares its end heights, -0.25 and -0.11, with the base and the roof, so the
        // lantern closes without gaps.
        mesh.Lathe(Amber, 6, (0.05f, -0.25f), (0.075f, -0.11f)).Gradient(PaleAmber, Amber).Glow();
        mesh.Lathe(Gold, 6, (0, -0.31f), (0.07f, -0.25f));
    }
}
