namespace Lumenar.Content.Screens.Flow;

/// <summary>The reward window, its entries, and the two pooled notices of the menus.</summary>
internal static class RewardScreen
{
    public static readonly Template Entry = new(nameof(Item), () => Loose(nameof(Item), 110).With(tile => tile.RewardTile()));

    /// <summary>
    /// The toast hangs from the middle of the screen that shows it, and runs across it just below the top bar, where the map and
    /// the revive offer keep no words: lower, it would cover the title of the offer that was just refused. Screens whose names
    /// stand there give it a place of their own (<see cref="FlowWidgets.ToastsAt"/>).
    /// </summary>
    public const float ToastUnderTopBar = 185;

    /// <summary>The foot of the screen, below the panels of the shop and the upgrade screens.</summary>
    public const float ToastAtFoot = -240;

    public static readonly Template VideoToast = new(nameof(VideoTip), () => Loose(nameof(VideoTip), 0).With(root =>
    {
        var strip = root.Box("Strip", 0, ToastUnderTopBar);
        root.Add(new VideoTip { strip = strip, height = ToastUnderTopBar, textContent = strip.Toast("") });
    }));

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

        // The upgrade screens hang the badge this high over their own middle. It comes down to just below the middle, where they
        // keep words away: the gap between the two skill cards, and the hero or the weapon on the others. Higher, it lands on
        // the first skill's words.
        const float BadgeRise = 100, BelowMiddle = 14;
        var badge = root.Box("Badge", 0, -BadgeRise - BelowMiddle).Flashes(Life, fromScale: 0.6f);
        badge.Image(Skin.Band, 0, 0, 200, 30, Skin.Night.WithAlpha(0.9f));
        badge.Title("Power up!", 14, 0, 20, 124);
        root.Add(new UiTips { imageShow = badge.Icon(null, -54, 0, 28), spUpTips = [Chevrons], life = Life });
        return root;
    }
}
