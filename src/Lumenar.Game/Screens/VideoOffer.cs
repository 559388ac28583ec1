namespace Lumenar.Game.Screens;

/// <summary>The steps every rewarded video of the menus shares: the daily limit, the count and the grant.</summary>
public static class VideoOffer
{
    /// <summary>What a video of the shop or of the shortage pop-up pays.</summary>
    public const int Gold = 2000, Diamonds = 15;

    private const int ScorePerVideo = 20;

    /// <summary>Plays the video, or shows a toast under <paramref name="screen"/> when the day's limit is reached.</summary>
    public static void Play(VedioWatchPos placement, int watchedToday, int dailyLimit, Node screen, Action reward)
    {
        if (watchedToday >= dailyLimit)
            DataManager.Instance.ShowVideoTip(LocalizationManager.Text("DayCntNotEnough"), screen);
        else
            DataManager.Instance.OnVideoGiftPackgeClick(placement, screen, reward);
    }

    /// <summary>Counts a watched video towards the user segment and the day's limit.</summary>
    public static void Count(ref int watchedToday, string key)
    {
        DataManager.Instance.scoreChange.PlayerScore += ScorePerVideo;
        watchedToday++;
        Prefs.SetInt(key, watchedToday);
    }

    /// <summary>Counts the video, credits its reward and returns the line for the reward window.</summary>
    public static List<itemGet> Grant(ItemIdEnum item, int amount, ref int watchedToday, string key)
    {
        Count(ref watchedToday, key);
        Payment.Instance.AddItem(item, amount);
        return [new itemGet { itemEnum = item, cnt = amount }];
    }
}
