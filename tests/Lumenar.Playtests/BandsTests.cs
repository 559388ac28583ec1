using System.Globalization;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests;

public sealed class BandsTests
{
    /// <summary>
    /// Runs of one difficulty at the edges of its band: W for won and L for lost, with the lowest health in percent; the wolf's
    /// share of a boss in percent; and a word of the band that is missed, or nothing when all are met.
    /// </summary>
    [Theory]
    [InlineData(0, "W40 W80 W81", 0, null)]
    [InlineData(0, "W40 W80 W81 W39", 0, "Normal left")]
    [InlineData(0, "W50 W50 W50 L0", 0, "Normal lost")]
    [InlineData(1, "W10 W60", 0, null)]
    [InlineData(1, "W10 W61", 0, "Hard left")]
    [InlineData(1, "W9 W60", 0, "Hard left")]
    [InlineData(1, "W50 L0", 0, "Hard lost")]
    [InlineData(2, "L0 W50 W50 W50", 0, null)]
    [InlineData(2, "L0 W50 W50 W50 W50", 0, "Heroic lost only")]
    [InlineData(0, "W50", 50, null)]
    [InlineData(0, "W50", 51, "wolf")]
    public void Each_difficulty_is_judged_by_its_band_with_the_edges_inside(int difficulty, string runs, int wolf, string? missed)
    {
        var played = runs.Split(' ').Select((run, index) => (new ChapterRun(index, difficulty), (PlayReport?)new PlayReport(
            run[0] == 'W' ? Outcome.Won : Outcome.Lost, 60, 0, 0, int.Parse(run[1..], CultureInfo.InvariantCulture) / 100f, "")
        {
            MostBossHealthToOneWolf = wolf / 100f,
        })).ToList();

        if (missed is null)
            Bands.Judge(played);
        else
            Assert.Contains(missed, Assert.Throws<GameFault>(() => Bands.Judge(played)).Message);
    }
}
