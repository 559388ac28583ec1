namespace Lumenar.Content.Worlds.Kit;

/// <summary>Grey textures that repeat seamlessly, for scenery that flows; the mesh's colours tint them.</summary>
internal static class Weaves
{
    /// <summary>Streaks of falling water, brighter where a surge runs down them.</summary>
    public static readonly Picture Falls = Paint(32, 64, (u, v, column) =>
    {
        var surge = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (v * (1 + column % 2) + Hash(column, 1)));
        var brightness = 0.5f + 0.5f * Hash(column, 2) * surge * surge * surge;
        return (brightness, 1);
    });

    /// <summary>Loose wisps of mist, thickest along the middle of the band and gone at its edges.</summary>
    public static readonly Picture Wisps = Paint(128, 16, (u, v, _) =>
    {
        var along = 0.5f + 0.25f * MathF.Sin(MathF.Tau * 3 * u) + 0.25f * MathF.Sin(MathF.Tau * (7 * u + 0.3f * MathF.Sin(MathF.Tau * u)));
        var across = MathF.Sin(MathF.PI * v);
        return (1, along * across * across * (0.75f + 0.25f * MathF.Sin(MathF.Tau * (2 * u + v))));
    });

    /// <summary>A picture painted from each point's place (u and v from 0 to 1, and the pixel column).</summary>
    private static Picture Paint(int width, int height, Func<float, float, int, (float Brightness, float Alpha)> shade) =>
        new(width, height, () =>
        {
            var pixels = new byte[width * height * Picture.BytesPerPixel];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var (brightness, alpha) = shade((x + 0.5f) / width, (y + 0.5f) / height, x);
                    var at = (y * width + x) * Picture.BytesPerPixel;
                    pixels[at] = pixels[at + 1] = pixels[at + 2] = Byte(brightness);
                    pixels[at + 3] = Byte(alpha);
                }
            }

            return pixels;
        });

    private static byte Byte(float value) => (byte)(Maths.Clamp01(value) * 255);

    /// <summary>A steady number from 0 to 1 for a column and a purpose.</summary>
    private static float Hash(int column, int salt) => (uint)((column * 73856093) ^ (salt * 19349663)) % 1000 / 1000f;
}
