namespace Lumenar.Game.Framework.Samples;

/// <summary>Holds the table of sample swords, which starts empty.</summary>
public sealed class TestXml : BaseXml<TestXml>
{
    public Dictionary<int, TestData> mDicSwords { get; set; } = [];
}

/// <summary>One sample sword.</summary>
public sealed class TestData
{
    public int itemId;
    public string? name;
    public int count;
    public int level;
    public int maxLevel;
    public int mainType;
    public int subType;
    public int price;
    public int overlayNum;
    public string? description;
    public float effect;
    public string? icon;
}
