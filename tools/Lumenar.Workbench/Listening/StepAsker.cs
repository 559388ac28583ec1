namespace Lumenar.Workbench.Listening;

/// <summary>Runs what it is given inside the next step, where the game itself starts its sounds.</summary>
internal sealed class StepAsker : Component
{
    public Action? Next;

    protected override void OnUpdate()
    {
        var next = Next;
        Next = null;
        next?.Invoke();
    }
}
