/*
 * Builds the bar of energy, gold and diamond balances, with a shop button at its end. Balance
 * makes each one and returns its button and number as a pair, which Build stores in the matching
 * fields of TopCompent.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The balances at the top right of the menus.</summary>
internal static class TopBar
{
    private const float Y = 243;

    public static Node Build()
    {
        var root = Ui.Screen(nameof(TopCompent), ScreenOrder.TopBar);
        // The balances below are 146 wide and 158 apart, which leaves 12 between them.
        var bar = new TopCompent { btnShop = root.IconButton(Icons.Shop, 446, Y, 40, Tone.Amber) };
        (bar.btnEnergy, bar.enargyTX) = Balance(root, Icons.Energy, 24);
        (bar.btnGold, bar.coinsTX) = Balance(root, Icons.Gold, 182);
        (bar.btnDiamond, bar.diamondTX) = Balance(root, Icons.Diamond, 340);
        // The tip starts hidden, and hides itself again 1.6 seconds after it is shown.
        bar.Tips = root.Box("Tips", 0, 150).HidesAfter(1.6f).Hidden().With(tips => tips.Toast("You cannot hold any more energy"));
        root.Add(bar);
        return root;
    }

    /// <summary>
    /// The whole balance is one hotspot. The plus sign is just an icon, with no button of its own.
    /// </summary>
    private static (UiButton, UiText) Balance(Node root, Picture icon, float x)
    {
        var button = root.Hotspot(icon.Name, x, Y, 146, 36);
        var well = button.Node.Well("Well", 0, 0, 140, 30);
        well.Icon(icon, -60, 0, 36);
        well.Icon(Skin.RoundButton(Tone.Teal), 56, 0, 27).Node.Icon(Symbols.Plus, 0, 0, 14, Skin.InkOn(Tone.Teal));
        return (button, well.Number("0", 0, 0, 17, 80));
    }
}
