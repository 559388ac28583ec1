/*
 * Lets the player browse, buy and upgrade the current hero's three weapons. Most of it hangs on
 * curWeapon, from which the save entry, the table row and the picture and model indexes are
 * derived. Buy reloads the row, then unlocks or upgrades through TryPay, which may open a shortage
 * pop-up that calls Buy again. UpdateDisplay, in the display half of the class, must follow a
 * change of slot or level, because it reloads currentWeapon and equips the weapon if it is owned.
 */
namespace Lumenar.Game.Screens.Progression.Upgrades;

/// <summary>The weapon screen: unlocks, levels and stages the hero's three weapons, and equips the one that is shown.</summary>
public sealed partial class PanelWeapon : MenuComponent
{
    public const int SlotCount = 3;

    /// <summary>Unlock prices of slots 1 and 2, two entries per hero.</summary>
    public List<CostItemNum> weaponCost = [];
    public UiButton btnBefore = null!, btnAfter = null!, btnBuy = null!, btnLevelUp = null!, btnClose = null!, btnVideo = null!;

    /// <summary>One per slot.</summary>
    public UiButton[] btnWeapon = [];

    /// <summary>The slot shown.</summary>
    public int curWeapon;

    /// <summary>The opener has already chosen the slot.</summary>
    public bool hasInitIndex;
    /// <summary>
    /// The row for the shown weapon's stage and level as of the last LoadShownWeapon; prices and
    /// the level limit are read from it.
    /// </summary>
    public Equip_Data currentWeapon = null!;

    /// <summary>The shown weapon's tag in consume records.</summary>
    public ItemIdEnum forItemId;
    public List<itemGet> itemGetNews = [];

    private const int LastStage = 3, LevelsPerStage = 10;
    private const int VideoGold = 3000;

    protected override Action BackAction => OnClickClose;

    private DataManager.WeaponProperty Shown => CurrentHero.saveWeapons[curWeapon];
    /// <summary>
    /// Index into the arrays that hold three entries per hero: hero 2 with slot 1 gives 2 * 3 + 1 =
    /// 7.
    /// </summary>
    private int ShownId => Save.curPlayerI * SlotCount + curWeapon;
    /// <summary>
    /// Valid for slots 1 and 2 only, since slot 0 has no entry. For hero 2, slot 1 reads entry 2 *
    /// 2 + 1 - 1 = 4 and slot 2 reads entry 5.
    /// </summary>
    private CostItemNum UnlockPrice => weaponCost[Save.curPlayerI * (SlotCount - 1) + curWeapon - 1];

    /// <summary>Only the first weapon has stages.</summary>
    private bool HasStageAhead => curWeapon == 0 && Shown.weaponStageI < LastStage;
    /// <summary>
    /// At level 10 of stage 1 or 2 the next purchase raises the stage instead of the level.
    /// </summary>
    private bool IsStageStep => HasStageAhead && Shown.weaponLevel == LevelsPerStage;
    /// <summary>
    /// The first weapon cannot be maxed before stage 3, even at its level limit, because a stage
    /// step is still to come.
    /// </summary>
    private bool IsMaxed => !HasStageAhead && Shown.weaponLevel >= currentWeapon.levelLimit;

    protected override void OnStart()
    {
        MenuWidgets.BindClicks(OnButtonClick, btnBefore, btnAfter, btnBuy, btnLevelUp, btnClose, btnVideo);
        MenuWidgets.BindIndexedClicks(OnButtonClick, btnWeapon);
        // Without a slot chosen by the opener, the screen starts on the equipped weapon, or on
        // slot 0 if that one is not owned.
        if (!hasInitIndex)
            curWeapon = CurrentHero.saveWeapons[CurrentHero.weaponI].isHave ? CurrentHero.weaponI : 0;
        hasInitIndex = true;

        SelectManager.self.CloseRole();
        // UpdateDisplay only switches the shown model on, so the others have to be off beforehand.
        gObjWeapon.ShowAll(false);
        UpdateDisplay();
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        // Worked out for every button, and btnWeapon[slot] is evaluated before the video test, so
        // a video tap needs a valid index too.
        int slot = MenuWidgets.IndexOf(_params);
        if (go == btnBuy.Node)
            OnClickBuy(true);
        else if (go == btnLevelUp.Node)
            OnClickBuy(false);
        else if (go == btnClose.Node)
            OnClickClose();
        else if (go == btnBefore.Node)
            OnClickBefore();
        else if (go == btnAfter.Node)
            OnClickAfter();
        else if (go == btnWeapon[slot].Node)
            OnClickChangeWeapon(slot);
        else if (go == btnVideo.Node)
            OnClickWatchVideo();
    }

    public void OnClickChangeWeapon(int i)
    {
        // Must run while curWeapon still names the old slot, or the old model would stay visible
        // beside the new one.
        gObjWeapon[ShownId].Active = false;
        curWeapon = i;
        hasInitIndex = true;
        UpdateDisplay();
    }

