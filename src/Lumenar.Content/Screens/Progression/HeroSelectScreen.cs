/*
 * Assembles hero select around two components, PanelSelectLumenar for what is shown and
 * BtnControlSelectLumenar for the buttons. Build creates both first, then passes them to helpers
 * that add the stage area, the overview, the weapon teaser and the hidden level-up view, filling
 * in fields on the way. Both join the root last, when the helpers have run. The hero himself is
 * not here: HeroStage builds him, and this code takes its two camera positions.
 */
namespace Lumenar.Content.Screens.Progression;

/// <summary>The hub: the hero on the stage, with the ways to the map and to every upgrade around the edges.</summary>
internal static class HeroSelectScreen
{
    public static Node Build()
    {
        // The knight's name stands below the top bar, and the buttons along the foot; between them are only the knight and the cub.
        var root = Ui.Screen(nameof(PanelSelectLumenar)).ToastsAt(-100);
        var screen = new PanelSelectLumenar
        {
            Oriv3MoveCamera = HeroStage.WideView,
            Goalv3MoveCamera = HeroStage.StatsView,
            spriteNum = DigitSets.Amber,
        };
        var buttons = new BtnControlSelectLumenar { panelSelectLumenar = screen };
        // One node under two names: the controls sheet is also what the panel knows as
        // AnimatorHide, so whatever the panel does to that reaches the views built inside it.
        var all = screen.AnimatorHide = root.Sheet("Controls");

        AddStageArea(all, screen);
        buttons.btnBack = all.Heading(LocalizationManager.Text("SelectLumenarTitle"), out screen.textTitle);
        AddOverview(screen.self = all.Sheet("Overview"), screen, buttons);
        AddWeaponTeaser(screen.AnimatorShow = all.Sheet("Teaser"), screen, buttons);
        AddLevelUpView(all.Sheet("Level-up view").Hidden(), screen, buttons);
        (buttons.btnDraw, buttons.btnBefore, buttons.btnNext) = (all.Unused("Draw"), all.Unused("Previous"), all.Unused("Next"));
        (buttons.btnBefore2, buttons.btnNext2) = (all.Unused("Previous in view"), all.Unused("Next in view"));

        // The helpers write into fields of both objects, so these lines stay below them; a
        // component added sooner would be in the tree with references still unset.
        root.Add(screen);
        root.Add(buttons);
        return root;
    }

    private static void AddStageArea(Node parent, PanelSelectLumenar screen)
    {
        var area = parent.Box("Stage", 0, 10, 300, 380);
        // Gives the area a picture with no colour, so it takes part in the screen without hiding
        // the hero behind it.
        area.Add(new UiImage { Color = Rgba.Clear });
        var slide = screen.slideEventTrigger = area.Add<SlideEventTrigger>();
        var binding = area.Add<PointerBinding>();
        // Three pointer phases go to three methods of the same slide component: a drag reaches
        // SetBeginDrag and then SetDrag, a plain click PointClick.
        binding.On(PointerPhase.DragStart, slide.SetBeginDrag);
        binding.On(PointerPhase.Drag, slide.SetDrag);
        binding.On(PointerPhase.Click, slide.PointClick);

        // Between the stage and the button below it. The hero shows the form that a full gauge gives in battle, now and then or
        // when clicked.
        var caption = parent.Banner("Wolf form", 0, -176, 420, 26, Palette.Teal).Hidden();
        caption.Number("Rynn as the wolf: fill the gauge in battle, then press I", 0, 0, 14, 400, color: Palette.PaleTeal);
        area.Add(new WolfFormCaption { Caption = caption });
    }

