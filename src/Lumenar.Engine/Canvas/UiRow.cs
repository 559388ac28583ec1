namespace Lumenar.Engine.Canvas;

/// <summary>Lines up its active children from left to right, each centred on the row's height.</summary>
public sealed class UiRow : Component
{
    public float Spacing;

    /// <summary>Where the children gather: 0 at the left edge, 0.5 in the middle, 1 at the right edge.</summary>
    public float Align = 0.5f;

    /// <summary>Makes the row as wide as its children, as the content of a scroll needs.</summary>
    public bool FitsWidth;

    public void Arrange()
    {
        var row = (UiNode)Node;
        float width = -Spacing;
        for (int i = 0; i < row.Children.Count; i++)
        {
            if (row.Children[i] is UiNode { Active: true } child)
                width += child.Size.X + Spacing;
        }

        width = MathF.Max(0, width);
        if (FitsWidth && row.Size.X != width)
            row.Size = row.Size with { X = width };

        float x = row.Area.Min.X + (row.Size.X - width) * Align;
        for (int i = 0; i < row.Children.Count; i++)
        {
            if (row.Children[i] is not UiNode { Active: true } child)
                continue;

            child.LocalPosition = new Vector3(x - child.Area.Min.X, row.Area.Center.Y - child.Area.Center.Y, child.LocalPosition.Z);
            x += child.Size.X + Spacing;
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}
