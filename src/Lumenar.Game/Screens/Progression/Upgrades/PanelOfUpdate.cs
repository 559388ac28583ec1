namespace Lumenar.Game.Screens.Progression.Upgrades;

/// <summary>The hero upgrade screen, opened over a battle, the defeat screen or the skill screen.</summary>
public sealed class PanelOfUpdate : HeroPriceScreen
{
    public Prosperity prosperity = null!;
    public UiButton btnBack = null!, btnLevelUp = null!;

    /// <summary>Replaces the level-up button at the level cap.</summary>
    public Node objMax = null!;
    public UiText textName = null!, textLevel = null!;

    /// <summary>The revive tutorial's step on the level-up button.</summary>
    public TeachStep upgrade = new();

    /// <summary>Hero models and a finger hint that only the template uses.</summary>
    public Node[] player = [];
    public TipInfo? tipInfoMax;

    /// <summary>The row of the current level as of the last refresh.</summary>
    public Hero_Data heroData = null!;

    protected override Action BackAction => OnClickBack;

    private static GamePanel? OpenHud => Ui.GetUI<GamePanel>(EnumUIType.GamePanel);
    private static bool IsTeachingUpgrade => OpenHud is { isCanSetDeadTeach: true } && CurrentHero.level <= 1;

    protected override void OnStart()
    {
        MenuWidgets.BindClicks(OnButtonClick, btnBack, btnLevelUp);
        if (IsTeachingUpgrade)
            Save.SetStartTeach(upgrade);
        UpdateDisplay();
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnBack.Node)
            OnClickBack();
        else if (go == btnLevelUp.Node)
            OnClickLevelUp();
    }

    public void UpdateDisplay()
    {
        heroData = CurrentHeroRow;
        ShowPriceKind(CurrentHero.level);
        ShowPriceAmounts(heroData);
        textName.Text = heroData.name;
        textLevel.Text = LevelLine(CurrentHero.level);
        prosperity.UpdataProsperity();
        if (CurrentHero.level >= heroData.levelLimit)
        {
            btnLevelUp.Node.Active = false;
            objMax.Active = true;
        }

        Ui.GetUI<PanelSkill>(EnumUIType.PanelSkill)?.UpdateShow();
    }

    public void OnClickLevelUp()
    {
        if (IsTeachingUpgrade)
            Save.SetEndTeach();

        Sounds.SetEffectAC(Sounds.upgrade);
        LevelUp(1);
        LogButton("角色升级界面", "升级按钮");
    }

    /// <summary>One level or stage step; <paramref name="i"/> counts the shortage pop-ups still allowed.</summary>
    public void LevelUp(int i)
    {
        new HeroUpgrade(PanelType.PanelOfUpdate, Node) { StageUp = LevelUp0, Retry = LevelUp }.Step(heroData, i);
        prosperity.isInLevelUp = true;
        UpdateDisplay();
    }

    public void LevelUp0() => HeroUpgrade.RaiseStage(UpdateDisplay);

    public void OnClickBack()
    {
        PlayExitSound();

        // The revive offer pauses the game when its upgrade button opens this screen.
        TimeScale.SetPause(false);
        Ui.CloseUI(EnumUIType.PanelLumenarUpdate2);

        if (UpgradeExit.RestoreDefeatScreen() is { } defeat)
            defeat.UpdateDisplay();
        else if (OpenHud is { isCanSetDeadTeach: true } teaching)
            teaching.SetFreeRevive();
        else if (OpenHud is { } hud)
            UpgradeExit.OfferRevive(hud);
    }
}
