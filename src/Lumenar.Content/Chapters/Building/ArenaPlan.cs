namespace Lumenar.Content.Chapters.Building;

/// <summary>An arena's floors and waves, and how they become doors, a trigger and a spawner.</summary>
internal sealed record ArenaPlan(FloorSpan[] Floors, Wave[] Waves)
{
    public const float DoorMargin = 3;

    // Half a view, so that the camera is already inside the doors when they shut.
    private const float TriggerDistance = 7;
    private const float FirstWaveSeconds = 0.5f;
    private const float BossDistanceInViews = 0.36f;
    private const float WaitingSpacing = 1.7f;

    /// <summary>How far from the hero a wave's enemies appear, pair by pair, in view widths.</summary>
    private static readonly float[] Distances = [0.3f, 0.4f, 0.22f];

    public bool IsEscort { get; init; }

    public float Length => ToZ - FromZ;

    public float TriggerZ => FromZ + TriggerDistance;

    private float FromZ => Floors[0].FromZ;

    private float ToZ => Floors[^1].ToZ;

    public void Build(ChapterScene scene, Node parent)
    {
        var arena = scene.Point("Arena", Vector3.Zero, parent);
        foreach (var (left, right) in Floors.Zip(Floors.Skip(1)).Where(pair => pair.First.Y != pair.Second.Y))
            scene.AddEnemySprings(left, right);

        // It reaches to the far door, so that no leap gets over it.
        var middle = new Vector3(0, Floors.Min(floor => floor.Y), (TriggerZ + ToZ) / 2);
        var trigger = scene.Volume("Trigger", middle, ToZ - TriggerZ, ChapterScene.WallHeight, arena);
        var waiting = Waves.FirstOrDefault(wave => wave.IsWaiting);
        var spawned = Waves.Where(wave => !wave.IsWaiting).Select(wave => Spawned(scene, arena, wave)).ToArray();
        if (waiting is null && spawned.Length > 0)
            spawned[0].creatDelayTm = Waves[0].Delay ?? 0;

        // A wave counts once its last pause is over, and the ship must not leave under attack.
        if (IsEscort && spawned is [.., { Enemys: [.., var last] }])
            last.NextTime = EnemyCreat.Forever;

        trigger.Add(new EnemyCreat
        {
            Enabled = waiting is null,
            DoorTFs = [Door(scene, arena, FromZ), Door(scene, arena, ToZ)],
            PoSui = PropEffects.DoorShards,
            PoSuiAC = Sfx.BarrierDown,
            FirstEnemyCreatTm = FirstWaveSeconds,
            EnemyWaves = spawned,
        });
        if (waiting is not null)
            trigger.Add(new SceneEnemyCreat { SceneEnemys = [.. waiting.Arrivals.Select((one, i) => Placed(scene, arena, one, i))] });

        if (Waves.SelectMany(wave => wave.Everyone).Any(one => one.Foe.Type is EnemyType.Thornbloom or EnemyType.Tentacle))
        {
            foreach (var slot in (int[])[0, 1])
                scene.Point("Tentacle marker", OnFloor(Length * (slot + 1) / 3), arena).Add(new TentacleSpawnPos { index = slot });
        }
    }

    private Node Door(ChapterScene scene, Node arena, float z)
    {
        var at = new Vector3(0, FloorAt(z).Y, z);
        PropGates.AddWardPosts(scene.Point("Door posts", at, arena), scene.Landscape.Colors);

        var door = scene.Wall("Door", at, arena);
        door.Active = false;
        PropGates.AddCurtain(door, Palette.Magenta, height: 5.5f);
        door.Add(new SoundPlayer { audioType = AudioType.Effect, ac = Sfx.BarrierUp });
        // A short thump as the doors shut. Both ask for it, and the rig drops the second.
        door.Add(new CameraShakeSet
        {
            cameraShakeType = CameraShakeType.VerticalShark,
            shakeNowStrength = 0.12f,
            nowAttenuation = 0.5f,
            nowMinStrehgth = 0.03f,
            durtion = 0.04f,
        });
        scene.Volume("Rebound", at, length: 1.3f, ChapterScene.WallHeight, door).Add<BoundTrg>();
        return door;
    }

    private EnemyCreat.Wave Spawned(ChapterScene scene, Node arena, Wave wave) => new()
    {
        creatDelayTm = wave.Delay ?? EnemyCreat.Forever,
        Enemys = [.. wave.Arrivals.Select((one, place) => Entry(scene, arena, one, place))],
        BossEnemys = wave.Leader is { } boss ? [BossEntry(scene, arena, boss)] : [],
    };

    private EnemyClass Entry(ChapterScene scene, Node arena, Arrival arrival, int place)
    {
        var entry = arrival.ToEntry(scene.EnemyLevels);
        entry.IsLeft = arrival.FromLeft ?? place % 2 == 1;
        entry.CreatPositionOfView = Distances[place / 2 % Distances.Length];
        entry.spawnPointType = SpawnPointType.WithPlayer;

        // Beside the hero could be inside a step, or right on top of the ship.
        var inset = DoorMargin + place / 2 % 2;
        var fixedPlace = arrival.At ?? (IsEscort || Floors.Length > 1 ? entry.IsLeft ? inset : Length - inset : null);
        if (fixedPlace is { } offset)
            (entry.spawnPointType, entry.CreatPos) = (SpawnPointType.SpawnPoint, scene.Point("Spawn point", OnFloor(offset), arena));

        arrival.Tune?.Invoke(entry);
        return entry;
    }

    private EnemyCreat.BossClass BossEntry(ChapterScene scene, Node arena, Arrival boss) => new()
    {
        Obj = boss.Foe.Template,
        isCreatWithPlayerPos = boss.At is null && Floors.Length == 1,
        CreatPos = scene.Point("Boss point", OnFloor(boss.At ?? Length / 2), arena),
        IsLeft = boss.FromLeft ?? false,
        CreatPositionOfView = BossDistanceInViews,
        enemyLevel = scene.EnemyLevels,
        enemyBuffLevel = scene.EnemyLevels,
        enemyCome = boss.Entrance,
        firstWaveDelay = 14,
        waveDelay = 16,
    };

    // They appear as the doors shut, so they stand at the far end, out of sight.
    private SceneEnemyCreat.EnemyProperty Placed(ChapterScene scene, Node arena, Arrival arrival, int place)
    {
        var node = arrival.Foe.Template.Create(arena);
        node.Active = false;
        node.Position = OnFloor(arrival.At ?? Length - DoorMargin - 2 - place * WaitingSpacing);
        node.Angles = new Vector3(0, 180, 0);
        return new()
        {
            enemy = node.Get<Enemy>()!,
            enemyLevel = scene.EnemyLevels,
            enemyBufflevel = scene.EnemyLevels,
            idleType = (IdleType)(place % 4),
            isElite = arrival.IsElite,
            isKeyEnemy = arrival.IsKey,
        };
    }

    /// <summary>The floor so far from the left door, kept clear of steps.</summary>
    private Vector3 OnFloor(float offset)
    {
        const float StepClearance = 1.5f;
        var floor = FloorAt(FromZ + offset);
        return new Vector3(0, floor.Y, Math.Min(Math.Max(FromZ + offset, floor.FromZ + StepClearance), floor.ToZ - StepClearance));
    }

    private FloorSpan FloorAt(float z) => Floors.FirstOrDefault(floor => z < floor.ToZ, Floors[^1]);
}
