/*
 * Tries an attack each frame and a skill only if SetAttack returns false, doing neither while
 * isQteRun, isPlayerDead or isPlayerBite is set.
 */
namespace Lumenar.Game.Behaviours.Movement;

/// <summary>The fighting stance of an enemy that never walks.</summary>
public class MoveIdle : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Move;

    protected override void Enter(AnimationMachine machine, StateInfo state) => target.isBorned = true;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.isQteRun || target.isPlayerDead || target.isPlayerBite)
            return;

        if (!target.SetAttack())
            target.SetSkill();
    }
}
