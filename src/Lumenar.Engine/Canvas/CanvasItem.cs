namespace Lumenar.Engine.Canvas;

/// <summary>One thing to draw: a <see cref="UiGraphic"/>, or a <see cref="Visual"/> that stands among them.</summary>
/// <param name="Source">The graphic or the visual.</param>
/// <param name="Placement">From the node's space to the canvas's.</param>
/// <param name="Tint">What the groups and controls above it multiply its colour by.</param>
/// <param name="Clip">The part of the canvas it may show in.</param>
/// <param name="TakesTaps">Whether it catches pointers.</param>
/// <param name="Rank">Camera depth, sorting order and place in the tree; the greatest is on top.</param>
public readonly record struct CanvasItem(
    Component Source, Matrix3x2 Placement, Rgba Tint, Area Clip, bool TakesTaps, (float Depth, int Order, int Index) Rank)
    : IComparable<CanvasItem>
{
    public int CompareTo(CanvasItem other) => Rank.CompareTo(other.Rank);

    /// <summary>Whether a pointer at this point of the canvas lands on the item.</summary>
    public bool Catches(Vector2 point) =>
        TakesTaps
        && Clip.Contains(point)
        && Matrix3x2.Invert(Placement, out var toLocal)
        && Source.Node is UiNode rect
        && rect.Area.Contains(Vector2.Transform(point, toLocal));
}
