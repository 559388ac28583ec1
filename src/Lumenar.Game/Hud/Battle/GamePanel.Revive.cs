namespace Lumenar.Game.Hud.Battle;

// Death, the revive offer and its countdown to defeat.
public sealed partial class GamePanel
{
    public Node tfRevive = null!;

    /// <summary>Ten images; entry d shows the digit d.</summary>
    public UiImage[] countDown = [];
    public UiText textRevive = null!;
    public Node objDeadUpgrade = null!;

    /// <summary>The diamond on the revive button, which a free revive does not show.</summary>
    public Node objReviveDiamond = null!;

    /// <summary>The number of the next paid revive, which sets its price.</summary>
    public int reviveTime = 1;
    public bool isRevive;

    /// <summary>This death teaches the upgrade and gives a free revive.</summary>
    public bool isCanSetDeadTeach;

    private const int DiamondsPerRevive = 100;
    private const int DearestRevive = 3;
    private const int CountdownSeconds = 9;
    private const float DeathFlashSpeed = 2;
    private const int DiamondShortage = 3;
    private const int VideoScore = 20;

    private Routine? countdown;

    private static bool HeroCanLevelUp => HeroLevel < ConfigData.Instance.roleConfigData[Save.curPlayerI][HeroLevel].levelLimit;

    // The tutorial level has no video allowance of its own and shares the first chapter's.
    private static int VideoChapter => Math.Max(0, Save.selectChapterI);

    public int RevivePrice => reviveTime * DiamondsPerRevive;

    public void ChargingBeforeDead()
    {
        // A fall that ends after the battle was given up or decided would open an upgrade screen over the way home.
        if (Level.isGameOver)
            return;

        // The countdown of the last death lingers for two seconds after a revive, and would end this offer at once.
        countdown?.Stop();
        Sounds.SetEffectAC(Sounds.ef_dead);
        isRevive = false;
        HideAllUI(true);
        if (Save.isNoDead)
            Dead();
        else
            Level.DeadPanelOpen();
    }

    /// <summary>Shows the revive offer.</summary>
    public void Dead()
    {
        tfRevive.Active = true;
        if (Save.isNoDead && Save._savePlayers[Save.curPlayerI].isHave && HeroCanLevelUp)
            isCanSetDeadTeach = true;

        Sounds.SetPlayBgAC(false);
        countdown = Run(StartCoutine());
        redFlash?.Stop();
        redFlash = Run(RedAlert2());

        if (isCanSetDeadTeach)
            Save.SetStartTeach(tutorialReviveUpgrade);

        textRevive.Text = isCanSetDeadTeach ? HudText.Of("FreeRevive") : Save.ReplaceStr(HudText.Of("CostRevive"), RevivePrice);
        objReviveDiamond.Active = !isCanSetDeadTeach;
    }

    public void OnClickUpgrade()
    {
        if (isCanSetDeadTeach)
            Save.SetEndTeach();

        Sounds.SetEffectAC(Sounds.level);
        Ui.OpenUI(EnumUIType.PanelLumenarUpdate2);

        // Not one of the HUD's own pauses: the upgrade screen undoes it when it closes.
        TimeScale.SetPause(true);
    }

    public void SetFreeRevive() => Save.SetStartTeach(tutorialFreeRevive);

    public void OnClickRevive()
    {
        if (isCanSetDeadTeach)
        {
            ReviveForFree();
        }
        else if (!TryReviveForDiamonds())
        {
            int missing = RevivePrice - Payment.Instance.GetItem(ItemIdEnum.ZuanShi);
            var shortage = Ui.Open<PanelTanChu>(EnumUIType.PanelTanChu)!;
            shortage.InitBuy(DiamondShortage, missing, () => TryReviveForDiamonds(), PanelType.GamePanel);
        }

        UpdateDisplay();
        Logment.Instance.SetPageLog(false, "战斗界面", "立即复活", Ui.beforePanelName);
    }

    public void ReviveVideo()
    {
        if (Save.curReviveVideoCnt >= Save.ReviveVideoShowCntConfig)
        {
            Save.ShowVideoTip(HudText.Of("DayCntNotEnough"), Node);
        }
        else if (Save.chapterReviveVideoCnt[VideoChapter] == 0)
        {
            Save.ShowVideoTip(HudText.Of("ChapterCntNotEnough"), Node);
        }
        else
        {
            HoldPause();
            Save.OnVideoGiftPackgeClick((int)VedioWatchPos.ReviveVideo - Save.selectChapterI, Node, ReviveAfterVideo, ReleasePause);
        }
    }

    private void ReviveForFree()
    {
        isCanSetDeadTeach = false;
        Save.isNoDead = false;
        Save.SetSaveData();
        Save.SetEndTeach();
        ReviveAndCount();
    }

    private bool TryReviveForDiamonds()
    {
        if (Payment.Instance.GetItem(ItemIdEnum.ZuanShi) < RevivePrice)
            return false;

        Payment.Instance.UseItem(ItemIdEnum.ZuanShi, RevivePrice, Save.GetPlayerItemId(Save.curPlayerI), PanelType.GamePanel);
        ReviveAndCount();
        RaiseRevivePrice();
        return true;
    }

    private void ReviveAfterVideo()
    {
        Save.scoreChange.PlayerScore += VideoScore;
        Revive();
        RaiseRevivePrice();
        Save.curReviveVideoCnt++;
        Save.chapterReviveVideoCnt[VideoChapter] = 0;
        Prefs.SetInt("curReviveVideoCnt", Save.curReviveVideoCnt);
        Prefs.SetInt($"chapter{VideoChapter}ReviveVideo", 0);
        ReleasePause();
    }

    private void RaiseRevivePrice() => reviveTime = Math.Min(reviveTime + 1, DearestRevive);

    private void ReviveAndCount()
    {
        Revive();
        Sounds.SetEffectAC(Sounds.ef_revive);
        Save.curReviveNum++;
    }

    private void Revive()
    {
        HideAllUI(false);
        tfRevive.Active = false;
        isRevive = true;
        Fighter.SetRelive();
        RefreshSkillCd();
    }

    private void UpdateReviveBtn()
    {
        if (tfRevive.ActiveInHierarchy)
            objDeadUpgrade.Active = HeroCanLevelUp;
    }

    private IEnumerable<Wait> StartCoutine()
    {
        for (int digit = CountdownSeconds; digit >= 1; digit--)
        {
            countDown.ShowOnly(digit);
            if (isRevive)
                digit = 0;
            else
                Sounds.SetEffectAC(Sounds.revive);

            yield return Wait.Seconds(1);
        }

        Sounds.SetPlayBgAC(true);
        if (isRevive)
            yield break;

        GameManager.Instance.gamestate = GameState.Failed;
        Ui.CloseUI(EnumUIType.GamePanel);
        Ui.OpenUI(EnumUIType.PanelFailure);
    }

    private IEnumerable<Wait> RedAlert2()
    {
        RedGroup.Alpha = 1;
        while (!isRevive)
        {
            yield return Wait.For(RedGroup.FadeTo(0, DeathFlashSpeed));
            yield return Wait.For(RedGroup.FadeTo(1, DeathFlashSpeed));
        }

        RedGroup.Alpha = 0;
    }
}
