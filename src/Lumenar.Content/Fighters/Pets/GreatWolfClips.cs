/*
 * Holds the wolf's own attack, leap and howl clips beside the shared HeroMotions built for its
 * body. Key poses are defined first, mostly finished by Snarl, and the clips then blend between
 * them at fractions of their length. Static fields are filled from top to bottom: Body comes
 * before Motions, the poses before the clips, and Maul before Moonfall, so reordering them can
 * leave a null or an empty pose in use. The Lands constants mark the moment of contact and also
 * place keys, which keeps blow and picture together.
 */
using static Lumenar.Content.Fighters.Pets.WolfLooks;

namespace Lumenar.Content.Fighters.Pets;

/// <summary>How the pet form moves: hunched, with its weight behind its claws.</summary>
public static class GreatWolfClips
{
    /// <summary>
    /// Sets the length of the running cycle through HeroMotions; a body moved at another speed
    /// would have sliding feet.
    /// </summary>
    public const float RunSpeed = 7;

    // When each blow lands, along its clip.
    public const float RakeLands = 0.42f;
    /// <summary>
    /// A fraction, not seconds: 0.35 seconds into Maul, which lasts 0.68, but 0.42 seconds into
    /// Moonfall, which lasts 0.8.
    /// </summary>
    public const float MaulLands = 0.52f;
    public const float KickLands = 0.2f;

    private const string R = Rig.Right;
    private const string L = Rig.Left;

    /// <summary>A kick lands on the spot where the fighter stands, so the body hangs this far behind it.</summary>
    private const float KickReach = 1.3f;

    private static readonly Biped Body = GreatWolf.Body;

    /// <summary>
    /// This guard becomes the basis of Ready, to which many clips below return. The tail is
    /// animated before the field is assigned, so users of Motions get the finished clips.
    /// </summary>
    public static readonly HeroMotions Motions = WithLivelyTail(new HeroMotions(
        Body, Pose.Rest.Torso(24, 14, nod: -6).Arm(R, 8, 62, 20, -15).Arm(L, 42, 60, 16, -15).Turn(Jaw, 8), RunSpeed));

    /// <summary>
    /// The crouch before an effort: Maul, Rush and Awaken start in it, and Howl, Victory and
    /// TakeOff pass through it.
    /// </summary>
    private static readonly Pose Coiled = Body.Stand(0.42f, -0.4f, 0.36f, tilt: 22).Torso(30, nod: 12).Arms(30, 105, -6)
        .Snarl(4, tail: -10);

    private static readonly Pose Howling = Body.Stand(0.1f, -0.34f, 0.34f, shift: 0.08f, tilt: -4).Torso(-16, nod: -48).Arms(-32, 70, 42)
        .Snarl(34, tail: 35).Scale(Mane, 1.3f);

    private static readonly Pose Reared = HeroMotions.Airborne(-10).Legs(-10, 80, 50, 95).Torso(-14, nod: 10).Arms(170, 40, 16)
        .Snarl(34, tail: -25);

    /// <summary>
    /// Shared by Maul, DiveLanding and BackFlip as the moment of landing, so its feet and height
    /// have to suit all three.
    /// </summary>
    private static readonly Pose Pounced = Body.Stand(0.5f, -0.55f, 0.45f, 0.1f, tilt: 30).Torso(34, nod: -14).Arms(98, 8, 12, -40)
        .Snarl(22, tail: 25);

    private static readonly Pose Scooping = Body.Stand(0.42f, -0.4f, 0.42f, tilt: 24).Torso(26).Arms(-45, 20, 22).Snarl(8, tail: 10);

    private static readonly Pose Heaved = Body.Stand(0.06f, -0.45f, 0.36f, 0.2f, tilt: -4).Torso(-12, nod: -20).Arms(150, 20, 20)
        .Snarl(34, tail: -20);

    private static readonly Pose Bounding = HeroMotions.Airborne(62).Legs(-12, 25, 25, 70).Torso(10, nod: -22).Arms(150, 12, 10)
        .Snarl(32, tail: -35);

    private static readonly Pose Kicking = HeroMotions.Airborne(-48).Legs(38, 0, 55, 125).Torso(24, -20, nod: 5).Arm(R, -55, 40, 30)
        .Arm(L, 40, 90, 20)
        .Snarl(28, tail: 45);

