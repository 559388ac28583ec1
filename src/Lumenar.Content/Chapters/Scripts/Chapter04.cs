/*
 * Builds a climb in which a Gate follows each of the two lower arenas and a Tower leads to the
 * last one. Shield and Gun are shared by all three arenas, so one change to either is felt in
 * each. Talk stands before Tower, so the warden is named before he is met.
 */
namespace Lumenar.Content.Chapters.Scripts;

/// <summary>A siege: gate after gate up the sea fort, each held by shields with guns behind them, and Skarn on the roof.</summary>
internal sealed class Chapter04 : IChapterScript
{
    /// <summary>
    /// The side is set here because a bare Foes.ShieldBearer leaves it unset. The waiting one in
    /// the first arena is bare, since it already stands there when the hero comes.
    /// </summary>
    private static readonly Arrival Shield = new(Foes.ShieldBearer) { FromLeft = false };
    private static readonly Arrival Gun = new(Foes.Gunner) { FromLeft = false };

    public int Index => 4;

    /// <summary>
    /// Waves stay small because shields and guns come together: 1 and 4 arrivals in the first
    /// arena, 4 and 3 in the second, then 2 before Skarn. His wave must stay last, and ToWin must
    /// go on naming him.
    /// </summary>
    public void Write(Chapter chapter) => chapter
        .Named("The Glass Fort")
        .Opening(
            Say.Oriel(
                "The garrison still keeps its drill: shields in front, guns behind. They have only forgotten whose side they are on."),
            Say.Rynn("A shield faces one way. I will be on the other."))
        .Walk(4).Lay(8, FloorLook.Bridge)
        .Arena(22, Wave.Waiting(Foes.ShieldBearer), Wave.Of(Shield).And(Gun).And(Foes.Grunt, 2))
        .Gate().Step(1.4f)
        .Arena([new(14), new(12, 1.2f)], Wave.Of(Gun, 2).And(Foes.Grunt, 2), Wave.Of(Shield).And(Gun).And(Foes.Fenvik))
        .Crate(push: 2).Gate(8).Heal()
        .Talk(
            Say.Wisp("Something heavy is pacing on the roof."),
            Say.Oriel("Skarn, the fort's warden. He never once let a ship through without the password."))
        .Tower()
        .Arena(Wave.Of(Shield).And(Gun), Wave.Boss(Foes.Skarn))
        .ToWin(Goals.Defeat(Foes.Skarn))
        .Stars(Goals.NeverDefeated, Goals.KeepHealth(0.4f), Goals.Combo(20))
        .Ending(
            Say.Oriel("Five beacons! The whole harbour is lit. But the light they took went inland, by the cartload."),
            Say.Rynn("Then we follow the ruts."));
}
