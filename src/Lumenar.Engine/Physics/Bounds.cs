namespace Lumenar.Engine.Physics;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, point));

    public bool Intersects(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The room this box passes through on a move, with a margin all round.</summary>
    internal Bounds Swept(Vector3 move, float margin) =>
        new(Vector3.Min(Min, Min + move) - new Vector3(margin), Vector3.Max(Max, Max + move) + new Vector3(margin));
}
