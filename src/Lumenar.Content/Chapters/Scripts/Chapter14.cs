namespace Lumenar.Content.Chapters.Scripts;

/// <summary>The floor is the enemy: roots break through it, more in each hall, all the way to the flower that they feed.</summary>
internal sealed class Chapter14 : IChapterScript
{
    public int Index => 14;

    public void Write(Chapter chapter) => chapter
        .Named("The Crystal Heart")
        .Opening(
            Say.Oriel("Every root of the Glassblight starts at the Heart. Something has flowered on it."),
            Say.Wisp("I have always been good at ruining gardens."))
        .Walk(5).Pit()
        .Arena(22, Wave.Of(Foes.Tentacle, 2), Wave.Of(Foes.Tentacle).And(Foes.GuardSpider, 2))
        .Spring(gap: 9, rise: 3).Ferry(14, rise: -2)
        .Arena(Wave.Of(Foes.Tentacle, 2).And(Foes.Flyer, 2), Wave.Of(Foes.Tentacle, 3))
        .Heal(0.6f).Reveal(20).Step(-1)
        .Arena(28, Wave.Boss(Foes.Thornbloom))
        .ToWin(Goals.Defeat(Foes.Thornbloom))
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.4f), Goals.Within(270))
        .Ending(
            Say.Vexor("You have cut the root. No matter: the harvest is in, and it hangs above the clouds."),
            Say.Rynn("The Heart is lifting us. Hold on to something, Wisp."));
}
