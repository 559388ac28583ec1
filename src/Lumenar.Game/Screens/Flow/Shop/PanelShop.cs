/*
 * Switches between the shop's tabs and refreshes the screens that show what was gained. A click on
 * a tab button carries its index through OnButtonClick to OnClickMenu, which stores it in
 * currentIndex and redraws. Shop entries read currentIndex and call UpdateDisplay too, so it has
 * to work without a tab change.
 */
namespace Lumenar.Game.Screens.Flow.Shop;

/// <summary>The shop: tabs of entries that give gold or diamonds for a rewarded video.</summary>
public sealed class PanelShop : MenuComponent
{
    public const int GoldTab = 0, DiamondTab = 1;

    /// <summary>Per tab: its button, its highlight and its page.</summary>
    public UiButton[] btnMenu = [];
    public Node[] menuSelect = [], SellKind = [];

    /// <summary>The two scrolling grids of entries.</summary>
    public UiNode[] rectGrid = [];
    public UiButton btnClose = null!;

    /// <summary>The tab shown.</summary>
    public int currentIndex;

    protected override Action BackAction => OnClickClose;

    protected override void OnEnabled()
    {
        Sounds.SetStopSpeakAC();
        base.OnEnabled();
    }

    protected override void OnStart()
    {
        MenuWidgets.BindIndexedClicks(OnButtonClick, btnMenu);
        MenuWidgets.BindClicks(OnButtonClick, btnClose);
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnClose.Node)
            OnClickClose();
        else
            OnClickMenu(MenuWidgets.IndexOf(_params));
    }

    public void OnClickMenu(int index)
    {
        currentIndex = index;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        menuSelect.ShowOnly(currentIndex);
        SellKind.ShowOnly(currentIndex);
        // Returns both grids to x 0, so a reward also resets the scroll position, not just a
        // change of tab.
        foreach (UiNode grid in rectGrid)
            Tool.SetLocalPositionX(grid, 0);
    }

    public void OnClickClose()
    {
        PlayExitSound();
        Ui.CloseUI(EnumUIType.PanelShop);
        // These screens are refreshed on closing because balances may have changed; one that GetUI
        // returns as null is skipped.
        Ui.GetUI<PanelSelectLumenar>(EnumUIType.PanelSelectLumenar)?.UpdateDisplay();
        Ui.GetUI<PanelWeapon>(EnumUIType.PanelWeapon)?.UpdateDisplay();
        Ui.GetUI<PanelSkill>(EnumUIType.PanelSkill)?.UpdateShow();
    }
}
