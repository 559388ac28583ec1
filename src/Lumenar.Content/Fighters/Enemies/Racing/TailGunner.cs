using static Lumenar.Content.Models.Palette;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Racing;

/// <summary>
/// A hooded gunner on a rocket sled. It comes up from behind low and flat out, swings round and opens fire along the road as soon as it
/// has its place. From then on it holds that place and fires whenever it is ready.
/// </summary>
internal static class TailGunner
{
    private const float Speed = 1.9f;

    public static FoeDesign<AfterShootEnemy> Describe() =>
        new FoeDesign<AfterShootEnemy>(Body(), RaceKit.Motions(RaceKit.Bobbing), height: 2.1f, radius: 0.55f).Racing()
            .Attack(RaceKit.Recoil("Fire", 1, 0.55f, RaceKit.Bobbing), range: 14, phase => phase
                .KeepPace().Warn(0.05f).Play(0.55f, Sfx.Cannon)
                .Shoot(0.55f, Blow.OfEnemy(), RaceKit.Cinder, muzzle: new(0, RaceKit.LowShot, 1.3f)))
            .State(StateType.FindTarget, _ => new FindTargetAfter { speed = Speed })
            .Arrival(StateType.FindTarget, _ => new DownWalkAfter { speed = Speed }, Clips.Cycle("Overtake", 0.5f, Crouching))
            .State<IdleAfter>().State<AttackAfter>().State<HurtAfter>()
            .Wire((enemy, figure) =>
            {
                (enemy.attackCD, enemy.life) = (2, 10);
                RaceKit.AddExhaust(figure, new(0, 0, -1));
            });

    /// <summary>Sunk on its runners, nose down, as it overtakes.</summary>
    private static Pose Crouching(float t) => Pose.Rest.Move(RaceKit.Hull, 0, -0.22f + 0.03f * Clips.Wave(t), 0).Turn(RaceKit.Hull, 9);

    private static Rig Body() => new Rig("TailGunner").Bone(RaceKit.Hull, null, new(0, 0.5f, 0), mesh =>
    {
        mesh.Extrude(Rust, 0.7f, [(-1, 0.2f), (0.3f, 0.15f), (0.6f, 0.65f), (0.95f, 0), (0.5f, -0.22f), (-0.8f, -0.2f)], 0.1f).Rusty();
        mesh.Extrude(Violet, 0.06f, [(-0.55f, 0.15f), (-1.15f, 1), (-1, 0.15f)]).Gradient(Violet, Magenta).Glow(0.5f);
        mesh.Box(Magenta, 0.74f, 0.07f, 1.1f).Blighted().At(0, -0.06f, -0.1f);
        mesh.Rod(Iron, new(0, 0.25f, 0.4f), new(0, 0.25f, 1.3f), 0.13f, 6);
        mesh.Ring(Crimson, 0.15f, 0.05f, segments: 6).Glow().Turn(90, 0, 0).At(0, 0.25f, 1.28f);
        mesh.Loft(BlackGlass, 6, new(0.15f, 0.5f, 0.55f, -0.3f), new(0.85f, 0.6f, 0.5f, -0.15f), new(1.1f, 0.25f, 0.25f)).Glassy();
        mesh.Tube(Rust, [new(0.3f, 0.9f, -0.1f), new(0.36f, 0.58f, 0.1f), new(0.2f, 0.62f, 0.55f)], 0.09f, sides: 4).Rusty().Mirror();
        mesh.Tube(GlassEdge, [new(0, 1.2f, 0.22f), new(0, 1.38f, -0.1f), new(0, 1.5f, -0.65f)], 0.25f, taper: 0).Glassy();
        mesh.Ball(PaleMagenta, 0.11f, 5).Blighted().At(0.15f, 1.22f, 0.22f).Mirror();
        mesh.Spike(Bone, new(0, 1.1f, 0.2f), new(0, 0.98f, 0.58f), 0.1f);
    });
}
