namespace Lumenar.Content.Models;

// Shapes without thickness. They show from one side only, unless their surface is two-sided.
public sealed partial class MeshBuilder
{
    /// <summary>A convex polygon, seen from the side on which its points run clockwise.</summary>
    public Piece Polygon(Rgba color, params Vector3[] points) => Add([new Facet(color, points)]);

    /// <summary>An upright rectangle that faces the camera (+x), with texture coordinates: windows, signs, banners.</summary>
    public Piece Panel(Rgba color, float length, float height)
    {
        var (y, z) = (height / 2, length / 2);
        return Polygon(color, new(0, -y, -z), new(0, y, -z), new(0, y, z), new(0, -y, z))
            .Map(point => new Vector2(point.Z / length + 0.5f, point.Y / height + 0.5f));
    }

    /// <summary>A level sheet of cells that faces up: floors, water, and with <see cref="Piece.Warp"/> hills.</summary>
    public Piece Grid(Rgba color, float width, float depth, int columns = 1, int rows = 1)
    {
        var cells = from column in Enumerable.Range(0, columns)
                    from row in Enumerable.Range(0, rows)
                    select new Facet(color,
                        [Point(column, row), Point(column, row + 1), Point(column + 1, row + 1), Point(column + 1, row)]);
        return Add(cells).Map(point => new Vector2(point.Z / depth + 0.5f, 0.5f - point.X / width));

        Vector3 Point(float column, float row) => new((column / columns - 0.5f) * width, 0, (row / rows - 0.5f) * depth);
    }

    /// <summary>A level disc that faces up. With a clear <paramref name="edge"/> it is a pool of light or of shadow.</summary>
    public Piece Disc(Rgba color, float radius, Rgba? edge = null, int segments = 20) => Band(color, 0, radius, edge, 360, segments);

    /// <summary>A flat, level ring that faces up, or a part of one centred on +z: shockwaves, slashes, markings.</summary>
    public Piece Band(Rgba color, float inner, float outer, Rgba? edge = null, float degrees = 360, int segments = 24)
    {
        var spokes = Fan(degrees, segments);
        var rim = edge ?? color;
        return Add(spokes.Zip(spokes.Skip(1), (from, to) =>
            new Facet([new(from * inner, color), new(from * outer, rim), new(to * outer, rim), new(to * inner, color)])));
    }

    /// <summary>A soft round patch that faces up and fades smoothly to nothing; for see-through and additive surfaces.</summary>
    public Piece Halo(Rgba color, float radius) => Group(halo =>
    {
        (float Reach, float Strength)[] falloff = [(0, 1), (0.25f, 0.8f), (0.5f, 0.38f), (0.75f, 0.1f), (1, 0)];
        foreach (var (inner, outer) in falloff.Zip(falloff.Skip(1)))
        {
            var (from, to) = (color.WithAlpha(color.A * inner.Strength), color.WithAlpha(color.A * outer.Strength));
            halo.Band(from, inner.Reach * radius, outer.Reach * radius, to, segments: 16);
        }
    });
}
