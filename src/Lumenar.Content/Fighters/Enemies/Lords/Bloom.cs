/*
 * Describes a boss that cannot walk and strikes at the lane in front of it. The static poses are
 * the vocabulary; Describe blends them into clips and hands these, with the rig, to a FoeDesign,
 * together with the states, attacks and skills. Clips and phases are timed apart, in shares of the
 * same clip, so a blow that moves in one must move in the other. Plant then adjusts every copy,
 * shifting the points where it is met and hit from the body to the lane.
 */
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Lords;

/// <summary>
/// Thornbloom: a flower rooted behind the lanes, which faces the camera. In its own space the lane runs along x, <see cref="Lane"/> ahead.
/// </summary>
internal static partial class Bloom
{
    /// <summary>
    /// Taken from the entrance behaviour that the Come state uses, so that marks, hit boxes and the
    /// body's capsule agree with where the flower is put.
    /// </summary>
    private const float Lane = ComeFaceScreen.DistanceBehindLanes;
    /// <summary>
    /// Degrees from straight ahead toward the arm's own side: negative for RightArm, which grows at
    /// x = -1.7, positive for LeftArm.
    /// </summary>
    private const float ArmYaw = 66;
    /// <summary>
    /// Half the snare's width: the radius of its mark and half of its hit box, which is 7 long.
    /// </summary>
    private const float SnareReach = 3.5f;
    /// <summary>
    /// Both the length of the burrow clip and the time of the mark, so the warning runs out just as
    /// the snare strikes.
    /// </summary>
    private const float SnareWarningSeconds = 1.2f;

    // Named as the player sees them.
    private static readonly Vine RightArm = new("RightArm", Length: 4.6f, Radius: 0.42f);
    private static readonly Vine LeftArm = new("LeftArm", Length: 4.6f, Radius: 0.42f);

    /// <summary>
    /// Static fields are set in the order they are written: the arms must stand above this pose,
    /// and this pose above those built on it.
    /// </summary>
    private static readonly Pose Ready = Flower(lean: 0, closed: 12).Under(Arms(0));
    /// <summary>
    /// The wind-up of the bite and the opening of the gulp, and also the threat from which the
    /// taunt and the leap are blended.
    /// </summary>
    private static readonly Pose Rearing = Flower(lean: -20, closed: -18, nod: -12).Under(RightArm.Reared(-ArmYaw))
        .Under(LeftArm.Reared(ArmYaw));
    /// <summary>
    /// Leaning 64 degrees brings the top of the Stem 1.53 forward and down from 2.9 to about 1.95,
    /// which takes the Head toward the lane.
    /// </summary>
    private static readonly Pose Diving = Ready.Under(Flower(lean: 64, closed: -5)).Turn(Neck, -36).Turn(Head, -24);
    private static readonly Pose Shut = Ready.Under(Flower(lean: 8, closed: 105));
    /// <summary>
    /// Flower's lean cancels out along the chain: 42 at the Stem, -25.2 at the Neck and 32 - 16.8 =
    /// 15.2 at the Head add up to the nod of 32. Only the nod tips the maw down.
    /// </summary>
    private static readonly Pose Wilted = Flower(lean: 42, closed: 40, nod: 32).Nudge(Head, 0, 0, 18)
        .Under(RightArm.Bent(35, 45, -ArmYaw)).Under(LeftArm.Bent(35, 45, ArmYaw));

