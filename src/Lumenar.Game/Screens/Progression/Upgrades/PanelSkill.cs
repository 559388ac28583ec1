/*
 * Shows one hero's two skills and sells their next levels. UpdateShow, in the display half of the
 * class, copies the shown hero into the save and refreshes the cached price rows, and LevelUp
 * relies on both. LevelUp picks a way to pay or opens a shortage pop-up whose callback pays later,
 * and every payment ends in Raise, which saves and redraws. The hero that was current on opening
 * is remembered and put back on exit.
 */
namespace Lumenar.Game.Screens.Progression.Upgrades;

/// <summary>The skill screen: levels the hero's two skills for gold and star dust, or for diamonds when star dust is short.</summary>
public sealed partial class PanelSkill : MenuComponent
{
    public UiButton btnExit = null!, btnLevelUp1 = null!, btnLevelUp2 = null!, btnVideo = null!;

    /// <summary>Per skill, the level-up effect.</summary>
    public Node[] gObjeBtnEffect = [];

    /// <summary>Shown when the locked skill is tapped; it must hide itself again.</summary>
    public Node objTips = null!;

    /// <summary>The hero shown, and the hero to restore on exit.</summary>
    public int curLumenar, saveLumenarI;

    /// <summary>The price rows of both skills as of the last redraw.</summary>
    public SkillLevelUp_Data[] upConsume = new SkillLevelUp_Data[SkillCount];

    /// <summary>Real time of the last accepted level-up tap.</summary>
    public float saveTime;
    public List<itemGet> itemGetNews = [];

    /// <summary>
    /// The price table has a stride of three rows per hero, of which this screen reads the first
    /// two: hero 2 uses rows 6 and 7.
    /// </summary>
    private const int SkillCount = 2, PriceRowsPerHero = 3;
    private const int LockedSkill = 1, UnlockLevel = 3;
    private const int RosterSize = 5, SkippedHero = 1;
    private const int VideoStarDust = 10;
    private const float TapInterval = 0.7f, EffectSeconds = 1;

    protected override Action BackAction => OnClickExit;

    private DataManager.SavePlayer ShownHero => Save._savePlayers[curLumenar];

    protected override void OnEnabled()
    {
        // Has to be read before the first UpdateShow, which keeps Save.curPlayerI equal to the
        // hero on view while the player browses.
        saveLumenarI = Save.curPlayerI;
        Sounds.SetStopSpeakAC();
        base.OnEnabled();
    }

