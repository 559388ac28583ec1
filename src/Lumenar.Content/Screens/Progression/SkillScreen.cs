/*
 * Builds the skill screen: the hero's model on the left and one sheet per skill on the right.
 * Parts are made sheet by sheet into arrays and handed to PanelSkill, so in those index 0 is the
 * first skill and 1 the second. Names, levels and costs start as empty text for the panel to fill.
 */
namespace Lumenar.Content.Screens.Progression;

/// <summary>The hero beside a sheet for each of the two skills.</summary>
internal static class SkillScreen
{
    public static Node Build()
    {
        var root = Ui.Screen(nameof(PanelSkill)).ToastsAt(RewardScreen.ToastAtFoot);
        root.DistantView(world: 2);
        root.Halo(-335, 10, 340, Palette.Teal);
        // HeroModel returns its stand hidden, so it has to be switched on.
        root.HeroModel(-325, -122, 120).Active = true;
        UiNode[] sheets =
            [root.Panel("First skill", 130, 95, 640, 190).PopsIn(), root.Panel("Second skill", 130, -125, 640, 190).PopsIn(0.06f)];
        UiButton[] buttons = [.. sheets.Select(sheet => sheet.Button("Level up", 215, -54, 160, 46))];
        // The cost has a box of its own, so the panel can hide gold and dust together while the
        // button stays outside it.
        UiNode[] costs = [.. sheets.Select(sheet => sheet.Box("Cost", 215, 30))];
        UiNode[] dust =
            [.. costs.Select(cost => cost.Well("Star dust", 0, -19, 160, 28).With(well => well.Icon(Icons.StarDust, -66, 0, 32)))];

        root.ReviveWaitNote(130, -250, 560);
        // Not every array has one entry per sheet: gObjTextUpdate holds pairs, in the order first
        // "Mastered", first button, second "Mastered", second button. The lock belongs to the
        // second sheet alone.
        root.Add(new PanelSkill
        {
            btnExit = root.Heading("Skills", out _),
            btnVideo = root.GiftButton(Icons.StarDust, "Free star dust", -420, 160),
            btnLevelUp1 = buttons[0],
            btnLevelUp2 = buttons[1],
            textHeroName = root.Title("", -385, -150, 28, 110, TextAlign.Left),
            textHeroLevel = root.Number("", -285, -152, 18, 110, TextAlign.Right),
            textFeature = root.Paragraph("", -335, -200, 220, 60, 15, TextAlign.Left),
            stringFeature = ["A lantern knight never fights alone: Wisp lends her starlight to both skills."],
            stringSkillDescribe =
            [
                "Snares the nearest enemy in lantern light and holds it while Wisp fires a barrage.",
                "Heals Rynn, raises a ward and drags everything nearby into a vortex.",
            ],
            imgSkill = [.. sheets.Select(sheet => sheet.Icon(null, -245, 12, 116))],
            textSkillName = [.. sheets.Select(sheet => sheet.Title("", -25, 58, 26, 290, TextAlign.Left))],
            textSkillLevel = [.. sheets.Select(sheet => sheet.Number("", -245, -64, 17, 120))],
            textDescribe = [.. sheets.Select(sheet => sheet.Paragraph("", -25, 2, 290, 68, 16, TextAlign.Left))],
            textHurt = [.. sheets.Select(sheet => sheet.Number("", -25, -56, 17, 290, TextAlign.Left, Palette.PaleAmber))],
            gObjCost = costs,
            textGold = [.. costs.Select(cost => cost.Amount(Icons.Gold, 0, 19, 160))],
            textHaveDust = [.. dust.Select(well => well.Number("", -16, 0, 17, 60, TextAlign.Right))],
            textDust = [.. dust.Select(well => well.Number("", 44, 0, 17, 60, TextAlign.Left, Skin.Muted))],
            gObjTextUpdate =
                [.. sheets.Zip(buttons).SelectMany(pair => new[] { pair.First.Title("Mastered", 215, 0, 24, 160).Node, pair.Second.Node })],
            gObjeBtnEffect = [.. sheets.Select(sheet => sheet.Burst(-245, 12, 240, Palette.PaleAmber))],
            objLock = sheets[1].Box("Lock").With(AddLock),
            objTips = root.Box("Tip", 0, 232).SortedAt(ScreenOrder.PopUp).HidesAfter(2).Hidden()
                .With(tip => tip.Toast("Reach level 3 to learn this skill")),
        });
        // Zip stops at the shorter list, so a third sheet would get no label without a third key.
        foreach (var (sheet, key) in sheets.Zip(["K", "L"]))
            sheet.Box("Key", -245, 12, 104, 104).KeyLabel(key);

        return root;
    }

    /// <summary>
    /// Covers the skill's picture and puts its line at (-25, -56), the very place of textHurt, so
    /// the two would overlap if shown together. The 3 in the text is plain wording, repeated in the
    /// tip: change both along with the rule.
    /// </summary>
    private static void AddLock(UiNode parent)
    {
        parent.Icon(Skin.Disc, -245, 12, 104, Skin.Night.WithAlpha(0.7f));
        parent.Icon(Icons.Lock, -245, 12, 52);
        parent.Number("Learnt at hero level 3", -25, -56, 17, 290, TextAlign.Left, Skin.Bad);
    }
}
