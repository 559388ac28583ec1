/*
 * Supplies the clips for taking blows, dying, reviving and being held, bitten or blown about.
 * Plain reactions are taken from the shared BipedMotions and copied under this class's state
 * names, while those that show the weapon or end in a special pose are keyed here. Fallen,
 * Wrestling and Braced are the poses where clips meet, so editing one changes several clips
 * together.
 */
namespace Lumenar.Content.Fighters.Heroes.Moves;

// Being hit, held and killed.
public sealed partial class HeroMotions
{
    /// <summary>
    /// The wrist is given outright here, whereas Sword would work it out from the lean of the body.
    /// </summary>
    private Pose Fallen => common.Lying.Arm(Rig.Right, -4, 6, 30, wrist: 88);

    private void AddHurts()
    {
        Add("Hurt1", common.Flinch(), seconds: 0.28f);
        Add("Hurt2", common.Launched(), seconds: 0.62f);
        Add("Hurt3", common.Spun(), seconds: 0.75f);
        Add("WakeUp", common.GetUp(), seconds: 0.42f);
        Add("Stun", common.Dizzy());

        var struck = body.Stand(0.1f, -0.4f, 0.2f, shift: -0.15f, tilt: -14).Torso(-24, 20, nod: -40).Arms(30, 25, 45, 50);
        var kneeling = body.Stand(0.54f, -0.5f, 0.3f, tilt: 12).Torso(26, 10, nod: 50).Sword(70, 30, -50).Fist(20, 30);
        Once("Dead2", 1.3f, (0, struck), (0.14f, struck.Whirl(flip: -8), Ease.OutCubic), (0.4f, kneeling), (0.64f, kneeling),
            (0.92f, Fallen, Ease.InQuad));
        // Reads the dictionary, so Dead2 has to be registered first; otherwise the lookup throws.
        Add("Dead1", this["Dead2"]);
        // One key is enough to hold a still pose for the whole clip.
        Once("WillDead", 1, (0, Fallen));

        var lifted = common.Tumbling(-55, height: 1.3f).Legs(-20, 50, -5, 65).Torso(-22, nod: -50).Arms(-35, 15, 35, 60);
        var kindled = Airborne(-4).Legs(-6, 18, 30, 70).Torso(-12, 20, nod: -20).Sword(160, 10, 88).Fist(-20, 30, 35).Shift(0.55f);
        Once("Relive", 1.2f, (0, Fallen), (0.4f, lifted), (0.58f, kindled, Ease.OutBack), (0.76f, kindled), (0.88f, Alighted, Ease.InQuad),
            (1, Ready));
    }

    private void AddHolds()
    {
        var dangle = common.Dangle();
        // One pose sequence serves five states, each as a copy with its own name because clips are
        // stored by name.
        foreach (string state in (string[])["Controlled", "BindStart", "BindFlyState", "Binding", "WindMiddle"])
            Add(state, dangle);

        Once("BindDrop", 0.3f, (0, Tucked), (1, Falling));
        Once("BindOver", 0.8f, (0, Fallen), (0.4f, Fallen), (0.75f, Alighted), (1, Ready));
        Once("BindDivorce", 0.45f, (0, Alighted), (0.5f, Alighted), (1, Ready));

        // Ends on Wrestling(0), where the Struggle cycle begins and where StruggleDivorce and
        // StruggleDead also start. Wrestling moves the legs by opposite amounts, so one draws up
        // as the other stretches.
        Once("BittenStart", 0.22f, (0, Ready), (1, Wrestling(0), Ease.InQuad));
        Cycle("Struggle", 0.45f, Wrestling);
        var kicking = common.Tumbling(-100, height: 0.36f).Legs(100, 5, 88, 12).Torso(24).Arms(-30, 40, 30, 70);
        Once("StruggleDivorce", 0.55f, (0, Wrestling(0)), (0.25f, kicking, Ease.OutCubic), (0.7f, Alighted), (1, Ready));
        Add("StruggleOver", common.GetUp());
        Once("StruggleDead", 0.7f, (0, Wrestling(0)), (1, Fallen));

        Cycle("WindIdle", 0.3f, t => Braced.Nudge(Biped.Chest, 2 * Clips.Wave(t)));
        // Four fifths of the running time makes the steps 1.25 times as quick. Fist follows the
        // pose from Running and so replaces the swinging free arm with one held up in front.
        Cycle("WindRun", RunSeconds * 0.8f, t => Running(t).Nudge(Biped.Chest, 10).Fist(110, 85));
        Once("Adsorption", 1.1f, (0, Ready), (0.15f, Braced), (0.6f, Braced.Whirl(flip: -14)), (1, Fallen, Ease.InQuad));
    }

    private Pose Braced => body.Stand(0.36f, -0.35f, 0.62f, shift: -0.15f, tilt: -8).Torso(14, 20, nod: 25).Sword(20, 40, -45).Fist(95, 95);

    /// <summary>On its back, holding jaws off with both arms.</summary>
    private Pose Wrestling(float t) => common.Tumbling(-76, height: 0.24f).Torso(14 + 8 * Clips.Wave(t), 14 * Clips.Wave(t, 0.25f))
        .Arm(Rig.Right, 50 + 14 * Clips.Wave(t), 60 - 25 * Clips.Wave(t), 12, 70).Arm(Rig.Left, 60 - 14 * Clips.Wave(t), 50, 12)
        .Legs(35 + 25 * Clips.Wave(t), 70, 45 - 25 * Clips.Wave(t), 85);
}
