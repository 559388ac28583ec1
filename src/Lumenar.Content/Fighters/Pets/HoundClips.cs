/*
 * Builds in code the motions that the cub and its grown spirit play. Trunk and Legs shape
 * whole-body poses from the rest pose; Once and Loop run through keyed poses, while Cycle and
 * Computed take a function of t, the fraction of the clip gone by. Wisp and WispAvatar hang the
 * finished clips on the states of their animation machines. Static members are filled in the order
 * they are written, so the poses must stay above the clips, and Sitting above Howling.
 */
using static Lumenar.Content.Fighters.Pets.Hound;
using static Lumenar.Content.Fighters.Pets.WolfLooks;
using static Lumenar.Content.Motions.Clips;

namespace Lumenar.Content.Fighters.Pets;

/// <summary>The motions of a four-legged wolf.</summary>
public static class HoundClips
{
    private const string Head = Biped.Head;

    private static readonly Pose Standing = Pose.Rest.Turn(Head, -4).Turn(Jaw, 8);

    private static readonly Pose Crouched = Trunk(8, -0.1f, -0.05f).Legs(fore: -48, -70, hind: 30, -75)
        .Turn(Head, -2).Turn(Tail, 15).TurnPair(Ear, -25);

    private static readonly Pose Bowing = Trunk(24, -0.07f).Legs(fore: -50, -62, hind: -20, 0).Turn(Head, -34).Turn(Jaw, 22).Turn(Tail, 12);

    /// <summary>
    /// The legs turn with the trunk, so their angles have to offset its pitch: -36 + 34 leaves the
    /// forelegs 2 degrees off upright while the rump sinks.
    /// </summary>
    private static readonly Pose Sitting = Trunk(-36, -0.08f, -0.05f).Legs(fore: 34, 0, hind: -32, -22).Turn(Head, 28).Turn(Tail, 8);

    private static readonly Pose Howling = Sitting.Turn(Head, -22).Turn(Jaw, 30).TurnPair(Ear, -28).Scale(Mane, 1.15f)
        .Scale(Eyes, 1, 0.25f, 1);

    private static readonly Pose Stretched = Trunk(-8, 0.14f, 0.1f).Legs(fore: -68, -8, hind: 62, 22)
        .Turn(Head, 2).Turn(Jaw, 42).Turn(Tail, -25).TurnPair(Ear, -35).Scale(Mane, 1.2f);

    private static readonly Pose Tucked = Trunk(0, 0.1f).Legs(fore: -15, 95, hind: -50, 60).Turn(Head, 22).Turn(Tail, -40);

    /// <summary>
    /// The factors on t are whole numbers, so the last moment meets the first. The eyes shut only
    /// while t is within 0.01 of 0.5, about 0.05 s of the 2.4; a sampling that misses that window
    /// loses the blink.
    /// </summary>
    public static Clip Idle { get; } = Cycle("Idle", 2.4f, t => Wagging(Standing, t * 4, 24)
        .Move(Spine, 0, 0.008f * Wave(t * 2), 0).Nudge(Head, 3 * Wave(t * 2, 0.15f), 14 + 9 * Wave(t), 4 * Wave(t, 0.2f))
        .Nudge(Jaw, 5 * Wave(t * 4)).Scale(Mane, 1 + 0.05f * Wave(t * 2, 0.3f))
        .Scale(Eyes, 1, MathF.Abs(t - 0.5f) < 0.01f ? 0.1f : 1, 1), 32);

    /// <summary>
    /// Fore and hind legs swing with opposite signs, and the left of each pair is 0.1 of a stride
    /// out of step with the right, which makes a gallop. Legs cannot serve here, since it gives
    /// both sides one angle.
    /// </summary>
    public static Clip Run { get; } = Cycle("Run", 0.36f, t => Trunk(11 * Wave(t, 0.1f), 0.06f + 0.06f * Wave(t, -0.1f))
        .Turn(Foreleg + Rig.Right, -12 - 52 * Wave(t)).Turn(Foreleg + Rig.Left, -12 - 52 * Wave(t, 0.1f))
        .TurnPair(Forepaw, 34 + 38 * Wave(t, -0.3f))
        .Turn(Hindleg + Rig.Right, 12 + 52 * Wave(t, -0.08f)).Turn(Hindleg + Rig.Left, 12 + 52 * Wave(t, 0.02f))
        .TurnPair(Hindpaw, 12 + 26 * Wave(t, 0.15f))
        .Turn(Head, -9 * Wave(t, 0.15f)).Turn(Jaw, 20).TurnPair(Ear, -26 + 12 * Wave(t, 0.3f)).Turn(Mane, 6 * Wave(t, 0.35f))
        .Turn(Tail, -24 + 14 * Wave(t, 0.35f)).Turn(TailTip, -10 + 20 * Wave(t, 0.5f)));

    /// <summary>A pounce and a snap of the jaws, over and over.</summary>
    public static Clip Attack { get; } = Loop(
        "Attack",
        0.8f,
        (0, Crouched),
        (0.12f, Stretched.Move(Spine, 0, 0.42f, 0.3f).Turn(Spine, -24), Ease.OutQuad),
        (0.24f, Stretched.Move(Spine, 0, 0.4f, 0.5f).Turn(Spine, 6).Turn(Jaw, 0).Turn(Head, 14, 0, 25)),
        (0.48f, Tucked.Move(Spine, 0, 0.25f, 0.12f).Turn(Spine, -20)),
        (0.66f, Crouched, Ease.InQuad));

