namespace Lumenar.Game.Services;

/// <summary>The services without a publisher: nothing is sent, no advertisement is shown and every video pays out.</summary>
public class LocalServices : IPublisherServices
{
    public virtual string UserId => "Wanderer";

    protected SDKCallback? Callback { get; private set; }

    public virtual void Init(SDKCallback callback) => Callback = callback;

    public virtual void ShowAdAndVideo(int position, AdResultHandler resultCB)
    {
        if (position < 0)
            AnswerNextFrame(() => resultCB(true, PushType.Video, AdPlayResultCode.Success, 0));
    }

    /// <summary>Records are dropped.</summary>
    public virtual void Record(AnalyticsRecord record)
    {
    }

    public virtual void GetGamePromotionData(bool isOnlyForOne, int position, Action<List<GameShowData>?> callback) => callback([]);

    /// <summary>No code is valid, and an empty reply says so.</summary>
    public virtual void RedeemCode(string code) => AnswerNextFrame(() => Callback?.onGotCDKey(""));

    /// <summary>There is no mail to show.</summary>
    public virtual void ShowMailDialog()
    {
    }

    public virtual void ExitGame() => ExitDialog.Ask();

    // Callers finish setting up after they ask. A frame's wait also passes while the game is paused.
    protected static void AnswerNextFrame(Action answer) => Tool.SetCoroutine(CoroutineController.mInstance, answer, 0, false);
}
