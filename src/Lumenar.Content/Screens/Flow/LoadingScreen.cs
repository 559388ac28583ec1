namespace Lumenar.Content.Screens.Flow;

/// <summary>The cover shown during every scene change, and the overlay that skips a cutscene.</summary>
internal static class LoadingScreen
{
    private const float BarWidth = 640;

    /// <summary>The light that rides the end of the fill. At a full bar it must still stop short of the figure beside it.</summary>
    private const float SparkleSize = 40;

    private static readonly string[] Hints =
    [
        "The beacons are dark. One lantern still burns.",
        "Every enemy warns before it strikes. Watch for the wind-up.",
        "A cleared chapter can be played again for gold and stars.",
        "Too tough? The map shows the power that each chapter asks for.",
        "Star dust sharpens skills, and crystals let Rynn ascend.",
        "Come back each day for a gift from Keeper Oriel.",
    ];

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelLoading), ScreenOrder.Loading);
        root.Backdrop(TitleArt.Night);
        root.Halo(0, 50, 300, Palette.Amber);
        root.Icon(Icons.Lantern, 0, 50, 84).Rect.Bobs(0, 4);
        root.Label(Hints[Time.Frame % Hints.Length], 0, -192, 16, BarWidth - 140, color: Palette.PaleAmber);

        var fill = root.Bar("Bar", 0, -224, BarWidth + 8, 14, Palette.Amber);
        var bar = fill.Node.Parent!;
        root.Add(new PanelLoading
        {
            progressImg = fill,
            progressNum = bar.Number("", BarWidth / 2 + SparkleSize / 2 + 36, 0, 17, 60, TextAlign.Left),
            lightTf = bar.Light(-BarWidth / 2, 0, SparkleSize, Palette.PaleAmber, Skin.Sparkle).Node,
            particle_load = bar.Box("Start", -BarWidth / 2),
            particle_end = bar.Box("End", BarWidth / 2),
        });
        return root;
    }

    public static Node BuildCutsceneOverlay()
    {
        var root = Ui.Screen(nameof(PanelPassCG), ScreenOrder.Overlay);
        // Bars of a cinema frame: they cover whatever lies under them, on purpose.
        foreach (int side in (int[])[-1, 1])
            root.Image(null, 0, side * 246, UiCanvas.Width, 48, Skin.Night).MayCoverText = true;

        root.Add(new PanelPassCG { btnPassCG = root.Button("Skip", 408, -246, 108, 32, Tone.Plain, Symbols.Skip) });
        return root;
    }
}
