/*
 * Sets out the hardest of the races: waves grow from four arrivals to seven along the road. Five
 * shared arrivals set the pace of the guns, and two heals are spread over the second half of the
 * route. As nothing ends the race, the last gaps and a short road bring it to its close.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>The last race: up the causeway under the broken moon, with all of Vexor's guns on it.</summary>
internal sealed class Chapter18 : IChapterScript
{
    /// <summary>
    /// These pauses are shorter than those of Chapter03 and Chapter12 for the same foes: Turret
    /// goes from 2.4 to 2.2 to 1.8.
    /// </summary>
    private static readonly Arrival Turret = new(Foes.Turret) { Pause = 1.8f };
    private static readonly Arrival Bastion = new(Foes.Bastion) { Pause = 2.2f };
    private static readonly Arrival Rusher = new(Foes.Rusher) { Pause = 1.8f };
    /// <summary>
    /// Earlier races pass Foes.Eye bare; here its pause is set to 2.5.
    /// </summary>
    private static readonly Arrival Eye = new(Foes.Eye) { Pause = 2.5f };
    private static readonly Arrival Flock = new(Foes.Shrike) { InFormation = true };

    public int Index => 18;

    /// <summary>
    /// Seven gaps and two sky bridges make nine, the number spoken of in the talk, so adding or
    /// removing one would put the words out of step. The waves list 4 + 4 + 4 + 5 + 7 + 7 = 31
    /// arrivals against the 26 of Goals.Kills.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Moonfall Causeway")
        .Opening(
            Say.Vexor("One road is left to my throne, and I have broken it in nine places."),
            Say.Oriel("Then the old skiff has nine more jumps in her. Bring the light home, Rynn."),
            Say.Wisp("I counted on my paws and ran out. Go!"))
        .Race().Gap(6)
        .Road(9, Wave.Of(Turret, 2).And(Bastion).And(Rusher))
        .Road(11, Wave.Of(Flock, 4))
        .Ramp(2).Gap(6).Gap(7)
        .Road(12, Wave.Of(Foes.RearShooter, 2).And(Turret, 2))
        .SkyBridge(24, thorns: 2).Heal(0.3f)
        .Road(11, Wave.Of(Eye, 2).And(Rusher, 3))
        .Ramp(-1.5f).Gap(8)
        .Road(12, Wave.Of(Flock, 3).And(Bastion, 2).And(Turret, 2))
        .Heal(0.3f).Ramp(3).SkyBridge(28, thorns: 3)
        .Road(14, Wave.Of(Foes.RearShooter).And(Flock, 2).And(Eye).And(Rusher, 3))
        .Gap(7).Gap(8).Gap(9).Road(2)
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.5f), Goals.Kills(26))
        .Ending(
            Say.Vexor("Nine. So the old man's boat still flies. Come in, then, and see what a thousand lights have made of me."),
            Say.Rynn("Stay close, Wisp. This is the last door."));
}
