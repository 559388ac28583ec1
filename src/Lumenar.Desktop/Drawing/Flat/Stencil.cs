namespace Lumenar.Desktop.Drawing.Flat;

/// <summary>How much ink covers each pixel of a letter, and where its top-left corner lies from the pen (y down).</summary>
internal sealed record Stencil(byte[] Ink, int Width, int Height, Vector2 Offset)
{
    /// <summary>The same shape swollen by a radius in pixels, for an outline.</summary>
    public Stencil Grown(float radius)
    {
        int reach = (int)MathF.Ceiling(radius);
        int side = 2 * reach + 1;
        var brush = new float[side * side];
        for (int i = 0; i < brush.Length; i++)
            brush[i] = Maths.Clamp01(radius + 1 - new Vector2(i % side - reach, i / side - reach).Length());

        int width = Width + 2 * reach;
        var ink = new byte[width * (Height + 2 * reach)];
        for (int source = 0; source < Ink.Length; source++)
        {
            if (Ink[source] > 0)
                Stamp(ink.AsSpan(source / Width * width + source % Width), width, brush, side, Ink[source]);
        }

        return new Stencil(ink, width, Height + 2 * reach, Offset - new Vector2(reach));
    }

    private static void Stamp(Span<byte> target, int stride, float[] brush, int side, byte strength)
    {
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
                target[y * stride + x] = Math.Max(target[y * stride + x], (byte)(strength * brush[y * side + x]));
        }
    }
}
