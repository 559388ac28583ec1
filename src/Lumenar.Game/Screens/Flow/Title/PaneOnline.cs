namespace Lumenar.Game.Screens.Flow.Title;

/// <summary>A gift of gold that can be taken once each time the panel is shown.</summary>
public sealed class PaneOnline : MenuComponent
{
    public const int GiftGold = 200;

    public Node getRewards = null!, back = null!;

    protected override void OnCreated()
    {
        EventTriggerListener.OnClick(getRewards, GetRewards);
        EventTriggerListener.OnClick(back, Back);
    }

    public void GetRewards()
    {
        Wallet.AddItem(ItemIdEnum.JinBi, GiftGold);
        Save.SetSaveData();
        Back();
    }

    public void Back() => Node.Active = false;
}
