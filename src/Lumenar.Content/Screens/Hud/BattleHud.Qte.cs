/*
 * Builds the two phases of a boss's quick-time event, timed rune buttons and then rapid tapping,
 * and hands their nodes and timings to the GamePanel and BtnControlGame that run them. What the
 * player sees starts hidden and hangs from root, outside the sheets that hold the ordinary
 * readings and controls. AddQte has to run after AddBossBar, because the tap phase ties a second
 * boss bar to hud.mBloodBar.
 */
namespace Lumenar.Content.Screens.Hud;

// Both phases of a boss's quick-time event.
internal sealed partial class BattleHud
{
    private const float HitCountSeconds = 2;

    /// <summary>
    /// Key times are fractions of the clip: the burst grows from 0.4 to 1.3 of its size in 0.25 s,
    /// stays opaque for the first 0.1 s, then fades out.
    /// </summary>
    private static readonly Clip TapBurst = new Clip("Tap", 0.25f)
        .Scale("", (0, 0.4f, 0.4f, 1), (1, 1.3f, 1.3f, 1, Ease.OutCubic)).Fade("", (0, 1), (0.4f, 1), (1, 0));

    // Flipping one picture about is enough to make the lines flicker.
    private static readonly Clip Rush = new Clip("Rush", 0.24f, loops: true)
        .Scale("", (0, 1, 1, 1), (0.25f, -1, 1, 1, Ease.Step), (0.5f, -1, -1, 1, Ease.Step), (0.75f, 1, -1, 1, Ease.Step));

    private void AddQte()
    {
        AddButtonPhase();
        AddTapPhase();
    }

    private void AddButtonPhase()
    {
        var panel = root.Sheet("QTE buttons").Hidden();
        panel.Dim(0.4f);
        hud.btnQte = panel;
        hud.tfQteArea = panel.Box("Area", 0, 0, 800, 420);
        // Three buttons start 0.45 s apart and last equally long, so the last one closes 0.9 s
        // plus QteButton.Seconds after the phase begins.
        hud.qteButtonTime =
            [.. new[] { 0, 0.45f, 0.9f }.Select(start => new QTEButtonTime { StartTime = start, ContinueTime = QteButton.Seconds })];
        hud.tutorialQteBtn0 = new TeachStep { teachEnum = TeachEnum.GamePanel_QteBtn0, OriginalParentTF = hud.tfQteArea };
        hud.tutorialQteBtn1 = new TeachStep { teachEnum = TeachEnum.GamePanel_QteBtn1, OriginalParentTF = hud.tfQteArea };

        // A click on this one would skip the timed buttons.
        buttons.btnQte = root.Hotspot("Skip to the taps", 0, 0, 0, 0).Hidden();

        var hint = root.Banner("QTE hint", 0, -240, 720, 36, Palette.Amber).PopsIn().Hidden();
        hint.Title("An opening! Click each rune, or press J", 0, 0, 21, 520);
        hud.qteTips = hint;

        var failure = root.Banner("QTE failed", 0, 130, 460, 52, Palette.Magenta).PopsIn(fromScale: 1.5f).HidesAfter(1.2f).Hidden();
        failure.Title("TOO SLOW", 0, 0, 34, 300).Menacing();
        failure.Add(new SoundPlayer { audioType = AudioType.Effect, ac = Sfx.QteMiss });
        hud.qteFalseRect = failure;
    }

    private void AddTapPhase()
    {
        hud.QTETime = 6;
        hud.QTEDelayCountTime = 0.6f;
        hud.reduce = 0.4f;
        // clickNum and addSpeed rise together from step to step: 2 goes with 1.3, 4 with 1.7 and 6
        // with 2.2.
        hud.shouGans =
            [new() { clickNum = 2, addSpeed = 1.3f }, new() { clickNum = 4, addSpeed = 1.7f }, new() { clickNum = 6, addSpeed = 2.2f }];

        var lines = root.Image(ControlArt.SpeedLines, 0, 0, UiCanvas.Width, UiCanvas.Height, Palette.PaleAmber.WithAlpha(0.5f)).Hidden();
        // The loop has four poses in 0.24 s, so the picture flips every 0.06 s.
        lines.Node.Plays(Rush);
        hud.gObjSpeedLine = lines.Node;

        // The game places things in this area by their distance from the screen's bottom-left corner.
        var area = root.Sheet("Tap area place").Hotspot("Tap area", 0, 0, UiCanvas.Width, UiCanvas.Height).Keyed(Key.J);
        // The bursts, hit number, boss bar and prompt are children of this rect, so showing or
        // hiding it switches them together.
        var sky = area.Rect().Hidden();
        sky.Anchor = sky.Pivot = Vector2.Zero;
        area.AnswersPress = false;
        buttons.btnSky = area;
        hud.rtSky = sky;
        hud.turorialQteAttack = sky.Lesson(TeachEnum.GamePanel_QteAttack);

        // With three nodes, a new tap can light one burst while the last is still fading on
        // another.
        hud.effectClick = [TapEffect(sky, Palette.Amber), TapEffect(sky, Palette.Teal), TapEffect(sky, Palette.PaleIndigo)];
        var number = sky.Box("Hit number").Hidden();
        hud.damage = number.Add(new Damage { imgNum = number.DigitRow(5, 0, 90, 52), spNum = DigitSets.Amber, showTime = 0.5f });
        AddQteBossBar(sky);

        var prompt = sky.Banner("Prompt", 0, -226, 520, 46, Palette.Amber);
        prompt.Title("Tap J or click, fast!", 0, 0, 26, 360).Rect.Pulses(0.04f, 0.3f);

        // Hangs from root instead of sky, so it is shown and hidden separately from the tap area.
        var urge = root.Box("Keep tapping", 0, -168).Pulses(0.08f, 0.3f).Hidden();
        urge.Title("DON'T STOP!", 0, 0, 36, 320).Menacing();
        hud.qteClickTip = urge;
    }

    private static UiNode TapEffect(Node parent, Rgba color)
    {
        var effect = parent.Box("Tap").Fadeable().Hidden();
        effect.Light(0, 0, 170, color, ControlArt.Burst);
        effect.Add(new SoundPlayer { audioType = AudioType.Effect, ac = Sfx.QteTap });
        effect.Plays(TapBurst);
        return effect;
    }

    private void AddQteBossBar(Node parent)
    {
        // The copy keeps a reference to the main bar, and the main bar gets one back below;
        // hud.mBloodBar must already exist or that assignment throws.
        var copy = new QteMonsterBloodBar { mbb = hud.mBloodBar, spNum = DigitSets.Amber };
        AddLayeredBar(parent.Box("Boss", -20, TopLine), copy, counterDigits: 2, out copy.imgHead);
        // Turns the digit order round in place for this bar alone, so it must follow
        // AddLayeredBar, which fills the array.
        Array.Reverse(copy.imgBloodNum);
        hud.mBloodBar.qmbb = copy;

        var hits = parent.Box("Hits", 350, 110).HidesAfter(HitCountSeconds).Hidden();
        hits.Plays(new Clip("Hit", 0.15f).Scale("", (0, 1.35f, 1.35f, 1), (1, 1, 1, 1, Ease.OutQuad)));
        hits.Title("HITS", 0, -44, 24, 100).Tracking = 0.15f;
        copy.objHitNum = hits;
        copy.imgNum = hits.DigitRow(3, 0, 8, 84);
    }
}
