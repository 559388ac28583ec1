namespace Lumenar.Game.Behaviours.Spiders;

/// <summary>The ground fight; on entering it the guard reports to the mother.</summary>
public class MoveGuardsSpider : MoveNormalEnemy
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        base.StateEnter(machine, state);
        if (target.isBorned)
            GuardsSpider.Mother?.AddToGuards((GuardsSpider)target);
    }
}

/// <summary>A state on the guard's stretch, which moves with the mother.</summary>
public abstract class PatrolBehaviour : EnemyBehaviour<GuardsSpider>
{
    protected float NearEnd => target.GetTargetPos(target.minPatrolR).Z;

    protected float FarEnd => target.GetTargetPos(target.maxPatrolR).Z;
}

/// <summary>Runs to the near end of its stretch.</summary>
public class FindTargetGuardsSpider : PatrolBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.FindTarget;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!target.HasReached(NearEnd))
        {
            target.TurnToward(NearEnd);
            target.MoveAt(target.runSpeed);
            return;
        }

        target.TurnToward(FarEnd);
        target.isFindTarget = false;
        target.isPatrol = true;
        target.ChangeState(Enemy.StateType.Patrol);
    }
}

/// <summary>Walks its stretch up and down, and may taunt a hero who comes near.</summary>
public class PatrolGuardsSpider : PatrolBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Patrol;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.IsHeroOutOfAction)
            return;

        if (target.HasReached(FarEnd))
            target.TurnToward(NearEnd);
        else if (target.HasReached(NearEnd))
            target.TurnToward(FarEnd);
        target.MoveAt(target.walkSpeed);
        if (target.GapToTarget < target.minSearchTargetDistance)
            target.CheckProvocative();
    }
}

/// <summary>A taunt after which a posted guard patrols on.</summary>
public class ProvocativeGuardsSpider : ProvocativeNormalEnemy
{
    protected override void AfterProvocative(AnimationMachine machine, StateInfo state) =>
        target.ChangeState(target is GuardsSpider { isPatrol: true } ? Enemy.StateType.Patrol : Enemy.StateType.Move);
}
