namespace Lumenar.Content.Fighters.Heroes.Knight;

/// <summary>Rynn's swordplay. A blow ends in its follow-through, from which the next one starts or the stance is resumed.</summary>
public static class RynnClips
{
    public const float RunSpeed = 6.5f;

    // When each blow lands, along its clip.
    public const float CutLands = 0.4f;
    public const float ThrustLands = 0.42f;
    public const float WhirlLands = 0.45f;
    public const float SunderLands = 0.52f;

    private static readonly Biped Body = RynnFigure.Body;

    public static readonly HeroMotions Motions = new(Body, Pose.Rest.Torso(7, 30).Sword(-12, 58, 14, spread: 16).Fist(32, 78), RunSpeed);

    private static readonly Pose Cocked = Body.Stand(0.14f, -0.34f, 0.3f, shift: -0.08f).Torso(-8, 42).Sword(150, 55, 165).Fist(70, 30);
    private static readonly Pose CutDown = Body.Stand(0.3f, 0.5f, -0.48f, 0.14f, tilt: 14).Torso(18, -34).Sword(62, 4, -34).Fist(-45, 55);
    private static readonly Pose Scooping = Body.Stand(0.34f, 0.4f, -0.42f, tilt: 16).Torso(20, 20).Sword(-28, 8, -162).Fist(40, 70);
    private static readonly Pose CutUp = Body.Stand(0.1f, -0.42f, 0.4f, 0.16f, tilt: -4).Torso(-12, -24).Sword(150, 12, 112).Fist(-40, 40);
    private static readonly Pose Drawn = Body.Stand(0.26f, -0.42f, 0.38f, shift: -0.16f).Torso(2, 58).Sword(-55, 120, 2).Fist(85, 10);
    private static readonly Pose Lunging = Body.Stand(0.4f, 0.72f, -0.52f, 0.24f, tilt: 18).Torso(8, -48).Sword(112, 2, 2).Fist(-70, 12);
    private static readonly Pose Flung = Body.Stand(0.3f, -0.42f, 0.42f, tilt: 6).Torso(6).Arm(Rig.Right, 84, 4, 0, 82, sweep: 70)
        .Arm(Rig.Left, 70, 20, sweep: 80);
    private static readonly Pose Grounded = Body.Stand(0.52f, -0.55f, 0.55f, 0.12f, tilt: 24).Torso(26, -14).Sword(92, 6, -22)
        .Fist(80, 25, -14);

    /// <summary>A falling cut.</summary>
    public static readonly Clip Cut = Swing("Cut", 0.3f, CutLands, Cocked, CutDown);

    public static readonly Clip RisingCut = Swing("RisingCut", 0.3f, CutLands, Scooping, CutUp);
    public static readonly Clip Thrust = Swing("Thrust", 0.36f, ThrustLands, Drawn, Lunging);

    /// <summary>A full turn with the blade held out.</summary>
    public static readonly Clip Whirl = Clips.Once(
        "Whirl",
        0.42f,
        (0, Flung.Whirl(spin: 20)),
        (0.16f, Flung.Whirl(spin: 70), Ease.OutQuad),
        (0.72f, Flung.Whirl(spin: -400).Shift(0.1f), Ease.InOutSine),
        (1, Flung.Whirl(spin: -420), Ease.OutQuad));

    /// <summary>A leap, and the blade brought down two-handed into the ground.</summary>
    public static readonly Clip Sunder = Clips.Once(
        "Sunder",
        0.66f,
        (0, Scooping),
        (0.26f, AirCuts.High.Fist(160, 45, -12).Shift(0.85f), Ease.OutCubic),
        (0.38f, AirCuts.High.Fist(165, 50, -12).Whirl(flip: -12).Shift(0.9f, 0.1f)),
        (SunderLands, Grounded, Ease.InQuad),
        (0.82f, Grounded.Shift(-0.03f)),
        (1, Pose.Lerp(Grounded, Motions.Ready, 0.5f)));

    public static readonly Clip AirCut = Swing("AirCut", 0.28f, CutLands, AirCuts.High, AirCuts.Low);
    public static readonly Clip AirWheel = Clips.Computed("AirWheel", 0.34f, t => AirCuts.Wheel.Whirl(flip: 360 * Ease.InOutSine.Apply(t)));

    public static readonly Clip Dive = Clips.Once(
        "Dive", 0.1f, (0, AirCuts.High), (1, HeroMotions.Airborne(38).Legs(5, 60, 85, 120).Torso(16, -20).Sword(80, 4, -58).Fist(-70, 25)));

    public static readonly Clip DiveLanding = Clips.Once("DiveLanding", 0.34f, (0, Grounded), (0.6f, Grounded.Shift(-0.04f)),
        (1, Motions.Ready));

    /// <summary>A long low lunge that ends in a flick upward.</summary>
    public static readonly Clip Rush = Clips.Once(
        "Rush",
        0.56f,
        (0, Drawn),
        (0.14f, Lunging.Nudge(Biped.Chest, 6), Ease.InQuad),
        (0.56f, Lunging),
        (0.74f, CutUp, Ease.OutCubic),
        (1, Pose.Lerp(CutUp, Motions.Ready, 0.6f)));

    /// <summary>The blade raised to the sky, then driven into the ground.</summary>
    public static readonly Clip Daybreak = Clips.Strike("Daybreak", 1.4f, 0.55f, Motions.Ready, Motions.Triumphant, Grounded, Grounded);

    /// <summary>The wind-up is shown at once, so a press is answered within a frame or two.</summary>
    private static Clip Swing(string name, float seconds, float lands, Pose windUp, Pose struck) => Clips.Once(
        name,
        seconds,
        (0, Pose.Lerp(windUp, struck, 0.12f)),
        (lands - 0.22f, windUp, Ease.OutQuad),
        (lands + 0.06f, Pose.Lerp(windUp, struck, 0.94f), Ease.InOutSine),
        (0.8f, Pose.Lerp(windUp, struck, 1.03f), Ease.OutQuad),
        (1, struck));
}
