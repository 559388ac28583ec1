/*
 * Builds a tower whose legs, cabin and roof are siblings under one node, so that each can fall
 * along its own path. Add places them, gives the machine a standing and a falling state, and
 * returns the debris effect. No clip starts that effect: the caller has to switch it on along with
 * the fall.
 */
namespace Lumenar.Content.Props;

/// <summary>A watchtower that a boss can bring down.</summary>
public static class PropTower
{
    private const string Legs = "Legs";
    private const string Cabin = "Cabin";
    private const string Roof = "Roof";

    private static readonly Clip Standing = new("Normal", 1);

    /// <summary>
    /// Moves are offsets from where the parts stand: the roof, at 4.05, hops up by 0.8 and ends at
    /// 0.15. The legs lean back 4 degrees, crash to 76, bounce to 72 and settle. The tracks do not
    /// know of each other, so retime them together.
    /// </summary>
    private static readonly Clip Falling = new Clip("Destory1", 1.3f)
        .Turn(Legs, (0, 0, 0, 0), (0.12f, -4, 0, 0), (0.8f, 76, 0, 8, Ease.InQuad), (0.9f, 72, 0, 8), (1, 76, 0, 8))
        .Move(Cabin, (0.1f, 0, 0, 0), (0.8f, -0.2f, -2.2f, -1.3f, Ease.InQuad), (0.9f, -0.2f, -2, -1.4f), (1, -0.2f, -2.2f, -1.5f))
        .Turn(Cabin, (0.1f, 0, 0, 0), (0.8f, -68, 20, 0))
        .Move(Roof, (0, 0, 0, 0), (0.3f, 0, 0.8f, 0.8f, Ease.OutQuad), (1, -0.1f, -3.9f, 2.4f, Ease.InQuad))
        .Turn(Roof, (0, 0, 0, 0), (1, 28, 140, 0));

    /// <summary>Returns the cloud of its fall, switched off.</summary>
    public static Node Add(Node place, LandscapeColors colors)
    {
        var tower = new Node("Watchtower", place) { LocalPosition = new(-2.3f, 0, 0) };
        tower.AddPart("Footing", mesh => mesh.Box(colors.Stone, 1.7f, 0.45f, 1.9f, bevel: 0.1f).Standing().DarkenBelow());
        // The pivot at 0.4 is just inside the footing, which is 0.45 high, so the legs tip over at
        // their feet.
        tower.AddPart(Legs, mesh => mesh.Group(side =>
        {
            side.Rod(colors.Timber, new(0.65f, 0, 0.65f), new(0.5f, 2.4f, 0.5f), 0.1f, 4);
            side.Rod(colors.Timber * 1.2f, new(0.62f, 0.1f, -0.6f), new(0.56f, 1.2f, 0.55f), 0.05f, 4)
                .MirrorZ().Repeat(2, -0.06f, 1.15f, 0);
        }).Around(4).DarkenBelow(), new(0, 0.4f, 0));
        tower.AddPart(Cabin, mesh =>
        {
            mesh.Box(colors.Brass(), 1.8f, 0.14f, 1.8f, bevel: 0.04f);
            mesh.Box(colors.Timber, 1.4f, 0.3f, 1.4f, bevel: 0.03f).At(0, 0.22f, 0).Repeat(4, 0, 0.3f, 0).Mottle(0.12f);
            mesh.Box(colors.Light, 0.05f, 0.5f, 0.3f).Glow().At(0.7f, 0.75f, 0.2f).MirrorZ();
        }, new(0, 2.8f, 0));
        tower.AddPart(Roof, mesh =>
        {
            // With only four sides the lathe gives a pyramid.
            mesh.Lathe(colors.Metal, 4, (1.45f, 0), (0.6f, 0.45f), (0, 1.2f)).Mottle();
            mesh.Cylinder(colors.Brass(), 0.03f, 0.8f, 4).At(0, 1.1f, 0);
            mesh.Extrude(Palette.Scarf, 0.03f, [(0, 1.5f), (0.8f, 1.68f), (0, 1.88f)]);
        }, new(0, 4.05f, 0));

        var machine = tower.Add<AnimationMachine>();
        machine.AddState(Standing.Name, Standing);
        machine.AddState(Falling.Name, Falling);
        return Fx.Debris.Scaled(2).Sounding(Sfx.Crumble).AddTo(tower, new(0.5f, 2, 0));
    }
}
