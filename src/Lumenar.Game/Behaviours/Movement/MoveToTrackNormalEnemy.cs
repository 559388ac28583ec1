/*
 * Sends the enemy sideways along X to its lane for a time fixed on entry. Enter turns it toward
 * trackX and works out the duration; Act spends that time through MoveToTrack, which then clears
 * the flag, settles the enemy and calls AfterMove. Subclasses can add to the start through
 * StateEnter and choose the next state through AfterMove.
 */
namespace Lumenar.Game.Behaviours.Movement;

/// <summary>Crosses to the enemy's lane. The walk is timed, not measured, so nothing in the way can stall it.</summary>
public class MoveToTrackNormalEnemy : EnemyBehaviour
{
    protected float totalTm;
    protected float costTm;

    public override Enemy.StateType ServedState => Enemy.StateType.MoveToTrack;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isMoveToTrack = true;
        var offset = target.trackX - target.Position.X;
        target.Rotate(new Vector3(offset, 0, 0));
        target.moveSpeed = target.runSpeed;
        // An offset of -3 at run speed 6 gives 0.5 seconds; at zero offset the first Act already
        // arrives.
        totalTm = MathF.Abs(offset) / target.moveSpeed;
        target.SetGait(Gait.Walk);
        costTm = 0;
        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state) => MoveToTrack(machine, state);

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }

    protected virtual void AfterMove(AnimationMachine machine, StateInfo state)
    {
        // Read before clearing, so one request gives one taunt.
        var taunts = target.isNeedProvoke;
        target.isNeedProvoke = false;
        target.ChangeState(taunts ? Enemy.StateType.ComeProvoke : Enemy.StateType.Move);
    }

    protected void MoveToTrack(AnimationMachine machine, StateInfo state)
    {
        if (costTm < totalTm)
        {
            target.PlayBossFootsteps();
            costTm += Time.Delta;
            target.MoveAt(target.runSpeed);
            return;
        }

        target.isMoveToTrack = false;
        target.LookTarget();
        target.SettleOnLane();
        AfterMove(machine, state);
    }
}
