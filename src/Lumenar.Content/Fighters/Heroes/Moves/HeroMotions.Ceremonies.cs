/*
 * Registers the one-off clips for entrances, victories, changes of form and the boss finish,
 * adding them to the dictionary that the class indexes by state name. The constructor runs
 * AddCeremonies and AddQte last, and both build local poses that go into Once as keys of time
 * fraction, pose and optional easing. Times run from 0 to 1 and are stretched over the clip's
 * seconds. A state name may be added only once, since Dictionary.Add throws on a duplicate. Poses
 * are relative to the fighter's own spot, so Shift moves the figure within the clip.
 */
namespace Lumenar.Content.Fighters.Heroes.Moves;

// Arriving, winning, transforming and finishing a boss.
public sealed partial class HeroMotions
{
    /// <summary>When the entrance touches the ground.</summary>
    public const float Touchdown = 0.26f;

    /// <summary>Upright with the weapon raised like a beacon.</summary>
    public Pose Triumphant => body.Stand(0.04f, -0.24f, 0.22f).Torso(-8, 26, nod: -16).Sword(72, 22, 66, spread: 6).Fist(-18, 75, 28);

    /// <summary>
    /// The low crouch that winds up both the change of form and the leap of QTEStart; each then
    /// sinks it a little further before the release.
    /// </summary>
    private Pose Gathered => body.Stand(0.4f, -0.42f, 0.36f, tilt: 16).Torso(26, 35, nod: 20).Sword(-50, 20, -178).Fist(50, 100);

    private void AddCeremonies()
    {
        // A pitch of -220 aims the same way as 140, but lies only 24 degrees from the -196 of
        // Alighted, so the blade doesn't swing round on landing.
        var diving = Airborne(24).Legs(-10, 30, 75, 120).Torso(14, 16).Sword(-70, 10, -220).Fist(50, 10);
        var saluting = body.Stand(0.08f, -0.26f, 0.28f).Torso(0, 10).Sword(50, 85, 88).Fist(-10, 50);
        // The dive starts 7 up and 2.6 behind. Its keys straddle Touchdown: 0.25 is still just off
        // the ground and 0.29 is the crouch, so contact falls near 0.26 of 1.25 seconds, about
        // 0.33 seconds in.
        Once(
            "ComeIn",
            1.25f,
            (0, diving.Shift(7, -2.6f)),
            (Touchdown - 0.01f, diving.Shift(0.1f), Ease.Linear),
            (Touchdown + 0.03f, Alighted, Ease.OutCubic),
            (0.58f, Alighted.Shift(0.03f)),
            (0.78f, saluting),
            (0.84f, saluting),
            (1, Ready, Ease.OutCubic));

        var twirling = body.Stand(0.1f, -0.26f, 0.28f).Torso(4, 20).Sword(55, 35, 20, sweep: 25).Fist(-10, 60);
        // Two full turns look like none in a still pose; the spin comes from blending the angle
        // between keys. Later keys must therefore keep the 720, as raised and the last key of
        // ShowTime do, or the hand would spin back.
        var twirled = twirling.Nudge(Biped.Hand + Rig.Right, 720);
        var raised = Triumphant.Nudge(Biped.Hand + Rig.Right, 720);
        Once("Win0", 1.5f, (0, Ready), (0.12f, twirling), (0.5f, twirled, Ease.Linear), (0.72f, raised, Ease.OutBack), (1, raised));
        Once("ShowTime", 0.9f, (0, Ready), (0.2f, twirling), (0.8f, twirled, Ease.Linear), (1, Ready.Nudge(Biped.Hand + Rig.Right, 720)));
        Once("CG1", 1.6f, (0, Ready), (0.25f, saluting), (0.75f, saluting.Nudge(Biped.Head, 18)), (1, Ready));
        Once("CG2", 1.6f, (0, Ready), (0.3f, Triumphant, Ease.OutBack), (0.8f, Triumphant), (1, Ready));

        var unleashed = Airborne(-12).Legs(-22, 35, -5, 55).Torso(-22, 30, nod: -35).Arms(-35, 25, 70, 60).Shift(0.7f);
        Once("ChangeWolfMan", 0.9f, (0, Ready), (0.2f, Gathered), (0.45f, Gathered.Shift(-0.05f)), (0.7f, unleashed, Ease.OutCubic),
            (1, unleashed));
        // Starts from the pose in which ChangeWolfMan ends, so a change to one end should be
        // matched at the other.
        Once("WolfToNormal", 0.7f, (0, unleashed), (0.3f, Alighted, Ease.InQuad), (0.65f, Alighted), (1, Ready));
    }

