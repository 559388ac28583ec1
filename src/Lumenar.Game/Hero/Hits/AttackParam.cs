namespace Lumenar.Game.Hero.Hits;

/// <summary>One hit, made fresh for one receiver, who may change it.</summary>
public sealed class AttackParam
{
    public bool isbounded;

    /// <summary>Knock-back: y up, z along the level.</summary>
    public Vector3 force;
    public AttackBuff attackbuff;
    public HurtType hurtType = HurtType.None;
    public bool isCrit;
    public float damage;

    /// <summary>Enemies never block a skill.</summary>
    public bool isSkill;
    public bool isAttackDown;

    /// <summary>At 0 the hero takes no debuff.</summary>
    public int buffLevel;
    public HurtEffectType hurtEffectType;
    public int hurtEffectI;

    /// <summary>An enemy derives the damage from its own full health.</summary>
    public bool isPercentDamage;
    public float percentDamage;

    /// <summary>A harmless touch.</summary>
    public AttackParam() { }

    /// <summary>Rolls a hit from an attacker and one of its damage points.</summary>
    public AttackParam(RoleBase roleBase, AnimaPoint damagePoint)
    {
        // A half turn is not exact in floats, hence the tolerance. A tilted attacker pushes toward +z.
        const float AlongTheLevel = 0.99999f;
        var facesBack = roleBase.curTransform.Forward.Normalized().Z <= -AlongTheLevel;
        force = damagePoint.ForceAlong(facesBack ? -Vector3.UnitZ : Vector3.UnitZ);
        isCrit = roleBase.GetDamageIsCritical();
        damage = roleBase.GetDamage(damagePoint.AttackArgument, damagePoint.Value, isCrit);
        buffLevel = roleBase.buffLevel;
        attackbuff = HitRolls.Debuff(damagePoint.attackbuff, damagePoint.attackBuffRate);
        isbounded = damagePoint.isBound;
        hurtType = damagePoint.hurtType;
        isAttackDown = damagePoint.isAttackRound;
        CopyTraits(damagePoint);
    }

    /// <summary>Takes over the point's skill mark, hit effect and percent damage.</summary>
    public void CopyTraits(AnimaPoint point)
    {
        isSkill = point.isSkill;
        hurtEffectType = point.hurtEffectType;
        hurtEffectI = point.hurtEffectI;
        isPercentDamage = point.isPercentDamage;
        percentDamage = point.percentDamage;
    }

    public void setBound(bool bebound) => isbounded = bebound;

    public void SetForce(Vector3 force) => this.force = force;

    public void setAttackBuff(AttackBuff buff) => attackbuff = buff;

    public void SetHurtType(HurtType type) => hurtType = type;

    public void SetCrit(bool value) => isCrit = value;

    public void SetDamage(float value) => damage = value;

    public void SetIsSkill(bool value) => isSkill = value;

    public void SetIsAttackDown(bool value) => isAttackDown = value;

    public void SetBuffLevel(int value) => buffLevel = value;

    public void SetHurtEffectType(HurtEffectType type) => hurtEffectType = type;

    public void SetHurtEffectI(int hurtI) => hurtEffectI = hurtI;

    public void SetIsPercentDamage(bool value) => isPercentDamage = value;

    public void SetPercentDamage(float value) => percentDamage = value;
}
