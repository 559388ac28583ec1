/*
 * Describes the boss Cindrak: poses and clips for fighting on the ground and in the air, his
 * attacks, skills and states, and the body that wears them. Frame gives the limb lengths to both
 * the motions and the skeleton, so the two agree. Describe makes the poses, builds clips from them
 * and chains these into a FoeDesign, and the meshes from Body hang on the skeleton's bones. When a
 * boss is wired up, a jet is put on the Jets socket and a Thrust component turns it on and off
 * from the boss's state.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Aloft;

/// <summary>Cindrak: a walking furnace with a bull's head, who rides his own chimneys into the air when he is hurt.</summary>
internal static class Furnace
{
    /// <summary>
    /// Made once for the class and not within Describe, so repeated calls of Describe launch the
    /// same template.
    /// </summary>
    public static readonly Template GeyserUnderHero = Projectiles.UnderHero("GeyserUnderHero", Projectiles.Geyser);

    private const string Fist = Biped.Hand + Right;
    /// <summary>
    /// Names the socket that Body adds to the chest; the wiring at the end of Describe looks it up
    /// by this name to place the jet.
    /// </summary>
    private const string Jets = "Jets";

    /// <summary>
    /// The meshes in Body do not read these lengths but repeat them: the upper arm's rod, for one,
    /// is 0.85 long like ArmLength. After a change here the meshes have to be refitted by hand.
    /// </summary>
    private static readonly Biped Frame = new()
    {
        ThighLength = 0.55f,
        ShinLength = 0.55f,
        AnkleHeight = 0.2f,
        HipWidth = 0.45f,
        WaistHeight = 0.25f,
        ChestHeight = 1.4f,
        ShoulderWidth = 1.15f,
        ArmLength = 0.85f,
        ForearmLength = 0.9f,
        NeckReach = 0.6f,
    };

    public static FoeDesign<Cindrak> Describe()
    {
        var biped = new BipedMotions(Frame, Pose.Rest.Torso(18).Arm(Right, 8, 55, 14).Arm(Left, 28, 60, 14), weight: 1.4f);
        var ready = biped.Ready;
        var raised = Frame.Stand(0.05f, -0.4f, 0.35f, shift: -0.15f).Torso(-20).Arms(165, 40, 12);
        var pounded = Frame.Stand(0.35f, -0.45f, 0.5f, shift: 0.2f).Torso(44).Arms(75, 8, -6);
        // The chest swells by 8 percent here and has no scale in blowing, so in the Blast clip it
        // visibly empties as the breath comes out.
        var swollen = Frame.Stand(0.1f, -0.45f, 0.35f, shift: -0.2f).Torso(-24, nod: -20).Arms(-30, 80, 35).Scale(Biped.Chest, 1.08f);
        var blowing = Frame.Stand(0.3f, -0.55f, 0.45f, shift: 0.1f).Torso(34, nod: -8).Arms(-35, 50, 30);
        var aloft = biped.Tumbling(8, height: 1).Torso(8).Arms(15, 60, 38).Leg(Right, 20, 55, 35).Leg(Left, 38, 65, 35);
        var slumped = Frame.Stand(0.62f, -0.3f, 0.45f, tilt: 14).Torso(36, nod: 45).Arms(50, 10, 18);

        // The torso winds up to 50 and swings to -40, a sweep of 90 degrees, while the right arm
        // goes from 45 behind to 108 in front. The forward shift of the stance, -0.2 to 0.25, puts
        // the body behind the blow.
        var punch = Clips.Strike("Punch", 1.4f, lands: 0.5f, ready,
            windUp: Frame.Stand(0.2f, -0.5f, 0.4f, shift: -0.2f).Torso(12, 50).Arm(Right, -45, 110, 25).Arm(Left, 60, 60, 10),
            strike: Frame.Stand(0.28f, -0.6f, 0.55f, shift: 0.25f).Torso(26, -40).Arm(Right, 108, 4).Arm(Left, -25, 70, 20));
        // The follow-through repeats the struck pose, so the fists stay on the ground for a moment
        // before he rises.
        var pound = Clips.Strike("Pound", 1.7f, lands: 0.5f, ready, raised, pounded, followThrough: pounded);
        // Built from aloft in place of ready, because he throws in the air; starting from a
        // standing pose would snap his legs straight in mid-flight.
        var hurl = Clips.Strike("Hurl", 1.3f, lands: 0.5f, aloft,
            aloft.Torso(-15, 35).Arm(Right, 170, 70, 15), aloft.Torso(30, -25).Arm(Right, 70, 5));
        var hover = Clips.Cycle("Fly", 1.2f,
            t => aloft.Move(Biped.Hips, 0, 0.08f * Clips.Wave(t), 0).Nudge(Biped.Chest, 3 * Clips.Wave(t, 0.2f)));
        // Chest and head rock with the same period, 0.3 of a cycle apart, so that the head seems
        // to loll after the body.
        var stunned = Clips.Cycle("Stunned", 1.6f,
            t => slumped.Nudge(Biped.Chest, 3 * Clips.Wave(t)).Nudge(Biped.Head, 0, 0, 12 * Clips.Wave(t, 0.3f)));

        // The order of the Attack calls matters: the Overlap near the end names Attack(2), the
        // hurl, counted from zero, because that attack blends back into flying. Inhale and Heave
        // are wound up on the ground, Gather in the air. FlyDownCindrak serves two states, and
        // isHurtDown marks the fall that comes from being hurt. As with any struck attack here,
        // the Strike mark has to match the lands value of its clip. The jet is added without being
        // switched on, since Thrust decides that at each update.
        return new FoeDesign<Cindrak>(Body(), FoeMotions.Of(biped, walkSpeed: 1.8f, runSpeed: 3.4f), height: 3.5f, radius: 1)
            .Boss(Entrance(biped, aloft, pounded, swollen), nameCardAt: null)
            .Qte(0.85f, 0.4f)
            .Tune(PlainBosses.StandsItsGround)

            // Its punches are long, so it is ready again soon after one, or a hero in its reach would wait too long for the next.
            .Tune(boss => (boss.jumpSpeed, boss.jumpSpeedZ, boss.flyTime, boss.attackCD) = (9.5f, 0, 12, 1))
            .Attack(punch, range: 3.6f, phase => phase
                .Warn(0.08f, Fist).Play(0.42f, Sfx.EnemyHeavySwing).Move(0.42f, 0.65f, forward: 6)
                .Streak(0.42f, 0.6f, Fist, Vector3.Zero, new Vector3(0, -0.7f, 0))
                .Strike(0.5f, Blow.OfEnemy(reach: 3.4f, push: 6)))
            .Attack(pound, range: 3.4f, phase => phase
                .Warn(0.08f).Strike(0.5f, Blow.OfEnemy(power: 1.3f, reach: 3.5f, push: 8, lift: 7))
                .Spawn(0.5f, Fx.BossSlam, new Vector3(0, 0, 2.4f)).Shake(0.5f, 0.24f))
            .Attack(hurl, range: 9, phase => phase
                .Warn(0.08f, Fist).Play(0.5f, Sfx.Fireball)
                .Shoot(0.5f, Blow.OfEnemy(push: 5), Projectiles.Fireball, new Vector3(0, 2, 1.2f)))
            .Skill(SkillClips.WindUp("Inhale", ready, swollen), SkillClips.Release("Blast", 1.6f, swollen, blowing, ready),
                range: 5.5f, cooldown: 7, phase => phase
                .Play(0, Sfx.Flame)
                .Show(0.04f, 0.7f, new Effect("Breath").Jet(PaleAmber, Crimson, length: 4.5f, width: 1.4f), new Vector3(0, 1.5f, 1.5f))
                .Ram(0.1f, 0.7f, Blow.OfEnemy(power: 1.3f, push: 8, lift: 4), centre: new Vector3(0, 1, 3.4f),
                    size: new Vector3(3, 1.6f, 4)))
            .Skill(SkillClips.WindUp("Heave", ready, raised), SkillClips.Release("Stoke", 1.3f, raised, pounded, ready),
                range: 11, cooldown: 7, phase => phase
                .Spawn(0.1f, Fx.BossSlam, new Vector3(0, 0, 2.4f)).Shake(0.1f, 0.2f)
                .Launch(0.1f, Blow.OfEnemy(1.2f, push: 8, lift: 8), GeyserUnderHero))
            .Skill(SkillClips.WindUp("Gather", aloft, aloft.Arms(165, 30, 20)),
                SkillClips.Release("Rain", 1.3f, aloft.Arms(165, 30, 20), aloft.Arms(20, 10, 70), aloft),
                range: 11, cooldown: 5, phase => phase
                .Play(0, Sfx.BossRoarDeep).Launch(0.1f, Blow.OfEnemy(push: 8, lift: 8), Projectiles.GeyserField))
            .State<MoveCindrak>().State<AttackCindrak>().State<SkillCindrak>().State<HurtCindrak>()
            .State<DefenseCindrak>().State<WakeUpCindrak>()
            .State<JumpCindrak>(biped.Leap().Play(0, Sfx.Missile).Spawn(0, Fx.HeavyDust))
            .State(StateType.Fly, _ => new FlyCindrak { minY = 0.8f, maxY = 1.6f, ySpeed = 1 }, hover)
            .State(StateType.FlyDown, _ => new FlyDownCindrak(), hover)
            .State(StateType.HurtDown, _ => new FlyDownCindrak { isHurtDown = true }, biped.Dangle().Play(0, Sfx.BossHurt))
            .State(StateType.DownDizziness, _ => new DownDizzinessCindrak { downDizzinessTm = 5 }, stunned)
            .State<DownDizzinessOverCindrak>(Clips.Once("Recover", 1, (0, slumped), (0.6f, swollen), (1, ready)).Play(0.4f, Sfx.BossRoar))
            .Overlap(EnemyClips.Attack(2), nameof(StateType.Fly), at: 0.9f, seconds: 0.25f)
            .Wire((boss, figure) => boss.Node.Add(new Thrust(
                boss, new Effect("Thrust").Jet(PaleAmber, Crimson, length: 2.2f, width: 0.9f, -Vector3.UnitY).AddTo(figure[Jets]))));
    }

    /// <summary>
    /// He drops from 11 up and 3 behind, ever faster through InQuad, and reaches the ground at
    /// 0.25, which is 0.65 of the 2.6 seconds. The slam and the shake share that mark and must move
    /// with it. He holds the landing until 0.5, and the roar sounds at 0.58, just ahead of its
    /// rings at 0.6 and the full pose at 0.66.
    /// </summary>
    private static Clip Entrance(BipedMotions biped, Pose aloft, Pose landed, Pose roaring) => Clips.Once(
            "Come", 2.6f, (0, aloft.Move(Biped.Hips, 0, 11, -3)), (0.25f, aloft, Ease.InQuad), (0.3f, landed, Ease.OutCubic),
                (0.5f, landed),
            (0.66f, roaring, Ease.OutBack), (0.85f, roaring), (1, biped.Ready))
        .Spawn(0.25f, Fx.BossSlam).Shake(0.25f, 0.3f).Play(0.58f, Sfx.BossRoarDeep).Spawn(0.6f, Fx.Roar, new Vector3(0, 3, 0.6f));

    /// <summary>
    /// Returns the piece, so it can stand in the middle of a chain like the built-in finishes. The
    /// gradient ends halfway between ember and amber.
    /// </summary>
    private static Piece Molten(this Piece piece) => piece.Gradient(Crimson, Rgba.Lerp(Ember, Amber, 0.5f)).Glow();

    /// <summary>
    /// Each Attach draws in the space of its own bone, so the numbers count from that joint. Parts
    /// that come in pairs, such as arms and legs, are described once and serve both sides. The Jets
    /// socket lies 1 behind the chest's axis, close to the chimneys.
    /// </summary>
    private static Rig Body() => Frame.Skeleton("Cindrak")
        .Socket(Jets, Biped.Chest, new(0, 0, -1))
        .Attach(Biped.Hips, mesh =>
        {
            mesh.Lathe(DarkRust, 8, (0.4f, -0.35f), (0.68f, -0.05f), (0.62f, 0.3f)).Rusty();
            mesh.Box(BlackGlass, 0.55f, 0.75f, 0.1f, bevel: 0.04f, taper: 1.3f).Glassy().Turn(-14, 0, 0).At(0, -0.3f, 0.68f).Around(5);
        })
        .Attach(Biped.Chest, mesh =>
        {
            mesh.Lathe(BlackGlass, 10, (0.55f, 0), (0.98f, 0.45f), (1.08f, 0.95f), (0.85f, 1.4f), (0, 1.6f)).Glassy();
            mesh.Ring(Rust, 1.02f, 0.08f, segments: 10).Rusty().At(0, 0.42f, 0).Repeat(2, 0, 0.72f, 0);
            // At pushes the slit out to the chest's surface before Copies turns it, so the turns
            // carry the copies round the body. Nine copies at (i - 4) * 24 run from -96 to 96
            // degrees, with i = 4 at the front, behind the magenta core.
            mesh.Box(Ember, 0.2f, 0.52f, 0.12f).Molten().At(0, 0.78f, 1.02f).Copies(9, (slit, i) => slit.Turn(0, (i - 4) * 24, 0));
            mesh.Ball(Magenta, 0.26f, 6).Blighted().At(0, 0.78f, 1.05f);
            // The profile goes up the outside to 2.1 and then inward at the same height, which
            // gives the chimney a flat rim.
            mesh.Lathe(Rust, 8, (0.36f, -0.1f), (0.24f, 0.2f), (0.27f, 1.8f), (0.4f, 2.1f), (0.3f, 2.1f)).Rusty().Turn(-14, 0, -8)
                .At(0.45f, 0.15f, -0.95f).Mirror();
            // Placed in the chimney's mouth by numbers worked out from the pipe: a point about 2
            // up it, given the same turns of -14 and -8 and the pipe's own offset, lands near
            // (0.73, 2.1, -1.44). If the chimney is moved or tilted, this must follow.
            mesh.Crystal(Ember, 0.26f, 0.75f).Molten().Turn(-14, 0, -8).At(0.73f, 2.1f, -1.44f).Mirror();
        })
        .Attach(Biped.Head, mesh =>
        {
            mesh.Box(BlackGlass, 0.66f, 0.6f, 0.7f, bevel: 0.14f).Glassy().At(0, 0.1f, 0.25f);
            mesh.Box(Rust, 0.5f, 0.36f, 0.5f, bevel: 0.09f).Rusty().At(0, -0.06f, 0.72f);
            mesh.Box(Ember, 0.53f, 0.08f, 0.44f).Molten().At(0, -0.12f, 0.78f);
            mesh.Gem(PaleMagenta, 0.08f, 0.3f).Blighted().Turn(70, 0, 0).At(0.32f, 0.2f, 0.45f).Mirror();
            // A taper of 0 brings the horn to a point at the last of its four points, which lies
            // up and forward.
            mesh.Tube(Bone, [new(0.25f, 0.3f, 0.15f), new(0.7f, 0.42f, 0.05f), new(0.85f, 0.8f, 0.35f), new(0.65f, 1.05f, 0.95f)], 0.18f,
                taper: 0).Mirror();
            mesh.Ring(Gold, 0.15f, 0.035f, segments: 8).Turn(90, 0, 0).At(0, -0.24f, 0.99f);
        })
        .Attach(Biped.Arm, mesh =>
        {
            mesh.Ball(Rust, 0.56f, 7).Rusty().Scale(1, 0.85f, 1).At(0.08f, 0.1f, 0);
            // The three spikes fan out at -38, 0 and 38 degrees about the x axis, from front to
            // back over the shoulder.
            mesh.Spike(BlackGlass, new(0.2f, 0.35f, 0), new(0.45f, 0.95f, 0), 0.16f).Glassy()
                .Copies(3, (spike, i) => spike.Turn((i - 1) * 38, 0, 0));
            mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.85f, 0), 0.27f).Glassy();
        })
        .Attach(Biped.Forearm, mesh =>
        {
            mesh.Lathe(DarkRust, 7, (0.5f, -0.85f), (0.42f, -0.3f), (0.26f, 0.12f)).Rusty();
            mesh.Ring(Ember, 0.47f, 0.05f, segments: 7).Molten().At(0, -0.5f, 0).Repeat(2, 0, -0.22f, 0);
        })
        .Attach(Biped.Hand, mesh =>
        {
            mesh.Rock(BlackGlass, 0.52f, seed: 3).Glassy().At(0, -0.25f, 0);
            // The half turn points the cones down, away from the wrist, and Repeat sets the three
            // at z = -0.26, 0 and 0.26, centred across the fist.
            mesh.Cone(Ember, 0.13f, 0.3f, 4).Molten().Turn(180, 0, 0).At(0.1f, -0.62f, -0.26f).Repeat(3, 0, 0, 0.26f);
        })
        .Attach(Biped.Thigh, mesh => mesh.Lathe(BlackGlass, 6, (0.26f, -0.58f), (0.38f, -0.15f), (0.3f, 0.1f)).Glassy())
        .Attach(Biped.Shin, mesh =>
        {
            mesh.Lathe(Rust, 6, (0.38f, -0.55f), (0.27f, -0.1f), (0.3f, 0.08f)).Rusty();
            mesh.Spike(Bone, new(0, 0, 0.2f), new(0, 0.22f, 0.6f), 0.12f);
        })
        .Attach(Biped.Foot, mesh => mesh.Box(BlackGlass, 0.3f, 0.28f, 0.85f, bevel: 0.07f, taper: 0.8f).Glassy()
            .At(0.17f, -0.06f, 0.14f).Mirror());

    /// <summary>Shows the jets while they are what holds the boss up.</summary>
    private sealed class Thrust(Enemy boss, Node flame) : Component
    {
        /// <summary>
        /// Both tests are needed: gravity is off while he hovers, and the Jump test keeps the flame
        /// lit during take-off even if gravity is on. In any other state with gravity on the jet
        /// goes dark. Reading the state at each update means that no state class has to know about
        /// the flame.
        /// </summary>
        protected override void OnUpdate() => flame.Active = !boss.isGravity || boss.curStateType == StateType.Jump;
    }
}
