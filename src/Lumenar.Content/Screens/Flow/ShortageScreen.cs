/*
 * Builds the pop-up as a set of hidden pages stacked in one window. Build creates the PanelTanChu
 * first, because the energy and shortage builders write their texts and buttons straight into its
 * fields. Page lays out what the pages have in common, and Message adds a single paragraph to it
 * for the plain notices. The component joins the root only once its fields are filled.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The pop-up for a missing currency and for energy. Its pages share one window and one close button.</summary>
internal static class ShortageScreen
{
    private const float Heading = 121;
    private const float Footer = -102;

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelTanChu), ScreenOrder.PopUp);
        root.Dim();
        var window = root.Window("", 500, 300);
        var popUp = new PanelTanChu();
        // A page is known to the component only by its place in this array, so a new page or a new
        // order changes what each index shows.
        popUp.gObjPopUp =
        [
            Message(window, "Sweep ended", Icons.Chapter, "What you have won is yours to keep."),
            Message(window, "Not just now", Icons.Lantern, "Try again in a little while."),
            BuildEnergyPage(window, popUp),
            BuildShortagePage(window, popUp),
        ];
        popUp.btnBack = window.CloseButton();
        root.Add(popUp);
        return root;
    }

    private static UiNode Page(Node window, string title, Picture icon, Rgba glow, out UiText heading)
    {
        // Each page starts hidden, since all of them occupy the same area of the window.
        var page = window.Box(title).Hidden();
        heading = page.Title(title, 0, Heading, 26, 380);
        page.Halo(-156, 14, 170, glow);
        page.Icon(icon, -156, 14, 92);
        return page;
    }

    private static UiNode Message(Node window, string title, Picture icon, string text) =>
        Page(window, title, icon, Palette.Amber, out _).With(page => page.Paragraph(text, 66, 14, 290, 110, 19));

    private static UiNode BuildEnergyPage(Node window, PanelTanChu popUp)
    {
        var page = Page(window, "Energy", Icons.Energy, Palette.Venom, out _);
        page.Title($"+{PanelTanChu.EnergyPack} energy", 66, 52, 32, 290);
        page.Label("Each chapter takes one energy.", 66, 14, 17, 290);
        // The well is kept as objAdd, with the label and the countdown text inside it, so hiding
        // objAdd hides the whole refill line.
        popUp.objAdd = page.Well("Refill", 66, -26, 240, 30);
        popUp.objAdd.Label("Next free point in", -32, 0, 15, 150, color: Skin.Muted);
        popUp.textEnergyTime = popUp.objAdd.Number("", 72, 0, 17, 64, color: Skin.Good);
        popUp.btnBuyEnergy = page.Button($"Buy for {PanelTanChu.EnergyPackPrice}", 0, Footer, 220, 46, icon: Icons.Diamond);
        return page;
    }

    private static UiNode BuildShortagePage(Node window, PanelTanChu popUp)
    {
        // The heading goes directly into popUp.textTitle, which lets the component reword it. The
        // other pages discard theirs.
        var page = Page(window, "Shortage", Icons.Shop, Palette.Amber, out popUp.textTitle);
        popUp.textContent = page.Paragraph("Clear chapters to earn more, or take a free gift while today's last.", 66, 14, 290, 110, 19);

        var buttons = page.Row("Buttons", 0, Footer, 460, spacing: 20);
        popUp.btnBuyCoin = buttons.Button("Buy", 0, 0, 150, 46);
        popUp.textBtnBuy = popUp.btnBuyCoin.Caption();
        popUp.btnWatchVideo = buttons.Button("Free", 0, 0, 240, 46, Tone.Teal, Icons.Gift);
        // Moves the caption 42 to the left, to leave room for the amount that is placed at 56.
        popUp.btnWatchVideo.Caption().Rect.AnchoredPosition = new Vector2(-42, 0);
        // Both gifts sit at the same place on the button, so only one should be active at a time.
        // The field keeps the parent of the amount's text, not the text alone.
        popUp.FreeGold = popUp.btnWatchVideo.Node.Amount(Icons.Gold, 56, 0, 100, $"+{VideoOffer.Gold}").Node.Parent!;
        popUp.FreeDiamond = popUp.btnWatchVideo.Node.Amount(Icons.Diamond, 56, 0, 100, $"+{VideoOffer.Diamonds}").Node.Parent!;
        return page;
    }
}
