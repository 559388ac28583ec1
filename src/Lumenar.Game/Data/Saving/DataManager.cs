namespace Lumenar.Game.Data.Saving;

/// <summary>The save state, and the hub of everything that the current run shares. Its node must survive scene loads.</summary>
public sealed partial class DataManager : Component
{
    /// <summary>Shows the strict layout of the battle buttons rather than the easy one.</summary>
    public bool ShowBtUI;

    /// <summary>Shows the newer art of the gift button.</summary>
    public bool isjsGiftShowNewImage;

    /// <summary>Opens the notice window at start-up.</summary>
    public bool versionNumberPop;

    public int curPlayerI;
    public int curPetI;

    /// <summary>The chosen chapter, or -1.</summary>
    public int selectChapterI = -1;

    public int beforeSelectChapterI = -1;
    public int curChapterDiff;
    public int maxCombo;
    public int curReviveNum;
    public int coinsGetInGame;
    public float gameStartTm;
    public float passGameUseTime;

    /// <summary>The first skill tutorial of this battle is still due.</summary>
    public bool isFirstHurt = true;

    /// <summary>The QTE tutorial of this battle is still due.</summary>
    public bool isFirstQte = true;

    /// <summary>The hint to swap to the pet at low health may be shown.</summary>
    public bool isCanSetPetTip;

    /// <summary>The shortage pop-up keeps its page open for gold and diamonds.</summary>
    public bool isShowSecondPopup;

    /// <summary>The back key is ignored.</summary>
    public bool isStopEnterMobileBack;

    public PlayerScoreChange scoreChange = null!;

    private static readonly PerWorld<DataManager> instance = new();

    public static ref DataManager Instance => ref instance.Value;

    /// <summary>Fills a display text. Every lower-case "x" is a place for the next value, even inside a word.</summary>
    public string ReplaceStr(string? str, params object[] args) => string.Concat(
        (str ?? "").Split('x').Select((piece, i) => i < args.Length ? FormattableString.Invariant($"{piece}{args[i]}") : piece));

    public void InitServerData() => isShowSecondPopup = true;

    protected override void OnCreated()
    {
        chapterStars = new int[ChapterMaxNum];
        Instance = this;
        SetLoadData();
        if (InitSet.instance.isPassAllChapter)
            AllUnLock(ChapterMaxNum - 1);

        SetSaveData();
        isShowSecondPopup = true;
        Display.KeepAwake = true;
        GetAdvertisementInfo();
        scoreChange = Get<PlayerScoreChange>()!;
        scoreChange.CheckDay();
    }

    protected override void OnStart()
    {
        BringProgressIntoRange();
        LoadGiftConfig();
    }
}
