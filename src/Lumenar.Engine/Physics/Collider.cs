namespace Lumenar.Engine.Physics;

/// <summary>A shape that follows its node. It blocks, or as a trigger only reports.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger;

    private Solid solid;
    private Bounds bounds;
    private int measuredAt = -1;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    public string Tag => Node.Tag;

    public int Layer => Node.Layer;

    public Bounds Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    internal ref readonly Solid Solid
    {
        get
        {
            Refresh();
            return ref solid;
        }
    }

    /// <summary>New at every activation, so that a volume switched off and on meets everything anew.</summary>
    internal int Visit { get; private set; }

    /// <summary>The body that carries this collider, as of this step's reports.</summary>
    internal Body? Carrier { get; set; }

    protected override void OnEnabled() => Visit = Node.World.Physics.Add(this);

    protected override void OnDisabled() => Node.World.Physics.Colliders.Remove(this);

    private protected abstract Solid Measure(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        measuredAt = -1;
    }

    private void Refresh()
    {
        if (measuredAt == Node.PoseVersion)
            return;

        measuredAt = Node.PoseVersion;
        solid = Measure(Node.ToWorld(Center), Vector3.Abs(Node.WorldScale));
        bounds = solid.Bounds;
    }
}

public sealed class BoxShape : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Solid Measure(Vector3 center, Vector3 scale)
    {
        // Edge lengths come from the matrix, which is right also for a turned box under an unevenly scaled parent.
        var m = Node.Matrix;
        var edges = new Vector3(m.X.AsVector3().Length(), m.Y.AsVector3().Length(), m.Z.AsVector3().Length());
        return Solid.Box(center, Size * edges, Node.Rotation);
    }
}

public sealed class SphereShape : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Solid Measure(Vector3 center, Vector3 scale) =>
        Solid.Capsule(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0);
}
