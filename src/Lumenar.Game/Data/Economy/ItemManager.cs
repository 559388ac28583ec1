namespace Lumenar.Game.Data.Economy;

/// <summary>Keeps the wallet's balances in the preferences and flushes after every change.</summary>
public sealed class ItemManager
{
    private static readonly PerWorld<ItemManager> mInstance = new(() => new ItemManager());

    public static ItemManager Instance => mInstance.Value;

    public int GetItem(ItemIdEnum itemId) => BalanceAt(KeyOf((int)itemId));

    public void AddItem(ItemIdEnum itemId, int num) => DealChangeItem((int)itemId, num);

    public bool UseItem(ItemIdEnum itemId, int num) => DealChangeItem((int)itemId, -num);

    public bool DealChangeItem(int itemId, int nums)
    {
        var key = KeyOf(itemId);

        // Granted counts come from outside, so the sum may not fit.
        var balance = (long)BalanceAt(key) + nums;
        if (nums < 0 && balance < 0)
            return false;

        Prefs.SetInt(key, (int)Math.Min(balance, int.MaxValue));
        Prefs.Flush();
        DataManager.Instance.ItemChangedEvent(itemId, nums);
        return true;
    }

    private static int BalanceAt(string key) => Math.Max(0, Prefs.GetInt(key));

    internal static string KeyOf(int itemId) => $"Item{itemId}";
}
