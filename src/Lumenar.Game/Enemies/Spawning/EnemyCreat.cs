namespace Lumenar.Game.Enemies.Spawning;

/// <summary>An arena: shuts its doors when the hero enters, spawns its waves, and opens when they are beaten.</summary>
public sealed partial class EnemyCreat : Component
{
    /// <summary>A wait that never runs out by itself.</summary>
    public const float Forever = 1000000;

    /// <summary>A racing stage's arena has no doors and no camera limits.</summary>
    public bool isFlyShoot;

    /// <summary>The left and the right door, which are also the arena's limits.</summary>
    public Node[] DoorTFs = [];

    public DoorEnum _doorEnum = DoorEnum.Light;

    /// <summary>The shards of a breaking light door.</summary>
    public Template? PoSui;

    public Sound? PoSuiAC;

    /// <summary>How far a sliding door rises.</summary>
    public float DoorMoveLocalY;

    public float DoorMoveTime = 0.5f;

    /// <summary>Seconds from the hero's entry to the start of spawning.</summary>
    public float FirstEnemyCreatTm;

    public Wave[] EnemyWaves = [];

    public bool isModeStart;
    public bool isSpawnOver;
    public bool isModeOver;

    /// <summary>Placed enemies were shown here; they count as the first wave.</summary>
    public bool isHaveSceneEnemy;

    /// <summary>Doors either slide up from the floor, or appear and break.</summary>
    public enum DoorEnum { Move, Light }

    /// <summary>The hero has entered; this stays set after the arena reopens.</summary>
    public bool IsEntered { get; private set; }

    private static bool IsFieldClear => LevelManger.Instance is { curAttackNormalEnemyNum: <= 0, curAttackBossEnemyNum: <= 0 };

    public void StartSpawnEnemy()
    {
        IsEntered = true;
        var levels = LevelManger.Instance;
        After(FirstEnemyCreatTm, () =>
        {
            levels.curShowKillEnemyWaveNum += CurWaveI + 1;
            isModeStart = true;
        });

        levels.SortBoards();
        levels.InitLayerX(Player.Instance.Position.X);
        levels.isInAttackRoom = true;
        CameraManager.Instance.followType = CameraFollowType.LockScreen;
        if (isFlyShoot)
            return;

        SetLimits(DoorTFs);
        foreach (var door in DoorTFs)
        {
            if (_doorEnum == DoorEnum.Light)
                door.Active = true;
            else
                Slide(door, DoorMoveLocalY);
        }
    }

    public void SetAttackUnLock()
    {
        if (isFlyShoot)
            return;

        foreach (var door in DoorTFs)
        {
            if (_doorEnum == DoorEnum.Light)
                Break(door);
            else
                Slide(door, -DoorMoveLocalY);
        }

        SetLimits(CameraManager.Instance.OriDoorTFs);
        LevelManger.Instance.isInAttackRoom = false;
    }

    /// <summary>Logs what is doubtful in the wave settings.</summary>
    public void CheckEnemySet()
    {
        var arena = Node.Parent?.Name ?? Name;
        for (var wave = 0; wave < EnemyWaves.Length; wave++)
        {
            for (var entry = 0; entry < EnemyWaves[wave].Enemys.Length; entry++)
            {
                var spawn = EnemyWaves[wave].Enemys[entry];
                if (spawn is { spawnPointType: SpawnPointType.WithPlayer, enemyCome: EnemyComeAnimation.DefaultIdle })
                    Log.Error($"{arena}, wave {wave}, entry {entry}: a waiting enemy may not be placed relative to the hero.");
            }
        }

        if (Get<SceneEnemyCreat>() is { SceneEnemys.Length: > 0 } && EnemyWaves is [{ creatDelayTm: < Forever }, ..])
            Log.Error($"{arena}: give the first wave a delay of 1000000, unless it should start before the scene enemies are dead.");
    }

    protected override void OnEnabled()
    {
        CurWaveI = 0;
        CurBiontCreatI = 0;
        isFirstWave = true;
        isSetDelay = true;
        WaitTime = EnemyWaves.Length > 0 ? EnemyWaves[0].creatDelayTm : Forever;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsEntered && !isModeStart && Battlefield.HasHeroTag(other))
            StartSpawnEnemy();
    }

    protected override void OnUpdate()
    {
        if (isCreatBoss)
            WatchBoss();

        if (!isModeStart || isModeOver)
            return;

        var levels = LevelManger.Instance;
        if (levels.LevelEnemys.Count >= levels.maxEnemyCount || levels.isCurUseFatalSkill || Battlefield.HeroIsIn(PlayerStateType.QTE))
            return;

        if (!isSpawnOver && !levels.isGameOver && !Battlefield.IsWon)
        {
            createEnemyWithWaves();
        }
        else if (IsFieldClear && (!isCreatingBoss || isCreatBoss))
        {
            SetAttackUnLock();
            isModeOver = true;
        }
    }

    private static void SetLimits(Node[] limits)
    {
        LevelManger.Instance.doorTFs = limits;
        CameraManager.Instance.SetMoveLimit(limits[0], limits[1]);
    }

    private void Slide(Node door, float rise) => door.TweenLocalY(door.LocalPosition.Y + rise, DoorMoveTime);

    private void Break(Node door)
    {
        Battlefield.Spawn(PoSui, door.Position);
        Battlefield.PlayEffect(PoSuiAC);
        door.Active = false;
    }
}
