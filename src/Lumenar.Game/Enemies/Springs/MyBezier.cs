namespace Lumenar.Game.Enemies.Springs;

/// <summary>Samples the arc of a spring path.</summary>
public static class MyBezier
{
    private const int Segments = 10;

    /// <summary>Evenly timed points on the curve from the first control point to the third, bent by the second.</summary>
    public static Vector3[] GetBezier(IReadOnlyList<Node> controlPoints)
    {
        var points = new Vector3[Segments + 1];
        for (var i = 0; i <= Segments; i++)
        {
            var t = (float)i / Segments;
            points[i] = CalculateCubicBezierPoint(t, controlPoints[0].Position, controlPoints[1].Position, controlPoints[2].Position);
        }

        return points;
    }

    /// <summary>Despite its name, a point of the quadratic curve.</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;
}
