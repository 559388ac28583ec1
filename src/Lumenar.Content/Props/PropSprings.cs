/*
 * Builds the look of two pads on nodes from the caller; the launching itself is not done here. The
 * hero's is outlined and has a coil, a shaft of light, arrows and motes, while the enemies' is one
 * low plate, so they differ in shape as well as in colour.
 */
namespace Lumenar.Content.Props;

/// <summary>Launching pads: teal for the hero, magenta for enemies.</summary>
public static class PropSprings
{
    public static void AddHeroPad(Node pad, LandscapeColors colors)
    {
        pad.AddOutlinedPart("Pad", mesh =>
        {
            mesh.Lathe(colors.Metal, 8, (1, 0), (0.95f, 0.1f), (0.6f, 0.13f));
            mesh.Ring(Palette.Steel, 0.5f, 0.04f, segments: 10).At(0, 0.16f, 0).Repeat(2, 0, 0.09f, 0);
            mesh.Lathe(colors.Brass(), 8, (0.6f, 0.28f), (0.82f, 0.33f), (0.76f, 0.4f));
            mesh.Cylinder(Palette.Teal, 0.6f, 0.03f, 8).Glow().At(0, 0.4f, 0);
            // Turned by 45 degrees before it is repeated, so the four spikes point to the corners.
            mesh.Spike(colors.Brass(), new(0, 0.05f, 0.85f), new(0, 0.55f, 1.2f), 0.12f).Turn(0, 45, 0).Around(4);
        });
        pad.AddLight(mesh =>
        {
            mesh.Panel(Palette.Teal, 1.2f, 2).Standing().At(0, 0.4f, 0).Gradient(Palette.Teal.WithAlpha(0.4f), Palette.Teal.WithAlpha(0));
            // The arrows start at y 0.8, 1.22 and 1.64, so the last ends at 2.02, inside the shaft
            // of light.
            mesh.Extrude(Palette.PaleTeal, 0.02f, [(-0.36f, 0), (0, 0.22f), (0.36f, 0), (0.36f, 0.14f), (0, 0.38f), (-0.36f, 0.14f)])
                .At(0.05f, 0.8f, 0).Repeat(3, 0, 0.42f, 0).Gradient(Palette.Teal.WithAlpha(0.8f), Palette.Teal.WithAlpha(0.15f));
        });
        pad.AddMotes(Palette.Teal, new(1, 0.6f, 1), rate: 9, speed: 2.2f);
    }

    public static void AddEnemyPad(Node pad) => pad.AddPart("Pad", mesh =>
    {
        mesh.Lathe(Palette.BlackGlass, 6, (0.55f, 0), (0.45f, 0.07f));
        mesh.Ring(Palette.Magenta, 0.3f, 0.03f, segments: 6).Glow(0.8f).At(0, 0.07f, 0);
    });
}
