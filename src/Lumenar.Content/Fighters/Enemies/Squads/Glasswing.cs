/*
 * Builds a flying enemy wholly in code: poses first, then clips blended from them, then a
 * FoeDesign that ties the clips to attacks, states and tuning. Foes.Flyer holds Describe as a
 * method, and each call makes a fresh design with its own rig from Body. In the air the wings are
 * driven apart from the body: Beating lays their strokes over a pose in the fly clip and in the
 * clips from OnTheWing. On the ground Spread sets them to a given angle instead.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Squads;

/// <summary>A lamp moth with wings of leaded glass and a sting curled under it. Swatted down, it scuttles.</summary>
internal static class Glasswing
{
    private const string Thorax = "Thorax";
    private const string Sting = "Sting";
    private const string Wing = "Wing";
    private const string Hindwing = "Hindwing";
    private const string Leg = "Leg";
    private const float WalkSpeed = 2.2f;
    private const float RunSpeed = 4;

    /// <summary>
    /// Measured from the Sting bone, so the warning and the dive's streak follow the tail as it
    /// curls. It lies close to the spike modelled in Body; reshape one and the other must follow.
    /// </summary>
    private static readonly Vector3 StingTip = new(0, -0.62f, 0.1f);
    private static readonly Vector3 Muzzle = new(0, 0.55f, 0.6f);

    public static FoeDesign<FlyEnemy> Describe()
    {
        var ready = Spread(Pose.Rest, 22);
        // This pose and the next three set no wing angles, because Beating supplies them as a clip
        // is computed.
        var aloft = Pose.Rest.Move(Thorax, 0, 0.1f, 0).Turn(Thorax, -10).TurnPair(Leg, 45);
        var rearing = Pose.Rest.Move(Thorax, 0, 0.3f, -0.35f).Turn(Thorax, -42).Turn(Sting, -25).TurnPair(Leg, -30);
        var stinging = Pose.Rest.Move(Thorax, 0, 0.05f, 0.15f).Turn(Thorax, -30).Turn(Sting, -55).TurnPair(Leg, 50);
        var diving = stinging.Move(Thorax, 0, -0.1f, 1.3f);
        var reeling = Spread(Pose.Rest.Move(Thorax, 0, 0, -0.25f).Turn(Thorax, -25), 50);
        var lying = Spread(Pose.Rest.Move(Thorax, 0, -0.55f, 0).Turn(Thorax, 12).Turn(Sting, 55).TurnPair(Leg, 0, 0, 65), 80);

        var idle = Clips.Cycle("Idle", 1.2f, t => Spread(ready.Move(Thorax, 0, 0.03f * Clips.Wave(t), 0), 24 + 10 * Clips.Wave(t)));
        // Three whole beats fill one cycle, so its end joins its start; 2.5 beats would make the
        // wings jump at each loop.
        var fly = Clips.Cycle("Fly", 0.9f, t => Beating(aloft.Nudge(Sting, 10 * Clips.Wave(t)), t * 3), samples: 24);
        var motions = FoeMotions.FromPoses(Thorax, idle, ready, reeling, lying, Spread(rearing, 10)) with
        {
            WalkSpeed = WalkSpeed,
            RunSpeed = RunSpeed,
            Walk = Scuttle(1),
            WalkBack = Scuttle(-1),
            Run = fly,
            Taunt = OnTheWing("Taunt", 1, (0, aloft), (0.3f, rearing), (0.7f, rearing), (1, aloft)),
            Cower = fly,
        };

        // Key times are fractions of the clip. The stinging key at 0.55, about 0.7 s in, is also
        // when the phase below shoots and plays its sound, so move them together.
        var spit = OnTheWing("Spit", 1.3f, (0, aloft), (0.45f, rearing), (0.55f, stinging), (1, aloft));
        var rear = OnTheWing("Rear", 0.7f, (0, aloft), (0.7f, rearing), (1, rearing.Move(Thorax, 0, 0.45f, -0.55f)));
        var dive = OnTheWing("Dive", 0.8f, (0, rearing), (0.22f, diving), (0.4f, diving), (1, aloft));
        var arrive = OnTheWing("Come", 1, (0, aloft.Move(Thorax, 0, 4.5f, -3).Turn(Thorax, 40)), (0.6f, rearing), (1, aloft));

        // The dive's blow at 0.2 falls just before the clip reaches full stretch at 0.22. Fly is
        // made by a factory because it carries settings of its own, while the formation and
        // target-finding states only borrow the fly clip.
        return new FoeDesign<FlyEnemy>(Body(), motions, height: 1.4f)
            .Attack(spit, range: 6, phase => phase
                .Warn(0.1f, Sting, StingTip).Play(0.55f, Sfx.Spit)
                .Shoot(0.55f, Blow.OfEnemy(power: 0.8f), Projectiles.Shard, Muzzle))
            .Skill(rear, dive, range: 2.8f, cooldown: 6, phase => phase
                .Play(0, Sfx.Dive).Streak(0, 0.35f, Sting, Vector3.Zero, StingTip)
                .Strike(0.2f, Blow.OfEnemy(power: 1.3f, reach: 2.8f, push: 6)))
            .State<ComeFlyEnemy>(arrive)
            .State(StateType.Fly, _ => new FlyFlyEnemy { maxDistanceZ = 4.5f, minY = 0.7f, maxY = 2.4f, ySpeed = 1.2f }, fly)
            .State<ToFormationFlyEnemy>(fly).State<FormationFlyEnemy>(fly).State<FindTargetFlyEnemy>(fly)
            .State<IdleFlyEnemy>().State<ComeIdleFlyEnemy>().State<MoveToTrackFlyEnemy>()
            .State<AttackFlyEnemy>().State<SkillFlyEnemy>()
            .State<ProvokeFlyEnemy>().State<ProvocativeFlyEnemy>().State<FearFlyEnemy>()
            .Tune(enemy =>
            {
                (enemy.comeAC, enemy.provokeAC) = (Sfx.Wings, Sfx.EnemyScreech);
                (enemy.attackCD, enemy.mutexDistance, enemy.minSearchTargetDistance, enemy.maxSearchTargetDistance) = (2.4f, 1, 2.4f, 4.5f);

                // Sweeping across the lanes with the ring, a blocker would shove the hero off the lane.
                enemy.blockCollider = null;

                // The ring gathers at a radius of 2 and widens for a second: no farther than the floor reaches, nor out of the view.
                enemy.managerData = new ManagerData
                {
                    attackCD = 4,
                    formationMaxR = 3.2f,
                    formationMoveSpeed = 1.2f,
                    formationMaxH = 1.7f,
                    formationMinH = 0.7f,
                    rSpeedAround = 55,
                    rSpeedMax = 110,
                    rSpeedMin = 30,
                    speedReduce = 1.5f,
                    moveSpeed = 3,
                };
            });
    }

    /// <summary>Opens the wings by so many degrees from upright.</summary>
    private static Pose Spread(Pose pose, float degrees) => pose.TurnPair(Wing, 0, 0, -degrees).TurnPair(Hindwing, 0, 0, -degrees * 0.8f);

    /// <summary>
    /// Counts in beats, so a whole number ends where it began. With a wave between -1 and 1, the
    /// wings roll from -6 to -66 degrees and the hindwings from -8 to -56, slightly out of step
    /// through the 0.15 offset.
    /// </summary>
    private static Pose Beating(Pose pose, float beats) => pose
        .TurnPair(Wing, 8 * Clips.Wave(beats, 0.25f), 0, -36 - 30 * Clips.Wave(beats))
        .TurnPair(Hindwing, 0, 0, -32 - 24 * Clips.Wave(beats, 0.15f));

    /// <summary>The body goes from pose to pose while the wings keep beating.</summary>
    private static Clip OnTheWing(string name, float seconds, params PoseKey[] keys) => Clips.Computed(name, seconds, t =>
    {
        // Picks the first key at or after t and blends towards it from the one before. At t = 0
        // that is key 0, which Max raises to 1 so that an earlier key exists. Finding none gives
        // -1 and would fall back to the first pair, so keys must rise in time, end at 1 and number
        // at least two.
        var next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= t));
        var (from, to) = (keys[next - 1], keys[next]);
        // In the spit clip, t = 0.5 lies halfway from rearing at 0.45 to stinging at 0.55, before
        // the later key's easing. Multiplying by the seconds keeps four beats a second whatever
        // the clip's length.
        return Beating(Pose.Lerp(from.Pose, to.Pose, to.Ease.Apply(Maths.InverseLerp(from.Time, to.Time, t))), t * seconds * 4);
    }, samples: 40);

    /// <summary>
    /// A way of -1 reverses the leg swing for walking backwards. The absolute value makes the body
    /// dip twice a cycle, once for each half of the stride.
    /// </summary>
    private static Clip Scuttle(float way) => Clips.Cycle("Scuttle", 0.5f, t => Spread(Pose.Rest, 18 + 8 * Clips.Wave(t * 2))
        .Move(Thorax, 0, -0.04f * MathF.Abs(Clips.Wave(t)), 0).Turn(Sting, 12 + 6 * Clips.Wave(t * 2))
        .Turn(Leg + Right, 24 * way * Clips.Wave(t)).Turn(Leg + Left, -24 * way * Clips.Wave(t)));

    private static Rig Body() => new Rig("Glasswing")
        .Bone(Thorax, null, new(0, 0.85f, 0), mesh =>
        {
            mesh.Ball(BlackGlass, 0.25f, 6).Glassy().Scale(1, 1, 1.3f);
            mesh.Spike(Rust, new(0, 0.12f, 0.26f), new(0, 0.38f, 0.06f), 0.1f).Rusty().Around(8, Vector3.UnitZ);
            mesh.Gem(BlackGlass, 0.16f, 0.5f, 5).Turn(110, 0, 0).Glassy().At(0, 0, 0.44f);
            mesh.Ball(PaleMagenta, 0.085f, 5).Blighted().At(0.11f, 0.05f, 0.44f).Mirror();
            mesh.Tube(Bone, [new(0.05f, 0.1f, 0.45f), new(0.12f, 0.42f, 0.56f), new(0.18f, 0.48f, 0.86f)], 0.035f, taper: 0, sides: 3)
                .Mirror();
        })
        .Bone(Sting, Thorax, new(0, -0.05f, -0.26f), mesh =>
        {
            mesh.Tube(BlackGlass, [new(0, 0.04f, 0.08f), new(0, -0.12f, -0.24f), new(0, -0.42f, -0.26f), new(0, -0.56f, -0.06f)], 0.2f,
                taper: 0.35f).Glassy();
            mesh.Ball(Magenta, 0.19f, 6).Blighted().At(0, -0.24f, -0.29f);
            mesh.Spike(Bone, new(0, -0.55f, -0.1f), new(0, -0.64f, 0.32f), 0.07f);
        })
        .Pair(Wing, Thorax, new(0.1f, 0.16f, 0), mesh => Pane(mesh,
            [(0.08f, 0), (0.34f, 0.55f), (0.24f, 1.05f), (-0.04f, 0.78f), (-0.36f, 0.82f), (-0.32f, 0.43f), (-0.08f, 0)]))
        .Pair(Hindwing, Thorax, new(0.1f, 0.1f, -0.12f), mesh => Pane(mesh,
            [(0, 0), (-0.28f, 0.46f), (-0.62f, 0.52f), (-0.64f, 0.3f), (-0.94f, 0.08f), (-0.42f, 0.04f)]))
        .Pair(Leg, Thorax, new(0.14f, -0.12f, 0.08f), mesh =>
            mesh.Tube(Rust, [Vector3.Zero, new(0.2f, -0.22f, 0.2f), new(0.16f, -0.73f, 0.1f)], 0.05f, taper: 0.3f, sides: 4, smoothness: 1)
                .Rusty().Copies(2, (leg, i) => leg.Turn(i * 16 - 8, 0, 0)));

    /// <summary>A dark frame around a lit pane of the same shape.</summary>
    private static void Pane(MeshBuilder mesh, (float Z, float Y)[] outline)
    {
        var middle = new Vector3(0, outline.Average(point => point.Y), outline.Average(point => point.Z));
        mesh.Extrude(BlackGlass, 0.04f, outline).Glassy();
        // Moves the middle to the origin, shrinks, and moves back; scaling alone would drag the
        // pane towards the wing root. It is thicker than the frame, 0.06 against 0.04, so it is
        // not buried inside it.
        mesh.Extrude(Violet, 0.06f, outline).Gradient(Violet, Magenta).Glow(0.1f, 0.8f).At(-middle).Scale(1, 0.68f, 0.68f).At(middle);
        mesh.Gem(Rust, 0.11f, 0.3f).Rusty().Scale(0.5f, 1, 1).At(middle * 1.1f);
    }
}
