/*
 * Holds a frightened enemy in place, facing the target, and sends it to Escape when the target
 * comes within fearR. Act only watches isFear; clearing it is left to other code.
 */
namespace Lumenar.Game.Behaviours.Moods;

/// <summary>Cowers facing the target and flees when it comes close.</summary>
public class FearNormalEnemy : EnemyBehaviour
{
    /// <summary>Distance at which the enemy flees.</summary>
    public float fearR = 3;

    public override Enemy.StateType ServedState => Enemy.StateType.Fear;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        // Coming back from Escape must not restart the fear: begun at 20 with a fearTm of 5 it
        // ends at 25, even if the enemy returns at 23.
        if (!target.isFear)
        {
            target.isFear = true;
            target.fearEndTm = Time.Now + target.fearTm;
        }

        target.LookTarget();
        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!target.isFear)
            AfterFear(machine, state);
        else if (target.GapToTarget <= fearR)
            target.ChangeState(Enemy.StateType.Escape);
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }

    protected virtual void AfterFear(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.Move);
}
