/*
 * Puts most of the fighting on ferries: one arena at the start, then three crossings, of which the
 * first and last carry waves and the middle one is a rest after Heal. Waves passed to Ferry are
 * built just like those of an Arena. Ring is shared by the arena and both fighting ferries.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>Hardly any ground: ferries cross the gorge through the leviathan's ribs while rings of flyers come down on them.</summary>
internal sealed class Chapter07 : IChapterScript
{
    private static readonly Arrival Ring = new(Foes.Flyer) { InFormation = true };

    public int Index => 7;

    /// <summary>
    /// Framing(Chapter.SkyFraming) is set before the first ferry and Framing() with no argument
    /// follows the last, so keep the crossings between the two. The waves list 23 arrivals against
    /// the 20 of Goals.Kills.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("Leviathan Gorge")
        .Opening(
            Say.Rynn("No, you may not take one home."),
            Say.Wisp("Not even a small rib? Oh. Those are not birds up there, are they?"))
        .Walk(5)
        .Arena(22, Wave.Of(Foes.Flyer, 2), Wave.Of(Ring, 3))
        .Framing(Chapter.SkyFraming)
        .Ferry(26, rise: 2, Wave.Of(Ring, 3), Wave.Of(Foes.Flyer, 2).And(Foes.Grunt, 2))
        .Heal().Pit().Ferry(12, rise: 2.5f)
        .Ferry(30, rise: -3, Wave.Of(Foes.Gunner, 2).And(Foes.Grunt, 2), Wave.Of(Ring, 4), Wave.Of(Foes.Fenvik).And(Foes.Flyer, 2))
        .Framing().Walk(4)
        .Stars(Goals.NeverDefeated, Goals.Within(240), Goals.Kills(20))
        .Ending(
            Say.Vexor("You are tired, little knight. I remember how heavy that lantern gets. Sleep."),
            Say.Wisp("Rynn? Rynn! Wake up!"));
}
