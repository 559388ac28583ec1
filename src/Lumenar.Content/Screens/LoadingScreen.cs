/*
 * Registers the builder for the loading panel, which lays out a gradient backdrop, a pulsing light
 * with a lantern and a progress bar, then hands the bar's parts to a PanelLoading component.
 */
namespace Lumenar.Content.Screens;

/// <summary>The cover shown during every scene change: a lantern over a bar with a travelling light.</summary>
public sealed class LoadingScreen : IContentPack
{
    private const float BarWidth = 600;

    public void Register(ContentRegistry content) => content.Screen(EnumUIType.PanelLoading, Build);

    private static Node Build()
    {
        var root = Ui.Screen(nameof(PanelLoading), ScreenOrder.Loading);
        root.Backdrop(null).Gradient = new UiGradient(Skin.Night, Rgba.Hex(0x2A2160));
        root.Light(0, 50, 360, Palette.Amber.WithAlpha(0.4f)).Rect.Pulses();
        root.Icon(Icons.Lantern, 0, 50, 96).Rect.Bobs(0, 4);

        var fill = root.Bar("Bar", 0, -200, BarWidth + 8, 14, Palette.Amber);
        // The number, the light and the end marks hang on the bar, not on its fill, so they use
        // the bar's own coordinates: the marks stand at -300 and 300, and the bar is 608 wide.
        var bar = fill.Node.Parent!;
        root.Add(new PanelLoading
        {
            progressImg = fill,
            progressNum = bar.Number("", BarWidth / 2 - 40, 22, 18, 80, TextAlign.Right),
            lightTf = bar.Light(0, 0, 44, Palette.PaleAmber, Skin.Sparkle).Node,
            particle_load = bar.Box("Start", -BarWidth / 2),
            particle_end = bar.Box("End", BarWidth / 2),
        });
        return root;
    }
}
