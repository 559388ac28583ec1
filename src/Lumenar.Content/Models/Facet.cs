namespace Lumenar.Content.Models;

/// <summary>One corner of a facet.</summary>
internal record struct FacetCorner(Vector3 Position, Rgba Color, float Glow = 0, Vector2 Uv = default);

/// <summary>A flat, convex polygon of a mesh under construction.</summary>
internal sealed class Facet(FacetCorner[] corners)
{
    public readonly FacetCorner[] Corners = corners;

    /// <summary>Whether it shares its shading with the smooth facets that it touches.</summary>
    public bool IsSmooth;

    public Facet(Rgba color, IEnumerable<Vector3> points)
        : this([.. points.Select(point => new FacetCorner(point, color))])
    {
    }

    public Vector3 Centre
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in Corners)
                sum += corner.Position;
            return sum / Corners.Length;
        }
    }

    /// <summary>Points outward and is twice as long as the facet is large.</summary>
    public Vector3 AreaVector
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - Corners[0].Position, Corners[i].Position - Corners[0].Position);
            return sum;
        }
    }

    public Vector3 Normal => AreaVector is var area && area.LengthSquared() > 0 ? Vector3.Normalize(area) : Vector3.Zero;

    public void Flip() => Array.Reverse(Corners);

    public Facet Copy() => new([.. Corners]) { IsSmooth = IsSmooth };
}