    public static FoeDesign<Thornbloom> Describe()
    {
        // At t = 0 the arms stand as in Ready, since both come from Arms(0).
        var idle = Clips.Cycle("Idle", 2.8f, t => Flower(3 * Clips.Wave(t), 12 + 7 * Clips.Wave(t, 0.2f))
            .Nudge(Head, 0, 7 * Clips.Wave(t, 0.4f), 5 * Clips.Wave(t, 0.1f)).Under(Arms(t)));
        var reeling = Ready.Under(Flower(lean: -12, closed: 45)).Nudge(Head, 0, 15, 12);
        // The Stem serves as the trunk, so flinging and spinning move the flower while the Bulb
        // and the arms stay in the ground. Wilted stands in for lying flat. No gait is given, so
        // walking and running fall back on idle.
        var motions = FoeMotions.FromPoses(Stem, idle, Ready, reeling, Wilted, Rearing, weight: 1.6f) with
        {
            WalkSpeed = 0,
            RunSpeed = 0,
            Block = Clips.Once("Block", 0.6f, (0, Ready), (0.2f, Shut, Ease.OutCubic), (0.7f, Shut), (1, Ready)),
        };
        var snapped = Diving.Under(Closed(85));
        var chewing = Ready.Under(Flower(lean: 14, closed: 50));
        // Lands at 0.52 of 1.7 seconds, about 0.88 s in. The Ram, slam and shake of this attack
        // start at the same 0.52.
        var bite = Clips.Strike("Bite", 1.7f, lands: 0.52f, Ready, Rearing, snapped, followThrough: snapped);
        // The division turns seconds into a share of this clip, so 1.2 has to change along with
        // its length. The result must stay below 0.62, the next key.
        var gulp = Clips.Once("Gulp", 1.2f, (0, Rearing), (Creeper.ThrowSeconds / 1.2f, Diving, Ease.InQuad), (0.62f, snapped),
            (1, chewing))
            .Play(0.5f, Sfx.Swallow);
        // Gulp ends in this pose, the gag starts and ends in it, and the retch starts from it, so
        // the clips can follow one another without a jump.
        var chew = Clips.Loop("Chew", 0.6f, (0, chewing), (0.5f, chewing.Under(Closed(72)).Scale(Head, 1.08f)));
        var gag = Clips.Once("Gag", 0.2f, (0, chewing), (0.4f, chewing.Under(Closed(25)).Nudge(Head, 0, 0, 10)), (1, chewing));
        var retch = Clips.Once("Retch", 1.3f, (0, chewing), (0.25f, Diving, Ease.OutCubic), (0.6f, Diving), (1, Wilted))
            .Play(0.2f, Sfx.Spit);
        // Only the arms sink, 5.5 down, while the closed flower stays above ground. The snare clip
        // starts from this pose.
        var burrowed = Shut.Move(RightArm.Root, 0, -5.5f, 0).Move(LeftArm.Root, 0, -5.5f, 0);
        var burrow = Clips.Once("Burrow", SnareWarningSeconds, (0, Ready), (0.25f, Rearing), (0.7f, burrowed, Ease.InQuad));
        // Both skills end soon after they strike: the attack cooldown only starts at their end, and the hero is not to wait on it.
        var snare = Clips.Once("Snare", 0.6f, (0, burrowed), (0.6f, burrowed.Under(Closed(-15))), (1, Ready));
        var call = Clips.Once("Call", 0.9f, (0, Shut), (0.2f, Rearing, Ease.OutBack), (0.7f, Rearing.Nudge(Head, 0, 0, 20)), (1, Ready));
        // The closing petals are the wind-up of the call, which bursts open from Shut.
        var gather = Clips.Once("Gather", 0.9f, (0, Ready), (0.7f, Shut, Ease.OutQuad), (1, Shut.Scale(Head, 1.15f)));

        // The order of the Attack and Skill calls numbers them: right lash, bite and left lash are
        // 1 to 3, snare and call are skills 1 and 2.
        return new FoeDesign<Thornbloom>(Body(), motions, height: 4.8f, radius: 1.5f)
            .Boss(Entrance(), nameCardAt: 0.72f)
            .State(StateType.Come, _ => new ComeFaceScreen { destoryBuilding = 0.15f, showStoneTm = 1 })
            .State<MoveIdle>().State<HurtThornbloom>().State<DizzinessOverThornbloom>()
            .State(StateType.Provoke, _ => new ProvokeNormalEnemy { isStayRotation = true })
            .State(StateType.Provocative, _ => new ProvocativeNormalEnemy { isStayRotation = true })
            .State(StateType.StartSwallow, _ => new StartSwallowThornbloom { showEffectTm = 0.5f }, gulp)
            .State(StateType.Swallow, _ => new SwallowThornbloom { attackCD = 1, damage = Blow.OfEnemy(0.6f, push: 0).ToPoint() }, chew)
            .State<SwallowHurtThornbloom>(gag).State<EndSwallowThornbloom>(retch)
            .State<WeakThornbloom>(Clips.Loop("Wilt", 1.6f, (0, Wilted), (0.5f, Wilted.Nudge(Stem, 4))))
            .State<AngerThornbloom>(motions.Taunt.Copy("Anger").Play(0.4f, Sfx.BossShriek).Spawn(0.42f, Fx.Roar, new Vector3(0, 3.2f, 3)))
            .Tune(Creeper.Rooted)
            .Wire(Plant)
            .Attack(Lash(RightArm, -ArmYaw), range: 6.5f, phase => phase.Lash(RightArm, side: -1))
            .Attack(bite, range: 6.5f, phase => phase
                .Warn(0.06f, Head, Vector3.UnitZ).Show(0.06f, 0.52f, Mark(1.8f, 0.8f), OnLane(0)).Play(0.48f, Sfx.Bite)
                .Ram(0.52f, 0.6f, Blow.OfEnemy(power: 1.3f, push: 5), OnLane(0, 0.9f), new Vector3(3.2f, 1.8f, 3))
                .Spawn(0.52f, Fx.EnemySlam, OnLane(0)).Shake(0.52f, 0.2f))
            .Attack(Lash(LeftArm, ArmYaw), range: 6.5f, phase => phase.Lash(LeftArm, side: 1))
            .Skill(burrow, snare, range: 30, cooldown: 6,
                phase => phase.Play(0, Sfx.Spikes).Spawn(0, Fx.BossSlam, OnLane(0)).Carry(0, 0.3f, Blow.OfEnemy(), node => node
                    .AddHitBox(OnLane(0, 0.3f), new Vector3(2 * SnareReach, 0.6f, 3))
                    .Add(new TentacleCatch { tentacleObj = Foes.Tentacle, spawnPos = new Vector3(-0.7f, 0, 0) })),
                windUp => windUp.Warn(0, Head, Vector3.UnitZ).Show(0, 1, Mark(SnareReach, SnareWarningSeconds), OnLane(0)))
            .Skill(gather, call, range: 30, cooldown: 5, phase => phase
                .Play(0, Sfx.BossShriek).Call(0.09f, marker: 0).Call(0.36f, marker: 1)
                .Launch(0.53f, Blow.OfEnemy(push: 4, lift: 8), Projectiles.SpikesUnderHero));
    }

