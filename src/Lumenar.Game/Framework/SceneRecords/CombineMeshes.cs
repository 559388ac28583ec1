namespace Lumenar.Game.Framework.SceneRecords;

/// <summary>Merges the meshes below its node into one, so that they cost a single draw.</summary>
public sealed class CombineMeshes : Component
{
    public bool isHideOnLow;

    private bool isCombined;

    private MeshVisual Own => Node.GetOrAddComponent<MeshVisual>();

    public void disableThis() => Enabled = false;

    public void ableThis() => Enabled = true;

    public void Combine()
    {
        if (!Enabled || isCombined)
            return;

        isCombined = true;
        CombineWithLightMap();
    }

    /// <summary>Replaces the parts by one mesh that carries each part's place in the lightmap, then removes this component.</summary>
    public void CombineWithLightMap()
    {
        var parts = Parts();
        Matrix4x4.Invert(Node.Matrix, out var toLocal);
        var merged = Mesh.Merge(parts.Select(part => (part.Mesh!, part.Node.Matrix * toLocal)));
        merged.LightmapUvs = [.. parts.SelectMany(PlacedLightmapUvs)];
        merged.Changed();

        Own.Mesh = merged;
        Own.LightmapIndex = parts.FindLast(part => part.LightmapIndex != -1)?.LightmapIndex ?? -1;
        foreach (var part in parts)
            part.Node.Destroy();

        Destroy();
    }

    /// <summary>Takes over the surface of the first part.</summary>
    public void GetChildMaterial()
    {
        if (Parts() is not [var first, ..])
            return;

        Own.Surface = first.Surface;
        Log.Info("添加完毕");
    }

    /// <summary>Merges in world space and keeps the parts, switched off. The whole mesh takes the first part's lighting.</summary>
    public void CombineMesh()
    {
        foreach (var child in Node.Children)
            child.Position += Position;

        Node.Position = Vector3.Zero;
        Node.Rotation = Quaternion.Identity;

        var parts = Parts();
        Own.Mesh = Mesh.Merge(parts.Select(part => (part.Mesh!, part.Node.Matrix)));
        foreach (var part in parts)
            part.Enabled = false;

        if (parts is not [var first, ..])
            return;

        Own.Surface = first.Surface;
        Own.LightmapIndex = first.LightmapIndex;
        Own.LightmapScaleOffset = first.LightmapScaleOffset;
    }

    protected override void OnEnabled()
    {
        // A node with a box is there to be bumped into, not seen.
        var own = Own;
        if (Get<BoxShape>() != null)
            own.Enabled = false;
    }

    private static IEnumerable<Vector2> PlacedLightmapUvs(MeshVisual part)
    {
        var uvs = part.Mesh!.LightmapUvs;
        var place = part.LightmapScaleOffset;
        for (var i = 0; i < part.Mesh.Vertices.Length; i++)
            yield return i < uvs.Length ? uvs[i] * new Vector2(place.X, place.Y) + new Vector2(place.Z, place.W) : Vector2.Zero;
    }

    private List<MeshVisual> Parts() => Node.AllInChildren<MeshVisual>().FindAll(visual => visual.Node != Node && visual.Mesh != null);
}
