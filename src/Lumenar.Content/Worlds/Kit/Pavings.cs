namespace Lumenar.Content.Worlds.Kit;

/// <summary>Patterns for the top of a floor. Each is brightest along the lane and repeats without a seam.</summary>
internal static class Pavings
{
    public const float Front = 2.2f;
    public const float Back = -3.6f;
    public const float Width = Front - Back;
    public const float Centre = (Front + Back) / 2;

    public static readonly Action<Sketch> Flagstones = s => Lay(s, s.Colors.Trim, mesh => mesh.Grid(s.Colors.Stone, 0.9f, 1.28f)
        .Copies(6 * Rows(s, 4 / 3f), (slab, i) => slab.At(Front - 0.48f - i % 6 * 0.97f, 0, (i / 6 + i % 2 * 0.5f) * 4 / 3)));

    public static readonly Action<Sketch> Planks = s => Lay(s, s.Colors.Timber * 0.35f, mesh => mesh.Grid(s.Colors.Timber, 2.86f, 0.46f)
        .Copies(3 * Rows(s, 0.5f), (plank, i) => plank.At(Front - (i % 3 + i / 3 % 2 * 0.5f) * 2.92f, 0, i / 3 * 0.5f + 0.25f)));

    public static readonly Action<Sketch> Hexagons = s => Lay(s, s.Colors.Light * 0.8f, mesh => Honeycomb(s, mesh, 0.63f), seamGlow: 0.45f);

    public static readonly Action<Sketch> Cracked = s => Lay(s, s.Colors.Trim, mesh => Crack(s, Honeycomb(s, mesh, 0.64f)));

    public static readonly Action<Sketch> Smouldering =
        s => Lay(s, s.Colors.Light, mesh => Crack(s, Honeycomb(s, mesh, 0.635f)), seamGlow: 0.6f);

    public static readonly Action<Sketch> Diamonds =
        s => Lay(s, s.Colors.Metal, mesh => mesh.Grid(s.Colors.Stone, 1.36f, 1.36f).Turn(0, 45, 0)
        .Copies(7 * Rows(s, 2), (tile, i) => tile.Paint(i % 7 % 2 == 0 ? s.Colors.Stone : Rgba.Lerp(s.Colors.Stone, s.Colors.Trim, 0.3f))
            .At(Front - i % 7, 0, i / 7 * 2 + i % 7 % 2)));

    /// <summary>Flagstones with a carpet of the trim's colour down the lane.</summary>
    public static readonly Action<Sketch> Processional = Flagstones + (s =>
    {
        s.Solid.Grid(s.Colors.Metal, 2.7f, s.Length).At(0, 0.004f, s.Length / 2);
        s.Solid.Grid(s.Colors.Timber, 2.4f, s.Length).At(0, 0.008f, s.Length / 2);
        s.Solid.Band(s.Colors.Metal, 0.62f, 0.75f, segments: 4).At(0, 0.012f, 1).Repeat((int)s.Length / 2, 0, 0, 2);
    });

    public static readonly Action<Sketch> Road = s =>
    {
        Lay(s, s.Colors.Trim, mesh => mesh.Grid(Rgba.Lerp(s.Colors.Stone, s.Colors.Trim, 0.35f), Width, 1.94f).At(Centre, 0, 1)
            .Repeat(Rows(s, 2), 0, 0, 2));
        s.Solid.Grid(s.Colors.Light, 0.1f, s.Length).Glow(0.5f).At(1.7f, 0.01f, s.Length / 2).Mirror();
        s.Solid.Polygon(s.Colors.Light, new(0, 0, 0.7f), new(0, 0, 1.2f), new(0.8f, 0, 0.5f), new(0.8f, 0, 0)).Mirror().Glow(0.3f)
            .At(0, 0.01f, 0.4f).Repeat(Math.Max(1, (int)s.Length / 4), 0, 0, 4);
    };

    private static int Rows(Sketch s, float pitch) => (int)MathF.Ceiling(s.Length / pitch) + 1;

