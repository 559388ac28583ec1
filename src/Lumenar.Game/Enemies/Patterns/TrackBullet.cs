namespace Lumenar.Game.Enemies.Patterns;

/// <summary>Fires one level shot toward the target.</summary>
public sealed class TrackBullet : AttackSpawner
{
    public Template spawnObj = null!;

    public override void SubInit()
    {
        var shot = Battlefield.Spawn(spawnObj, Position);
        if (target.Exists())
            shot.LookAt(target.Position.WithY(Position.Y));

        Bind(shot);
        Node.Active = false;
    }
}
