using System.Runtime.InteropServices;

namespace Lumenar.Engine.Graphics;

/// <summary>Where a trail's two ends were, and how many seconds ago.</summary>
public record struct TrailPoint(Vector3 Root, Vector3 Tip, float Age);

/// <summary>A fading ribbon behind its node. Given a <see cref="Tip"/>, it is the sheet that a blade sweeps.</summary>
public sealed class Trail() : Visual(Surface.Additive())
{
    /// <summary>How long a point lasts.</summary>
    public float Seconds = 0.25f;

    /// <summary>Of a ribbon, at its head; it tapers to nothing.</summary>
    public float Width = 0.2f;
    public bool Emitting = true;
    public Rgba StartColor = Rgba.White;

    /// <summary>The colour at the tail, when it differs. The trail fades out either way.</summary>
    public Rgba? EndColor;

    /// <summary>The blade's two ends, in the node's space. Without a tip, the trail is a ribbon that faces the camera.</summary>
    public Vector3 Root;
    public Vector3? Tip;

    private const float SmallestMove = 0.005f;
    private readonly List<TrailPoint> points = [];

    /// <summary>Oldest first, in world space.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points);

    public void Clear() => points.Clear();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var spent = 0;
        foreach (ref var point in CollectionsMarshal.AsSpan(points))
        {
            point.Age += Time.Delta;
            if (point.Age > Seconds)
                spent++;
        }

        points.RemoveRange(0, spent);
        if (!Emitting)
            return;

        var head = new TrailPoint(Node.ToWorld(Root), Node.ToWorld(Tip ?? Root), 0);
        if (points.Count == 0 || Vector3.Distance(points[^1].Tip, head.Tip) > SmallestMove)
            points.Add(head);
    }
}
