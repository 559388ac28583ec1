/*
 * Equips the player for the QTE with a camera, damage, event points and the skill phases for its
 * start, runs and end, and links the matching animation states. AddQte runs in the constructor,
 * while LinkQte waits for BuildController, when the states are in the machine. Both lean on
 * QteRuns, whose order gives each run its index among the skills and its value in the run
 * parameter.
 */
namespace Lumenar.Content.Fighters.Heroes.Building;

// The finisher: an uppercut that takes the boss into the sky, flurries for as long as the player taps, and a blow that sends it down.
public sealed partial class PlayerBuilder
{
    /// <summary>
    /// A further name gets its state, event point and links by itself, but needs a Flurry call of
    /// its own in AddQte and a clip in body.Motions.
    /// </summary>
    private static readonly string[] QteRuns = ["QTERun0", "QTERun1", "QTERun2", "QTERun3"];

    private void AddQte()
    {
        Player.qteCamera = HeroCameras.AddQte(Root, body.Light);
        // Sits on the camera's own node, so switching the camera on or off is what hides or
        // restores the shadow.
        Player.qteCamera.Node.Add(new HidesWhileOn(Player.shadowTf!));
        Player.qteCameraAnimator = Player.qteCamera.Get<QTECamera>();

        // From any higher, a player who is still tapping hangs in the air and the camera misses the boss's crash.
        Player.qteDownHeight = 1.2f;
        Player.qteDamage = new Blow(Power: 0.45f) { IsSkill = true, Effect = HurtEffectType.Hack, HitSound = HitSounds.Slash }.ToPoint();
        Player.CurQTEs = new QTE { QTERun = [.. QteRuns.Select(_ => new AnimationEventPoint())] };
        Player.qteSkills = new QTESkills
        {
            startSkill = AddPhase(HeroClips.QteStart)
                .Play(0, Sfx.Charge).Spawn(0, HeroEffects.Gathering, Middle)
                .Arc(0.78f, body.Light, radius: 2.6f, roll: 90, height: 1.4f, pitch: -20)
                .Play(0.8f, Sfx.Uppercut).Shake(0.8f, 0.2f).Spawn(0.8f, HeroEffects.Pillar, Vector3.UnitZ),
            runSkills =
            [
                Flurry(0, (0.22f, -70, 0.8f), (0.52f, 60, 0.9f), (0.84f, -115, 1)),
                Flurry(1, (0.2f, -20, 2.2f), (0.72f, 160, 1.6f)),
                Flurry(2, (0.25f, -90, 1.2f), (0.5f, -80, 1.4f), (0.75f, -100, 1.2f)),
                Flurry(3, (0.2f, 100, 1), (0.5f, -35, 1.2f), (0.8f, 125, 0.9f)),
            ],
            endSkill = AddPhase(HeroClips.QteEnd)
                .Play(0.05f, Sfx.Ultimate).Spawn(0.2f, HeroEffects.Gathering, new Vector3(0, 4.4f, 0))
                .Arc(0.6f, body.Light, radius: 5.2f, roll: -90, height: 2, ahead: 0.4f, seconds: 0.4f)
                .Play(0.64f, Sfx.HeavySlam).Spawn(0.64f, HeroEffects.Nova, new Vector3(0, 1.4f, 2.6f))
                .At(0.76f, new SetBossDown()),
        };
    }

    /// <summary>
    /// A crescent starts 0.06 ahead of the listed time and its swing sounds on it: the first cut of
    /// run 0 shows from 0.16 and sounds at 0.22. Times therefore must not be below 0.06. A roll
    /// above zero takes Swing2, and zero or less takes Swing1.
    /// </summary>
    private NormalSkill Flurry(int run, params (float Time, float Roll, float Ahead)[] cuts)
    {
        var phase = AddPhase(QteRuns[run]);
        foreach (var (time, roll, ahead) in cuts)
            phase.Arc(time - 0.06f, body.Light, radius: 2.7f, roll, height: 1.4f, ahead).Play(time, roll > 0 ? Sfx.Swing2 : Sfx.Swing1);

        return phase;
    }

    private void LinkQte()
    {
        Machine.From(HeroClips.QteStart, QteRuns[0]).When(HeroClips.QteStartParameter, true).AtExitTime(1).Cut();
        for (int run = 0; run < QteRuns.Length; run++)
        {
            // The runs form a ring, 0 to 1, 1 to 2, 2 to 3 and 3 back to 0. Each links only to its
            // successor, so a parameter that skips from 0 to 2 meets no link.
            int next = (run + 1) % QteRuns.Length;
            Machine.From(QteRuns[run], QteRuns[next]).When(HeroClips.QteRunParameter, next).Cut(QuickBlend);
        }
    }
}
