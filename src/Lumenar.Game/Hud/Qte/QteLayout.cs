/*
 * Tries up to 300 seeded points inside an area and takes the first that is clear of the buttons
 * still waiting for a tap. If none is clear, the last point tried is returned, so the caller gets
 * a place even in a crowded area.
 */
namespace Lumenar.Game.Hud.Qte;

/// <summary>Finds places for timed buttons. The candidates are the same every time, so a player can learn the pattern.</summary>
internal static class QteLayout
{
    private const int Attempts = 300;
    private const float ButtonSize = 108;

    public static Vector2 FreePoint(UiNode area, List<CurrentButton> placed)
    {
        var centre = area.LocalPosition.XY();
        // Half a button is kept free at each edge: a width of 1000 lets the centre move (1000 -
        // 108) / 2 = 446 either way.
        var reach = (area.Size - new Vector2(ButtonSize)) / 2;
        var point = centre;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            point = new Vector2(Draw(2 * attempt, centre.X, reach.X), Draw(2 * attempt + 1, centre.Y, reach.Y));
            if (placed.TrueForAll(other => other.hadClick || IsClear(point, other)))
                break;
        }

        return point;
    }

    private static float Draw(int seed, float centre, float reach)
    {
        // Reseeding also affects later draws from the shared Rng.
        Rng.Reseed(seed);
        return Rng.Range(centre - reach, centre + reach);
    }

    /// <summary>
    /// Both axes must differ by 108 or more, so an offset of (200, 50) is refused.
    /// </summary>
    private static bool IsClear(Vector2 point, CurrentButton other) =>
        MathF.Abs(point.X - other.x) >= ButtonSize && MathF.Abs(point.Y - other.y) >= ButtonSize;
}
