/*
 * Turns an outline into a grid of pixel cover from 0 to 1, held in a pooled array that Dispose
 * gives back. The constructor does the work in a fixed order: find the box, clear the cells, add
 * each edge as a change of cover, sum the rows, then blur. Until SumRows has run the cells hold
 * differences rather than cover, so they must not be read or blurred earlier. Painter then takes
 * one Row at a time and mixes its paint by it.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Lumenar.Content.Painting;

/// <summary>How much of each pixel in a box a shape covers, found by summing the exact areas beside its edges.</summary>
internal sealed class Coverage : IDisposable
{
    private readonly float[] cells;
    private readonly int stride;

    /// <param name="pixels">The shape, in pixels.</param>
    /// <param name="blur">How far the edge is smeared, in pixels.</param>
    public Coverage(Shape pixels, int sheetWidth, int sheetHeight, float blur)
    {
        // The box starts inside out, so a shape with no points and no blur ends up with no pixels.
        var (min, max) = (new Vector2(sheetWidth, sheetHeight), Vector2.Zero);
        foreach (var contour in pixels.Contours)
        {
            foreach (var point in contour.Points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        // Each of the three blur passes spreads cover by reach, so the box grows by three times
        // that: a blur of 4 gives a reach of 2 and 6 more pixels a side.
        int reach = (int)MathF.Ceiling(blur / 3);
        Left = Math.Max(0, (int)min.X - 3 * reach);
        Top = Math.Max(0, (int)min.Y - 3 * reach);
        Width = Math.Max(0, Math.Min(sheetWidth, (int)max.X + 1 + 3 * reach) - Left);
        Height = Math.Max(0, Math.Min(sheetHeight, (int)max.Y + 1 + 3 * reach) - Top);
        // Two spare cells end each row, because an edge clamped to x = Width writes to Width and
        // Width + 1.
        stride = Width + 2;
        cells = ArrayPool<float>.Shared.Rent(stride * Height);
        // A rented array may still hold old values.
        Array.Clear(cells, 0, stride * Height);

        foreach (var contour in pixels.Contours)
            AddContour(contour);

        SumRows();
        if (reach > 0)
            Blur(reach);
    }

    public int Left { get; }

    public int Top { get; }

    public int Width { get; }

    public int Height { get; }

    public Span<float> Row(int y) => cells.AsSpan(y * stride, Width);

    public void Dispose() => ArrayPool<float>.Shared.Return(cells);

    private void AddContour(Contour contour)
    {
        var points = contour.Points;
        float area = 0;
        for (int i = 1; i < points.Length - 1; i++)
        {
            var (a, b) = (points[i] - points[0], points[i + 1] - points[0]);
            area += a.X * b.Y - a.Y * b.X;
        }

        // Whichever way round a contour was drawn, a solid one adds cover and a hole takes it away.
        float sign = area > 0 == contour.IsHole ? 1 : -1;
        var corner = new Vector2(Left, Top);
        // The last point joins the first even in an open contour, since Closed is not consulted
        // here.
        for (int i = 0; i < points.Length; i++)
            AddEdge(points[i] - corner, points[(i + 1) % points.Length] - corner, sign);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddEdge(Vector2 from, Vector2 to, float sign)
    {
        // A level edge changes no row's cover, and its slope would divide by zero.
        if (from.Y == to.Y)
            return;

        if (from.Y > to.Y)
            (from, to, sign) = (to, from, -sign);

        float slope = (to.X - from.X) / (to.Y - from.Y);
        for (int y = Math.Max(0, (int)from.Y); y < Height && y < to.Y; y++)
        {
            float top = MathF.Max(y, from.Y);
            float bottom = MathF.Min(y + 1, to.Y);
            // An edge left of the box keeps its rise in column 0, so the pixels to its right still
            // count as inside.
            float xTop = Math.Clamp(from.X + (top - from.Y) * slope, 0, Width);
            float xBottom = Math.Clamp(from.X + (bottom - from.Y) * slope, 0, Width);
            var (left, right) = (MathF.Min(xTop, xBottom), MathF.Max(xTop, xBottom));
            for (int x = (int)left; x <= (int)right; x++)
            {
                var (enters, leaves) = (MathF.Max(x, left), MathF.Min(x + 1, right));
                float rise = sign * (bottom - top) * (right > left ? (leaves - enters) / (right - left) : 1);
                // An upright edge at x = 2.25 down a whole row has a middle of 0.25: cell 2 gains
                // 0.75 and cell 3 gains 0.25, so the row sums to 0.75, then 1.
                float middle = (enters + leaves) / 2 - x;
                cells[y * stride + x] += rise * (1 - middle);
                cells[y * stride + x + 1] += rise * middle;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SumRows()
    {
        for (int y = 0; y < Height; y++)
        {
            float sum = 0;
            foreach (ref float cell in Row(y))
            {
                sum += cell;
                // Only the stored value is clamped. Where two solids overlap, sum is 2 and 1 is
                // stored; where one of them ends, sum falls back to 1.
                cell = sum < 0.002f ? 0 : sum > 1 ? 1 : sum;
            }
        }
    }

    /// <summary>Three box filters each way come close to a bell curve.</summary>
    private void Blur(int reach)
    {
        var line = new float[Math.Max(Width, Height) + 2 * reach + 1];
        for (int pass = 0; pass < 3; pass++)
        {
            for (int y = 0; y < Height; y++)
                Smear(y * stride, 1, Width, reach, line);

            for (int x = 0; x < Width; x++)
                Smear(x, stride, Height, reach, line);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Smear(int start, int step, int count, int reach, float[] sums)
    {
        float sum = 0;
        for (int i = 0; i < count + 2 * reach; i++)
        {
            if (i >= reach && i < count + reach)
                sum += cells[start + (i - reach) * step];

            // Entry 0 stays 0, so the difference of two entries is the total of the cells between
            // them.
            sums[i + 1] = sum;
        }

        float share = 1f / (2 * reach + 1);
        for (int i = 0; i < count; i++)
            cells[start + i * step] = (sums[i + 2 * reach + 1] - sums[i]) * share;
    }
}
