namespace Lumenar.Content.Screens;

/// <summary>The cover shown during every scene change: a bar with a travelling light.</summary>
public sealed class LoadingScreen : IContentPack
{
    private static readonly Vector2 BarSize = new(600, 6);
    private static readonly Rgba Amber = Rgba.Hex(0xFFB347);

    public void Register(ContentRegistry content) => content.Screen(EnumUIType.PanelLoading, Build);

    private static Node Build()
    {
        var root = new UiNode(nameof(PanelLoading)) { Size = UiCanvas.Bounds.Size };
        root.Add(new UiCanvas { OverrideSorting = true, SortingOrder = ScreenOrder.Loading });
        root.Add(new UiImage { Color = Rgba.Hex(0x12102A), BlocksTaps = true });

        var bar = new UiNode("Bar", root) { Size = BarSize, AnchoredPosition = new Vector2(0, -180) };
        bar.Add(new UiImage { Color = Rgba.Hex(0x2C2950) });
        root.Add(new PanelLoading
        {
            progressImg = new UiNode("Fill", bar) { Size = BarSize }.Add(new UiImage { Color = Amber, FillKind = FillKind.Horizontal }),
            progressNum = new UiNode("Percent", bar) { AnchoredPosition = new Vector2(0, 26) }.Add(new UiText { FontSize = 20 }),
            lightTf = new UiNode("Light", bar) { Size = new Vector2(4, 16) }.Add<UiImage>().Node,
            particle_load = new UiNode("Start", bar) { AnchoredPosition = new Vector2(-BarSize.X / 2, 0) },
            particle_end = new UiNode("End", bar) { AnchoredPosition = new Vector2(BarSize.X / 2, 0) },
        });
        return root;
    }
}
