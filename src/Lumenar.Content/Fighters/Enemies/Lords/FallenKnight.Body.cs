/*
 * Builds the knight's visible body and the parts that move or appear with his state. Body hangs
 * armour on the skeleton that Frame measures and adds named bones for halo, wings and cape, which
 * the poses in Describe and the lookups in Dress reach by the same names. Dress runs through the
 * design's Wire step, hangs the cape and adds an Unveiling component, which then decides on every
 * late update whether wings and embers show.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Lords;

internal static partial class FallenKnight
{
    private const string Halo = "Halo";
    private const string Wing = "Wing";
    private const string Nape = "Nape";
    /// <summary>
    /// Both the slices of Rag and the links in Dress use this spacing, so the cloth bends where its
    /// mesh has a ring. Nine slices at 0.3 give a rag 2.4 long.
    /// </summary>
    private const float CapeSpacing = 0.3f;

    private static readonly Rgba Wine = Rgba.Hex(0xB01E62);
    private static readonly Rgba DarkWine = Rgba.Hex(0x5A1440);
    private static readonly Rgba Polish = Rgba.Hex(0x8674B4);

    /// <summary>One of the long rags that make up the cape.</summary>
    private static readonly Lazy<Mesh> Rag = Streamer.Cloth(CapeSpacing, mesh => mesh.Loft(Wine, 4, [.. Enumerable.Range(0, 9).Select(i =>
        new Slice(i * CapeSpacing, i == 8 ? 0.05f : 0.9f, i == 8 ? 0.02f : 0.2f + 0.06f * i, 0, Rgba.Lerp(DarkWine, Wine, i / 5f)))]));

    /// <summary>
    /// Grip names the right hand, so only that hand gets the sword. Halo and Wing are bones of
    /// their own so that poses can scale or turn them apart from head and chest, and Nape is a bare
    /// socket for the cape. The limb lofts are drawn by hand to Frame's lengths, such as a thigh
    /// down to -0.85 for a length of 0.84, so a change there needs new numbers here.
    /// </summary>
    private static Rig Body() => Frame.Skeleton("Vexor")
        .Attach(Biped.Hips, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.22f, 0.45f, 0.4f), new(0, 0.62f, 0.5f), new(0.28f, 0.42f, 0.36f)).Glassy();
            mesh.Ring(Gold, 0.28f, 0.08f, segments: 6).At(0, 0.12f, 0);
            mesh.Extrude(Polish, 0.06f, [(-0.2f, 0), (0.2f, 0), (0.25f, -0.42f), (-0.08f, -0.78f), (-0.27f, -0.4f)], 0.02f).Plate()
                .Turn(0, 0, 17).At(0.33f, 0.08f, 0).Mirror();
            mesh.Extrude(Wine, 0.04f, [(-0.17f, 0), (0.17f, 0), (0.14f, -0.85f), (0, -1.1f), (-0.14f, -0.85f)]).Gradient(DarkWine, Wine)
                .Turn(0, 90, 0).Turn(-14, 0, 0).At(0, 0.08f, 0.28f);
        })
        .Attach(Biped.Chest, Cuirass)
        .Attach(Biped.Head, Helm)
        .Attach(Biped.Arm, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.6f, 0.2f, 0.22f), new(-0.25f, 0.28f, 0.3f), new(0, 0.24f, 0.26f)).Glassy();
            // Grouping lets the whole shoulder guard, spikes and glowing rim included, take one
            // tilt and offset after its pieces are laid out upright.
            mesh.Group(pauldron =>
            {
                pauldron.Lathe(Polish, 6, (0.36f, -0.14f), (0.3f, 0.1f), (0, 0.26f)).Plate();
                pauldron.Lathe(Polish, 6, (0.3f, -0.34f), (0.25f, -0.12f)).Plate();
                pauldron.Ring(Magenta, 0.35f, 0.04f, segments: 6).Blighted().At(0, -0.14f, 0);
                pauldron.Spike(Polish, new(0, 0.1f, -0.05f), new(0.05f, 0.72f, -0.3f), 0.12f).Plate();
                pauldron.Spike(Polish, new(0.15f, 0, -0.1f), new(0.42f, 0.28f, -0.42f), 0.1f).Plate();
            }).Turn(0, 0, -24).At(0.07f, 0.03f, 0);
        })
        .Attach(Biped.Forearm, mesh =>
        {
            mesh.Loft(Polish, 6, new(-0.52f, 0.19f, 0.2f), new(-0.14f, 0.32f, 0.34f), new(0.04f, 0.18f, 0.2f)).Plate();
            mesh.Ring(Gold, 0.12f, 0.05f, segments: 6).At(0, -0.47f, 0);
            mesh.Spike(Polish, new(0, -0.2f, -0.1f), new(0, 0.25f, -0.32f), 0.09f).Plate();
        })
        .Attach(Biped.Hand, mesh => mesh.Box(Iron, 0.2f, 0.23f, 0.23f, bevel: 0.05f))
        .Attach(Grip, mesh => mesh.Group(Sword))
        .Attach(Biped.Thigh, mesh =>
            mesh.Loft(BlackGlass, 6, new(-0.85f, 0.22f, 0.24f), new(-0.3f, 0.34f, 0.42f), new(0.05f, 0.28f, 0.32f)).Glassy())
        .Attach(Biped.Shin, mesh =>
        {
            mesh.Loft(Polish, 6, new(-0.82f, 0.2f, 0.22f), new(-0.3f, 0.3f, 0.36f), new(0, 0.24f, 0.26f)).Plate();
            mesh.Gem(Gold, 0.12f, 0.5f).Turn(16, 0, 0).At(0, 0.04f, 0.14f);
        })
        .Attach(Biped.Foot, mesh =>
            mesh.Extrude(Polish, 0.24f, [(-0.16f, -0.13f), (0.52f, -0.13f), (0.14f, 0.08f), (-0.12f, 0.12f)], 0.04f).Plate())
        .Bone(Halo, Biped.Head, new(0, 0.42f, -0.36f), Eclipse)
        .Pair(Wing, Biped.Chest, new(0.2f, 0.65f, -0.35f), Feathers)
        .Socket(Nape, Biped.Chest, new(0, 0.78f, -0.33f));

    /// <summary>
    /// Repaints a piece with a dark-to-Polish gradient, so it belongs on the armour pieces and not
    /// on those that end with a gradient of their own, such as the horns.
    /// </summary>
    private static Piece Plate(this Piece piece) => piece.Gradient(Rgba.Hex(0x3C325C), Polish).Mottle(0.12f);

    /// <summary>His old lantern still burns in the breastplate.</summary>
    private static void Cuirass(MeshBuilder mesh)
    {
        mesh.Loft(Polish, 6, new(0, 0.42f, 0.36f), new(0.3f, 0.7f, 0.56f, 0.02f), new(0.62f, 0.98f, 0.76f, 0.05f), new(0.9f, 0.5f, 0.4f))
            .Plate();
        mesh.Gem(Amber, 0.17f, 0.46f).Gradient(Magenta, PaleAmber).Glow().At(0, 0.55f, 0.42f);
        // Only one side is modelled, and Mirror adds its twin across the middle; the gem above
        // sits at x = 0 and needs none.
        mesh.Tube(Gold, [new(0, 0.26f, 0.33f), new(0.27f, 0.55f, 0.38f), new(0.3f, 0.82f, 0.18f)], 0.035f, sides: 3, smoothness: 1)
            .Mirror();
        mesh.Extrude(Wine, 0.05f, [(0.12f, 0), (-0.12f, 0.3f), (-0.2f, 0.16f), (-0.52f, 0.58f), (-0.36f, -0.1f)]).Gradient(DarkWine, Wine)
            .Turn(0, 0, -22).At(0.24f, 0.84f, 0).Mirror();
    }

    private static void Helm(MeshBuilder mesh)
    {
        mesh.Loft(Polish, 6, new(-0.06f, 0.14f, 0.16f, 0.16f), new(0.16f, 0.42f, 0.5f, 0.05f), new(0.42f, 0.44f, 0.5f, 0.03f),
            new(0.58f, 0.24f, 0.3f)).Plate();
        // The dark visor slot and the gold band below share a tilt of 12, which keeps them
        // parallel; the glowing eye slits are set in front of the slot.
        mesh.Box(Ink, 0.42f, 0.13f, 0.3f, bevel: 0.03f).Turn(12, 0, 0).At(0, 0.27f, 0.17f);
        mesh.Rod(PaleMagenta, new(0.02f, 0.23f, 0.33f), new(0.23f, 0.31f, 0.16f), 0.038f, 4).Blighted().Mirror();
        mesh.Ring(Gold, 0.25f, 0.045f, segments: 6).Turn(12, 0, 0).At(0, 0.41f, 0.04f);
        mesh.Spike(Polish, new(0, 0.42f, 0.2f), new(0, 1, 0.24f), 0.09f).Plate();
        mesh.Tube(Polish, [new(0.18f, 0.42f, 0), new(0.4f, 0.62f, -0.06f), new(0.44f, 1.15f, -0.16f)], 0.09f, 0, sides: 4, smoothness: 1)
            .Gradient(GlassEdge, PaleMagenta).Glow(0, 0.5f).Mirror();
    }

    /// <summary>A ring of the stolen light, rayed like an eclipse.</summary>
    private static void Eclipse(MeshBuilder mesh) => mesh.Group(ring =>
    {
        ring.Ring(Amber, 0.68f, 0.045f, segments: 16, sides: 3).Glow();
        // Each ray starts at 0.72, just outside the ring's radius of 0.68, and twelve copies stand
        // 30 degrees apart. The ring is built lying flat, and the turn of the whole group then
        // tips it up behind the head.
        ring.Spike(Amber, new(0, 0, 0.72f), new(0, 0, 0.95f), 0.04f, 3).Glow().Around(12);
    }).Turn(78, 0, 0);

    /// <summary>
    /// The feather is raised by 1.55 before it is copied, so every copy scales and turns about the
    /// wing's root and the five open as a fan. Scale falls from 1.1 to 0.62 while the turn runs
    /// from -22 to -106 degrees. The last turn swings the finished fan outward as one.
    /// </summary>
    private static void Feathers(MeshBuilder mesh) => mesh.Gem(Magenta, 0.2f, 2.2f).Scale(0.3f, 1, 1).Gradient(Magenta, PaleAmber)
        .Glow(0.3f, 1).At(0, 1.55f, 0).Copies(5, (feather, i) => feather.Scale(1.1f - i * 0.12f).Turn(-22 - i * 21, 0, 0))
        .Turn(0, -32, 0);

    private static void Sword(MeshBuilder mesh)
    {
        // The sword is modelled along +Z with the hand near the origin, the axis on which
        // BladeRoot and BladeTip are measured.
        mesh.Rod(DarkWine, new(0, 0, -0.42f), new(0, 0, 0.2f), 0.05f);
        mesh.Ball(Amber, 0.09f, 5).Glow().At(0, 0, -0.46f);
        mesh.Extrude(Gold, 0.13f, [(0.14f, 0), (0.22f, 0.3f), (0.5f, 0.44f), (0.33f, 0.16f), (0.44f, 0), (0.33f, -0.16f), (0.5f, -0.44f),
            (0.22f, -0.3f)], 0.03f);
        mesh.Extrude(BlackGlass, 0.1f, [(0.3f, 0.11f), (2.1f, 0.13f), (2.5f, 0), (2.1f, -0.13f), (0.3f, -0.11f)], 0.03f).Glassy();
        // Wider but thinner than the black blade, so it shows as a glowing edge around it. Its
        // point at 2.8 is where BladeTip lies, so a longer blade needs that constant moved too.
        mesh.Extrude(Magenta, 0.035f, [(0.45f, 0.17f), (2.15f, 0.21f), (2.8f, 0), (2.15f, -0.21f), (0.45f, -0.17f)])
            .Gradient(Magenta, PaleMagenta, Vector3.UnitZ).Glow();
        // Thicker than the blade at 0.12 against 0.1, so the four inlays stand out on both faces,
        // at 0.7, 1.04, 1.38 and 1.72.
        mesh.Box(Amber, 0.12f, 0.04f, 0.2f).Glow().At(0, 0, 0.7f).Repeat(4, 0, 0, 0.34f);
    }

    private static void Dress(Vexor vexor, Figure figure)
    {
        // Three rags share one mesh and one socket, and only the wind tells them apart: the first
        // falls almost straight, the others stream farther back, one to each side.
        foreach (var wind in (Vector3[])[new(0, -5, -0.9f), new(0.4f, -4, -2), new(-0.4f, -3, -2.9f)])
            Streamer.Hang(figure, Nape, Rag.Value, CapeSpacing, wind, ripple: 0.16f);

        var embers = new Effect("Embers").Rising(ParticleSprite.Diamond, Amber, 0.9f, 0.16f).AddTo(figure.Node, Vector3.UnitY * 1.6f);
        // The wing nodes are looked up by the paired bone names that Body creates, so renaming
        // Wing in one place only would break the lookup.
        figure.Node.Add(new Unveiling(vexor, [figure[Wing + Rig.Right], figure[Wing + Rig.Left], embers]));
    }

    /// <summary>He shows his wings as he descends, and again for good once he is violent.</summary>
    private sealed class Unveiling(Vexor vexor, Node[] glories) : Component
    {
        protected override void OnLateUpdate()
        {
            // Active is written anew on every late update, so a value set elsewhere lasts only
            // until the next one. The wings stay out just as long as isViolent holds or the
            // entrance state runs.
            foreach (var glory in glories)
                glory.Active = vexor.isViolent || vexor.curStateType == Enemy.StateType.Come;
        }
    }
}
