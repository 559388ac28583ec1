namespace Lumenar.Content.Chapters.Scripts;

/// <summary>Against the clock: three courts, each held by champions, and springs between them before the Sun Gate shuts.</summary>
internal sealed class Chapter15 : IChapterScript
{
    public int Index => 15;

    public void Write(Chapter chapter) => chapter
        .Named("The Sun Gate")
        .Opening(
            Say.Oriel("The gate stands open only while the sun is in its ring. You have five minutes, and his best are in the way."),
            Say.Rynn("Then no speeches."))
        .Walk(3).Charge()
        .Arena(22, Wave.Of(Champion(Foes.Fenvik)).And(Foes.Grunt, 2), Wave.Of(Champion(Foes.Grunt), 2))
        // One court can take most of the health, and the clock leaves no time to wait for it to come back.
        .Heal(0.5f).Spring(gap: 12, rise: 2.5f)
        .Arena(22, Wave.Of(Champion(Foes.ShieldBearer)).And(Foes.Gunner), Wave.Of(Champion(Foes.BitingDog)).And(Foes.Grunt, 2))
        .Heal(0.5f).Spring(gap: 12, rise: 2.5f).Pit()
        .Arena(Wave.Of(Champion(Foes.Gunner)).And(Foes.Fenvik), Wave.Of(Champion(Foes.Fenvik)).And(Foes.Fenvik))
        .Spring(gap: 14, rise: -3)
        .ToWin(Goals.ReachTheEnd, Goals.Within(300))
        .Stars(Goals.NeverDefeated, Goals.Within(210), Goals.Combo(25))
        .Ending(
            Say.Wisp("It shut on my tail. Only the fluff. I am being very brave."),
            Say.Oriel("Look down, Rynn. The miners have come after you, with every lamp they own."));

    private static Arrival Champion(Foe foe) => new(foe) { IsElite = true };
}
