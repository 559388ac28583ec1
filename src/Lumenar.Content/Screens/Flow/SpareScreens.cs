/*
 * Builds a boss-challenge screen, a notice about missing fragments, an online gift, a promotion
 * pop-up and a chapter button. The first three are methods that other builders call, and the last
 * two are wrapped in templates. Each method lays out the nodes and then gives the component
 * references to them. The online gift is a hidden sheet and not a screen of its own:
 * TitleScreen.Build attaches it to the title as panelOnline.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>Screens and widgets that are ready for use, but that nothing in the game opens.</summary>
public static class SpareScreens
{
    /// <summary>
    /// The template receives the builder itself and not a finished node, so setting this field
    /// builds nothing.
    /// </summary>
    public static readonly Template PromotionDetail = new(nameof(PromotionDetailUI), BuildPromotionDetail);
    public static readonly Template ChapterButton = new(nameof(ChapterItem), BuildChapterButton);

    private const int Challenges = 4;

    internal static Node BuildBossChallenge()
    {
        var root = Ui.Screen(nameof(PanelBossChallenge), ScreenOrder.Overlay);
        root.Backdrop(TitleArt.Night);
        root.Title("Boss challenge", -266, 240, 28, 290, TextAlign.Left);
        // The inner Add runs while the initializer is evaluated, so PanelBossChallenge is on the
        // root before the controller that refers to it.
        root.Add(new BtnControlBossChallenge
        {
            panelBossChallenge = root.Add(new PanelBossChallenge
            {
                textCoin = root.Amount(Icons.Gold, 240, 240, 140),
                textDiamond = root.Amount(Icons.Diamond, 394, 240, 140),
            }),
            btnBack = root.IconButton(Symbols.Back, -446, 240, 42),
            btnCharacter = [.. Enumerable.Range(0, Challenges).Select(i => Challenge(root, i))],
        });
        return root;
    }

    internal static Node BuildFragmentNotice()
    {
        var root = Ui.Screen(nameof(PanelLackFragment), ScreenOrder.PopUp);
        root.Dim();
        var window = root.Window("Not enough fragments", 480, 280);
        window.Icon(Icons.Crystal, -168, 14, 84);
        // The notice exists before its buttons because their handlers are its own methods. It is
        // added to the root last, with both buttons set.
        var notice = new PanelLackFragment
        {
            textContent = window.Paragraph("Spend crystals on this upgrade instead?", 50, 30, 310, 64, 18),
            textHave = window.Label("", 50, -22, 15, 310, color: Skin.Muted),
        };
        notice.btnRefuse = window.Button("No", -94, -92, tone: Tone.Plain).OnClick(notice.OnClickRefuse);
        notice.btnAccept = window.Button("Yes", 94, -92).OnClick(notice.OnClickAccept);
        root.Add(notice);
        return root;
    }

    internal static UiNode BuildOnlineGift(Node parent)
    {
        var sheet = parent.Sheet("Online gift").Hidden();
        sheet.Dim();
        var window = sheet.Window("A gift for staying", 400, 300);
        window.Halo(0, 14, 190, Palette.Amber);
        window.Icon(Icons.GoldPile, 0, 24, 104);
        window.Number($"x{PaneOnline.GiftGold}", 0, -46, 22);
        sheet.Add(new PaneOnline { getRewards = window.Button("Take", 0, -104).Node, back = window.CloseButton().Node });
        return sheet;
    }

    private static UiButton Challenge(Node root, int index)
    {
        // The hotspot and the card are both 176 by 250, so the whole card takes the click.
        var button = root.Hotspot($"Challenge {index + 1}", Ui.Spread(index, Challenges, 200), -10, 176, 250);
        var card = button.Node.Panel("Card", 0, 0, 176, 250);
        card.Halo(0, 30, 190, Palette.Magenta);
        card.Icon(Icons.Skull, 0, 30, 100);
        card.Title($"Chapter {index + 1}", 0, -80, 24, 150);
        return button;
    }

    private static UiNode BuildPromotionDetail()
    {
        var root = Ui.Screen(nameof(PromotionDetailUI), ScreenOrder.PopUp);
        root.Dim();
        var window = root.Window("More to play", 480, 380);
        // Add returns the component, which lets the button below bind to its OnClickOpen.
        var detail = root.Add(new PromotionDetailUI { img = window.Image(TitleArt.Night, 0, 6, 416, 234) });
        window.Button("Open", 0, -148).OnClick(detail.OnClickOpen);
        return root;
    }

    private static UiNode BuildChapterButton()
    {
        // This root is a bare node and not one from Ui.Screen, so its layer is set by hand.
        var root = new UiNode(nameof(ChapterItem)) { Layer = ConstData.UILayer };
        var button = root.IconButton(Icons.Chapter, 0, 0, 64);
        root.Add(new ChapterItem
        {
            btn = button,
            starsTF = [.. button.Node.Stars(ResultScreen.GoalCount, 0, -44, 22).Select(star => star.Node)]
        });
        return root;
    }
}
