/*
 * Builds two arenas of callers and skulkers and a third for the boss. The waves take foes
 * directly, with no shared Arrival. A Summoner comes in three of the five waves before Morghast,
 * alone in the first, so the player meets it once by itself before it has company.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>
/// Nothing here fights fair: callers hide behind their minions, skulkers rise from the floor, and Morghast waits at the altar.
/// </summary>
internal sealed class Chapter13 : IChapterScript
{
    public int Index => 13;

    /// <summary>
    /// NoWayBack comes after Heal and before the talk, so the rest is behind the hero when the boss
    /// is announced. SkyFraming is set last, just before the arena that needs it. Morghast's wave
    /// stands alone, and ToWin must name him.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Silent Temple")
        .Opening(
            Say.Oriel("The knights took their vows here. Morghast heard them all, and now he will not let anyone leave."),
            Say.Rynn("The callers first, Wisp, before they fill the hall."))
        .Walk(3).Stroll(8).Step(1).Step(1)
        .Arena(Wave.Of(Foes.Summoner), Wave.Of(Foes.Ambusher, 3), Wave.Of(Foes.Summoner).And(Foes.Fenvik))
        .Gate(9).Ice(4)
        .Arena([new(8), new(10, 1), new(8, -1)], Wave.Of(Foes.Summoner).And(Foes.ShieldBearer), Wave.Of(Foes.Ambusher, 2))
        .Heal(0.6f).Lay(8, FloorLook.Bridge).NoWayBack()
        .Talk(Say.Wisp("That curtain has no window behind it."), Say.Rynn("That is not a curtain."))
        .Framing(Chapter.SkyFraming)
        .Arena(28, Wave.Boss(Foes.Morghast))
        .ToWin(Goals.Defeat(Foes.Morghast))
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.4f), Goals.Combo(20))
        .Ending(
            Say.Rynn("The vow is still on the altar. 'Carry the light, and hand it on.'"),
            Say.Wisp("Somebody scratched out the second half."));
}
