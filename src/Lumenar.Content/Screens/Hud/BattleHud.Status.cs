/*
 * Builds the readings along the top of the battle HUD, the red vignette and the combo count, and
 * stores their nodes in hud or in components that drive them. Nothing here updates a value later.
 * The health and pet-time bars share one spot, and the map and the boss bar overlap, so one of
 * each pair starts hidden. AddLayeredBar is shared with the quick-time event, whose own boss bar
 * needs the one that AddBossBar stores in hud.mBloodBar.
 */
namespace Lumenar.Content.Screens.Hud;

// The strip along the top: the hero, the progress map or the boss, and the watch.
internal sealed partial class BattleHud
{
    /// <summary>
    /// Height of the strip's centre line. The quick-time event hangs its boss bar from it too, so a
    /// change here moves both.
    /// </summary>
    private const float TopLine = 228;

    // The game moves the pet-time marker along a bar of this size.
    private const float BarWidth = 231;
    /// <summary>
    /// Centre of the bar inside the status box: 28.2 plus or minus half of 231 puts its ends at
    /// -87.3 and 143.7, to the right of the badges.
    /// </summary>
    private const float BarMiddle = 28.2f;

    /// <summary>
    /// The map's ends lie half of this either side of its centre, at -150 and 150; the hero's icon
    /// starts at the left one and the boss's skull stands at the right one.
    /// </summary>
    private const float MapWidth = 300;

    // Each new count shows the group afresh, which starts this again.
    private static readonly Clip ComboSettles = new Clip("Settle", 1.4f).Fade("", (0, 1), (0.45f, 1), (1, 0.45f));
    private const float BossBarWidth = 390;

    private void AddRedFlash()
    {
        hud.imgRed = root.Image(Skin.Vignette, 0, 0, UiCanvas.Width, UiCanvas.Height, Palette.Crimson.WithAlpha(0.75f));
        // Starts at zero opacity, so the vignette is there but unseen. The 0.75 in its colour
        // still limits how strong it looks when fully faded in.
        hud.imgRed.Rect.Fadeable(0);
        hud.redPercent = 25;
        hud.flashSpeed = 2;
    }

    private void AddStatus(Node parent)
    {
        var status = parent.Box("Status", -303, TopLine);
        hud.textHeroName = status.Number("", BarMiddle - 34, 22, 16, 156, TextAlign.Left);

        var health = status.Box("Health");
        hud.xuetiao = health;
        hud.imgHp = health.Bar("Bar", BarMiddle, 0, BarWidth + 8, 20, Rgba.White);
        hud.imgHp.Gradient = new UiGradient(Palette.Ember, Rgba.Hex(0xFFD75E), Horizontal: true);
        // Three notches a quarter of the bar apart, 57.75 units, mark it off in four equal parts.
        for (int notch = 0; notch < 3; notch++)
            health.Image(null, BarMiddle + Ui.Spread(notch, 3, BarWidth / 4), 0, 1.5f, 14, Palette.Ink.WithAlpha(0.55f));

        // Has the same centre and size as the health bar, so it would cover it if both were shown.
        var turn = status.Box("Pet time").Hidden();
        hud.timeBar = turn;
        hud.imgPetTime = turn.Bar("Bar", BarMiddle, 0, BarWidth + 8, 20, Palette.Teal);
        hud.tfPetTimeEffect = turn.Light(0, 0, 34, Palette.PaleTeal, Skin.Sparkle).Node;
        hud.textCountDown = turn.Number("", 104, 22, 15, 80, TextAlign.Right, Palette.PaleTeal);

        // Seconds of the wolf: a turn should turn a boss fight, not end it.
        hud.petLevelStarTime = 10;
        hud.tutorialPetTime = turn.Lesson(TeachEnum.PetTime);

        // The two big badges share one place and the two small ones another. The hero starts big
        // with the pet small, so a switch has to show and hide them in pairs or two faces overlap.
        hud.btnBigLumenar = Face(Portraits.RynnBadge, -132, 4, 66, Palette.Amber);
        hud.btnBigPet = Face(Portraits.WispBadge, -132, 4, 66, Palette.Teal).Hidden();
        hud.btnSmallLumenar = Face(Portraits.RynnBadge, -106, -24, 28, Palette.Amber).Hidden();
        hud.btnSmallPet = Face(Portraits.WispBadge, -106, -24, 28, Palette.Teal);
        buttons.btnSwitch = [hud.btnBigLumenar, hud.btnBigPet, hud.btnSmallPet, hud.btnSmallLumenar];

        // A medallion is only a picture, so it is made to catch taps before the button is added to
        // its node.
        UiButton Face(Picture face, float x, float y, float size, Rgba rim) => status
            .Medallion(face, x, y, size, rim).With(image => image.BlocksTaps = true).Node.Add(new UiButton { AnswersPress = false });
    }

