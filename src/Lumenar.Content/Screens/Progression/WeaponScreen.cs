/*
 * Builds the weapon screen's node tree and stores its controls in a PanelWeapon component. Build
 * makes the root, backdrop and heading, then passes root and component to AddSlots, AddDisplay and
 * AddSheet, which create the remaining nodes and fill the component's fields. Only then does the
 * component join the tree. Icons, descriptions, cards and models are arrays in the same slot
 * order, so a change to the order of the weapons must be made in all of them.
 */
namespace Lumenar.Content.Screens.Progression;

/// <summary>The armoury: three slots on the left, the chosen weapon in the middle, its sheet on the right.</summary>
internal static class WeaponScreen
{
    /// <summary>
    /// Grade pictures in rising order: index 0 has one chevron and index 3 has four. The helpers
    /// pick from them by index and spSabcSmall takes all but the last, so adding a grade changes
    /// what that slice holds.
    /// </summary>
    private static readonly Picture[] Grades =
        [.. new[] { 0xB4BFD6u, 0x2FE0CBu, 0xFFB02Eu, 0xFF8AC9u }.Select((color, i) => Grade(i + 1, color))];

    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelWeapon)).ToastsAt(RewardScreen.ToastAtFoot);
        root.DistantView(world: 1);
        var screen = new PanelWeapon
        {
            weaponCost = [new() { itemType = ItemIdEnum.JinBi, num = 8000 }, new() { itemType = ItemIdEnum.ZuanShi, num = 400 }],
            scribe =
            [
                "The blade of the Lumenar line. Every tenth level reforges it into a brighter shape.",
                "Drawn from the sea under Vesper Quay. Strong from its first day.",
                "Cut from a fallen star. Nothing in the armoury strikes harder.",
            ],
            spWeapon = [Icons.Swords[0], Icons.Glaive, Icons.Cleaver],
            spSabc = Grades,
            spSabcSmall = Grades[..^1],
            btnClose = root.Heading("Armoury", out _),
            btnVideo = root.GiftButton(Icons.GoldPile, "Free gold", -390, -205),
        };
        AddSlots(root, screen);
        AddDisplay(root, screen);
        AddSheet(root.Panel("Sheet", 290, -20, 330, 420).PopsIn(), screen);
        root.ReviveWaitNote(0, -252, 560);
        // Added last, so that the component enters the tree with the fields that the helpers fill
        // already set.
        root.Add(screen);
        return root;
    }

    private static void AddSlots(Node root, PanelWeapon screen)
    {
        // Slots run downwards, 112 apart: y is 140, 28 and -84 for the first three. The cards made
        // from them are indexed up to 2 below, so SlotCount must be at least 3.
        screen.btnWeapon =
            [.. Enumerable.Range(0, PanelWeapon.SlotCount).Select(slot => root.Hotspot($"Slot {slot}", -390, 140 - 112 * slot, 100, 100))];
        UiNode[] cards = [.. screen.btnWeapon.Select(button => button.Node.Card("Card", 0, 0, 100, 100))];
        screen.imgChooseRect = [.. cards.Select(card => card.Highlight())];
        screen.imgWeaponSelect = [.. cards.Select(card => card.Icon(null, 0, 0, 80))];
        screen.gObjTick = [.. cards.Select(card => card.Icon(Symbols.Check, 32, -32, 24, Skin.Good).Node)];
        // Only the first card's badge is stored in the component; the other two are fixed here, at
        // three and four chevrons.
        screen.imgWeaponSabc = cards[0].Icon(Grades[0], -32, 32, 26);
        cards[1].Icon(Grades[2], -32, 32, 26);
        cards[2].Icon(Grades[3], -32, 32, 26);
    }

    private static void AddDisplay(Node root, PanelWeapon screen)
    {
        const float X = -105;
        root.Halo(X, -10, 420, Palette.PaleIndigo);

        // The stage lights belong to the first weapon, and must leave with it.
        var first = root.Box("First weapon").Hidden();
        var glow = first.Light(X, -10, 300, Palette.Amber.WithAlpha(0.3f));
        // Both lights hang under the first weapon's box but are also hidden themselves, so showing
        // the box does not light them.
        screen.gObjWepLvLight = [glow.Hidden().Node, first.Halo(X, -10, 340, Palette.Amber).Hidden()];
        var models = root.WeaponModels(X, -25, 180);
        models[0].SetParent(first, keepWorld: false);
        // The model is switched on inside the hidden box, so the box now decides whether it is
        // seen. That is why the box, not the model, takes place 0 in gObjWeapon.
        models[0].Active = true;
        screen.gObjWeapon = [first, .. models[1..]];
        screen.btnBefore = root.IconButton(Symbols.Left, X - 180, -10, 44);
        screen.btnAfter = root.IconButton(Symbols.Right, X + 180, -10, 44);
    }

    private static void AddSheet(Node sheet, PanelWeapon screen)
    {
        screen.imgSabc = sheet.Icon(Grades[0], -118, 162, 56);
        screen.textName = sheet.Title("", 32, 174, 26, 230, TextAlign.Left);
        screen.textLevel = sheet.Number("", 32, 146, 17, 230, TextAlign.Left);
        sheet.Rule(0, 120, 290);
        screen.textDescript = sheet.Paragraph("", 0, 72, 280, 76, 16, TextAlign.Left);
        // Health is index 0 and Attack index 1 in all four arrays taken from these rows, since
        // each Select keeps this order.
        StatRow[] rows =
            [sheet.Stat(Icons.Health, "Health", -6, 284, Palette.Crimson), sheet.Stat(Icons.Attack, "Attack", -62, 284, Palette.Amber)];
        (screen.property, screen.propertyAfter) = ([.. rows.Select(row => row.Value)], [.. rows.Select(row => row.Gain)]);
        (screen.imgFill, screen.imgFillAfter) = ([.. rows.Select(row => row.Bar)], [.. rows.Select(row => row.NextBar)]);

        // Seen only when neither button covers it, so both are meant to.
        sheet.Title("Fully forged", 0, -156, 22, 220);
        screen.btnLevelUp = sheet.Button("Level up", 0, -156, 260, 52).With(CoversFullyForged);
        (screen.textUpdate, screen.textUpdateGold) = (screen.btnLevelUp.Caption().LeftOfPrice(), screen.btnLevelUp.Price(Icons.Gold));
        // Has the place and size of the level-up button, so only one of the two should show at a
        // time. Its two prices also share one spot, 260 / 2 - 58 = 72 right of the centre, and
        // each has its own tag node to show or hide.
        screen.btnBuy = sheet.Button("Unlock", 0, -156, 260, 52, Tone.Teal).With(CoversFullyForged);
        screen.btnBuy.Caption().LeftOfPrice();
        (screen.textBuyGold, screen.textBuyDiamond) = (screen.btnBuy.Price(Icons.Gold), screen.btnBuy.Price(Icons.Diamond));
        (screen.gObJBuyGold, screen.gObjBuyDiamond) = (screen.textBuyGold.Tag(), screen.textBuyDiamond.Tag());
    }

    /// <summary>
    /// Marks the button's images, hidden ones included, as allowed to lie over text, because the
    /// button sits right on top of the title.
    /// </summary>
    private static void CoversFullyForged(UiButton button) =>
        button.Node.AllInChildren<UiImage>(inactive: true).ForEach(image => image.MayCoverText = true);

    /// <summary>A shield with one chevron for each grade.</summary>
    private static Picture Grade(int chevrons, uint color) => Icons.Draw($"Grade {chevrons}", p =>
    {
        p.Inked("M32 3 L57 12 V36 Q55 52 32 61 Q9 52 7 36 V12 Z", Brush.Down(3, 61, 0x4650C4, 0x1A1A4A));
        for (int i = 0; i < chevrons; i++)
            p.At(0, Ui.Spread(i, chevrons, 9), mark => mark.Fill("M32 23 L48 32 V38 L32 29 L16 38 V32 Z", Rgba.Hex(color)));
    });
}
