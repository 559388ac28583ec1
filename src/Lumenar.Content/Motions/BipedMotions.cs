namespace Lumenar.Content.Motions;

/// <summary>The clips that every two-legged fighter has in common. Each call builds a new clip: keep it in a static field.</summary>
/// <param name="guard">How this fighter holds its chest, head and arms when it is ready to fight.</param>
/// <param name="weight">1 for a man's size; a heavier body moves that many times more slowly.</param>
public sealed class BipedMotions(Biped body, Pose guard, float weight = 1)
{
    private const string R = Rig.Right;
    private const string L = Rig.Left;

    public Biped Body => body;

    /// <summary>The fighting stance in which clips begin and end.</summary>
    public Pose Ready { get; } = body.Stand(0.1f, -0.26f, 0.28f).Under(guard);

    /// <summary>On its back, head away from where it faced.</summary>
    public Pose Lying =>
        Tumbling(-88, height: 0.2f).Torso(2, nod: -40).Arm(R, -8, 20, 35).Arm(L, 0, 35, 45).Leg(R, 4, 12, 35).Leg(L, 32, 70, 30);

    private Pose Reeling =>
        body.Stand(0.14f, -0.34f, 0.26f, shift: -0.16f, tilt: -10).Torso(-20, 18, nod: -30).Arm(R, 40, 40, 30).Arm(L, 55, 30, 30);

    private Pose Kneeling => body.Stand(0.52f, -0.5f, 0.35f, tilt: 14).Torso(28, nod: 35).Arm(R, 38, 12, 10, 40).Arm(L, 50, 60, 10);

    public Clip Idle() => Clips.Cycle("Idle", 1.8f * weight, t => body.Stand(0.1f + 0.018f * Clips.Wave(t), -0.26f, 0.28f).Under(guard)
        .Nudge(Biped.Chest, 2.5f * Clips.Wave(t, 0.1f))
        .Nudge(Biped.Head, -2 * Clips.Wave(t, 0.2f))
        .Nudge(Biped.Arm + R, 3 * Clips.Wave(t, 0.2f))
        .Nudge(Biped.Arm + L, 4 * Clips.Wave(t, 0.25f)));

    /// <param name="speed">Units a second that the feet are timed for; negative walks backward.</param>
    public Clip Walk(float speed) => Gait("Walk", speed, stride: 1.6f, planted: 0.56f, lift: 0.16f, tilt: 4, armSwing: 14);

    public Clip Run(float speed) => Gait("Run", speed, stride: 3.3f, planted: 0.3f, lift: 0.44f, tilt: 16, armSwing: 36);

    public Clip Flinch() => Clips.Once("Flinch", 0.42f, (0, Pose.Lerp(Ready, Reeling, 0.6f)), (0.2f, Reeling, Ease.OutCubic), (1, Ready));

    /// <summary>Struck again while in the air; ends lying.</summary>
    public Clip Juggled() =>
        Clips.Once("Juggled", 0.55f, (0, Flung(-60)), (0.25f, Flung(-95), Ease.OutCubic), (0.7f, Flung(-80)), (1, Lying));

    /// <summary>Thrown off its feet; ends lying.</summary>
    public Clip Launched() => Fall("Launched", 0.8f, turns: 0);

    /// <summary>Sent head over heels; ends lying.</summary>
    public Clip Spun() => Fall("Spun", 0.9f, turns: 1);

    public Clip GetUp() => Clips.Once(
        "GetUp",
        0.65f * weight,
        (0, Lying),
        (0.35f, Tumbling(-35, height: 0.22f).Torso(45).Arms(-30, 20, 20).Leg(R, 85, 125).Leg(L, 75, 90)),
        (0.65f, Kneeling),
        (1, Ready));

    /// <summary>Staggers, drops to a knee and falls on its face.</summary>
    public Clip Die()
    {
        var prone = Tumbling(86, height: 0.2f).Torso(2, nod: 40).Arm(R, 150, 30, 25).Arm(L, 10, 20, 25).Leg(R, 0, 8, 60).Leg(L, 8, 30, 60);
        return Clips.Once("Die", weight, (0, Ready), (0.15f, Reeling, Ease.OutCubic), (0.5f, Kneeling, Ease.InQuad), (0.62f, Kneeling),
            (0.9f, prone, Ease.InQuad));
    }

    public Clip Block()
    {
        var braced = body.Stand(0.24f, -0.45f, 0.3f, shift: -0.1f).Torso(16, nod: 20).Arm(R, 65, 95, -12).Arm(L, 75, 90, -12);
        return Clips.Once("Block", 0.5f, (0, Ready), (0.15f, braced, Ease.OutCubic), (0.65f, braced), (1, Ready));
    }

    /// <summary>Gathers itself and roars with its arms flung wide.</summary>
    public Clip Taunt()
    {
        var gathered = body.Stand(0.26f, -0.26f, 0.28f).Torso(30, nod: 25).Arms(35, 110, -8);
        var roaring = body.Stand(0.12f, -0.3f, 0.32f, shift: 0.06f).Torso(-18, nod: -30).Arms(-15, 75, 62);
        return Clips.Once("Taunt", 1.1f * weight, (0, Ready), (0.25f, gathered), (0.42f, roaring, Ease.OutBack),
            (0.8f, roaring.Nudge(Biped.Head, -8)), (1, Ready));
    }

