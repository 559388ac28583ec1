namespace Lumenar.Game.Services;

/// <summary>The kinds of reward that the services can grant.</summary>
public enum GRewardType
{
    /// <summary>Add an item.</summary>
    增加道具,

    /// <summary>Upgrade an item.</summary>
    升级道具,

    /// <summary>Unlock up to a chapter.</summary>
    解锁到某关,

    /// <summary>Unlock further chapters.</summary>
    解锁后续关卡,

    /// <summary>Unlock every chapter.</summary>
    开启所有关卡,

    /// <summary>Consume an item.</summary>
    消耗道具,

    /// <summary>A kind that the services did not name.</summary>
    类型未知,
}

/// <summary>One reward as the services deliver it.</summary>
public sealed class GRewardItem
{
    public int itemId;
    public int count;
    public int typeId;
    public GRewardType type;
}
