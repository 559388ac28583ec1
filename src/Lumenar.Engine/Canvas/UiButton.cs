namespace Lumenar.Engine.Canvas;

/// <summary>A control that reports its clicks.</summary>
public sealed class UiButton : UiControl
{
    public event Action? Clicked;

    protected override void OnClicked() => Clicked?.Invoke();
}
