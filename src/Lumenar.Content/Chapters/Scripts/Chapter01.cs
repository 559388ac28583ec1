/*
 * Lays out the chapter at index 1 as one chain of calls, each starting where the last one ended,
 * so moving a call shifts all that follows it. It sets no goal of its own, which leaves the
 * default of reaching the end.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>The legs: up the stacked cargo of the night market, over its gaps, and down again by a spring.</summary>
internal sealed class Chapter01 : IChapterScript
{
    private static readonly Arrival Foreman = new(Foes.Fenvik) { IsElite = true, FromLeft = false };

    public int Index => 1;

    /// <summary>
    /// ChapterBook can also run this for a map place that has no script, so it should not count on
    /// the chapter's index. The pit of 2.2 and step of 1.2 stay within the jump limits of 3.2 and
    /// 1.6.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Night Market")
        .Opening(
            Say.Wisp("The scent goes through the market. Fish, tar, more fish... and stolen light!"),
            Say.Rynn("The street is blocked with cargo. We go over the top."))
        .Walk(6)
        .Arena(22, Wave.Of(Foes.Grunt, 4), Wave.Of(Foes.Fenvik).And(Foes.Grunt, 2))
        .Crate(push: 0, teachesClimbing: true)
        .Pit(2.2f).Step(1.2f)
        .Arena(
            [new(9), new(9, 1.2f), new(8, -1.2f)],
            Wave.Waiting(Foes.Grunt, 3),
            Wave.Of(Foes.Fenvik, 2).And(Foes.Grunt, 2),
            Wave.Of(Foes.Grunt, 4))
        .Heal()
        .Crate(push: 3)
        .Pit().Lay(6, FloorLook.Bridge)
        .Arena(22, Wave.Waiting(Foes.Fenvik, 2), Wave.Of(Foes.Grunt, 4).And(Foes.Fenvik))
        .Guide(16, rise: -3).Spring(gap: 9, rise: -4.4f)
        .Arena(Wave.Of(Foes.Grunt, 4), Wave.Of(Foes.Fenvik, 2).And(Foes.Grunt, 2), Wave.Of(Foreman).And(Foes.Grunt, 3))
        .Walk(4)
        .Stars(Goals.NeverDefeated, Goals.Within(240), Goals.Combo(20))
        .Ending(
            Say.Oriel("I see the market beacon from here! But the fishers say a lamp is moving under the water, out by the old galleon."),
            Say.Wisp("Lamps do not swim. I checked."));
}
