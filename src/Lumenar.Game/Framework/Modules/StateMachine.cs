namespace Lumenar.Game.Framework.Modules;

/// <summary>One state of a <see cref="StateMachine{T}"/>.</summary>
public interface IStateAction<T>
{
    T Target { get; set; }

    void Enter();

    void Execute();

    void Exit();
}

/// <summary>A finite-state machine that allows at most one change between two updates.</summary>
public sealed class StateMachine<T>(T owner)
{
    private readonly T m_pOwner = owner;
    private bool isChanged;

    public IStateAction<T>? CurrentState { get; set; }

    public IStateAction<T>? PreviousState { get; set; }

    /// <summary>Runs on every update, after the current state.</summary>
    public IStateAction<T>? GlobalState { get; set; }

    public void SetCurrentState(IStateAction<T> state)
    {
        CurrentState = state;
        state.Target = m_pOwner;
        state.Enter();
    }

    public void SetGlobalState(IStateAction<T> state)
    {
        GlobalState = state;
        state.Enter();
    }

    public void SMUpdate()
    {
        CurrentState?.Execute();
        GlobalState?.Execute();
        isChanged = false;
    }

    public void ChangeState(IStateAction<T> newState)
    {
        if (isChanged)
            return;

        isChanged = true;
        PreviousState = CurrentState;
        CurrentState?.Exit();
        SetCurrentState(newState);
    }

    public void RevertToPreviousState()
    {
        if (PreviousState != null)
            ChangeState(PreviousState);
    }

    /// <summary>Compares the kind of state, not the object.</summary>
    public bool IsCurrentState(IStateAction<T> state) => state.GetType() == CurrentState?.GetType();
}
