/*
 * Counts down a brief pause and then calls AfterIdle, but holds everything while the enemy is
 * frozen.
 */
namespace Lumenar.Game.Behaviours.Movement;

/// <summary>A short pause, and the pose of a frozen enemy.</summary>
public class Idle : EnemyBehaviour
{
    protected float idleCd = 1;

    private const float PauseSeconds = 0.3f;

    public override Enemy.StateType ServedState => Enemy.StateType.Idle;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        // Set before StateEnter, so an override there can change the length of the pause.
        idleCd = PauseSeconds;
        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        // Tested before health and countdown, so a freeze suspends the pause and delays the switch
        // to Dead.
        if (target.IsFrozen)
        {
            target.DoForceMove();
            return;
        }

        if (target.curHp <= 0)
        {
            target.ChangeState(Enemy.StateType.Dead);
            return;
        }

        idleCd -= Time.Delta;
        // With frames of 0.125 s the count goes 0.3, 0.175, 0.05, -0.075, and the third frame ends
        // the pause.
        if (idleCd <= 0)
            AfterIdle(machine, state);
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }

    protected virtual void AfterIdle(AnimationMachine machine, StateInfo state) =>
        target.ChangeState(target.isIgnoreCd ? Enemy.StateType.MoveToAttack : Enemy.StateType.Move);
}
