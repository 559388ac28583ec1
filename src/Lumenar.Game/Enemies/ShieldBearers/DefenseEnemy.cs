/*
 * Manages a shield bearer's guard, its cooldown and its bond with a commanding RemoteEnemy. While
 * isDefenseState is set, SubUpdate runs down the guard's time, and hits from beyond the shield go
 * to curDefenseLife through GetIsHurtSpecial and HurtSpecial instead of to the bearer. Running out
 * of either ends in OverDefense, which removes the shield, starts the cooldown and frees the
 * commander. Death and disabling take their own paths, so they repeat parts of that cleanup.
 */
namespace Lumenar.Game.Enemies.ShieldBearers;

/// <summary>Plants a shield and fights from behind it, for itself or for a ranged enemy that commands it.</summary>
public class DefenseEnemy : Enemy
{
    /// <summary>Played when the shield is planted.</summary>
    public Sound? showAC;
    /// <summary>Played when the shield breaks.</summary>
    public Sound? hideAC;
    /// <summary>Shown while guarding.</summary>
    public Node? defenseEffect;
    /// <summary>Seconds after a guard before the next command is accepted.</summary>
    public float canSetDefenseCD = 30;
    /// <summary>Least room to the arena limit ahead for a guard.</summary>
    public float setDefenseFromWallDistance = 5;

    public Node? defenseObj;
    public float curDefenseTime;
    public float curDefenseLife;
    public bool isFirstBeAttack = true;
    public bool isBeCommand;
    public float curCanSetDefenseCD;
    /// <summary>
    /// Set by SubUpdate once the cooldown has run out; GetIsCanBeCommand requires it.
    /// </summary>
    public bool isCanSetDefense;
    public RemoteEnemy? remoteEnemy;

    public override void InitData()
    {
        isDefenseState = false;
        isBeCommand = false;
        isFirstBeAttack = true;
        remoteEnemy = null;
        // Zero makes a fresh bearer ready to guard on its first update outside a guard.
        curCanSetDefenseCD = 0;
        isCanSetDefense = false;
        defenseObj = null;
    }

    public override void SubOnDisable()
    {
        // Shattering, falling and leaving the arena all skip the death effects, and the shield is solid.
        HideShield();
        defenseEffect.Hide();
        SetOverCommand();
    }

    public override void HaveToChange() => ChangeState(isDefenseState ? StateType.DefenseState : StateType.Move);

    public override void SubUpdate()
    {
        if (isDefenseState)
        {
            curDefenseTime -= Time.Delta;
            // Expired time alone does not end the guard: the shield must also exist and be active,
            // otherwise the check repeats on the next update.
            if (curDefenseTime <= 0 && defenseObj.Exists() && defenseObj.Active)
            {
                StartBack();
                OverDefense();
            }
        }
        else if (!isCanSetDefense)
        {
            curCanSetDefenseCD -= Time.Delta;
            isCanSetDefense = curCanSetDefenseCD <= 0;
        }
    }

    public override bool GetIsHurtSpecial(AttackParam attackParam) => isDefenseState && curDefenseLife > 0 && JudgeAttackShield();

    public override void HurtSpecial(AttackParam attackParam)
    {
        attackParam.damage = GetDamageValue(attackParam);
        // The shield absorbs the whole hit, and nothing carries over to health here: a hit of 80
        // on 50 remaining life just breaks it.
        curDefenseLife -= attackParam.damage;

        // Fetched before OverDefense, which clears defenseObj, so that the breaking effect can
        // still be played.
        var shield = defenseObj?.Get<Shield>();
        shield?.SetHurtEffect();
        if (curDefenseLife > 0)
            return;

        Battlefield.PlayEffect(hideAC);
        shield?.ShowDestory();
        OverDefense();
        StartBack();
    }

    public override void GetDefense(AttackParam attackParam)
    {
        if (isDefenseState)
            isDefense = false;
        else
            base.GetDefense(attackParam);
    }

    public override void SetRealHurt(AttackParam attackParam)
    {
        base.SetRealHurt(attackParam);
        // Dying on guard ends the state and frees the commander but leaves the shield standing;
        // SetDeadEffect or SubOnDisable removes it.
        if (curHp > 0 || !isDefenseState)
            return;

        isDefenseState = false;
        curCanSetDefenseCD = canSetDefenseCD;
        SetOverCommand();
    }

    /// <summary>
    /// A living bearer is not interrupted during an attack, a skill or getting up, but a killing
    /// blow passes in any state.
    /// </summary>
    public override bool GetIsCanSetHurtAnimation(AttackParam attackParam) =>
        curHp <= 0 || curStateType is not (StateType.Attack or StateType.Skill or StateType.WakeUp);

    public override void SetHurtAnimation(AttackParam attackParam)
    {
        base.SetHurtAnimation(attackParam);
        if (isDefenseState)
            AddForce(Vector3.Zero);
        defenseEffect.Hide();
    }

    public override bool GetIsCanBeCommand() =>
        enemyType == EnemyType.Velkran && isBorned && !isDefenseState && isCanSetDefense && !isBeCommand;

    public override bool GetIsCanBeAdsorption() => !isDefenseState && base.GetIsCanBeAdsorption();

    public override void SetAwayWhenBite(bool isBite)
    {
        // On guard the bite is only recorded, so the bearer holds its position behind the shield.
        if (isDefenseState)
            isPlayerBite = isBite;
        else
            base.SetAwayWhenBite(isBite);
    }

    public override void SetDeadEffect()
    {
        HideShield();
        base.SetDeadEffect();
    }

    /// <summary>Whether the shield stands between the hero and its bearer.</summary>
    public bool JudgeAttackShield()
    {
        if (!defenseObj.Exists())
            return false;

        var shieldZ = defenseObj.Position.Z;
        // The product is negative only when both stand on opposite sides. With the shield at 5 and
        // the bearer at 7, a hero at 0 gives -10 and is blocked; one at 8 gives 6 and is not.
        return (Player.Instance.Position.Z - shieldZ) * (Position.Z - shieldZ) < 0;
    }

    /// <summary>
    /// Index 1 is the limit on the right, 0 the one on the left. With a limit at 20 and the default
    /// of 5, a bearer at 15 may still guard and one at 16 may not.
    /// </summary>
    public bool JudgeCanSetDefense() => MathF.Abs(doorTFs[IsLookRight ? 1 : 0].Position.Z - Position.Z) >= setDefenseFromWallDistance;

    public void OverDefense()
    {
        HideShield();
        isDefenseState = false;
        curCanSetDefenseCD = canSetDefenseCD;
        SetOverCommand();
        curDefenseLife = 0;
        defenseEffect.Hide();
    }

    public void HideShield()
    {
        defenseObj.Hide();
        defenseObj = null;
    }

    /// <summary>
    /// Expects a bearer without a commander: replacing one here would not tell the former that its
    /// bond is over.
    /// </summary>
    public void SetBeCommand(RemoteEnemy commander)
    {
        isBeCommand = true;
        remoteEnemy = commander;
        ChangeState(StateType.FindTarget);
    }

    public void SetOverCommand()
    {
        isBeCommand = false;
        // The commander is told before the reference is dropped, so that it can forget this bearer
        // and begin a new search after its delay.
        if (remoteEnemy.Exists())
            remoteEnemy.SetOverCommond();
        remoteEnemy = null;
    }
}
