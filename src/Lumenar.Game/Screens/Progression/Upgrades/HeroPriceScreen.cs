namespace Lumenar.Game.Screens.Progression.Upgrades;

/// <summary>A screen with the price block of the hero's next level or stage step.</summary>
public abstract class HeroPriceScreen : MenuComponent
{
    /// <summary>The three price badges; one is shown.</summary>
    public Node gObjCoin = null!, gObjCrystal = null!, gObjDiamond = null!;
    public UiText textCoin = null!, textCryStal = null!, textDiamond = null!;

    /// <summary>Caption of the level-up button.</summary>
    public UiText textLevelUp = null!;

    private const int FirstDiamondLevel = 10;

    protected void ShowPriceKind(int level)
    {
        bool stageStep = HeroUpgrade.IsStageStep(level);
        gObjCrystal.Active = stageStep;
        gObjCoin.Active = !stageStep && level < FirstDiamondLevel;
        gObjDiamond.Active = !stageStep && level >= FirstDiamondLevel;
        textLevelUp.Text = Localized(stageStep ? "UpStage" : "UpLevel");
    }

    protected void ShowPriceAmounts(Hero_Data row)
    {
        textCryStal.Text = $"{row.costCrystal}";
        textCoin.Text = row.costCoin < 1 ? Localized("UpFree") : $"{row.costCoin}";
        textDiamond.Text = $"{row.costDaimond}";
    }
}
