/*
 * Plays each race twice from one ChapterRun, with the default style and then idle: the first must
 * win and the second must lose.
 */
using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests;

public sealed class RaceChapterTests
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(12, 1)]
    [InlineData(18, 2)]
    public void A_race_is_won_by_playing_and_lost_by_sitting_still(int chapter, int difficulty)
    {
        var run = new ChapterRun(chapter, difficulty);
        var played = run.Play();
        Assert.True(played.Outcome == Outcome.Won, played.ToString());
        Assert.Equal(Outcome.Lost, run.Play(new PlayStyle { IsIdle = true }).Outcome);
    }
}
