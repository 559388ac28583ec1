/*
 * Raises the first saved hero, its weapon and its two skills towards a wanted outfit, clicking
 * through the real screens. Each loop reads the level from the save again and stops at the target
 * or when the wallet cannot pay the next price. Purchases go through Buy, which proves that a
 * level changed and returns to hero select, where the next click has to start.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>Buys what a chapter recommends on the upgrade screens, as far as the wallet reaches.</summary>
public sealed class Shopper(GameDriver game, Navigator navigator)
{
    /// <summary>Upgrade buttons ignore a second click for a moment.</summary>
    private const float SecondsBetweenPurchases = 0.8f;

    private static DataManager.SavePlayer Hero => DataManager.Instance._savePlayers[0];

    private static DataManager.WeaponProperty Weapon => Hero.saveWeapons[0];

    private BtnControlSelectLumenar Home => game.Screen<BtnControlSelectLumenar>();

    /// <summary>Starts and ends on hero select.</summary>
    public void BuyTowards(Outfit wanted)
    {
        // The hero comes first because its level decides whether the second skill may be bought at
        // all, and it gets first call on the coins.
        while (Hero.level < wanted.HeroLevel && CanLevelHero())
            Buy(() => game.Click(Home.btnLevelUp));

        // Tuples compare the stage first and the level only on a tie, so stage 1 level 9 still
        // counts as below stage 2 level 0.
        while ((Weapon.weaponStageI, Weapon.weaponLevel).CompareTo((wanted.WeaponStage, wanted.WeaponLevel)) < 0 && CanLevelWeapon())
            Buy(() => game.Click(Open<PanelWeapon>(Home.btnWeapon).btnLevelUp));

        for (int skill = 0; skill < 2; skill++)
        {
            while (Hero.saveSkills[skill].skillLevel < wanted.SkillLevel && CanLevelSkill(skill))
                Buy(() =>
                    game.Click(skill == 0 ? Open<PanelSkill>(Home.btnSkill).btnLevelUp1 : Open<PanelSkill>(Home.btnSkill).btnLevelUp2));
        }
    }

    private static bool Has(ItemIdEnum currency, int price) => Payment.Instance.GetItem(currency) >= price;

    private static bool CanLevelHero()
    {
        // The row at the current level holds the price of the next one. BuyTowards asks only while
        // below the target, and all three currencies must suffice.
        var row = ConfigData.Instance.roleConfigData[0][Hero.level];
        return Has(ItemIdEnum.JinBi, row.costCoin) && Has(ItemIdEnum.ZuanShi, row.costDaimond)
            && Has(ItemIdEnum.HalcyrShuiJing, row.costCrystal);
    }

    private static bool CanLevelWeapon() =>
        Has(ItemIdEnum.JinBi, ConfigData.Instance.equipConfigData[0][Weapon.weaponStageI][Weapon.weaponLevel].costCoin);

    private static bool CanLevelSkill(int skill)
    {
        var row = ConfigData.Instance.skillUpConfigData[skill][Hero.saveSkills[skill].skillLevel];
        bool isUnlocked = skill != GamePanel.SecondSkill || Hero.level > GamePanel.LastLevelWithOneSkill;
        return isUnlocked && Has(ItemIdEnum.JinBi, row.costCoin) && Has(ItemIdEnum.XingZhiChen, row.costStarDust);
    }

    private static (int, int, int, int) Levels() =>
        (Hero.level, Weapon.weaponLevel, Hero.saveSkills[0].skillLevel, Hero.saveSkills[1].skillLevel);

    private T Open<T>(UiButton button) where T : Component
    {
        game.Click(button);
        game.Wait(SecondsBetweenPurchases);
        return game.Screen<T>();
    }

    private void Buy(Action click)
    {
        // Taken before the click so that a purchase without effect shows up as equal levels; the
        // fault then keeps the buying loops from repeating forever.
        var before = Levels();
        click();
        game.Wait(SecondsBetweenPurchases);
        if (Levels() == before)
            throw new GameFault("An upgrade that the wallet could pay for was not made.");

        navigator.GoHome();
    }
}
