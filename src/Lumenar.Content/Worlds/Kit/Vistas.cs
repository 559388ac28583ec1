using static Lumenar.Content.Worlds.Landscape;

namespace Lumenar.Content.Worlds.Kit;

/// <summary>Parts of a horizon that several worlds share.</summary>
internal static class Vistas
{
    /// <summary>Depth of a landmark. The view is about 30 high and 130 wide there.</summary>
    private const float LandmarkX = -76;

    /// <summary>How much of the camera's rise and fall the sky's clouds share.</summary>
    private const float SkyShare = 0.9f;

    public static Action<Sketch> Ground(uint color, float glow = 0) =>
        s => s.Solid.Grid(Rgba.Hex(color), 300, 700, 4, 4).Glow(glow).At(-135, BaseLevel, 0);

    public static Action<Sketch> Landmark(Action<Sketch> draw, float scale = 1) => s => s.Put(draw, LandmarkX, BaseLevel, 0, scale);

    public static Action<Sketch> Peaks(uint color, float height) => s => s.Scatter(peak => peak.Solid
        .Lathe(Rgba.Hex(color), 6, (34, 0), (17, height * 0.55f), (0, height))
        .Jitter(3, s.Seed()), 16, -175, BaseLevel - 3, 0.6f, 1.3f, 30, 480);

    /// <summary>Long banks of cloud, lit from below, so far off that they keep their place in the sky as the camera climbs.</summary>
    public static Action<Sketch> Clouds(uint under, uint over, int count = 9) => s => s.Aloof(sky =>
    {
        for (var i = 0; i < count; i++)
        {
            var (z, y, size) = ((i - count / 2f + s.Roll(0, 1)) * 420 / count, 24 + i * 17 % 46, s.Roll(0.8f, 1.4f));
            sky.Painted.Ball(Rgba.White, 1, 10).Without(-Vector3.UnitX).Copies(5, (puff, k) => puff
                .Scale(2, s.Roll(4.5f, 8) - MathF.Abs(k - 2) * 1.7f, s.Roll(8, 14)).At(k, 0, (k - 2) * 10))
                .Warp(point => point.WithY(MathF.Max(point.Y, point.Y * 0.2f))).Gradient(Rgba.Hex(under), Rgba.Hex(over))
                .Scale(size).At(-240 - i, y, z);
        }
    }, default, SkyShare);

    public static Action<Sketch> Aurora(Rgba color) => s => s.Light.Panel(color, 10, 1).Repeat(40, 0, 0, 10).At(0, 0.5f, -200)
        .Paint((point, _) => color.WithAlpha(point.Y > 0.5f ? 0 : 1)).Glow(0.9f)
        .Warp(point => new Vector3(-110, 20 + point.Y * 17 + 6 * MathF.Sin(point.Z * 0.045f) + 2 * MathF.Sin(point.Z * 0.13f), point.Z));

    /// <summary>Slanting shafts of light from above.</summary>
    public static void Shafts(Sketch s) => s.Scatter(shaft => shaft.Light.Panel(s.Colors.Light, 2.6f, 24)
        .Gradient(s.Colors.Light.WithAlpha(0), s.Colors.Light.WithAlpha(0.2f)).Turn(18, 0, 0), 2, 6, 9, 0.8f, 1.2f);

    /// <summary>Streaks of light on water or lava.</summary>
    public static Action<Sketch> Ripples(Rgba color) => s => s.Light.Grid(color.WithAlpha(0.2f), 0.4f, 1).Copies(70, (streak, _) =>
        streak.Scale(s.Roll(0.5f, 1.6f), 1, s.Roll(1, 4.5f)).At(s.Roll(-26, 20), BaseLevel + 0.05f, s.Roll(0, s.Length)));

    /// <summary>A growth of black glass with a magenta heart.</summary>
    public static void Blight(Sketch s)
    {
        s.Solid.Cone(Palette.BlackGlass, 0.3f, 1.6f, 4).Gradient(Palette.BlackGlass, Palette.GlassEdge)
            .Copies(5, (thorn, i) => thorn.Scale(s.Roll(0.5f, 1.1f)).Turn((i - 2) * 20, s.Roll(-20, 20), 0).At(0, 0, (i - 2) * 0.15f));
        s.Solid.Crystal(Palette.Magenta, 0.1f, 0.7f, 4).Glow(0.2f, 0.8f).Turn(14, 0, -15).At(0.25f, 0, 0.1f);
    }
}
