/*
 * Builds the design of one boss: its poses, its clips, the timed phases of its attacks and its
 * arrival. Describe blends a few shared poses into clips, then hangs blows, sounds and effects on
 * them at moments given as fractions of the clip, so pose keys and phase times must be changed
 * together. Trunk, Swaying and Waddle compute the poses for standing and walking. Entrance makes
 * the arrival clip, which in turn drives CrossToLane on the live enemy while it leaps.
 */
using static Lumenar.Content.Models.Rig;

namespace Lumenar.Content.Fighters.Enemies.Plain;

/// <summary>Hollowmaw: a mouth on four legs from the bottom of the bay, with a stolen beacon for its lure.</summary>
internal static partial class Angler
{
    /// <summary>
    /// Sets both the movement speed and, through Waddle, the length of the walk cycle, so that the
    /// two can't drift apart.
    /// </summary>
    private const float WalkSpeed = 1.7f;
    private const float RunSpeed = 3.4f;

    /// <summary>
    /// Stays in a public static field because that is what pools a spawned effect.
    /// </summary>
    public static readonly Effect Breach = Fx.Splash.Scaled(2.6f).Sounding(Sfx.Splash).Named("Breach");

    /// <summary>
    /// Shared by the slag shots and the roar of the entrance, so moving it shifts both.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, 1.8f, 1.4f);

    /// <summary>
    /// The jaw angle of 16 is also the middle of the jaw's swing in Swaying, so attacks start close
    /// to the idle pose.
    /// </summary>
    private static readonly Pose Ready = Pose.Rest.Turn(Jaw, 16);
    /// <summary>
    /// Serves as the bite's wind-up, the peak of Spit and Call, and the base of two entrance poses;
    /// a change here shows in all of them.
    /// </summary>
    private static readonly Pose Gaping = Trunk(pitch: -22, rise: 0.3f, forward: -0.4f).Turn(Jaw, 58).Turn(Skull, -18).Turn(Lure, -22)
        .Turn(Tail, 20);
    private static readonly Pose Crouched = Trunk(pitch: 6, rise: -0.35f, forward: -0.3f).Turn(Jaw, 2).Turn(Tail, 14)
        .TurnPair(Foreleg, -6, 0, 22).TurnPair(Hindleg, -6, 0, 22);
    private static readonly Pose Rearing = Trunk(pitch: -42, rise: 0.95f, forward: -0.45f).Turn(Jaw, 50).Turn(Skull, -12).Turn(Tail, 50)
        .TurnPair(Foreleg, -35, 0, 20);

