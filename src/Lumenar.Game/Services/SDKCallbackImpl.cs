/*
 * Receives calls from the publisher's services: rewards and gift-code replies reach the game, the
 * notification methods only write to the log, and the query methods answer with fixed values.
 * Rewards go to DataManager, while a gift-code reply is handed to the main panel if there is one.
 */
namespace Lumenar.Game.Services;

/// <summary>Applies the rewards and gift-code replies that the publisher's services deliver.</summary>
public sealed class SDKCallbackImpl : SDKCallback
{
    public void OnMailCountChanged(int count) => Log.Error("onMailCountChanged:" + count);

    public void UseUIMode(int modeId) => Log.Info("UseUIMode:" + modeId);

    public void OnGotServerData(string data, List<GRewardItem>? items)
    {
        Log.Info("OnGotServerData:" + data);
        foreach (var item in items ?? [])
        {
            // For the level types count is the argument to OpenLevel, not an amount of items.
            // Types outside both groups change nothing.
            if (item.type is GRewardType.增加道具 or GRewardType.消耗道具)
                DataManager.Instance.AddGameItem((ItemIdEnum)item.itemId, item.count);
            else if (item.type is GRewardType.解锁到某关 or GRewardType.解锁后续关卡 or GRewardType.开启所有关卡)
                DataManager.Instance.OpenLevel(item.count, item.type);
        }
    }

    public string GetUserData() => "100_1_5,101_1_3,102_1_1,103_0_0,104_0_0";

    public void JumpPage(string data) => Log.Info("JumpPage(有需求的时候才需要实现该接口):" + data);

    public int GetMaxScore() => 111;

    public int GetGameLevel(bool isMax) => 1;

    public void ShowTips(string tip) => Log.Info("ShowTips:" + tip);

    /// <summary>A reply that arrives after the player has left the title is dropped.</summary>
    public void onGotCDKey(string data) => UIManager.mInstance.GetUI<PanelMain>(EnumUIType.PanelMain)?.GiveUserReward(data);
}
