/*
 * Stores goods in a dictionary by id, taking the id from the good itself unless the caller passes
 * a key.
 */
namespace Lumenar.Game.Framework.Inventory;

/// <summary>The registry of goods by id. The first good under an id stays.</summary>
public sealed class GoodManager : Singleton<GoodManager>
{
    private readonly Dictionary<int, BaseGood> dicGoods = [];

    public void AddGood(BaseGood baseGood) => AddGood(baseGood.mItemId, baseGood);

    public void AddGood(int key, BaseGood baseGood) => dicGoods.TryAdd(key, baseGood);

    /// <summary>
    /// Removes whatever is stored under this good's id, which need not be the same object.
    /// </summary>
    public void RemoveGood(BaseGood baseGood) => RemoveGood(baseGood.mItemId);

    public void RemoveGood(int key) => dicGoods.Remove(key);

    public void UseGood(int key, int count)
    {
        if (dicGoods.TryGetValue(key, out var good))
            good.UseGood(count);
        else
            DebugUtil.Debug("There is no the good ,key:" + key, true);
    }

    /// <summary>
    /// Null for an unknown id and also for a good that is not a T.
    /// </summary>
    public T? Get<T>(int itemId) where T : BaseGood => dicGoods.GetValueOrDefault(itemId) as T;
}
