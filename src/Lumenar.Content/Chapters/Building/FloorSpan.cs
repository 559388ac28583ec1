namespace Lumenar.Content.Chapters.Building;

public enum FloorLook { Ground, Bridge, Road }

/// <summary>A level stretch of floor whose top lies at <paramref name="Y"/>.</summary>
public readonly record struct FloorSpan(float FromZ, float ToZ, float Y, FloorLook Look)
{
    public float Length => ToZ - FromZ;

    public float MiddleZ => (FromZ + ToZ) / 2;

    /// <summary>Joins the neighbours that meet at one height and agree in whatever else matters.</summary>
    public static List<FloorSpan> Join(IEnumerable<FloorSpan> spans, bool byLook)
    {
        var joined = new List<FloorSpan>();
        foreach (var span in spans)
        {
            if (joined is [.., var last] && last.ToZ == span.FromZ && last.Y == span.Y && (!byLook || last.Look == span.Look))
                joined[^1] = last with { ToZ = span.ToZ };
            else
                joined.Add(span);
        }
        return joined;
    }
}