    public Clip Cower() => Clips.Cycle("Cower", 0.3f, t =>
        body.Stand(0.3f, -0.25f, 0.2f, shift: -0.12f).Torso(24 + 2 * Clips.Wave(t), nod: 30)
            .Arms(85 + 3 * Clips.Wave(t, 0.2f), 115, -6), samples: 6);

    public Clip Dizzy() => Clips.Cycle("Dizzy", 1.3f, t => body.Stand(0.18f, -0.22f, 0.24f, shift: 0.08f * Clips.Wave(t))
        .Turn(Biped.Chest, 18 + 10 * Clips.Wave(t, 0.15f), 0, 10 * Clips.Wave(t, 0.4f))
        .Turn(Biped.Head, 18 + 14 * Clips.Wave(t, 0.3f), 0, 16 * Clips.Wave(t, 0.55f))
        .Arms(18 + 10 * Clips.Wave(t, 0.3f), 10, 8, 50));

    /// <summary>Off the ground in someone's grip, or in a vortex.</summary>
    public Clip Dangle() => Clips.Cycle("Dangle", 0.5f, t => Tumbling(-14, height: 1.08f).Torso(-16, nod: -28)
        .Arm(R, 20 + 25 * Clips.Wave(t), 50, 45).Arm(L, 20 - 25 * Clips.Wave(t), 50, 45)
        .Leg(R, 10 + 22 * Clips.Wave(t), 45 - 20 * Clips.Wave(t, 0.2f), 40)
        .Leg(L, 10 - 22 * Clips.Wave(t), 45 + 20 * Clips.Wave(t, 0.2f), 40));

    /// <summary>Pushes off and holds a tuck.</summary>
    public Clip Leap() => Clips.Once(
        "Leap",
        0.5f,
        (0, body.Stand(0.35f, -0.2f, 0.2f).Torso(28).Arms(-35, 20, 12)),
        (0.3f, Tumbling(6, height: 1).Torso(-4).Arms(120, 25, 20).Leg(R, -14, 14, 50).Leg(L, 10, 30, 45), Ease.OutCubic),
        (1, Tumbling(12, height: 1).Torso(14).Arms(45, 60, 35).Leg(R, 35, 95, 30).Leg(L, 75, 100, 20)));

    /// <summary>Drops in from above, lands in a crouch and rises.</summary>
    public Clip DropIn(float seconds = 1)
    {
        var falling = Tumbling(8, height: 1).Arms(130, 20, 30).Leg(R, 10, 40, 40).Leg(L, 50, 80, 30);
        var landed = body.Stand(0.55f, -0.45f, 0.4f, tilt: 20).Torso(30).Arm(R, -30, 20, 40).Arm(L, 60, 10, 10);
        return Clips.Once(
            "DropIn", seconds, (0, falling.Move(Biped.Hips, 0, 6, -1)), (0.32f, falling, Ease.InQuad), (0.4f, landed, Ease.OutCubic),
                (0.62f, landed), (1, Ready));
    }

    /// <summary>The whole body tipped about its hips, which are <paramref name="height"/> times as high as when it stands.</summary>
    public Pose Tumbling(float tilt, float height) =>
        Pose.Rest.Move(Biped.Hips, 0, (height - 1) * body.HipHeight, 0).Turn(Biped.Hips, tilt);

    private Pose Flung(float tilt) =>
        Tumbling(tilt, height: 0.8f).Torso(16).Arm(R, 75, 25, 30).Arm(L, 100, 20, 30).Leg(R, 25, 35, 35).Leg(L, 55, 60, 30);

    private Clip Fall(string name, float seconds, int turns)
    {
        var lying = Lying.Nudge(Biped.Hips, -360 * turns);
        var bounced = Pose.Lerp(lying, Flung(-88 - 360 * turns), 0.3f);
        return Clips.Once(name, seconds, (0, Reeling), (0.55f, Flung(-85 - 360 * turns), Ease.OutQuad), (0.78f, lying, Ease.InQuad),
            (0.88f, bounced), (1, lying));
    }

    private Clip Gait(string name, float speed, float stride, float planted, float lift, float tilt, float armSwing) =>
        Clips.Cycle(name, stride * body.LegLength / MathF.Abs(speed), time =>
        {
            float phase = speed < 0 ? 1 - time : time;
            float swing = Clips.Wave(phase, -0.25f);
            return body.Gait(phase, stride, planted, lift, tilt).Under(guard)
                .Nudge(Biped.Chest, 2 * Clips.Wave(phase * 2), armSwing * 0.3f * swing)
                .Nudge(Biped.Head, -tilt * 0.7f, -armSwing * 0.25f * swing)
                .Nudge(Biped.Arm + R, armSwing * 0.7f * swing)
                .Nudge(Biped.Arm + L, -armSwing * swing);
        }, samples: 20);
}
