namespace Lumenar.Game.Levels;

/// <summary>The root of a run: holds the game phase, opens the title screen and keeps the seven-day login.</summary>
public sealed class GameManager : Component
{
    /// <summary>Developer switch that locks most buttons of hero select.</summary>
    public bool AnimaPlayStopBtn;

    public GameState gamestate;

    /// <summary>Number of the login reward that is due, or of the one taken today.</summary>
    public int curRewardDayNum;
    public int saveGetLoginRewardNum;

    /// <summary>Day of the year on which the last login reward was taken.</summary>
    public int saveGetLoginRewardDay;

    /// <summary>A whole cycle of login rewards has been finished before.</summary>
    public bool beGetFirstSevenDay;

    private const int LoginRewardCount = 7;
    internal const string RewardsTakenKey = "testA";
    internal const string RewardDayKey = "saveGetLoginRewardDay";
    internal const string CycleFinishedKey = "beGetFirstSevenDay";

    private static readonly PerWorld<GameManager> instance = new();

    public static ref GameManager Instance => ref instance.Value;

    private bool RewardTakenToday => saveGetLoginRewardDay == Time.LocalDate.DayOfYear;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Instance = this;
        gamestate = GameState.Logic;

        // Both are made on first use; asking now keeps the cost inside the loading screen.
        _ = ConfigData.Instance;
        _ = SingleMono<GameItemManager>.Instance();
    }

    protected override void OnStart()
    {
        SoundManager.self.SetAllSoundPlay();
        UIManager.mInstance.OpenUI(EnumUIType.PanelMain);
        SoundManager.self.SetPlayBgAC(SoundManager.self.bg_miracal);
        if (showSevenLogin())
            UIManager.mInstance.OpenUI(EnumUIType.PanelSevenLogin);
        if (DataManager.Instance.versionNumberPop)
            UIManager.mInstance.OpenUI(EnumUIType.PanelGongGao);
    }

    public void initPool() => ResourcePool.Instance.init();

    /// <summary>Loads the login state and tells whether the calendar has a reward to offer.</summary>
    public bool showSevenLogin()
    {
        getSevelLoginData();
        return saveGetLoginRewardNum < LoginRewardCount && (!RewardTakenToday || saveGetLoginRewardNum == 0);
    }

    public void getSevelLoginData()
    {
        saveGetLoginRewardNum = Math.Clamp(Prefs.GetInt(RewardsTakenKey), 0, LoginRewardCount);
        saveGetLoginRewardDay = Prefs.GetInt(RewardDayKey);
        beGetFirstSevenDay = Prefs.GetText(CycleFinishedKey) == "1";

        if (saveGetLoginRewardNum >= LoginRewardCount && !RewardTakenToday)
        {
            saveGetLoginRewardNum = 0;
            saveGetLoginRewardDay = 0;
            beGetFirstSevenDay = true;
            saveSevenLoginData();
        }

        curRewardDayNum = saveGetLoginRewardNum + (RewardTakenToday ? 0 : 1);
    }

    public void saveSevenLoginData()
    {
        Prefs.SetInt(RewardsTakenKey, saveGetLoginRewardNum);
        Prefs.SetInt(RewardDayKey, saveGetLoginRewardDay);
        Prefs.SetText(CycleFinishedKey, beGetFirstSevenDay ? "1" : "0");
        Prefs.Flush();
    }
}
