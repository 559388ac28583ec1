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

    public static readonly Action<Sketch> Cracked = s => Lay(s, s.Colors.Trim, mesh => Crack(Honeycomb(s, mesh, 0.64f)));

    public static readonly Action<Sketch> Smouldering =
        s => Lay(s, s.Colors.Light, mesh => Crack(Honeycomb(s, mesh, 0.635f)), seamGlow: 0.6f);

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

    private static Piece Honeycomb(Sketch s, MeshBuilder mesh, float radius) => mesh.Disc(s.Colors.Stone, radius, s.Colors.Stone * 0.95f, 6)
        .Copies(6 * Rows(s, 1), (cell, i) => cell.PaintFacets((_, _, color) => color * (1 + 0.08f * Shade(i % 6, i / 6 % (int)s.Length)))
            .At(Front - (i % 6 + i / 6 % 2 * 0.5f - 0.3f) * 1.155f, 0, i / 6));

    private static float Shade(int column, int row) => Piece.Chance(new Vector3(column, 0, row));

    private static Piece Crack(Piece cells) => cells.Warp(point => point + new Vector3(
        0.22f * MathF.Sin(point.Z * MathF.Tau * 3 / 8 + point.X * 2), 0, 0.26f * MathF.Sin(point.X * 2.3f + point.Z * MathF.Tau / 4)));

    private static void Lay(Sketch s, Rgba seam, Func<MeshBuilder, Piece> tiles, float seamGlow = 0)
    {
        s.Solid.Grid(seam, Width, s.Length).Glow(seamGlow).At(Centre, -0.008f, s.Length / 2);
        tiles(s.Solid).Mottle(0.05f, s.Version)
            .Warp(point => new Vector3(Math.Clamp(point.X, Back, Front), 0, Math.Clamp(point.Z, 0, s.Length)))
            .Paint((point, color) => color * (1.04f - point.X * point.X * 0.026f));
    }
}
