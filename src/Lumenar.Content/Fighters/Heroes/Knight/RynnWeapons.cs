/*
 * Holds the looks of the hero's weapons and puts them into scenes. RynnWeapons.Of picks a Weapon
 * by slot and stage, Weapon.Create hangs its mesh on a new node, and Arm does the same in a
 * figure's fist and adds a trail that SwingTrail switches by the blade's speed. The meshes are
 * assembled from a few shared helpers, with the fist at the origin, and are lazy, so a weapon that
 * is not shown costs no geometry.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Heroes.Knight;

/// <summary>One weapon's look. Its mesh stands along +y from the fist, with the cutting edge toward +z.</summary>
public sealed record Weapon(string Name, float Length, Rgba Light, Lazy<Mesh> Mesh)
{
    /// <summary>The weapon alone, for a shelf or a showcase.</summary>
    public Node Create(Node? parent = null)
    {
        var node = new Node(Name, parent);
        // Reading Value builds the mesh on first use; later nodes of the same weapon share it.
        node.Add(new MeshVisual { Mesh = Mesh.Value, Surface = Surface.Outlined() });
        return node;
    }

    /// <summary>The weapon in a figure's fist, leaving a trail when it is swung.</summary>
    public Node Arm(Figure figure, Node? holder = null)
    {
        var node = Create(holder ?? figure[RynnFigure.Grip]);
        // Length only places the trail, from 35% of the way up to the tip (0.455 to 1.3 for
        // Wicklight), and does not scale the mesh. Keep it in step with the top of the outline.
        var trail = new Trail { Root = Vector3.UnitY * Length * 0.35f, Tip = Vector3.UnitY * Length, Seconds = 0.11f, StartColor = Light };
        // Speed is measured against the figure even when another holder is given. SwingTrail reads
        // the tip through trail.Node, so the trail has to be added to this node as well.
        node.Add(new SwingTrail(trail, figure.Node));
        node.Add(trail);
        return node;
    }
}

/// <summary>Rynn's three weapons. The first grows with its stage.</summary>
public static class RynnWeapons
{
    public const int Slots = 3;

    /// <summary>
    /// Has to stay above StarfallCleaver, which takes it as Light during static initialisation and
    /// would otherwise get a default colour.
    /// </summary>
    private static readonly Rgba Starlight = Rgba.Hex(0x8FB4FF);

    public static readonly Weapon Wicklight = new("Wicklight", 1.3f, Amber, MeshBuilder.Shared(mesh =>
    {
        Hilt(mesh, 0.16f, Amber);
        Symmetric(mesh, Gold, 0.07f, (0.04f, 0.08f), (0.17f, 0.19f), (0.05f, 0.16f));
        Blade(mesh, Amber, PaleAmber, (0.045f, 0.15f), (0.08f, 0.98f), (0, 1.3f));
    }));

    public static readonly Weapon DawnEdge = new("Dawn Edge", 1.48f, Amber, MeshBuilder.Shared(mesh =>
    {
        Hilt(mesh, 0.2f, Amber);
        Symmetric(mesh, Gold, 0.08f, (0.04f, 0.08f), (0.2f, 0.14f), (0.26f, 0.34f), (0.14f, 0.21f), (0.05f, 0.24f), (0, 0.55f));
        Blade(mesh, Ember, PaleAmber, (0.06f, 0.2f), (0.12f, 0.42f), (0.075f, 0.52f), (0.105f, 1.16f), (0, 1.48f));
        mesh.Gem(PaleAmber, 0.065f, 0.14f).Glow().At(0, 0.17f, 0);
    }));

    public static readonly Weapon Sunspire = new("Sunspire", 1.7f, Amber, MeshBuilder.Shared(mesh =>
    {
        Hilt(mesh, 0.24f, PaleAmber);
        // The sun is modelled lying flat, with its rays around the y axis, and the quarter turn
        // about z stands it up in the blade's plane.
        mesh.Group(sun =>
        {
            sun.Ring(Gold, 0.15f, 0.06f, segments: 10);
            sun.Spike(Gold, new(0, 0, 0.15f), new(0, 0, 0.33f), 0.045f).Around(8);
            sun.Ball(PaleAmber, 0.085f, 6).Glow();
        }).Turn(0, 0, 90).At(0, 0.28f, 0);
        // A spine thicker than the blade, 0.075 against 0.05, so it stands out from both faces.
        Symmetric(mesh, Gold, 0.075f, (0.045f, 0.42f), (0, 1.05f));
        Blade(mesh, Ember, PaleAmber, (0.07f, 0.4f), (0.18f, 0.72f), (0.1f, 0.68f), (0.11f, 1.15f), (0.16f, 1.3f), (0, 1.7f));
    }));

    public static readonly Weapon TideGlaive = new("Tide Glaive", 1.75f, Teal, MeshBuilder.Shared(mesh =>
    {
        mesh.Rod(DeepTeal, new(0, -0.55f, 0), new(0, 0.95f, 0), 0.028f);
        mesh.Cylinder(Steel, 0.042f, 0.05f, 6).At(0, -0.5f, 0).Repeat(4, 0, 0.38f, 0);
        mesh.Gem(Teal, 0.06f, 0.26f).Glow().At(0, -0.62f, 0);
        // The head differs from front to back, so its outlines are written out in full instead of
        // going through Symmetric.
        mesh.Extrude(Steel, 0.07f, [(0.07f, 0.76f), (0.1f, 0.95f), (-0.06f, 1.02f), (-0.26f, 1.12f), (-0.16f, 0.92f), (-0.05f, 0.76f)],
            0.02f);
        (float, float)[] wave = [(0.06f, 0.9f), (0.24f, 0.78f), (0.22f, 1.1f), (0.16f, 1.42f), (-0.14f, 1.78f), (-0.03f, 1.36f),
            (-0.05f, 0.98f)];
        mesh.Extrude(Teal, 0.045f, wave, bevel: 0.035f).Gradient(Teal, PaleTeal).Glow(0.85f);
    }));

    public static readonly Weapon StarfallCleaver = new("Starfall Cleaver", 1.6f, Starlight, MeshBuilder.Shared(mesh =>
    {
        Hilt(mesh, 0.28f, Starlight);
        mesh.Box(Gold, 0.11f, 0.09f, 0.4f, bevel: 0.025f).At(0, 0.16f, 0.03f);
        (float, float)[] slab = [(-0.11f, 0.2f), (0.13f, 0.2f), (0.2f, 1.5f), (-0.2f, 1.32f), (-0.1f, 1.16f), (-0.17f, 1.02f),
            (-0.1f, 0.9f)];
        mesh.Extrude(NightBlue, 0.08f, slab, bevel: 0.02f).Gradient(DeepIndigo, Violet);
        mesh.Extrude(Starlight, 0.04f, [(0.1f, 0.2f), (0.23f, 0.26f), (0.33f, 1.64f), (0.12f, 1.48f)], 0.02f).Gradient(Starlight, Marble)
            .Glow(0.9f);
        // Each step of i lifts the star by 0.34 and enlarges its outline by 0.3, but not its
        // thickness. That stays at 0.1, more than the slab's 0.08, so the stars show on both
        // sides.
        mesh.Extrude(PaleAmber, 0.1f, [(0, -0.08f), (0.045f, 0), (0, 0.08f), (-0.045f, 0)]).Glow()
            .Copies(3, (star, i) => star.Scale(1, 0.7f + i * 0.3f, 0.7f + i * 0.3f).At(0, 0.48f + i * 0.34f, 0.02f));
    }));

    /// <summary>
    /// Five looks for three slots, because the first slot has three stages. Of sends stages below 1
    /// to Wicklight and those above 3 to Sunspire, and a slot outside 0 to 2 gets StarfallCleaver.
    /// </summary>
    public static IReadOnlyList<Weapon> All => [Wicklight, DawnEdge, Sunspire, TideGlaive, StarfallCleaver];

    /// <param name="stage">From 1; only the first weapon changes with it.</param>
    public static Weapon Of(int slot, int stage) => (slot, stage) switch
    {
        (0, <= 1) => Wicklight,
        (0, 2) => DawnEdge,
        (0, _) => Sunspire,
        (1, _) => TideGlaive,
        _ => StarfallCleaver,
    };

    /// <summary>
    /// The length counts downward from the fist; the top is fixed at 0.13, so a guard has to bridge
    /// from there to the blade.
    /// </summary>
    private static void Hilt(MeshBuilder mesh, float length, Rgba jewel)
    {
        mesh.Rod(DarkWood, new(0, -length, 0), new(0, 0.13f, 0), 0.028f);
        mesh.Gem(jewel, 0.05f, 0.12f).Glow(0.8f).At(0, -length - 0.03f, 0);
    }

    /// <summary>
    /// Points with Z = 0 lie on the centre line and are not mirrored, so the tip stays a single
    /// point: Wicklight's three points become an outline of five.
    /// </summary>
    private static void Blade(MeshBuilder mesh, Rgba root, Rgba tip, params (float Z, float Y)[] half) =>
        Symmetric(mesh, root, 0.05f, half).Gradient(root, tip).Glow(0.9f);

    /// <summary>An outline given from the bottom up on one side, and mirrored to the other.</summary>
    private static Piece Symmetric(MeshBuilder mesh, Rgba color, float thickness, params (float Z, float Y)[] half) => mesh.Extrude(
        color, thickness, [.. half, .. Enumerable.Reverse(half).Where(point => point.Z > 0).Select(point => (-point.Z, point.Y))],
        bevel: 0.02f);
}
