/*
 * Plays short battles until a certain part of the HUD shows, and photographs it. Each shot method
 * opens its own game, brings the moment about with keys, with the automatic player or with direct
 * changes to hero, level and panel, and then calls Snap, which waits and takes the picture. The
 * order of steps matters: parts of the HUD appear some time after what causes them, so the methods
 * wait for a panel or a flag before they go on.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Gallery.Pages;

/// <summary>The HUD in real battles.</summary>
internal sealed class HudPage : IGalleryPage
{
    /// <summary>
    /// Looked up at each use, as each shot has a game and so a battle panel of its own; it can be
    /// read only once a game is running.
    /// </summary>
    private static GamePanel Panel => UIManager.mInstance.panelGame;

    public IEnumerable<Shot> Shots() =>
    [
        new("hud/fight", Fight), new("hud/alarm-in-a-combo", AlarmInACombo), new("hud/boss", BossFight), new("hud/qte", Qte),
        new("hud/menus", Menus), new("hud/race-pause", RacePause), new("hud/death-upgrade", DeathUpgrade), new("hud/dialogue", Dialogue),
        new("hud/tutorial", Tutorial), new("hud/toasts-revive", RefusedRevive), new("hud/toasts-save-notice", SaveNotice),
        new("hud/notices", Notices), new("hud/moments", Moments),
        new("hud/buff-held", photographer => BuffTooltip(photographer, isHeld: true)),
        new("hud/buff-released", photographer => BuffTooltip(photographer, isHeld: false)),
    ];

    private static void Snap(Photographer photographer, TestGame game, float after)
    {
        game.Wait(after);
        photographer.Snap(game.World);
    }

    // An early hero: trained up to the third chapter, at hero level 3.
    private static readonly Outfit Early = Outfit.Matching(chapter: 2, difficulty: 0) with { HeroLevel = 3 };

    private static TestGame InArena(Wave wave) => TestGame.InArena(new TestSetup { Outfit = Early }, wave);

    private static void Fight(Photographer photographer)
    {
        using var game = InArena(Wave.Of(Foes.Grunt, 8));
        // Fights until the combo count is at least 12, and the picture follows 0.15 seconds later,
        // while the count is still up.
        game.FightUntil(() => Combo.self.oldNum >= 12);
        Snap(photographer, game, 0.15f);
    }

    /// <summary>A boss may come while the count still climbs.</summary>
    private static void AlarmInACombo(Photographer photographer)
    {
        using var game = InArena(Wave.Of(Foes.Grunt, 8));
        game.FightUntil(() => Combo.self.oldNum >= 12);
        // Called by hand, as this wave has no boss to set the alarm off while the combo count
        // shows.
        Panel.BossAlarm();
        Snap(photographer, game, 0.3f);
    }

    // Nothing in the campaign hands out hallows, so the save is given three.
    private static void BuffTooltip(Photographer photographer, bool isHeld)
    {
        var setup = new TestSetup
        {
            Outfit = Early,
            Save = save => Array.ForEach([0, 2, 4], hallow => save._saveHallows[hallow].isHave = true),
        };
        using var game = TestGame.InArena(setup, Wave.Of(Foes.Grunt, 8));
        game.FightUntil(() => Combo.self.oldNum >= 12);
        // The press lasts until Release, so the held picture shows the third button, index 2,
        // still pressed; the other is taken 0.1 seconds after letting go.
        game.Press(Panel.Get<BtnControlGame>()!.btnBuff[2].Node);
        if (!isHeld)
            game.Release();

        Snap(photographer, game, 0.1f);
    }

    private static void BossFight(Photographer photographer)
    {
        using var game = InArena(Wave.Boss(Foes.Drovek));
        // The stages are awaited in the order in which the fight brings them: the alarm,
        // ginsengOn, the first clear loss of health, and at last the pet.
        game.WaitUntil(() => Panel.bossAlarm.Active);
        Snap(photographer, game, 1);
        game.WaitUntil(() => Panel.ginsengOn.Active);
        Snap(photographer, game, 1);
        var boss = game.MeetBoss();
        // More than 12 percent must be gone, so that the loss can be seen on the bar.
        game.FightUntil(() => boss.curHp < boss.HP * 0.88f);
        Snap(photographer, game, 0.1f);
        // Raises the dodge count to its maximum, so that the fight that follows can bring on the
        // pet.
        game.Level.CurDodgeRate = game.Level.MaxDodgeNum;
        game.FightUntil(() => game.Level.CurIsUsePet);
        Snap(photographer, game, 2);
    }

    private static void Qte(Photographer photographer)
    {
        using var game = InArena(Wave.Boss(Foes.Drovek));
        // Two levels, because the first QTE is left to fail and a second is needed to play one
        // through. They must be set before the first is provoked.
        game.MeetBoss().qteHpLevels = [0.9f, 0.7f];
        game.ProvokeQte();
        Snap(photographer, game, 1);
        // Nothing is pressed during this wait, so the QTE runs out.
        game.WaitUntil(() => Panel.isQteFail);
        Snap(photographer, game, 0.4f);
        game.ProvokeQte();
        // This time the automatic player takes part, and the picture waits for a hit count of 11.
        game.FightUntil(() => Panel.mBloodBar.qmbb.hitTime >= 11);
        Snap(photographer, game, 0.05f);
        // Ends on the click tip or on the end of the QTE, so the wait does not hang if the tip
        // fails to come.
        game.WaitUntil(() => Panel.qteClickTip.Active || !Panel.beQTE);
        Snap(photographer, game, 0.1f);
    }

    private static void Menus(Photographer photographer)
    {
        using var game = TestGame.OnOpenFloor();
        game.Stroke(Key.Back);
        Snap(photographer, game, 0.5f);
        game.Click("Leave");
        Snap(photographer, game, 0.5f);
        game.Click("Fight on");
        // Set before the blow, so that this death leads to the tutorial panel; the shots that
        // leave the flag alone get PanelOfUpdate instead.
        DataManager.Instance.isNoDead = true;
        // The cast drops the fraction and the extra point makes up for it: a full health of 250.7
        // gives -251, enough to kill from any health up to full.
        game.Hero.SetAddHp(-(int)game.Hero.HP - 1);
        game.WaitFor<PanelTutorial>();
        Snap(photographer, game, 0.5f);
        // The lesson on screen has to end before the free revive is set, so the two are
        // photographed one after the other.
        DataManager.Instance.SetEndTeach();
        Snap(photographer, game, 2.2f);
        Panel.SetFreeRevive();
        Snap(photographer, game, 0.5f);
    }

    private static void RefusedRevive(Photographer photographer)
    {
        using var game = TestGame.OnOpenFloor();
        game.Hero.SetAddHp(-(int)game.Hero.HP - 1);
        game.WaitFor<PanelOfUpdate>();
        game.Wait(0.3f);
        // Back dismisses the upgrade panel, which this death brings up first; only then does the
        // revive offer show. The wait before it lets the panel come up before it gets the key.
        game.Stroke(Key.Back);
        game.WaitUntil(() => Panel.tfRevive.Active);
        FlowScreensPage.Refused(game, Panel.Get<BtnControlGame>()!.btnReviveVideo);
        Snap(photographer, game, 0.3f);
    }

    private static void SaveNotice(Photographer photographer)
    {
        using var game = InArena(Wave.Of(Foes.Grunt, 3));
        game.Wait(1);
        FlowScreensPage.TellSaving();
        Snap(photographer, game, 0.5f);
    }

    // A later death suggests an upgrade before it offers the revive.
    private static void DeathUpgrade(Photographer photographer)
    {
        using var game = TestGame.OnOpenFloor();
        game.Hero.SetAddHp(-(int)game.Hero.HP - 1);
        game.WaitFor<PanelOfUpdate>();
        Snap(photographer, game, 1);
    }

    private static void RacePause(Photographer photographer)
    {
        using var game = TestGame.In(new Chapter().Race().Road(20));
        // Pauses only once the vehicle can move, so the picture shows a race under way and not its
        // start.
        game.WaitUntil(() => Vehicle.Instance.isCanMove);
        game.Stroke(Key.Back);
        Snap(photographer, game, 0.5f);
    }

    private static void Dialogue(Photographer photographer)
    {
        var chapter = new Chapter().Walk(40).Opening(
            Say.Oriel("The Glassblight came in with the tide, and one by one it drank every beacon on the quay. Mine was the last."),
            Say.Rynn("Then I will light them again."),
            Say.Wisp("We, Rynn. We will light them again."),
            Say.Vexor("Bring me your little flame, then."));
        // Asks for the story to be kept, since the opening lines are the subject here.
        using var game = TestGame.In(chapter, new TestSetup { KeepsStory = true });
        game.WaitFor<PanelJuqing>();
        // Takes a picture, then presses Space, until the panel has closed, so lines can be added
        // to the chapter without a change here.
        while (game.IsOpen(EnumUIType.PanelJuqing))
        {
            Snap(photographer, game, 0.6f);
            game.Stroke(Key.Space);
        }
    }

    private static void Tutorial(Photographer photographer)
    {
        var chapter = new Chapter().Walk(4).Arena(Wave.Of(Foes.Grunt), Wave.Boss(Foes.Drovek));
        // The save has no passed chapter, hence -1, and a control kind of 0, so the game meets a
        // new player and opens the choice of mode and the lessons.
        var newcomer = new TestSetup { KeepsStory = true, Save = save => (save.savePassChapterI, save.controlKind) = (-1, 0) };
        using var game = TestGame.In(chapter, newcomer);
        game.WaitFor<PanelChangeMode>();
        Snap(photographer, game, 0.5f);
        TeachEnum[] lessons =
        [
            TeachEnum.GamePanel_Forward, TeachEnum.GamePanel_Skill0,
            TeachEnum.GamePanel_QteBtn0, TeachEnum.GamePanel_QteBtn1, TeachEnum.GamePanel_QteAttack,
        ];
        foreach (var lesson in lessons)
        {
            // The lessons are awaited in the order in which the battle reaches them; one listed
            // too late could go by unseen. The null checks cover the times when no lesson is open.
            game.FightUntil(() => PanelTutorial.Open?.CurrentStep?.teachEnum == lesson);
            // Lets go of D, so that a walk begun before the lesson does not go on during the wait.
            game.KeyUp(Key.D);
            Snap(photographer, game, 0.6f);
        }
    }

    private static void Moments(Photographer photographer)
    {
        // Marks the first entry of isPlaySkill2 as not played, which the wait for objSkill2Around
        // below relies on.
        var setup = new TestSetup { Outfit = Early, Save = save => save.isPlaySkill2[0] = false };
        using var game = TestGame.OnOpenFloor(setup);
        game.WaitUntil(() => Panel.objSkill2Around.Active);
        Snap(photographer, game, 0.2f);
        Panel.SetStruggleTip(true);
        game.Hero.SpawnTimeReduce();
        game.Screen<TimeReduce>().showTimeNum(1, 3);
        Snap(photographer, game, 0.05f);
        // Takes down the struggle tip, and the countdown after it, so that neither is left over in
        // the next picture.
        Panel.SetStruggleTip(false);
        game.Hero.HideTimeReduce();
        Panel.SetChangePetTeach();
        Snap(photographer, game, 0.5f);
        game.Stroke(Key.I);
        // The pet comes some time after the key, so its time is set only once it is in use.
        game.WaitUntil(() => game.Level.CurIsUsePet);
        Panel.SetPetTime();
        Snap(photographer, game, 1);
    }

    private static void Notices(Photographer photographer)
    {
        var chapter = new Chapter().Walk(40).ToWin(Goals.ReachTheEnd, Goals.Within(90));
        using var game = TestGame.In(chapter, new TestSetup { KeepsStory = true, Save = save => save.controlKind = ControlKinds.Stick });
        // Asks FindScreen rather than Panel, because the battle panel may not exist yet; a null
        // then counts as not showing.
        game.WaitUntil(() => game.FindScreen<GamePanel>()?.normalAlarm.ActiveInHierarchy == true);
        Snap(photographer, game, 1);
        game.WaitUntil(() => Panel.gObjGo.Active);
        game.Level.CurDodgeRate = game.Level.MaxDodgeNum;
        // A fifth of full health, together with the full dodge count, puts the HUD in both states
        // for the next picture.
        game.Hero.curHp = game.Hero.HP / 5;
        // A short tap and then the same key held make a double press; D stays down until the
        // picture is taken.
        game.Stroke(Key.D, 0.05f);
        game.KeyDown(Key.D);
        Snap(photographer, game, 0.5f);
        game.KeyUp(Key.D);
        Panel.SetOrganTip();
        Snap(photographer, game, 0.3f);
        Panel.SetOrganActive(Panel.WinTips);
        Snap(photographer, game, 0.3f);
        game.Stroke(Key.E);
        // Adds health, where the other calls of SetAddHp here take it away, so the last picture
        // shows a gain.
        game.Hero.SetAddHp(250);
        DataManager.Instance.HideFinger();
        Snap(photographer, game, 0.5f);
    }
}
