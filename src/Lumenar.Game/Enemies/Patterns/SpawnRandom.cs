namespace Lumenar.Game.Enemies.Patterns;

/// <summary>Strikes at some of its points, drawn at random. The warnings end by their own timers.</summary>
public sealed class SpawnRandom : WarnedStrike
{
    public Node[] spawnPoints = [];

    /// <summary>How many of the points are struck.</summary>
    public int length;

    private readonly List<Vector3> spawnPos = [];

    protected override void Warn()
    {
        spawnPos.Clear();
        var candidates = spawnPoints.ToList();
        while (spawnPos.Count < length && candidates.Count > 0)
        {
            var drawn = Rng.Range(0, candidates.Count);
            spawnPos.Add(candidates[drawn].Position);
            candidates.RemoveAt(drawn);
        }

        foreach (var point in spawnPos)
            Battlefield.Spawn(effectPrefab, point);
    }

    protected override void Strike()
    {
        foreach (var point in spawnPos)
            Bind(Battlefield.Spawn(attackPrefab, point));
    }
}
