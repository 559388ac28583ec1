namespace Lumenar.Content.Models;

/// <summary>Geometry of flat, closed outlines that may be concave.</summary>
internal static class Outlines
{
    /// <summary>How many times the inset a sharp corner may move.</summary>
    private const float LongestMitre = 3;

    public static Vector2[] Anticlockwise(Vector2[] points)
    {
        var area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum();
        return area < 0 ? [.. Enumerable.Reverse(points)] : points;
    }

    /// <summary>An anticlockwise outline with every edge moved inward.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) => [.. points.Select((point, i) =>
    {
        var before = Inward(points[(i + points.Length - 1) % points.Length], point);
        var mitre = (before + Inward(point, points[(i + 1) % points.Length])).Normalized();
        return point + mitre * distance / MathF.Max(Vector2.Dot(mitre, before), 1 / LongestMitre);
    })];

    /// <summary>Cuts an anticlockwise outline into triangles by clipping off one empty corner after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no empty corner; its first will have to do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            return Cross(b - a, c - b) > 0 && !left.Select(i => points[i]).Any(point => point != a && point != b && point != c
                && Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0);
        }
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalized();

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
