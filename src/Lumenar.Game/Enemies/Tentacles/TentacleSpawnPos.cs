namespace Lumenar.Game.Enemies.Tentacles;

/// <summary>Marks one of the two places in a level where Thornbloom's striking tentacles rise.</summary>
public sealed class TentacleSpawnPos : Component
{
    /// <summary>The marker's slot, 0 or 1.</summary>
    public int index;

    public Node myTF => Node;

    protected override void OnCreated() => LevelManger.Instance.AddTentacleSpawnPos(this);
}
