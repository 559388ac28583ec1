namespace Lumenar.Game.Enemies.Racing;

/// <summary>Stands by the road, faces the hero and fires at a steady rate.</summary>
public abstract class RacingTurret : RacingEnemy
{
    /// <summary>Seconds between shots.</summary>
    public float shootCD;
    public Template bullet = null!;
    /// <summary>The muzzle.</summary>
    public Node bulletPoint = null!;

    public float shootTm;

    public override void InitData()
    {
        isBorned = true;
        shootTm = 0;
    }

    public override void SubUpdate()
    {
        TurnToTargetSide();
        if (Time.Now <= shootTm)
            return;

        shootTm = Time.Now + shootCD;
        Launch(ResourcePool.Instance.Spawn(bullet, bulletPoint.Position, Rotation));
    }

    public override bool GetIsCanReceive(AttackParam attackParam) => true;

    public override void SetRealHurt(AttackParam attackParam)
    {
        base.SetRealHurt(attackParam);
        if (curHp <= 0)
            Node.Active = false;
    }

    protected abstract void Launch(Node shot);
}

/// <summary>A turret that fires bullets.</summary>
public class PaoTai : RacingTurret
{
    public override void SubUpdate()
    {
        base.SubUpdate();
        DieIfLeftBehind();
    }

    protected override void Launch(Node shot) => shot.Get<PaoTaiBullet>()?.SetInit(this, target);
}

/// <summary>A turret that fires attack volumes. It stays when the camera has passed.</summary>
public class Fort : RacingTurret
{
    public AnimaPoint animaPoint = new();
    public SpecialAttack specialAttack = new();

    protected override void Launch(Node shot) => shot.Get<RoleSpawn>()?.SetInit(this, target, animaPoint, specialAttack);
}
