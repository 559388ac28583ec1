namespace Lumenar.Game.Levels;

/// <summary>Runs one level scene: picks the chapter's buildings, starts the intro and places the fighter.</summary>
public sealed partial class SceneManager : Component
{
    public SceneBuilding[] sceneBuildings = [];

    /// <summary>Developer switch: show the set of <see cref="levelId"/> whatever chapter is chosen.</summary>
    public bool isTest;
    public int levelId;

    public Node playerBitthPoint = null!;
    public Node? cinemaMgr;
    public Node? cinemaMgrInGame;
    public Node[] DoorTFs = [];
    public bool isStartGame;

    /// <summary>The level is played with a trial hero; <see cref="OriVeyraLevel"/> is the level to give back afterwards.</summary>
    public bool isShiYongZephon;
    public int OriVeyraLevel;

    private static readonly PerWorld<SceneManager> instance = new();

    public static ref SceneManager Instance => ref instance.Value;

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        isStartGame = false;
        SetSceneBuildings();
    }

    public void SetSceneBuildings()
    {
        nowPlayer = null;
        nowPet = null;
        CurIsUsePlayer = true;

        var chapter = isTest ? levelId : DataManager.Instance.selectChapterI;
        foreach (var set in sceneBuildings)
        {
            set.building.Active = set.levelId == chapter;
            if (set.levelId != chapter)
                continue;

            playerBitthPoint = set.BitthPoint;
            cinemaMgr = set.cinemaMgr;
            cinemaMgrInGame = set.cinemaMgrInGame;
            DoorTFs = set.DoorTFs;
        }

        if (!isTest)
            LevelManger.Instance.doorTFs = DoorTFs;
        if (GameManager.Instance.gamestate == GameState.GameRun)
            GameStart();
    }

    /// <summary>Starts the intro, once per activation.</summary>
    public void GameStart()
    {
        if (!cinemaMgr.Exists() || isStartGame)
            return;

        isStartGame = true;
        cinemaMgr.Active = true;
    }

    public void InitPlayer()
    {
        var chapter = LevelManger.Instance.CurrentChapter;
        if (chapter is null)
            DataManager.Instance.curPlayerI = 0;

        // The vehicle brings the hero along once it has driven up.
        if (chapter is { IsRacingMode: true })
            Vehicle.Instance.SetAnimation(VehicleStateType.ComeIn);
        else
            InstatiateRole(DataManager.Instance.curPlayerI);

        LevelManger.Instance.InitLayerX(playerBitthPoint.Position.X);
    }

    public void InstatiateRole(int roleId)
    {
        var chapter = LevelManger.Instance.CurrentChapter;
        if (chapter is { bePlayerOnPet: true })
        {
            PetFormTemplate.Create(playerBitthPoint.Position - Vector3.UnitZ, playerBitthPoint.Rotation);
            return;
        }

        PlayerManager.Instance.rolePrefabs[roleId].Create(playerBitthPoint.Position, playerBitthPoint.Rotation);
        if (chapter is null)
            InstatiatePet();
    }

    /// <summary>Brings in the pet that follows the hero, unless it is already there.</summary>
    public void InstatiatePet()
    {
        if (!Pet.Instance.Exists())
            getFollowPet()?.Create(playerBitthPoint.Position, playerBitthPoint.Rotation);
    }

    public Template? getFollowPet() =>
        PlayerManager.Instance.FollowPets.FirstOrDefault(entry => (int)entry.petId == DataManager.Instance.curPetI)?.followPet;

    /// <summary>Does nothing: the fatal skill needs no help from the scene.</summary>
    public void setFatalSkill()
    {
    }

    /// <summary>Does nothing: scenes are not chained.</summary>
    public void SceneLinkScene()
    {
    }
}
