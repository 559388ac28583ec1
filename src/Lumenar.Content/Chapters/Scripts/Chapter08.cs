/*
 * Scripts a chapter played as the pet, with three arenas whose waves run up to six arrivals. It
 * needs no static arrivals, because plain foes and counts say all that its waves need. PlayedAsPet
 * is called near the head of the chain, before any ground is laid.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>Played as the great wolf: big, soft crowds to wade through, and long runs between the buried swords.</summary>
internal sealed class Chapter08 : IChapterScript
{
    public int Index => 8;

    /// <summary>
    /// The kill star leaves little room: the arenas list 17, 9 and 17 arrivals, 43 in all, and
    /// Goals.Kills asks for 40. Two steps of 1.2 lead up to the second arena and the spring's rise
    /// of -2.4 takes both back, so change them together.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Field of Swords")
        .PlayedAsPet()
        .Opening(
            Say.Oriel("It is a glass sleep. Only beacon fire will break it, and the nearest is across the old battlefield."),
            Say.Wisp("She carried me all this way. My turn."))
        .Walk(4).Charge(10)
        .Arena(30, Wave.Waiting(Foes.Grunt, 5), Wave.Of(Foes.Grunt, 6), Wave.Of(Foes.Fenvik, 2).And(Foes.Grunt, 4))
        .Step(1.2f).Pit().Step(1.2f).Guide(16).Walk(8).Pit()
        .Arena(Wave.Of(Foes.ShieldBearer, 2).And(Foes.Grunt, 3), Wave.Of(Foes.BitingDog, 4))
        .Heal().Spring(gap: 12, rise: -2.4f).NoWayBack()
        .Arena(
            30,
            Wave.Of(Foes.Grunt, 6),
            Wave.Of(Foes.Fenvik, 2).And(Foes.Gunner, 2).And(Foes.Grunt),
            Wave.Of(Foes.BitingDog, 3).And(Foes.Grunt, 3))
        .Stroll()
        .Stars(Goals.NeverDefeated, Goals.Kills(40), Goals.Combo(30))
        .Ending(
            Say.Rynn("I dreamed of a knight who could not bear to watch lamps go out. Wisp, why am I covered in slobber?"),
            Say.Wisp("You do not have a handle."));
}
