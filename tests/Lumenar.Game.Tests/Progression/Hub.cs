/*
 * Gives the upgrade tests their common start and a way to set and compare balances. AtHub prepares
 * the save at the title and then opens hero select, after which tests call Grant and finally
 * compare with Now.
 */
using Lumenar.Workbench.Driving;
using static Lumenar.Game.Tests.Menus.MenuPlay;

namespace Lumenar.Game.Tests.Progression;

/// <summary>The four balances that upgrades draw on.</summary>
internal readonly record struct Purse(int Gold = 0, int Diamonds = 0, int Crystals = 0, int Dust = 0)
{
    public static Purse Now =>
        new(Held(ItemIdEnum.JinBi), Held(ItemIdEnum.ZuanShi), Held(ItemIdEnum.HalcyrShuiJing), Held(ItemIdEnum.XingZhiChen));

    /// <summary>
    /// Adds to what is held rather than replacing it, so two grants add up.
    /// </summary>
    public void Grant()
    {
        Payment.Instance.AddItem(ItemIdEnum.JinBi, Gold);
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, Diamonds);
        Payment.Instance.AddItem(ItemIdEnum.HalcyrShuiJing, Crystals);
        Payment.Instance.AddItem(ItemIdEnum.XingZhiChen, Dust);
    }
}

/// <summary>Hero select, where the upgrade tests begin.</summary>
internal static class Hub
{
    /// <summary>Long enough for a button that ignores double taps.</summary>
    public const float TapGap = 0.8f;

    /// <summary>
    /// Looked up again on each use, so it still reads the current save after a restart.
    /// </summary>
    public static DataManager.SavePlayer Knight => Save._savePlayers[0];

    public static Hero_Data Costs(int level) => ConfigData.Instance.roleConfigData[0][level];

    public static GameDriver AtHub(int level = 3, int passed = 1)
    {
        var game = AtTitle();
        // The progress and the outfit go in before Start, so that hero select opens with them.
        Save.savePassChapterI = passed;
        new Outfit(level, WeaponStage: 1, WeaponLevel: 1, SkillLevel: 1).PutOn(Knight);
        game.Click("Start");
        game.WaitFor<PanelSelectLumenar>();
        game.Wait(0.3f);
        return game;
    }
}
