/*
 * Builds a small gunner that fights alone or stacked on others of its kind. Describe makes poses
 * and clips, registers the attack and skill once for each place in a full stack, then adds the
 * states for climbing, standing in a stack and coming down. Riders hang under a node named Riders
 * on the enemy they stand on. When that one starts to fire or load, WithRiders looks through this
 * node and sends those standing ready into the same move, so the stack shoots together.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Squads;

/// <summary>A powder keg on legs, with a gun longer than itself and a flat helmet for the next one to stand on.</summary>
internal static class RustGunner
{
    private const string Gun = "Gun";
    /// <summary>
    /// Serves as the body's height and as the step between places in a stack, so changing it moves
    /// the riders too.
    /// </summary>
    private const float Height = 1.3f;
    private const float Range = 6;
    /// <summary>
    /// The arrays for landing times, stack heights and spawning in Describe hold three entries as
    /// well, written out by hand; a new stack height has to reach them too.
    /// </summary>
    private const int StackHeight = 3;

    private static readonly Vector3 GunTip = new(0, 0, 1.3f);
    /// <summary>
    /// Given without a bone, whereas GunTip is measured from the Gun bone and swings with it.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 0.8f, 1.3f);

    private static readonly Biped Frame = new()
    {
        ThighLength = 0.27f,
        ShinLength = 0.29f,
        HipWidth = 0.16f,
        WaistHeight = 0.05f,
        ChestHeight = 0.42f,
        ShoulderWidth = 0.3f,
        ArmLength = 0.22f,
        ForearmLength = 0.24f,
    };

    /// <summary>Flies level at the hero, so a jump clears one, but not the three of a full stack.</summary>
    public static readonly Template Harpoon = Projectiles.Bullet(
        "Harpoon", speed: 10, radius: 0.25f, aimed: false, seconds: 1.3f, look: look =>
    {
        // Modelled pointing along +Z, with the shaft reaching 0.9 behind the origin and the barb
        // 0.45 ahead. At speed 10 for 1.3 s it covers 13 units, well past the skill's range of 7.
        look.AddModel("Harpoon", MeshBuilder.Make(mesh =>
        {
            mesh.Rod(Rust, new(0, 0, -0.9f), Vector3.Zero, 0.05f, 4);
            mesh.Extrude(Magenta, 0.1f, [(0.45f, 0), (-0.25f, 0.24f), (-0.05f, 0), (-0.25f, -0.24f)], 0.04f).Blighted();
        }));
        new Effect("Wake").Core(Crimson, 1.4f).Wake(Crimson, 0.3f).AddTo(look, on: true);
    });

    public static FoeDesign<RemoteEnemy> Describe()
    {
        var guard = Pose.Rest.Torso(4).Arms(25, 50, 8).Turn(Gun, -16);
        var biped = new BipedMotions(Frame, guard, weight: 0.9f);
        var ready = biped.Ready;
        var aiming = Frame.Stand(0.14f, -0.5f, 0.42f).Arms(35, 45, 4);
        var kicked = Frame.Stand(0.12f, -0.5f, 0.42f, shift: -0.3f).Torso(-10).Arms(30, 70, 14).Turn(Gun, -14).Move(Gun, 0, 0, -0.25f);
        var swollen = aiming.Scale(Gun, 1.35f, 1.35f, 0.92f);

        // Aim is held from 0.25 to 0.55 and the shot leaves at 0.55, so it goes off with the gun
        // level; the kick follows by 0.6.
        var fire = Clips.Once("Fire", 1.3f, (0, ready), (0.25f, aiming), (0.55f, aiming), (0.6f, kicked, Ease.OutCubic), (1, ready));
        // Short, since its next shot waits 2 s more after it.
        var load = Clips.Once("Load", 0.7f, (0, ready), (0.3f, aiming), (1, swollen, Ease.InQuad));
        // Starts from the swollen pose in which the load clip ends, so the wind-up runs into the
        // shot without a jump. The harpoon leaves at time 0, as the gun begins to recoil.
        var launch = Clips.Once("Launch", 0.6f, (0, swollen), (0.12f, kicked.Nudge(Gun, -12), Ease.OutCubic), (1, ready));
        // Ends the gathering clip and begins the settling one, so both ends of a climb share one
        // pose.
        var crouched = Frame.Stand(0.4f, -0.3f, 0.3f).Torso(16).Arms(-20, 30, 20).Turn(Gun, -50);
        // Takes a tumbling pose and overrides its limbs. Each arm reaches up as the opposite leg
        // does, since the signs of the wave cross over.
        var climb = Clips.Cycle("Climb", 0.35f, t => biped.Tumbling(8, 1).Turn(Gun, -65)
            .Arm(Right, 140 + 30 * Clips.Wave(t), 25).Arm(Left, 140 - 30 * Clips.Wave(t), 25)
            .Leg(Right, 45 - 35 * Clips.Wave(t), 70).Leg(Left, 45 + 35 * Clips.Wave(t), 70), samples: 8);
        var motions = FoeMotions.Of(biped, walkSpeed: 1.6f, runSpeed: 3.6f);

        var design = new FoeDesign<RemoteEnemy>(Body(), motions, Height);
        // Leaves the design with three equal pairs of attack and skill. The values returned inside
        // the loop are dropped, so this relies on Attack and Skill changing the design in place.
        for (var riders = 0; riders < StackHeight; riders++)
        {
            // Riders are called at the start of the attack, but for the skill already at the start
            // of its wind-up, so that they load along with the shooter. The launch phase therefore
            // does not call them again.
            design
                .Attack(fire, Range, phase => WithRiders(phase, StateType.Attack)
                    .Warn(0.12f, Gun, GunTip).Play(0.55f, Sfx.Gun).Spawn(0.55f, Fx.EnemyMuzzle, Muzzle)
                    .Shoot(0.55f, Blow.OfEnemy(power: 0.8f), Projectiles.Shard, Muzzle))
                .Skill(load, launch, Range + 1, cooldown: 9,
                    phase => phase.Play(0, Sfx.Cannon).Spawn(0, Fx.EnemyMuzzle, Muzzle)
                        .ShootLevel(0, Blow.OfEnemy(power: 1.4f, push: 8, lift: 5), Harpoon, Muzzle),
                    windUpPhase: phase => WithRiders(phase, StateType.Skill).Warn(0, Gun, GunTip).Show(0, 1, Fx.EnemyCharge, GunTip, Gun));
        }

        return design
            .State<MoveRemoteEnemy>().State<AttackRemoteEnemy>().State<SkillRemoteEnemy>()
            .State<ProvokeRemoteEnemy>().State<ProvocativeRemoteEnemy>().State<AdsorptionRemoteEnemy>()
            .State<ToFormationRemoteEnemy>(motions.Run)
            .State<ClimbStartRemoteEnemy>(Clips.Once("Gather", 0.2f, (0, ready), (1, crouched)))
            .State(StateType.Climb, _ => new ClimbRemoteEnemy { climbSpeed = 3.2f }, climb)
            .State<ClimbOverRemoteEnemy>(Clips.Once("Settle", 0.25f, (0, crouched), (1, ready, Ease.OutBack)))
            .State(StateType.Down, _ => new DownRemoteEnemy { totalTms = [0.4f, 0.4f, 0.4f] }, motions.Leap)
            .State<IdleBottomRemoteEnemy>().State<IdleAboveRemoteEnemy>()
            .State(StateType.MoveBottom, _ => new MoveBottomRemoteEnemy { provocativeRate = 0.1f }, motions.Idle, motions.Walk)
            .State<BackBottomRemoteEnemy>(motions.WalkBack)
            .State<HurtBottomRemoteEnemy>(Clips.Once("Totter", 0.35f, (0, ready), (0.25f, kicked, Ease.OutCubic), (1, ready)))
            .State<SpreadRemoteEnemy>(motions.Leap)
            .Tune(enemy =>
            {
                // WithRiders walks the children of this node, so it must exist before the first
                // attack starts.
                enemy.remoteParent = new Node("Riders", enemy.Node);
                // Feet of the three places: 0, 1.3 and 2.6, each one body height above the last.
                enemy.formationYs = [0, Height, 2 * Height];
                enemy.spawnPosY = [5, 6.5f, 8];
                enemy.spawnTm = [0, 0.4f, 0.8f];
                enemy.remoteData.formationCD = 8;
                // Soon ready to fire again: building a stack and backing off with it take a while of their own.
                (enemy.attackCD, enemy.mutexDistance, enemy.maxSearchTargetDistance) = (1.1f, 2.2f, Range);
                // Together with the maximum above, this gives a search distance from 4.5 to 6,
                // which ends at the attack's range.
                enemy.minSearchTargetDistance = Range - 1.5f;
            });
    }

    /// <summary>Whoever stands on the shooter fires with it.</summary>
    private static PhaseBuilder WithRiders(PhaseBuilder phase, StateType move)
    {
        // The cast runs while the phase is being built and throws for any other kind of enemy. The
        // children are read only when the move starts, so riders who joined or left since then are
        // counted rightly.
        var shooter = (RemoteEnemy)phase.Enemy;
        return phase.Do(0, _ =>
        {
            foreach (var node in shooter.remoteParent.Children)
            {
                // Passes over nodes without an Enemy and riders in any state but IdleAbove, so one
                // that is still climbing or already firing is not interrupted.
                if (node.Get<Enemy>() is { curStateType: StateType.IdleAbove } rider)
                    rider.ChangeStateOut(move);
            }
        });
    }

    private static Rig Body() => Frame.Skeleton("RustGunner")
        .Bone(Gun, Biped.Chest, new(0, 0.16f, 0.1f), mesh =>
        {
            // The quarter turn lays the barrel along +Z, the way the gunner faces. The flared
            // mouth below ends at 1.27, just short of GunTip at 1.3; lengthen the gun and both
            // GunTip and Muzzle need to follow.
            mesh.Lathe(Iron, 6, (0.15f, 0), (0.13f, 0.35f), (0.07f, 0.45f), (0.06f, 1.05f)).Gradient(Iron, Steel * 0.7f).Turn(90, 0, 0);
            mesh.Lathe(Rust, 6, (0.07f, 1), (0.1f, 1.14f), (0.18f, 1.27f)).Turn(90, 0, 0).Rusty();
            mesh.Gem(Magenta, 0.13f, 0.16f, 6).Blighted().Turn(90, 0, 0).At(0, 0, 1.27f);
            mesh.Ring(Magenta, 0.085f, 0.05f, segments: 6).Blighted().Turn(90, 0, 0).At(0, 0, 0.56f).Repeat(3, 0, 0, 0.14f);
            mesh.Spike(Bone, new(0, -0.09f, 0.8f), new(0, -0.24f, 1.25f), 0.04f);
        })
        .Attach(Biped.Hips, mesh => mesh.Gem(BlackGlass, 0.22f, 0.3f, 6).Glassy())
        .Attach(Biped.Chest, mesh =>
        {
            mesh.Lathe(BlackGlass, 7, (0.2f, -0.04f), (0.32f, 0.14f), (0.3f, 0.32f), (0.18f, 0.44f)).Glassy();
            // Keg and hoops are modelled upright around their own origin, then tilted and set on
            // the back as one piece, which keeps the hoops in place.
            mesh.Group(keg =>
            {
                keg.Lathe(Rust, 7, (0.17f, -0.24f), (0.23f, 0), (0.17f, 0.24f)).Rusty();
                keg.Ring(Magenta, 0.215f, 0.05f, segments: 7).Blighted().At(0, -0.08f, 0).Repeat(2, 0, 0.16f, 0);
            }).Turn(-14, 0, 0).At(0, 0.16f, -0.44f);
        })
        .Attach(Biped.Head, mesh =>
        {
            mesh.Cylinder(BlackGlass, 0.19f, 0.18f, 6).Glassy();
            mesh.Gem(PaleMagenta, 0.075f, 0.13f, 5).Blighted().At(0.13f, 0.06f, 0.14f).Mirror();
            mesh.Loft(Rust, 6, new(0.13f, 0.4f, 0.42f), new(0.2f, 0.62f, 0.8f), new(0.25f, 0.6f, 0.76f)).Rusty();
        })
        .Attach(Biped.Arm, mesh =>
        {
            // Limb rods are about 0.01 longer than the matching lengths in Frame, which closes the
            // joints; a longer limb there needs a longer rod here.
            mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.23f, 0), 0.055f, 4).Glassy();
            mesh.Ball(Rust, 0.1f, 5).Rusty();
        })
        .Attach(Biped.Forearm, mesh => mesh.Rod(GlassEdge, Vector3.Zero, new(0, -0.24f, 0), 0.05f, 4, 1.4f))
        .Attach(Biped.Hand, mesh => mesh.Gem(Rust, 0.08f, 0.18f).Rusty())
        .Attach(Biped.Thigh, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.28f, 0), 0.1f, 5, 0.6f).Glassy())
        .Attach(Biped.Shin, mesh => mesh.Rod(GlassEdge, Vector3.Zero, new(0, -0.3f, 0), 0.06f, 5, 0.8f).Glassy())
        .Attach(Biped.Foot, mesh => mesh.Extrude(Rust, 0.17f, [(-0.14f, -0.09f), (0.27f, -0.09f), (0, 0.05f)], 0.02f).Rusty());
}