    /// <summary>
    /// Measured from the flower's feet: OnLane(-3.7f) is a point on the lane, 3.7 to the side of
    /// RightArm.
    /// </summary>
    private static Vector3 OnLane(float along, float height = 0) => new(along, height, Lane);

    /// <summary>
    /// The seconds should match the time until the blow. For bite and lash, shown from 0.06 to 0.52
    /// of 1.7 s, that is 0.78, hence 0.8.
    /// </summary>
    private static Effect Mark(float radius, float seconds) => new Effect("Mark").Telegraph(Palette.Crimson, radius, seconds);

    /// <summary>
    /// Touches nothing but the petals, so it can be laid over any pose. Zero leaves them spread as
    /// built, negative values fold them back, and past 90 their tips lean in over the maw.
    /// </summary>
    private static Pose Closed(float degrees) => Enumerable.Range(0, Petals)
        .Aggregate(Pose.Rest, (pose, i) => pose.Turn(Petal(i), degrees));

    /// <summary>The head stays level as the stem leans.</summary>
    private static Pose Flower(float lean, float closed, float nod = 0) => Closed(closed).Turn(Stem, lean).Turn(Neck, -lean * 0.6f)
        .Turn(Head, nod - lean * 0.4f);

    /// <summary>
    /// The second arm runs 0.4 of a cycle ahead, so the two do not move in step.
    /// </summary>
    private static Pose Arms(float phase) =>
        RightArm.Swaying(phase, -ArmYaw).Nudge(RightArm.Root, 30).Under(LeftArm.Swaying(phase + 0.4f, ArmYaw).Nudge(LeftArm.Root, 30));

    private static Clip Lash(Vine arm, float yaw)
    {
        // The head follows the arm by half its yaw, 33 degrees, and dips by 8.
        var watching = Ready.Nudge(Head, 8, yaw / 2);
        var lashed = watching.Under(arm.Lashed(yaw));
        return Clips.Strike("Lash", 1.7f, lands: 0.52f, Ready, watching.Under(arm.Reared(yaw)), lashed, followThrough: lashed);
    }

