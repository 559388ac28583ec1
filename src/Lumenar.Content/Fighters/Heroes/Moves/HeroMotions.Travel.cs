/*
 * Builds the clips for getting about: running, jumps, rolls, pushing, climbing, opening, riding
 * and shooting. Running is also the source of the Run clip, which the constructor makes before it
 * calls AddJumps, AddErrands and AddRacing, because these copy Run and Walk under further names.
 * Cycle lengths are derived from leg length and speed, so that the feet keep pace with the ground.
 * Rising, Falling, Tucked and Alighted are shared by clips here and elsewhere in the class.
 */
namespace Lumenar.Content.Fighters.Heroes.Moves;

// Running, jumping, pushing, climbing and riding.
public sealed partial class HeroMotions
{
    /// <summary>Leg lengths covered by two steps of the run.</summary>
    private const float RunStride = 3.9f;
    private const float ShotSeconds = 0.24f;

    /// <summary>Sunk on one knee with a hand on the ground and the weapon flung back.</summary>
    public Pose Alighted => body.Stand(0.56f, -0.55f, 0.36f, tilt: 26).Torso(26, 18).Sword(-62, 10, -196, spread: 20).Fist(62, 8);

    /// <summary>
    /// Distance over speed: with a leg length of 1 and a speed of 7, the cycle lasts 3.9 / 7, about
    /// 0.56 seconds. It reads body and runSpeed, so the constructor must set both before using it.
    /// </summary>
    private float RunSeconds => RunStride * body.LegLength / runSpeed;
    private static Pose Rising => Airborne(8).Legs(-16, 22, 78, 105).Torso(-4, 16).Sword(-48, 18, -140).Fist(105, 50);
    private static Pose Falling =>
        Airborne(4).Legs(-4, 48, 38, 40).Torso(10, 20, nod: 14).Sword(-70, 25, -180, spread: 30).Fist(85, 35, 35);
    private static Pose Tucked => Airborne(20).Legs(115, 140, 125, 140).Torso(36, nod: 50).Sword(-20, 40, -140).Fist(70, 95).Shift(0.1f);

    private Pose Running(float phase)
    {
        // Drives the arms in opposition: at swing 1 the free arm is at 80 and the sword arm at
        // -53, at swing -1 they are at -36 and -31. The chest bobs on twice the phase, once for
        // each of the two steps.
        float swing = Clips.Wave(phase, -0.25f);
        return body.Gait(phase, RunStride, planted: 0.26f, lift: 0.5f, tilt: 20)
            .Torso(11 + 2.5f * Clips.Wave(phase * 2), 10 + 13 * swing)
            .Sword(-42 - 11 * swing, 22, -172 - 5 * Clips.Wave(phase * 2, 0.2f), spread: 14)
            .Fist(22 + 58 * swing, 88 + 12 * swing);
    }

    private void AddJumps()
    {
        var apex = Airborne(10).Legs(20, 100, 80, 110).Torso(10, 18).Sword(-58, 22, -165, spread: 22).Fist(75, 60, 25);
        Once("JumpUp1", 0.34f, (0, Rising), (0.4f, Rising), (1, apex));
        Once("JumpFly0", 0.3f, (0, apex), (1, Falling));
        // Stops at 290 degrees, which is the same attitude as the -70 where JumpFly1 begins. The
        // fall then turns the last 70 degrees to upright instead of unwinding the flip.
        Once("JumpUp2", 0.3f, (0, Tucked), (1, Tucked.Whirl(flip: 290), Ease.Linear));
        Once("JumpFly1", 0.22f, (0, Tucked.Whirl(flip: -70)), (1, Falling, Ease.OutCubic));

        // Short, because the hero cannot be steered until it is over.
        var landed = body.Stand(0.36f, -0.3f, 0.3f, tilt: 20).Torso(18, 18).Sword(-45, 25, -180, spread: 20).Fist(50, 60);
        Once("JumpDown", 0.085f, (0, landed));

        var hopping = Airborne(14).Legs(30, 85, 62, 60).Torso(20, 10).Sword(35, 60, 55).Fist(70, 60);
        var skidding = body.Stand(0.36f, -0.6f, 0.4f, tilt: 22).Torso(14, 20).Sword(10, 55, 15).Fist(60, 40);
        // Ends only 60 percent of the way back to Ready, leaving the rest of the recovery to
        // whatever is played next.
        Once("BackJump", 0.44f, (0, hopping), (0.55f, hopping.Whirl(flip: -12)), (0.75f, skidding), (1, Pose.Lerp(skidding, Ready, 0.6f)));

        // A whole turn per cycle brings the end back to the start, so the loop has no seam. The
        // clip is kept in a variable to be copied for PlotRollLoop below.
        var roll = Clips.Cycle("RollLoop0", 0.36f, t => Tucked.Whirl(flip: 360 * t));
        Add(roll);
        Cycle("RollLoop1", 0.6f, t => Airborne(62).Legs(-6, 14, 8, 40).Torso(-6).Sword(-30, 10, -195).Fist(160 + 4 * Clips.Wave(t), 10));
        Add("PlotRollLoop", roll);
        Add("PlotRun", Run);
        Add("PlotWalk", Walk);
    }

