namespace Lumenar.Game.Behaviours.Reactions;

/// <summary>Gets up after a knock-down.</summary>
public class WakeUpNormalEnemy : EnemyBehaviour
{
    /// <summary>The behaviour sits on the get-up that follows a QTE.</summary>
    public bool isQtecWakeup;

    public override Enemy.StateType ServedState => isQtecWakeup ? Enemy.StateType.QTECWakeup : Enemy.StateType.WakeUp;

    protected override void Enter(AnimationMachine machine, StateInfo state) => StateEnter(machine, state);

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (HasEnded(state))
            AfterWakeUp(machine, state);
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }

    protected virtual void AfterWakeUp(AnimationMachine machine, StateInfo state) => target.DieOrSetBack();
}

/// <summary>Gets up after the fall that ends a QTE.</summary>
public class QTECWakeupNormalEnemy : WakeUpNormalEnemy
{
    public override Enemy.StateType ServedState => Enemy.StateType.QTECWakeup;
}
