/*
 * Models a pushable crate and its track by adding mesh parts to nodes that the caller owns. The
 * two methods are independent and keep no state.
 */
namespace Lumenar.Content.Props;

/// <summary>The crate that the hero pushes, and the rails that it runs on.</summary>
public static class PropCrates
{
    /// <summary>
    /// AddCrate does not apply this; its own measures are those of a unit cube.
    /// </summary>
    public const float Size = 1.6f;

    /// <summary>A unit cube around the node, which is scaled to size.</summary>
    public static void AddCrate(Node crate, LandscapeColors colors) => crate.AddOutlinedPart("Crate", mesh =>
    {
        // Five planks of 0.184 stack to 0.92, centred on the node, just inside the frame.
        mesh.Box(Palette.Wood, 0.92f, 0.184f, 0.92f, bevel: 0.012f).At(0, -0.368f, 0).Repeat(5, 0, 0.184f, 0)
            .Mottle(0.12f).DarkenBelow(0.25f);
        // One side's frame, made four times around; its posts reach 0.5, the face of the unit
        // cube.
        mesh.Group(side =>
        {
            side.Box(Palette.DarkWood, 0.12f, 1, 0.12f).At(0.44f, 0, 0.44f);
            side.Box(Palette.DarkWood, 0.11f, 0.11f, 0.8f).At(0.44f, -0.44f, 0).Repeat(2, 0, 0.88f, 0);
            side.Box(Palette.DarkWood, 0.05f, 0.1f, 1.15f).Turn(45, 0, 0).At(0.47f, 0, 0).MirrorZ();
            side.Box(colors.Brass(), 0.2f, 0.2f, 0.2f, bevel: 0.035f).At(0.415f, -0.405f, 0.415f).Repeat(2, 0, 0.815f, 0);
        }).Around(4);
        // Outside the group, so the boss and glowing arrow mark only the +x face.
        mesh.Cylinder(Palette.Iron, 0.22f, 0.06f, 8).Turn(0, 0, -90).At(0.46f, 0, 0);
        mesh.Extrude(Palette.Amber, 0.03f, [(-0.1f, -0.13f), (0.02f, -0.13f), (0.14f, 0), (0.02f, 0.13f), (-0.1f, 0.13f), (0.01f, 0)])
            .Glow().At(0.525f, 0, 0);
    });

    public static void AddRails(Node start, float length, LandscapeColors colors) => start.AddPart("Rails", mesh =>
    {
        const float SleeperSpacing = 0.7f;
        // The count rounds down: a length of 6 gives 8 sleepers, the last at 5.2.
        mesh.Box(colors.Timber, 1.8f, 0.03f, 0.22f).At(0, 0.01f, 0.3f)
            .Repeat((int)(length / SleeperSpacing), 0, 0, SleeperSpacing).Mottle();
        mesh.Box(Palette.Steel, 0.08f, 0.06f, length).At(0.65f, 0.03f, length / 2).Mirror();
    });
}
