/*
 * Builds barriers across an opening that runs along x from Back to Front, and the clips that
 * animate them. AddCurtain makes a light wall with one rising state, AddWardPosts the stones at
 * its ends, and AddPortcullis a grille with a machine that opens and closes it. Clips find their
 * targets by name, so the part names and the clip tracks share the same constants. The caller
 * supplies the node called Blocker, which the portcullis clips switch on and off.
 */
namespace Lumenar.Content.Props;

/// <summary>What bars the way: curtains of light and the portcullis.</summary>
public static class PropGates
{
    /// <summary>The name of the portcullis's wall, which its clips move.</summary>
    public const string Blocker = "Blocker";

    /// <summary>
    /// With Front this gives an opening 3.9 wide, centred on x = -0.15 rather than on the node.
    /// </summary>
    private const float Back = -2.1f;
    private const float Front = 1.8f;
    private const float GateHeight = 4.4f;
    private const string Grille = "Grille";
    private const string Wheel = "Wheel";

    /// <summary>
    /// Keeps the way barred and leaves the grille and wheel alone.
    /// </summary>
    private static readonly Clip Shut = new Clip("Shut", 1).Show(Blocker, (0, true));

    /// <summary>
    /// Key times are shares of the clip's length. The grille jolts up by 0.12, then sinks to -4.15,
    /// which leaves 0.25 of its height above ground. The wall goes at 0.75, or 0.825 into the clip,
    /// when the grille is already well down.
    /// </summary>
    private static readonly Clip Opening = new Clip("Open", 1.1f)
        .Move(Grille, (0, 0, 0, 0), (0.12f, 0, 0.12f, 0), (1, 0, -GateHeight + 0.25f, 0))
        .Turn(Wheel, (0, 0, 0, 0), (1, 540, 0, 0))
        .Show(Blocker, (0, true), (0.75f, false));

    /// <summary>
    /// Starts at the height where Opening ends, or the grille would jump. The wall is back from the
    /// first key, so the way is barred before the grille is up, and OutBack overshoots a little
    /// before it settles.
    /// </summary>
    private static readonly Clip Closing = new Clip("Close", 0.4f)
        .Move(Grille, (0, 0, -GateHeight + 0.25f, 0), (1, 0, 0, 0, Ease.OutBack))
        .Show(Blocker, (0, true));

    private static readonly Clip Rising = new Clip("Rise", 0.3f).Scale("", (0, 1, 0.05f, 1), (1, 1, 1, 1, Ease.OutBack));

    /// <summary>A wall of light that shoots up whenever its node is switched on.</summary>
    public static void AddCurtain(Node door, Rgba color, float height)
    {
        // The light has a node of its own, so that Rising stretches it and not the door.
        var curtain = new Node("Curtain", door);
        curtain.Add<AnimationMachine>().AddState(Rising.Name, Rising);
        curtain.AddLight(mesh =>
        {
            // The same colour at zero alpha, so the gradients fade without changing hue.
            var clear = color.WithAlpha(0);
            mesh.Panel(color, Front - Back, height).Standing().Turn(0, 90, 0).At((Front + Back) / 2, 0, 0)
                .Gradient(color.WithAlpha(0.5f), clear);

            // Bars and runes face the camera, so the curtain reads even when seen edge on.
            mesh.Panel(color, 0.07f, height).Standing().Gradient(color, clear).At(Back, 0, 0).Repeat(7, (Front - Back) / 6, 0, 0);
            // Seven bars stand 0.65 apart, and the six runes sit midway between them, the first at
            // x = -1.775, at two heights in turn.
            mesh.Gem(color.WithAlpha(0.8f), 0.13f, 0.6f).Copies(6, (rune, i) =>
                rune.At(Back + (i + 0.5f) * (Front - Back) / 6, height * (i % 2 == 0 ? 0.22f : 0.42f), 0));
            mesh.Halo(color.WithAlpha(0.6f), 1).Scale(2.4f, 1, 1).At(0, 0.03f, 0);
        }, givesWay: true);
        // Added to the door and not the curtain, so the rising clip does not stretch the motes.
        door.AddMotes(color, new(Front - Back, height / 3, 0.2f), rate: 16, speed: 2);
    }

