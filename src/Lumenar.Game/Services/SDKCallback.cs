namespace Lumenar.Game.Services;

/// <summary>What the publisher's services may tell the game or ask of it.</summary>
public interface SDKCallback
{
    void OnMailCountChanged(int count);

    void UseUIMode(int modeId);

    void OnGotServerData(string data, List<GRewardItem>? items);

    string GetUserData();

    void JumpPage(string data);

    int GetMaxScore();

    int GetGameLevel(bool isMax);

    void ShowTips(string tip);

    void onGotCDKey(string data);
}
