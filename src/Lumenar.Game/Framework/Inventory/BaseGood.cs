namespace Lumenar.Game.Framework.Inventory;

/// <summary>The broad kinds of good.</summary>
public enum GoodType
{
    Equipment,
    Goods,
    Other,
}

/// <summary>Something that can lie in a pack. The wallet and the rewards do not use goods.</summary>
public class BaseGood(int itemId = 0)
{
    public GoodType type;
    public int itemId = itemId;
    public string? IconName;
    public int price;
    public int level;
    public int maxLevel;

    public ref int mItemId => ref itemId;

    public ref int mLevel => ref level;

    public virtual int mPrice => price;

    public int mMaxLevel => maxLevel;

    public virtual void UseGood(int count)
    {
    }

    public virtual void AddGood(int count)
    {
    }
}
