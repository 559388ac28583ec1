/*
 * Pushes the enemy against its facing, lets it slide during the first 15% of the clip and calls
 * AfterDefense once the clip has ended.
 */
namespace Lumenar.Game.Behaviours.Reactions;

/// <summary>Blocks a hit and is pushed back a little.</summary>
public class DefenseNormalEnemy : EnemyBehaviour
{
    protected Vector3 force;

    private const float PushSpeed = 20;
    private const float SlideEnd = 0.15f;

    /// <summary>
    /// Set by a wall contact during the slide. It ends the slide for the rest of this block, even
    /// if the contact is lost before SlideEnd.
    /// </summary>
    private bool isMoveOnce;

    public override Enemy.StateType ServedState => Enemy.StateType.Defense;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        isMoveOnce = false;
        // Right is +Z, so an enemy that looks right gets -20 and slides backwards.
        force = new Vector3(0, 0, target.IsLookRight ? -PushSpeed : PushSpeed);
        target.AddForce(force);
        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime <= SlideEnd && !isMoveOnce)
        {
            if (target.isCollideWall)
                isMoveOnce = true;
            else
                target.DoForceMove();
        }
        else if (HasEnded(state))
        {
            AfterDefense(machine, state);
        }
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }

    protected virtual void AfterDefense(AnimationMachine machine, StateInfo state) => target.DieOrSetBack();
}
