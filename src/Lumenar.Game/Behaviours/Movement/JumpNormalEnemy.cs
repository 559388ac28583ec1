/*
 * Starts a leap on entry, carries the enemy forward at jumpSpeedZ each frame and, through
 * StateUpdate, looks for the landing.
 */
namespace Lumenar.Game.Behaviours.Movement;

/// <summary>Leaps forward and chooses the next action on landing.</summary>
public class JumpNormalEnemy : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Jump;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.DoJump();
        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.DoMove(target.jumpSpeedZ);
        StateUpdate(machine, state);
    }

    protected override void Leave(AnimationMachine machine, StateInfo state) => target.jumpEffect.Hide();

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state) => target.jumpEffect.Show();

    protected virtual void StateUpdate(AnimationMachine machine, StateInfo state)
    {
        // Ground contact counts only while falling, since the enemy may still touch the floor just
        // after take-off. The clip's end is the fallback when no landing is seen.
        if ((target.isGround && target.curSpeedY < 0) || HasEnded(state))
            target.ChooseAfterLanding();
    }
}
