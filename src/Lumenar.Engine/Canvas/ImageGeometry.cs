using System.Runtime.InteropServices;

namespace Lumenar.Engine.Canvas;

/// <summary>A corner in a graphic's own space, and the point of its picture there, counted from the top-left.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);

/// <summary>Cuts an image into triangles: its nine slices, less what its fill leaves out.</summary>
public sealed class ImageGeometry
{
    // A rectangle gains at most one corner from each of the two cuts.
    private const int MostCorners = 6;

    private readonly List<UiVertex> triangles = [];

    /// <summary>Three corners for each triangle, valid until the next call.</summary>
    public ReadOnlySpan<UiVertex> Build(UiImage image)
    {
        triangles.Clear();
        var area = DrawnArea(image);
        var border = image.Picture?.Border ?? default;
        var natural = image.Picture?.Size ?? Vector2.One;
        Span<Vector2> columns = stackalloc Vector2[4];
        Span<Vector2> rows = stackalloc Vector2[4];
        Slice(columns, area.Min.X, area.Max.X, border.Left, border.Right, natural.X);
        Slice(rows, area.Min.Y, area.Max.Y, border.Bottom, border.Top, natural.Y);

        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                if (columns[x].X >= columns[x + 1].X || rows[y].X >= rows[y + 1].X)
                    continue;

                AddFilled(image, area, [
                    Corner(columns[x], rows[y]), Corner(columns[x + 1], rows[y]),
                    Corner(columns[x + 1], rows[y + 1]), Corner(columns[x], rows[y + 1]),
                ]);
            }
        }

        return CollectionsMarshal.AsSpan(triangles);
    }

    private static Area DrawnArea(UiImage image)
    {
        var area = image.Rect.Area;
        if (!image.KeepsAspect || image.Picture is not { } picture)
            return area;

        var half = picture.Size * MathF.Min(area.Size.X / picture.Size.X, area.Size.Y / picture.Size.Y) / 2;
        return new Area(area.Center - half, area.Center + half);
    }

    /// <summary>The four lines across one axis, each as its place and its fraction of the picture.</summary>
    private static void Slice(Span<Vector2> lines, float min, float max, float before, float after, float natural)
    {
        float squash = before + after > max - min ? (max - min) / (before + after) : 1;
        lines[0] = new Vector2(min, 0);
        lines[1] = new Vector2(min + before * squash, before / natural);
        lines[2] = new Vector2(max - after * squash, 1 - after / natural);
        lines[3] = new Vector2(max, 1);
    }

    private static UiVertex Corner(Vector2 column, Vector2 row) => new(new Vector2(column.X, row.X), new Vector2(column.Y, 1 - row.Y));

    /// <summary>Keeps the part of a convex shape on the side of a line that its normal points to.</summary>
    private static Span<UiVertex> Cut(ReadOnlySpan<UiVertex> shape, Vector2 point, Vector2 normal, Span<UiVertex> kept)
    {
        int count = 0;
        for (int i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            float fromSide = Vector2.Dot(from.Position - point, normal);
            float toSide = Vector2.Dot(to.Position - point, normal);
            if (fromSide >= 0 && count < kept.Length)
                kept[count++] = from;

            if (fromSide * toSide < 0 && count < kept.Length)
            {
                float t = fromSide / (fromSide - toSide);
                kept[count++] = new UiVertex(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t));
            }
        }

        return kept[..count];
    }

    private void AddFilled(UiImage image, Area area, ReadOnlySpan<UiVertex> slice)
    {
        float way = image.FillReversed ? -1 : 1;
        if (image.FillKind == FillKind.None || image.Fill >= 1)
        {
            AddFan(slice);
        }
        else if (image.FillKind == FillKind.Radial)
        {
            // Two wedges, because one of more than half a turn would not be convex.
            AddWedge(slice, area.Center, 0, MathF.Min(image.Fill, 0.5f), way);
            AddWedge(slice, area.Center, 0.5f, image.Fill, way);
        }
        else if (image.Fill > 0)
        {
            var axis = image.FillKind == FillKind.Horizontal ? Vector2.UnitX : Vector2.UnitY;
            var edge = area.At(new Vector2(image.FillReversed ? 1 - image.Fill : image.Fill));
            AddFan(Cut(slice, edge, axis * -way, stackalloc UiVertex[MostCorners]));
        }
    }

    private void AddWedge(ReadOnlySpan<UiVertex> slice, Vector2 centre, float fromTurn, float toTurn, float way)
    {
        if (toTurn <= fromTurn)
            return;

        Vector2 Onward(float turn) => new(way * MathF.Cos(turn * MathF.Tau), -MathF.Sin(turn * MathF.Tau));
        var afterStart = Cut(slice, centre, Onward(fromTurn), stackalloc UiVertex[MostCorners]);
        AddFan(Cut(afterStart, centre, -Onward(toTurn), stackalloc UiVertex[MostCorners]));
    }

    private void AddFan(ReadOnlySpan<UiVertex> shape)
    {
        for (int i = 2; i < shape.Length; i++)
        {
            triangles.Add(shape[0]);
            triangles.Add(shape[i - 1]);
            triangles.Add(shape[i]);
        }
    }
}
