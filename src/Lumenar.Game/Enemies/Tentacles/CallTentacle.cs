namespace Lumenar.Game.Enemies.Tentacles;

/// <summary>Switched on by one of Thornbloom's attacks, it raises a striking tentacle at one of the level's markers.</summary>
public sealed class CallTentacle : Component
{
    public Thornbloom thornbloom = null!;
    public Template tentacleObj = null!;

    /// <summary>Which of the level's two markers to use.</summary>
    public int spawnPosIndex;

    public Tentacle? tentacle;

    private const float SearchHeight = 2;

    protected override void OnEnabled()
    {
        var marker = LevelManger.Instance.tentacleSpawnPos[spawnPosIndex];
        if (marker.Exists())
        {
            tentacle = Tentacle.Raise(tentacleObj, marker.Position + Vector3.UnitY * SearchHeight);
            tentacle.AttackCall();
            tentacle.SpawnInit(EnemyClass.Summon(thornbloom.level, thornbloom.buffLevel));
        }
        else
        {
            Log.Error($"The level has no tentacle marker {spawnPosIndex}.");
        }

        Node.Active = false;
    }
}