    private static readonly Pose Curled = HeroMotions.Airborne(0).Legs(85, 130, 100, 130).Torso(36, nod: 25).Arms(60, 90, 10);

    public static readonly Clip Rake = Swipe("Rake", 0.32f, Raised(R, 1), Raked(R, 1));
    /// <summary>
    /// The left paw with side -1 mirrors Rake: the feet trade places and the chest twists the other
    /// way.
    /// </summary>
    public static readonly Clip CrossRake = Swipe("CrossRake", 0.32f, Raised(L, -1), Raked(L, -1));
    /// <summary>
    /// Built by Swipe as well, so it lands at RakeLands: 0.18 seconds into its 0.42, against 0.13
    /// for Rake.
    /// </summary>
    public static readonly Clip Heave = Swipe("Heave", 0.42f, Scooping, Heaved);

    /// <summary>A leap, and both paws brought down on the ground.</summary>
    public static readonly Clip Maul = Clips.Once(
        "Maul",
        0.68f,
        (0, Coiled),
        (0.28f, Reared.Shift(0.8f), Ease.OutCubic),
        (0.4f, Reared.Whirl(flip: -10).Shift(0.9f)),
        (MaulLands, Pounced, Ease.InQuad),
        (0.82f, Pounced.Shift(-0.04f)),
        (1, Pose.Lerp(Pounced, Motions.Ready, 0.6f)));

    /// <summary>
    /// The easing softens the start and end but still runs from 0 to 1, so the wheel makes exactly
    /// one turn. Arms replaces the tucked arms of Curled.
    /// </summary>
    public static readonly Clip AirWheel =
        Clips.Computed("AirWheel", 0.36f, t => Curled.Arms(140, 10, 10).Whirl(flip: 360 * Ease.InOutSine.Apply(t)));
    /// <summary>
    /// The added 25 on top of Bounding's tilt of 62 gives 87 degrees, close to lying flat along the
    /// dive.
    /// </summary>
    public static readonly Clip Dive = Clips.Once("Dive", 0.1f, (0, Reared), (1, Bounding.Whirl(flip: 25)));
    public static readonly Clip DiveLanding =
        Clips.Once("DiveLanding", 0.36f, (0, Pounced), (0.6f, Pounced.Shift(-0.04f)), (1, Motions.Ready));

    /// <summary>
    /// Bounding is held from 0.14 to 0.54, about 0.23 seconds, for the charge itself; the upward
    /// blow follows by 0.74.
    /// </summary>
    public static readonly Clip Rush = Clips.Once(
        "Rush", 0.58f, (0, Coiled), (0.14f, Bounding, Ease.InQuad), (0.54f, Bounding), (0.74f, Heaved, Ease.OutCubic), (1, Motions.Ready));

    /// <summary>Swells from Rynn's size and roars.</summary>
    public static readonly Clip Awaken = Clips.Once(
        "Awaken",
        0.7f,
        (0, Coiled.Scale(Biped.Hips, 0.65f)),
        (0.3f, Howling.Scale(Biped.Hips, 1.06f), Ease.OutBack),
        (0.75f, Howling.Nudge(Biped.Head, -8)),
        (1, Motions.Ready));

    /// <summary>
    /// Ends crouched rather than in Ready, unlike Victory, which stays in the howl.
    /// </summary>
    public static readonly Clip Howl = Clips.Once(
        "Howl", 1.1f, (0, Motions.Ready), (0.18f, Coiled), (0.36f, Howling, Ease.OutBack), (0.8f, Howling.Nudge(Biped.Head, -10)),
            (1, Coiled));

    public static readonly Clip Victory =
        Clips.Once("Victory", 1.5f, (0, Motions.Ready), (0.25f, Coiled), (0.5f, Howling, Ease.OutBack), (1, Howling));

    public static readonly Clip TakeOff = Clips.Once(
        "TakeOff", 0.6f, (0, Motions.Ready), (0.3f, Coiled, Ease.OutCubic), (0.5f, Reared.Shift(1), Ease.InQuad), (1, Reared.Shift(1)));

