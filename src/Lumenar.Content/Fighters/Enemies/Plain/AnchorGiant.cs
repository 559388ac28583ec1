/*
 * Describes a slow boss with three attacks, two skills and a staged entrance. Describe makes poses
 * from Frame, joins them into clips, and hands each clip to the design with a callback that times
 * sounds, effects, movement and blows. Those times are fractions of the clip, not seconds, and
 * they repeat numbers used in building the clips, so both places must be changed together.
 * Entrance builds the arrival clip from the same frame and ends it in the common ready pose.
 */
using static Lumenar.Content.Models.Rig;

namespace Lumenar.Content.Fighters.Enemies.Plain;

/// <summary>Drovek: the harbour's drowned diver, grown huge, who drags a ship's anchor. Slow, and every blow can be seen coming.</summary>
internal static partial class AnchorGiant
{
    private const string Grip = Biped.Hand + Right;

    /// <summary>
    /// Both points lie in the space of the Grip bone, along the anchor's shank. Streaks are drawn
    /// between them, so they must follow any change to the length of the anchor mesh.
    /// </summary>
    private static readonly Vector3 AnchorRoot = new(0, 0, 1.2f);
    private static readonly Vector3 AnchorTip = new(0, 0, 2.5f);
    private static readonly Effect BowWave = new Effect("BowWave").Wake(Palette.Magenta, 0.5f).Core(Palette.Magenta.WithAlpha(0.5f), 3.5f);

    /// <summary>
    /// Thigh, shin and ankle add up to 1.58, the height of the hips on straight legs. Body's meshes
    /// are sized by hand to these lengths.
    /// </summary>
    private static readonly Biped Frame = new()
    {
        ThighLength = 0.72f,
        ShinLength = 0.66f,
        AnkleHeight = 0.2f,
        HipWidth = 0.42f,
        WaistHeight = 0.3f,
        ChestHeight = 1.35f,
        ShoulderWidth = 1.02f,
        ArmLength = 0.8f,
        ForearmLength = 0.85f,
        NeckReach = 0.42f,
    };

