namespace Lumenar.Game.Behaviours.Common;

/// <summary>Runs one enemy state from the model's animation callbacks: finds the enemy and acts only while it is in that state.</summary>
/// <typeparam name="TEnemy">The component expected on the model's parent. Without one the behaviour never acts.</typeparam>
public abstract class EnemyBehaviour<TEnemy> : StateBehaviour, IServesState
    where TEnemy : Enemy
{
    /// <summary>The enemy this behaviour drives; whom that enemy fights is <c>target.target</c>.</summary>
    public TEnemy target = null!;

    /// <summary>The enemy state in which <see cref="Act"/> runs.</summary>
    public abstract Enemy.StateType ServedState { get; }

    /// <summary>The model lags behind a state change, and the old state's behaviour must keep still meanwhile.</summary>
    protected virtual bool IsServing => target.curStateType == ServedState;

    public sealed override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        if (!target.Exists())
            target = machine.Node.Parent?.Get<TEnemy>()!;

        if (target.Exists())
            Enter(machine, state);
    }

    public sealed override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (!target.Exists())
            OnEnter(machine, state);
        else if (IsServing)
            Act(machine, state);
    }

    public sealed override void OnExit(AnimationMachine machine, StateInfo state)
    {
        if (target.Exists())
            Leave(machine, state);
    }

    /// <summary>True from the end of the clip's first play onwards.</summary>
    protected static bool HasEnded(StateInfo state) => state.NormalizedTime >= 1;

    /// <summary>The model entered the state, whatever state the enemy is in.</summary>
    protected virtual void Enter(AnimationMachine machine, StateInfo state)
    {
    }

    /// <summary>One frame of the state.</summary>
    protected virtual void Act(AnimationMachine machine, StateInfo state)
    {
    }

    /// <summary>The model left the state, whatever state the enemy is in.</summary>
    protected virtual void Leave(AnimationMachine machine, StateInfo state)
    {
    }
}

/// <summary>A state behaviour that suits any kind of enemy.</summary>
public abstract class EnemyBehaviour : EnemyBehaviour<Enemy>;
