/*
 * Chooses between the post, the guard and the ordinary end of a hurt, once the bearer is on the
 * ground.
 */
namespace Lumenar.Game.Behaviours.ShieldBearers;

/// <summary>A hurt that ends in a guard the first time, and whenever one is up.</summary>
public class HurtDefenseEnemy : HurtNormalEnemy
{
    private DefenseEnemy Bearer => (DefenseEnemy)target;

    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        // The base turns the enemy to its target, so behind a raised shield it keeps its facing.
        if (!target.isDefenseState)
            base.StateEnter(machine, state);
    }

    protected override void AfterHurt(AnimationMachine machine, StateInfo state)
    {
        if (!target.isGround)
            return;

        var isAlive = target.curHp > 0;
        var mayGuard = (Bearer.isFirstBeAttack || target.isDefenseState) && Bearer.JudgeCanSetDefense();
        // A commanded bearer returns to its post even when it may not guard, provided the hurt did
        // not knock it down.
        if (isAlive && Bearer.isBeCommand && (mayGuard || !IsKnockedDown))
        {
            target.ChangeState(Enemy.StateType.FindTarget);
        }
        else if (isAlive && mayGuard)
        {
            Bearer.isFirstBeAttack = false;
            target.ChangeState(Enemy.StateType.DefenseState);
        }
        else
        {
            base.AfterHurt(machine, state);
        }
    }
}
