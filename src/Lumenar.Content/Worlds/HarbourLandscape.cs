/*
 * Builds a landscape from two kinds of override: plain values for palette, music and sky, and
 * methods that add geometry to a MeshBuilder handed in by the caller. Floor begins by calling
 * Ledge, so the paving is written once, then adds the quay wall and the lamps, while Pit lays only
 * dark water. Docks fills the single scenery layer with a wide sheet of water, warehouses and a
 * crane. The walking surface lies at height 0, and Pit and Docks both measure from WaterLevel.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Worlds;

/// <summary>Vesper Quay at dusk: wet slate, lit warehouses and cranes, a skyline under a low sun.</summary>
internal sealed class HarbourLandscape(int mood) : Landscape
{
    private const float WaterLevel = -2.4f;
    /// <summary>
    /// Lamp has its origin at the lantern and starts its post at minus this height; Floor raises
    /// the group by the same amount, so the foot lands at 0.
    /// </summary>
    private const float LampHeight = 3.3f;

    public override LandscapeColors Colors { get; } = new(Slate, DeepIndigo, Iron, Wood, Amber);

    public override Sound Music => Sounds.Music.Harbour;

    protected override IEnumerable<SceneryLayer> Layers => [new("Docks", 70, 2, 110, Docks)];

    protected override Atmosphere Sky() => new()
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
    };

    protected override void Floor(MeshBuilder mesh, float length)
    {
        Ledge(mesh, length);
        mesh.Box(Rgba.Hex(0x37306A), 5.4f, 8, length).At(-0.55f, -4.3f, length / 2).DarkenBelow(0.7f);
        var (lamps, spacing) = Fit(length, 8.4f);
        mesh.Group(Lamp).At(-2.9f, LampHeight, spacing / 2).Repeat(lamps, 0, 0, spacing);
    }

    protected override void Ledge(MeshBuilder mesh, float length)
    {
        var (slabs, slab) = Fit(length, 1.6f);
        mesh.Box(DeepIndigo, 5.7f, 0.3f, length).At(-0.55f, -0.18f, length / 2);
        // Six columns 0.9 apart run from x -2.95 to 1.55. The tiles are 0.86 wide, so the dark bed
        // just below shows through as joints of 0.04.
        mesh.Grid(Rgba.Hex(0x7A70AC), 0.86f, slab - 0.05f).At(-2.95f, 0, slab / 2).Repeat(6, 0.9f, 0, 0).Repeat(slabs, 0, 0, slab).Mottle(0.07f);
        mesh.Box(Rgba.Hex(0x4E4684), 0.4f, 0.42f, slab - 0.04f, bevel: 0.06f).At(2.2f, -0.18f, slab / 2).Repeat(slabs, 0, 0, slab).Mottle(0.05f);
    }

    protected override void Pit(MeshBuilder mesh, float length) => mesh.Grid(Ink, 6, length).At(-0.5f, WaterLevel + 0.1f, length / 2);

    private void Docks(MeshBuilder mesh, int stretch)
    {
        mesh.Grid(Rgba.Hex(0x2A2460), 220, 70, 22, 5).At(-100, WaterLevel, 35);
        // Stretch 0 gets two warehouses and stretch 1 gets one, while the crane below moves from x
        // -44 to -58, so the two stretches look different.
        mesh.Group(Warehouse).At(-26, WaterLevel, 8 + 4 * mood).Repeat(2 - stretch, -3, 0, 10.5f);
        mesh.Group(Crane).At(-44 - 14 * stretch, WaterLevel, 50);
    }

    private static void Lamp(MeshBuilder mesh)
    {
        mesh.Lathe(Iron, 6, (0.2f, -LampHeight), (0.09f, 0.6f - LampHeight), (0.05f, -0.36f), (0.18f, -0.24f));
        mesh.Box(Amber, 0.22f, 0.44f, 0.22f, taper: 1.5f).Gradient(PaleAmber, Amber).Glow();
        mesh.Cone(Iron, 0.36f, 0.28f, 4).At(0, 0.22f, 0);
    }

    private static void Warehouse(MeshBuilder mesh)
    {
        mesh.Box(DeepIndigo * 0.7f, 11, 1.2f, 11).Standing();
        mesh.Extrude(Rgba.Hex(0x4A3568), 8, [(-4, 1), (4, 1), (4, 5.5f), (0, 7.6f), (-4, 5.5f)]).DarkenBelow();
        // The gable rises 2.1 over a half width of 4, and atan(2.1 / 4) is 27.7 degrees, so the
        // angle must follow any change to the outline above.
        mesh.Box(DeepIndigo, 8.6f, 0.3f, 5.1f).Turn(27.7f, 0, 0).At(0, 6.6f, 2.2f).MirrorZ();
        mesh.Panel(Amber, 0.7f, 1).Gradient(Ember, Amber).Glow(0.7f).At(4.03f, 4.4f, -2.8f).Repeat(5, 0, 0, 1.4f);
        mesh.Panel(Ink, 2.6f, 2.2f).At(4.03f, 2.3f, 0);
    }

    private static void Crane(MeshBuilder mesh)
    {
        var steel = Rgba.Hex(0x3A2858);
        mesh.Box(steel, 5, 1.4f, 6).Standing();
        mesh.Rod(steel, new(0, 0, 1.6f), new(0, 11, 0.5f), 0.2f, 4).MirrorZ();
        // The legs lean inwards as they rise, so each higher set of braces is narrowed in z: 1,
        // 0.84, 0.68, then 0.52.
        mesh.Rod(steel, new(0, 1.5f, 1.4f), new(0, 3.6f, -1.2f), 0.09f, 4).MirrorZ()
            .Copies(4, (brace, i) => brace.Scale(1, 1, 1 - i * 0.16f).At(0, i * 2.1f, 0));
        mesh.Box(steel, 1.6f, 1.5f, 2.4f, bevel: 0.2f).At(0, 10.4f, 0);
        mesh.Panel(Teal, 0.9f, 0.5f).Glow(0.8f).At(0.83f, 10.5f, 0.4f);
        mesh.Extrude(steel, 0.4f, [(-3.5f, 10.6f), (9, 12.4f), (9, 12.7f), (-3.5f, 11.5f)]);
        mesh.Rod(steel, new(0, 12.5f, 8.6f), new(0, 7.4f, 8.6f), 0.05f, 4);
        mesh.Box(DarkRust, 1.4f, 1.2f, 2.8f).At(0, 6.9f, 8.6f);
        mesh.Gem(Crimson, 0.2f, 0.4f).Glow().At(0, 12.9f, 9);
    }
}
