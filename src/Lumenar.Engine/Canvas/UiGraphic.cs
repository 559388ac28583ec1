namespace Lumenar.Engine.Canvas;

/// <summary>Something drawn in the rectangle of a <see cref="UiNode"/>.</summary>
public abstract class UiGraphic : Component
{
    public Rgba Color = Rgba.White;

    /// <summary>Multiplies <see cref="Color"/> from one edge to the other.</summary>
    public UiGradient? Gradient;

    /// <summary>Whether the rectangle catches pointers, however transparent it is. On for images, off for texts.</summary>
    public bool BlocksTaps;

    /// <summary>Meant to lie over texts, as a frame, a glow or a dimmer does; layout checks let it.</summary>
    public bool MayCoverText;

    public UiNode Rect => (UiNode)Node;
}

/// <summary>A run of colour from top to bottom, or from left to right.</summary>
public readonly record struct UiGradient(Rgba From, Rgba To, bool Horizontal = false)
{
    /// <summary>The colour at a fraction of the rectangle, counted from its bottom-left corner.</summary>
    public Rgba At(Vector2 fraction) => Rgba.Lerp(From, To, Horizontal ? fraction.X : 1 - fraction.Y);
}
