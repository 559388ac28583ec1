namespace Lumenar.Game.Enemies.Patterns;

/// <summary>Fires one shot that keeps its height and is turned toward the target, whichever way the attacker faces.</summary>
public sealed class TrackBullet : AttackSpawner
{
    public Template spawnObj = null!;

    public override void SubInit()
    {
        // The shot faces its way from the moment it is switched on, so that what it carries starts out along its flight.
        var level = target.Exists() ? (target.Position - Position).WithY(0) : Vector3.Zero;
        var facing = level.LengthSquared() > 0 ? Maths.LookRotation(level) : Rotation;
        var shot = ResourcePool.Instance.Spawn(spawnObj, Position, facing);
        shot.Active = true;
        Bind(shot);
        Node.Active = false;
    }
}
