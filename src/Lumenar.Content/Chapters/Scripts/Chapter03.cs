/*
 * Sets out a race as a chain of roads, gaps and ramps, with at most one wave on each stretch of
 * road. The static arrivals hold the settings that several waves share, and Wave.Of and And repeat
 * them by count. Race comes before the first Road and nothing ends it, so the whole route is
 * ridden.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>The first race, over the great bridge. The first gap comes before there is much to lose.</summary>
internal sealed class Chapter03 : IChapterScript
{
    /// <summary>
    /// The three pauses of 2.4 are this chapter's own. Chapter18 gives the same foes 1.8 to 2.2, so
    /// a change here leaves the later races as they are.
    /// </summary>
    private static readonly Arrival Turret = new(Foes.Turret) { Pause = 2.4f };
    private static readonly Arrival Bastion = new(Foes.Bastion) { Pause = 2.4f };
    private static readonly Arrival Rusher = new(Foes.Rusher) { Pause = 2.4f };
    /// <summary>
    /// One arrival of this kind is one entry in a wave, so Wave.Of(Flock, 3) lists three.
    /// </summary>
    private static readonly Arrival Flock = new(Foes.Shrike) { InFormation = true };

    public int Index => 3;

    /// <summary>
    /// The waves list 3 + 2 + 3 + 3 + 3 + 3 + 4 = 21 arrivals against the 18 of Goals.Kills. Taking
    /// more than a few out would put that star at risk.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Great Bridge")
        .Opening(
            Say.Oriel("The bridge is breaking up. Take my skiff: push forward to hurry, back to slow, and down to duck."),
            Say.Oriel("She is too heavy for the springs with you aboard. Where the white arrows rise, JUMP, or you both go under."),
            Say.Wisp("Hold attack to shoot. Duck the high shots, jump the low ones. I will do the screaming."))
        .Race().Road(2).Gap(4)
        .Road(8, Wave.Of(Turret, 3))
        .Road(10, Wave.Of(Foes.Shrike, 2))
        .Ramp(2).Gap()
        .Road(8, Wave.Of(Rusher, 3))
        .Road(10, Wave.Of(Foes.Eye).And(Turret, 2))
        .Heal(0.25f).SkyBridge()
        .Road(12, Wave.Of(Flock, 3))
        .Ramp(-2).Gap(6)
        .Road(10, Wave.Of(Bastion, 2).And(Foes.RearShooter))
        .Road(10, Wave.Of(Flock, 2).And(Rusher, 2))
        .Gap().Gap(6).Road(2)
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.6f), Goals.Kills(18))
        .Ending(
            Say.Wisp("Again! No. Never again. Maybe once more."),
            Say.Rynn("The sea fort is ahead, and its beacon burns the wrong colour."));
}
