/*
 * Builds the whole design of a boss that fights with two huge hands: its poses, clips, attacks,
 * skills and entrance. Describe makes the biped motions from Frame, then the named poses, then the
 * clips that join them, and last hangs hits, effects and states on those clips in one chained
 * FoeDesign. Open sets the fingers and thumbs of a pose, and Entrance borrows the hammer's landing
 * pose for the climb out of the floor. Event times are shares of a clip from 0 to 1, so changing a
 * clip's length shifts its events in seconds.
 */
using static Lumenar.Content.Models.Rig;

namespace Lumenar.Content.Fighters.Enemies.Lords;

/// <summary>Skarn: one eye and two dredger's claws. Whoever stays in front of its open hand is dragged in and hammered.</summary>
internal static partial class Taker
{
    private const string Fingers = "Fingers";
    private const string Thumb = "Thumb";
    private const string RightClaw = Biped.Hand + Right;
    private const string LeftClaw = Biped.Hand + Left;
    /// <summary>
    /// The skill's range, CatchPlayer's catchR and the mark's size and offset come from this, so
    /// the warning grows with the grab: here the mark has size 2.5 and sits 2.5 ahead.
    /// </summary>
    private const float GrabReach = 5;
    /// <summary>
    /// Shared by the mark and the Reach clip, so the warning runs out just as the hand is fully
    /// stretched.
    /// </summary>
    private const float GrabWarningSeconds = 1.2f;

    /// <summary>
    /// Palm and Tips lie in the claw bone's own space, down along the hand. A streak is drawn
    /// between them, 0.8 long, so they have to follow any change to the hand's size.
    /// </summary>
    private static readonly Vector3 Palm = new(0, -0.7f, 0);
    private static readonly Vector3 Tips = new(0, -1.5f, 0);

    private static readonly Effect GrabMark = new Effect("GrabMark").Telegraph(Palette.Crimson, GrabReach / 2, GrabWarningSeconds);
    private static readonly Effect Undertow = new Effect("Undertow").Core(Palette.Magenta, 2.2f).Static(Palette.PaleMagenta, 0.9f)
        .Gather(Palette.Magenta, 3).After(0.3f).Gather(Palette.Magenta, 2.4f).After(0.6f).Gather(Palette.PaleMagenta, 1.8f);

    private static readonly Biped Frame = new()
    {
        ThighLength = 0.72f,
        ShinLength = 0.7f,
        AnkleHeight = 0.18f,
        HipWidth = 0.36f,
        WaistHeight = 0.3f,
        ChestHeight = 1.3f,
        ShoulderWidth = 1.05f,
        ArmLength = 0.95f,
        ForearmLength = 0.95f,
        NeckReach = 0.6f,
    };

