namespace Lumenar.Content.Screens.Flow;

/// <summary>The reward window, its entries, and the two pooled notices of the menus.</summary>
internal static class RewardScreen
{
    public static readonly Template Entry = new(nameof(Item), () => Loose(nameof(Item), 110).With(tile => tile.RewardTile()));

    public static readonly Template VideoToast = new(nameof(VideoTip), () => Loose(nameof(VideoTip), 0)
        .With(strip => strip.Add(new VideoTip { textContent = strip.Toast("") })));

    public static readonly Template LevelUpBadge = new(nameof(UiTips), BuildBadge);

    private static readonly Picture Chevrons = Icons.Draw("Chevrons", p => p
        .Inked("M32 4 L56 26 V38 L32 17 L8 38 V26 Z M32 27 L56 48 V60 L32 40 L8 60 V48 Z", Brush.Down(4, 60, 0xE8FFD0, 0x2FE09A)));

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelGetNew), ScreenOrder.PopUp);
        root.Dim(0.88f);
        root.Halo(0, 0, 560, Palette.Amber).PopsIn(fromScale: 0.3f);

        var list = root.Box("List").PopsIn(fromScale: 0.5f).Hidden();
        var window = new PanelGetNew
        {
            itemTF = list,
            itemFa = list.Row("Entries", 0, 0, 900, spacing: 14),
            DisplayItem = root.Box("Showcase").Showcase(),
            objEffect = [root.Burst(0, 0, 480, Palette.PaleAmber), root.Burst(0, 0, 480, Palette.PaleTeal)],
            objUpTips = [Headline(root, "Ascended!"), Headline(root, "You received")],
        };
        root.Button("Confirm", 0, -200, 200, 50).OnClick(window.OnClickSure);
        root.Add(window);
        return root;
    }

    private static UiNode Headline(Node root, string text) =>
        root.Banner(text, 0, 180, 38, Palette.Indigo).PopsIn(fromScale: 1.5f).Hidden();

    private static UiNode Loose(string name, float size) => new(name) { Size = new Vector2(size), Layer = ConstData.UILayer };

    private static UiNode BuildBadge()
    {
        const float Life = 0.9f;
        var root = Loose(nameof(UiTips), 0).SortedAt(ScreenOrder.PopUp - 1);

        // The badge stands this high over the button that was clicked. It flashes on that button, in place of its caption for a
        // moment: anywhere above, it would land on the costs or on the next control.
        const float BadgeRise = 100;
        var badge = root.Box("Badge", 0, -BadgeRise).Flashes(Life, fromScale: 0.6f);
        badge.Image(Skin.Band, 0, 0, 200, 40, Skin.Night.WithAlpha(0.9f)).MayCoverText = true;
        badge.Title("Power up!", 16, 0, 24, 124).MayCoverText = true;
        var chevrons = badge.Icon(null, -56, 0, 34).With(icon => icon.MayCoverText = true);
        root.Add(new UiTips { imageShow = chevrons, spUpTips = [Chevrons], life = Life });
        return root;
    }
}
