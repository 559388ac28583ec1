/*
 * Builds three hidden overlays, for pausing, leaving and reviving, each on a sheet from Menu that
 * is dimmed before its window is added. Their buttons and changing parts are stored in the fields
 * of buttons and hud; only Continue gets its click handler here. The code that shows an overlay
 * finds its parts through those fields.
 */
namespace Lumenar.Content.Screens.Hud;

// The windows that stop the fight: pause, leaving and the revive offer.
internal sealed partial class BattleHud
{
    /// <summary>
    /// Text only: the keys are bound where the pads and buttons are built, so a changed binding
    /// must be changed here too.
    /// </summary>
    private static readonly (string Keys, string Action)[] KeysOnFoot =
    [
        ("A / D", "Run; tap twice to rush"), ("W / Space", "Jump; again in the air"), ("J", "Attack; hold for a combo"),
        ("K / L", "Skills"), ("I", "Become the wolf"), ("E", "Work a mechanism"),
    ];

    private static readonly (string Keys, string Action)[] KeysRiding =
    [
        ("A / D", "Slow down; speed up"), ("W / Space", "Jump"), ("S", "Duck"), ("J", "Shoot"), ("K / L", "Skills"),
    ];

    private static UiNode KeyRows(UiNode window, string name, (string Keys, string Action)[] rows)
    {
        var list = window.Box(name, 0, 0, window.Size.X, window.Size.Y);
        foreach (var (row, (keys, action)) in rows.Index())
        {
            // Rows go down from 110 in steps of 31, so the sixth is at -45. Seven fit; an eighth
            // at -107 would reach -120 and touch the buttons, whose top is at -119.
            float y = 110 - 31 * row;
            list.Well("Keys", -120, y, 116, 26).Number(keys, 0, 0, 14, 104, color: Palette.PaleAmber);
            list.Label(action, 76, y, 16, 240, TextAlign.Left);
        }

        return list;
    }

    /// <summary>
    /// Sorted one step above the floating numbers, so that damage figures do not show over an open
    /// menu.
    /// </summary>
    private UiNode Menu(string name, float dimness = 0.66f) =>
        root.Sheet(name).SortedAt(ScreenOrder.FloatingNumbers + 1).Hidden().With(menu => menu.Dim(dimness));

    private void AddPauseMenu()
    {
        hud.tfPause = Menu("Pause");
        var pause = hud.tfPause.Window("Paused", 440, 380);
        // Entry 0 is for fighting on foot and entry 1 for riding. They fill the same place, so
        // only one may be visible at a time.
        hud.pauseKeyLists = [KeyRows(pause, "On foot", KeysOnFoot), KeyRows(pause, "Riding", KeysRiding).Hidden()];

        buttons.btnPauseClose = pause.CloseButton();
        buttons.btnPauseExit = pause.Button("Leave", -100, -142, 170, 46, Tone.Plain, Symbols.Home);
        buttons.btnPauseContinue = pause.Button("Continue", 100, -142, 170, 46, icon: Symbols.Play).OnClick(hud.OnClickPauseContinue);

        hud.tfExit = Menu("Exit");
        var exit = hud.tfExit.Window("Leave the battle?", 440, 220);
        exit.Paragraph("You will have to start this chapter over.", 0, 12, 360, 60);
        // Mind the field names: btnExitSure is the button that reads "Give up", and btnExitGiveUp
        // is the one that reads "Fight on".
        buttons.btnExitSure = exit.Button("Give up", -100, -62, 170, 46, Tone.Red, Symbols.Flag);
        buttons.btnExitGiveUp = exit.Button("Fight on", 100, -62, 170, 46, icon: Symbols.Play);
    }

    // It does not pop in: the tutorial lifts one of its buttons at once, and needs it in its place.
    private void AddReviveOffer()
    {
        hud.tfRevive = Menu("Revive offer", 0.5f);
        var offer = hud.tfRevive.Panel("Offer", 0, -10, 480, 330);
        offer.Title("Your lantern is fading", 0, 132, 28, 420);
        offer.Rule(0, 106, 440);

        var clock = offer.Box("Countdown", 0, 44);
        // Small enough to stay below the title as it pulses.
        clock.Light(0, 0, 140, Palette.Ember.WithAlpha(0.6f)).Rect.Pulses(0.1f, 1);
        clock.Icon(Skin.Disc, 0, 0, 92, Palette.Ink);
        clock.Icon(ControlArt.Dial, 0, 0, 104, Palette.Amber).Rect.Spins(-40);
        // All the digits share one spot and start hidden. DigitSets keeps them in order from 0 to
        // 9, so the index is the number shown.
        hud.countDown = [.. DigitSets.Amber.Select(digit => clock.Icon(digit, 0, 0, 70).Hidden())];
        hud.textRevive = offer.Label("", 0, -28, 19, 420);

        buttons.btnRevive = offer.Button("Revive", 0, -72, 220, 48, icon: Icons.Diamond).Keyed(Key.Enter);
        // Sets the label 6 units in from the button's lower right corner: 220 / 2 - 6 = 104 and
        // -48 / 2 + 6 = -18.
        buttons.btnRevive.Rect().KeyLabel("Enter").AnchoredPosition = new Vector2(104, -18);
        // Finds the icon by its picture, and First throws if there is none, so the icon given to
        // the button above must stay the one sought here.
        hud.objReviveDiamond = buttons.btnRevive.Node.AllInChildren<UiImage>().First(image => image.Picture == Icons.Diamond).Node;
        hud.tutorialFreeRevive = buttons.btnRevive.Node.Lesson(TeachEnum.GamePanel_FreeRevive);

        var others = offer.Box("Other ways", 0, -130);
        buttons.btnReviveVideo = others.Button("Daily revive", -104, 0, 190, 38, Tone.Teal, Icons.Gift);
        buttons.btnUpgrade = others.Button("Grow stronger", 104, 0, 190, 38, Tone.Plain, Symbols.Upgrade);
        hud.objDeadUpgrade = buttons.btnUpgrade.Node;
        hud.tutorialReviveUpgrade = buttons.btnUpgrade.Node.Lesson(TeachEnum.GamePanel_ReviveUpgrade);
    }
}
