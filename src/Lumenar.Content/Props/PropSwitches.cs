/*
 * Builds a lever that shows whether it still waits to be pulled. AddLever makes the stand, the
 * handle and two marks, Waiting and Done, and returns the machine whose states swap the marks.
 * Clips find their nodes by name, so nodes and clips share the same constants.
 */
namespace Lumenar.Content.Props;

/// <summary>The lever of a switch.</summary>
public static class PropSwitches
{
    private const string Handle = "Handle";
    private const string Waiting = "Waiting";
    private const string Done = "Done";
    /// <summary>
    /// The arm's mesh leans by half of this, to -40 degrees, while its node is unturned. The clip
    /// then turns the node by 80, so the arm ends at 40 on the other side.
    /// </summary>
    private const float Throw = 80;

    private static readonly Clip Resting = new Clip("Rest", 1).Show(Done, (0, false));

    /// <summary>A lever beside the lane. Either of the states "Open" and "Close" pulls it, as a switch is only used once.</summary>
    public static AnimationMachine AddLever(Node parent, LandscapeColors colors)
    {
        var lever = new Node("Lever", parent) { LocalPosition = new(-0.85f, 0, 0.2f) };
        lever.AddOutlinedPart("Stand", mesh =>
        {
            mesh.Box(colors.Stone, 0.8f, 0.22f, 1.3f, bevel: 0.06f).Standing();
            mesh.Extrude(colors.Metal, 0.45f, [(-0.5f, 0.2f), (0.5f, 0.2f), (0.42f, 0.7f), (0.2f, 0.98f), (-0.2f, 0.98f), (-0.42f, 0.7f)])
                .DarkenBelow();
            mesh.Group(cog =>
            {
                cog.Cylinder(colors.Brass(), 0.25f, 0.1f, 10);
                cog.Box(colors.Brass(), 0.12f, 0.08f, 0.14f).At(0, 0.04f, 0.28f).Around(8);
            }).Turn(0, 0, -90).At(0.23f, 0.62f, 0);
        });
        lever.AddOutlinedPart(Handle, mesh => mesh.Group(arm =>
        {
            arm.Cylinder(Palette.Steel, 0.055f, 1, 6);
            arm.Cylinder(colors.Timber, 0.085f, 0.3f, 6).At(0, 0.7f, 0);
            arm.Gem(Palette.Amber, 0.15f, 0.38f, 6).Glow().At(0, 1.13f, 0);
        }).Turn(-Throw / 2, 0, 0), new(0, 0.7f, 0));

        var waiting = new Node(Waiting, lever);
        // This offset undoes the lever's own (-0.85, 0, 0.2), so the band lies round the parent's
        // origin.
        waiting.AddLight(mesh => mesh.Band(Palette.Amber.WithAlpha(0), 0.45f, 0.8f, Palette.Amber.WithAlpha(0.7f)).At(0.85f, 0.03f, -0.2f));
        waiting.AddPart("Pointer", mesh => mesh.Cone(Palette.Amber, 0.2f, 0.34f, 4).Turn(180, 0, 0).Glow(), new(0, 2.6f, 0)).Float();
        // Hidden at once, so that this does not depend on Rest having played.
        lever.AddPart(Done, mesh => mesh.Gem(Palette.Teal, 0.14f, 0.28f, 6).Glow(), new(0.36f, 0.62f, 0)).Active = false;

        var machine = lever.Add<AnimationMachine>();
        machine.AddState(Resting.Name, Resting);
        foreach (var state in (string[])["Open", "Close"])
        {
            // OutBack swings a little past the full throw before it settles. No clip turns the
            // handle back or shows Waiting again.
            machine.AddState(state, new Clip(state, 0.3f)
                .Turn(Handle, (0, 0, 0, 0), (1, Throw, 0, 0, Ease.OutBack))
                .Show(Waiting, (0, false))
                .Show(Done, (0, true)));
        }
        return machine;
    }
}