    // A row past each end fills in where the cracks bend cells over the piece's edge.
    private static Piece Honeycomb(Sketch s, MeshBuilder mesh, float radius) => mesh.Disc(s.Colors.Stone, radius, s.Colors.Stone * 0.95f, 6)
        .Copies(6 * (Rows(s, 1) + 2), (cell, i) =>
        {
            var row = i / 6 - 1;
            cell.PaintFacets((_, _, color) => color * (1 + 0.08f * Shade(i % 6, (int)Maths.Repeat(row, s.Length))))
                .At(Front - (i % 6 + (row & 1) * 0.5f - 0.3f) * 1.155f, 0, row);
        });

    private static float Shade(int column, int row) => Piece.Chance(new Vector3(column, 0, row));

    /// <summary>
    /// Bends the cells' edges into cracks. Near the ends only a wave that fits every length of piece bends them, so that any
    /// piece meets the next without a seam; a longer wave wanders through the middle.
    /// </summary>
    private static Piece Crack(Sketch s, Piece cells) => cells.Warp(point =>
    {
        const float Clear = 1;
        const float Blend = 1.5f;
        var middle = Maths.Clamp01((MathF.Min(point.Z, s.Length - point.Z) - Clear) / Blend);
        var across = 0.12f * MathF.Sin(point.Z * MathF.PI + point.X * 2)
            + middle * 0.16f * MathF.Sin(point.Z * MathF.Tau * 3 / 8 + point.X * 2.7f);
        var along = 0.14f * MathF.Sin(point.X * 2.3f + point.Z * MathF.PI)
            + middle * 0.18f * MathF.Sin(point.X * 1.7f + point.Z * MathF.Tau / 4);
        return point + new Vector3(across, 0, along);
    });

    private static void Lay(Sketch s, Rgba seam, Func<MeshBuilder, Piece> tiles, float seamGlow = 0)
    {
        s.Solid.Grid(seam, Width, s.Length).Glow(seamGlow).At(Centre, -0.008f, s.Length / 2);
        Trim(tiles(s.Solid).Mottle(0.05f, s.Version), s.Length).Paint((point, color) => color * (1.04f - point.X * point.X * 0.026f));
    }

    /// <summary>Cuts the tiles off along the floor's edges, so that a tile running over an end goes on in the next piece.</summary>
    private static Piece Trim(Piece tiles, float length)
    {
        (Vector3 Outward, float Limit)[] edges =
            [(Vector3.UnitX, Front), (-Vector3.UnitX, -Back), (Vector3.UnitZ, length), (-Vector3.UnitZ, 0)];
        var kept = tiles.Facets.Select(facet => (facet, corners: edges.Aggregate(facet.Corners, (corners, edge) => Cut(corners, edge))))
            .Where(cut => cut.corners.Length >= 3).Select(cut => new Facet(cut.corners) { IsSmooth = cut.facet.IsSmooth }).ToList();
        tiles.Facets.Clear();
        tiles.Facets.AddRange(kept);
        return tiles;
    }

    /// <summary>The part of a convex facet that lies inside an edge.</summary>
    private static FacetCorner[] Cut(FacetCorner[] corners, (Vector3 Outward, float Limit) edge)
    {
        List<FacetCorner> inside = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (past, nextPast) =
                (Vector3.Dot(from.Position, edge.Outward) - edge.Limit, Vector3.Dot(to.Position, edge.Outward) - edge.Limit);
            if (past <= 0)
                inside.Add(from);
            if ((past <= 0) != (nextPast <= 0))
                inside.Add(Between(from, to, past / (past - nextPast)));
        }

        return [.. inside];
    }

    private static FacetCorner Between(FacetCorner from, FacetCorner to, float along) => new(
        Vector3.Lerp(from.Position, to.Position, along), Rgba.Lerp(from.Color, to.Color, along), float.Lerp(from.Glow, to.Glow, along),
        Vector2.Lerp(from.Uv, to.Uv, along));
}
