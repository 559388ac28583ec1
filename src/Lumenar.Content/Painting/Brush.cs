namespace Lumenar.Content.Painting;

/// <summary>One colour, or a run of evenly spaced colours along a line or outward from a point.</summary>
public sealed class Brush
{
    internal const int RampSize = 512;

    private Brush(Rgba[] colors, Matrix3x2 toRamp, bool isRadial)
    {
        ToRamp = toRamp;
        IsRadial = isRadial;
        Ramp = new Vector4[colors.Length == 1 ? 1 : RampSize];
        for (int i = 0; i < Ramp.Length; i++)
        {
            float at = i * (colors.Length - 1f) / (RampSize - 1);
            int stop = (int)at;
            Ramp[i] = Vector4.Lerp(Premultiplied(colors[stop]), Premultiplied(colors[Math.Min(stop + 1, colors.Length - 1)]), at - stop);
        }
    }

    internal Vector4[] Ramp { get; }

    /// <summary>Takes a point to a space in which x, or the distance from the origin, runs from 0 to 1 along the ramp.</summary>
    internal Matrix3x2 ToRamp { get; }

    internal bool IsRadial { get; }

    public static implicit operator Brush(Rgba color) => new([color], default, false);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static implicit operator Brush(uint rgb) => Rgba.Hex(rgb);

    public static Brush Linear(float x0, float y0, float x1, float y1, params Rgba[] colors)
    {
        var way = new Vector2(x1 - x0, y1 - y0);
        way /= way.LengthSquared();
        return new Brush(colors, Matrix3x2.CreateTranslation(-x0, -y0) * new Matrix3x2(way.X, 0, way.Y, 0, 0, 0), false);
    }

    public static Brush Down(float top, float bottom, params Rgba[] colors) => Linear(0, top, 0, bottom, colors);

    public static Brush Down(float top, float bottom, params uint[] colors) => Down(top, bottom, Array.ConvertAll(colors, Rgba.Hex));

    public static Brush Radial(float x, float y, float radius, params Rgba[] colors) => Oval(x, y, radius, radius, colors);

    public static Brush Oval(float x, float y, float radiusX, float radiusY, params Rgba[] colors) =>
        new(colors, Matrix3x2.CreateTranslation(-x, -y) * Matrix3x2.CreateScale(1 / radiusX, 1 / radiusY), true);

    private static Vector4 Premultiplied(Rgba color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
}
