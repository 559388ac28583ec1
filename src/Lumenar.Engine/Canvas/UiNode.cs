namespace Lumenar.Engine.Canvas;

/// <summary>A node with a rectangle, hung from a point of its parent's rectangle.</summary>
public sealed class UiNode : Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchor = Middle;
    private Vector2 pivot = Middle;
    private Vector2 size = new(100);

    // Where the anchor lies in the parent's space. The anchored position is derived from it, so it cannot disagree with the local one.
    private Vector2 anchorPoint;

    public UiNode(string name, Node? parent = null)
        : base(name, parent) => FollowAnchor();

    /// <summary>The point of the parent's rectangle that this one hangs from: (0, 0) is bottom-left, (1, 1) top-right.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            FollowAnchor();
        }
    }

    /// <summary>The point of this rectangle that stands at the node's position.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            MoveChildren();
        }
    }

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            MoveChildren();
        }
    }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY() - anchorPoint;
        set => LocalPosition = new Vector3(value + anchorPoint, LocalPosition.Z);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area => new(-pivot * size, (Vector2.One - pivot) * size);

    private Vector2 AnchorInParent => Parent is UiNode parent ? parent.Area.At(anchor) : Vector2.Zero;

    protected override void OnParentChanged(Node? oldParent, bool keepWorld)
    {
        if (keepWorld)
            anchorPoint = AnchorInParent;
        else
            FollowAnchor();
    }

    private void FollowAnchor()
    {
        var anchored = AnchoredPosition;
        anchorPoint = AnchorInParent;
        AnchoredPosition = anchored;
    }

    private void MoveChildren()
    {
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as UiNode)?.FollowAnchor();
    }
}
