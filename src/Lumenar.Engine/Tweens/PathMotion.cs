/*
 * Moves a node along points by sampling the path once in Begin and looking up the travelled
 * distance in Apply. Distances are running totals, so equal steps of t cover equal lengths however
 * far apart the points lie. IsClosed has to be set before Begin, which builds the samples from it.
 */
namespace Lumenar.Engine.Tweens;

public enum PathKind
{
    Straight,
    Spline,
}

/// <summary>Carries a node from where it is through a list of points, at even speed.</summary>
internal sealed class PathMotion(Node node, Vector3[] waypoints, PathKind kind, bool isLocal) : Motion
{
    public bool IsClosed;

    private readonly int samplesPerLeg = kind == PathKind.Spline ? 16 : 1;
    private Vector3[] samples = [];
    private float[] distances = [];

    public override float Begin()
    {
        var start = isLocal ? node.LocalPosition : node.Position;
        List<Vector3> points = [.. waypoints];
        if (points.Count == 0 || points[0] != start)
            points.Insert(0, start);
        // A lone point gets a second copy, so there is always a leg to sample.
        if (IsClosed || points.Count == 1)
            points.Add(start);

        samples = new Vector3[(points.Count - 1) * samplesPerLeg + 1];
        distances = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            int leg = i / samplesPerLeg;
            float along = (float)(i % samplesPerLeg) / samplesPerLeg;
            samples[i] = along == 0 ? points[leg] : Maths.Spline(Point(leg - 1), points[leg], points[leg + 1], Point(leg + 2), along);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        return distances[^1];

        // A closed list repeats the start at its end, and the wrap skips that copy: with 4 points,
        // -1 gives 2 and 4 gives 1.
        Vector3 Point(int index) =>
            points[IsClosed ? (index + points.Count - 1) % (points.Count - 1) : Math.Clamp(index, 0, points.Count - 1)];
    }

    public override void Apply(float t)
    {
        float distance = Maths.Clamp01(t) * distances[^1];
        int next = 1;
        // Running past equal distances steps over legs of no length.
        while (next < samples.Length - 1 && distances[next] <= distance)
            next++;

        var point = t >= 1
            ? samples[^1]
            : Vector3.Lerp(samples[next - 1], samples[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
        if (isLocal)
            node.LocalPosition = point;
        else
            node.Position = point;
    }
}
