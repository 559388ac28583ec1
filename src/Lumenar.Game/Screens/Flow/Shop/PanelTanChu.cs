/*
 * Shows one of four pages while the game is paused, and leads the player from a shortage to a
 * video or a follow-up action. The static openers create the pop-up and pass the request to Init
 * or InitBuy, where InitBuy adds the shortage text and the action for Buy. Buying energy with too
 * few diamonds turns the same pop-up into a diamond shortage page. Confirming, going back and
 * earning a video reward all end in Close, which lifts the pause.
 */
namespace Lumenar.Game.Screens.Flow.Shop;

/// <summary>The pop-up that reports a missing currency and sells energy. It pauses the game while it is open.</summary>
public sealed class PanelTanChu : MenuComponent
{
    public const int GiveUpPage = 1, EnergyPage = 3, ShortagePage = 4;
    public const int DiamondsPerCrystal = 50;
    public const int EnergyPack = 20, EnergyPackPrice = 100;

    /// <summary>The four pages; page n is element n - 1.</summary>
    public List<Node> gObjPopUp = [];
    public UiButton btnBack = null!, btnBuyEnergy = null!, btnBuyCoin = null!, btnWatchVideo = null!;
    public UiText textEnergyTime = null!, textTitle = null!, textContent = null!, textBtnBuy = null!;

    /// <summary>Shown on the energy page while the energy refills.</summary>
    public Node objAdd = null!;

    /// <summary>Marks beside the video button that tell what it grants.</summary>
    public Node FreeGold = null!, FreeDiamond = null!;

    public int pageKind;

    /// <summary>A <see cref="Shortage"/>, or 0 for none.</summary>
    public int buyKind;

    /// <summary>Run by Buy once the pop-up has closed.</summary>
    public Action? endAction;
    public List<itemGet> itemGetNews = [];

    /// <summary>The screen that spends made here are booked to.</summary>
    public PanelType curPanelType;

    private const float CloseDelay = 0.2f;

    protected override Action BackAction => OnClickBack;

    /// <summary>
    /// Read by Init through BtnShow, so buyKind has to be set before Init runs.
    /// </summary>
    private bool OffersVideo => buyKind is Shortage.Gold or Shortage.Diamonds;

    public static void OpenShortage(int kind, int num, Action? action, PanelType opener) =>
        Ui.Open<PanelTanChu>(EnumUIType.PanelTanChu)?.InitBuy(kind, num, action, opener);

    public static void OpenEnergyPage(PanelType opener) => Ui.Open<PanelTanChu>(EnumUIType.PanelTanChu)?.Init(EnergyPage, opener);

    protected override void OnEnabled()
    {
        Log.Info("Open");
        base.OnEnabled();
    }

    protected override void OnStart()
    {
        MenuWidgets.BindClicks(OnButtonClick, btnBuyEnergy, btnBack, btnBuyCoin, btnWatchVideo);
        textEnergyTime.Text = EnargyManager.self.getSubTime();
        // Lifted again by Close, so a new way out of the pop-up has to go through Close as well.
        TimeScale.SetPause(true);
    }

    protected override void OnUpdate()
    {
        textEnergyTime.Text = EnargyManager.self.getSubTime();
        objAdd.Active = EnargyManager.self.CurEnargy < EnargyManager.self.MAX_NUM;
    }

    public void Init(int pageKind, PanelType panelType)
    {
        this.pageKind = pageKind;
        // Pages count from 1 and the list from 0: EnergyPage, 3, shows element 2.
        gObjPopUp.ShowOnly(pageKind - 1);
        textBtnBuy.Text = Localized("Buy");
        curPanelType = panelType;
        BtnShow(OffersVideo);
    }

