namespace Lumenar.Content.Chapters.Scripts;

/// <summary>The first escort: up the mine's workings by its lift, then a stand around the miners' ship.</summary>
internal sealed class Chapter06 : IChapterScript
{
    private static readonly Arrival FromBehind = new(Foes.Grunt) { FromLeft = true };
    private static readonly Arrival FromAhead = new(Foes.Grunt) { FromLeft = false };

    public int Index => 6;

    public void Write(Chapter chapter) => chapter
        .Named("Windwheel Mine")
        .Opening(
            Say.Oriel("Forty miners are aboard, and the boiler is cold. Its flame will draw every shard in the canyon."),
            Say.Rynn("Tell them to light it. Nothing touches that hull."))
        .Walk(5).Crate(push: 3)
        .Arena(22, Wave.Waiting(Foes.Fenvik).And(Foes.Grunt, 2), Wave.Of(Foes.ShieldBearer).And(Foes.Gunner).And(Foes.Grunt, 2))
        .Ferry(12, rise: 3).Lay(8, FloorLook.Bridge)
        .Arena([new(12), new(12, -1.2f)], Wave.Of(Foes.BitingDog, 2).And(Foes.Gunner), Wave.Of(Foes.Fenvik, 2).And(Foes.Grunt, 2))
        .Pit().Heal().Step(-1.5f)
        .Talk(Say.Wisp("There is the ship! They will go for it, not for us. How insulting."))
        // Raiders sent at the ship strike without resting between blows, and keep to it when they turn on the hero, so its waves are
        // leaner than an arena's.
        .Escort(
            Wave.Of(FromAhead, 3),
            Wave.Of(FromBehind, 3),
            Wave.Of(FromAhead, 2).And(FromBehind),
            Wave.Of(Foes.Fenvik).And(Foes.Grunt, 2),
            Wave.Of(Foes.Fenvik, 2))
        .ToWin(Goals.GuardTheShip)
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.5f), Goals.Combo(25))
        .Ending(
            Say.Oriel("All forty are away. Their foreman says the carts went over the bone gorge, by the ore ferries."),
            Say.Wisp("A gorge. Of BONES. Rynn, this is the best day of my life."));
}
