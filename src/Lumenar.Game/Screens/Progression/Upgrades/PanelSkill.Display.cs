namespace Lumenar.Game.Screens.Progression.Upgrades;

public sealed partial class PanelSkill
{
    public UiText textHeroName = null!, textHeroLevel = null!, textFeature = null!;

    /// <summary>Per skill: name, level line, description and damage line.</summary>
    public UiText[] textSkillName = [], textSkillLevel = [], textDescribe = [], textHurt = [];
    public UiImage[] imgSkill = [];

    /// <summary>Per skill: star dust price, star dust held, gold price, and the group that holds them.</summary>
    public UiText[] textDust = [], textHaveDust = [], textGold = [];
    public Node[] gObjCost = [];

    /// <summary>Two per skill: the button's label at the maximum level, then its label below it.</summary>
    public Node[] gObjTextUpdate = [];

    /// <summary>The lock over the second skill.</summary>
    public Node objLock = null!;

    /// <summary>One per hero.</summary>
    public string[] stringFeature = [];

    /// <summary>Two per hero.</summary>
    public string[] stringSkillDescribe = [];

    private const string RatioKey = "ratio", DamageKey = "damage";

    /// <summary>Sums a skill's damage points into an attack "ratio" and a flat "damage".</summary>
    public static Dictionary<string, float> AllDamdge(string? damagePointAmount)
    {
        float ratio = 0, damage = 0;
        foreach ((float argument, float value) in SkillNumbers.Pairs(damagePointAmount))
        {
            ratio += argument;
            damage += value;
        }

        return new() { [RatioKey] = ratio, [DamageKey] = damage };
    }

    public void UpdateShow()
    {
        Save.curPlayerI = curLumenar;
        textHeroName.Text = CurrentHeroRow.name;
        textHeroLevel.Text = LevelLine(ShownHero.level);
        textFeature.Text = stringFeature[curLumenar];
        for (int skill = 0; skill < SkillCount; skill++)
        {
            upConsume[skill] = ConfigData.Instance.skillUpConfigData[curLumenar * PriceRowsPerHero + skill][LevelOf(skill)];
            DrawPrice(skill);
            DrawSkill(skill);
        }

        ShowHeldDust();

        bool unlocked = ShownHero.level >= UnlockLevel;
        textSkillLevel[LockedSkill].Node.Active = unlocked;
        textHurt[LockedSkill].Node.Active = unlocked;
        objLock.Active = !unlocked;
    }

    /// <summary>Redraws the star dust held beside both prices.</summary>
    public void ShowHeldDust()
    {
        foreach (var held in textHaveDust)
            held.Text = $"{Wallet.GetItem(ItemIdEnum.XingZhiChen)}";
    }

    private void DrawPrice(int skill)
    {
        textDust[skill].Text = $"/{upConsume[skill].costStarDust}";
        textGold[skill].Text = $"{upConsume[skill].costCoin}";

        bool atLimit = LevelOf(skill) == LimitOf(skill);
        gObjCost[skill].Active = !atLimit;
        gObjTextUpdate[2 * skill].Active = atLimit;
        gObjTextUpdate[2 * skill + 1].Active = !atLimit;
    }

    private void DrawSkill(int skill)
    {
        var total = AllDamdge(DamageRow(skill, LevelOf(skill)).damagePointAmount);
        textHurt[skill].Text = $"{Localized("Damage")}: {Localized("Attack")}{(int)(total[RatioKey] * 100)}%+{(int)total[DamageKey]}";
        textDescribe[skill].Text = stringSkillDescribe[curLumenar * SkillCount + skill];
        textSkillName[skill].Text = upConsume[skill].name;
        textSkillLevel[skill].Text = $"{LevelLine(LevelOf(skill))}/{LimitOf(skill)}";
        imgSkill[skill].Picture = Save.playerSkillSprite[curLumenar].normalSkillSprites[skill];
    }
}
