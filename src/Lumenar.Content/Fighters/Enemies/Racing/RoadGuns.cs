/*
 * Designs two standing guns that differ in rig, rotor spin, shot and firing height. Both go
 * through Gun, which loads the shot, places the muzzle and adds a Wreck component to the enemy's
 * node. Wreck then watches the gun as it runs: it switches off a node that has fallen out of
 * range, and when the node is disabled it decides whether to show a burst.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Fighters.Enemies.Racing;

/// <summary>The two guns that stand on the road: a tall one that fires high, and a squat one that fires low.</summary>
internal static class RoadGuns
{
    private const string Rotor = "Rotor";

    public static FoeDesign<PaoTai> DescribeTurret() =>
        Gun<PaoTai>(Turret(), t => Pose.Rest.Turn(Rotor, 0, 0, 360 * t), RaceKit.Bolt, RaceKit.HighShot);

    /// <summary>
    /// The rotor here turns about the upright axis, while the turret's turns about the line of
    /// fire. The blow is set on the enemy because the Surge template is made without one.
    /// </summary>
    public static FoeDesign<Fort> DescribeBastion() =>
        Gun<Fort>(Bastion(), t => Pose.Rest.Turn(Rotor, 0, 360 * t), RaceKit.Surge, RaceKit.LowShot)
            .Tune(enemy => enemy.animaPoint = Blow.OfEnemy().ToPoint());

    private static FoeDesign<T> Gun<T>(Rig body, Func<float, Pose> idle, Template shot, float shotHeight)
        where T : RacingTurret, new() =>
        new FoeDesign<T>(body, RaceKit.Motions(idle), height: 2.5f, radius: 0.7f).Racing().Tune(enemy =>
        {
            (enemy.bullet, enemy.shootCD) = (shot, 2.2f);
            // The muzzle hangs from the enemy's node and not from the rotor, so the spin does not
            // swing it. At 1.2 forward it lies close to the barrel ends: the turret's rods reach
            // 0.4 + 0.85 = 1.25 and the bastion's barrel reaches 1.35.
            enemy.bulletPoint = new Node("Muzzle", enemy.Node) { LocalPosition = new(0, shotHeight, 1.2f) };
            enemy.Node.Add(new Wreck(enemy));
        });

    private static Rig Turret() => new Rig("BoltTurret")
        .Bone(RaceKit.Hull, null, Vector3.Zero, mesh =>
        {
            mesh.Tube(Rust, [new(0, 1.2f, 0.1f), new(0, 0.85f, 0.65f), new(0, 0, 0.85f)], 0.13f, taper: 0.4f, sides: 4, smoothness: 1)
                .Rusty().Around(3);
            mesh.Lathe(BlackGlass, 6, (0, 0.6f), (0.3f, 1.1f), (0.14f, 1.5f), (0.22f, 1.9f)).Glassy();
            mesh.Ring(Magenta, 0.28f, 0.05f, segments: 6).Blighted().At(0, 1.2f, 0);
            mesh.Extrude(Rust, 0.6f, [(-0.75f, 2.65f), (0.3f, 2.48f), (0.5f, 2.15f), (0.25f, 1.85f), (-0.5f, 1.9f)], 0.1f).Rusty();
            mesh.Ball(Magenta, 0.17f, 6).Blighted().At(0.26f, 2.2f, -0.05f).Mirror();
        })
        .Bone(Rotor, RaceKit.Hull, new(0, RaceKit.HighShot, 0.4f), mesh =>
        {
            // The three barrels are spread around Z, the same axis that the turret's idle pose
            // spins the rotor about.
            mesh.Rod(Steel, new(0, 0.12f, 0), new(0, 0.12f, 0.85f), 0.06f, 4).Around(3, Vector3.UnitZ);
            mesh.Ring(Magenta, 0.18f, 0.04f, segments: 6).Blighted().Turn(90, 0, 0).At(0, 0, 0.7f);
        });

    private static Rig Bastion() => new Rig("BeamBastion")
        .Bone(RaceKit.Hull, null, Vector3.Zero, mesh =>
        {
            mesh.Lathe(BlackGlass, 8, (1.05f, 0), (0.9f, 0.3f), (0.72f, 1.3f), (0.9f, 1.5f), (0.9f, 1.65f), (0, 1.65f)).Glassy();
            mesh.Box(Rust, 0.34f, 0.36f, 0.18f, bevel: 0.03f).Rusty().At(0, 1.78f, 0.76f).Around(6);
            mesh.Box(Crimson, 0.1f, 0.45f, 0.1f).Glow().At(0, 0.95f, 0.76f).Around(8);
            mesh.Ring(Rust, 0.92f, 0.09f, segments: 8).Rusty().At(0, 0.32f, 0);
            mesh.Rod(Rust, new(0, RaceKit.LowShot, 0.5f), new(0, RaceKit.LowShot, 1.35f), 0.3f, 6, taper: 1.35f).Rusty();
            mesh.Ball(Crimson, 0.3f, 6).Glow().At(0, RaceKit.LowShot, 1.3f);
        })
        .Bone(Rotor, RaceKit.Hull, new(0, 2.2f, 0), mesh => mesh.Gem(Crimson, 0.34f, 1).Gradient(Crimson, PaleMagenta).Glow());

    /// <summary>Bursts a beaten gun, which has no death of its own, and retires a bypassed one, which would hold up later waves.</summary>
    private sealed class Wreck(Enemy gun) : Component
    {
        private const float OutOfRange = 14;

        protected override void OnUpdate()
        {
            // A false result counts as out of range. Switching the node off leads on to
            // OnDisabled, so a gun that still has health goes through the check there as well.
            if (!CameraManager.Instance.CheckDeath(Node, OutOfRange))
                Node.Active = false;
        }

        protected override void OnDisabled()
        {
            // Being disabled does not mean being beaten: a gun that was merely passed still has
            // health and vanishes without a burst. The isReadConfig test comes first, so that
            // health is not judged before the enemy's configuration has been read.
            if (gun.isReadConfig && gun.curHp <= 0)
                Battlefield.Spawn(gun.deadEffect, gun.animatorTF.Position);
        }
    }
}