    /// <summary>
    /// Mark and hit box cover the same stretch: 3.7 give or take 2.7, so from 1 to 6.4 on the arm's
    /// side. The middle of the lane is left to the bite.
    /// </summary>
    private static PhaseBuilder Lash(this PhaseBuilder phase, Vine arm, int side) => phase
        .Warn(0.06f, arm.Tip, arm.Bud).Show(0.06f, 0.52f, Mark(2.7f, 0.8f), OnLane(3.7f * side))
        .Streak(0.46f, 0.58f, arm.Tip, Vector3.Zero, arm.Bud * 1.5f).Play(0.46f, Sfx.TentacleWhip)
        .Ram(0.52f, 0.6f, Blow.OfEnemy(push: 5), OnLane(3.7f * side, 0.5f), new Vector3(5.4f, 1, 3))
        .Spawn(0.52f, Fx.BossSlam, OnLane(4 * side)).Shake(0.52f, 0.18f);

    // The call switches its own node off, so each use has to switch it on again.
    private static PhaseBuilder Call(this PhaseBuilder phase, float time, int marker)
    {
        // Starts switched off, so that nothing is called while the phase is being built. Each use
        // gets a node of its own, with its own marker.
        var call = new Node("Call", phase.Node) { Active = false };
        // The cast holds because this phase is only used in a design of Thornbloom.
        call.Add(new CallTentacle { thornbloom = (Thornbloom)phase.Enemy, tentacleObj = Foes.Tentacle, spawnPosIndex = marker });
        return phase.Do(time, _ => call.Show());
    }

    /// <summary>
    /// Runs for every copy after the defaults. The head and the hurt points are moved relative to
    /// where those defaults put them, so it must run just once for each copy.
    /// </summary>
    private static void Plant(Thornbloom bloom, Figure figure)
    {
        bloom.playerFollowPoint = figure[Gullet];
        bloom.swallowEffect = new Effect("Digest").Rising(ParticleSprite.Glow, Palette.Venom, 0.9f, 0.35f).AddTo(figure[Gullet]);
        bloom.swallowHurtEffect = Fx.HitHeavy.AddTo(figure[Head], Vector3.UnitZ);
        bloom.swallowHurtClip = Sfx.Splat;
        (bloom.angerHpLevels, bloom.angerTm, bloom.weakTmAfterAnger, bloom.weakTmAfterSwallowed) = ([0.6f, 0.25f], 10, 4, 6);
        (bloom.attackCD, bloom.provokeAC) = (2, Sfx.BossShriek);
        // The Head bone rests 0.9 + 1.6 = 2.5 ahead of the root, and this brings the head point
        // out above it.
        bloom.head.LocalPosition += Vector3.UnitZ * 2.5f;

        // Blows are struck on the lane, so that is where its body has to be met and where their sparks belong.
        var body = bloom.Node.Get<CapsuleMover>()!;
        // Set back by its radius, the capsule's front just reaches the middle of the lane.
        body.Center = body.Center.WithZ(Lane - body.Radius);
        foreach (var point in bloom.hurtEffectPoints)
            point.LocalPosition += Vector3.UnitZ * (Lane - 1);
        bloom.blockCollider = null;
    }

    /// <summary>A bud pushes up, its arms follow, and it bursts open.</summary>
    private static Clip Entrance() => Clips.Once(
            "Come",
            4,
            (0, Shut.Move(Bulb, 0, -7, 0)),
            (0.32f, Shut, Ease.OutCubic),
            (0.42f, Shut.Nudge(Head, 0, 0, -25)),
            (0.54f, Shut.Nudge(Head, 0, 0, 25).Scale(Head, 1.15f)),
            (0.64f, Ready.Under(Closed(-10)), Ease.OutBack),
            (0.85f, Rearing),
            (1, Ready))
        .Spawn(0.06f, Fx.BossSlam, Vector3.UnitZ * 2.5f).Play(0.1f, Sfx.TentacleRise)
        .Play(0.56f, Sfx.BossShriek).Spawn(0.58f, Fx.Roar, new Vector3(0, 3, 3));
}