    /// <summary>A play bow with the tail going, then a look at the player.</summary>
    public static Clip Play { get; } = Once(
        "Play",
        2,
        (0, Standing),
        (0.14f, Bowing.Nudge(Tail, 0, 0, 30)),
        (0.22f, Bowing.Nudge(Tail, 0, 0, -30)),
        (0.3f, Bowing.Nudge(Tail, 0, 0, 30)),
        (0.42f, Stretched.Turn(Spine, -25).Move(Spine, 0, 0.22f, 0), Ease.OutQuad),
        (0.56f, Sitting.Nudge(Head, 0, 45, 18), Ease.InQuad),
        (0.85f, Sitting.Nudge(Head, 0, 50, -16).Turn(Jaw, 18)),
        (1, Standing));

    public static Clip Howl { get; } = Once(
        "Howl", 1.5f, (0, Standing), (0.1f, Crouched), (0.24f, Howling, Ease.OutBack), (0.85f, Howling.Nudge(Head, -12)), (1, Standing));

    /// <summary>
    /// The spine turns on from 0 through -170 to -360. Ending at 0 instead would look the same at
    /// rest, but the wolf would unwind backwards on its way down.
    /// </summary>
    public static Clip Somersault { get; } = Once(
        "Somersault",
        0.8f,
        (0, Crouched),
        (0.4f, Tucked.Move(Spine, 0, 0.75f, 0).Turn(Spine, -170), Ease.OutQuad),
        (0.8f, Crouched.Nudge(Spine, -360), Ease.InQuad),
        (1, Standing.Turn(Spine, -360)));

    /// <summary>
    /// Ends in the very pose that Land starts from, stretched and 0.5 up; change the two together
    /// or the body jumps between them.
    /// </summary>
    public static Clip Jump { get; } = Once("Jump", 0.35f, (0, Crouched), (1, Stretched.Move(Spine, 0, 0.5f, 0), Ease.OutQuad));

    public static Clip Land { get; } =
        Once("Land", 0.35f, (0, Stretched.Move(Spine, 0, 0.5f, 0)), (0.6f, Crouched, Ease.InQuad), (1, Standing));

    /// <summary>Hops back and dwindles to nothing.</summary>
    public static Clip Escape { get; } = Once(
        "Escape",
        0.7f,
        (0, Howling),
        (0.25f, Crouched),
        (0.7f, Tucked.Move(Spine, 0, 0.5f, 0).Turn(Spine, -150).Scale(Spine, 0.6f), Ease.OutQuad),
        (1, Tucked.Move(Spine, 0, 0.3f, 0).Turn(Spine, -330).Scale(Spine, 0), Ease.InQuad));

    /// <summary>Springs out of thin air, braces, and barks a volley.</summary>
    public static Clip Volley { get; } = Computed("Volley", 2, t =>
    {
        var braced = Trunk(3, -0.04f, -0.02f * Wave(t * 12)).Legs(fore: -32, -10, hind: 22, -8)
            .Turn(Head, 4).Turn(Jaw, 30 + 12 * Wave(t * 12)).TurnPair(Ear, -20).Scale(Mane, 1.25f + 0.1f * Wave(t * 6));
        var arriving = Stretched.Move(Spine, 0, 0.7f, -0.8f).Scale(Spine, 0.2f);
        // The clamp ends the arrival at t = 0.18, or 0.36 s, and holds the braced pose from there
        // on. The wag is laid over the blend, so the tail is already going as the wolf appears.
        return Wagging(Pose.Lerp(arriving, braced, Ease.OutCubic.Apply(MathF.Min(t / 0.18f, 1))), t * 4, 16);
    }, 48);

    /// <summary>Gallops a ring round the spot where it appeared.</summary>
    public static Clip Circle { get; } = Computed("Circle", 1.5f, t =>
    {
        float turned = t * 2 * MathF.Tau;
        // The ring opens from its centre over the first seventh of the clip and closes over the
        // last: at t = 0.07 the radius is 1.15 * 0.49, about 0.56.
        float radius = 1.15f * MathF.Min(1, MathF.Min(t, 1 - t) * 7);
        // Yaw and place share one angle, so the wolf faces roughly along its path: at angle 0 it
        // is on the -x side and heads for +z. The 0.7 squeezes the ring sideways into an oval.
        return Pose.Lerp(Tucked, Stretched, 0.6f + 0.5f * Wave(t * 5))
            .Move(Spine, -MathF.Cos(turned) * radius * 0.7f, 0.1f + 0.5f * MathF.Sin(t * MathF.PI), MathF.Sin(turned) * radius)
            .Turn(Spine, -8, turned * Maths.RadToDeg, -14).Scale(Spine, 0.75f);
    }, 40);

    /// <summary>
    /// Starts from the rest pose, so it has to come first in a chain. Positive pitch lowers the
    /// head end: 24 in the bow, -36 when sitting.
    /// </summary>
    private static Pose Trunk(float pitch, float rise, float ahead = 0) => Pose.Rest.Move(Spine, 0, rise, ahead).Turn(Spine, pitch);

    private static Pose Legs(this Pose pose, float fore, float forepaw, float hind, float hindpaw) =>
        pose.TurnPair(Foreleg, fore).TurnPair(Forepaw, forepaw).TurnPair(Hindleg, hind).TurnPair(Hindpaw, hindpaw);

    /// <summary>
    /// The tip follows the same wave shifted by 0.2, so the tail bends like a whip instead of
    /// swinging as one stiff piece.
    /// </summary>
    private static Pose Wagging(Pose pose, float phase, float degrees) =>
        pose.Nudge(Tail, 0, 0, degrees * Wave(phase)).Nudge(TailTip, 0, 0, degrees * Wave(phase, 0.2f));
}
