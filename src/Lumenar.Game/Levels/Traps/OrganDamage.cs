namespace Lumenar.Game.Levels.Traps;

/// <summary>Whom a trap hurts; the hero's side includes the pet.</summary>
public enum AttackTargetType
{
    Player,
    Enemy,
    All,
}

/// <summary>A zone that hurts what stands in it, in bursts with rests between them.</summary>
public sealed class OrganDamage : Component
{
    public AttackTargetType targetType;
    public AnimaPoint animaPoint = new();
    public SpecialAttack? specialAttack;

    /// <summary>Seconds of rest between two open periods.</summary>
    public float openCD = 5;

    /// <summary>Seconds an open period lasts.</summary>
    public float stayTm = 5;

    /// <summary>Seconds between two hits.</summary>
    public float attackCD = 1;

    /// <summary>Seconds from opening to the first hit.</summary>
    public float delayCd = 1;

    public bool isOpen;

    /// <summary>No hit is allowed until the next one falls due.</summary>
    public bool curIsPauseAttack;
    public List<int> attackTargetLayer = [];

    private float openTm;
    private float attackEndTm;
    private float attackTm;
    private float delayTm;

    protected override void OnCreated() => attackTargetLayer = targetType switch
    {
        AttackTargetType.Player => [ConstData.PlayerLayer, ConstData.PetLayer],
        AttackTargetType.Enemy => [ConstData.EnemyLayer],
        _ => [ConstData.EnemyLayer, ConstData.PlayerLayer, ConstData.PetLayer],
    };

    protected override void OnEnabled() => CloseUntil(0);

    protected override void OnUpdate()
    {
        if (!isOpen && Time.Now >= openTm)
        {
            isOpen = true;
            attackEndTm = Time.Now + stayTm;
            delayTm = Time.Now + delayCd;
        }

        if (!isOpen || Time.Now < delayTm)
            return;

        if (Time.Now >= attackTm)
        {
            curIsPauseAttack = false;
            attackTm = Time.Now + attackCD;
        }

        if (Time.Now >= attackEndTm)
            CloseUntil(Time.Now + openCD);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (curIsPauseAttack || !attackTargetLayer.Contains(other.Layer) || other.Get<RoleBase>() is not { } victim)
            return;

        curIsPauseAttack = true;
        AttackToTarget(victim);
    }

    public void AttackToTarget(RoleBase roleBase)
    {
        var isHeroSide = roleBase.roleBaseType is RoleBaseType.Player or RoleBaseType.Pet;
        var debuffRate = isHeroSide ? specialAttack?.specialTypeRate ?? 0 : animaPoint.attackBuffRate;
        var hit = new AttackParam
        {
            isbounded = animaPoint.isBound,
            hurtType = animaPoint.hurtType,
            damage = animaPoint.Value,
            buffLevel = 1,
            isPercentDamage = animaPoint.isPercentDamage,
            percentDamage = animaPoint.percentDamage,
            attackbuff = HitRolls.Debuff(animaPoint.attackbuff, debuffRate),
        };
        roleBase.ReceiveAttack(hit, specialAttack);

        Battlefield.PlayEffect(animaPoint.hitAC);
        CameraManager.Current?.CameraShake(animaPoint);
    }

    // An unused hit is dropped, or it would hurt whoever crosses during the rest.
    private void CloseUntil(float time)
    {
        isOpen = false;
        curIsPauseAttack = true;
        openTm = time;
    }
}
