/*
 * Leaves the inherited jump to run while IsTakeOffDue is false; once it is true, StateUpdate holds
 * off until the vertical speed has dropped to TopOfJumpSpeed or below, then calls TakeOff before
 * it changes the state to Fly.
 */
namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>A jump that turns into flight near its top when a take-off is due.</summary>
public abstract class TakeOffJump : JumpNormalEnemy
{
    private const float TopOfJumpSpeed = 1;

    protected abstract bool IsTakeOffDue { get; }

    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        if (!IsTakeOffDue)
            base.StateEnter(machine, state);
    }

    protected override void StateUpdate(AnimationMachine machine, StateInfo state)
    {
        if (!IsTakeOffDue)
        {
            base.StateUpdate(machine, state);
        }
        else if (target.curSpeedY <= TopOfJumpSpeed)
        {
            TakeOff();
            target.ChangeState(Enemy.StateType.Fly);
        }
    }

    protected abstract void TakeOff();
}
