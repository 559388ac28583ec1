namespace Lumenar.Game.Screens.Progression.HeroSelect;

/// <summary>Hero select: the base screen between the title and the chapter map, lying over the 3D hero stage.</summary>
public sealed partial class PanelSelectLumenar : HeroPriceScreen
{
    public SlideEventTrigger slideEventTrigger = null!;

    /// <summary>The price block and the maximum-level block; exactly one is shown.</summary>
    public Node upGradeContent = null!, maxContent = null!;

    /// <summary>The level-up button of the embedded panel.</summary>
    public UiButton btnLevelUp2 = null!;

    /// <summary>One per hero.</summary>
    public UiImage[] imgName = [];
    public UiText[] textLevel = [];
    public UiText textTitle = null!;

    /// <summary>Local positions of the stage camera in the select view and in the level-up view.</summary>
    public Vector3 Oriv3MoveCamera, Goalv3MoveCamera;

    /// <summary>The select view's own controls, and a second group hidden with them in the level-up view.</summary>
    public Node self = null!, AnimatorShow = null!;

    /// <summary>The group that <see cref="SelectManager.AnimatorBtnShow"/> can clear off the stage.</summary>
    public Node AnimatorHide = null!;
    public PanelLumenarUpdate panelLumenarUpdate = null!;

    /// <summary>Tutorial step on the embedded level-up button.</summary>
    public TeachStep upgrade1 = new();

    /// <summary>Finger hint on the Start button.</summary>
    public TipInfo tipInfoStart = new();

    /// <summary>The level-up view is open.</summary>
    public bool isUpdate;

    private const string PageName = "角色界面";
    private const int FirstDayAdInterval = 300;

    protected override Action BackAction => OnClickBack;

    private static SelectManager HeroStage => SelectManager.self;

    protected override void OnEnabled()
    {
        AnimatorHide.Active = true;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (isUpdate && HeroStage.Exists())
            HeroStage.UpdateCamera(Oriv3MoveCamera, false);
    }

    protected override void OnStart()
    {
        isUpdate = false;
        Save.GetPower();
        slideEventTrigger.setMoveAction(OnClickBefore, OnClickNext, OnClickPoint);
        powerNum = 0;
        HeroStage.StartLumenar();
        UpdateDisplay();

        if (Save.isFirstStart)
            Run(StartTime((int)(FirstDayAdInterval - (Time.LocalDate - Save.lastShowTime).TotalSeconds)));
        else
            ShowInterstitial(ThirdVedioWatchPos.PanelSelectRole);
    }

    public void UpdateDisplay()
    {
        Hero_Data row = CurrentHeroRow;
        bool atLimit = CurrentHero.level >= row.levelLimit;
        upGradeContent.Active = !atLimit;
        maxContent.Active = atLimit;
        if (!atLimit)
            ShowPriceKind(CurrentHero.level);
        ShowPriceAmounts(row);

        StartPowerCount();
        imgName.ShowOnly(Save.curPlayerI);
        textLevel[Save.curPlayerI].Text = LevelLine(CurrentHero.level);

        HeroStage.UpdateWeapon();
        if (panelLumenarUpdate.Node.ActiveInHierarchy)
            panelLumenarUpdate.UpdateDisplay();
        DisplayWeaponHoly();
    }

    /// <summary>Counts down to the next interstitial of the first day.</summary>
    public IEnumerable<Wait> StartTime(int seconds)
    {
        for (; seconds > 0; seconds--)
            yield return Wait.Seconds(1);

        ShowInterstitial(ThirdVedioWatchPos.PanelSelectRole);
        Save.lastShowTime = Time.LocalDate;
    }
}
