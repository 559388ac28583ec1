/*
 * Joins a race to a fight on foot, with Dismount as the border between them. Roads, ramps, gaps
 * and sky bridges belong before it; the arena and the walk come after. The static arrivals serve
 * only the race, since the arena takes plain foes.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>Down the miners' road to the great web, where the skiff can go no further and the floor has fins in it.</summary>
internal sealed class Chapter12 : IChapterScript
{
    /// <summary>
    /// Turret and Rusher pause for less than the 2.4 of Chapter03, while Bastion keeps it.
    /// </summary>
    private static readonly Arrival Turret = new(Foes.Turret) { Pause = 2.2f };
    private static readonly Arrival Bastion = new(Foes.Bastion) { Pause = 2.4f };
    private static readonly Arrival Rusher = new(Foes.Rusher) { Pause = 2 };
    private static readonly Arrival Flock = new(Foes.Shrike) { InFormation = true };

    public int Index => 12;

    /// <summary>
    /// Arrivals keep the order in which they are added, so Of(Bastion).And(Turret).And(Bastion)
    /// puts the turret in the middle; And(Bastion, 2) would not. The ramps sum to nothing: 3 - 2 -
    /// 1 = 0.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Glimmer Run")
        .Opening(
            Say.Oriel("I sent the skiff down the old ore road. It goes as far as the great web. Jump at the arrows, as before."),
            Say.Wisp("And after the web?"),
            Say.Rynn("We walk. Watch the floor when we do."))
        .Race().Ramp(3).Gap()
        .Road(8, Wave.Of(Bastion).And(Turret).And(Bastion))
        .Road(10, Wave.Of(Flock, 3))
        .SkyBridge(thorns: 1)
        .Road(11, Wave.Of(Foes.RearShooter).And(Rusher, 3))
        .Ramp(-2).Gap(6).Gap(7)
        .Road(11, Wave.Of(Foes.Eye).And(Bastion, 2).And(Turret))
        .Ramp(-1).Heal().SkyBridge(22, thorns: 2)
        .Dismount()
        .Arena(Wave.Of(Foes.Ambusher, 3), Wave.Of(Foes.Grunt, 2).And(Foes.Ambusher, 2))
        .Walk(4)
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.5f), Goals.Combo(20))
        .Ending(
            Say.Wisp("Fins. In the floor. I am riding on your shoulder from now on."),
            Say.Rynn("Feel that cold? The ice temple is close."));
}
