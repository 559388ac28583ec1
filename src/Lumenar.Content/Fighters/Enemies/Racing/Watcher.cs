using static Lumenar.Content.Models.Palette;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Racing;

/// <summary>A lighthouse lens turned bad: one eye in a spinning cage, which glares at head height.</summary>
internal static class Watcher
{
    /// <summary>How far above the road it floats.</summary>
    public const float Altitude = 1.35f;

    private const string Cage = "Cage";

    // It loses a little ground either way, so one that is never shot drifts past the hero and out of the race.
    public static FoeDesign<EyeEnemy> Describe() =>
        new FoeDesign<EyeEnemy>(Body(), RaceKit.Motions(Spinning, 1.4f), height: 1.3f, radius: 0.6f).Racing()
            .Attack(RaceKit.Recoil("Glare", 1, 0.6f, Spinning), range: 11, phase => phase
                .KeepPace().Warn(0.05f).Play(0.6f, Sfx.Beam)
                .Shoot(0.6f, Blow.OfEnemy(), RaceKit.Glare, muzzle: new(0, RaceKit.HighShot - Altitude, 0.7f)))
            .State(StateType.Move, _ => new MoveEye { moveSpeed = 0.6f })
            .State(StateType.Back, _ => new BackEye { backSpeed = 0.8f })
            .State<AttackEye>().State<HurtEye>()
            .Tune(enemy => enemy.attackCD = 1.8f);

    private static Pose Spinning(float t) => RaceKit.Bobbing(t).Turn(Cage, 360 * t);

    private static Rig Body() => new Rig("Watcher")
        .Bone(RaceKit.Hull, null, new(0, 0.7f, 0), mesh =>
        {
            mesh.Ball(Bone, 0.44f, 8).PaintFacets((_, normal, color) => normal.Z < 0 ? GlassEdge : color);
            mesh.Ball(Magenta, 0.29f, 8).Blighted().At(0, 0, 0.26f);
            mesh.Gem(Ink, 0.1f, 0.4f).At(0, 0, 0.5f);
            mesh.Extrude(Rust, 0.7f, [(-0.3f, 0.3f), (0, 0.5f), (0.62f, 0.26f), (0.1f, 0.26f)], 0.06f).Rusty();
            mesh.Tube(Violet, [new(0, -0.3f, 0), new(0, -0.7f, -0.15f), new(0, -0.85f, -0.55f)], 0.07f, taper: 0, sides: 4).Glow(0.5f)
                .Copies(3, (nerve, i) => nerve.Turn(i * 24 - 12, 0, 0));
        })
        .Bone(Cage, RaceKit.Hull, Vector3.Zero, mesh =>
        {
            mesh.Ring(Rust, 0.64f, 0.05f, segments: 10).Turn(0, 0, 90).Rusty();
            mesh.Spike(Magenta, new(0, 0.64f, 0), new(0, 0.95f, -0.12f), 0.09f).Blighted().Around(5, Vector3.UnitX);
        });
}
