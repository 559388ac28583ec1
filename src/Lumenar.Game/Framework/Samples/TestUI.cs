/*
 * Shows the icon of one sample good and opens a message with its name on a click. SetShow picks
 * the good, and OnCreated ties the click to ClickItem, which hands DebugName on as an action.
 */
namespace Lumenar.Game.Framework.Samples;

/// <summary>The tile of one sample sword.</summary>
public sealed class TestUI : Component
{
    private TestGood? swordMoudle;

    public void SetShow(int itemId)
    {
        swordMoudle = GoodManager.mInstance.Get<TestGood>(itemId);
        Get<UiImage>()!.Picture = Assets.Load<Picture>("sprite/" + swordMoudle?.mIcon);
    }

    public void ClickItem() => UIManager.mInstance.OpenUI(EnumUIType.Msg, swordMoudle?.mName ?? "", new Action(DebugName));

    public void DebugName() => DebugUtil.Debug(swordMoudle?.mName, true);

    protected override void OnCreated() => EventTriggerListener.OnClick(Node, ClickItem);
}
