namespace Lumenar.Content.Screens.Hud;

// What comes and goes over the fight: banners, warnings and the boss's name card.
internal sealed partial class BattleHud
{
    private static readonly Clip Alarm = new Clip("Alarm", 3)
        .Fade("", (0, 0), (0.05f, 1), (0.2f, 0.8f), (0.35f, 1), (0.5f, 0.8f), (0.65f, 1), (0.88f, 1), (1, 0))
        .Move("Upper stripes", (0, -40, 0, 0), (1, 40, 0, 0, Ease.Linear))
        .Move("Lower stripes", (0, 40, 0, 0), (1, -40, 0, 0, Ease.Linear));

    private const float AlarmWidth = 620;

    private void AddNotices(Node parent)
    {
        var goals = parent.Banner("Goals", 0, 140, 760, 40, Palette.Amber).PopsIn(fromScale: 1).Hidden();
        hud.normalAlarm = goals;
        hud.textNormalAlarm = goals.Number("", 0, 0, 18, 560, color: Palette.PaleAmber);
        goals.Box("Tag", 0, 24).Image(Skin.Plate, 0, 0, 74, 18, Palette.Amber).Node
            .Label("GOALS", 0, 0, 12, 70, color: Palette.Ink).Face = TextFace.Heavy;
        var caption = goals.Banner("Guard caption", 0, -42, 460, 38, Palette.Amber).Hidden();
        caption.Title("Guard the ship", 0, 0, 24, 340);
        goals.Add(new GuardGoalCaption { Goals = hud.textNormalAlarm, Caption = caption });

        var go = parent.Box("Go", 396, 50).Bobs(8, 0, 0.8f).Hidden();
        go.Title("GO", -28, 0, 34, 70);
        go.Icon(ControlArt.Chevrons, 34, 0, 56);
        hud.gObjGo = go;

        var struggle = parent.Banner("Struggle", 0, 128, 460, 44, Palette.Magenta).Hidden();
        struggle.Title("Tap J to break free!", 0, 0, 26, 340).Rect.Pulses(0.05f, 0.35f);
        hud.objStruggleTip = struggle;
        hud.imgStruggleRate = struggle.Image(Skin.Band, 0, -22, 460, 3, Palette.PaleAmber).Filled(FillKind.Horizontal, 0);

        // Narrower than the screen, so that it leaves the combo count at the left edge in sight; above the numbers that fly off the
        // fighters, so that a fight in the upper half of the view does not blot out its words.
        var alarm = parent.Banner("Boss alarm", 0, 110, AlarmWidth, 84, Palette.Magenta).Fadeable(0)
            .SortedAt(ScreenOrder.FloatingNumbers + 1).Hidden();
        alarm.Image(ControlArt.Hazard, 0, 35, AlarmWidth - 60, 10).Named("Upper stripes");
        alarm.Image(ControlArt.Hazard, 0, -35, AlarmWidth - 60, 10).Named("Lower stripes");
        alarm.Title("WARNING", 0, 8, 38, 360).Menacing().Tracking = 0.16f;
        alarm.Label("Something huge is coming", 0, -19, 14, 300, color: Palette.PaleMagenta);
        alarm.Icon(Icons.Skull, -178, 0, 46);
        alarm.Icon(Icons.Skull, 178, 0, 46);
        alarm.Plays(Alarm, inRealTime: false);
        hud.bossAlarm = alarm;
    }

    private void AddRushBar(Node parent)
    {
        var group = parent.Box("Rush energy").Fadeable(0).Hidden();
        hud.gObjEnergyBar = group;

        // The game holds the group at the hero's waist.
        hud.imgEnergyBar = group.Bar("Bar", 0, 96, 72, 12, Palette.Teal);
        group.Image(null, 0, 96, 1.5f, 8, Palette.Ink);
        hud.consumePersent = 0.5f;
        hud.addBarPersent = 0.2f;
    }

    private void AddCinematics()
    {
        var finish = root.Sheet("Finishing blow").PopsIn(fromScale: 1.2f).Hidden();
        Letterbox(finish);
        hud.winEffectRect = finish;

        // In the top edge, on the upper bar of the win close-up: the beacon that has just lit stands tall beside the hero, and the
        // close-up frames its crystal high. Narrow enough to pass between the hero's bars and the pause button.
        var won = root.Banner("Won", 0, 243, 460, 50, Palette.Amber).PopsIn(fromScale: 1.5f).Hidden();
        won.Light(0, 0, 120, Palette.Amber.WithAlpha(0.5f), Skin.Rays).Rect.Spins(20);
        won.Title("THE WAY IS LIT", 0, 0, 34, 400);
        hud.objWinTips = won;

        var word = root.Box("Fatal word", 230, 130).PopsIn(fromScale: 3).Hidden();
        word.Light(0, 0, 320, Palette.Amber, Skin.Rays).Rect.Spins(30);
        word.Title("SHATTER!", 0, 0, 60, 380);
        hud.effectKO = [word];
        hud.koWordDelayTime = 1;
        AddNameCard();
    }

    private static void Letterbox(Node parent)
    {
        parent.Image(null, 0, 250, UiCanvas.Width, 44, Skin.Night);
        parent.Image(null, 0, -250, UiCanvas.Width, 44, Skin.Night);
    }

    private void AddNameCard()
    {
        var card = root.Sheet("Name card").Hidden();
        Letterbox(card);
        hud.ginsengOn = card;
        hud.imgBackName = card.Image(ControlArt.NamePlate, -170, -168, 620, 96).Filled(FillKind.Horizontal, 0);
        hud.monsterName = new Node[BossFaces.All.Length];
        foreach (var boss in BossFaces.All)
        {
            var name = card.Box(boss.Name, -170, -168).PopsIn(fromScale: 1.25f).Hidden();
            name.Medallion(boss.Badge, -216, 8, 124, Palette.Magenta);
            name.Title(boss.Name.ToUpperInvariant(), 50, 12, 44, 370, TextAlign.Left).Menacing();
            name.Label(boss.Epithet, 52, -26, 18, 370, TextAlign.Left, Palette.PaleMagenta);
            hud.monsterName[BossPictures.NameCard(boss.Kind)!.Value] = name;
        }
    }
}