    protected override void OnStart()
    {
        MenuWidgets.BindClicks(OnButtonClick, btnExit, btnLevelUp1, btnLevelUp2, btnVideo);
        curLumenar = Save.curPlayerI;
        UpdateShow();
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnExit.Node)
            OnClickExit();
        else if (go == btnLevelUp1.Node)
            OnClickLevelUp(0);
        else if (go == btnLevelUp2.Node)
            OnClickLevelUp(1);
        else if (go == btnVideo.Node)
            OnClickWatchVideo();
    }

    public void OnClickBefore() => TurnToHero(-1);

    public void OnClickAfter() => TurnToHero(1);

    public void OnClickLevelUp(int i)
    {
        // Ignored taps leave saveTime alone, so the interval runs from the last accepted one:
        // after a tap at 10.0 s, one at 10.5 is dropped and one at 10.8 counts.
        if (Time.RealNow - saveTime < TapInterval)
            return;

        saveTime = Time.RealNow;
        LevelUp(i);
        LogButton("技能界面", "升级按钮");
    }

    /// <summary>Raises skill <paramref name="i"/> by one level, or says what is missing.</summary>
    public void LevelUp(int i)
    {
        if (!ShownHero.isHave)
            return;

        if (i == LockedSkill && ShownHero.level < UnlockLevel)
        {
            // The hero on view is already current in the save, so the upgrade screen opened here
            // raises that same hero. Its refresh calls UpdateShow, which lifts the lock once the
            // hero reaches level 3.
            objTips.Active = true;
            Ui.OpenUI(EnumUIType.PanelLumenarUpdate2);
            return;
        }

        if (LevelOf(i) >= LimitOf(i))
            return;

        Sounds.SetEffectAC(Sounds.upgrade);
        int missingGold = upConsume[i].costCoin - Wallet.GetItem(ItemIdEnum.JinBi);
        // Star dust is tested first because costDiamond replaces the whole price: PayWithDiamonds
        // takes neither gold nor dust, so a lack of gold does not matter on that path.
        if (Wallet.GetItem(ItemIdEnum.XingZhiChen) < upConsume[i].costStarDust)
            PanelTanChu.OpenShortage(Shortage.StarDust, upConsume[i].costDiamond, () => PayWithDiamonds(i), PanelType.PanelSkill);
        else if (missingGold > 0)
            PanelTanChu.OpenShortage(Shortage.Gold, missingGold, () => PayWithGoldAndDust(i), PanelType.PanelSkill);
        else
            PayWithGoldAndDust(i);
    }

    public void OnClickWatchVideo() => VideoOffer.Play(
        VedioWatchPos.SkillPanelVideo, Save.curSkillPanelVideoShowCnt, Save.SkillPanelVideoShowCntConfig, Node, GrantVideoReward);

    public void OnClickExit()
    {
        // Put back before the next screen is chosen, so that browsing here does not change the
        // player's current hero.
        Save.curPlayerI = saveLumenarI;
        PlayExitSound();
        Ui.CloseUI(EnumUIType.PanelSkill);
        if (UpgradeExit.RestoreDefeatScreen() is null)
            UpgradeExit.ToBattleOrHeroSelect();
    }

    private int LevelOf(int skill) => ShownHero.saveSkills[skill].skillLevel;

    /// <summary>
    /// Read from the level 1 row whatever the skill's level is, so that row must hold the limit for
    /// the whole skill.
    /// </summary>
    private int LimitOf(int skill) => DamageRow(skill, 1).levelLimit;

    private SkillDamdge DamageRow(int skill, int level) =>
        ConfigData.Instance.skillDamageConfigData[Save.GetSkillDamageId(curLumenar, skill)][level];

    private void TurnToHero(int direction)
    {
        // Adding RosterSize keeps the remainder from going negative: stepping back from hero 0
        // gives (0 - 1 + 5) % 5 = 4. Landing on hero 1 moves one further the same way, so 0 goes
        // on to 2 and 2 goes back to 0. An index without a save slot leaves the shown hero as it
        // was.
        int hero = (curLumenar + direction + RosterSize) % RosterSize;
        if (hero == SkippedHero)
            hero += direction;

        // The roster is longer than the list of heroes that have a save slot.
        if (hero < Save._savePlayers.Length)
            curLumenar = hero;
        UpdateShow();
    }

    private void PayWithGoldAndDust(int skill)
    {
        // The hero's item id tells the consume records whom the gold and star dust were spent on.
        ItemIdEnum hero = Save.GetPlayerItemId(curLumenar);
        Wallet.UseItem(ItemIdEnum.JinBi, upConsume[skill].costCoin, hero, PanelType.PanelSkill);
        Wallet.UseItem(ItemIdEnum.XingZhiChen, upConsume[skill].costStarDust, hero, PanelType.PanelSkill);
        Raise(skill);
    }

    private void PayWithDiamonds(int skill)
    {
        int price = upConsume[skill].costDiamond;
        int missing = price - Wallet.GetItem(ItemIdEnum.ZuanShi);
        if (missing > 0)
        {
            // The callback is this method again, so the balance is checked anew after the pop-up
            // and the skill rises only once the full price is there.
            PanelTanChu.OpenShortage(Shortage.Diamonds, missing, () => PayWithDiamonds(skill), PanelType.PanelSkill);
            return;
        }

        Wallet.UseItem(ItemIdEnum.ZuanShi, price, ItemIdEnum.XingZhiChen, PanelType.PanelSkill);
        Raise(skill);
    }

    private void Raise(int skill)
    {
        // Callers must have taken the payment already. UpdateShow then looks up the price row of
        // the new level, so the table needs a row even for the limit level, where the price is
        // hidden.
        ShownHero.saveSkills[skill].skillLevel++;
        Save.SetSaveData();
        UIStart.instance.WaitTips(Node, 0);
        gObjeBtnEffect[skill].Replay();
        UpdateShow();
        // Hides the effect again after one second; Replay starts it afresh on each level gained.
        Tool.SetCoroutine(this, () => gObjeBtnEffect[skill].Active = false, EffectSeconds, false);
    }

    private void GrantVideoReward()
    {
        // The watch counter goes in by reference so that Grant can update the save's own count,
        // and the returned list feeds the award display.
        itemGetNews = VideoOffer.Grant(
            ItemIdEnum.XingZhiChen, VideoStarDust, ref Save.curSkillPanelVideoShowCnt, "curSkillPanelVideoShowCnt");
        Save.AwardGetShow(itemGetNews);
    }
}
