namespace Lumenar.Game.Enemies.Attacks;

/// <summary>A bullet that flies straight.</summary>
public sealed class EnemyBullet : EnemyHitVolume
{
    public float speed;

    /// <summary>Keep the spawn rotation instead of aiming at the target.</summary>
    public bool isHorizontal;

    /// <summary>Fly on after the hit.</summary>
    public bool isStay;

    public override void SubInit()
    {
        base.SubInit();
        if (!isHorizontal && target.Exists())
            Node.LookAt(target.Position + target.characterControllerCenter);
    }

    protected override void OnUpdate() => Position += Node.Forward * (speed * Time.Delta);

    protected override void Hit(Collider body)
    {
        body.Get<RoleBase>()?.ReceiveAttack(new AttackParam(spawnParent, damagePoint), specialAttack);
        if (!isStay)
            Node.Active = false;
    }
}
