using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Lumenar.Desktop.Drawing.Flat;

/// <summary>How much ink covers each pixel of a letter, and where its top-left corner lies from the pen (y down).</summary>
internal sealed record Stencil(byte[] Ink, int Width, int Height, Vector2 Offset)
{
    /// <summary>The same shape swollen by a radius in pixels, for an outline.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Stencil Grown(float radius)
    {
        int reach = (int)MathF.Ceiling(radius);
        int side = 2 * reach + 1;
        var brush = new float[side * side];
        for (int i = 0; i < brush.Length; i++)
            brush[i] = Maths.Clamp01(radius + 1 - new Vector2(i % side - reach, i / side - reach).Length());

        // A large letter has thousands of inked pixels but at most 255 strengths of ink, so each strength's brush is made once.
        var stamps = new byte[byte.MaxValue + 1][];
        int width = Width + 2 * reach;
        var ink = new byte[width * (Height + 2 * reach)];
        for (int source = 0; source < Ink.Length; source++)
        {
            byte strength = Ink[source];
            if (strength == 0)
                continue;

            // From deep inside, a step towards any point passes a full pixel that is nearer to it, and so stamps it at least as
            // strongly; only the pixel's own place is left to fill.
            var (row, column) = Math.DivRem(source, Width);
            if (IsDeepInside(column, row))
                ink[(row + reach) * width + column + reach] = byte.MaxValue;
            else
                Stamp(ink.AsSpan(row * width + column), width, stamps[strength] ??= Scaled(brush, strength), side);
        }

        return new Stencil(ink, width, Height + 2 * reach, Offset - new Vector2(reach));
    }

    /// <summary>Whether the pixel and all eight around it are fully inked.</summary>
    private bool IsDeepInside(int column, int row)
    {
        if (column == 0 || row == 0 || column == Width - 1 || row == Height - 1)
            return false;

        for (int y = row - 1; y <= row + 1; y++)
        {
            if (Ink.AsSpan(y * Width + column - 1, 3).IndexOfAnyExcept(byte.MaxValue) >= 0)
                return false;
        }

        return true;
    }

    /// <summary>A brush's rows, each padded to whole vectors.</summary>
    private static byte[] Scaled(float[] brush, byte strength)
    {
        int side = (int)MathF.Sqrt(brush.Length);
        int pitch = Pitch(side);
        var rows = new byte[side * pitch];
        for (int i = 0; i < brush.Length; i++)
            rows[i / side * pitch + i % side] = (byte)(strength * brush[i]);
        return rows;
    }

    private static int Pitch(int side) => (side + Vector128<byte>.Count - 1) / Vector128<byte>.Count * Vector128<byte>.Count;

    private static void Stamp(Span<byte> target, int stride, byte[] rows, int side)
    {
        int pitch = Pitch(side);
        for (int y = 0; y < side; y++)
        {
            var row = rows.AsSpan(y * pitch, pitch);
            var line = target[(y * stride)..];
            for (int x = 0; x < side; x += Vector128<byte>.Count)
            {
                if (x + Vector128<byte>.Count <= line.Length)
                {
                    Vector128.Max(Vector128.Create(line[x..]), Vector128.Create(row[x..])).CopyTo(line[x..]);
                    continue;
                }

                // The padding is zero, so only the pixels of the brush itself need to be kept at the very end of the picture.
                for (int rest = x; rest < side; rest++)
                    line[rest] = Math.Max(line[rest], row[rest]);
            }
        }
    }
}
