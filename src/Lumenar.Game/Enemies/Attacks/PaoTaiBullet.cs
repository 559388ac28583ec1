/*
 * Flies a turret bullet straight along its facing at a speed fixed in Init, until the first body
 * on a hero layer takes the hit and the node is switched off.
 */
namespace Lumenar.Game.Enemies.Attacks;

/// <summary>A racing turret's bullet, which allows for the travelling camera.</summary>
public sealed class PaoTaiBullet : Component
{
    public AnimaPoint damagePoint = new();

    /// <summary>Speed as seen on screen.</summary>
    public float speed;

    public RoleBase spawnParent = null!;
    public RoleBase target = null!;
    public bool isColliderOnce;

    private float flightSpeed;

    public void SetInit(RoleBase parent, RoleBase target)
    {
        spawnParent = parent;
        this.target = target;
        Init();
    }

    public void Init()
    {
        isColliderOnce = false;
        var travel = CameraManager.Instance.flyShootSpeed;
        // With speed 20 and travel 5 this gives 25 when the target lies at greater Z, otherwise
        // 15; it is not worked out again in flight.
        flightSpeed = Position.Z < target.Position.Z ? speed + travel : speed - travel;
    }

    protected override void OnUpdate() => Position += Node.Forward * (flightSpeed * Time.Delta);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isColliderOnce || !spawnParent.Exists() || !Battlefield.IsOnHeroLayer(other))
            return;

        isColliderOnce = true;
        other.Get<RoleBase>()?.ReceiveAttack(new AttackParam(spawnParent, damagePoint));
        Node.Active = false;
    }
}
