using System.Collections.Concurrent;

namespace Lumenar.Content.Worlds;

/// <summary>The colours that a world lends to the props standing in it.</summary>
public sealed record LandscapeColors(Rgba Stone, Rgba Trim, Rgba Metal, Rgba Timber, Rgba Light);

/// <summary>One depth of scenery: a few stretches, each running from z 0 to <paramref name="Length"/>, laid end to end in turn.</summary>
/// <param name="Margin">How far past a level's ends the layer must reach to fill the view; more for a deeper one.</param>
public sealed record SceneryLayer(string Name, float Length, int Stretches, float Margin, Action<MeshBuilder, int> Describe, bool IsLight = false);

/// <summary>How one chapter's world looks. It adds no colliders, and builds each of its meshes once.</summary>
public abstract class Landscape
{
    private const float LongestFloorPiece = 24;

    private readonly ConcurrentDictionary<(string Name, float Variant), Mesh> meshes = new();

    public abstract LandscapeColors Colors { get; }

    public abstract Sound Music { get; }

    protected abstract IEnumerable<SceneryLayer> Layers { get; }

    public void AddSky(Node parent) => new Node("Sky", parent).Add(Sky());

    public virtual void AddBackdrop(Node parent, float fromZ, float toZ)
    {
        foreach (var layer in Layers)
        {
            for (int i = (int)MathF.Floor((fromZ - layer.Margin) / layer.Length); i * layer.Length < toZ + layer.Margin; i++)
            {
                int stretch = (i % layer.Stretches + layer.Stretches) % layer.Stretches;
                var mesh = Cached(layer.Name, stretch, builder => layer.Describe(builder, stretch));
                parent.AddModel(layer.Name, mesh, layer.IsLight ? Surface.Additive(glow: 0) : Surface.Lit(), new Vector3(0, 0, i * layer.Length));
            }
        }
    }

    public void AddFloor(Node parent, float fromZ, float toZ, float top) => AddPieces(parent, "Floor", fromZ, toZ, top, Floor);

    public void AddLedge(Node parent, float fromZ, float toZ, float top) => AddPieces(parent, "Ledge", fromZ, toZ, top, Ledge);

    public void AddRoad(Node parent, float fromZ, float toZ, float top) => AddPieces(parent, "Road", fromZ, toZ, top, Road);

    public void AddBridge(Node parent, float fromZ, float toZ, float top) => AddPieces(parent, "Bridge", fromZ, toZ, top, Bridge);

    public void AddPit(Node parent, float fromZ, float toZ, float rim) => AddPieces(parent, "Pit", fromZ, toZ, rim, Pit);

    /// <summary>A repeatable number from -1 to 1.</summary>
    protected static float Scatter(int index, int seed) => Piece.Chance(Vector3.UnitX * index, seed);

    /// <summary>The count of things about <paramref name="size"/> long that fills a length exactly, and their true size.</summary>
    protected static (int Count, float Size) Fit(float length, float size)
    {
        int count = Math.Max(1, (int)MathF.Round(length / size));
        return (count, length / count);
    }

    protected abstract Atmosphere Sky();

    // Each of these describes a piece from z 0 to its length, with its top at height 0.
    protected abstract void Floor(MeshBuilder mesh, float length);

    protected abstract void Ledge(MeshBuilder mesh, float length);

    protected abstract void Pit(MeshBuilder mesh, float length);

    protected virtual void Road(MeshBuilder mesh, float length) => Floor(mesh, length);

    protected virtual void Bridge(MeshBuilder mesh, float length) => Ledge(mesh, length);

    protected Mesh Cached(string name, float variant, Action<MeshBuilder> describe) => meshes.GetOrAdd((name, variant), _ => MeshBuilder.Make(describe));

    private void AddPieces(Node parent, string name, float fromZ, float toZ, float top, Action<MeshBuilder, float> describe)
    {
        int count = (int)MathF.Ceiling((toZ - fromZ) / LongestFloorPiece);
        float length = (toZ - fromZ) / count;
        for (int i = 0; i < count; i++)
            parent.AddModel(name, Cached(name, length, mesh => describe(mesh, length)), at: new Vector3(0, top, fromZ + i * length));
    }
}
