/*
 * Builds the title screen along with its notice and exit dialog. Build lays the living scene, the
 * logo and the menu on one root, then adds the gift-code window, the online gift and the code
 * result as hidden sheets. Two components share these nodes: PanelMain holds the panels and texts,
 * and BtnControlMain holds the buttons and a reference to PanelMain. PanelMain must therefore be
 * made first.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The title, and the small windows that open over it.</summary>
internal static class TitleScreen
{
    private const float Column = 212;
    private const float Footer = -218;

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelMain));
        var cast = TitleScene.Build(root);
        var logo = root.Image(TitleArt.Logo, Column, 152, 494, 161.5f).Rect.PopsIn(0.25f, fromScale: 1.3f);
        logo.Number("THE LAST LANTERN", -10, -82, 19, 400, color: Palette.PaleTeal).Tracking = 0.34f;

        var menu = root.Sheet("Menu").PopsIn(fromScale: 1);
        menu.Light(Column, -14, 300, Palette.Amber.WithAlpha(0.3f)).Rect.Pulses(0.12f, 2);
        var start = menu.Button("Start", Column, -14, 220, 58);
        // This button and the next share one spot, and the second starts hidden, so they can take
        // turns as the two states of a single switch.
        var more = menu.IconButton(Symbols.Plus, Column - 76, Footer, caption: "More");
        var less = menu.IconButton(Symbols.Close, Column - 76, Footer).Hidden();
        // waitTm takes the length of the intro clip from TitleScene, so a change there keeps the
        // two in step.
        var title = new PanelMain
        {
            wolfMan = cast,
            waitTm = TitleScene.IntroSeconds,
            otherThings = menu,
            btnShowButton = less,
            mainmenu_ID = menu.Label("", -340, -252, 13, 250, TextAlign.Left, Skin.Muted),
            panelCode = BuildCodeWindow(root),
            panelOnline = SpareScreens.BuildOnlineGift(root),
        };
        // Sets activityRect and activityText on the title, and so runs before the title is added
        // to the root.
        AddCodeResult(root, title);
        root.Add(title);
        // The gift-code, mail, support and events buttons are children of the "less" button, so
        // they appear and vanish with it. Their offsets are relative to it, in steps of 76: that
        // button stands at 212 - 76 = 136, which puts the gift code at 60.
        root.Add(new BtnControlMain
        {
            panelMain = title,
            btnStart = start,
            btnSetting = menu.IconButton(Symbols.Gear, Column, Footer, caption: "Settings"),
            btnExit = menu.IconButton(Symbols.Power, Column + 76, Footer, caption: "Quit"),
            btnHiddenButton = more,
            btnShowButton = less,
            btnConvert = less.Node.IconButton(Icons.Gift, -76, 0, caption: "Gift code"),

            // The local services have no mail, support desk or events, so these three would do nothing.
            btnEmail = less.Node.IconButton(Symbols.Mail, -152, 0, caption: "Mail").Hidden(),
            btnService = less.Node.IconButton(Symbols.Info, -228, 0, caption: "Support").Hidden(),
            btnActivity = less.Node.IconButton(Symbols.Flag, -304, 0, caption: "Events").Hidden(),
        });
        return root;
    }

    /// <summary>
    /// The text carries a colour tag, so it needs a paragraph that reads such markup.
    /// </summary>
    public static Node BuildNotice()
    {
        var root = Ui.Screen(nameof(PanelGongGao), ScreenOrder.PopUp);
        root.Dim();
        var window = root.Window("From the lighthouse", 520, 300);
        window.Icon(Icons.Lantern, -180, 4, 96);
        window.Paragraph(
            "The Glassblight has put out every beacon from Vesper Quay to the Sky Citadel. Take up the lantern, knight, "
            + "and keep the cub close.\n<color=#FFB02E>Keeper Oriel</color>", 56, 4, 340, 150, align: TextAlign.Left);
        root.Add(new PanelGongGao { btnClose = window.Button("Close", 0, -108) });
        return root;
    }

    /// <summary>
    /// Only hands the two button nodes to ExitDialog. No click handler is attached here.
    /// </summary>
    public static Node BuildExitDialog()
    {
        var root = Ui.Screen(nameof(ExitDialog), ScreenOrder.PopUp);
        root.Dim();
        var window = root.Window("Leave the game?", 420, 220);
        window.Label("Your progress is saved.", 0, 8, 18, 360);
        root.Add(new ExitDialog
        {
            confirm = window.Button("Leave", -94, -62, tone: Tone.Red).Node,
            cancel = window.Button("Stay", 94, -62).Node,
        });
        return root;
    }

    /// <summary>
    /// Returns the sheet hidden, with PanelCode on the sheet itself, so the component is switched
    /// on and off together with its window.
    /// </summary>
    private static UiNode BuildCodeWindow(Node root)
    {
        var sheet = root.Sheet("Gift code").Hidden();
        sheet.Dim();
        var window = sheet.Window("Gift code", 440, 230);
        window.Icon(Icons.Gift, -168, 6, 48);
        sheet.Add(new PanelCode
        {
            cdkeyInput = window.TextField("Click here and type your code", 30, 4, 320),
            sure = window.Button("Redeem", 0, -68).Node,
            exit = window.CloseButton().Node,
        });
        return sheet;
    }

    /// <summary>
    /// The paragraph is empty until something writes to activityText. OK only deactivates the
    /// sheet, so the same one can be shown again with another message.
    /// </summary>
    private static void AddCodeResult(Node root, PanelMain title)
    {
        var sheet = root.Sheet("Code result").Hidden();
        sheet.Dim();
        var window = sheet.Window("Gift code", 420, 210);
        title.activityRect = sheet;
        title.activityText = window.Paragraph("", 0, 6, 360, 60, 19);
        window.Button("OK", 0, -60).OnClick(() => sheet.Active = false);
    }
}
