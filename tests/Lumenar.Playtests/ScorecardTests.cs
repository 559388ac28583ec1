using Lumenar.Workbench.Measuring;

namespace Lumenar.Playtests;

public sealed class ScorecardTests
{
    /// <summary>CI judges the bench without its times: a slow figure then passes, but memory over its budget still fails.</summary>
    [Theory]
    [InlineData(true, 18, 4, 1, 2)]
    [InlineData(false, 18, 4, 0, 1)]
    [InlineData(false, 18, 6, 1, 1)]
    public void Without_timing_only_the_figures_of_time_go_unjudged(bool judgesTiming, double frame, double memory, int misses, int figures)
    {
        var card = new Scorecard(judgesTiming);
        card.ReportTime("longest step", frame, 17, "ms");
        card.Report("managed memory gained", memory, 5, "MB");

        Assert.Equal((misses, figures), (card.Misses, card.Figures));
    }
}
