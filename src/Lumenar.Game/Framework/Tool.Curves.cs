namespace Lumenar.Game.Framework;

public static partial class Tool
{
    private const int PreviewSamplesPerPoint = 10;
    private static readonly PerWorld<Action<Vector3, Vector3>?> previewLine = new();

    /// <summary>Receives the lines of path previews. Nothing listens during play.</summary>
    public static ref Action<Vector3, Vector3>? PreviewLine => ref previewLine.Value;

    /// <summary>A point on the cubic spline through four or more points, of which the first and last only shape the ends.</summary>
    public static Vector3 GetPointOnCurve(IReadOnlyList<Vector3> gizmoPoints, float t)
    {
        var segments = gizmoPoints.Count - 3;
        var i = Math.Min((int)MathF.Floor(t * segments), segments - 1);
        return Maths.Spline(gizmoPoints[i], gizmoPoints[i + 1], gizmoPoints[i + 2], gizmoPoints[i + 3], t * segments - i);
    }

    public static void SetDrawGizmosStraight(IReadOnlyList<Vector3> wayPoints)
    {
        for (var i = 1; i < wayPoints.Count; i++)
            PreviewLine?.Invoke(wayPoints[i - 1], wayPoints[i]);
    }

    public static void SetDrawGizmosCurved(IReadOnlyList<Vector3> waypoints)
    {
        if (waypoints.Count < 2)
            return;

        Vector3[] padded = [waypoints[1], .. waypoints, waypoints[^1]];
        var steps = padded.Length * PreviewSamplesPerPoint;
        SetDrawGizmosStraight([.. Enumerable.Range(0, steps + 1).Select(step => GetPointOnCurve(padded, (float)step / steps))]);
    }
}
