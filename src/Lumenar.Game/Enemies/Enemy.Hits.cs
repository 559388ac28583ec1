namespace Lumenar.Game.Enemies;

// The hit pipeline. Its order is fixed; a kind changes single decisions by overriding the hooks.
public partial class Enemy
{
    /// <summary>The current hit is blocked.</summary>
    public bool isDefense;

    /// <summary>The damage of the current hit, as shown.</summary>
    public int hurtNum;

    /// <summary>The last hit asks for a bounce off the screen's edge.</summary>
    public bool isBoundced;

    private const float PercentHitOnBoss = 0.2f;
    private const float PercentHitOnElite = 0.3f;
    private const float PercentHitOnOthers = 2;

    public sealed override void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack)
    {
        if (GetIsHurtSpecial(attackParam))
        {
            HurtSpecial(attackParam);
            return;
        }

        if (!GetIsCanReceive(attackParam))
            return;

        HurtToChangeTarget();
        if (!AttackToSet(attackParam))
            return;

        SetKilledByFatal(attackParam);
        SetHurtEffect(attackParam);
        GetDefense(attackParam);
        SetRealHurt(attackParam);
        SetHurtNum(attackParam.isCrit, hurtNum);

        // Turrets and exploding spiders leave the level on the spot when their health is gone.
        if (!Node.Active || !GetIsCanShowHurt(attackParam))
            return;

        HpReduceToSet(attackParam);
        if (Node.Active)
            React(attackParam);
    }

    /// <summary>Whether <see cref="HurtSpecial"/> replaces the whole pipeline for this hit.</summary>
    public virtual bool GetIsHurtSpecial(AttackParam attackParam) => false;

    public virtual void HurtSpecial(AttackParam attackParam)
    {
    }

    public virtual bool GetIsCanReceive(AttackParam attackParam) =>
        isBorned && !isDead && curStateType != StateType.Defense && !isGuiding && (!isNoHp || Time.Now <= deadTm);

    /// <summary>A last chance to avoid an accepted hit. Returns whether the hit goes on.</summary>
    public virtual bool AttackToSet(AttackParam attackParam) => true;

    /// <summary>Rolls the block. A blocked hit costs its full damage and only changes the reaction.</summary>
    public virtual void GetDefense(AttackParam attackParam)
    {
        var isHelpless = curStateType == StateType.Controlled || !isGround || IsFrozen || IsDizzy;
        var isUnblockable = attackParam.isPercentDamage || attackParam.isSkill || Battlefield.HeroIsIn(PlayerStateType.FatalSkill);
        isDefense = !isHelpless && !isUnblockable && Rng.Value < defenseRate;
    }

    public virtual void SetRealHurt(AttackParam attackParam)
    {
        attackParam.damage = GetDamageValue(attackParam);
        LoseHealth(attackParam.damage);
    }

    protected void LoseHealth(float damage)
    {
        hurtNum = (int)damage;
        curHp -= hurtNum;
        if (curHp > 0 || isNoHp)
            return;

        deadTm = Time.Now + deadStayTm;
        isNoHp = true;
        LevelManger.Instance.SetEnemyComboNum(enemyType);
    }

    public float GetDamageValue(AttackParam attackParam)
    {
        if (!attackParam.isPercentDamage)
            return attackParam.damage;

        if (IsBoss)
            return HP * PercentHitOnBoss;

        return HP * (isElite || isSuperElite ? PercentHitOnElite : PercentHitOnOthers);
    }

    /// <summary>Whether anything follows the damage and its number.</summary>
    public virtual bool GetIsCanShowHurt(AttackParam attackParam) => true;

    /// <summary>A kind's answer to lost health.</summary>
    public virtual void HpReduceToSet(AttackParam attackParam)
    {
    }

    public virtual bool GetIsCanFlash(int hurtNum) => hurtNum > 0 && !IsFrozen && !isDefense;

    public virtual bool GetIsCanShowBloodAndAnimation() => !isAdsorptionState;

    public virtual void SetBoundce(AttackParam attackParam) => isBoundced = attackParam.isbounded;

    public virtual bool GetIsCanSetHurtAnimation(AttackParam attackParam)
    {
        var keepsActing = (isElite || isSuperElite) && curStateType is StateType.Attack or StateType.Skill or StateType.WakeUp;
        return !keepsActing || isKilledByFatal || curHp <= 0;
    }

    public virtual void SetDefenseAnimation()
    {
        ShowBlockTip();
        ChangeState(StateType.Defense);
    }

    /// <summary>Picks <see cref="RoleBase.CurHurtType"/>; a juggled enemy stays in its airborne clip.</summary>
    public virtual void GetHurtAnimation(AttackParam attackParam)
    {
        var isJuggled = curStateType == StateType.Hurt && !isGround && attackParam.hurtType is HurtType.NormalHurt or HurtType.FlyHurt;
        CurHurtType = isJuggled ? HurtType.InFlyHurt : attackParam.hurtType;
    }

    public virtual void SetHurtAnimation(AttackParam attackParam)
    {
        AddForce(attackParam.force);
        ChangeState(StateType.Hurt);
    }

    /// <summary>Sends the enemy a harmless hit, so that it reacts to having been finished or let go.</summary>
    public void Flinch() => ReceiveAttack(new AttackParam { hurtType = HurtType.NormalHurt });

    private void React(AttackParam hit)
    {
        setDebuff(hit);
        if (GetIsCanFlash(hurtNum))
            Flash();

        if (!GetIsCanShowBloodAndAnimation())
            return;

        ShowBlood();
        if (isSetDizziness || IceHurt(hit))
            return;

        SetBoundce(hit);
        if (!GetIsCanSetHurtAnimation(hit))
            return;

        if (isDefense)
        {
            SetDefenseAnimation();
            return;
        }

        GetHurtAnimation(hit);
        RemoveDizziness();
        if (CurHurtType != HurtType.None && !IsDizzy)
            SetHurtAnimation(hit);
    }

    private void HurtToChangeTarget()
    {
        if (Player.Instance.Exists() && target != Player.Instance)
            SetTarget(Player.Instance);
    }

    private void SetKilledByFatal(AttackParam hit) => isKilledByFatal |= hit.isPercentDamage;

    /// <summary>A frozen enemy only slides. Returns whether it is frozen.</summary>
    private bool IceHurt(AttackParam hit)
    {
        if (IsFrozen)
            AddForce(hit.force);

        return IsFrozen;
    }

    private void RemoveDizziness()
    {
        if (IsDizzy && CurHurtType is HurtType.FlyHurt or HurtType.RotHurt)
            CancelDizziness();
    }
}
