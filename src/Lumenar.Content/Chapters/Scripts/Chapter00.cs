namespace Lumenar.Content.Chapters.Scripts;

/// <summary>The sword: enemies come first from ahead, then from both sides, and Drovek waits under the watchtower.</summary>
internal sealed class Chapter00 : IChapterScript
{
    private static readonly Arrival Ahead = new(Foes.Grunt) { FromLeft = false };

    public int Index => 0;

    public void Write(Chapter chapter) => chapter
        .Named("Vesper Quay")
        .Opening(
            Say.Oriel("The Glassblight has taken the beacon, Rynn. That is lamp oil burning up there, and it will not last the night."),
            Say.Oriel("Sixty years I kept that light. Now black glass walks my quay."),
            Say.Rynn("One lantern knight is left, Keeper. That will have to be enough."),
            Say.Wisp("And one wolf! I am in the lantern. It is very snug."))
        .Guide(9).Walk(6)
        .Arena(22, Wave.Of(Ahead, 2), Wave.Of(Ahead, 3))
        // The first ledge of the game: the wisp rises onto it ahead of the hero, to show that the way goes up.
        .Guide(8, rise: 1).Step(1).Walk(3).Lay(9, FloorLook.Bridge).Step(-1)
        .Arena(Wave.Waiting(Foes.Grunt, 2), Wave.Of(Foes.Grunt, 4), Wave.Of(Foes.Fenvik).And(Foes.Grunt, 2))
        .Heal()
        .Talk(
            Say.Oriel("Hear that chain? It is Drovek, who raised our anchors. The glass has grown all through him."),
            Say.Oriel("When he lifts the anchor, jump clear. Strike while he hauls it back."))
        .Tower()
        .Arena(Wave.Of(Foes.Grunt, 2), Wave.Boss(Foes.Drovek))
        .ToWin(Goals.Defeat(Foes.Drovek))
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.5f), Goals.Combo(10))
        .Ending(
            Say.Rynn("The quay is clear, but he did not have the light. Someone carried it off."),
            Say.Wisp("I can smell which way it went. Let me out, Rynn. From here on I walk!"));
}
