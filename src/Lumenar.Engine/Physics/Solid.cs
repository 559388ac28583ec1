namespace Lumenar.Engine.Physics;

/// <summary>A collider's shape in the world: a turned box, or an upright capsule. A sphere is a capsule without a stem.</summary>
internal readonly struct Solid
{
    public readonly bool IsBox;
    public readonly Vector3 Center;

    /// <summary>Half the box, or (0, half the stem, 0).</summary>
    public readonly Vector3 Half;
    public readonly Quaternion Rotation;
    public readonly float Radius;

    private Solid(bool isBox, Vector3 center, Vector3 half, Quaternion rotation, float radius) =>
        (IsBox, Center, Half, Rotation, Radius) = (isBox, center, half, rotation, radius);

    public Bounds Bounds
    {
        get
        {
            var reach = IsBox ? new Vector3(Reach(Vector3.UnitX), Reach(Vector3.UnitY), Reach(Vector3.UnitZ)) : Half + new Vector3(Radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    public static Solid Box(Vector3 center, Vector3 size, Quaternion rotation) => new(true, center, Vector3.Abs(size) / 2, rotation, 0);

    public static Solid Capsule(Vector3 center, float radius, float height) =>
        new(false, center, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), Quaternion.Identity, radius);

    public Solid Moved(Vector3 offset) => new(IsBox, Center + offset, Half, Rotation, Radius);

    public Vector3 Axis(int index) => Rotation.Turn(Vector3.Zero.WithElement(index, 1));

    public Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Turn(direction);

    /// <summary>How far the box or the stem extends from the centre along a direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), Half);
}
