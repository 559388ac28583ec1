/*
 * Drives an attack through the callbacks of EnemyBehaviour. Enter takes the NormalSkill at
 * CurAttack and shows its node, Act sets the clip's pace and calls AfterAttack at its end, and
 * Leave hides the node and restores the speed. Subclasses override AfterAttack to chain attacks or
 * pick another state.
 */
namespace Lumenar.Game.Behaviours.Common;

/// <summary>Plays the enemy's current attack with its attack object shown.</summary>
public class AttackNormalEnemy : EnemyBehaviour
{
    protected NormalSkill attack = null!;

    public override Enemy.StateType ServedState => Enemy.StateType.Attack;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        attack = target.attacks[target.CurAttack];
        attack.Node.Active = true;
        target.TakeAim();
        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        FlyShootMove(machine, state);
        // A chained attack keeps the state at Attack while the model may still play the old clip.
        // When AttackVexor goes from 0 to 2, the ended clip 0 would otherwise finish attack 2 at
        // once.
        if (!state.Is(EnemyClips.Attack(target.CurAttack)))
            return;

        machine.Speed = attack.SkillAnimSpeed.At(state.NormalizedTime);
        if (!HasEnded(state))
            return;

        machine.Speed = 1;
        target.curSkillCD += Enemy.PauseBetweenMoves;
        AfterAttack();
    }

    protected override void Leave(AnimationMachine machine, StateInfo state)
    {
        attack?.Node.Hide();
        target.RestoreAnimationSpeed();
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }

    /// <summary>Runs first in every frame of the attack, so that a racing enemy can keep pace.</summary>
    protected virtual void FlyShootMove(AnimationMachine machine, StateInfo state)
    {
    }

    protected virtual void AfterAttack()
    {
        if (target.isIgnoreCd)
        {
            if (target.AngleTo(target.target) > 90)
                target.LookTarget();

            target.ChoseNextAttack();
            target.curAttackCD = 0;
            target.ChangeState(Enemy.StateType.MoveToAttack);
        }
        else if (target.GapToTarget < target.mutexDistance)
        {
            target.StartBack();
        }
        else
        {
            target.SetBack();
        }
    }
}
