using System.Runtime.CompilerServices;

namespace Lumenar.Content.Painting;

/// <summary>How paint meets what is already on the sheet.</summary>
public enum Coat
{
    Over,

    /// <summary>Adds light.</summary>
    Add,

    /// <summary>Takes only where there is paint already: shading that cannot spill.</summary>
    Atop,

    Erase,
}

/// <summary>Paints smooth-edged shapes on a sheet measured in canvas units, from its top-left corner with y running down.</summary>
public sealed class Painter
{
    /// <summary>Pixels to a unit at which a picture is exactly sharp in a 1080-line window.</summary>
    public const float FullDensity = 2;

    private readonly Vector4[] sheet;
    private readonly int columns;
    private readonly int rows;
    private Matrix3x2 toPixels;

    private Painter(int columns, int rows, float density)
    {
        this.columns = columns;
        this.rows = rows;
        sheet = new Vector4[columns * rows];
        toPixels = Matrix3x2.CreateScale(density);
        Sheet = Shape.Box(0, 0, columns / density, rows / density);
    }

    /// <summary>The whole sheet.</summary>
    public Shape Sheet { get; }

    /// <summary>A picture that is painted when first drawn. Keep it in a static field. A border makes it nine-sliced.</summary>
    public static Picture Paint(
        string name, float width, float height, Action<Painter> paint, float density = FullDensity, Insets border = default)
    {
        var (columns, rows) = ((int)MathF.Round(width * density), (int)MathF.Round(height * density));
        return new Picture(columns, rows, Pixels) { Name = name, Density = density, Border = border };

        byte[] Pixels()
        {
            var painter = new Painter(columns, rows, density);
            paint(painter);
            return painter.ToBytes();
        }
    }

    public Painter Fill(Shape shape, Brush brush, Coat coat = Coat.Over) => Blur(shape, brush, 0, coat);

    public Painter Stroke(Shape shape, Brush brush, float width, Coat coat = Coat.Over) => Fill(shape.Stroked(width), brush, coat);

    /// <summary>Fills a shape and gives it a rim, which lies outside it.</summary>
    public Painter Inked(Shape shape, Brush brush, float rim = 2, Rgba? ink = null) =>
        Stroke(shape, ink ?? Palette.Ink, 2 * rim).Fill(shape, brush);

    /// <summary>Fills a shape with an edge that fades over a radius: a glow or a shadow.</summary>
    public Painter Blur(Shape shape, Brush brush, float radius, Coat coat = Coat.Over)
    {
        float scale = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        using var coverage = new Coverage(shape.Transformed(toPixels), columns, rows, radius * scale);
        Matrix3x2.Invert(toPixels, out var toUnits);
        for (int y = 0; y < coverage.Height; y++)
            PaintRow(coverage.Row(y), coverage.Left, coverage.Top + y, brush, toUnits * brush.ToRamp, coat);

        return this;
    }

    /// <summary>A round light that fades to nothing at its radius; much cheaper than a blur.</summary>
    public Painter Glow(float x, float y, float radius, Rgba color, Coat coat = Coat.Over) => Glow(x, y, radius, radius, color, coat);

    public Painter Glow(float x, float y, float radiusX, float radiusY, Rgba color, Coat coat = Coat.Over)
    {
        Rgba Faded(float share) => color.WithAlpha(color.A * share);
        var fade = Brush.Oval(x, y, radiusX, radiusY, color, Faded(0.72f), Faded(0.4f), Faded(0.17f), Faded(0.05f), Faded(0));
        return Fill(Shape.Ellipse(x, y, radiusX, radiusY), fade, coat);
    }

    /// <summary>Paints with the origin moved to a point, and scaled and turned clockwise about it.</summary>
    public Painter At(float x, float y, Action<Painter> paint, float scale = 1, float turn = 0) => With(
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn * Maths.DegToRad) * Matrix3x2.CreateTranslation(x, y), paint);

    public Painter With(Matrix3x2 transform, Action<Painter> paint)
    {
        var before = toPixels;
        toPixels = transform * before;
        paint(this);
        toPixels = before;
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintRow(Span<float> cover, int left, int y, Brush brush, Matrix3x2 toRamp, Coat coat)
    {
        var row = sheet.AsSpan(y * columns + left, cover.Length);
        var ramp = brush.Ramp;
        var start = Vector2.Transform(new Vector2(left + 0.5f, y + 0.5f), toRamp);
        var step = new Vector2(toRamp.M11, toRamp.M12);
        bool even = step == Vector2.Zero;
        var color = ramp[Math.Clamp((int)(start.X * Brush.RampSize), 0, ramp.Length - 1)];
        for (int x = 0; x < cover.Length; x++)
        {
            if (cover[x] <= 0)
                continue;

            if (!even)
            {
                var at = start + step * x;
                color = ramp[Math.Clamp((int)((brush.IsRadial ? at.Length() : at.X) * Brush.RampSize), 0, ramp.Length - 1)];
            }

            var paint = color * cover[x];
            var below = row[x];
            row[x] = coat switch
            {
                Coat.Over => paint + below * (1 - paint.W),
                Coat.Add => Vector4.Min(paint + below, Vector4.One),
                Coat.Atop => paint * below.W + below * (1 - paint.W),
                _ => below * (1 - paint.W),
            };
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private byte[] ToBytes()
    {
        var bytes = new byte[sheet.Length * Picture.BytesPerPixel];
        for (int i = 0; i < sheet.Length; i++)
        {
            var pixel = sheet[i];
            if (pixel.W < 0.002f)
                continue;

            // Rounding differently from pixel to pixel hides the steps of a slow gradient.
            float dither = (uint)i * 2654435761u * (0.98f / uint.MaxValue);
            var straight = Vector4.Min(pixel / pixel.W, Vector4.One) * 255 + new Vector4(dither);
            bytes[4 * i] = (byte)(int)straight.X;
            bytes[4 * i + 1] = (byte)(int)straight.Y;
            bytes[4 * i + 2] = (byte)(int)straight.Z;
            bytes[4 * i + 3] = (byte)(int)(pixel.W * 255 + 0.5f);
        }

        return bytes;
    }
}
