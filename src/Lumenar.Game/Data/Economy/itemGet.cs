namespace Lumenar.Game.Data.Economy;

/// <summary>One line of a reward.</summary>
public sealed class itemGet
{
    public ItemIdEnum itemEnum;
    public int cnt;
}
