/*
 * Leads down through three arenas of spiders, with a mother in the second and in the third. Both
 * mothers come through Wave.Of, not Wave.Boss, so their guards are ordinary arrivals and not
 * returning minions. The Transformation stands between two short walks, just before the last and
 * widest fight.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>Down beside the falls into one nest after another; a brood keeps coming until its mother is dead.</summary>
internal sealed class Chapter10 : IChapterScript
{
    public int Index => 10;

    /// <summary>
    /// The first spring rises 4.5 and three steps of -1.5 give it all back: 4.5 - 3 × 1.5 = 0.
    /// Goals.Defeat(Foes.SpiderMother) is only a star here, and there is no ToWin.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("Glimmer Falls")
        .Opening(
            Say.Wisp("I counted the legs on that shadow and I did not like the total."),
            Say.Oriel("Brood mothers. Their guards will shield them, and their young burst. Keep moving."))
        .Walk(3).Spring(gap: 7, rise: 4.5f).Stroll()
        .Arena(22, Wave.Of(Foes.GuardSpider, 2).And(Foes.Grunt, 2), Wave.Of(Foes.GuardSpider, 2).And(Foes.Grunt, 2))
        .Step(-1.5f).Lay(10, FloorLook.Bridge).Pit()
        .Arena(Wave.Of(Foes.SpiderMother).And(Foes.GuardSpider, 2), Wave.Of(Foes.GuardSpider, 2).And(Foes.Fenvik, 2))
        .Heal().Step(-1.5f).SunkenBridge(4).Step(-1.5f).Guide().Walk(3).Transformation().Walk(3)
        .Arena(
            28,
            Wave.Of(Foes.GuardSpider, 2).And(Foes.Flyer, 2),
            Wave.Of(Foes.SpiderMother).And(Foes.GuardSpider, 3))
        .Walk(4)
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.5f), Goals.Defeat(Foes.SpiderMother))
        .Ending(
            Say.Rynn("There is a name cut beside this beacon. Vexor, first of the lantern knights."),
            Say.Oriel("I hoped you would not find that. He was my teacher."));
}
