using System.Collections.Concurrent;

namespace Lumenar.Content.Worlds;

/// <summary>The colours that a world lends to its scenery and to the props standing in it.</summary>
public sealed record LandscapeColors(Rgba Stone, Rgba Trim, Rgba Metal, Rgba Timber, Rgba Light)
{
    internal static LandscapeColors Of(uint stone, uint trim, uint metal, uint timber, uint light) =>
        new(Rgba.Hex(stone), Rgba.Hex(trim), Rgba.Hex(metal), Rgba.Hex(timber), Rgba.Hex(light));
}

/// <summary>How one chapter's world looks. It adds no colliders, and keeps its meshes only while a level shows them.</summary>
public sealed class Landscape
{
    /// <summary>Height of the sea, the canyon floor or the clouds behind the lane.</summary>
    public const float BaseLevel = -2.6f;

    /// <summary>Each piece of scenery is drawn in this many versions, which take turns along a level.</summary>
    internal const int Versions = 3;

    internal const float FloorLength = 8;
    internal const float NearLength = 24;
    internal const float MiddleLength = 48;
    private const float NearX = -11;
    private const float MiddleX = -34;

    private readonly ConcurrentDictionary<(string Name, float Length, int Version), WeakReference<Scenery>> built = new();

    public required LandscapeColors Colors { get; init; }

    public required Sound Music { get; init; }

    internal Skies Sky { get; init; } = null!;

    /// <summary>The floor's top and its edge, each from z 0 to the sketch's length.</summary>
    internal Action<Sketch> Paving { get; init; } = null!;

    internal Action<Sketch> Bank { get; init; } = null!;

    /// <summary>What stands on the floor behind the lane.</summary>
    internal Action<Sketch> Verge { get; init; } = null!;

    /// <summary>Two depths that repeat along the level, each drawn around x 0.</summary>
    internal Action<Sketch> Near { get; init; } = null!;

    internal Action<Sketch> Middle { get; init; } = null!;

    /// <summary>One composed view, with the landmark, that slides by once in the whole level.</summary>
    internal Action<Sketch> Horizon { get; init; } = null!;

    /// <summary>Particles that stay around the camera.</summary>
    internal Action<Sketch> Weather { get; init; } = null!;

    public void AddSky(Node parent) => new Node("Sky", parent).Add(Sky.Create());

    public void AddBackdrop(Node parent, float fromZ, float toZ)
    {
        AddLayer(parent, nameof(Near), Near, NearX, NearLength, fromZ, toZ);
        AddLayer(parent, nameof(Middle), Middle, MiddleX, MiddleLength, fromZ, toZ);
        var centre = new Vector3(0, 0, (fromZ + toZ) / 2);
        Built(nameof(Horizon), Horizon).AddTo(parent, centre).Add(CameraDrift.Crossing(toZ - fromZ));
        Built(nameof(Weather), Weather).AddTo(parent, centre).Add(new CameraDrift());
    }

    public void AddFloor(Node parent, float fromZ, float toZ, float top) => AddRun(parent, "Floor", fromZ, toZ, top, Paving + Bank, Verge);

    public void AddLedge(Node parent, float fromZ, float toZ, float top) => AddRun(parent, "Ledge", fromZ, toZ, top, Structures.Ledge);

    public void AddRoad(Node parent, float fromZ, float toZ, float top) =>
        AddRun(parent, "Road", fromZ, toZ, top, Pavings.Road + Bank, Verge);

    public void AddBridge(Node parent, float fromZ, float toZ, float top) => AddRun(parent, "Bridge", fromZ, toZ, top, Structures.Bridge);

    /// <summary>A gap in the floor. Its walls hide whoever falls in, silhouette and all.</summary>
    public void AddPit(Node parent, float fromZ, float toZ, float rim) =>
        AddRun(parent, "Pit", fromZ, toZ, rim, Structures.Pit, conceals: true);

    private Scenery Built(string name, Action<Sketch> draw, float length = 0, int version = 0)
    {
        if (built.TryGetValue((name, length, version), out var kept) && kept.TryGetTarget(out var scenery))
            return scenery;

        scenery = Sketch.Draw(name, draw, Colors, length, version);
        built[(name, length, version)] = new WeakReference<Scenery>(scenery);
        return scenery;
    }

    private void AddLayer(Node parent, string name, Action<Sketch> draw, float x, float length, float fromZ, float toZ)
    {
        // A deeper layer must reach further past the level's ends to fill the view.
        var margin = 12 - x;
        for (var i = (int)MathF.Floor((fromZ - margin) / length); i * length < toZ + margin; i++)
            Built(name, draw, length, (int)Maths.Repeat(i, Versions)).AddTo(parent, new Vector3(x, 0, i * length));
    }

    /// <summary>Fills a stretch with pieces of a standard length, stretched a little to fit. Short pieces go without dressing.</summary>
    private void AddRun(
        Node parent, string name, float fromZ, float toZ, float top, Action<Sketch> draw, Action<Sketch>? dress = null,
        bool conceals = false)
    {
        var span = toZ - fromZ;
        var length = span >= FloorLength * 0.75f ? FloorLength : span >= FloorLength * 0.375f ? FloorLength / 2 : FloorLength / 4;
        var count = Math.Max(1, (int)MathF.Round(span / length));
        var isDressed = length == FloorLength && dress is not null;
        for (var i = 0; i < count; i++)
        {
            var version = isDressed ? (int)Maths.Repeat(MathF.Floor(fromZ / length) + i, Versions) : 0;
            var piece = Built(name, isDressed ? draw + dress : draw, length, version);
            piece.AddTo(parent, new Vector3(0, top, fromZ + span * i / count), conceals).LocalScale =
                new Vector3(1, 1, span / count / length);
        }
    }
}
