/*
 * Builds the victory and defeat windows and fills PanelSuccess and PanelFailure with their parts.
 * Both get their goals from GoalRows, whose list keeps each row's node, goal text and result text
 * together, so index i is the same goal in the arrays taken from it. Texts that depend on the
 * battle start empty. Most pieces carry a PopsIn or Flashes effect, attached while the tree is
 * built.
 */
namespace Lumenar.Content.Screens.Flow;

/// <summary>Victory and defeat. The victory keeps to the right, so that the hero's pose stays in view.</summary>
internal static class ResultScreens
{
    /// <summary>
    /// Shared by the goal cards and whatever is placed on their edges: 22 - RowWidth / 2 = -188
    /// puts a star 22 in from the left edge.
    /// </summary>
    private const float RowWidth = 420;
    private const int StageStars = 5;
    private const int MostDrops = 5;

    private static readonly Picture DoubleMark = Painter.Paint("Doubled", 30, 20, p => p
        .Inked(Shape.CutBox(2, 2, 26, 16, 5), Palette.Crimson, 1.2f));

    public static Node BuildVictory()
    {
        var root = Ui.Screen(nameof(PanelSuccess), ScreenOrder.Overlay);
        root.Backdrop(null).Gradient = new UiGradient(Skin.Night.WithAlpha(0), Skin.Night.WithAlpha(0.85f), Horizontal: true);
        // The whole column is centred at 216, so the panel, 464 wide, reaches left only to 216 -
        // 232 = -16.
        var column = root.Box("Column", 216).PopsIn();
        column.Halo(0, 180, 380, Palette.Amber);
        var panel = column.Panel("Panel", 0, -44, 464, 276);
        column.Banner("VICTORY", 0, 124, 38, Palette.Indigo);

        var stars = column.Stars(ResultScreen.GoalCount, 0, 196, 76, gap: 6);
        // Lifts the second star above its neighbours. The parent is moved rather than the star, so
        // that all that stands in that place rises with it. GoalCount must be at least 2.
        stars[1].Node.Parent!.LocalPosition += Vector3.UnitY * 16;
        var rows = GoalRows(panel, top: 104);
        // The rule and the tiles are children of this box, so gObjGet covers the whole loot
        // section.
        var drops = panel.Box("Drops", 0, -76).PopsIn();
        drops.Rule(0, 54, RowWidth);
        var tiles = drops.Row("Tiles", 0, -2, RowWidth);
        var buttons = column.Row("Buttons", 0, -224, 464, spacing: 20);

        root.Add(new PanelSuccess
        {
            imgStar = [.. stars.Select(star => star.With(lit => lit.Rect.PopsIn(fromScale: 2.6f)))],
            target = [.. rows.Select(row => row.Node)],
            textTarget = [.. rows.Select(row => row.Goal)],
            textStatisticss = [.. rows.Select(row => row.Result)],
            imgLightStar = [.. rows.Select(row => row.Node.Stars(1, 22 - RowWidth / 2, 0, 28)[0].Hidden())],
            gObjEffectLeft = [.. rows.Select(row => Glint(panel, row.Node, -1))],
            gObjEffectRight = [.. rows.Select(row => Glint(panel, row.Node, 1))],
            gObjGet = drops,
            Item = [.. Enumerable.Range(0, MostDrops).Select(_ => DropTile(tiles))],
            btnDoubleAward = buttons.Button("Double loot", 0, 0, 210, 50, Tone.Teal, Icons.Gift),
            btnContinue = buttons.Button("Continue", 0, 0, 210, 50),
            PromotionBtn = root.Promotion(PromotionPos.胜利界面, -430, -220),
        });
        return root;
    }

