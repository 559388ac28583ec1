namespace Lumenar.Engine.Canvas;

/// <summary>The root of a tree of images and texts, or a branch of one that sorts by itself.</summary>
public sealed class UiCanvas : Component
{
    public const float Width = 960;
    public const float Height = 540;

    public int SortingOrder;

    /// <summary>Makes a branch use its own <see cref="SortingOrder"/> instead of that of the canvas above it.</summary>
    public bool OverrideSorting;

    /// <summary>When off, taps fall through everything below this node.</summary>
    public bool TakesTaps = true;

    /// <summary>The camera whose picture a root canvas fills. A root without one is drawn over all cameras.</summary>
    public Camera? Camera;

    /// <summary>How far in front of its camera a root canvas stands.</summary>
    public float PlaneDistance = 100;

    /// <summary>The whole canvas in its own space, whose origin is the middle of the picture.</summary>
    public static Area Bounds => new(new Vector2(Width, Height) / -2, new Vector2(Width, Height) / 2);

    public static float PixelsPerUnit => Display.Width / Width;

    internal static List<UiCanvas> Running => World.Current.Service<Registry>().Canvases;

    internal bool IsRoot => RootOf(Node) == this;

    /// <summary>Whether a node is drawn with a canvas rather than with the scene.</summary>
    public static bool Holds(Node node) => RootOf(node) != null;

    public static Vector2 CanvasToScreen(Vector2 point) => (point - Bounds.Min) * PixelsPerUnit;

    public static Vector2 ScreenToCanvas(Vector2 screen) => screen / PixelsPerUnit + Bounds.Min;

    /// <summary>The flat transform from a node's space to that of its root canvas.</summary>
    public static Matrix3x2 PlacementOf(Node node)
    {
        var root = RootOf(node)?.Node;
        var matrix = Matrix4x4.Identity;
        for (var step = node; step != null && step != root; step = step.Parent)
            matrix *= LocalMatrix(step);

        return Flatten(matrix);
    }

    internal static Matrix4x4 LocalMatrix(Node node)
    {
        var matrix = Matrix4x4.CreateScale(node.LocalScale);
        if (!node.LocalRotation.IsIdentity)
            matrix *= Matrix4x4.CreateFromQuaternion(node.LocalRotation);

        matrix.Translation = node.LocalPosition;
        return matrix;
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    protected override void OnEnabled()
    {
        Running.Add(this);
        FillCamera();
    }

    protected override void OnStart() => FillCamera();

    protected override void OnLateUpdate() => FillCamera();

    protected override void OnDisabled() => Running.Remove(this);

    private static UiCanvas? RootOf(Node node)
    {
        UiCanvas? root = null;
        for (var step = node; step != null; step = step.Parent)
            root = step.Get<UiCanvas>() ?? root;

        return root;
    }

    private void FillCamera()
    {
        if (Camera is not { } camera || !camera.Exists() || !IsRoot)
            return;

        float halfHeight = camera.Orthographic
            ? camera.OrthographicSize
            : PlaneDistance * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        var position = camera.Position + camera.Node.Forward * PlaneDistance;
        var scale = new Vector3(2 * halfHeight / Height);

        // Writing an unchanged pose would still make every node of every screen work out its matrix again.
        if (Node.Position != position || Node.Rotation != camera.Rotation || Node.LocalScale != scale)
        {
            Node.Position = position;
            Node.Rotation = camera.Rotation;
            Node.LocalScale = scale;
        }

        if (Node is UiNode rect && rect.Size != Bounds.Size)
            rect.Size = Bounds.Size;
    }

    private sealed class Registry
    {
        public readonly List<UiCanvas> Canvases = [];
    }
}
