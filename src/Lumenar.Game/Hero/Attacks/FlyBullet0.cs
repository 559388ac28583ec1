/*
 * Flies a bullet forward, faster with each update, until it meets something, leaves the view or
 * outlives its time. Enabling it sets the deadline and starting speed and loads a pet's figures;
 * each update then casts a ray ahead before moving. A touched node that is tagged as an enemy
 * receives a hit made from the bullet's own attack figures and the shared damage point. Every
 * ending hands the node to the pool, so the deadline and speed are set afresh on enabling.
 */
namespace Lumenar.Game.Hero.Attacks;

/// <summary>A straight, accelerating bullet that hurts the first enemy it meets. An enemy's bullet is harmless.</summary>
public sealed class FlyBullet0 : RoleSpawn
{
    public SelfType selfType;
    [VisibilityWithEnum(nameof(selfType), true, (int)SelfType.Pet)]
    public PetType petType;
    public float moveSpeed;
    public float acceleration;
    public Template? DeadEffect;
    public bool isAutoDestroy;

    /// <summary>Seconds of life.</summary>
    public float autoDestroyDelayTime;
    public int curAttack;
    public Vector3 DestroyV3;

    /// <summary>A pet's bullet takes these three from the pet table instead.</summary>
    public float AttackBase;
    public float CritRate;
    public float CritDamage;

    public Node myTF = null!;
    /// <summary>
    /// A moment on the clock of Time.Now, not a remainder that counts down.
    /// </summary>
    public float curAutoDestroyDelayTime;
    public float curMoveSpeed;
    public int curLayMask;
    public RayHit Hit;
    public Node? HitTF;

    /// <summary>Whose bullet this is.</summary>
    public enum SelfType { Player, Enemy, Pet }

    protected override void OnCreated()
    {
        myTF = Node;
        // Chosen once, so changing selfType later does not redirect the bullet. An enemy's bullet
        // looks for the player's layer and ends on whatever it meets there.
        curLayMask = selfType == SelfType.Enemy ? ConstData.PlayerLayerMask : ConstData.EnemyLayerMask;
    }

    protected override void OnEnabled()
    {
        curAutoDestroyDelayTime = Time.Now + autoDestroyDelayTime;
        curMoveSpeed = moveSpeed;
        if (selfType != SelfType.Pet)
            return;

        var pet = HeroHits.PetStats(petType);
        (AttackBase, CritRate, CritDamage) = (pet.atk, pet.critRate, pet.critDamage);
    }

    protected override void OnUpdate()
    {
        // True keeps the bullet flying; without a camera manager it is false, and the bullet ends
        // at its first update.
        var isInView = CameraManager.Instance.Exists() && CameraManager.Instance.CheckIsOutOfCamera(myTF);
        if (curAutoDestroyDelayTime <= Time.Now || !isInView)
        {
            Pool.SetRecycleOrDestroy(Node);
            return;
        }

        // The ray covers the whole coming step, so that no thin target is skipped.
        var step = curMoveSpeed * Time.Delta;
        if (Collisions.Ray(Position, Node.Forward, out Hit, step, curLayMask))
        {
            HitTF = Hit.Node;
            if (HitTF.TaggedEnemy() is { } enemy)
                AttackEnemy(enemy);

            Pool.SetRecycleOrDestroy(Node);
            return;
        }

        Node.Position += Node.Forward * step;
        curMoveSpeed += acceleration * Time.Delta;
    }

    public void AttackEnemy(Enemy enemy)
    {
        // Read at impact from the point shared with the spawner, so a change made there in
        // mid-flight counts.
        var damage = GetDamage(damagePoint.AttackArgument, damagePoint.Value);
        // The push follows the hero's facing at impact, not the bullet's flight.
        var hit = HeroHits.Build(damagePoint, damagePoint.ForceAlong(HeroHits.Facing), damage, isCrit: false);
        hit.attackbuff = HitRolls.Debuff(damagePoint.attackbuff, damagePoint.attackBuffRate);
        enemy.ReceiveAttack(hit);
    }

    /// <summary>The damage after the bullet's own critical roll.</summary>
    public float GetDamage(float AttackArgument, float Value)
    {
        var isCritical = HitRolls.Critical(CritRate);
        // Attack 100, argument 1.5 and value 10 give 160; a critical hit with CritDamage 0.5 adds
        // half again, making 240.
        var damage = HitRolls.Damage(AttackBase, AttackArgument, Value, isCritical, CritDamage);
        if (isCritical)
            DebugUtil.Info($"Critical bullet: {damage}", true);

        return damage;
    }
}
