namespace Lumenar.Game.Screens.Flow.Shop;

/// <summary>The kinds of shortage that <see cref="PanelTanChu"/> reports.</summary>
public static class Shortage
{
    public const int StarDust = 1;
    public const int Gold = 2;
    public const int Diamonds = 3;
    public const int Crystals = 4;
}
