/*
 * Builds the shop panel from one table, Wares, whose rows each give a tab, a page and the offer on
 * it. Build turns the rows into tab buttons, calls BuildGrid once for each page, and hands the
 * arrays to PanelShop. The arrays keep the order of Wares, so one index picks a tab, its highlight
 * and its page.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The shop: a tab of gold and a tab of diamonds, each with its daily offer.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// The Tab text is used three times: as the button's caption, in the page's name and after the
    /// amount in the card's title.
    /// </summary>
    private static readonly (string Tab, Picture Icon, ItemIdEnum Offer, int Amount, string Blurb, Rgba Glow)[] Wares =
    [
        ("Gold", Icons.Gold, ItemIdEnum.ShopVideoJinBi, VideoOffer.Gold, "Gold pays for levels, weapons and skills.", Palette.Amber),
        ("Diamonds", Icons.Diamond, ItemIdEnum.ShopVideoZuanShi, VideoOffer.Diamonds,
            "Diamonds buy energy, revives and the finest upgrades.", Palette.Ice),
    ];

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelShop), ScreenOrder.Overlay).ToastsAt(RewardScreen.ToastAtFoot);
        root.Dim(0.6f);
        var window = root.Window("Quayside market", 600, 380, y: -14);
        var tabs = Wares.Select((ware, i) => window.Button(ware.Tab, Ui.Spread(i, Wares.Length, 190), 100, 174, 40, Tone.Plain,
            ware.Icon)).ToArray();
        // The pages are all built at the same spot and none is hidden here, so they overlap unless
        // just one is active.
        var grids = Wares.Select((_, i) => BuildGrid(window, i)).ToArray();
        root.Add(new PanelShop
        {
            btnMenu = tabs,
            menuSelect = [.. tabs.Select(tab => tab.Rect().Highlight().Node)],
            SellKind = [.. grids.Select(grid => grid.Parent!)],
            rectGrid = grids,
            btnClose = window.CloseButton(),
        });
        return root;
    }

    private static UiNode BuildGrid(Node window, int tab)
    {
        var ware = Wares[tab];
        // Two nested boxes make a page. The inner one is returned for rectGrid, and Build takes
        // its parent for SellKind, so the outer box must stay.
        var grid = window.Box(ware.Tab + " page", 0, -50).Box("Grid");
        var card = grid.Card("Offer", 0, 0, 536, 220);
        card.Halo(-146, 0, 250, ware.Glow);
        card.Icon(Icons.Of(ware.Offer), -146, 6, 150).Rect.Bobs(0, 3);
        card.Title($"{ware.Amount} {ware.Tab}", 112, 66, 32, 270);
        card.Paragraph(ware.Blurb, 112, 16, 250, 46, 16);
        card.Label("A few times each day", 112, -90, 13, 250, color: Skin.Muted);
        card.Add(new ShopItem
        {
            itemId = ware.Offer,
            btnBuy = card.Button("Free", 112, -48, 190, 46, icon: Icons.Gift),
            objBuyEffect = card.Burst(-146, 0, 240, ware.Glow),
        });
        return grid;
    }
}
