namespace Lumenar.Game.Behaviours.Reactions;

/// <summary>Stands stunned; the end of the debuff ends the state.</summary>
public class DizzinessNormalEnemy : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Dizziness;
}

/// <summary>Shakes off a stun.</summary>
public class DizzinessOverNormalEnemy : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.DizzinessOver;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (HasEnded(state))
            AfterDizziness(machine, state);
    }

    protected virtual void AfterDizziness(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.Back);
}
