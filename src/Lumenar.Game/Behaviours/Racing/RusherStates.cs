namespace Lumenar.Game.Behaviours.Racing;

/// <summary>Runs along the road to its place on the screen and attacks there.</summary>
public class FindTargetTuJi : EnemyBehaviour
{
    /// <summary>As a multiple of the camera's speed.</summary>
    public float speed = 1.5f;

    public override Enemy.StateType ServedState => Enemy.StateType.FindTarget;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        StateEnter(machine, state);
        target.TurnToward(GetTargetZ().Z);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        var z = GetTargetZ().Z;
        if (target.HasReached(z))
        {
            target.TurnToward(target.target.Position.Z);
            ReachTarget(machine, state);
            return;
        }

        target.TurnToward(z);
        target.MoveAt(speed * RacingEnemy.TravelSpeed);
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }

    protected virtual void ReachTarget(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.Attack);

    private Vector3 GetTargetZ() => CameraManager.Instance.GetTargetPos(target.Node, target.targetPos);
}

/// <summary>Stands until the camera leaves it behind.</summary>
public class IdleTuJi : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Idle;
}

/// <summary>The rusher's one strike.</summary>
public class AttackTuJi : AttackNormalEnemy
{
    protected override void AfterAttack() => target.ChangeState(Enemy.StateType.Idle);
}

/// <summary>Flinches and gives up the rush.</summary>
public class HurtTuJi : BriefHurt
{
    protected override void Recover() => target.ChangeState(Enemy.StateType.Idle);
}
