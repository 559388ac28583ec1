namespace Lumenar.Content.Chapters.Scripts;

/// <summary>The first steps: a small fight along the quay, then the first boss.</summary>
internal sealed class Chapter00 : IChapterScript
{
    public int Index => 0;

    public void Write(Chapter chapter) => chapter
        .Named("Vesper Quay")
        .Opening(
            Say.Oriel("The harbour beacon is out, Rynn. Sixty years I kept it, and the Glassblight took it in a breath."),
            Say.Rynn("Then I will carry the light back myself. Stay behind me, Keeper."))
        .Walk(10)
        .Arena(Wave.Of(Foes.Grunt, 2), Wave.Of(Foes.Grunt, 2))
        .Heal()
        .Walk(4)
        .Tower()
        .Arena(Wave.Waiting(Foes.Grunt, 2), Wave.Boss(Foes.Drovek))
        .ToWin(Goals.Defeat(Foes.Drovek))
        .Stars(Goals.NeverFall, Goals.KeepHealth(0.5f), Goals.Combo(10))
        .Ending(Say.Rynn("The quay is clear. But these were only splinters of something larger."));
}
