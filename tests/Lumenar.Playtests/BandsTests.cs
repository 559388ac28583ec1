using System.Globalization;
using System.Text.RegularExpressions;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests;

public sealed partial class BandsTests
{
    /// <summary>
    /// Runs of one difficulty, a chapter each from the first: W won, L lost, S stalled, each with the lowest health in percent, and
    /// F a run that failed with a fault; a count before a run repeats it. Then the wolf's share of a boss in percent, and a word of
    /// what is missed, or nothing when all is well. Twenty runs are a whole run of the chapters, judged by its band at the edges.
    /// </summary>
    [Theory]
    [InlineData(0, "19W40 L0", 0, null)]
    [InlineData(0, "19W80 L100", 0, null)]
    [InlineData(0, "10W30 10W50", 0, null)] // The median lies halfway between the middle two.
    [InlineData(0, "10W38 10W40", 0, "Normal left a median 39.0%")]
    [InlineData(0, "10W80 10W82", 0, "Normal left a median 81.0%")]
    [InlineData(0, "18W50 2L0", 0, "Normal won only 18")]
    [InlineData(1, "19W10 L0", 0, null)]
    [InlineData(1, "19W60 L0", 0, null)]
    [InlineData(1, "19W9 L0", 0, "Hard left a median 9.0%")]
    [InlineData(1, "19W61 L0", 0, "Hard left a median 61.0%")]
    [InlineData(1, "18W40 2L0", 0, "Hard won only 18")]
    [InlineData(2, "4L0 16W50", 0, null)]
    [InlineData(2, "3L0 17W50", 0, "Heroic lost only 3")]
    [InlineData(0, "20W50", 50, null)]
    [InlineData(0, "20W50", 51, "wolf")]
    public void A_whole_run_of_a_difficulty_is_judged_by_its_band_with_the_edges_inside(
        int difficulty, string runs, int wolf, string? missed)
    {
        var played = Played(difficulty, runs, wolf);
        Assert.Equal(ChapterBook.ChapterCount, played.Count);
        Judge(played, missed);
    }

    /// <summary>One chapter's result spreads over most of the bar from seed to seed, so a shorter run fails only on a fault.</summary>
    [Theory]
    [InlineData(0, "W92", 0, null)]
    [InlineData(1, "L0", 60, null)]
    [InlineData(2, "19W100", 0, null)]
    [InlineData(0, "S30", 0, "chapter 0, difficulty 0 stalled")]
    [InlineData(1, "W50 F", 0, "chapter 1, difficulty 1 failed")]
    public void A_shorter_run_prints_its_figures_and_fails_only_on_a_fault(int difficulty, string runs, int wolf, string? missed)
    {
        var played = Played(difficulty, runs, wolf);
        Assert.True(played.Count < ChapterBook.ChapterCount);
        Judge(played, missed);
    }

    [Fact]
    public void A_fault_fails_a_whole_run_whose_bands_hold_and_is_not_counted_as_a_loss()
    {
        var played = Played(2, "3L0 F 16W50", 0);
        string message = Assert.Throws<GameFault>(() => Bands.Judge(played)).Message;
        Assert.Contains("chapter 3, difficulty 2 failed", message);
        Assert.Contains("Heroic lost only 3", message);
    }

    [Fact]
    public void Each_difficulty_is_summed_up_with_its_wins_and_median_and_fails_alone()
    {
        Assert.StartsWith("Normal: won 19 of 20, median lowest health 70%", Bands.Judge(Played(0, "19W70 L0", 0)));

        var played = Played(0, "19W70 L0", 0).Concat(Played(1, "18W40 2L0", 0)).ToList();
        Assert.Equal("Hard won only 18 of 20", Assert.Throws<GameFault>(() => Bands.Judge(played)).Message);
    }

    private static void Judge(List<(ChapterRun, PlayReport?)> played, string? missed)
    {
        if (missed is null)
            Bands.Judge(played);
        else
            Assert.Contains(missed, Assert.Throws<GameFault>(() => Bands.Judge(played)).Message);
    }

    private static List<(ChapterRun, PlayReport?)> Played(int difficulty, string runs, int wolf) =>
    [
        .. runs.Split(' ')
            .Select(run => Run().Match(run))
            .SelectMany(run => Enumerable.Repeat(run, run.Groups["count"].Success ? Number(run.Groups["count"].Value) : 1))
            .Select((run, chapter) => (new ChapterRun(chapter, difficulty), Report(run, wolf))),
    ];

    private static PlayReport? Report(Match run, int wolf) => run.Groups["outcome"].Value switch
    {
        "F" => null,
        var outcome => new PlayReport(
            outcome == "W" ? Outcome.Won : outcome == "L" ? Outcome.Lost : Outcome.Stalled,
            60, 0, 0, Number(run.Groups["health"].Value) / 100f, "")
        {
            MostBossHealthToOneWolf = wolf / 100f,
        },
    };

    private static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    [GeneratedRegex("^(?<count>[0-9]+)?(?<outcome>[WLSF])(?<health>[0-9]+)?$")]
    private static partial Regex Run();
}
