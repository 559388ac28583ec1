/*
 * Builds two windows under one PanelSweep: the choice between one run and ten, and a hidden list
 * of results. Build makes the choice and calls BuildResults, which fills the list's fields on the
 * same component before it is added to the root. The results are arrays with one entry for each
 * run, so a run's index finds its heading, its loot box and its drop tiles.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The chapter-goal screen, which holds the sweep. Nothing in the game opens it.</summary>
internal static class SweepScreen
{
    /// <summary>
    /// Must cover the largest sweep on offer, which is the "Ten times" button.
    /// </summary>
    private const int Runs = 10;
    private const float RowStep = 72;
    private const float ListHeight = 240;

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelSweep), ScreenOrder.Overlay);
        root.Backdrop(TitleArt.Night);
        var sweep = new PanelSweep
        {
            textCurrentEnergy = root.Amount(Icons.Energy, 394, 240, 140),
            btnBack = root.IconButton(Symbols.Back, -446, 240, 42).OnClick(() => UIManager.mInstance.CloseUI(EnumUIType.PanelChapterGoal)),
        };

        var choice = root.Window("Sweep", 460, 240);
        choice.Paragraph("Collect this chapter's loot without a fight, for one energy a run.", 0, 10, 380, 60, 18);
        sweep.sweep = choice;
        sweep.btnSweep = choice.Button("Once", -100, -70, 180, icon: Icons.Energy);
        sweep.btnSweepTen = choice.Button("Ten times", 100, -70, 180, tone: Tone.Teal, icon: Icons.Energy);
        sweep.sweepSuccess = BuildResults(root, sweep).Hidden();
        root.Add(sweep);
        return root;
    }

    private static UiNode BuildResults(Node root, PanelSweep sweep)
    {
        var window = root.Window("", 580, 400, out sweep.firstGetText);
        var view = window.Box("View", 0, 14, 524, ListHeight);
        view.Add<UiClip>();

        // The list hangs from the view's top edge and is scrolled by raising it.
        sweep.things = view.Box("Top", 0, ListHeight / 2).Box("Runs");
        // Rows are placed by their centres: run 0 at -36, run 1 at -108 and run 9 at -684. Ten
        // rows need 720 while the view shows 240, hence the clip and the scrolling.
        var rows = Enumerable.Range(0, Runs).Select(run => sweep.things.Box($"Run {run + 1}", 0, -RowStep * (run + 0.5f))).ToArray();
        sweep.goReward = [.. rows.Select((row, run) => row.Number($"Run {run + 1}", -214, 0, 18, 80).Hidden().Node)];
        sweep.goItems = [.. rows.Select(row => row.Box("Loot").Hidden())];
        // Makes one drop tile in every run's loot box, so item1[3] is the first drop of the fourth
        // run. The columns stand at -120, -38, 44, 126 and 208, which leaves 18 between tiles 64
        // wide.
        Item[] Column(int k) => [.. sweep.goItems.Select(loot => loot.Box("Drop", -120 + 82 * k, 0, 64, 64).RewardTile())];
        (sweep.item1, sweep.item2, sweep.item3, sweep.item4, sweep.item5) = (Column(0), Column(1), Column(2), Column(3), Column(4));

        sweep.btnGiveUp = window.Button("Stop", -94, -154, tone: Tone.Plain);
        sweep.btnAgain = window.Button("Again", 94, -154);
        return window;
    }
}