    public static FoeDesign<Hollowmaw> Describe()
    {
        var reeling = Trunk(pitch: -12, rise: 0.1f, forward: -0.45f).Turn(Jaw, 38).Turn(Lure, 25);
        var lying = Pose.Rest.Move(Belly, 0, -0.72f, 0).Turn(Belly, 4, 0, 14).Turn(Jaw, 4).Turn(Lure, 38).Turn(Tail, -10)
            .TurnPair(Foreleg, -20, 0, 55).TurnPair(Hindleg, 30, 0, 55);
        var idle = Clips.Cycle("Idle", 2.4f, t => Swaying(Trunk(1.5f * Clips.Wave(t), 0.04f * Clips.Wave(t), 0), t));
        // FromPoses supplies the full set, and the initializer then replaces the gaits and speeds.
        // WalkBack passes a negative speed, which Waddle reads as the same steps in reverse.
        var motions = FoeMotions.FromPoses(Belly, idle, Ready, reeling, lying, Gaping, weight: 1.5f) with
        {
            WalkSpeed = WalkSpeed,
            RunSpeed = RunSpeed,
            Walk = Waddle(WalkSpeed, swing: 24),
            WalkBack = Waddle(-WalkSpeed, swing: 24),
            Run = Waddle(RunSpeed, swing: 34),
        };

        var snapped = Trunk(pitch: 7, rise: -0.2f, forward: 0.7f).Turn(Jaw, -5).Turn(Skull, 6).Turn(Lure, 18).Turn(Tail, -8);
        var bite = Clips.Strike("Bite", 1.5f, lands: 0.52f, Ready, Gaping, snapped);
        // The mark on the ground is shown from 0.06 to 0.52 of this clip: 0.46 * 1.9 s is about
        // 0.87 s, the time its telegraph is given. Change the clip's length and that time must
        // follow, or the mark will no longer end with the blow.
        var crush = Clips.Strike("Crush", 1.9f, lands: 0.52f, Ready, Rearing, Crouched.Move(Belly, 0, -0.45f, 0.3f),
            followThrough: Crouched);
        var swell = Clips.Once("Swell", 0.9f, (0, Ready), (0.7f, Crouched.Scale(Belly, 1.1f), Ease.OutQuad),
            (1, Crouched.Scale(Belly, 1.14f)));
        // The first factor stays at 1 until t = 0.8, then falls to 0 at t = 1, so the clip ends
        // exactly in Ready. The wave runs at four times t, a quarter of the clip per unit. That
        // matches the shots: 0.5 s apart in a 2 s clip puts them at 0.05, 0.3 and 0.55, where the
        // three sounds are played.
        var spit = Clips.Computed("Spit", 2, t =>
            Pose.Lerp(Ready, Gaping, MathF.Min(1, (1 - t) * 5) * (0.7f + 0.3f * Clips.Wave(t * 4))), samples: 32);
        // Ends in the very pose in which Call begins, so the two clips join without a jump; edit
        // both together.
        var beckon = Clips.Once("Beckon", 0.8f, (0, Ready), (0.7f, Crouched.Turn(Lure, -35).Scale(Lantern, 1.7f), Ease.OutQuad));
        var call = Clips.Once("Call", 2.2f, (0, Crouched.Turn(Lure, -35).Scale(Lantern, 1.7f)),
            (0.15f, Gaping.Scale(Lantern, 1.7f), Ease.OutBack), (0.8f, Gaping), (1, Ready));
        // Used by both launches of Call. They come at 0.11 s and 1.1 s, and each strike follows
        // its mark by 0.8 s, so the first spikes rise at about 0.91 s, before the second mark
        // appears.
        var spikes = Blow.OfEnemy(power: 1.1f, push: 4, lift: 8);

        return new FoeDesign<Hollowmaw>(Body(), motions, height: 3.5f, radius: 1.35f)
            .Boss(Entrance(), nameCardAt: 0.5f)
            .State<ComeFaceScreen>()
            .Qte(0.3f)
            .Tune(PlainBosses.StandsItsGround)
            .Attack(bite, range: 3.6f, phase => phase
                .Warn(0.08f, Lantern).Move(0.44f, 0.65f, forward: 9).Play(0.48f, Sfx.Bite)
                .Strike(0.53f, Blow.OfEnemy(power: 1.1f, reach: 3.1f, push: 6)))
            .Attack(crush, range: 3.3f, phase => phase
                .Warn(0.06f, Lantern).Show(0.06f, 0.52f, new Effect("CrushMark").Telegraph(Palette.Crimson, radius: 3.4f, seconds: 0.87f))
                .Strike(0.52f, Blow.OfEnemy(power: 1.2f, reach: 3.4f, push: 8, lift: 7) with { AllRound = true })
                .Spawn(0.52f, Fx.BossSlam, new Vector3(0, 0, 1.4f)).Shake(0.52f, 0.28f))
            .Skill(swell, spit, range: 12, cooldown: 6, phase => phase
                .Shoot(0.05f, Blow.OfEnemy(push: 4), Projectiles.Slag, Mouth, count: 3, interval: 0.5f)
                .Play(0.05f, Sfx.Spit).Play(0.3f, Sfx.Spit).Play(0.55f, Sfx.Spit))
            .Skill(beckon, call, range: 12, cooldown: 7, phase => phase
                .Play(0, Sfx.BossRoarDeep)
                .Launch(0.05f, spikes, Projectiles.SpikesUnderHero)
                .Launch(0.5f, spikes, Projectiles.SpikesUnderHero));
    }

    /// <summary>Moves the belly and turns the legs back under it, so that the feet stay about where they were.</summary>
    private static Pose Trunk(float pitch, float rise, float forward) => Pose.Rest.Move(Belly, 0, rise, forward).Turn(Belly, pitch)
        .TurnPair(Foreleg, forward * 35 - pitch).TurnPair(Hindleg, forward * 45 - pitch);

    /// <summary>
    /// Adds the loose movement of jaw, lure, tail and fin to a standing or walking pose. The
    /// differing lags keep the parts from moving in step, and each wave takes the phase unscaled,
    /// so they all close together when a cycle ends.
    /// </summary>
    private static Pose Swaying(Pose pose, float phase) => pose
        .Turn(Jaw, 16 + 5 * Clips.Wave(phase, 0.1f))
        .Turn(Lure, 6 * Clips.Wave(phase, 0.2f)).Turn(Lantern, 14 * Clips.Wave(phase, 0.4f))
        .Turn(Tail, 4 * Clips.Wave(phase, 0.2f), 12 * Clips.Wave(phase))
        .Turn(Fin, 8 * Clips.Wave(phase, 0.4f), 18 * Clips.Wave(phase, 0.2f));

