namespace Lumenar.Game.Data.Saving;

public sealed partial class DataManager
{
    /// <summary>What a watched video adds to the player's segment score.</summary>
    public const int VideoScore = 20;

    /// <summary>Whether the last video succeeded.</summary>
    public bool isLookSuccess;

    public itemGet[] itemGetNews = [];

    private const int AppointVideoDiamonds = 20;

    /// <summary>Plays a rewarded video. Exactly one of the actions runs when it ends, usually after this has returned.</summary>
    public bool OnVideoGiftPackgeClick(int pos, Node parent, Action callback, Action? failueAct = null)
    {
        NimbusSDK.ShowAdAndVideo(pos, (_, type, result, coolDownSeconds) =>
        {
            DebugUtil.Debug("type" + type, true);
            DebugUtil.Debug("resultCode" + result, true);
            if (type is not (PushType.AD or PushType.Video))
                return;

            if (result == AdPlayResultCode.Success)
            {
                callback();
                isLookSuccess = true;
                return;
            }

            ShowVideoTip(FailureText(result, coolDownSeconds), parent);
            isLookSuccess = false;
            failueAct?.Invoke();
        });
        return isLookSuccess;
    }

    public bool OnVideoGiftPackgeClick(VedioWatchPos pos, Node parent, Action callback, Action? failueAct = null) =>
        OnVideoGiftPackgeClick((int)pos, parent, callback, failueAct);

    /// <summary>Asks for an interstitial. Nothing waits for its result.</summary>
    public void OpenScreenAdvertisement(int pos) => NimbusSDK.ShowAdAndVideo(pos, static (_, _, _, _) => { });

    public void OpenScreenAdvertisement(ThirdVedioWatchPos pos) => OpenScreenAdvertisement((int)pos);

    public void ShowVideoTip(string? content, Node parent, float seconds = VideoTip.Lifetime)
    {
        // A video can end after its screen has closed.
        if (!parent.Exists())
            return;

        var tip = UIPool.SetSpawn(videoTip, parent.Position, Quaternion.Identity);
        tip.SetParent(parent);
        tip.LocalScale = Vector3.One;
        tip.Get<VideoTip>()!.Init(content ?? "", seconds);
    }

    /// <summary>Pays for the video offered on hero select.</summary>
    public void AppointVideoGetAward()
    {
        scoreChange.PlayerScore += VideoScore;
        curAppointPanelShowCnt = Math.Min(curAppointPanelShowCnt + 1, appointVideoCntConfig);
        Prefs.SetInt(nameof(curAppointPanelShowCnt), curAppointPanelShowCnt);
        Payment.Instance.AddItem(ItemIdEnum.ZuanShi, AppointVideoDiamonds);
        AppointVideoShowAwardGet();
    }

    public void AppointVideoShowAwardGet()
    {
        itemGetNews = [new itemGet { itemEnum = ItemIdEnum.ZuanShi, cnt = AppointVideoDiamonds }];
        AwardGetShow([.. itemGetNews]);
    }

    // An unknown code must fail too: the revive offer stays paused until it hears one way or the other.
    private string FailureText(AdPlayResultCode result, int coolDownSeconds) => result switch
    {
        AdPlayResultCode.SkippedForMember => LocalizationManager.Text("VipJump"),
        AdPlayResultCode.CoolingDown => ReplaceStr(LocalizationManager.Text("VideoPlayCD"), coolDownSeconds),
        AdPlayResultCode.DailyMaximum => LocalizationManager.Text("VideoPlayMax"),
        AdPlayResultCode.AnotherIsPlaying => LocalizationManager.Text("PlayOtherVideo"),
        AdPlayResultCode.NoneAvailable => LocalizationManager.Text("NoData"),
        AdPlayResultCode.Skipped => LocalizationManager.Text("VideoJump"),
        _ => LocalizationManager.Text("UnknowData"),
    };
}
