/*
 * Places the enemy on its lane at once, then runs it at runSpeed until IsOnScreen holds and
 * Provoke takes over.
 */
namespace Lumenar.Game.Behaviours.Entrances;

/// <summary>Runs in from off screen and taunts as soon as it is seen.</summary>
public class ComeProvokeNormalEnemy : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.ComeProvoke;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.Position = target.Position.WithX(target.trackX);
        target.LookTarget();
        // X already equals trackX, so both flags can be set without passing through MoveToTrack.
        target.isBorned = true;
        target.isOnTrack = true;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.IsOnScreen())
            target.ChangeState(Enemy.StateType.Provoke);
        else
            target.MoveAt(target.runSpeed);
    }
}
