namespace Lumenar.Game.Screens.Flow.Results;

/// <summary>User segments: from those shown every interstitial, through video watchers, to small, medium and big spenders.</summary>
public enum PlayerType
{
    纯强弹用户,
    强弹用户,
    默认用户,
    广告用户,
    小额付费用户,
    中额付费用户,
    大额付费用户,
}

/// <summary>The band of scores that makes up one segment.</summary>
public sealed class PlayerTypeInfo
{
    public PlayerType playerType;

    /// <summary>Excluded from the band.</summary>
    public int maxScore;

    /// <summary>Included in the band.</summary>
    public int minScore;
}
