namespace Lumenar.Game.Behaviours.Racing;

/// <summary>Runs to its place on the screen and holds it.</summary>
public class FindTargetAfter : FindTargetTuJi
{
    protected override void ReachTarget(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.Idle);
}

/// <summary>Travels low to its place on the screen and comes up attacking.</summary>
public class DownWalkAfter : FindTargetTuJi
{
    protected override void ReachTarget(AnimationMachine machine, StateInfo state)
    {
        ((AfterShootEnemy)target).isDownState = false;
        base.ReachTarget(machine, state);
    }
}

/// <summary>Backs along the road ahead of the hero, waiting for a shot.</summary>
public class IdleAfter : EnemyBehaviour<AfterShootEnemy>
{
    /// <summary>As a multiple of the camera's speed.</summary>
    public float speed = 1;

    public override Enemy.StateType ServedState => Enemy.StateType.Idle;

    protected override void Enter(AnimationMachine machine, StateInfo state) => target.LookTarget();

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.MoveAt(-RacingEnemy.TravelSpeed * speed);
        target.SetAttack();
    }
}

/// <summary>Shoots, then makes up the ground it lost.</summary>
public class AttackAfter : AttackNormalEnemy
{
    protected override void AfterAttack() => target.ChangeState(Enemy.StateType.FindTarget);
}

/// <summary>Flinches, then makes up the ground it lost.</summary>
public class HurtAfter : BriefHurt
{
    protected override void Recover() => target.ChangeState(Enemy.StateType.FindTarget);
}
