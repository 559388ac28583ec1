/*
 * Computes a grid of particle sprites in code, so no image is loaded for them. Paint fills the
 * texture by asking Sample for the value at each texel, and Locate gives the matching texture
 * coordinates to whoever draws a sprite. Both derive the cell from the sprite's number and must
 * agree on the grid and margin. Most shapes are built from a depth that is positive inside and
 * negative outside, which the small helpers at the end turn into cover and brightness.
 */
using Lumenar.Desktop.Drawing.Gpu;

namespace Lumenar.Desktop.Drawing.Scene;

/// <summary>Paints every <see cref="ParticleSprite"/> into one texture. Each is a function of a point from (-1, -1) to (1, 1).</summary>
internal static class SpriteAtlas
{
    /// <summary>
    /// Four rows of four leave room for sprite numbers 0 to 15; a higher number would fall below
    /// the texture.
    /// </summary>
    private const int CellsPerRow = 4;
    private const int CellSize = 256;

    /// <summary>The part of a cell that its sprite fills. The margin keeps neighbours apart in the smaller mipmaps.</summary>
    private const float Filled = 0.92f;

    /// <summary>Texture coordinates of a point of a sprite.</summary>
    public static Vector2 Locate(ParticleSprite sprite, float x, float y)
    {
        // Sprite 6 lies in row 1, column 2, so its point (1, 1) is at (2.96, 1.96) / 4 = (0.74,
        // 0.49).
        var (row, column) = Math.DivRem((int)sprite, CellsPerRow);
        return (new Vector2(column + 0.5f, row + 0.5f) + new Vector2(x, y) * (Filled / 2)) / CellsPerRow;
    }

    public static GpuTexture Paint()
    {
        const int size = CellsPerRow * CellSize;
        using var pixels = new StagingBuffer<byte>(size * size * 4);
        // Rows do not overlap in the buffer, so the threads need no lock. The span is fetched
        // inside because a lambda cannot capture one.
        Parallel.For(0, size, row =>
        {
            var texels = pixels.Span;
            for (var column = 0; column < size; column++)
            {
                var sprite = (ParticleSprite)(row / CellSize * CellsPerRow + column / CellSize);
                var texel = Sample(sprite, InCell(column), InCell(row));
                var at = (row * size + column) * 4;
                (texels[at], texels[at + 1], texels[at + 3]) = (ToByte(texel.Shade), ToByte(texel.Core), ToByte(texel.Cover));
            }
        });
        return new GpuTexture(size, size, pixels.Span);

        // The inverse of Locate, taken at the pixel's centre. In the margin it passes 1: pixel 0
        // gives about -1.08, so the shapes are also evaluated out there.
        static float InCell(int pixel) => ((pixel % CellSize + 0.5f) / CellSize * 2 - 1) / Filled;
        // Clamps before the cast, so that a value beyond 1 becomes 255 and does not wrap.
        static byte ToByte(float value) => (byte)(Unit(value) * byte.MaxValue);
    }

    /// <summary>
    /// In the depths below, the smaller of two is where both shapes overlap and the larger is their
    /// union. The last case is a cross: within 0.28 of either axis and no farther out than 0.9.
    /// </summary>
    private static Texel Sample(ParticleSprite sprite, float x, float y)
    {
        var radius = MathF.Sqrt(x * x + y * y);
        var angle = MathF.Atan2(y, x);
        var (across, along) = (MathF.Abs(x), MathF.Abs(y));
        return sprite switch
        {
            ParticleSprite.Glow => new(Soft(1 - radius), Soft(1 - radius * 2.2f)),
            ParticleSprite.Disc => new(Unit((1 - radius) * 10), Soft(1 - radius) * 0.7f),
            ParticleSprite.Spark => Hot(Unit(1 - y * y) * (0.8f + 0.2f * y) - across, 1.15f),
            ParticleSprite.Star => Haloed(Hot(1 - MathF.Sqrt(across) - MathF.Sqrt(along), 3), Soft(1 - radius * 1.3f) * 0.6f),
            ParticleSprite.Ring => Haloed(Hot(0.035f - MathF.Abs(radius - 0.86f), 22), Soft(1 - MathF.Abs(radius - 0.86f) * 7.5f) * 0.5f),
            ParticleSprite.Shockwave => new(Crisp(0.98f - radius) * Soft((radius - 0.5f) * 2.1f), Soft((radius - 0.86f) * 8) * 0.8f),
            ParticleSprite.Smoke => Smoke(x, y),
            ParticleSprite.Shard => new(Crisp(MathF.Min((1 - y) * 0.36f, (y + 1) * 0.9f) - MathF.Abs(x + y * 0.15f)), 0, x > 0 ? 0.6f : 1),
            ParticleSprite.Burst => Hot(Spikes(angle) - radius, 3.2f),
            ParticleSprite.Slash => Slash(x, y, radius),
            ParticleSprite.Flame => Hot(FlameWidth(y) - MathF.Abs(x - MathF.Sin(y * 4) * 0.09f * (y + 1)), 1.3f),
            ParticleSprite.Bolt => Bolt(x, y),
            ParticleSprite.Sigil => Sigil(radius, angle),
            ParticleSprite.Beam => new(Soft(1 - x * x) * Waning((y + 1) / 2) * Unit((y + 1) * 30), Soft(-y * 3 - 2 - across)),
            ParticleSprite.Diamond => Hot(1 - across * 1.5f - along, 0.9f) with { Shade = x * y > 0 ? 0.8f : 1 },
            _ => Hot(MathF.Min(0.28f - MathF.Min(across, along), 0.9f - MathF.Max(across, along)), 2.5f),
        };
    }

