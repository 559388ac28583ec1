/*
 * Builds the parts of a road that guide or hinder a racer: a take-off strip with its signs, a
 * bridge of light and a thorn. Each method fills the node it is given. The strip and the bridge
 * run along z from that node and work out their repeats from the length.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Props;

/// <summary>The markings and the furniture of a racing road. An arrow that points up always means jump.</summary>
public static class PropRoad
{
    /// <summary>
    /// An arrow 0.9 wide and 0.54 high as one closed outline: along the lower edge, then back along
    /// the upper.
    /// </summary>
    private static readonly (float Z, float Y)[] Chevron =
        [(-0.45f, 0), (0, 0.3f), (0.45f, 0), (0.45f, 0.22f), (0, 0.54f), (-0.45f, 0.22f)];

    /// <summary>A lit strip that starts at the node, and the signs that lead up to it.</summary>
    public static void AddTakeOff(Node strip, float length, LandscapeColors colors)
    {
        const float Spacing = 1.2f;
        // A length of 7 gives 6 chevrons, from z 0 to 6. The light wall takes one fewer, as its
        // arrows start 0.4 further on.
        var count = (int)(length / Spacing) + 1;
        strip.AddPart("Markings", mesh =>
        {
            mesh.Extrude(Amber, 0.03f, Chevron).Glow().Scale(1, 1.5f, 3.6f).Turn(0, 90, 0).Turn(90, 0, 0).At(0, 0.04f, 0)
                .Repeat(count, 0, 0, Spacing);
            mesh.Group(sign =>
            {
                sign.Cylinder(colors.Metal, 0.07f, 2.4f, 5);
                sign.Box(Ink, 0.1f, 1.3f, 1.2f, bevel: 0.04f).At(0, 2.9f, 0);
                sign.Extrude(Amber, 0.14f, Chevron).Glow().At(0, 2.38f, 0).Repeat(2, 0, 0.48f, 0);
            }).At(-2.2f, 0, -10).Repeat(3, 0, 0, 5);
        });
        strip.AddLight(mesh =>
        {
            mesh.Panel(Amber, length, 1.8f).Standing().At(-1, 0, length / 2).Gradient(Amber.WithAlpha(0.45f), Amber.WithAlpha(0));
            mesh.Extrude(PaleAmber.WithAlpha(0.7f), 0.02f, Chevron).At(-0.95f, 0.7f, 0.4f).Repeat(count - 1, 0, 0, Spacing);
        });
    }

    /// <summary>Planks of light between brass rails, hung from floating lanterns.</summary>
    public static void AddSkyBridge(Node bridge, float length, LandscapeColors colors)
    {
        // This is walked on, so it must not fade. Only whole planks and bays are laid: a length of
        // 10 gets 10 planks but 2 hangers, at z 2 and 6, while the rails run all the way.
        bridge.AddPart("Planks", givesWay: false, describe: mesh =>
        {
            const float Bay = 4;
            mesh.Box(DeepTeal, 1.5f, 0.07f, 0.8f).Paint(Teal).Glow(0.6f).At(0, -0.04f, 0.5f).Repeat((int)length, 0, 0, 1);
            mesh.Box(colors.Brass(), 0.12f, 0.14f, length).At(0.8f, -0.05f, length / 2).Mirror();
            mesh.Group(hanger =>
            {
                hanger.Rod(colors.Brass(), new(0, 0, -Bay / 2), new(0, 2.2f, 0), 0.03f, 3).MirrorZ();
                hanger.Gem(Teal, 0.2f, 0.6f, 5).Gradient(Teal, PaleTeal).Glow().At(0, 2.45f, 0);
                hanger.Cone(colors.Brass(), 0.28f, 0.3f, 5).At(0, 2.62f, 0);
            }).At(-0.8f, 0, Bay / 2).Repeat((int)(length / Bay), 0, 0, Bay);
        });
    }

    /// <summary>
    /// The five spikes fan out from -40 to 40 degrees, at 0.64, 0.82, 1, 0.82 and 0.64 of full
    /// size. The second and fourth stand 0.3 to the side.
    /// </summary>
    public static void AddThorn(Node thorn) => thorn.AddOutlinedPart("Thorn", mesh =>
        mesh.Crystal(BlackGlass, 0.2f, 1, 4).Gradient(BlackGlass, Magenta).Glow(0, 1)
            .Copies(5, (spike, i) => spike.Scale(1 - MathF.Abs(i - 2) * 0.18f).Turn(i * 20 - 40, 0, 0).At(i % 2 * 0.3f, -0.1f, 0)));
}
