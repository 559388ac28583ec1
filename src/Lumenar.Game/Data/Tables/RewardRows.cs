namespace Lumenar.Game.Data.Tables;

/// <summary>The drops of one chapter (the id) at one difficulty (the level), as "item,0,min,max,probability" joined by ";".</summary>
public sealed class StageProduce_Data : LevelledRow
{
    public string? stageMode;

    /// <summary>Drops of the first clear.</summary>
    public string produces = null!;

    /// <summary>Drops of later clears and of sweeps.</summary>
    public string produces2 = null!;
}

/// <summary>A named gift, whose awards are "item,count" pairs joined by ";".</summary>
public sealed class GiftData : TableRow
{
    public string name = null!;
    public string? awards;
}

/// <summary>A named reward. Nothing reads it.</summary>
public sealed class Rewards_Data : LevelledRow
{
    public string name = null!;
    public string? rewards;
}

/// <summary>The description of an item. Nothing reads it.</summary>
public sealed class Item_Data : TableRow
{
    public string name = null!;
    public string? classify;
    public int relatedIconID;
}

/// <summary>One parsed entry of a drop text.</summary>
public sealed class ItemList
{
    public int id;
    public string name = null!;
    public int minNum;
    public int maxNum;
    public float achiveRate;
}

/// <summary>A level paired with a time.</summary>
public sealed class IntFloat
{
    public int level;
    public float time;
}
