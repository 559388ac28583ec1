namespace Lumenar.Content.Screens.Flow.Art;

/// <summary>One painted piece of a jointed figure. All measures are in the figure's own space, with y running down.</summary>
internal sealed class PuppetPiece
{
    private readonly string name;
    private readonly Vector2 joint;
    private readonly Vector2 middle;
    private readonly Picture picture;

    public PuppetPiece(string name, (float X, float Y) joint, (float Left, float Top, float Right, float Bottom) box, Action<Painter> paint)
    {
        this.name = name;
        this.joint = new Vector2(joint.X, -joint.Y);
        middle = new Vector2(box.Left + box.Right, -box.Top - box.Bottom) / 2;
        picture = Painter.Paint(name + " paint", box.Right - box.Left, box.Bottom - box.Top, p => p.At(-box.Left, -box.Top, paint));
    }

    /// <summary>Pieces that hang from this one and are drawn behind it.</summary>
    public PuppetPiece[] Behind { get; init; } = [];

    public PuppetPiece[] Before { get; init; } = [];

    /// <summary>Builds the piece and all that hangs from it. Clips turn the nodes that bear the pieces' names.</summary>
    public UiNode Build(Node parent, Vector2 parentJoint = default)
    {
        var node = parent.Box(name, joint.X - parentJoint.X, joint.Y - parentJoint.Y);
        Array.ForEach(Behind, piece => piece.Build(node, joint));
        node.Image(picture, middle.X - joint.X, middle.Y - joint.Y, picture.Size.X, picture.Size.Y);
        Array.ForEach(Before, piece => piece.Build(node, joint));
        return node;
    }
}
