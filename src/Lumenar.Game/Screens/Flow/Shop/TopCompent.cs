namespace Lumenar.Game.Screens.Flow.Shop;

/// <summary>The top bar of the menus: diamonds, gold and energy, with buttons to get more.</summary>
public sealed class TopCompent : MenuComponent
{
    public UiText diamondTX = null!, coinsTX = null!, enargyTX = null!;

    /// <summary>Says that no more energy fits; it must hide itself again.</summary>
    public Node Tips = null!;
    public UiButton btnShop = null!, btnDiamond = null!, btnGold = null!, btnEnergy = null!;

    /// <summary>The values last written to the texts.</summary>
    public int diamondNum = -1, coinsNum = -1, enargynum = -1;

    /// <summary>Seconds between refreshes of the refill clock, and the game time of the next.</summary>
    public float updateCD = 1, updateTm;

    /// <summary>Analytics page name of the screen beneath the bar.</summary>
    public string nowType = "";

    private const int MostEnergyToBuyMore = 998;

    private static int Energy => EnargyManager.self.CurEnargy;

    protected override void OnStart()
    {
        showTopData();
        if (Energy <= 0)
            ShowRefillClock();
        MenuWidgets.BindClicks(OnButtonClick, btnShop, btnDiamond, btnGold, btnEnergy);
        updateTm = Time.Now + updateCD;
    }

    protected override void OnUpdate()
    {
        if (Energy > 0 || Time.Now < updateTm)
            return;

        updateTm = Time.Now + updateCD;
        ShowRefillClock();
    }

    public void showTopData()
    {
        ShowBalance(ItemIdEnum.ZuanShi, diamondTX, ref diamondNum);
        ShowBalance(ItemIdEnum.JinBi, coinsTX, ref coinsNum);
        if (Energy <= 0 || Energy == enargynum)
            return;

        enargynum = Energy;
        enargyTX.Text = $"{Energy}/{EnargyManager.self.MAX_NUM}";
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnShop.Node)
            OnClickShop();
        else if (go == btnDiamond.Node)
            OnClickDiamond();
        else if (go == btnGold.Node)
            OnClickGold();
        else if (go == btnEnergy.Node)
            OnClickEnergy();
    }

    public void OnClickShop() => OpenShop(PanelShop.GoldTab);

    public void OnClickGold() => OpenShop(PanelShop.GoldTab);

    public void OnClickDiamond() => OpenShop(PanelShop.DiamondTab);

    public void OnClickEnergy()
    {
        if (Energy <= MostEnergyToBuyMore)
            PlayExitSound();
        BtnEnargy();
    }

    public void BtnEnargy()
    {
        if (Energy > MostEnergyToBuyMore)
            Tips.Active = true;
        else
            PanelTanChu.OpenEnergyPage(PanelType.PanelSelectLumenar);
    }

    private static void ShowBalance(ItemIdEnum item, UiText text, ref int shown)
    {
        int balance = Wallet.GetItem(item);
        if (balance == shown)
            return;

        shown = balance;
        text.Text = $"{balance}";
    }

    private void ShowRefillClock()
    {
        enargyTX.Text = EnargyManager.self.getSubTime();

        // The number must be written again even when the energy comes back to the value shown before the clock.
        enargynum = -1;
    }

    private void OpenShop(int tab)
    {
        LogButton(nowType, "商城按钮");
        Sounds.SetEffectAC(Sounds.shop);
        Ui.Open<PanelShop>(EnumUIType.PanelShop)?.OnClickMenu(tab);
    }
}