    private void AddQte()
    {
        var soaring = Airborne(-6).Legs(-14, 16, 70, 110).Torso(-14, -25).Sword(165, 6, 105).Fist(-35, 30);
        Once("QTEStart", 0.8f, (0, Ready), (0.25f, Gathered), (0.72f, Gathered.Shift(-0.08f)),
            (0.86f, soaring.Shift(0.6f, 0.5f), Ease.InQuad), (1, soaring.Shift(3.2f, 0.8f), Ease.Linear));

        var high = AirCuts.High;
        var low = AirCuts.Low;
        var level = AirCuts.Level;
        Once(
            "QTERun0",
            0.8f,
            (0, high),
            (0.1f, high.Shift(0.3f)),
            (0.24f, low.Shift(0, 0.7f), Ease.InQuad),
            (0.4f, low.Shift(-0.2f, 0.5f)),
            (0.54f, soaring.Shift(0.5f, 0.8f), Ease.InQuad),
            (0.72f, high.Shift(0.8f, 0.4f)),
            (0.86f, low.Shift(0.1f, 0.9f), Ease.InQuad),
            (1, low.Shift(0, 0.2f)));

        // Through the boss, and back again.
        Once(
            "QTERun1",
            0.85f,
            (0, high.Shift(0, -0.5f)),
            (0.1f, level.Shift(0, -0.8f)),
            (0.28f, low.Shift(0.2f, 5), Ease.OutCubic),
            (0.52f, high.Whirl(spin: 180).Shift(0.8f, 5.3f)),
            (0.62f, level.Whirl(spin: 180).Shift(0.8f, 5)),
            (0.8f, low.Whirl(spin: 180).Shift(0, -0.6f), Ease.OutCubic),
            (1, high.Whirl(spin: 360)));

        // Computed from t because the turning never pauses at a key: three flips in 0.8 seconds,
        // while the sine carries the body out and back. At t 0.5 it has turned 540 degrees and is
        // 1 up and 1 ahead; at both ends the offset returns to about 0.
        Add(Clips.Computed("QTERun2", 0.8f,
            t => AirCuts.Wheel.Whirl(flip: 1080 * t).Shift(MathF.Sin(t * MathF.PI), MathF.Sin(t * MathF.PI))));
        Once(
            "QTERun3",
            0.8f,
            (0, low.Shift(-0.4f)),
            (0.1f, low.Shift(-0.6f, 0.2f)),
            (0.22f, soaring.Shift(0.7f, 0.9f), Ease.InQuad),
            (0.36f, high.Shift(0.9f, 0.3f)),
            (0.52f, level.Whirl(spin: -360).Shift(0.3f, 1), Ease.InQuad),
            (0.68f, low.Whirl(spin: -360).Shift(-0.3f, 0.4f)),
            (0.82f, soaring.Whirl(spin: -360).Shift(0.6f, 0.8f), Ease.InQuad),
            (1, high.Whirl(spin: -360)));

        // The weapon swells into a great blade of light for the last blow.
        string hand = Biped.Hand + Rig.Right;
        // Scaling the hand enlarges what it holds. The blade grows between 0.2 and 0.44, where the
        // unscaled soaring blends into poised, and shrinks again on the way to the unscaled
        // Falling.
        var poised = soaring.Shift(1.5f, -0.5f).Scale(hand, 1.3f, 1.8f, 2.2f);
        var drawn = high.Shift(1.7f, -0.6f).Scale(hand, 1.3f, 2, 2.6f);
        var cleaving = low.Shift(0.2f, 0.8f).Scale(hand, 1.3f, 2, 2.6f);
        Once("QTEEnd", 1.9f, (0, low), (0.2f, soaring.Shift(1.3f, -0.5f), Ease.OutCubic), (0.44f, poised), (0.57f, drawn),
            (0.65f, cleaving, Ease.InCubic), (0.8f, cleaving.Shift(-0.2f)), (1, Falling));
    }
}
