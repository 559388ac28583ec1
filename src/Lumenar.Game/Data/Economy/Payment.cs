namespace Lumenar.Game.Data.Economy;

/// <summary>The wallet: the only way in which currency is read, gained or spent.</summary>
public sealed class Payment
{
    private static readonly PerWorld<Payment> mInstance = new(() => new Payment());

    public static Payment Instance => mInstance.Value;

    public int GetItem(ItemIdEnum itemId) => ItemManager.Instance.GetItem(itemId);

    public void AddItem(ItemIdEnum itemId, int num) => ItemManager.Instance.AddItem(itemId, num);

    /// <summary>Spends, unless the balance is short. The attempt is recorded either way.</summary>
    public bool UseItem(ItemIdEnum itemId, int num, ItemIdEnum forItemId, PanelType panelType)
    {
        NimbusSDK.SendConsumeLog(true, num, (int)itemId, (int)forItemId, (int)panelType);
        return ItemManager.Instance.UseItem(itemId, num);
    }

    public void ExitGame() => NimbusSDK.ExitGame();
}
