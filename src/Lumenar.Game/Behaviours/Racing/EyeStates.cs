namespace Lumenar.Game.Behaviours.Racing;

/// <summary>Follows the vehicle from behind.</summary>
public class MoveEye : EnemyBehaviour
{
    /// <summary>As a multiple of the camera's speed.</summary>
    public float moveSpeed;

    public override Enemy.StateType ServedState => Enemy.StateType.Move;

    protected override void Enter(AnimationMachine machine, StateInfo state) => target.Face(isRight: false);

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.DoMove(RacingEnemy.TravelSpeed * moveSpeed);
        target.SetAttack();
    }
}

/// <summary>Flies backwards ahead of the vehicle.</summary>
public class BackEye : EnemyBehaviour
{
    /// <summary>As a multiple of the camera's speed.</summary>
    public float backSpeed;

    public override Enemy.StateType ServedState => Enemy.StateType.Back;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.DoMove(-RacingEnemy.TravelSpeed * backSpeed);
        target.SetAttack();
    }
}

/// <summary>Attacks, then paces the vehicle again.</summary>
public class AttackEye : AttackNormalEnemy
{
    protected override void AfterAttack() => target.ChangeState(target.IsLookRight ? Enemy.StateType.Move : Enemy.StateType.Back);
}

/// <summary>Flinches, then paces the vehicle again.</summary>
public class HurtEye : BriefHurt
{
    protected override void Recover() => target.ChangeState(target.IsLookRight ? Enemy.StateType.Move : Enemy.StateType.Back);
}
