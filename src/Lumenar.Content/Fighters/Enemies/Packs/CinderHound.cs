/*
 * Builds the enemy's design from one Canine frame: Describe has Frame.Design wrap the rig from
 * Body, then passes the result through Frame.WithPounce. Body starts from the frame's own skeleton
 * and hangs meshes on bones whose names come from Canine. The mesh coordinates are plain numbers
 * that take nothing from Leg or Girth, so a change of proportions calls for a look at them too.
 * Foes hands Describe itself to Foe.Of, not a finished design.
 */
using static Lumenar.Content.Fighters.Enemies.Packs.Canine;
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Packs;

/// <summary>A hump of burning glass behind the jaws of an iron trap. The leader of a pack pins the hero down.</summary>
internal static class CinderHound
{
    private static readonly Canine Frame = new(Leg: 0.35f, Girth: 1.1f);

    public static FoeDesign<RedDog> Describe() => Frame.WithPounce(Frame.Design<RedDog>(Body(), height: 1.35f), cooldown: 6);

    private static Rig Body() => Frame.Skeleton("CinderHound", Rust)
        .Attach(Spine, mesh =>
        {
            mesh.Loft(BlackGlass, 7, new(-0.68f, 0.2f, 0.2f), new(-0.48f, 0.42f, 0.4f), new(-0.2f, 0.36f, 0.34f, -0.04f),
                new(0.25f, 0.66f, 0.8f, -0.1f), new(0.6f, 0.46f, 0.5f, -0.14f)).Turn(90, 0, 0).Glassy();
            // The index sets the taper: the ribs get scales 1, 0.8 and 0.6 at Z 0.1, -0.03 and
            // -0.16. Mirror comes last, so the other flank receives the whole row.
            mesh.Gem(Magenta, 0.05f, 0.44f).Blighted()
                .Copies(3, (rib, i) => rib.Scale(1 - i * 0.2f).Turn(-14, 0, 0).At(0.29f - i * 0.05f, 0.06f, 0.1f - i * 0.13f)).Mirror();
            mesh.Crystal(Crimson, 0.12f, 0.56f, 4).Gradient(Crimson, Ember).Glow(0.2f, 1)
                .Copies(5, (flame, i) => flame.Scale(1 - i * 0.14f).Turn(-22 - i * 9, 0, 0).At(0, 0.4f - i * 0.08f, 0.34f - i * 0.19f));
            // Ring and spikes are laid out flat round one centre, then tilted 78 degrees as a
            // group, which keeps the spikes in the plane of the ring.
            mesh.Group(collar =>
            {
                collar.Ring(Rust, 0.32f, 0.14f, segments: 8).Rusty();
                collar.Spike(Steel, new(0, 0, 0.34f), new(0, 0, 0.56f), 0.06f).Around(8);
            }).Turn(78, 0, 0).At(0, 0.14f, 0.54f);
        })
        .Attach(Head, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.08f, 0.36f, 0.34f), new(0.16f, 0.5f, 0.44f, -0.06f), new(0.36f, 0.36f, 0.24f, -0.03f),
                new(0.6f, 0.3f, 0.2f, -0.03f)).Turn(90, 0, 0).Glassy();
            mesh.Box(Rust, 0.38f, 0.09f, 0.4f, bevel: 0.03f).Rusty().At(0, -0.03f, 0.44f);
            // Three teeth a side, at Z 0.32, 0.45 and 0.58. The long fangs of the jaw stand at X
            // 0.19, outside this row at 0.15.
            mesh.Spike(Bone, new(0.15f, -0.05f, 0.32f), new(0.15f, -0.2f, 0.32f), 0.045f).Repeat(3, 0, 0, 0.13f).Mirror();
            mesh.Gem(PaleAmber, 0.055f, 0.22f).Gradient(Ember, PaleAmber).Glow().Turn(112, 0, 0).At(0.21f, 0.14f, 0.25f).Mirror();
            mesh.Spike(Rust, new(0.17f, 0.2f, 0.1f), new(0.26f, 0.44f, -0.06f), 0.1f).Rusty().Mirror();
        })
        .Attach(Jaw, mesh =>
        {
            mesh.Extrude(Rust, 0.42f, [(-0.08f, 0.04f), (0.6f, -0.04f), (0.62f, -0.14f), (0.4f, -0.22f), (0, -0.2f)], 0.05f).Rusty();
            mesh.Box(Ember, 0.26f, 0.06f, 0.42f).Gradient(Magenta, Ember, Vector3.UnitZ).Glow().At(0, 0, 0.25f);
            mesh.Spike(Bone, new(0.19f, -0.06f, 0.55f), new(0.22f, 0.22f, 0.6f), 0.055f).Mirror();
            mesh.Spike(Bone, new(0.19f, -0.04f, 0.18f), new(0.2f, 0.1f, 0.2f), 0.04f).Repeat(2, 0, 0, 0.15f).Mirror();
        })
        .Attach(Tail, mesh => mesh.Tube(Crimson, [new(0, -0.03f, 0.05f), new(0, 0.08f, -0.18f), new(0, 0.36f, -0.26f)], 0.09f, taper: 0)
            .Gradient(BlackGlass, Ember).Glow(0, 1));
}
