namespace Lumenar.Game.Behaviours.Movement;

/// <summary>Walks backwards, still facing the target, until the time is spent, a wall is met or the target gets behind.</summary>
public class BackNormalEnemy : EnemyBehaviour
{
    public bool isUseRunSpeed;

    private float backTime;
    private bool isLeftOfPlayer;

    public override Enemy.StateType ServedState => Enemy.StateType.Back;

    /// <summary>How far the target must get past the enemy to end the back-off.</summary>
    protected virtual float PassedDistance => 1;

    protected virtual bool IsCornered => target.isCollideWall && target.isGround;

    protected virtual Enemy.StateType NextState => Enemy.StateType.Idle;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.moveSpeed = -(isUseRunSpeed ? target.runSpeed : target.walkSpeed);
        backTime = target.backTime;
        target.LookTarget();
        isLeftOfPlayer = target.DistanceToPlayer < 0;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        var wasPassed = target.GapToTarget >= PassedDistance && (target.DistanceToPlayer > 0) == isLeftOfPlayer;
        if (IsCornered || wasPassed || backTime <= 0)
        {
            target.isRetreat = false;
            target.ChangeState(NextState);
            return;
        }

        backTime -= Time.Delta;
        target.DoMove(target.moveSpeed);
    }

    protected override void Leave(AnimationMachine machine, StateInfo state) => target.ReverseMoveMode();
}