    public static FoeDesign<Skarn> Describe()
    {
        var biped = new BipedMotions(Frame, Pose.Rest.Torso(22).Arm(Right, 8, 72, 18, 15).Arm(Left, -8, 70, 20, 20), weight: 1.4f);
        var ready = biped.Ready;
        // This pose and hammered serve the Hammer attack and also Rear and Dredge, and hammered is
        // Entrance's onKnuckles too. Adjusting either one changes those clips as well.
        var raised = Frame.Stand(0.04f, -0.4f, 0.35f, shift: -0.15f).Torso(-16).Arms(165, 35, 6).Open(-14);
        var hammered = Frame.Stand(0.36f, 0.45f, -0.45f, shift: 0.1f).Torso(42).Arms(78, 14, -12).Open(-14);
        var drawn = Frame.Stand(0.24f, -0.5f, 0.4f, shift: -0.2f).Torso(4, -35).Arm(Left, 75, 95, 30, 70).Arm(Right, 10, 70, 25).Open(50);
        // Last key of Reach and first key of Haul. The two have to share it, or the arm would jump
        // when the wind-up hands over to the haul.
        var reaching = Frame.Stand(0.3f, -0.6f, 0.55f, shift: 0.15f).Torso(30, 25).Arm(Left, 102, 6, 0, 0, 12).Arm(Right, -25, 60, 30)
            .Open(55);
        var clenched = Frame.Stand(0.2f, -0.5f, 0.4f, shift: -0.2f).Torso(0, -15).Arm(Left, 25, 85, 10).Arm(Right, 60, 80, 30).Open(-14);

        var rake = Clips.Strike("Rake", 1.45f, lands: 0.5f, ready,
            windUp: Frame.Stand(0.12f, -0.45f, 0.4f, shift: -0.2f).Torso(-8, 35).Arm(Right, 170, 50, 20).Arm(Left, 40, 60, 20).Open(40),
            strike: Frame.Stand(0.3f, 0.5f, -0.45f, shift: 0.2f).Torso(34, -28).Arm(Right, 80, 12).Arm(Left, -25, 70, 25));
        var scoop = Clips.Strike("Scoop", 1.5f, lands: 0.5f, ready,
            windUp: Frame.Stand(0.3f, 0.35f, -0.45f, shift: -0.2f).Torso(30, -40).Arm(Left, -45, 30, 25).Arm(Right, 50, 70, 15).Open(40),
            strike: Frame.Stand(0.1f, -0.5f, 0.5f, shift: 0.2f).Torso(-6, 30).Arm(Left, 85, 30).Arm(Right, -25, 65, 25));
        var hammer = Clips.Strike("Hammer", 2, lands: 0.55f, ready, raised, hammered, followThrough: hammered.Nudge(Biped.Chest, 3));
        // The arm stays drawn back until 0.88, then shoots out in the last 0.12 of 1.2 seconds,
        // about 0.14 seconds: a long warning and a quick grab.
        var reach = Clips.Once("Reach", GrabWarningSeconds, (0, ready), (0.5f, drawn, Ease.OutQuad), (0.88f, drawn.Nudge(Biped.Chest, -6)),
            (1, reaching, Ease.InQuad));
        // The catch step runs from 0.02 to 0.1, before the fingers close at 0.35 (0.42 seconds).
        // The arm is pulled in by 0.8, where the Undertow also ends.
        var haul = Clips.Once("Haul", 1.2f, (0, reaching), (0.35f, reaching.Open(-14)), (0.8f, clenched), (1, ready));
        var rear = Clips.Once("Rear", 1, (0, ready), (0.6f, raised.Open(45), Ease.OutQuad), (1, raised.Open(45).Nudge(Biped.Chest, -8)));
        // The fists land at 0.07 of 2 seconds, or 0.14 seconds, together with the slam and the
        // shake. The spikes follow at 0.08 and 0.5, so the second volley comes a full second into
        // the clip.
        var dredge = Clips.Once("Dredge", 2, (0, raised), (0.07f, hammered, Ease.InQuad), (0.75f, hammered.Open(30)), (1, ready));
        var spikes = Blow.OfEnemy(push: 4, lift: 8);

        // Each Strike time repeats the lands value of its clip, 0.5, 0.5 and 0.55; change both
        // together or the blow parts from the picture. In Skill the first callback dresses the
        // second clip, and the optional windUp callback dresses the first.
        return new FoeDesign<Skarn>(Body(), FoeMotions.Of(biped, walkSpeed: 1.9f, runSpeed: 3.8f), height: 3.8f, radius: 0.95f)
            .Boss(Entrance(biped, hammered), nameCardAt: 0.72f)
            .Qte(0.7f)
            .State<SkillSkarn>().State<QteNormalCSkarn>().State<WakeUpNormalBoss>()
            .State<QTECWakeupNormalEnemy>(biped.GetUp().Copy("Rise", 1.3f).Play(0.6f, Sfx.BossRoar))
            .Tune(PlainBosses.StandsItsGround)
            .Tune(skarn => skarn.catchPoint = new Node("Catch", skarn.Node) { LocalPosition = new Vector3(0, 0, 2.4f) })
            .Attack(rake, range: 4, phase => phase
                .Warn(0.08f, RightClaw, Palm).Streak(0.43f, 0.58f, RightClaw, Palm, Tips).Play(0.43f, Sfx.EnemyHeavySwing)
                .Strike(0.5f, Blow.OfEnemy(reach: 4, push: 6)).Spawn(0.5f, Fx.EnemySlam, new Vector3(0, 0, 3)))
            .Attack(scoop, range: 3.8f, phase => phase
                .Warn(0.08f, LeftClaw, Palm).Streak(0.43f, 0.62f, LeftClaw, Palm, Tips).Play(0.43f, Sfx.EnemyHeavySwing)
                .Move(0.43f, 0.62f, forward: 8).Strike(0.5f, Blow.OfEnemy(power: 1.1f, reach: 3.7f, push: 8, lift: 8)))
            .Attack(hammer, range: 4, phase => phase
                .Warn(0.2f, RightClaw, Palm).Streak(0.5f, 0.6f, LeftClaw, Palm, Tips).Play(0.5f, Sfx.EnemyHeavySwing)
                .Strike(0.55f, Blow.OfEnemy(power: 1.8f, reach: 4, push: 12, lift: 7))
                .Spawn(0.55f, Fx.BossSlam, new Vector3(0, 0, 2.6f)).Shake(0.55f, 0.32f))
            .Skill(reach, haul, range: GrabReach, cooldown: 6,
                phase => phase.Play(0, Sfx.Vortex).Show(0, 0.8f, Undertow, Palm, LeftClaw)
                    .Step(0.02f, 0.1f, new CatchPlayer { skarn = (Skarn)phase.Enemy, catchR = GrabReach }),
                windUp => windUp.Warn(0, LeftClaw, Palm).Show(0, 1, GrabMark, new Vector3(0, 0, GrabReach / 2))
                    .Show(0.2f, 1, Fx.EnemyCharge, Palm, LeftClaw))
            .Skill(rear, dredge, range: 11, cooldown: 6, phase => phase
                .Spawn(0.07f, Fx.BossSlam, new Vector3(0, 0, 2.6f)).Shake(0.07f, 0.25f)
                .Launch(0.08f, spikes, Projectiles.SpikesUnderHero).Launch(0.5f, spikes, Projectiles.SpikesUnderHero));
    }

