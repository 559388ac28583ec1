using System.Globalization;
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Data;

/// <summary>Energy and the daily video counters, on New Year's Eve and under a decimal comma.</summary>
public sealed class ClockTests : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly GameDriver game;

    public ClockTests()
    {
        CultureInfo.CurrentCulture = CommaCulture.Instance;
        game = GameDriver.Start(new DriverSetup { Date = new DateTime(2031, 12, 31, 23, 55, 0) });
    }

    private static EnargyManager Energy => EnargyManager.self;

    public void Dispose()
    {
        game.Dispose();
        CultureInfo.CurrentCulture = culture;
    }

    [Fact]
    public void Energy_refills_across_the_new_year_open_or_closed_and_stops_at_the_maximum()
    {
        Energy.updateEnargy(-5);
        game.Clock.Advance(TimeSpan.FromSeconds(Energy.REVECT_TIME * 2.5));
        game.Step();
        Assert.Equal(Energy.MAX_NUM - 3, Energy.CurEnargy);
        Assert.InRange(Energy.subTime, Energy.REVECT_TIME / 2 - 1, Energy.REVECT_TIME / 2);

        game.Restart(after: TimeSpan.FromSeconds(Energy.REVECT_TIME * 0.6));
        Assert.Equal(Energy.MAX_NUM - 2, Energy.CurEnargy);

        game.Restart(after: TimeSpan.FromDays(-2));
        Assert.Equal(Energy.MAX_NUM - 2, Energy.CurEnargy);

        game.Restart(after: TimeSpan.FromDays(400));
        Assert.Equal((Energy.MAX_NUM, "0"), (Energy.CurEnargy, Prefs.GetText("beEnaryTime")));
    }

    [Fact]
    public void Energy_is_refused_at_zero_and_granted_up_to_999()
    {
        Assert.True(Energy.updateEnargy(-Energy.MAX_NUM));
        Assert.False(Energy.updateEnargy(-1));

        Energy.AddEnargy(Energy.MAX_NUM + 5);
        Assert.Equal((Energy.MAX_NUM + 5, "00:00"), (Energy.CurEnargy, Energy.getSubTime()));
        Energy.AddEnargy(int.MaxValue);
        Assert.Equal(999, Energy.CurEnargy);
    }

    // Each move sets the wall clock so many minutes off the true time, which hardly moves meanwhile; the game runs a frame after
    // each move, or quits and starts again.
    [Theory]
    [InlineData(false, 12, new[] { 60, 0, 60 })]
    [InlineData(false, 0, new[] { -180, 0 })]
    [InlineData(false, 12, new[] { 60, 0, 60, 0, -180, 0 })]
    [InlineData(true, 12, new[] { 60, 0, 60, 0, -90, 0 })]
    public void Setting_the_clock_back_and_forth_wins_nothing_beyond_the_time_it_moved_ahead(bool restarting, int won, int[] minutesOff)
    {
        Energy.updateEnargy(-Energy.MAX_NUM);
        var truth = game.Clock.Now;
        foreach (int minutes in minutesOff)
        {
            game.Clock.Now = truth.AddMinutes(minutes);
            if (restarting)
                game.Restart();
            else
                game.Step();
        }

        Assert.Equal(won, Energy.CurEnargy);
    }

    [Fact]
    public void A_start_far_ahead_stalls_the_refill_for_one_full_refill_at_most_while_the_game_runs()
    {
        // A point a second, so that a full refill is waited out step by step.
        Energy.REVECT_TIME = 1;
        var truth = game.Clock.Now;
        game.Clock.Now = truth.AddYears(1);
        Energy.updateEnargy(-5);
        game.Clock.Now = truth;
        game.Step();

        game.Wait(Energy.MAX_NUM - 1);
        Assert.Equal(Energy.MAX_NUM - 5, Energy.CurEnargy);
        Assert.InRange(Energy.subTime, 1, 2);
        game.Wait(2);
        Assert.Equal(Energy.MAX_NUM - 4, Energy.CurEnargy);
    }

    [Fact]
    public void A_start_far_ahead_stalls_the_refill_for_one_full_refill_at_most_across_a_restart()
    {
        var truth = game.Clock.Now;
        game.Clock.Now = truth.AddYears(1);
        Energy.updateEnargy(-5);
        game.Clock.Now = truth;
        game.Restart();

        game.Restart(after: TimeSpan.FromSeconds(Energy.MAX_NUM * Energy.REVECT_TIME - 60));
        Assert.Equal(Energy.MAX_NUM - 5, Energy.CurEnargy);
        Assert.InRange(Energy.subTime, Energy.REVECT_TIME, Energy.REVECT_TIME + 60);

        game.Restart(after: TimeSpan.FromSeconds(Energy.REVECT_TIME + 60));
        Assert.Equal(Energy.MAX_NUM - 4, Energy.CurEnargy);
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    public void An_unreadable_start_time_restarts_the_interval(string stored)
    {
        Energy.updateEnargy(-2);
        Prefs.SetText("startEnargyTime", stored);

        game.Restart();
        game.Clock.Advance(TimeSpan.FromSeconds(Energy.REVECT_TIME + 1));
        game.Step();

        Assert.Equal(Energy.MAX_NUM - 1, Energy.CurEnargy);
        Assert.Single(game.Lines, line => line.Message.Contains("startEnargyTime"));
    }

    [Fact]
    public void Video_counters_last_until_the_first_start_after_midnight()
    {
        string[] counters = ["curReviveVideoCnt", "curShopJinBiVideoCnt", "curSelectChapterVideoShowCnt"];
        foreach (string key in counters)
            Prefs.SetInt(key, 2);
        Prefs.SetInt("chapter19ReviveVideo", 0);

        game.Restart(after: TimeSpan.FromMinutes(1));
        Assert.Equal((2, 0, false), Seen());

        game.Restart(after: TimeSpan.FromMinutes(5));
        Assert.Equal((0, 1, false), Seen());
        Assert.All(counters, key => Assert.Equal(0, Prefs.GetInt(key)));

        static (int, int, bool) Seen() =>
            (DataManager.Instance.curReviveVideoCnt, DataManager.Instance.chapterReviveVideoCnt[19], DataManager.Instance.isFirstStart);
    }
}
