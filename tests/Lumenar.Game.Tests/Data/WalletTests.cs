/*
 * Checks the limits of the wallet's arithmetic and the effect of granting weapon items. Recorder
 * stands in for the game's services and counts analytics records.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Data;

public sealed class WalletTests
{
    [Fact]
    public void A_spend_is_always_recorded_but_never_overdraws_and_a_gain_never_wraps()
    {
        var services = new Recorder();
        using var game = GameDriver.Start(new DriverSetup { Services = services });
        var wallet = Payment.Instance;
        wallet.AddItem(ItemIdEnum.JinBi, 100);
        // Reset after the opening gain, so that the count of 2 covers the refused and the accepted
        // spend alone.
        services.Records = 0;

        Assert.False(wallet.UseItem(ItemIdEnum.JinBi, 101, ItemIdEnum.Rynn, PanelType.PanelShop));
        Assert.True(wallet.UseItem(ItemIdEnum.JinBi, 99, ItemIdEnum.Rynn, PanelType.PanelShop));
        Assert.Equal((1, 2), (wallet.GetItem(ItemIdEnum.JinBi), services.Records));

        // The balance is 1 here, so an unchecked sum would wrap to a negative number.
        wallet.AddItem(ItemIdEnum.JinBi, int.MaxValue);
        Assert.Equal(int.MaxValue, wallet.GetItem(ItemIdEnum.JinBi));
    }

    /// <summary>
    /// Sword0_1 stands for stage 2 of weapon 0 and Sword0_2 for stage 3; the higher of old and
    /// granted stage stays. Sword1 leaves weapon 0 alone.
    /// </summary>
    [Theory]
    [InlineData(ItemIdEnum.Sword0_1, 1, 2)]
    [InlineData(ItemIdEnum.Sword0_1, 3, 3)]
    [InlineData(ItemIdEnum.Sword0_2, 1, 3)]
    [InlineData(ItemIdEnum.Sword1, 1, 1)]
    public void A_granted_weapon_raises_the_stage_and_never_lowers_it(ItemIdEnum item, int stage, int expected)
    {
        using var game = GameDriver.Start();
        DataManager.Instance._savePlayers[0].saveWeapons[0].weaponStageI = stage;

        DataManager.Instance.AddGameItem(item, 1);

        Assert.Equal(expected, Prefs.GetInt("Player0SaveWeaponI0StageI"));
    }

    private sealed class Recorder : LocalServices
    {
        public int Records;

        public override void Record(AnalyticsRecord record) => Records++;
    }
}
