namespace Lumenar.Game.Levels;

/// <summary>The meeting point of a battle. It outlives scenes, and every level load resets it.</summary>
public sealed partial class LevelManger : Component
{
    public LevelInfor[] levelInfors = [];

    /// <summary>Per chapter, a record whose goals are the star goals.</summary>
    public LevelInfor[] levelStarsInfors = [];

    /// <summary>Seconds a combo survives without a new hit.</summary>
    public float PlayerComoIntervalTm;

    /// <summary>Inside an arena the fatal-skill gauge gains <see cref="dodgeAddIntervalTmNum"/> once in this many seconds.</summary>
    public float dodgeAddIntervalTm;
    public float dodgeAddIntervalTmNum;

    /// <summary>Most enemies a wave spawner keeps alive at once.</summary>
    public int maxEnemyCount;

    public GameMode curGameMode;
    public AttackPlane curAttackPlane;

    /// <summary>The battle is being left; spawners stop.</summary>
    public bool isGameOver;

    /// <summary>The hero has finished its entrance; enemies wait for this.</summary>
    public bool isPlayerCome;
    public bool isInAttackRoom;
    public bool isCurUseFatalSkill;
    public bool CurIsUsePet;
    public bool isPetDead;
    public bool isUseAppointRole;
    public AppointRoleProperty AppointRolePropertys = new();
    public SpaceShip? spaceShip;
    public CinemaMgr? cinemaMgrPlaying;

    private const int FramesBetweenOverlapChecks = 20;

    private static readonly PerWorld<LevelManger> instance = new();

    public static ref LevelManger Instance => ref instance.Value;

    /// <summary>The record of the chosen chapter, or null while none is chosen.</summary>
    public LevelInfor? CurrentChapter => ChapterIndex >= 0 && ChapterIndex < levelInfors.Length ? levelInfors[ChapterIndex] : null;

    private static int ChapterIndex => DataManager.Instance.selectChapterI;

    protected override void OnStart()
    {
        Instance = this;
        InitData();
    }

    protected override void OnEnabled() => Stage.Unloading += SendBackEnemiesOut;

    protected override void OnDisabled() => Stage.Unloading -= SendBackEnemiesOut;

    protected override void OnUpdate()
    {
        if (GameManager.Instance.gamestate != GameState.GameRun || !Player.Instance.Exists() || CurrentChapter is not { } chapter)
            return;

        CheckGoals(chapter);
        if (Time.Frame % FramesBetweenOverlapChecks == 0)
            AvoidEnemyOverlap();
        AdvanceTimers();
    }

    /// <summary>Loads a chapter, which must already be the save state's chosen one.</summary>
    public void loadGameLevel(int levelid)
    {
        blockColliders.Clear();
        LoadGameLevelByName(levelInfors[levelid].chapterName);
    }

    public void LoadGameLevelByName(string levelName)
    {
        groundBoards.Clear();
        isSort = false;
        Run(LoadLevel(levelName));
    }

    public void InitData()
    {
        ResetCounters();
        ResetEnemies();
        isGameOver = false;
        hadOpenPanel = false;
        CurIsUsePet = false;
        isCurUseFatalSkill = false;
        isPlayerCome = false;
        isUseAppointRole = false;
        isPetDead = false;
        isInAttackRoom = false;
        spaceShip = null;
        cinemaMgrPlaying = null;
        curAttackPlane = AttackPlane.StaticPlane;
    }

    /// <summary>Does nothing: progress is stored by the save state.</summary>
    public void SavePlayerData(string data)
    {
    }

    /// <summary>Does nothing: the camera rig owns its speed.</summary>
    public void SetCameraSpeedAdd()
    {
    }

    /// <summary>
    /// The first copy of an enemy kind costs a long step of building and compiling, so the loading screen makes one of each kind that
    /// the new level's arenas send, a kind a step, while it waits for the scene to settle.
    /// </summary>
    private static IEnumerable<Wait> StockEnemies()
    {
        int loads = Stage.Loads;
        while (Stage.Loads == loads && IsLoading)
            yield return Wait.Frame;

        foreach (var template in ArenaEnemies().Distinct())
        {
            if (!IsLoading)
                yield break;

            ResourcePool.Instance.Stock(template);
            yield return Wait.Frame;
        }
    }

    private static bool IsLoading => UIManager.mInstance.IsOpen(EnumUIType.PanelLoading);

    private static IEnumerable<Template> ArenaEnemies() =>
        from root in World.Current.Roots.ToArray()
        from arena in root.AllInChildren<EnemyCreat>(inactive: true)
        from wave in arena.EnemyWaves
        from template in wave.Enemys.Select(entry => entry.Obj).Concat(wave.BossEnemys.Select(entry => entry.Obj))
        where template != null
        select template;

    private IEnumerable<Wait> LoadLevel(string sceneName)
    {
        var loading = OpenScreens.Open<PanelLoading>(EnumUIType.PanelLoading);

        // Behind the loading screen nobody notices the pause.
        GC.Collect();
        InitData();
        if (loading is not null)
            Run(StockEnemies());
        yield return loading is null ? Wait.For(Stage.Load(sceneName)) : Wait.For(loading.StartLoadScene(sceneName));

        GameManager.Instance.gamestate = GameState.GameRun;
        if (SceneManager.Instance.Exists())
            SceneManager.Instance.GameStart();
    }
}
