namespace Lumenar.Game.Screens.Flow.Title;

/// <summary>The title screen.</summary>
public sealed partial class PanelMain : MenuComponent
{
    /// <summary>Shown and hidden together with the group of extra buttons.</summary>
    public UiButton btnShowButton = null!;

    /// <summary>The title character, with the states "jiemian" (intro) and "xunhuan" (loop).</summary>
    public AnimationMachine wolfMan = null!;

    /// <summary>The rest of the layout, shown after the intro.</summary>
    public Node otherThings = null!;

    /// <summary>Seconds of the intro.</summary>
    public float waitTm;
    public UiText mainmenu_ID = null!;
    public Node? panelOnline, mailTips;

    /// <summary>The gift-code window.</summary>
    public Node panelCode = null!;

    /// <summary>Developer switch: grants gold and diamonds after each intro.</summary>
    public bool isGetCoin;

    private const int DeveloperGrant = 100000;

    protected override Action BackAction => OnClickExit;

    protected override void OnCreated()
    {
        mainmenu_ID.Text = LocalizationManager.Labelled("MainMenuID", NimbusSDK.user.id);
        ShowInterstitial(ThirdVedioWatchPos.PanelMain);
    }

    protected override void OnEnabled()
    {
        otherThings.Active = false;
        base.OnEnabled();
    }

    protected override void OnStart()
    {
        Ui.CloseUI(EnumUIType.PanelLoading);
        Run(Intro());
    }

    public void OnClickStart()
    {
        LogButton("开始界面", "开始游戏");
        Sounds.SetEffectAC(Sounds.start);
        Ui.CloseUI(EnumUIType.PanelMain);
        if (Save.isSeenOpening)
            Ui.OpenUI(EnumUIType.PanelSelectLumenar);
        else
            OpeningCutscene.Play();
    }

    public void OnClickShowButton(bool isShow)
    {
        PlayExitSound();
        btnShowButton.Node.Active = isShow;
    }

    public void OnClickSetting() => Ui.OpenUI(EnumUIType.PanelGameSetting);

    public void OnClickExit()
    {
        PlayExitSound();
        Wallet.ExitGame();
    }

    public void OnClickConvert() => panelCode.Active = true;

    public void OnClickEmail() => NimbusSDK.ShowMailDialog();

    /// <summary>Does nothing: this build has no support desk.</summary>
    public void OnClickService() { }

    /// <summary>Does nothing: this build has no events.</summary>
    public void OnClickActivity() { }

    private IEnumerable<Wait> Intro()
    {
        wolfMan.Play("jiemian");
        yield return Wait.Seconds(waitTm);
        wolfMan.Play("xunhuan");
        otherThings.Active = true;
        if (isGetCoin)
        {
            Wallet.AddItem(ItemIdEnum.JinBi, DeveloperGrant);
            Wallet.AddItem(ItemIdEnum.ZuanShi, DeveloperGrant);
        }
    }
}
