/*
 * Leads through two uneven arenas to a third that holds only a boss. Ordinary waves are kept to
 * two or three arrivals each. Heal and Talk come before the spring with a rise of -5.2, so the
 * rest and the warning are over before the leap to Cindrak.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>One long climb up the volcano, terrace by terrace, and a leap down into the crater where Cindrak stokes the kiln.</summary>
internal sealed class Chapter09 : IChapterScript
{
    public int Index => 9;

    /// <summary>
    /// Framing is switched to SkyFraming after the spring and not set back, since only the tower
    /// and the boss arena follow. Cindrak's is the only wave there and has no minions, so the fight
    /// opens with him. ToWin must name the same foe.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Great Kiln")
        .Opening(
            Say.Oriel("This is where the carts were going. They melt the light down here, and pour it out as black glass."),
            Say.Rynn("Then we put the fire out. A strange errand for a lantern knight."))
        .Walk(5).Step(1.2f)
        .Arena([new(10), new(14, 1.2f)], Wave.Waiting(Foes.BitingDog, 2), Wave.Of(Foes.Summoner).And(Foes.Grunt))
        .Pit().Crate(push: 2)
        .Arena([new(12), new(12, 1.2f)], Wave.Of(Foes.ShieldBearer).And(Foes.Gunner, 2), Wave.Of(Foes.Fenvik, 2).And(Foes.Flyer))
        .Heal(0.6f)
        .Talk(Say.Wisp("The furnace just stood up. Rynn, it has WINGS."), Say.Rynn("What flies can be knocked down."))
        .Spring(gap: 10, rise: -5.2f).Framing(Chapter.SkyFraming).Tower()
        .Arena(28, Wave.Boss(Foes.Cindrak))
        .ToWin(Goals.Defeat(Foes.Cindrak))
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.4f), Goals.Within(270))
        .Ending(
            Say.Rynn("The kiln is cold, but the glass has roots. They go straight down."),
            Say.Oriel("To the Crystal Hollow, where the first lantern was lit. Go carefully. It was holy once."));
}
