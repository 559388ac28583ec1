namespace Lumenar.Content.Screens.Flow;

/// <summary>The pieces that several of the flow screens share.</summary>
internal static class FlowWidgets
{
    /// <summary>Specks of light that drift about the lower part of the screen.</summary>
    public static void Motes(this Node parent, int count, Rgba color)
    {
        var dice = new Random(count);
        var swarm = parent.Box("Motes");
        for (int i = 0; i < count; i++)
        {
            swarm.Light(dice.Between(-440, 440), dice.Between(-240, 120), dice.Between(6, 14), color).Rect
                .Bobs(dice.Between(10, 36), 0, dice.Between(6, 11), dice.NextSingle())
                .Bobs(0, dice.Between(10, 30), dice.Between(5, 9), dice.NextSingle())
                .Pulses(0.5f, dice.Between(1.5f, 3), dice.NextSingle());
        }
    }

    /// <summary>A glow with slowly turning rays, to lie behind a prize.</summary>
    public static UiNode Halo(this Node parent, float x, float y, float size, Rgba color)
    {
        var halo = parent.Box("Halo", x, y);
        halo.Light(0, 0, size, color.WithAlpha(0.45f), Skin.Rays).Rect.Spins(-14);
        halo.Light(0, 0, size * 0.7f, color.WithAlpha(0.45f));
        return halo;
    }

    /// <summary>
    /// A ring of sparks that flies apart whenever it is shown. It starts hidden. It is over in a moment, so it may pass over the
    /// words around what it celebrates.
    /// </summary>
    public static UiNode Burst(this Node parent, float x, float y, float size, Rgba color)
    {
        const int Sparks = 10;
        var burst = parent.Box("Burst", x, y);
        burst.Light(0, 0, size, color).MayCoverText = true;
        for (int i = 0; i < Sparks; i++)
        {
            var at = Shape.Heading(360f * i / Sparks) * size * (i % 2 == 0 ? 0.5f : 0.36f);
            burst.Light(at.X, at.Y, size / 6, color, Skin.Sparkle).MayCoverText = true;
        }

        return burst.Flashes(0.7f, fromScale: 0.3f).Hidden();
    }

    /// <summary>A tile with an item's icon and count.</summary>
    public static Item RewardTile(this UiNode tile)
    {
        float size = tile.Size.X;
        tile.Add(new UiImage { Picture = Skin.Card, BlocksTaps = false });
        tile.Light(0, size * 0.1f, size, Palette.PaleIndigo.WithAlpha(0.4f));
        return tile.Add(new Item
        {
            imgPet = tile.Icon(Icons.Gold, 0, size * 0.1f, size * 0.64f),
            textNum = tile.Number("", 0, -size * 0.33f, size * 0.22f, size - 6),
        });
    }

    /// <summary>A heading on a ribbon of light.</summary>
    public static UiNode Banner(this Node parent, string text, float x, float y, float size, Rgba ribbon)
    {
        var banner = parent.Box(text, x, y);
        float width = size * 14;
        banner.Image(Skin.Band, 0, 0, width, size * 1.35f, ribbon.WithAlpha(0.75f));
        foreach (int side in (int[])[-1, 1])
            banner.Image(Skin.Band, 0, side * size * 0.675f, width, 1.5f, Palette.PaleAmber);

        banner.Title(text, 0, 0, size, width);
        return banner;
    }

    /// <summary>A line of text on a dark strip, above every window.</summary>
    public static UiText Toast(this UiNode strip, string text)
    {
        // A notice across the screen, on top of whatever is there for the moment that it shows.
        strip.SortedAt(ScreenOrder.PopUp + 1).Image(Skin.Band, 0, 0, 680, 52, Skin.Night).MayCoverText = true;
        foreach (var rule in new[] { strip.Rule(0, 26, 560), strip.Rule(0, -26, 560) })
            rule.AllInChildren<UiImage>().ForEach(line => line.MayCoverText = true);

        return strip.Number(text, 0, 0, 20, 440).With(words => words.MayCoverText = true);
    }

    /// <summary>Where the toasts of a screen run, as a height over its middle, when its names stand below the top bar.</summary>
    public static UiNode ToastsAt(this UiNode screen, float height) => screen.With(node => node.Add(new NoticePlace { height = height }));

    /// <summary>The icon of a promoted game; it hides itself when there is none.</summary>
    public static UiButton Promotion(this Node parent, PromotionPos place, float x, float y)
    {
        var node = parent.Box("Promotion", x, y, 56, 56);
        node.Add<UiImage>();
        node.Highlight(Skin.Edge);
        return node.Add<UiButton>().With(_ => node.Add(new PromotionBtn { pos = place }));
    }
}
