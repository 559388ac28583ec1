namespace Lumenar.Content.Screens.Kit;

/// <summary>
/// Builds screens. Each call adds a child whose middle is at x, y from its parent's middle, with y running up; the screen reaches 480
/// to each side and 270 up and down. Only controls, panels and backdrops catch taps.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of a screen, sorted in one of the bands of <see cref="ScreenOrder"/>.</summary>
    public static UiNode Screen(string name, int order = ScreenOrder.Page)
    {
        var root = new UiNode(name) { Size = UiCanvas.Bounds.Size, Layer = ConstData.UILayer };
        root.Add(new UiCanvas { OverrideSorting = true, SortingOrder = order });
        return root;
    }

    /// <summary>An empty rectangle.</summary>
    public static UiNode Box(this Node parent, string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
        new(name, parent) { Size = new Vector2(width, height), AnchoredPosition = new Vector2(x, y), Layer = parent.Layer };

    /// <summary>An empty rectangle the size of the screen.</summary>
    public static UiNode Sheet(this Node parent, string name) => parent.Box(name, 0, 0, UiCanvas.Width, UiCanvas.Height);

    /// <summary>Lines up the active children that are added to it. Align: 0 left, 0.5 middle, 1 right.</summary>
    public static UiNode Row(this Node parent, string name, float x, float y, float width, float spacing = 8, float align = 0.5f)
    {
        var row = parent.Box(name, x, y, width, 40);
        row.Add(new UiRow { Spacing = spacing, Align = align });
        return row;
    }

    /// <summary>A picture stretched over a rectangle; without a picture, a plain rectangle.</summary>
    public static UiImage Image(this Node parent, Picture? picture, float x, float y, float width, float height, Rgba? color = null) =>
        parent
        .Box(picture?.Name ?? "Image", x, y, width, height)
        .Add(new UiImage { Picture = picture, Color = color ?? Rgba.White, BlocksTaps = false });

    /// <summary>A picture that keeps its proportions inside a square.</summary>
    public static UiImage Icon(this Node parent, Picture? picture, float x, float y, float size, Rgba? color = null) =>
        parent.Image(picture, x, y, size, size, color).With(icon => icon.KeepsAspect = true);

    /// <summary>Added light: a soft spot, or another picture such as <see cref="Skin.Rays"/>.</summary>
    public static UiImage Light(this Node parent, float x, float y, float size, Rgba color, Picture? picture = null) =>
        parent.Image(picture ?? Skin.Glow, x, y, size, size, color).With(light => light.Additive = true);

    /// <summary>A picture over the whole screen that catches every tap.</summary>
    public static UiImage Backdrop(this Node parent, Picture? picture, Rgba? color = null) =>
        parent.Sheet("Backdrop").Add(new UiImage { Picture = picture, Color = color ?? Rgba.White, MayCoverText = true });

    /// <summary>Darkens what lies behind, and keeps taps from it.</summary>
    public static UiImage Dim(this Node parent, float strength = 0.72f) => parent.Backdrop(null, Skin.Night.WithAlpha(strength));

    public static UiNode Panel(this Node parent, string name, float x, float y, float width, float height)
    {
        var panel = parent.Box(name, x, y, width, height);
        panel.Bleeding(Skin.Panel).BlocksTaps = true;
        return panel;
    }

    /// <summary>A panel that pops in, with a heading in its top 56 units.</summary>
    public static UiNode Window(this Node parent, string title, float width, float height, float x = 0, float y = 0) =>
        parent.Window(title, width, height, out _, x, y);

    public static UiNode Window(this Node parent, string title, float width, float height, out UiText heading, float x = 0, float y = 0)
    {
        var window = parent.Panel("Window", x, y, width, height).PopsIn();
        window.Image(Skin.Band, 0, height / 2 - 29, width - 40, 46, Palette.Indigo.WithAlpha(0.35f));
        heading = window.Title(title, 0, height / 2 - 29, 26, width - 120);
        window.Rule(0, height / 2 - 53, width - 40);
        return window;
    }

    public static UiNode Card(this Node parent, string name, float x, float y, float width, float height) =>
        parent.Image(Skin.Card, x, y, width, height).Named(name).Rect;

    public static UiNode Well(this Node parent, string name, float x, float y, float width, float height) =>
        parent.Image(Skin.Well, x, y, width, height).Named(name).Rect;

    /// <summary>A glowing outline round a rectangle.</summary>
    public static UiImage Highlight(this UiNode framed, Rgba? color = null) =>
        framed.Bleeding(Skin.Frame, color ?? Palette.Amber).With(frame => frame.MayCoverText = true);

    /// <summary>A thin amber line with a gem in its middle.</summary>
    public static UiNode Rule(this Node parent, float x, float y, float width)
    {
        var rule = parent.Image(Skin.Band, x, y, width, 1.5f, Palette.Amber.WithAlpha(0.8f)).Rect;
        rule.Icon(Skin.Sparkle, 0, 0, 14, Palette.PaleAmber);
        return rule;
    }

    /// <summary>A line of plain text, which shrinks rather than leave its width.</summary>
    public static UiText Label(
        this Node parent, string text, float x, float y, float size = 16, float width = 200, TextAlign align = TextAlign.Center,
            Rgba? color = null) =>
        parent.Box("Text", x, y, width, size * 1.5f)
            .Add(new UiText { Text = text, FontSize = size, Align = align, Color = color ?? Skin.Text });

    /// <summary>Plain text that wraps.</summary>
    public static UiText Paragraph(
        this Node parent, string text, float x, float y, float width, float height, float size = 17,
            TextAlign align = TextAlign.Center) => parent
        .Box("Text", x, y, width, height).Add(new UiText { Text = text, FontSize = size, Align = align, Color = Skin.Text, Wraps = true });

    /// <summary>Heavy outlined text that reads on any picture.</summary>
    public static UiText Number(
        this Node parent, string text, float x, float y, float size = 18, float width = 120, TextAlign align = TextAlign.Center,
            Rgba? color = null)
    {
        var number = parent.Label(text, x, y, size, width, align, color);
        number.Face = TextFace.Heavy;
        number.OutlineWidth = Math.Clamp(size / 14, 1, 3);
        number.OutlineColor = Palette.Ink;
        return number;
    }

    /// <summary>Text laid over a cutscene: an ink edge and a shadow keep it readable on any sky the camera passes.</summary>
    public static UiText OverPicture(this UiText text) => text.With(t =>
    {
        t.OutlineWidth = 2;
        t.OutlineColor = Palette.Ink;
        t.ShadowColor = Palette.Ink.WithAlpha(0.8f);
        t.ShadowOffset = new(2, -2);
    });

    /// <summary>A heavy heading that runs from cream to amber.</summary>
    public static UiText Title(
        this Node parent, string text, float x, float y, float size = 28, float width = 400, TextAlign align = TextAlign.Center)
    {
        var title = parent.Number(text, x, y, size, width, align, Rgba.White);
        title.Gradient = new UiGradient(Rgba.Hex(0xFFFBE8), Palette.Amber);
        title.ShadowOffset = new Vector2(0, -size / 12);
        title.Tracking = 0.03f;
        return title;
    }

    /// <summary>An icon with a number to its right, in a dark hollow. Gives the number; its parent is the whole.</summary>
    public static UiText Amount(this Node parent, Picture icon, float x, float y, float width = 120, string text = "0")
    {
        var well = parent.Well("Amount", x, y, width, 28);
        well.Icon(icon, 14 - width / 2, 0, 32);
        return well.Number(text, 13, 0, 17, width - 40);
    }

    /// <summary>A bar in a dark trough. Gives the part that fills; its parent is the trough.</summary>
    public static UiImage Bar(this Node parent, string name, float x, float y, float width, float height, Rgba color) => parent
        .Well(name, x, y, width, height).Image(Skin.BarFill, 0, 0, width - 8, height - 6, color)
        .With(bar => bar.FillKind = FillKind.Horizontal);

    /// <summary>A centred row of dark stars. Gives the lit star that lies on each.</summary>
    public static UiImage[] Stars(this Node parent, int count, float x, float y, float size, float gap = 2) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => parent.Icon(Icons.DarkStar, x + Spread(i, count, size + gap), y, size).Rect.Icon(Icons.Star, 0, 0, size)),
    ];

    /// <summary>The offset of one of several things that stand a step apart about a middle.</summary>
    public static float Spread(int index, int count, float step) => (index - (count - 1) / 2f) * step;

    public static T With<T>(this T thing, Action<T> change)
    {
        change(thing);
        return thing;
    }

    public static T Named<T>(this T component, string name) where T : Component => component.With(c => c.Node.Name = name);

    /// <summary>Makes a node, or a component's node, start hidden.</summary>
    public static UiNode Hidden(this UiNode node) => node.With(n => n.Active = false);

    public static T Hidden<T>(this T component) where T : Component => component.With(c => c.Node.Active = false);

    /// <summary>Lifts a branch to a sorting order of its own.</summary>
    public static UiNode SortedAt(this UiNode node, int order) =>
        node.With(n => n.Add(new UiCanvas { OverrideSorting = true, SortingOrder = order }));

    private static UiImage Bleeding(this UiNode node, Picture picture, Rgba? color = null) =>
        node.Image(picture, 0, 0, node.Size.X + 2 * Skin.Bleed, node.Size.Y + 2 * Skin.Bleed, color);
}