    private void AddMap(Node parent)
    {
        var map = parent.Box("Map", 110, TopLine + 12);
        map.Image(Skin.Well, 0, 0, MapWidth + 14, 10);
        map.Image(null, 0, 0, MapWidth, 2, Skin.Edge);
        map.Icon(Skin.Disc, MapWidth / 2 + 16, 0, 30, Palette.Ink.WithAlpha(0.85f)).Node.Icon(Icons.Lantern, 0, 0, 24);
        hud.gObjGameMap = map;
        map.Add(new GameMap
        {
            mapStart = map.Box("Start", -MapWidth / 2),
            mapEnd = map.Box("End", MapWidth / 2),
            posEnermy = map.Box("Enemies"),
            posBoss = map.Icon(Icons.Skull, MapWidth / 2, 0, 22).Node,
            posVNR = map.Icon(Icons.Rynn, -MapWidth / 2, 0, 24).Rect,
        });
    }

    private void AddBossBar(Node parent)
    {
        var group = parent.Box("Boss", 110, TopLine).Hidden();
        hud.goMonstHp = group;
        hud.spMonst = BossFaces.Badges;
        hud.color = [Rgba.White, Palette.Crimson, Palette.Magenta, Rgba.Hex(0x8A4DFF), Palette.Ember];
        // The call also fills hud.imgMonst through its out argument. The stored bar is what
        // AddQteBossBar later links its copy to.
        hud.mBloodBar = AddLayeredBar(group, new MonsterBloodBar(), counterDigits: 3, out hud.imgMonst);
        hud.textMonsterName = group.Number("", BossBarWidth / 2 - 132, 22, 16, 260, TextAlign.Right, Palette.PaleMagenta);
        hud.textMonsterName.Tracking = 0.06f;
    }

    /// <summary>
    /// Makes the frame, three stacked layers, layer counter and face badge for either kind of boss
    /// bar. It is generic so that the caller gets its own bar type back, already added to the
    /// group.
    /// </summary>
    private T AddLayeredBar<T>(UiNode group, T bar, int counterDigits, out UiImage face) where T : LayeredBloodBar
    {
        bar.gamePanel = hud;
        bar.imgButtom = group.Bar("Bar", 0, 0, BossBarWidth + 8, 20, Rgba.White);
        // Middle is made before top so that top is drawn over it; both lie on the bottom bar made
        // above.
        bar.imgMiddle = Layer();
        bar.imgTop = Layer();

        // All three wear the colours of the layers, so their brightness is what tells them apart.
        bar.imgButtom.Gradient = new UiGradient(Rgba.Hex(0x8C8498), Rgba.Hex(0x8C8498));
        bar.imgMiddle.Additive = true;

        group.Number("x", -BossBarWidth / 2 + 6, 20, 14, 14);
        // Digits are 22 high, so counterDigits * 11 * Aspect is half the row's width. Adding it
        // keeps the row's left edge at 12 - 195 = -183, just after the x, whether there are two
        // digits or three.
        bar.imgBloodNum = group.DigitRow(counterDigits, 12 + counterDigits * 11 * DigitSets.Aspect - BossBarWidth / 2, 22, 22, align: 0);
        bar.spBlood = DigitSets.White;
        face = group.Medallion(BossFaces.Blight, BossBarWidth / 2 + 44, 4, 66, Palette.Magenta);
        return group.Add(bar);

        // Both upper layers come from here so that they match in size and fill direction;
        // FillReversed makes them fill from the opposite end.
        UiImage Layer() => group.Image(Skin.BarFill, 0, 0, BossBarWidth, 14).Filled(FillKind.Horizontal).With(i => i.FillReversed = true);
    }

    private void AddWatch(Node parent)
    {
        // Centred at 198 and 26 high, it reaches up to 211, which leaves 7 units below the boss
        // bar's frame at 218.
        var watch = parent.Well("Watch", 110, TopLine - 30, 96, 26);
        hud.gObjWatch = watch;
        hud.gObjWatchRed = watch.Highlight(Palette.Crimson).Rect.Pulses(0.04f, 0.5f).Hidden();
        watch.Icon(Symbols.Clock, -32, 0, 17, Palette.PaleAmber);
        hud.textWatch = watch.Number("", 10, 0, 17, 62);
    }

    // Tucked under the pet's badge, and faded back once the count stops climbing, because fighters often stand at the left edge.
    private static void AddCombo(Node parent)
    {
        var combo = parent.Box("Combo", -400, 150);
        var group = combo.Box("Count").Fadeable();
        // Runs in game time, so the fade slows or stops with the fight. The count stays whole for
        // 0.63 s, then dims to 0.45 by 1.4 s.
        group.Plays(ComboSettles, inRealTime: false);
        group.Image(Skin.Band, 0, -27, 110, 16, Skin.Night.WithAlpha(0.65f));
        group.Title("COMBO", 0, -27, 13, 86).Tracking = 0.15f;
        // The component sits on the outer box and is given the inner group to show. Its digits go
        // in reverse of the order DigitRow returns.
        combo.Add(new Combo
        {
            goNum = group,
            imgNum = [.. Enumerable.Reverse(group.DigitRow(4, 0, 4, 44))],
            spNum = DigitSets.Amber,
            continueTime = 2.5f,
        });
    }
}
