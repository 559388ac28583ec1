/*
 * Drives the real program with mouse and keys and judges it by its save file, exit code and error
 * stream. WhereToClick first plays the way in a windowless game and returns the buttons' centres,
 * which the tests then click in a RealWindow. No test can see which screen is drawn, so each step
 * repeats its input until a saved value shows the effect.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Playtests.Desktop;

public sealed class RealWindowTests
{
    private const string Gold = "Item2";
    private const string Needs = "Needs Xvfb.";

    [LinuxFact(Needs)]
    public void Real_clicks_and_keys_lead_from_the_title_to_a_felled_enemy()
    {
        var (claim, starts) = WhereToClick();
        using var window = new RealWindow();

        window.Repeat(() => window.Click(claim), until: () => window.Saved("testA") == 1, "the first day's gift");
        // Both are baselines for the steps below. A missing energy would never compare as lower,
        // so that wait would then time out.
        int? energy = window.Saved("curEnargy"), gold = window.Saved(Gold);
        // All four points are clicked in order on every round, since nothing tells which of the
        // screens is open. Energy below the baseline shows that the chapter was entered.
        window.Repeat(() => Array.ForEach(starts, window.Click), until: () => window.Saved("curEnargy") < energy, "the start of chapter 0");

        // Enter gets through the dialogue and the choice of pad. Gold comes only from the coins of a fallen enemy.
        window.Repeat(() => window.Hold("Return", "0.15"), until: () => window.Saved("controlKind") > 0, "the choice of pad");
        window.Repeat(RunAndStrike, until: () => (window.Saved(Gold) ?? 0) > (gold ?? 0), "an enemy's coins");

        var (exitCode, errors) = window.Quit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotMatch("(Exception|Error): ", errors);

        void RunAndStrike()
        {
            window.Hold("d", "0.4");
            window.Hold("j", "1.5");
            window.Hold("k", "0.15");
            window.Hold("a", "0.1");
            window.Hold("j", "0.8");
        }
    }

    [LinuxFact(Needs)]
    public void A_tiny_and_a_huge_window_still_take_clicks_where_the_buttons_are()
    {
        var (claim, _) = WhereToClick();
        foreach (var (width, height) in new[] { (320, 400), (3840, 1800) })
        {
            // The screen is larger than both sizes, so even the 3840 by 1800 window fits on it.
            using var window = new RealWindow(3840, 2160);
            window.Repeat(() => window.ClickAtSize(claim, width, height), until: () => window.Saved("testA") == 1, $"a gift at {width}");

            var (exitCode, errors) = window.Quit();
            Assert.Equal(0, exitCode);
            Assert.DoesNotMatch("(Exception|Error): ", errors);
        }
    }

    /// <summary>Walks the same way without a window, to learn where the buttons are.</summary>
    private static (Vector2 Claim, Vector2[] Starts) WhereToClick()
    {
        using var game = GameDriver.Start();
        var claim = Pass(game.WaitFor<PanelSevenLogin>().btnRecieve);
        // The tuple is evaluated left to right, and each Pass clicks its button to bring up the
        // next panel, so the order must stay that of the screens.
        return (claim, [Pass(game.WaitFor<BtnControlMain>().btnStart), Pass(game.WaitFor<PanelPassCG>().btnPassCG),
            Pass(game.WaitFor<BtnControlSelectLumenar>().btnStart), Pass(game.WaitFor<BtnControlSelectChapter>().btnStart)]);

        Vector2 Pass(UiButton button)
        {
            game.Wait(1.5f);
            // The centre is taken before the click, which may close the panel.
            var point = Pointers.CenterOf(button.Node);
            game.Click(button);
            return point;
        }
    }
}
