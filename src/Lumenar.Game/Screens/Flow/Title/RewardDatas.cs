namespace Lumenar.Game.Screens.Flow.Title;

/// <summary>One day's reward of the login calendar.</summary>
public sealed class RewardDatas
{
    public ItemIdEnum itemType;
    public int rewardNums;
}
