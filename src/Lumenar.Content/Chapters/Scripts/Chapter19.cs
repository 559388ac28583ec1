/*
 * Runs three short arenas and then the final boss, with a spring, ice or lasers between them. The
 * arrivals are Chapter05's pack leader and Chapter07's ring, declared again here, so tuning them
 * in one chapter does not change the other. Heal(1) and NoWayBack come before the last talk, so
 * Vexor is met after the rest.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>The gauntlet: one hall for each world behind, with that world's traps and enemies, and then Vexor.</summary>
internal sealed class Chapter19 : IChapterScript
{
    private static readonly Arrival Ring = new(Foes.Flyer) { InFormation = true };
    /// <summary>
    /// Comes once, in the second arena, beside one plain hound.
    /// </summary>
    private static readonly Arrival PackLeader = new(Foes.BitingDog) { IsElite = true };

    public int Index => 19;

    /// <summary>
    /// IsWaiting is carried along by And, so all four of the first arena's enemies are found
    /// standing, not just the ShieldBearer. The first star is RevivesBelow(2), where the chapters
    /// before this one ask for NeverDefeated. Vexor has no minions, and ToWin must name him.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Eclipse Throne")
        .Opening(
            Say.Vexor("Every flame I keep here will burn for ever. Can you promise as much for yours?"),
            Say.Rynn("No. That is why we hand it on."))
        .Walk(4)
        .Arena(22, Wave.Waiting(Foes.ShieldBearer).And(Foes.Gunner).And(Foes.Fenvik, 2))
        .Spring(gap: 10, rise: 2)
        .Arena(22, Wave.Of(PackLeader).And(Foes.BitingDog), Wave.Of(Ring, 3))
        .Ice().Step(1.2f)
        .Arena(22, Wave.Of(Foes.SpiderMother).And(Foes.GuardSpider).And(Foes.StealthDog))
        .Lasers(2).Heal(1).NoWayBack().Step(-1.2f).Stroll()
        .Talk(
            Say.Oriel("Master. It is Oriel. Let them go; it has been dark long enough."),
            Say.Vexor("I let one go, boy. Draw, knight."))
        .Arena(30, Wave.Boss(Foes.Vexor))
        .ToWin(Goals.Defeat(Foes.Vexor))
        .Stars(Goals.RevivesBelow(2), Goals.KeepHealth(0.3f), Goals.Combo(15))
        .Ending(
            Say.Vexor("The glass is breaking. They will all go out, one day. Every one."),
            Say.Rynn("And someone will light them again. Here. Hold mine a while."),
            Say.Vexor("It is warm. I had forgotten that they were warm."),
            Say.Oriel("A thousand lights, coming down over the sea like snow. And there is the sun. Come home, all three of you."),
            Say.Wisp("By way of the gorge, please. I have unfinished business with a rib."));
}
