namespace Lumenar.Game.Services;

/// <summary>Everything that the game asks of a publisher's platform. Every answer must arrive on the game's own thread.</summary>
public interface IPublisherServices
{
    string UserId { get; }

    void Init(SDKCallback callback);

    /// <summary>A negative position is a rewarded video, which must be answered exactly once, also while the game is paused.</summary>
    void ShowAdAndVideo(int position, AdResultHandler resultCB);

    void Record(AnalyticsRecord record);

    void GetGamePromotionData(bool isOnlyForOne, int position, Action<List<GameShowData>?> callback);

    /// <summary>The reply goes to <see cref="SDKCallback.onGotCDKey"/>.</summary>
    void RedeemCode(string code);

    void ShowMailDialog();

    void ExitGame();
}
