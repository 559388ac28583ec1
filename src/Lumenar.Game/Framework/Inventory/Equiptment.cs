namespace Lumenar.Game.Framework.Inventory;

/// <summary>Where a piece of equipment is worn.</summary>
public enum DropPosition
{
    Hand,
    Head,
    Leg,
    Body,
}

/// <summary>A good that can be worn.</summary>
public sealed class Equiptment : BaseGood
{
    public Picture? icon;
    public string? name;

    /// <summary>It is being worn.</summary>
    public bool isDrop;

    public int hp;
    public int mp;
    public int gg;
    public DropPosition dropPosition;

    /// <summary>Equipment has no rolled properties, so this changes nothing.</summary>
    public void RanddomProperty()
    {
    }

    public void UpdateLeve() => level++;
}
