namespace Lumenar.Game.Behaviours.Movement;

/// <summary>Walks backwards, still facing the target, until the time is spent, a wall is met or the target gets behind.</summary>
public class BackNormalEnemy : EnemyBehaviour
{
    public bool isUseRunSpeed;

    private const float PassedDistance = 1;

    private float backTime;
    private bool isLeftOfPlayer;

    public override Enemy.StateType ServedState => Enemy.StateType.Back;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.moveSpeed = -(isUseRunSpeed ? target.runSpeed : target.walkSpeed);
        backTime = target.backTime;
        target.LookTarget();
        isLeftOfPlayer = target.DistanceToPlayer < 0;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        var isCornered = target.isCollideWall && target.isGround;
        var wasPassed = target.GapToTarget >= PassedDistance && (target.DistanceToPlayer > 0) == isLeftOfPlayer;
        if (isCornered || wasPassed || backTime <= 0)
        {
            target.isRetreat = false;
            target.ChangeState(Enemy.StateType.Idle);
            return;
        }

        backTime -= Time.Delta;
        target.DoMove(target.moveSpeed);
    }

    protected override void Leave(AnimationMachine machine, StateInfo state) => target.ReverseMoveMode();
}
