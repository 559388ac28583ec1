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

    // Each move, from no energy, sets the wall clock so many refill intervals off the true time ("y" for a year), or spends all
    // the energy, or lets so many intervals of real time pass; only then does the true time move. The game runs a frame after
    // each move, or quits and starts again. A full refill is 30 intervals.
    [Theory]
    [InlineData(false, 12, "+12 0 +12")]
    [InlineData(true, 12, "+12 0 +12")]
    [InlineData(false, 0, "-36 0")]
    [InlineData(false, 12, "+12 0 +12 0 -36 0")]
    [InlineData(true, 12, "+12 0 +12 0 -36 0")]
    [InlineData(true, 12, "+12 0 +12 0 -18 0")]
    // What was counted ahead is not counted again after the refill filled and stopped, nor after a spend.
    [InlineData(false, 0, "+36 0 spend +36 0 spend +36")]
    [InlineData(true, 0, "+36 0 spend +36")]
    [InlineData(false, 0, "+36 0 -36 spend 0 -36 spend 0")]
    [InlineData(true, 0, "+36 0 -36 spend 0")]
    // Going back further and returning is no time passing.
    [InlineData(false, 12, "+12 0 -36 0")]
    [InlineData(true, 12, "+12 0 -36 0")]
    [InlineData(false, 12, "+12 0 -y 0")]
    [InlineData(true, 12, "+12 0 -y 0")]
    // While the game runs, going back a full refill and returning is no time passing either.
    [InlineData(false, 0, "+36 0 -30 0 spend +36")]
    [InlineData(false, 0, "+36 0 -30 0 -30 0 spend +36")]
    // A second trip back stalls no longer than the first.
    [InlineData(false, 2, "-36 wait31 -120 wait31")]
    [InlineData(true, 2, "-36 wait31 -120 wait31")]
    // A start a year ahead stalls exactly one full refill.
    [InlineData(false, 0, "+y spend 0 wait29")]
    [InlineData(true, 0, "+y spend 0 wait29")]
    [InlineData(false, 1, "+y spend 0 wait31")]
    [InlineData(true, 1, "+y spend 0 wait31")]
    // And a plain refill.
    [InlineData(false, 5, "wait5")]
    [InlineData(true, 5, "wait5")]
    [InlineData(false, 30, "wait31")]
    [InlineData(true, 30, "wait31")]
    public void Setting_the_clock_back_and_forth_wins_nothing_beyond_the_time_that_passed(bool restarting, int won, string moves)
    {
        // While the game runs, real time passes frame by frame: short intervals keep that quick.
        if (!restarting)
            Energy.REVECT_TIME = 4;

        int interval = Energy.REVECT_TIME;
        Energy.updateEnargy(-Energy.MAX_NUM);
        var truth = game.Clock.Now;
        foreach (string move in moves.Split(' '))
        {
            if (move.StartsWith("wait", StringComparison.Ordinal))
            {
                var span = TimeSpan.FromSeconds(int.Parse(move[4..], CultureInfo.InvariantCulture) * interval);
                truth += span;
                if (restarting)
                    game.Restart(after: span);
                else
                    game.Wait((float)span.TotalSeconds);

                continue;
            }

            if (move == "spend")
                Energy.updateEnargy(-Energy.CurEnargy);
            else
                game.Clock.Now = move[1..] == "y" ? truth.AddYears(move[0] == '-' ? -1 : 1)
                    : truth.AddSeconds(int.Parse(move, CultureInfo.InvariantCulture) * interval);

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
    [InlineData("startEnargyTime", "")]
    [InlineData("startEnargyTime", "soon")]
    [InlineData("latestEnargyTime", "soon")]
    [InlineData("behindEnargyTime", "soon")]
    public void An_unreadable_time_is_reported_and_the_refill_goes_on(string key, string stored)
    {
        Energy.updateEnargy(-2);
        Prefs.SetText(key, stored);

        game.Restart();
        game.Clock.Advance(TimeSpan.FromSeconds(Energy.REVECT_TIME + 1));
        game.Step();

        Assert.Equal(Energy.MAX_NUM - 1, Energy.CurEnargy);
        Assert.Single(game.Lines, line => line.Message.Contains(key));
    }

    [Fact]
    public void A_save_from_before_the_marks_counts_the_time_it_was_closed()
    {
        Energy.updateEnargy(-5);
        foreach (string key in new[] { "latestEnargyTime", "behindEnargyTime", "behindFurthestEnargyTime" })
            Prefs.Delete(key);

        game.Restart(after: TimeSpan.FromSeconds(Energy.REVECT_TIME * 2.5));
        Assert.Equal(Energy.MAX_NUM - 3, Energy.CurEnargy);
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
