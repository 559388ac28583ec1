/*
 * Answers hits, debuffs and crowd effects according to the enemy's place in a stack. An enemy on
 * its own mostly falls through to the base class, while isFormation, index and IsStacking decide
 * for the others. Damage passes through SetRealHurt, which may break the stack up through
 * RemoteEnemyManager; GetIsCanSetHurtAnimation replaces the usual flinch with a stagger of the
 * bottom member.
 */
namespace Lumenar.Game.Enemies.Ranged;

// How a stack member answers hits, broadcasts and the hero's capture skills.
public partial class RemoteEnemy
{
    private const float StackPercentDamage = 0.3f;
    private const int TopSlot = 2;

    /// <summary>Switched on while the bottom member staggers.</summary>
    public NormalSkill? bottomHurtSkill;

    public override bool GetIsCanReceive(AttackParam attackParam)
    {
        // A rider already in IdleAbove shares the immunity of a bottom member that still waits for
        // the stack to be finished.
        var ridesWaitingBottom = curStateType == StateType.IdleAbove && RemoteEnemyManager.mInstance is { bottom.isIdleBottom: true };
        return !IsStacking && !ridesWaitingBottom && base.GetIsCanReceive(attackParam);
    }

    public override void GetDefense(AttackParam attackParam)
    {
        if (isFormation)
            isDefense = false;
        else
            base.GetDefense(attackParam);
    }

    public override void SetRealHurt(AttackParam attackParam)
    {
        if (!isFormation)
        {
            base.SetRealHurt(attackParam);
            return;
        }

        // A percentage hit costs a stack member 30% of HP, whatever damage it carried: with HP
        // 1000 it loses 300.
        if (attackParam.isPercentDamage)
            attackParam.damage = HP * StackPercentDamage;
        LoseHealth(attackParam.damage);
        if (curHp > 0)
            return;

        // Losing the top leaves the two below stacked, so that member is detached alone; a fall
        // lower down breaks up the whole stack. Passing its own index keeps the fallen member from
        // changing to Spread.
        if (index >= TopSlot)
            ReturnPool(index);
        else if (RemoteEnemyManager.mInstance.Exists())
            RemoteEnemyManager.mInstance.OverFormation(index);
    }

    public override void setDebuff(AttackParam attackParam)
    {
        if (!isFormation)
            base.setDebuff(attackParam);
    }

    public override bool GetIsCanSetHurtAnimation(AttackParam attackParam)
    {
        if (!isFormation)
            return base.GetIsCanSetHurtAnimation(attackParam);

        // The bottom staggers here, pushed along Z only, and riders show nothing; false then
        // refuses the ordinary hurt animation for both.
        if (index == 0)
        {
            if (!isIdleBottom)
                AddForce(new Vector3(0, 0, attackParam.force.Z));
            ChangeState(StateType.HurtBottom);
        }

        return false;
    }

    public override void SetHurtAnimation(AttackParam attackParam)
    {
        isGravity = true;
        if (!isIdleBottom)
            AddForce(attackParam.force);
        ChangeState(StateType.Hurt);
    }

    public override void SetEnemyFear()
    {
        if (!isFormation && !IsStacking)
            base.SetEnemyFear();
    }

    public override void SetEnemyProvocative()
    {
        if (!isFormation && !IsStacking)
            base.SetEnemyProvocative();
    }

    public override void SetProvokeWhenDead(bool isDead)
    {
        if (IsRider)
            return;

        isPlayerDead = isDead;
        if (!isDead)
            ResumeWalking();
        else if (!IsStacking)
            base.SetProvokeWhenDead(true);
    }

    public override void SetAwayWhenBite(bool isBite)
    {
        if (IsRider)
            return;

        // The flag is recorded even while stacking, when the base reaction is skipped.
        isPlayerBite = isBite;
        if (!isBite)
            ResumeWalking();
        if (!IsStacking)
            base.SetAwayWhenBite(isBite);
    }

    public override bool GetIsCanBeAdsorption() => !isFormation && !isClimbing && !IsBehindShieldBearer() && base.GetIsCanBeAdsorption();

    public override bool GetIsCanBeGrab() => !IsRider && !IsStacking && base.GetIsCanBeGrab();

    private void ResumeWalking()
    {
        moveMode = IsLookRight ? MoveMode.Right : MoveMode.Left;
        SetGait(Gait.Walk);
    }

    /// <summary>
    /// Behind means on the side the bearer faces away from: with a bearer at Z 10 looking right, a
    /// shooter at 8 is covered and one at 12 is not.
    /// </summary>
    private bool IsBehindShieldBearer() =>
        defenseEnemy.Exists() && (defenseEnemy.IsLookRight ? Position.Z < defenseEnemy.Position.Z : Position.Z > defenseEnemy.Position.Z);
}
