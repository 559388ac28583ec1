/*
 * Places beams and switches between arenas, so that each fight is followed by a stretch of timing.
 * The two middle arenas hold three waves between them, which keeps fighting short beside the
 * machinery. Heal, Talk and the change of framing come in that order before the boss.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>Clockwork: beams to time and switches to find all through the orrery, with Pyrewing roosting at its hub.</summary>
internal sealed class Chapter17 : IChapterScript
{
    /// <summary>
    /// Used for the opening wave alone, where it is repeated three times.
    /// </summary>
    private static readonly Arrival Stack = new(Foes.Gunner) { InFormation = true };

    public int Index => 17;

    /// <summary>
    /// Lasers is given 2, then 3, then 2, so the middle stretch has the highest count. Pyrewing's
    /// wave is the only one in its arena and has no minions. ToWin must name the foe that this wave
    /// brings.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Orrery")
        .Opening(
            Say.Oriel("This engine turned the days once. He has set it to hold the moon before the sun, for good."),
            Say.Rynn("The beams keep time. Count, then run."))
        .Walk(4).Lasers(2).LaserFence()
        .Arena(22, Wave.Of(Stack, 3), Wave.Of(Foes.ShieldBearer, 2).And(Foes.Flyer))
        .Ferry(10, rise: 3).Lasers(3).LaserFence(9).SunkenBridge()
        .Arena(22, Wave.Of(Foes.Summoner).And(Foes.StealthDog, 2))
        .Lasers(2).Step(-1.5f).Gate().Heal(0.6f)
        .Talk(Say.Wisp("That is not the sun in the middle. The sun does not preen."))
        .Framing(Chapter.SkyFraming)
        .Arena(28, Wave.Boss(Foes.Pyrewing))
        .ToWin(Goals.Defeat(Foes.Pyrewing))
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.4f), Goals.Within(280))
        .Ending(
            Say.Rynn("The wheels are turning again, but the moon has cracked under the strain."),
            Say.Oriel("Then that is your road. I am sending up the skiff."));
}