    /// <summary>Diagonal legs step together.</summary>
    private static Clip Waddle(float speed, float swing)
    {
        // A leg swinging by the angle to either side carries its foot 2 * LegLength * sin(swing)
        // per step, and a cycle has two steps. At 24 degrees that is about 1.63 leg lengths.
        // Dividing by the speed gives the cycle's seconds, so the feet don't slide; the speed must
        // not be zero.
        var stride = 4 * LegLength * MathF.Sin(swing * Maths.DegToRad);
        return Clips.Cycle("Waddle", stride / MathF.Abs(speed), time =>
        {
            // Walking backwards plays the cycle in reverse: time 0.25 shows the pose of 0.75.
            var phase = speed < 0 ? 1 - time : time;
            var pose = Swaying(Pose.Rest.Move(Belly, 0, -0.08f * MathF.Abs(Clips.Wave(phase)), 0)
                .Turn(Belly, 0, 0, 3 * Clips.Wave(phase, 0.25f)), phase);
            // The lift runs a quarter cycle apart from the swing and is cut off below zero, so a
            // foot is raised only during its swing one way and stays down during the other.
            foreach (var (leg, lag) in new[] { (Foreleg + Right, 0), (Hindleg + Left, 0), (Foreleg + Left, 0.5f), (Hindleg + Right, 0.5f) })
                pose = pose.Turn(leg, swing * Clips.Wave(phase, lag)).Move(leg, 0, 0.28f * MathF.Max(0, Clips.Wave(phase, lag + 0.25f)), 0);
            return pose;
        });
    }

    /// <summary>Surfaces behind the lanes, roars at the camera, then leaps onto its lane and turns on the hero.</summary>
    private static Clip Entrance()
    {
        // Both moments are shared by the pose keys and the crossing curve, so the enemy changes
        // lanes only while it is in the air: from 2.8 s to 3.52 s of the 4 s clip.
        const float TakeOff = 0.7f;
        const float Landing = 0.88f;
        // Keyed twice, at 0.44 and 0.6, to hold the roar.
        var surfaced = Gaping.Move(Belly, 0, 0.1f, 0).Turn(Belly, -6, 28).Turn(Jaw, 36).Turn(Skull, -10).Turn(Lure, 0);
        return Clips.Once(
                "Come",
                4,
                (0, Ready.Move(Belly, 0, -5.5f, 0)),
                (0.2f, Ready.Move(Belly, 0, -3.2f, 0).Turn(Lure, -20), Ease.OutQuad),
                (0.32f, Rearing.Move(Belly, 0, -0.2f, 0), Ease.OutCubic),
                (0.44f, surfaced, Ease.OutBack),
                (0.6f, surfaced),
                (TakeOff, Crouched.Move(Belly, 0, -1.3f, 0)),
                (0.79f, Gaping.Move(Belly, 0, 2.4f, 0), Ease.OutQuad),
                (Landing, Crouched, Ease.InQuad),
                (1, Ready))
            .Drive("", CrossToLane, new Curve((TakeOff, 0), (Landing, 1)))
            .Spawn(0.22f, Breach)
            .Play(0.36f, Sfx.BossRoarDeep).Spawn(0.38f, Fx.Roar, Mouth)
            .Spawn(Landing, Fx.BossSlam);
    }

    // This entrance leaves its enemy behind the lanes and goes straight on to the fight, so the clip has to bring it over.
    private static void CrossToLane(Node model, float progress)
    {
        // Before take-off nothing is touched. Without an Enemy on the parent, or once it has left
        // the Come state, the clip must not overwrite a position that the fight now controls.
        if (progress <= 0 || model.Parent?.Get<Enemy>() is not { curStateType: Enemy.StateType.Come } enemy)
            return;

        var start = enemy.target.Position.X - ComeFaceScreen.DistanceBehindLanes;
        enemy.Position = enemy.Position.WithX(float.Lerp(start, enemy.trackX, progress));
        // Turns from 90 degrees to 180 or 0, depending on the hero's side; halfway that is 135 or
        // 45. A distance of exactly zero ends at 0.
        enemy.Rotate(Maths.Euler(0, float.Lerp(90, enemy.distanceToPlayer > 0 ? 180 : 0, progress), 0));
        // Becomes true only when the curve reaches 1, at the landing, and not while the enemy is
        // still between the lanes.
        enemy.isOnTrack = progress >= 1;
    }
}
