/*
 * Builds the story dialogue as an overlay screen and hands its parts to a PanelJuqing component,
 * which runs it. A button the size of the canvas lies underneath and moves the story on, and the
 * text panel is its child. The speakers sit on their own sheet above it and start hidden, so one
 * can be shown without touching the others.
 */
namespace Lumenar.Content.Screens.Hud;

/// <summary>
/// A story dialogue: the speaker stands on a panel along the bottom. Rynn and Wisp take the left, whoever they meet the right.
/// </summary>
internal static class DialogueScreen
{
    private const float PanelY = -186;
    /// <summary>
    /// The panel is 120 high, so its top edge is 60 above its centre, at -126. Speakers stand on
    /// this line; change the panel's height and the 60 must follow.
    /// </summary>
    private const float PanelTop = PanelY + 60;
    private const float PortraitSize = 280;

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelJuqing), ScreenOrder.Overlay);
        // Not the attack key: a player still swinging when a fight ends would skip the story unread.
        var next = root.Hotspot("Next", 0, 0, UiCanvas.Width, UiCanvas.Height).Keyed(Key.Space, Key.Enter);
        next.AnswersPress = false;
        next.Node.Image(null, 0, 0, UiCanvas.Width, UiCanvas.Height).Gradient =
            new UiGradient(Skin.Night.WithAlpha(0.1f), Skin.Night.WithAlpha(0.75f));

        var panel = next.Node.Panel("Panel", 0, PanelY, 860, 120);
        panel.Label("Space", 368, -42, 13, 60, TextAlign.Right, Skin.Muted);
        panel.Icon(Symbols.Down, 408, -42, 13, Palette.Amber).Rect.Bobs(0, 2, 0.9f);

        // Added to root after the Next button, so the portraits are drawn over the dimmed
        // background and the panel.
        var speakers = root.Sheet("Speakers");
        root.Add(new PanelJuqing
        {
            btnNext = next,
            btnSkip = root.Button("Skip", 404, 236, 110, 36, Tone.Plain, Symbols.Skip),
            textDialog = panel.Paragraph("", 0, 0, 780, 76, 21, TextAlign.Left),
            RoleTf = speakers,
            RoleImage =
            [
                Speaker(speakers, "Rynn", Portraits.Rynn, -1, Tone.Amber),
                Speaker(speakers, "Wisp", Portraits.Wisp, -1, Tone.Teal),
                Speaker(speakers, "Keeper Oriel", Portraits.Oriel, 1, Tone.Plain),
                Speaker(speakers, "Vexor", Portraits.Vexor, 1, Tone.Red),
            ],
        });
        return root;
    }

    /// <summary>
    /// The side is -1 for left or 1 for right and puts the speaker 270 units from the middle.
    /// </summary>
    private static UiNode Speaker(Node parent, string name, Picture portrait, float side, Tone tone)
    {
        var speaker = parent.Box(name, 270 * side, PanelTop).PopsIn(fromScale: 0.94f).Hidden();
        // Half the portrait's size plus 1 sets its bottom edge just above the panel's top. The
        // name plate comes after it and straddles that edge, covering the cut.
        speaker.Icon(portrait, 0, PortraitSize / 2 + 1, PortraitSize);
        speaker.Image(Skin.Button(tone), 0, 0, 190, 48).Node.Label(name, 0, 0, 18, 150, color: Skin.InkOn(tone)).Face = TextFace.Heavy;
        speaker.Add(new SoundPlayer { audioType = AudioType.Effect, ac = Sfx.DialogueBlip });
        return speaker;
    }
}