    public static FoeDesign<DrovekBoss> Describe()
    {
        var biped = new BipedMotions(Frame, Pose.Rest.Torso(14).Arm(Right, 0, 62, 12, 42).Arm(Left, 22, 55, 14), weight: 1.5f);
        // Strikes start from this pose, and the quake, the charge and the entrance end in it, so
        // that one move can lead into the next without a jump.
        var ready = biped.Ready;
        // Shared by three clips: the slam's wind-up, the top of the heave and the first frame of
        // the quake. Changing it alters them together.
        var raised = Frame.Stand(0.06f, -0.4f, 0.35f, shift: -0.15f).Torso(-18, 18).Arm(Right, 165, 45, 10, 50).Arm(Left, 70, 50, 30);
        var felled = Frame.Stand(0.32f, 0.5f, -0.45f, shift: 0.15f).Torso(38, -16).Arm(Right, 78, 12, 0, 66).Arm(Left, -15, 50, 30);
        var lowered = Frame.Stand(0.3f, -0.55f, 0.35f, shift: -0.15f, tilt: 12).Torso(36, 30).Arm(Right, -25, 15, 20, 130)
            .Arm(Left, 70, 100, -10);

        // The blow lands at 0.5 of 1.8 seconds, that is after 0.9. The Strike, Spawn and Shake
        // times of the slam below repeat that 0.5.
        var slam = Clips.Strike("Slam", 1.8f, lands: 0.5f, ready, raised, felled, followThrough: felled.Nudge(Biped.Chest, 3));
        var uppercut = Clips.Strike("Uppercut", 1.55f, lands: 0.5f, ready,
            windUp: Frame.Stand(0.3f, -0.45f, 0.4f, shift: -0.2f).Torso(28, 45).Arm(Right, -20, 10, 22, 105).Arm(Left, 60, 60, 10),
            strike: Frame.Stand(0.1f, -0.5f, 0.5f, shift: 0.2f).Torso(-10, -30).Arm(Right, 92, 15, 5, 80).Arm(Left, -30, 50, 25));
        // Lands at 0.52, where the blow falls. The ground mark shows from 0.05 to 0.52 of 1.5
        // seconds, about 0.7, which is the time given to its Telegraph.
        var stomp = Clips.Strike("Stomp", 1.5f, lands: 0.52f, ready,
            windUp: Frame.Stand(0.03f, -0.1f, 0, tilt: -8).Leg(Left, 88, 85).Torso(-8).Arm(Right, 25, 55, 45, 20).Arm(Left, 40, 70, 55),
            strike: Frame.Stand(0.34f, -0.35f, 0.55f, shift: 0.1f).Torso(30).Arm(Right, 20, 60, 30, 30).Arm(Left, 20, 40, 30));
        var heave = Clips.Once("Heave", 1.1f, (0, ready), (0.6f, raised, Ease.OutQuad), (1, raised.Nudge(Biped.Chest, -8)));
        // Opens on the raised pose in which the heave all but ended, so the two read as one swing.
        // The anchor is down at 0.09, about 0.14 seconds in, and the skill's blow, shake and
        // ground wave use that same time.
        var quake = Clips.Once("Quake", 1.6f, (0, raised), (0.09f, felled, Ease.InQuad), (0.7f, felled.Nudge(Biped.Chest, 4)), (1, ready));
        var brace = Clips.Once("Brace", 1, (0, ready), (0.5f, lowered, Ease.OutQuad), (1, lowered.Nudge(Biped.Chest, 5)));
        // Runs in the lowered pose, then blends into ready between 0.55 and 0.9, being halfway at
        // 0.725. Forward movement, bow wave and ramming stop at 0.58, just as he begins to
        // straighten up.
        var charge = Clips.Computed("Charge", 1.7f, t => Pose.Lerp(
            lowered.Under(Frame.Gait(t * 3.6f, stride: 2.8f, planted: 0.35f, lift: 0.35f, tilt: 14)), ready,
                Maths.InverseLerp(0.55f, 0.9f, t)), samples: 40);

        // The skills have ranges of 11 and 9, far beyond the 3 to 4.4 of the attacks, because they
        // cover ground themselves: the quake sends out a wave and the charge carries him 8
        // forward.
        return new FoeDesign<DrovekBoss>(Body(), FoeMotions.Of(biped, walkSpeed: 1.7f, runSpeed: 3.4f), height: 3.9f, radius: 0.95f)
            .Boss(Entrance(biped), nameCardAt: 0.72f)
            .Qte(0.5f)
            .Tune(PlainBosses.StandsItsGround)
            .Attack(slam, range: 4.4f, phase => phase
                .Warn(0.08f, Grip, AnchorTip).Streak(0.43f, 0.56f, Grip, AnchorRoot, AnchorTip).Play(0.43f, Sfx.EnemyHeavySwing)
                .Strike(0.5f, Blow.OfEnemy(power: 1.2f, reach: 4.4f, push: 8, lift: 6))
                .Spawn(0.5f, Fx.BossSlam, new Vector3(0, 0, 3.5f)).Shake(0.5f, 0.22f))
            .Attack(uppercut, range: 4, phase => phase
                .Warn(0.08f).Streak(0.42f, 0.65f, Grip, AnchorRoot, AnchorTip).Move(0.42f, 0.65f, forward: 7)
                .Play(0.42f, Sfx.EnemyHeavySwing)
                .Strike(0.5f, Blow.OfEnemy(reach: 3.8f, push: 6)))
            .Attack(stomp, range: 3, phase => phase
                .Warn(0.08f).Show(0.05f, 0.52f, new Effect("StompMark").Telegraph(Palette.Crimson, radius: 3, seconds: 0.7f))
                .Strike(0.52f, Blow.OfEnemy(power: 0.8f, reach: 3, push: 5) with { AllRound = true })
                .Spawn(0.52f, Fx.BossSlam, new Vector3(0, 0, 0.6f)).Shake(0.52f, 0.18f))
            .Skill(heave, quake, range: 11, cooldown: 7, phase => phase
                .Streak(0, 0.15f, Grip, AnchorRoot, AnchorTip)
                .Strike(0.09f, Blow.OfEnemy(power: 1.2f, reach: 3, push: 8, lift: 6))
                .Spawn(0.09f, Fx.BossSlam, new Vector3(0, 0, 3.5f)).Shake(0.09f, 0.3f)
                .Shoot(0.09f, Blow.OfEnemy(power: 1.2f, push: 8, lift: 7), Projectiles.GroundWave, new Vector3(0, 0.45f, 3.6f)))
            .Skill(brace, charge, range: 9, cooldown: 8, phase => phase
                .Play(0, Sfx.BossRoar).Move(0, 0.58f, forward: 8, isSteady: true)
                .Show(0, 0.58f, BowWave, new Vector3(0, 1.8f, 1.2f))
                .Ram(0, 0.58f, Blow.OfEnemy(power: 1.4f, push: 12, lift: 7), centre: new Vector3(0, 1, 0.9f), size: new Vector3(3, 2, 1.4f))
                .Spawn(0.58f, Fx.HeavyDust, new Vector3(0, 0, 1)));
    }

    /// <summary>Falls out of the sky, crouches over the crater, then rises and roars.</summary>
    private static Clip Entrance(BipedMotions biped)
    {
        var falling = biped.Tumbling(6, height: 1).Arm(Right, 160, 30, 20, 60).Arm(Left, 130, 30, 35).Leg(Right, 10, 40, 30)
            .Leg(Left, 50, 80, 30);
        var landed = Frame.Stand(0.5f, -0.45f, 0.45f, tilt: 16).Torso(30, nod: 30).Arm(Right, 60, 30, 12, 50).Arm(Left, 50, 10, 14);
        var roaring = Frame.Stand(0.14f, -0.4f, 0.4f).Torso(-12, -15, nod: -12).Arm(Right, 25, 60, 38, 35).Arm(Left, 20, 85, 50);
        // The hips drop from 12 to 0 in the first 0.2 of 3.2 seconds, or 0.64, gathering speed
        // through InQuad. The slam effect is set to that same 0.2, and the roar sounds at 0.56,
        // shortly before the roaring pose is reached at 0.64.
        return Clips.Once(
                "Come",
                3.2f,
                (0, falling.Move(Biped.Hips, 0, 12, 0)),
                (0.2f, falling, Ease.InQuad),
                (0.24f, landed, Ease.OutCubic),
                (0.48f, landed.Nudge(Biped.Head, -25)),
                (0.64f, roaring, Ease.OutBack),
                (0.82f, roaring.Nudge(Biped.Head, -6)),
                (1, biped.Ready))
            .Spawn(0.2f, Fx.BossSlam).Spawn(0.21f, Fx.HeavyDust)
            .Play(0.56f, Sfx.BossRoar).Spawn(0.58f, Fx.Roar, new Vector3(0, 3, 0.6f));
    }
}
