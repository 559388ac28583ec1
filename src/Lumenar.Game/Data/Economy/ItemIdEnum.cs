namespace Lumenar.Game.Data.Economy;

/// <summary>Everything that can be held, granted or paid for.</summary>
public enum ItemIdEnum
{
    /// <summary>Diamonds.</summary>
    ZuanShi = 1,

    /// <summary>Gold.</summary>
    JinBi = 2,

    /// <summary>Energy, which <see cref="EnargyManager"/> keeps rather than the wallet.</summary>
    TiLi = 3,

    /// <summary>A chapter unlock; only ever shown.</summary>
    GuanKa = 4,

    /// <summary>Star dust.</summary>
    XingZhiChen = 5,

    /// <summary>Crystals.</summary>
    HalcyrShuiJing = 6,
    Rynn = 7,
    Sword0_0 = 8,
    Sword0_1 = 9,
    Sword0_2 = 10,
    Sword1 = 11,
    Sword2 = 12,
    ShopVideoJinBi = 19,
    ShopVideoZuanShi = 20,
}