    private void AddErrands()
    {
        Cycle("SokobanReady", 1.4f, t => Shoving(body.Stand(0.2f + 0.01f * Clips.Wave(t), -0.5f, 0.15f, tilt: 16)));
        // The stride of 1.5 appears in both the duration and the gait; change them together or the
        // feet will slide. With a leg length of 1 the cycle takes 1.5 / 2.2, about 0.68 seconds.
        Cycle("SokobanMove", 1.5f * body.LegLength / WalkSpeed, t => Shoving(body.Gait(t, 1.5f, planted: 0.6f, lift: 0.14f, tilt: 24)));

        var reaching = Airborne(4).Legs(0, 25, 70, 95).Torso(-4, nod: -20).Arms(160, 15, 10);
        var hauling = Airborne(14).Legs(80, 110, 0, 40).Torso(20).Arms(70, 95, 20);
        var vaulting = Airborne(34).Legs(95, 130, 110, 125).Torso(24).Arms(35, 10, 15).Shift(-0.35f);
        Once("ClimbWallHigh", 0.7f, (0, reaching), (0.2f, hauling), (0.36f, reaching), (0.52f, hauling), (0.72f, vaulting), (1, Ready));
        Once("ClimbWallLow", 0.45f, (0, hauling), (0.55f, vaulting), (1, Ready));

        var gripping = body.Stand(0.14f, -0.4f, 0.35f, shift: 0.12f).Torso(10, 30).Sword(-25, 30, -150).Fist(115, 15);
        var pulled = body.Stand(0.34f, -0.4f, 0.35f, shift: -0.1f).Torso(18, 8).Sword(-40, 30, -170).Fist(35, 60);
        Once("Open0_Open", 0.8f, (0, Ready), (0.35f, gripping), (0.62f, pulled, Ease.InQuad), (0.78f, pulled), (1, Ready));
        // Closing plays the two opening poses in reverse order, pushing where the other pulls.
        Once("Open0_Close", 0.8f, (0, Ready), (0.35f, pulled), (0.62f, gripping, Ease.InQuad), (0.78f, gripping), (1, Ready));
        Add("Open1", this["Open0_Open"]);

        static Pose Shoving(Pose legs) => legs.Torso(14, nod: 10).Arms(85, 60, 8, -60).Shift(0, -0.35f);
    }

    private void AddRacing()
    {
        Cycle("Stand", 1.1f, Riding);
        Cycle("Down", 1.1f, Ducking);
        Add("RaceRun", Run);
        AddShot("Shoot", Riding);
        AddShot("DownShoot", Ducking);
        // Halving t covers one step, half the running cycle, within a single shot.
        AddShot("RunShoot", t => Running(t / 2));
        AddShot("JumpShoot", _ => Falling);

        Pose Riding(float t) => body.Stand(0.24f + 0.02f * Clips.Wave(t), -0.46f, 0.42f, tilt: 10)
            .Torso(10, 34).Sword(-45 + 4 * Clips.Wave(t, 0.2f), 20, -168, spread: 18).Fist(60 + 5 * Clips.Wave(t, 0.1f), 45);

        Pose Ducking(float t) => Alighted.Shift(0.012f * Clips.Wave(t * 2)).Nudge(Biped.Chest, 8);
    }

    /// <summary>The free hand thrusts out level and kicks up as the bolt leaves it.</summary>
    private void AddShot(string state, Func<float, Pose> stance)
    {
        // Added in full to the elbow and by a third to the upper arm: at 0.6 the elbow reaches 6 +
        // 24 = 30 and the arm rises by 8.
        var recoil = new Curve((0, -10), (0.45f, 0), (0.6f, 24), (1, 4));
        Add(Clips.Computed(state, ShotSeconds, t =>
        {
            var pose = stance(t);
            // The arm hangs from the chest, which leans with the hips, so both leans are added
            // back to keep the thrust level. In Falling, 4 and 10 make 14, and at 0.45 the arm is
            // set to 100.
            float lean = pose[Biped.Hips].Angles.X + pose[Biped.Chest].Angles.X;
            return pose.Fist(86 + lean + recoil.At(t) / 3, 6 + recoil.At(t), spread: 0);
        }, samples: 12));
    }
}