    /// <summary>Only star dust and crystal pages run <paramref name="action"/>; after the others the player asks again.</summary>
    public void InitBuy(int buyKind, int num, Action? action, PanelType panelType)
    {
        Save.scoreChange.LogPlayerType();
        this.buyKind = buyKind;
        // Drops the action of an earlier request, as the pop-up can be refilled while open; only
        // the star dust and crystal cases set a new one.
        endAction = null;
        Init(ShortagePage, panelType);

        switch (buyKind)
        {
            case Shortage.StarDust:
                ShowTitle("StarDust");
                textContent.Text = Message("StarDustNotEnough", num);
                endAction = action;
                break;
            case Shortage.Crystals:
                ShowTitle("UpCrystal");
                // The text names the price in diamonds, then the crystals: 3 missing crystals give
                // 150 and 3.
                textContent.Text = Message("CrystalNotEnough", num * DiamondsPerCrystal, num);
                endAction = action;
                break;
            case Shortage.Gold or Shortage.Diamonds:
                ShowTitle(buyKind == Shortage.Gold ? "Gold" : "Diamond");

                // Nothing is for sale, and here Buy runs no purchase but only closes, so it says so.
                textBtnBuy.Text = Localized("NotNow");
                // Replaces the choice Init just made. The comparison relies on the order of
                // PlayerType: the first four segments get the video button, the three paying ones
                // do not.
                BtnShow(Save.scoreChange.GetPlayerType() <= PlayerType.广告用户);
                break;
        }
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnBuyEnergy.Node)
            OnClickBuyEnergy();
        else if (go == btnBack.Node)
            OnClickBack();
        else if (go == btnBuyCoin.Node)
            OnClickBuy();
        else if (go == btnWatchVideo.Node)
            OnClickWatchVideo();
    }

    public void OnClickBuyEnergy()
    {
        // With 70 diamonds, 30 are missing and the shortage page opens; with exactly 100, nothing
        // is missing and the purchase goes on.
        int missing = EnergyPackPrice - Wallet.GetItem(ItemIdEnum.ZuanShi);
        if (missing > 0)
        {
            InitBuy(Shortage.Diamonds, missing, OnClickBuyEnergy, curPanelType);
            return;
        }

        Wallet.UseItem(ItemIdEnum.ZuanShi, EnergyPackPrice, ItemIdEnum.TiLi, curPanelType);
        EnargyManager.self.AddEnargy(EnergyPack);
        Save.SetSaveData();
        Tool.SetCoroutine(this, OnClickBack, CloseDelay, true);
    }

    public void OnClickBack()
    {
        PlayExitSound();
        Close();
    }

    public void OnClickBuy()
    {
        // Closing first lifts the pause and removes this pop-up before the action runs, so an
        // action that opens the pop-up again is not closed by this click. Without an action, Buy
        // only closes.
        OnClickBack();
        endAction?.Invoke();
    }

    public void OnClickWatchVideo()
    {
        // Each currency has its own counter and limit; any other kind of shortage starts no video.
        if (buyKind == Shortage.Diamonds)
            Offer(VedioWatchPos.DiamondTanChuanVideo, Save.curZuanShiTanChuangVideoShowCnt, Save.ZuanShiTanChuangVideoShowCntConfig);
        else if (buyKind == Shortage.Gold)
            Offer(VedioWatchPos.GoldTanChuanVideo, Save.curJinBiTanChuangVideoShowCnt, Save.JinBiTanChuangVideoShowCntConfig);

        void Offer(VedioWatchPos placement, int watched, int limit) => VideoOffer.Play(placement, watched, limit, Node, GetVideoAward);
    }

    private static string Message(string key, params int[] numbers) =>
        Save.ReplaceStr(Localized(key), [.. numbers.Select(number => $"<color='orange'>{number}</color>")]);

    private static void Close()
    {
        TimeScale.SetPause(false);
        Ui.CloseUI(EnumUIType.PanelTanChu);
    }

    private void ShowTitle(string currencyKey) => textTitle.Text = $"{Localized("NotMuch")} {Localized(currencyKey)}";

    private void BtnShow(bool withVideo)
    {
        btnWatchVideo.Node.Active = withVideo;
        // For other shortages the two marks are left as they are, and only the video button
        // changes.
        if (!OffersVideo)
            return;

        FreeGold.Active = withVideo && buyKind == Shortage.Gold;
        FreeDiamond.Active = withVideo && buyKind == Shortage.Diamonds;
    }

    private void GetVideoAward()
    {
        // Only gold and diamond shortages start a video, so whatever is not diamonds here is gold.
        itemGetNews = buyKind == Shortage.Diamonds
            ? VideoOffer.Grant(ItemIdEnum.ZuanShi, VideoOffer.Diamonds,
                ref Save.curZuanShiTanChuangVideoShowCnt, "curZuanShiTanChuangVideoShowCnt")
            : VideoOffer.Grant(ItemIdEnum.JinBi, VideoOffer.Gold, ref Save.curJinBiTanChuangVideoShowCnt, "curJinBiTanChuangVideoShowCnt");
        Close();
        ShowAwardGet();
    }

    private void ShowAwardGet() => Save.AwardGetShow(itemGetNews);
}