    public static Node BuildDefeat()
    {
        var root = Ui.Screen(nameof(PanelFailure), ScreenOrder.Overlay);
        root.Dim(0.66f);
        root.Image(Skin.Vignette, 0, 0, UiCanvas.Width, UiCanvas.Height, Palette.Crimson.WithAlpha(0.4f));
        var banner = root.Banner("DEFEAT", 0, 186, 48, Rgba.Hex(0x7A1238)).PopsIn(fromScale: 1.5f);
        // Banner returns its box, so the title, the one text it adds, has to be looked up among
        // the children.
        banner.InChildren<UiText>(inactive: true)!.Gradient = new UiGradient(Rgba.White, Skin.Bad);

        var panel = root.Panel("Panel", 0, -10, 690, 260).PopsIn();
        var hero = panel.Card("Hero", -222, 0, 190, 212);
        hero.Light(0, 34, 190, Palette.PaleIndigo.WithAlpha(0.5f));
        hero.Icon(Icons.Rynn, 0, 38, 104);
        var side = panel.Box("Goals", 106);
        var rows = GoalRows(side, top: 87);
        // The dark stars take the same spot on the row as the lit ones of the victory.
        rows.ForEach(row => row.Node.Icon(Icons.DarkStar, 22 - RowWidth / 2, 0, 28));

        // Words and button share one box, so goStrong covers both.
        var advice = side.Box("Advice", 0, -74).PopsIn();
        advice.Paragraph("The lantern still burns. Grow stronger and return.", -110, 0, 196, 52, 16, TextAlign.Left);
        var upgrade = advice.Button("Grow stronger", 108, 0, 200, 46, Tone.Teal, Symbols.Upgrade);
        root.Add(new PanelFailure
        {
            target = [.. rows.Select(row => row.Node)],
            textTarget = [.. rows.Select(row => row.Goal)],
            textStatistics = [.. rows.Select(row => row.Result)],
            textName = hero.Title("", 0, -38, 26, 170),
            tfStar = [.. Enumerable.Range(0, StageStars).Select(i => StageStar(hero.Box("Stage", Ui.Spread(i, StageStars, 30), -76)))],
            goStrong = advice,
            btnStregth = upgrade,
            objRedCoin = upgrade.Node.Icon(Skin.RoundButton(Tone.Red), 96, 20, 20).Rect.Pulses(0.15f, 0.9f),
            btnRepeat = root.Button("Return", 0, -196, 210, 50, icon: Symbols.Home),
        });
        return root;
    }

    /// <summary>
    /// The rows are collected into a list at once. A lazy sequence would build a new set of cards
    /// each time that a caller selects from it. Rows are 46 apart and 38 high: a top of 104 gives
    /// 104, 58 and 12 for the first three, with gaps of 8.
    /// </summary>
    private static List<(UiNode Node, UiText Goal, UiText Result)> GoalRows(Node parent, float top) =>
    [
        .. Enumerable.Range(0, ResultScreen.GoalCount)
            .Select(i => parent.Card($"Goal {i + 1}", 0, top - 46 * i, RowWidth, 38).PopsIn())
            .Select(row => (row, row.Label("", -36, 0, 17, 256, TextAlign.Left),
                row.Number("", 148, 0, 16, 100, TextAlign.Right, Skin.Bad))),
    ];

    /// <summary>
    /// The glint belongs to the panel, not to the row, yet takes its height from the row. That fits
    /// only while the row is a direct child of the same panel. A side of -1 gives x = -210, the
    /// left end, and 1 gives 210.
    /// </summary>
    private static UiNode Glint(Node panel, UiNode row, int side) =>
        panel.Light(side * RowWidth / 2, row.AnchoredPosition.Y, 56, Palette.PaleAmber, Skin.Sparkle).Rect.Flashes(0.4f, fromScale: 0.3f);

    private static Item DropTile(Node row)
    {
        // RewardTile scales its icon and count from the width of the box, so the size has to be
        // set before it is called.
        var tile = row.Box("Drop", 0, 0, 76, 76).PopsIn(fromScale: 1.6f).RewardTile();
        tile.doubleIma = tile.Node.Image(DoubleMark, 26, 32, 33, 22).Hidden();
        // The number is a child of the mark, so it is hidden and shown along with it.
        tile.doubleIma.Rect.PopsIn(fromScale: 2.4f).Number("x2", 0, 0, 14, 30);
        return tile;
    }

    private static UiNode StageStar(UiNode slot)
    {
        // Both stars have the same place and size, and the dark one comes second, so it covers the
        // lit one while both are shown.
        slot.Icon(Icons.Star, 0, 0, 28);
        slot.Icon(Icons.DarkStar, 0, 0, 28);
        return slot;
    }
}
