/*
 * Strings three arenas together with springs, pits and bridges, and puts hounds in each arena.
 * There is no ToWin call, so the script adds no winning goal of its own and names only the three
 * for stars. PackLeader is used in the second and third arenas, each time in the last wave.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>A road that is mostly gaps: pits, rope bridges and springs from mesa to mesa, with hounds on every one.</summary>
internal sealed class Chapter05 : IChapterScript
{
    /// <summary>
    /// Still a BitingDog, only elite, so it is built from the same foe that the star's Goals.Defeat
    /// names.
    /// </summary>
    private static readonly Arrival PackLeader = new(Foes.BitingDog) { IsElite = true };

    public int Index => 5;

    /// <summary>
    /// The rises of the four springs cancel out: 3 + 2 - 4 - 1 = 0. Change one and everything after
    /// it shifts in height. Twelve BitingDog arrivals are listed in all, two of them pack leaders.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Rope Road")
        .Opening(
            Say.Wisp("Something down there is barking. Rudely."),
            Say.Rynn("Cinder hounds. If the big one gets me down, I will have to shake it off fast."))
        .Walk(5).SteppingStones(2)
        .Arena(22, Wave.Of(Foes.BitingDog, 2), Wave.Of(Foes.BitingDog, 2).And(Foes.Grunt, 2))
        .Reveal().Spring(gap: 11, rise: 3).Lay(7, FloorLook.Bridge).Pit(3)
        .Arena([new(8), new(10, -1.2f), new(8, 1.2f)], Wave.Waiting(Foes.Grunt, 3), Wave.Of(PackLeader).And(Foes.Grunt, 2))
        .Heal()
        .Spring(gap: 8, rise: 2).Spring(gap: 12, rise: -4).Pit().Lay(5, FloorLook.Bridge).Pit(2.2f)
        .Arena(
            Wave.Of(Foes.BitingDog, 3),
            Wave.Of(Foes.Fenvik, 2).And(Foes.BitingDog),
            Wave.Of(PackLeader).And(Foes.BitingDog, 2))
        .Spring(gap: 10, rise: -1)
        .Stars(Goals.NeverDefeated, Goals.Within(240), Goals.Defeat(Foes.BitingDog))
        .Ending(
            Say.Wisp("I told them what I thought of them. You did not need to hear it."),
            Say.Oriel("There are miners trapped past the wind wheel, Rynn. Their ship cannot lift."));
}
