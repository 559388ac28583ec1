/*
 * Fills in the second chapter through one chain of calls on the Chapter handed to Write: name and
 * opening talk, then ground and fights in the order they are met, then goals and closing talk.
 * Each Wave is built in place from an enemy and a count. The chain's result is dropped, so the
 * script is kept only by the chapter passed in.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>
/// The harbour's machinery: a gate, a sunken bridge and a ferry lead out to Hollowmaw, where Wisp shows what it can become.
/// </summary>
internal sealed class Chapter02 : IChapterScript
{
    /// <summary>
    /// Marks a single Fenvik as elite; those passed as plain Foes.Fenvik are not affected.
    /// </summary>
    private static readonly Arrival Bosun = new(Foes.Fenvik) { IsElite = true };

    public int Index => 2;

    /// <summary>
    /// Hollowmaw's wave has no And, so it fights without minions. ToWin must name the same foe as
    /// Wave.Boss, or winning would hang on an enemy that no wave brings.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Drowned Lamp")
        .Opening(
            Say.Oriel("The sea locks still answer to a lantern. Work the switches, and the old ferry will take you out."),
            Say.Wisp("Whatever ate the light is big. If it goes badly, Rynn, lend me your flame. I can be big too."),
            Say.Rynn("You are the size of my boot."))
        .Walk(5)
        .LookAhead().Gate()
        .Arena(Wave.Waiting(Foes.Grunt, 3), Wave.Of(Foes.Fenvik, 2).And(Foes.Grunt, 2))
        .SunkenBridge()
        .Arena(22, Wave.Of(Foes.Grunt, 3), Wave.Of(Bosun).And(Foes.Grunt, 2))
        .Ferry(24, rise: 0, Wave.Of(Foes.Grunt, 3), Wave.Of(Foes.Fenvik, 2).And(Foes.Grunt, 2))
        .Heal(0.5f).Walk(3)
        .Tower()
        .Arena(Wave.Of(Foes.Fenvik, 2), Wave.Boss(Foes.Hollowmaw))
        .ToWin(Goals.Defeat(Foes.Hollowmaw))
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.5f), Goals.Combo(15))
        .Ending(
            Say.Wisp("Size of your boot, was it?"),
            Say.Vexor("Keep that spark, little knight. I hold a thousand more, and every road to me is dark."),
            Say.Rynn("That voice wore a lantern once. To the great bridge, Wisp. Run."));
}
