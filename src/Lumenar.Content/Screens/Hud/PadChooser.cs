/*
 * Builds the pop-up window with two cards, one per move pad, and a confirm button. Both cards come
 * from Choice and join one toggle group on the window; their toggles and the buttons are then
 * handed to PanelChangeMode, which this code leaves to act on the answer.
 */
namespace Lumenar.Content.Screens.Hud;

/// <summary>Asks which of the two move pads the player wants.</summary>
internal static class PadChooser
{
    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelChangeMode), ScreenOrder.PopUp);
        root.Dim();
        var window = root.Window("Choose your pad", 540, 380);
        var group = window.Add<UiToggleGroup>();

        var arrows = Choice(window, group, "Arrows", -124).Keyed(Key.A, Key.Left);
        arrows.Node.Icon(ControlArt.Arrow, -44, 18, 80);
        // The scale of -1 on X mirrors the same picture, so the pair points in opposite directions
        // without a second drawing.
        arrows.Node.Icon(ControlArt.Arrow, 44, 18, 80).Node.LocalScale = new Vector3(-1, 1, 1);

        var stick = Choice(window, group, "Stick", 124).Keyed(Key.D, Key.Right);
        stick.Node.Icon(ControlArt.StickBase, 0, 18, 120).Node.Icon(ControlArt.Knob, 0, 0, 52);

        window.Label("On the keyboard, A and D or the arrow keys work with either.", 0, -88, 15, 480, color: Skin.Muted);
        var confirm = window.Button("Confirm", 0, -140, 200, 46, icon: Symbols.Check).Keyed(Key.Enter, Key.Space);
        confirm.Rect().KeyLabel("Enter").AnchoredPosition = new Vector2(94, -18);
        root.Add(new PanelChangeMode { togForward = arrows, togCross = stick, btnSure = confirm, btnExit = window.CloseButton() });

        // The choice comes first: beneath lie the battle, whose back key would pause it, or the settings, which it would close.
        root.Add<StopMobileBackEnter>();
        return root;
    }

    /// <summary>
    /// The card is 224 wide and the two stand at -124 and 124, which leaves 24 units between them.
    /// The highlight with its check badge is the toggle's mark.
    /// </summary>
    private static UiToggle Choice(Node parent, UiToggleGroup group, string name, float x)
    {
        var card = parent.Card(name, x, 26, 224, 180);
        card.Get<UiImage>()!.BlocksTaps = true;
        card.Number(name, 0, -66, 20, 180);
        var mark = card.Highlight().Node;
        mark.Icon(Skin.Disc, 90, 68, 26, Palette.Amber).Node.Icon(Symbols.Check, 0, 0, 15, Palette.Ink);
        return card.Add(new UiToggle { Mark = mark, Group = group });
    }
}