    /// <summary>The stones between which an arena's curtain rises.</summary>
    public static void AddWardPosts(Node node, LandscapeColors colors) => node.AddPart("Posts", mesh =>
    {
        // The back post is tall; the front one is 0.45 high before it is scaled to 0.7.
        Post(2.9f).At(Back - 0.2f, 0, 0);
        Post(0.45f).Scale(0.7f).At(Front + 0.15f, 0, 0);
        mesh.Box(colors.Metal, Front - Back, 0.05f, 0.3f).At((Front + Back) / 2, 0.01f, 0);
        mesh.Gem(Palette.Magenta, 0.1f, 0.1f).Glow(0.7f).At(Back + 0.5f, 0.04f, 0).Repeat(6, 0.6f, 0, 0);

        // Returns the whole post as one piece, so each call can be placed and scaled on its own;
        // the cap and crystals follow the height.
        Piece Post(float height) => mesh.Group(post =>
        {
            post.Box(colors.Stone, 0.85f, 0.3f, 0.85f, bevel: 0.07f).Standing();
            post.Box(colors.Stone, 0.56f, height, 0.56f, bevel: 0.08f, taper: 0.7f).Standing().DarkenBelow().Mottle();
            post.Box(colors.Brass(), 0.6f, 0.14f, 0.6f, bevel: 0.04f).At(0, height, 0);
            post.Crystal(Palette.BlackGlass, 0.13f, 0.7f).Turn(24, 0, 0).At(0, height, 0.15f).Around(3);
            post.Gem(Palette.Magenta, 0.15f, 0.55f).Glow().At(0, height + 0.5f, 0);
            // The shards shrink to 1, 0.78 and 0.56 and fan out by 75 degrees each.
            post.Crystal(Palette.BlackGlass, 0.14f, 0.8f).Copies(3, (shard, i) =>
                shard.Scale(1 - 0.22f * i).Turn(32, 20 + 75 * i, 0).At(0.15f, 0.1f, 0));
        });
    });

    /// <summary>A grille between two towers, with the states "Open" and "Close".</summary>
    public static AnimationMachine AddPortcullis(Node gate, LandscapeColors colors)
    {
        gate.AddPart("Frame", mesh =>
        {
            // Only the back end gets a full tower; the front gets a stone 0.5 high.
            mesh.Group(tower =>
            {
                tower.Box(colors.Stone, 1.3f, 0.6f, 2.1f, bevel: 0.1f).Standing().DarkenBelow();
                // Four blocks of 1.1 rise from 0.5 to 4.9, where the brass cap hides the top edge.
                tower.Box(colors.Stone, 1, 1.1f, 1.7f, bevel: 0.07f).Standing().Repeat(4, 0, 1.1f, 0).At(0, 0.5f, 0).Mottle().DarkenBelow();
                tower.Box(colors.Brass(), 1.3f, 0.3f, 2.1f, bevel: 0.08f).At(0, 5, 0);
                tower.Box(colors.Stone, 1.2f, 0.45f, 0.45f, bevel: 0.05f).At(0, 5.35f, -0.78f).Repeat(3, 0, 0, 0.78f);
                tower.Gem(colors.Light, 0.13f, 0.45f).Glow().At(0.55f, 1.7f, 0.55f).MirrorZ();
            }).At(Back - 0.5f, 0, 0);
            mesh.Box(colors.Stone, 0.5f, 0.5f, 0.9f, bevel: 0.08f).Standing().At(Front + 0.1f, 0, 0);
            mesh.Box(Palette.Ink, Front - Back, 0.04f, 0.6f).At((Front + Back) / 2, 0.01f, 0);
        });
        // Modelled around its own origin and placed by the last argument, so the clip spins it
        // about its hub.
        gate.AddPart(Wheel, mesh => mesh.Group(wheel =>
        {
            wheel.Ring(colors.Brass(), 0.58f, 0.09f, segments: 12);
            wheel.Box(colors.Metal, 0.1f, 0.1f, 0.78f).At(0, 0, 0.39f).Around(8);
            wheel.Gem(Palette.Amber, 0.2f, 0.3f, 6).Glow();
        }).Turn(0, 0, -90), new(Back + 0.1f, 3.8f, 0));
        gate.AddOutlinedPart(Grille, mesh =>
        {
            // Six bars run from x = -1.75 to 1.05, and the crossbeams are centred on the same
            // -0.35. Bar and spike together reach about GateHeight, which the clips use as the
            // distance to sink.
            mesh.Group(bar =>
            {
                bar.Box(colors.Metal, 0.16f, GateHeight - 0.5f, 0.3f, bevel: 0.04f).Standing().DarkenBelow();
                bar.Cone(colors.Brass(), 0.2f, 0.55f, 4).At(0, GateHeight - 0.5f, 0);
            }).At(Back + 0.35f, 0, 0).Repeat(6, 0.56f, 0, 0);
            mesh.Box(colors.Timber, 3.2f, 0.28f, 0.46f, bevel: 0.05f).At(-0.35f, 0.6f, 0).Repeat(3, 0, 1.3f, 0);
            mesh.Gem(Palette.Amber, 0.12f, 0.3f).Glow().At(1.28f, 0.6f, 0).Repeat(3, 0, 1.3f, 0);
        });

        var machine = gate.Add<AnimationMachine>();
        // States go by the clips' names, so callers use "Open" and "Close" and not the field
        // names; "Shut" is there as well.
        foreach (var clip in (Clip[])[Shut, Opening, Closing])
            machine.AddState(clip.Name, clip);
        return machine;
    }
}
