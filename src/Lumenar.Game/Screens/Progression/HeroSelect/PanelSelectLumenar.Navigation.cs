/*
 * Takes the player from hero select to other screens and picks the chapter to preselect.
 * LeaveStageFor swaps the screen and switches the stage camera off; the two weapon exits swap the
 * screen but leave the camera alone, and the draw and achievement screens open without closing
 * this one. Start loads the map scene first if no PlayerManager exists yet.
 */
namespace Lumenar.Game.Screens.Progression.HeroSelect;

public sealed partial class PanelSelectLumenar
{
    public void OnClickBack()
    {
        PlayExitSound();
        // In the level-up view Back only returns to the select view. PanelLumenarUpdate uses this
        // method as its own back action, so both views depend on this branch.
        if (isUpdate)
            LeaveLevelUpView();
        else
            LeaveStageFor(EnumUIType.PanelMain);
    }

    public void OnClickStart()
    {
        Sounds.SetEffectAC(Sounds.N_Start);
        HideModels();
        if (PlayerManager.Instance.Exists())
            OpenChapterPage();
        else
            Run(LoadData());
    }

    public IEnumerable<Wait> LoadData()
    {
        var loading = Ui.Open<PanelLoading>(EnumUIType.PanelLoading)!;
        GC.Collect();
        yield return Wait.For(loading.StartLoadScene(SceneNames.Map));

        OpenChapterPage();
        // Closed last, so the loading screen is still open while hero select is exchanged for the
        // chapter page.
        PanelLoading.CloseIfOpen();
    }

    public void OpenChapterPage()
    {
        Save.selectChapterI = SuggestedChapter();
        LeaveStageFor(EnumUIType.PanelSelectChapter);
    }

    public void OnClickWeapon()
    {
        LogButton(PageName, "武器按钮");
        PlayExitSound();
        Ui.CloseUI(EnumUIType.PanelSelectLumenar);
        Ui.OpenUI(EnumUIType.PanelWeapon);
    }

    public void OnClickWeaponHoly()
    {
        LogButton(PageName, "武器模型");
        Ui.CloseUI(EnumUIType.PanelSelectLumenar);
        // DisplayWeaponHoly set newWeaponI to the slot of the model on show, so the weapon screen
        // opens on that same weapon.
        Ui.Open<PanelWeapon>(EnumUIType.PanelWeapon)?.OnClickChangeWeapon(newWeaponI);
    }

    public void OnclickHoly()
    {
        LogButton(PageName, "神器按钮");
        PlayExitSound();
        LeaveStageFor(EnumUIType.PanelHoly);
    }

    public void OnclickSkill()
    {
        LogButton(PageName, "技能按钮");
        PlayExitSound();
        LeaveStageFor(EnumUIType.PanelSkill);
    }

    public void OnclickDraw()
    {
        PlayExitSound();
        Ui.OpenUI(EnumUIType.PanelDraw);
    }

    public void OnClickAchievement() => Ui.OpenUI(EnumUIType.PanelAchieve);

    public void onClickAppoint() => VideoOffer.Play(
        VedioWatchPos.SelectLumenarVideo, Save.curAppointPanelShowCnt, Save.appointVideoCntConfig, Node, Save.AppointVideoGetAward);

    /// <summary>A tap on the stage starts the hero's transformation early.</summary>
    public void OnClickPoint()
    {
        // A model not yet spawned is null and fails the pattern too, so the tap is ignored.
        if (!isUpdate && HeroStage.uiPlayers[Save.curPlayerI] is { isWolfNow: false } model)
            model.StartTransformation();
    }

    /// <summary>Does nothing: there is a single hero.</summary>
    public void OnClickBefore() { }

    /// <summary>Does nothing: there is a single hero.</summary>
    public void OnClickNext() { }

    /// <summary>Does nothing: this build has no gift packs.</summary>
    public void OnClickGift() { }

    /// <summary>The next unpassed chapter, unless the player was last replaying or retrying another one.</summary>
    private static int SuggestedChapter()
    {
        int passed = Save.savePassChapterI;
        int lastStarted = Save.beforeSelectChapterI;
        if (passed < 0)
            return 0;
        // With passed = 3, a lastStarted of 1 or 4 is offered again, while 3 or -1 falls through
        // to chapter 4.
        if (lastStarted != -1 && lastStarted != passed)
            return lastStarted;
        // Indexes start at 0: with ChapterMaxNum = 5 and passed = 4 there is no next chapter, so 4
        // is returned.
        return passed + 1 >= Save.ChapterMaxNum ? passed : passed + 1;
    }

    private static void LeaveStageFor(EnumUIType screen)
    {
        Ui.CloseUI(EnumUIType.PanelSelectLumenar);
        Ui.OpenUI(screen);
        HeroStage.Close();
    }
}