    /// <summary>
    /// The outline's radius at an angle. The whole part of turn picks a spike and its length, from
    /// 0.44 to 1; the fraction climbs from 0.3 at the spike's edges to that length in its middle.
    /// Both ends of the angle's range give 0.3, so no seam shows.
    /// </summary>
    private static float Spikes(float angle)
    {
        const int count = 11;
        var turn = (angle / MathF.Tau + 0.5f) * count;
        var length = 0.72f + 0.28f * MathF.Sin(MathF.Floor(turn) * 2.4f);
        return float.Lerp(0.3f, length, Soft(1 - MathF.Abs(turn % 1 * 2 - 1)));
    }

    /// <summary>
    /// A round base of radius 0.58 below -0.4, then a taper to nothing at 1. Unit keeps the root
    /// from a negative number in the margin under the base.
    /// </summary>
    private static float FlameWidth(float y) =>
        y < -0.4f ? MathF.Sqrt(Unit(0.34f - (y + 0.4f) * (y + 0.4f))) : 0.58f * Waning((y + 0.4f) / 1.4f);

    private static Texel Smoke(float x, float y)
    {
        var depth = Puff(x, y);
        // Looks up a point up and to the left's opposite, at (0.14, -0.24) from here: where that
        // is already outside the smoke, the shade falls to 0.72, which darkens the lower right
        // rim.
        var isLit = Unit((Puff(x + 0.14f, y - 0.24f) + 0.02f) * 12);
        return new Texel(Unit(depth * 7), 0, 0.72f + 0.28f * isLit);

        static float Puff(float x, float y)
        {
            // One disc in the middle joined with six smaller ones around it, their radii varying
            // between 0.33 and 0.47.
            var depth = 0.62f - MathF.Sqrt(x * x + y * y);
            for (var lump = 0; lump < 6; lump++)
            {
                var (sin, cos) = MathF.SinCos(lump * 1.07f);
                depth = MathF.Max(depth, 0.4f + 0.07f * MathF.Sin(lump * 2.6f) - float.Hypot(x - cos * 0.5f, y - sin * 0.48f));
            }

            return depth;
        }
    }

    private static Texel Slash(float x, float y, float radius)
    {
        // Positive outside a circle centred left of the middle. Cutting that circle from the disc
        // leaves a crescent, widest at y = 0, from x = 0.6 to 0.97.
        var inside = float.Hypot(x + 0.42f, y) - 1.02f;
        return new Texel(Crisp(0.97f - radius) * Unit(inside * 4.5f), Unit(inside * 5) * Soft((radius - 0.74f) * 5));
    }

    private static Texel Bolt(float x, float y)
    {
        // Falls to 0 at both ends, which draws the path back to the centre line and thins the bolt
        // to a point.
        var taper = Unit(1 - y * y);
        var path = (Zigzag(y * 1.1f) * 0.24f + Zigzag(y * 2.7f + 0.3f) * 0.11f) * taper;
        var distance = MathF.Abs(x - path);
        return Haloed(Hot(0.1f * taper - distance, 16), Soft(1 - distance * 2.4f) * 0.5f * taper);

        // A triangle wave between -1 and 1 that repeats every 1. Adding 8 keeps the remainder
        // positive for the lowest y in use.
        static float Zigzag(float at) => MathF.Abs((at + 8) % 1 * 4 - 2) - 1;
    }

    private static Texel Sigil(float radius, float angle)
    {
        // Keeps the angle positive, since the remainder of a negative number is negative and would
        // break the sectors below.
        var turn = angle + MathF.Tau;
        var rings = MathF.Max(0.022f - MathF.Abs(radius - 0.95f), 0.012f - MathF.Abs(radius - 0.76f));
        var ticks = MathF.Min(0.05f - MathF.Abs(radius - 0.855f), 0.035f - MathF.Abs(turn % (MathF.Tau / 24) - MathF.Tau / 48));
        // Within a third of a turn, radius times the cosine from the sector's middle is constant
        // along a straight line, here 0.37 from the centre. The corners reach 0.37 / cos 60° =
        // 0.74, just inside the ring at 0.76.
        var triangle = 0.013f - MathF.Abs(radius * MathF.Cos(turn % (MathF.Tau / 3) - MathF.Tau / 6) - 0.37f);
        var eye = 0.012f - MathF.Abs(radius - 0.22f);
        var lines = MathF.Max(MathF.Max(rings, ticks), MathF.Max(triangle, eye));
        return Haloed(Hot(lines, 30), Crisp(0.95f - radius) * radius * radius * 0.25f);
    }

    /// <summary>A crisp shape that whitens with the depth inside it.</summary>
    private static Texel Hot(float depth, float heat) => new(Crisp(depth), Soft(depth * heat));

    /// <summary>
    /// Raises only the cover, so the halo adds no white core.
    /// </summary>
    private static Texel Haloed(Texel shape, float halo) => shape with { Cover = MathF.Max(shape.Cover, halo) };

    private static float Unit(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// Full from a depth of 1/60 on, which leaves a narrow smoothed edge.
    /// </summary>
    private static float Crisp(float depth) => Unit(depth * 60);

    /// <summary>
    /// Clamps before squaring; otherwise a point far outside would turn bright again.
    /// </summary>
    private static float Soft(float value) => Unit(value) * Unit(value);

    private static float Waning(float progress) => Ease.InOutSine.Apply(Unit(1 - progress));

    private readonly record struct Texel(float Cover, float Core, float Shade = 1);
}
