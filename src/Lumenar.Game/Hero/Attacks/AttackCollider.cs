namespace Lumenar.Game.Hero.Attacks;

/// <summary>A trigger volume of the hero or the pet that hits enemies as they enter it, or at intervals while they stay.</summary>
public sealed class AttackCollider : Component
{
    /// <summary>Damage comes from the pet's table row instead of the hero.</summary>
    public bool BePetAttack;
    public PetType petType;

    /// <summary>The volume appears at <see cref="disPosition"/> from the hero, z along its facing.</summary>
    public bool bePositionOnPlayer;
    public Vector3 disPosition;

    /// <summary>The volume lives until <see cref="StillAnimaTime"/> of the hero's clip <see cref="aniName"/>.</summary>
    public bool beTimeOnPlayer;
    public float StillAnimaTime;
    public string aniName = "";

    /// <summary>Seconds of life otherwise.</summary>
    public float StillSecondTime;

    /// <summary><see cref="SetCollider"/> may replace the debuff and the damage point.</summary>
    public bool beAttackOnPlayer;
    public float attackBuffRate;
    public AttackBuff attackBuff;
    public AnimaPoint damagePoint = new();

    /// <summary>The damage numbers are the first pair of the skill in slot <see cref="CurSkillId"/>.</summary>
    public bool BeSkill;
    public int CurSkillId;

    /// <summary>One hit per interval, shared among all enemies inside.</summary>
    public bool BeStillAttack;
    public float StillAttackIntervalTime;
    public Node? targetObj;

    public float AttackBase;
    public float CritRate;
    public float CritDamage;
    public float curTime;
    public float curAttackTime;
    public bool beSetActive;
    public bool beAttackControl;

    protected override void OnEnabled()
    {
        curTime = 0;
        if (bePositionOnPlayer)
            Node.Position = Player.Instance.Position + disPosition.WithZ(disPosition.Z * HeroHits.Facing.Z);

        curAttackTime = Time.Now - StillAttackIntervalTime;
        beSetActive = false;
        beAttackControl = true;
    }

    protected override void OnStart()
    {
        if (BeSkill)
            SkillNumbers.Read(damagePoint, CurSkillId, 0);
        if (!BePetAttack)
            return;

        var pet = HeroHits.PetStats(petType);
        (AttackBase, CritRate, CritDamage) = (pet.atk, pet.critRate, pet.critDamage);
    }

    protected override void OnUpdate()
    {
        if (!beTimeOnPlayer)
            curTime += Time.Delta;
        if (!IsLifeOver())
            return;

        if (beSetActive)
            Node.Active = false;

        beAttackControl = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (beAttackControl && !BeStillAttack && other.Node.TaggedEnemy() is { } enemy)
            Strike(enemy);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var isDue = Time.Now > curAttackTime + StillAttackIntervalTime;
        if (!beAttackControl || !BeStillAttack || !isDue || other.Node.TaggedEnemy() is not { } enemy)
            return;

        curAttackTime = Time.Now;
        Strike(enemy);
    }

    /// <summary>Switches the volume on for one life, after which it switches itself off.</summary>
    public void SetCollider(string aniName, AttackBuff _attackbuff, AnimaPoint _damagePoint)
    {
        Node.Active = true;
        this.aniName = aniName;
        if (beAttackOnPlayer)
        {
            attackBuff = _attackbuff;
            damagePoint = _damagePoint;
        }

        beSetActive = true;
    }

    public float GetDamage(float AttackArgument, float Value, bool isCrtical) =>
        HitRolls.Damage(AttackBase, AttackArgument, Value, isCrtical, CritDamage);

    public bool GetDamageIsCritical() => HitRolls.Critical(CritRate);

    private bool IsLifeOver() => beTimeOnPlayer
        ? !Player.Instance.animaInfo.Is(aniName) || Player.Instance.animaInfo.NormalizedTime > StillAnimaTime
        : curTime > StillSecondTime;

    private void Strike(Enemy enemy)
    {
        var hero = Player.Instance;
        var isCrit = BePetAttack ? GetDamageIsCritical() : hero.GetDamageIsCritical();
        var damage = BePetAttack
            ? GetDamage(damagePoint.AttackArgument, damagePoint.Value, isCrit)
            : hero.GetDamage(damagePoint.AttackArgument, damagePoint.Value, isCrit);
        var hit = HeroHits.Build(damagePoint, HeroHits.KnockBack(damagePoint, enemy.Position), damage, isCrit);
        hit.attackbuff = HitRolls.Debuff(attackBuff, attackBuffRate);
        enemy.ReceiveAttack(hit);
    }
}
