/*
 * Builds three windows on one root, options, help and about, and stores them in a single
 * PanelGameSetting. That object is made first, because the builders both fill its fields and bind
 * the buttons to its methods. The options window is the one left visible, and moving between the
 * windows is up to the bound handlers.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>The settings window with its help and about pages.</summary>
internal static class SettingsScreen
{
    private const float Width = 560;
    private const float Height = 400;
    private const float Footer = -156;
    /// <summary>
    /// Measured from the middle of a row. SoundFace uses the same offsets inside a hotspot that
    /// fills its row, so its speaker lines up with the symbol of the row below.
    /// </summary>
    private const float SymbolX = -214, SymbolSize = 26, SwitchX = 186;

    private const string About =
        "Rynn is the last of the Lumenar, the lantern knights who kept the world's beacons. Then the Glassblight came, and one by one "
        + "the lights went out.\n\nWith the starlight cub Wisp, Rynn follows its trail from the harbour of Vesper Quay, through the Ember "
        + "Canyon and the Crystal Hollow, to the Sky Citadel, where the fallen knight Vexor hoards the stolen light.\n\n"
        + "Every model, picture and tune in this game is made by its own code.\n\n<color=#FFB02E>Thank you for playing.</color>";

    /// <summary>
    /// The words repeat rules that live elsewhere as fixed text: three goals goes with
    /// ResultScreen.GoalCount, and one energy with the cost shown on the map's Start button. Change
    /// them together.
    /// </summary>
    private static readonly (Picture Icon, string Text)[] Help =
    [
        (Icons.Attack,
            "Click a battle button or press the key in its corner. Keep attacking for a combo; hold A or D to turn its next blow."),
        (Icons.Star, "Each chapter has three goals, and each goal that you meet earns a star."),
        (Icons.Power, "Spend what you win on levels, weapons and skills to raise your power."),
        (Icons.Energy, "Starting a chapter takes one energy. It comes back with time."),
    ];

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelGameSetting), ScreenOrder.Overlay);
        root.Dim();
        var settings = new PanelGameSetting();
        settings.panelOption = BuildOptions(root, settings);
        settings.panelHelp = BuildHelp(root, settings).Hidden();
        settings.panelAbout = BuildAbout(root, settings).Hidden();
        // Added once its fields are filled, so the root receives a complete component.
        root.Add(settings);
        return root;
    }

    private static UiNode BuildOptions(Node root, PanelGameSetting settings)
    {
        var window = root.Window("Settings", Width, Height);
        window.CloseButton().OnClick(settings.BtnBack);

        // The whole row is the switch, since its speaker shows the state too.
        var soundRow = Setting(window, "Sound", null, 100, 60);
        var sound = soundRow.Hotspot("Sound switch", 0, 0, soundRow.Size.X, soundRow.Size.Y).OnClick(settings.BtnSound);
        // Both faces lie on the same switch, and the sound starts out shown as on. Keep exactly
        // one of them hidden, or the two speakers overlap.
        settings.musicOn = SoundFace(sound, isOn: true);
        settings.musicOff = SoundFace(sound, isOn: false).Hidden();

        var pad = Setting(window, "Move pad", Symbols.Next, 28, 60);
        // Both tabs get this one group, which makes them alternatives to each other.
        var pads = pad.Add<UiToggleGroup>();
        settings.togForward = pad.Tab("Arrows", pads, 44, 0, 116, 36);
        settings.togCross = pad.Tab("Stick", pads, 170, 0, 116, 36);

        settings.btnHelp = window.Button("How to play", -128, -58, 240, 44, Tone.Plain, Symbols.Flag).OnClick(settings.BtnHelp);
        settings.btnAbout = window.Button("About", 128, -58, 240, 44, Tone.Plain, Symbols.Info).OnClick(settings.BtnAbout);
        window.Button("Save", 0, Footer + 8, 200, 48).OnClick(settings.OnClickSure);
        return window;
    }

    // The speaker changes with the switch, so that it shows the sound as it is: a muted one while the sound is off.
    private static UiNode SoundFace(UiButton sound, bool isOn)
    {
        // Speaker and switch share a box, so that showing or hiding one node changes both.
        var look = sound.Node.Box(isOn ? "On" : "Off");
        look.Icon(isOn ? Symbols.Sound : Symbols.Muted, SymbolX, 0, SymbolSize, isOn ? Palette.Teal : Skin.Muted);
        look.Box("Switch", SwitchX, 0, 84, 32).SwitchFace(isOn);
        return look;
    }

    private static UiNode Setting(Node window, string name, Picture? symbol, float y, float height)
    {
        // Returns the card itself, so that callers can size a hotspot by it or add tabs to it.
        var row = window.Card(name, 0, y, 496, height);
        if (symbol != null)
            row.Icon(symbol, SymbolX, 0, SymbolSize, Palette.Teal);

        row.Number(name, -110, 0, 20, 150, TextAlign.Left);
        return row;
    }

    private static UiNode BuildHelp(Node root, PanelGameSetting settings)
    {
        var window = root.Window("How to play", Width, Height);
        foreach (var (i, (icon, text)) in Help.Index())
        {
            // Rows are 54 high and 62 apart, at 108, 46, -16 and -78. A fifth would land at -140
            // and run into the button at -156.
            var row = window.Card("Hint", 0, 108 - 62 * i, 496, 54);
            row.Icon(icon, -216, 0, 38);
            row.Paragraph(text, 26, 0, 420, 48, 16, TextAlign.Left);
        }

        settings.btnHelpSure = window.Button("Got it", 0, Footer).OnClick(settings.BtnConfirmHelp);
        return window;
    }

    private static UiNode BuildAbout(Node root, PanelGameSetting settings)
    {
        var window = root.Window("About Lumenar", Width, Height);
        var view = window.Box("View", 0, 16, 490, 204);
        // Cuts off what reaches beyond the view, as the story is taller than its window.
        view.Add<UiClip>();
        // The text hangs on a box of its own inside the clipped view, so moving tfContent scrolls
        // the story while the view stays put.
        settings.tfContent = view.Box("Story");
        // The offset of -48 lines up the tops: the text is 300 high, so its top is at -48 + 150 =
        // 102, which is half of the view's 204. The lowest 96 of the block start out of sight.
        settings.aboutContent = settings.tfContent.Paragraph(About, 0, -48, 480, 300, 18, TextAlign.TopLeft);
        settings.btnMoveDown = window.IconButton(Symbols.Down, 226, Footer, 38).OnClick(settings.OnClickMoveDown);
        settings.btnAboutSure = window.Button("Back", 0, Footer).OnClick(settings.BtnConfirmAbout);
        return window;
    }
}