    private static void AddOverview(Node view, PanelSelectLumenar screen, BtnControlSelectLumenar buttons)
    {
        var card = view.Panel("Hero", -340, 95, 230, 180).PopsIn();
        var name = card.Image(Skin.Band, 0, 56, 210, 46, Palette.Indigo.WithAlpha(0.5f));
        name.Node.Title("Rynn", 0, 0, 36, 200);
        screen.imgName = [name];
        card.Label("Last of the lantern knights", 0, 22, 14, 210, color: Skin.Muted);
        screen.textLevel = [card.Number("", 0, -4, 20, 200)];
        (screen.imgFightNum, screen.objUpPower, screen.objDownPower) = card.Well("Power", 0, -52, 200, 58).PowerReadout();

        buttons.btnWeapon = view.Button("Weapons", -360, -160, 190, 48, Tone.Plain, Icons.Swords[0]);
        buttons.btnSkill = view.Button("Skills", -360, -220, 190, 48, Tone.Plain, SkillIcons.StormGrasp);
        buttons.btnAppointVideo = view.GiftButton(Icons.DiamondPile, "Free diamonds", -404, -52);

        // The price button and the "Highest level" button both stand at (0, -220). Each has a box
        // of its own, so the panel can show one and hide the other.
        screen.upGradeContent = view.Box("Upgrade");
        buttons.btnLevelUp = screen.upGradeContent.PriceButton(screen, 0, -220);
        // Lesson needs a button that is its parent's only child, which the "Upgrade" box provides;
        // put nothing else in that box.
        buttons.upgrade0 = Lesson(TeachEnum.PanelSelectLumenar_Upgrade0, buttons.btnLevelUp);
        screen.maxContent = view.Box("Fully grown");
        buttons.btnIsMax = screen.maxContent.Button("Highest level", 0, -220, 230, 50, Tone.Plain, Icons.Star);

        buttons.btnStart = view.Button("Start", 345, -212, 220, 66, Tone.Amber, Symbols.Play);
        screen.tipInfoStart = new TipInfo
        {
            FingerParent = buttons.btnStart.Node.Box("Finger", 70, 12),
            TipParent = view,
            showLight = true,
        };
    }

    private static void AddWeaponTeaser(Node view, PanelSelectLumenar screen, BtnControlSelectLumenar buttons)
    {
        var button = buttons.btnWeaponHoly = view.Hotspot("Armoury", 360, 60, 170, 230);
        var card = button.Node.Panel("Card", 0, 0, 170, 230);
        screen.objEffectWeapon = card.Halo(0, 14, 160, Palette.PaleIndigo);
        screen.objLineWeapon = card.Rule(0, -76, 140);
        card.Title("Armoury", 0, -94, 19, 150);
        screen.weapon = card.WeaponModels(0, 16, 78);
        screen.objLineHoly = view.Box("Relic line");
    }

    private static void AddLevelUpView(Node view, PanelSelectLumenar screen, BtnControlSelectLumenar buttons)
    {
        var panel = new PanelLumenarUpdate { panelSelectLumenar = screen };
        var sheet = view.Panel("Sheet", 250, 5, 380, 350).PopsIn();
        panel.updateContent = sheet.Box("Content").PopsIn();
        panel.textName = panel.updateContent.Title("", -80, 144, 28, 170, TextAlign.Left);
        panel.textLevel = panel.updateContent.Number("", 80, 144, 20, 170, TextAlign.Right);
        panel.prosperity = panel.updateContent.HeroStats(0, -14, 330);
        // Stands on the view, outside the sheet, and starts hidden; PowerReadout then supplies the
        // parts that the panel's three fields take.
        panel.gObjFight = view.Well("Power", -40, -225, 200, 58).Hidden();
        (panel.imgFightNum, panel.objUpPower, panel.objDownPower) = panel.gObjFight.PowerReadout();

        buttons.btnUpdateWeapon = view.IconButton(Icons.Swords[0], -430, 160, 50, caption: "Weapons");
        buttons.btnUpdateSkill = view.IconButton(SkillIcons.StormGrasp, -346, 160, 50, caption: "Skills");
        // One button serves three owners, so a change to it shows in the panel, the screen and the
        // button control alike. Its own box again meets the rule of Lesson, called next.
        panel.btnLevelUp = screen.btnLevelUp2 = buttons.btnLevelUp2 = view.Box("Upgrade").PriceButton(panel, 250, -215);
        screen.upgrade1 = Lesson(TeachEnum.PanelSelectLumenar_Upgrade1, panel.btnLevelUp);
        screen.panelLumenarUpdate = buttons.panelLumenarUpdate = view.Add(panel);
    }

    /// <summary>A lesson that lifts a button which is its parent's only child.</summary>
    public static TeachStep Lesson(TeachEnum lesson, UiButton button) =>
        new() { teachEnum = lesson, TeachTF = button.Node, OriginalParentTF = button.Node.Parent! };
}
