namespace Lumenar.Engine.Canvas;

/// <summary>Fades a node and everything below it, and can let taps fall through them.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;
    public bool BlocksTaps = true;
}
