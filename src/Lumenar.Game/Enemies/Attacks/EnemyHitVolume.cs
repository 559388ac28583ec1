namespace Lumenar.Game.Enemies.Attacks;

/// <summary>An enemy's attack object that acts on the first body it touches after each binding.</summary>
public abstract class EnemyHitVolume : RoleSpawn
{
    public bool isColliderOnce;

    public override void SubInit() => isColliderOnce = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isColliderOnce || !spawnParent.Exists() || !Counts(other))
            return;

        isColliderOnce = true;
        Hit(other);
    }

    protected virtual bool Counts(Collider body) => Battlefield.IsOnHeroLayer(body);

    protected abstract void Hit(Collider body);
}
