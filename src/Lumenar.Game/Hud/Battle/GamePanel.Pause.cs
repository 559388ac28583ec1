namespace Lumenar.Game.Hud.Battle;

// The pause menu, leaving the battle, and the trap button that waits with time stopped.
public sealed partial class GamePanel
{
    public Node tfPause = null!;
    public Node tfExit = null!;

    /// <summary>The pause menu's lists of keys: on foot, then riding in a race, where the same keys steer the vehicle.</summary>
    public Node[] pauseKeyLists = [];

    /// <summary>The trap button.</summary>
    public Node OrganRect = null!;

    /// <summary>What the waiting trap does when its button is tapped.</summary>
    public Action? activeOrgan;

    // Pauses are counted for the whole run, so the HUD must give back every one it took.
    private int heldPauses;

    public void OnClickPause()
    {
        var hero = Level.CurIsUsePet ? SceneManager.Instance.nowPlayer : Fighter;
        // A lost race leaves this screen open under the defeat screen, whose buttons a pause would cover.
        bool showsResult = Ui.IsOpen(EnumUIType.PanelFailure) || Ui.IsOpen(EnumUIType.PanelSuccess);
        if (hero is { stateType: PlayerStateType.Skill } || Ui.IsOpen(EnumUIType.PanelJuqing) || showsResult)
            return;

        PlayClick();
        tfPause.Active = true;
        tfExit.Active = false;
        pauseKeyLists.ShowOnly(Level.curGameMode == GameMode.FlyShoot ? 1 : 0);
        Ui.PushBack(OnClickPauseContinue);
        if (!Ui.IsOpen(EnumUIType.PanelTutorial))
            Save.OpenScreenAdvertisement(ThirdVedioWatchPos.GamePause);

        HoldPause();
    }

    public void OnClickPauseContinue()
    {
        PlayClick();
        tfPause.Active = false;
        tfExit.Active = false;
        ReleasePause();
        Ui.PopBack(OnClickPauseContinue);
    }

    public void OnClickPauseExit()
    {
        PlayClick();
        tfPause.Active = false;
        tfExit.Active = true;
    }

    public void OnClickExitGiveUp() => OnClickPauseContinue();

    public void OnClickExitSure()
    {
        AbandonQte();
        ReleaseAllPauses();
        Ui.PopBack(OnClickPauseContinue);
        Level.isGameOver = true;
        GiveBackTrials();
        PlayClick();
        GameManager.Instance.gamestate = GameState.Failed;
        Run(StartGoBackCapter());
    }

    public IEnumerable<Wait> StartGoBackCapter()
    {
        Ui.OpenUI(EnumUIType.PanelLoading);
        ResourcePool.Instance.SetHideAll();
        Save.UIPool.SetHideAll();
        yield return Wait.For(Ui.GetUI<PanelLoading>(EnumUIType.PanelLoading)!.StartLoadScene("Clear"));

        Ui.CloseUI(EnumUIType.PanelLoading);
        Ui.CloseUI(EnumUIType.GamePanel);
        Ui.OpenUI(EnumUIType.PanelSelectLumenar);
        Sounds.SetPlayBgAC(Sounds.bg_miracal);
    }

    public void SetOrganActive(Action a)
    {
        activeOrgan = a;
        if (OrganRect.Active)
            return;

        OrganRect.Active = true;
        HoldPause();
    }

    public void OrganButtonClick()
    {
        activeOrgan?.Invoke();
        OrganRect.Active = false;
        ReleasePause();
        AllPressUp();
    }

    private static void GiveBackTrials()
    {
        if (Save.curPetI >= 0 && !Save._savePets[Save.curPetI].isHave)
            Save.curPetI = 0;

        var hero = Save._savePlayers[Save.curPlayerI];
        if (!hero.isHave)
            hero.level = 1;
        else if (SceneManager.Instance.isShiYongZephon)
            hero.level = SceneManager.Instance.OriVeyraLevel;
    }

    private void HoldPause()
    {
        heldPauses++;
        TimeScale.SetPause(true);
    }

    private void ReleasePause()
    {
        if (heldPauses == 0)
            return;

        heldPauses--;
        TimeScale.SetPause(false);
    }

    private void ReleaseAllPauses()
    {
        while (heldPauses > 0)
            ReleasePause();
    }
}