    /// <summary>
    /// Turns fingers and thumbs in opposite senses, so positive degrees spread the hand and
    /// negative ones, such as the -14 used here for fists, close it.
    /// </summary>
    private static Pose Open(this Pose pose, float degrees) => pose.TurnPair(Fingers, -degrees).TurnPair(Thumb, degrees);

    /// <summary>A hand breaks through the floor, and the rest hauls itself out after it.</summary>
    private static Clip Entrance(BipedMotions biped, Pose onKnuckles)
    {
        var groping = Pose.Rest.Arm(Left, 172, 10).Arm(Right, 20, 60).Open(55);
        var roaring = Frame.Stand(0.16f, -0.4f, 0.4f).Torso(4, -10, nod: -6).Arm(Right, 25, 60, 45).Arm(Left, -25, 45, 40).Open(45);
        // The hips start 7 below their place and climb key by key until onKnuckles at 0.52 needs
        // no offset. The second slam is timed to the key at 0.38, and the last key is Ready, so
        // the fight starts from the usual stance.
        return Clips.Once(
                "Come",
                3.8f,
                (0, groping.Move(Biped.Hips, 0, -7, 0)),
                (0.1f, groping.Move(Biped.Hips, 0, -3.7f, 0), Ease.OutBack),
                (0.2f, groping.Move(Biped.Hips, 0, -3.6f, 0).Open(-14)),
                (0.28f, groping.Move(Biped.Hips, 0, -3.3f, 0).Arms(170, 20, 10)),
                (0.38f, onKnuckles.Move(Biped.Hips, 0, -1.8f, 0).Arms(125, 10, 10), Ease.InQuad),
                (0.52f, onKnuckles),
                (0.65f, roaring, Ease.OutBack),
                (0.84f, roaring.Nudge(Biped.Head, -6)),
                (1, biped.Ready))
            .Spawn(0.03f, Fx.BossSlam).Spawn(0.38f, Fx.BossSlam, new Vector3(0, 0, 2.4f)).Spawn(0.44f, Fx.HeavyDust)
            .Play(0.57f, Sfx.BossRoarDeep).Spawn(0.58f, Fx.Roar, new Vector3(0, 3, 1));
    }
}
