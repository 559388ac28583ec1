using System.Runtime.CompilerServices;

namespace Lumenar.Content.Models;

/// <summary>Collects shapes into one faceted mesh. Each shape returns a <see cref="Piece"/> with which to place and paint it.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Piece> pieces = [];

    public static Mesh Make(Action<MeshBuilder> describe)
    {
        var builder = new MeshBuilder();
        describe(builder);
        return builder.Build();
    }

    /// <summary>A mesh for a static field: built when first needed, then shared by every copy and every world.</summary>
    public static Lazy<Mesh> Shared(Action<MeshBuilder> describe) => new(() => Make(describe));

    /// <summary>Several shapes that are then placed, painted or copied as one.</summary>
    public Piece Group(Action<MeshBuilder> describe)
    {
        var group = new MeshBuilder();
        describe(group);
        return Add(group.pieces.SelectMany(piece => piece.Facets));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh Build()
    {
        var corners = new List<FacetCorner>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var piece in pieces)
        {
            var smoothed = SmoothNormals(piece);
            foreach (var facet in piece.Facets)
            {
                var (first, normal) = (corners.Count, facet.Normal);
                if (normal == Vector3.Zero)
                    continue;

                foreach (var corner in facet.Corners)
                {
                    // Where a loft comes to a point, its quads are really triangles.
                    if (corners.Count > first && (corner.Position == corners[^1].Position || corner.Position == corners[first].Position))
                        continue;

                    corners.Add(corner);
                    normals.Add(facet.IsSmooth ? smoothed[Weld(corner)].Normalized() : normal);
                    if (corners.Count - first >= 3)
                        triangles.AddRange(first, corners.Count - 2, corners.Count - 1);
                }
            }
        }

        return new Mesh
        {
            Vertices = [.. corners.Select(corner => corner.Position)],
            Colors = [.. corners.Select(corner => corner.Color)],
            Glows = [.. corners.Select(corner => corner.Glow)],
            Uvs = [.. corners.Select(corner => corner.Uv)],
            Normals = [.. normals],
            Triangles = [.. triangles],
        };
    }

    private static Vector3 Weld(FacetCorner corner) => Vector3.Round(corner.Position * 2000);

    private static Dictionary<Vector3, Vector3> SmoothNormals(Piece piece)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var facet in piece.Facets.Where(facet => facet.IsSmooth))
        {
            foreach (var point in facet.Corners.Select(Weld).Distinct())
                sums[point] = sums.GetValueOrDefault(point) + facet.Normal;
        }

        return sums;
    }

    private Piece Add(IEnumerable<Facet> facets)
    {
        pieces.Add(new Piece([.. facets]));
        return pieces[^1];
    }

    /// <summary>Adds a closed shape, turned right side out whichever way round its facets were listed.</summary>
    private Piece AddSolid(List<Facet> facets)
    {
        var volume = facets.Sum(facet => Vector3.Dot(facet.Centre - facets[0].Centre, facet.AreaVector));
        return volume < 0 ? Add(facets).InsideOut() : Add(facets);
    }
}
