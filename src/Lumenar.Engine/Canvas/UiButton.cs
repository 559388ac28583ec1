namespace Lumenar.Engine.Canvas;

/// <summary>A control that reports its clicks.</summary>
public sealed class UiButton : UiControl
{
    public event Action? Clicked;

    public bool IsBound => Clicked != null;

    protected override void OnClicked() => Clicked?.Invoke();
}
