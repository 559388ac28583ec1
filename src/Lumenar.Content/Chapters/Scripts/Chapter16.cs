namespace Lumenar.Content.Chapters.Scripts;

/// <summary>The hard escort: the ship is beset from both sides and from above, and the next wave does not wait for the last.</summary>
internal sealed class Chapter16 : IChapterScript
{
    private static readonly Arrival FromBehind = new(Foes.Fenvik) { FromLeft = true };
    private static readonly Arrival FromAhead = new(Foes.Fenvik) { FromLeft = false };

    public int Index => 16;

    public void Write(Chapter chapter) => chapter
        .Named("The Hanging Gardens")
        .Opening(
            Say.Oriel("The miners have put down in the gardens to mend a sail. They carry the oil for the last beacons."),
            Say.Rynn("He will send everything he has."))
        .Walk(4).Spring(gap: 8, rise: 2).Lay(6, FloorLook.Bridge)
        .Ferry(20, rise: 2, Wave.Of(Foes.Flyer, 3), Wave.Of(Foes.Gunner, 2).And(Foes.Grunt, 2))
        .Pit().Heal(0.5f).Spring(gap: 9, rise: -3)
        // Raiders sent at the ship strike without resting between blows, and keep to it when they turn on the hero, so its waves are
        // leaner than an arena's.
        .Escort(
            Wave.Of(Foes.Grunt, 3),
            Wave.Of(FromAhead).And(FromBehind).And(Foes.Grunt),
            Wave.Of(Foes.Flyer, 2).After(14),
            Wave.Of(Foes.ShieldBearer).And(Foes.Gunner).And(Foes.Grunt),
            Wave.Of(Foes.BitingDog, 2).After(16),
            Wave.Of(FromAhead with { IsElite = true }).And(Foes.Grunt, 2))
        .ToWin(Goals.GuardTheShip)
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.5f), Goals.Combo(25))
        .Ending(
            Say.Wisp("They each gave me a bit of their lamp. I feel like a very small sunrise."),
            Say.Rynn("Keep it safe. We will need it at the top."));
}
