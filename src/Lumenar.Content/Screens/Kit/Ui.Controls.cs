namespace Lumenar.Content.Screens.Kit;

public static partial class Ui
{
    /// <summary>An unseen area that answers clicks; what is added to it sinks when it is pressed.</summary>
    public static UiButton Hotspot(this Node parent, string name, float x, float y, float width, float height)
    {
        var node = parent.Box(name, x, y, width, height);
        node.Add(new UiImage { Color = Rgba.Clear });
        return node.Add<UiButton>();
    }

    /// <summary>A button with a caption, and with a symbol or a coloured icon before it if one is given.</summary>
    public static UiButton Button(
        this Node parent, string caption, float x, float y, float width = 160, float height = 44, Tone tone = Tone.Amber,
            Picture? icon = null)
    {
        var button = parent.Hotspot(caption, x, y, width, height);
        var node = button.Rect();
        node.Bleeding(Skin.Button(tone));
        float iconSize = icon == null ? 0 : height * 0.62f;
        var shown = icon == null ? null : node.Icon(icon, 12 + (iconSize - width) / 2, 0, iconSize, InkFor(icon, tone));
        var label = node.Label(caption, iconSize / 2, 0, height * 0.45f, width - iconSize - 26, color: Skin.InkOn(tone));
        label.Face = TextFace.Heavy;
        if (shown != null)
            label.Node.Add(new MakesRoom { Icon = shown.Node, Room = iconSize / 2 });

        return button;
    }

    /// <summary>
    /// Moves a button's caption towards the middle while a screen hides its icon, and back aside when it shows again, wherever
    /// the screen has put the caption.
    /// </summary>
    private sealed class MakesRoom : Component
    {
        public Node Icon = null!;
        public float Room;

        private bool isMadeFor = true;

        protected override void OnLateUpdate()
        {
            if (Icon.Active == isMadeFor)
                return;

            isMadeFor = Icon.Active;
            var caption = (UiNode)Node;
            caption.AnchoredPosition += new Vector2(isMadeFor ? Room : -Room, 0);
        }
    }

    /// <summary>A round button with a symbol or an icon, and a small caption below it if one is given.</summary>
    public static UiButton IconButton(
        this Node parent, Picture icon, float x, float y, float size = 44, Tone tone = Tone.Plain, string? caption = null)
    {
        var button = parent.Hotspot(caption ?? icon.Name, x, y, size, size);
        button.Node.Icon(Skin.RoundButton(tone), 0, 0, size * 1.2f);
        button.Node.Icon(icon, 0, 0, size * (Symbols.Holds(icon) ? 0.6f : 0.8f), InkFor(icon, tone));
        if (caption != null)
            button.Node.Number(caption, 0, -size / 2 - 10, 13, size + 36);

        return button;
    }

    /// <summary>The cross on a window's top-right corner.</summary>
    public static UiButton CloseButton(this UiNode window) =>
        window.IconButton(Symbols.Close, window.Size.X / 2 - 28, window.Size.Y / 2 - 28, 34);

    /// <summary>Writes a key on a control's bottom-right corner. The key itself needs a <see cref="KeyBinding"/>.</summary>
    public static UiNode KeyLabel(this UiNode control, string key)
    {
        float width = 12 + 7 * key.Length;
        var cap = control.Image(Skin.Plate, control.Size.X * 0.36f, -control.Size.Y * 0.38f, width, 18, Skin.Text).Rect;
        cap.Label(key, 0, 0, 11, width, color: Palette.Ink).Face = TextFace.Heavy;
        return cap;
    }

    /// <summary>A switch that reads "ON" or "OFF".</summary>
    public static UiToggle Switch(this Node parent, string name, float x, float y, bool isOn = true)
    {
        var node = parent.Box(name, x, y, 84, 32);
        node.Add(new UiImage { Color = Rgba.Clear });
        node.SwitchFace(false);
        return node.Add(new UiToggle { Mark = node.SwitchFace(true), IsOn = isOn });
    }

    /// <summary>One of a switch's two looks, for a screen that shows and hides them itself.</summary>
    public static UiNode SwitchFace(this Node parent, bool isOn)
    {
        float side = isOn ? 1 : -1;
        var face = parent.Image(Skin.Plate, 0, 0, 84, 32, isOn ? Palette.DeepTeal : Skin.Night).Named(isOn ? "On" : "Off").Rect;
        face.Box("Knob", 23 * side, 0, 36, 30).Bleeding(Skin.Button(isOn ? Tone.Teal : Tone.Plain));
        face.Number(isOn ? "ON" : "OFF", -18 * side, 0, 14, 40, color: isOn ? Skin.Text : Skin.Muted);
        return face;
    }

    /// <summary>A tab that turns amber while it is the chosen one of its group.</summary>
    public static UiToggle Tab(
        this Node parent, string caption, UiToggleGroup group, float x, float y, float width = 140, float height = 40, Picture? icon = null)
    {
        var tab = parent.Box(caption, x, y, width, height);
        tab.Add(new UiImage { Picture = Skin.Card });
        var chosenFace = tab.Bleeding(Skin.Button(Tone.Amber));
        chosenFace.MayCoverText = true;
        var chosen = chosenFace.Node;
        foreach (var (face, ink) in new[] { (tab, Skin.Muted), (chosen, Skin.InkOn(Tone.Amber)) })
        {
            if (icon != null)
                face.Icon(icon, 24 - width / 2, 0, height * 0.75f);

            face.Label(caption, icon == null ? 0 : 15, 0, 17, width - 50, color: ink).Face = TextFace.Heavy;
        }

        chosen.MoveToFront();
        return tab.Add(new UiToggle { Mark = chosen, Group = group });
    }

    public static UiTextInput TextField(this Node parent, string hint, float x, float y, float width)
    {
        var field = parent.Box("Field", x, y, width, 42);
        field.Add(new UiImage { Picture = Skin.Well });
        return field.Add(new UiTextInput
        {
            Label = field.Label("", 0, 0, 20, width - 24),
            Placeholder = field.Label(hint, 0, 0, 17, width - 24, color: Skin.Muted).Node,
        });
    }

    public static UiButton OnClick(this UiButton button, Action action) => button.With(b => b.Clicked += action);

    /// <summary>The caption of a button made by <see cref="Button"/>.</summary>
    public static UiText Caption(this UiButton button) => button.Node.InChildren<UiText>(inactive: true)!;

    public static UiNode Rect(this UiControl control) => (UiNode)control.Node;

    private static Rgba InkFor(Picture icon, Tone tone) => Symbols.Holds(icon) ? Skin.InkOn(tone) : Rgba.White;
}
