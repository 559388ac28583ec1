namespace Lumenar.Game.Enemies.Patterns;

/// <summary>Fires a timed pattern of bullet waves.</summary>
public sealed class SpawnBullet : AttackSpawner
{
    public Template SpawnObjs = null!;
    public Spawn[] _Spawns = [];

    // Half-widths of the random scatter.
    public float SpawnRadiusX;
    public float SpawnRadiusY;
    public float SpawnRadiusZ;

    /// <summary>Seconds for which the spawner stays on and cannot be restarted.</summary>
    public float IntervalTm;

    /// <summary>Make fresh bullets instead of pooled ones, for trying a pattern out.</summary>
    public bool isTest;

    private float curIntervalTm;
    private float CurWaveInterval;
    private int CurSpawnI;
    private int CurSpawnWaveI;

    public override void SubInit()
    {
        if (curIntervalTm > 0)
            return;

        curIntervalTm = IntervalTm;
        CurWaveInterval = 0;
        CurSpawnI = 0;
        CurSpawnWaveI = 0;
    }

    protected override void OnUpdate()
    {
        curIntervalTm = MathF.Max(0, curIntervalTm - Time.Delta);
        CurWaveInterval -= Time.Delta;
        if (CurWaveInterval > 0)
            return;

        if (CurSpawnI < _Spawns.Length)
            FireWave(_Spawns[CurSpawnI]);
        else if (curIntervalTm <= 0)
            Node.Active = false;
    }

    private static float Scatter(float radius) => radius > 0 ? Rng.Range(-radius, radius) : 0;

    private void FireWave(Spawn entry)
    {
        for (var i = 0; i < entry.SpawnNum; i++)
            FireBullet(entry);

        CurWaveInterval = entry.WaveInterval;
        CurSpawnWaveI++;
        if (CurSpawnWaveI < entry.WaveNum)
            return;

        CurSpawnI++;
        CurSpawnWaveI = 0;
    }

    private void FireBullet(Spawn entry)
    {
        var scatter = new Vector3(Scatter(SpawnRadiusX), Scatter(SpawnRadiusY), Scatter(SpawnRadiusZ));
        var point = Position + entry.addPositionV3 + scatter + Node.Forward * entry.AddPointForward;
        var rotation = Rotation * Maths.Euler(entry.AddRotateV3);
        var bullet = isTest ? SpawnObjs.Create(point, rotation) : ResourcePool.Instance.Spawn(SpawnObjs, point, rotation);
        bullet.Active = true;
        Bind(bullet);
        if (entry.LocalScaleV3 != Vector3.Zero)
            bullet.LocalScale = entry.LocalScaleV3;
    }

    /// <summary>One entry of the pattern: a number of like waves.</summary>
    public sealed class Spawn
    {
        public int WaveNum;

        /// <summary>Seconds after each wave.</summary>
        public float WaveInterval;

        /// <summary>Bullets in each wave.</summary>
        public int SpawnNum;

        /// <summary>Degrees added to the spawner's rotation.</summary>
        public Vector3 AddRotateV3;

        /// <summary>Offset along the spawner's facing.</summary>
        public float AddPointForward;

        /// <summary>Offset in world axes.</summary>
        public Vector3 addPositionV3;

        /// <summary>The bullets' scale; zero keeps their own.</summary>
        public Vector3 LocalScaleV3;
    }
}