    /// <summary>
    /// Flies in from 2.7 behind the fighter's spot to 1.3 behind it at KickLands, 0.08 seconds in.
    /// The linear approach keeps its speed up to the contact, then the body drifts on to 1 behind.
    /// </summary>
    public static readonly Clip Kick = Clips.Once(
        "Kick",
        0.4f,
        (0, Kicking.Legs(70, 90, 55, 125).Shift(0.9f, -KickReach - 1.4f)),
        (KickLands, Kicking.Shift(0.1f, -KickReach), Ease.Linear),
        (1, Kicking.Shift(0.1f, 0.3f - KickReach), Ease.OutQuad));

    /// <summary>
    /// Starts where the kick makes contact and travels 1.3 forward onto the fighter's spot. The
    /// last two keys both carry -360, which looks upright but keeps the body from spinning back.
    /// </summary>
    public static readonly Clip BackFlip = Clips.Once(
        "BackFlip",
        0.6f,
        (0, Kicking.Shift(0.1f, -KickReach)),
        (0.4f, Curled.Whirl(flip: -200).Shift(0.8f, -0.7f), Ease.Linear),
        (0.75f, Pounced.Whirl(flip: -360), Ease.Linear),
        (1, Motions.Ready.Whirl(flip: -360)));

    /// <summary>Held while the body is hidden inside the meteor.</summary>
    public static readonly Clip Streak = Clips.Once("Streak", 1, (0, Bounding), (1, Reared));

    /// <summary>
    /// Stretches every key of Maul in proportion, so MaulLands still marks the blow.
    /// </summary>
    public static readonly Clip Moonfall = Maul.Copy("Moonfall", 0.8f);

    /// <summary>
    /// The tip takes 0.6 of the tail's angle, so a tail at 35 bends its tip by a further 21 and
    /// curls instead of standing stiff.
    /// </summary>
    private static Pose Snarl(this Pose pose, float jaw, float tail) =>
        pose.Turn(Jaw, jaw).TurnPair(Ear, -20).Turn(Tail, tail).Turn(TailTip, tail * 0.6f);

    /// <summary>
    /// Side is 1 for the right paw and -1 for the left. Arms poses both, then Arm overrides the
    /// striking one, so that order matters.
    /// </summary>
    private static Pose Raised(string paw, float side) => Body.Stand(0.16f, -0.34f * side, 0.3f * side, shift: -0.08f).Torso(0, 40 * side)
        .Arms(50, 50, 15).Arm(paw, 165, 60, 25, sweep: -40).Snarl(14, tail: -15);

    /// <summary>
    /// The feet change signs against Raised, so the blow carries a step: with side 1 they go from
    /// -0.34 and 0.3 to 0.48 and -0.46.
    /// </summary>
    private static Pose Raked(string paw, float side) =>
        Body.Stand(0.32f, 0.48f * side, -0.46f * side, 0.16f, tilt: 16).Torso(24, -38 * side)
        .Arms(-35, 60, 25).Arm(paw, 62, 8, 5, sweep: 30).Snarl(30, tail: 25);

    /// <summary>
    /// With RakeLands at 0.42 the keys fall at 0, 0.2, 0.48 and 1, so contact comes within the fast
    /// stretch from wind-up to 94 percent of the strike. RakeLands must stay between 0.22 and 0.94
    /// to keep them in order.
    /// </summary>
    private static Clip Swipe(string name, float seconds, Pose windUp, Pose struck) => Clips.Once(
        name,
        seconds,
        (0, Pose.Lerp(windUp, struck, 0.15f)),
        (RakeLands - 0.22f, windUp, Ease.OutQuad),
        (RakeLands + 0.06f, Pose.Lerp(windUp, struck, 0.94f)),
        (1, struck, Ease.OutQuad));

    // The motions that all fighters share know nothing of tails.
    private static HeroMotions WithLivelyTail(HeroMotions motions)
    {
        foreach (var clip in (Clip[])[motions.Idle, motions.Walk, motions.Run])
        {
            // The tip reaches its extremes a quarter of a cycle after the tail, which makes it
            // trail like a whip. Each track ends on its starting value so the loops close, and the
            // calls alter the clips in place.
            clip.Turn(Tail, (0, -8, 0, -10), (0.5f, 10, 0, 10), (1, -8, 0, -10))
                .Turn(TailTip, (0, 0, 0, 0), (0.25f, -14, 0, -12), (0.75f, 14, 0, 12), (1, 0, 0, 0))
                .Scale(Mane, (0, Vector3.One), (0.5f, new Vector3(1.07f)), (1, Vector3.One));
        }

        return motions;
    }
}
