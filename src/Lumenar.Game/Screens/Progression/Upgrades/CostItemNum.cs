namespace Lumenar.Game.Screens.Progression.Upgrades;

/// <summary>A price in gold or diamonds.</summary>
public sealed class CostItemNum
{
    public ItemIdEnum itemType;
    public int num;
}
