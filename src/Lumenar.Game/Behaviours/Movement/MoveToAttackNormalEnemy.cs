namespace Lumenar.Game.Behaviours.Movement;

/// <summary>Runs straight at the target and attacks as soon as it is in reach.</summary>
public class MoveToAttackNormalEnemy : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.MoveToAttack;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        var hasLeftState = target.IsOnTargetBoard ? target.SetAttack() : target.SetFindSpring(target.target.curGroundBoard);
        if (hasLeftState)
            return;

        target.SetRotationToTarget();
        target.MoveAt(target.runSpeed);
    }
}