    /// <summary>
    /// Adding SlotCount - 1 steps back without a negative remainder: slot 0 gives (0 + 2) % 3 = 2.
    /// </summary>
    public void OnClickBefore() => OnClickChangeWeapon((curWeapon + SlotCount - 1) % SlotCount);

    public void OnClickAfter() => OnClickChangeWeapon((curWeapon + 1) % SlotCount);

    public void OnClickBuy(bool isBuy)
    {
        // The flag only picks the logged button name; Buy decides between unlocking and upgrading
        // from ownership.
        LogButton("武器界面", isBuy ? "购买按钮" : "升级按钮");
        if (CurrentHero.isHave)
            Buy(1);
    }

    /// <summary>Unlocks or upgrades the shown weapon; <paramref name="i"/> counts the shortage pop-ups still allowed.</summary>
    public void Buy(int i)
    {
        // Buy also runs as a pop-up's callback, so the row is loaded afresh to charge the current
        // price.
        LoadShownWeapon();
        if (!Shown.isHave)
            Unlock(i);
        else if (!IsMaxed)
            Upgrade(i);
        Save.SetSaveData();
    }

    public void OnClickWatchVideo() => VideoOffer.Play(
        VedioWatchPos.WeaponPanelVideo, Save.curWeaponPanelVideoShowCnt, Save.WeaponPanelVideoShowCntConfig, Node, GrantVideoReward);

    public void OnClickClose()
    {
        PlayExitSound();
        Save.SetSaveData();
        Save.GetPower();
        Ui.CloseUI(EnumUIType.PanelWeapon);
        if (UpgradeExit.RestoreDefeatScreen() is null)
            UpgradeExit.ToBattleOrHeroSelect();
        else
            SelectManager.self.Close();
    }

    /// <summary>
    /// Tables are nested by weapon, then stage, then level, so the same level has a different row
    /// at each stage.
    /// </summary>
    private Equip_Data RowAt(int level) => ConfigData.Instance.equipConfigData[ShownId][Shown.weaponStageI][level];

    private void LoadShownWeapon()
    {
        forItemId = Save.GetWeaponItemId(Save.curPlayerI, curWeapon);
        currentWeapon = RowAt(Shown.weaponLevel);
    }

    private void Unlock(int popUpsLeft)
    {
        if (!TryPay(UnlockPrice.itemType, UnlockPrice.num, popUpsLeft))
            return;

        // Set before the redraw in ShowInRewardWindow, which equips the shown weapon only if it is
        // owned.
        Shown.isHave = true;
        ShowInRewardWindow(PanelGetNew.GainedHeadline);
    }

    private void Upgrade(int popUpsLeft)
    {
        // A stage step costs the costCoin of the level 10 row, charged here before the stage and
        // level change.
        if (!TryPay(ItemIdEnum.JinBi, currentWeapon.costCoin, popUpsLeft))
            return;

        if (IsStageStep)
        {
            // Levels restart with each stage: stage 1 at level 10 becomes stage 2 at level 1.
            Shown.weaponStageI++;
            Shown.weaponLevel = 1;
            ShowInRewardWindow(PanelGetNew.StageUpHeadline);
        }
        else
        {
            Shown.weaponLevel++;
            UIStart.instance.WaitTips(Node, 0);
            UpdateDisplay();
        }
    }

    private bool TryPay(ItemIdEnum currency, int price, int popUpsLeft)
    {
        int missing = price - Wallet.GetItem(currency);
        if (missing > 0)
        {
            int shortage = currency == ItemIdEnum.JinBi ? Shortage.Gold : Shortage.Diamonds;
            // The allowance drops by one per pop-up: Buy(1) may open one, whose callback runs
            // Buy(0), and a shortage there ends quietly. With 500 held against a price of 800, the
            // pop-up is asked for 300.
            if (popUpsLeft != 0)
                PanelTanChu.OpenShortage(shortage, missing, () => Buy(popUpsLeft - 1), PanelType.PanelWeapon);
            return false;
        }

        // The weapon changes only if the wallet reports the spend as done.
        if (!Wallet.UseItem(currency, price, forItemId, PanelType.PanelWeapon))
            return false;

        // The screen has no sound of its own for a purchase, so it plays the one that the game gives purchases.
        Sounds.SetEffectAC(Sounds.buy);
        return true;
    }

    private void ShowInRewardWindow(int headline)
    {
        Ui.Open<PanelGetNew>(EnumUIType.PanelGetNew)?.Init(DisplayItem.WeaponKind, null, headline, curWeapon);
        // Redraws even when no reward window opened, so the new state is already on screen behind
        // it.
        UpdateDisplay();
    }

    private void GrantVideoReward()
    {
        itemGetNews = VideoOffer.Grant(ItemIdEnum.JinBi, VideoGold, ref Save.curWeaponPanelVideoShowCnt, "curWeaponPanelVideoShowCnt");
        Save.AwardGetShow(itemGetNews);
    }
}
