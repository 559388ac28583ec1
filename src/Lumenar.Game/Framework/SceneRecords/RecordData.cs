namespace Lumenar.Game.Framework.SceneRecords;

/// <summary>A piece of scenery in compact form: its model, its placement and the lighting of its visuals.</summary>
public sealed class RecordData
{
    public int prefabId;
    public Vector3 position;
    public Vector3 localScale = Vector3.One;
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>One entry for each active visual, in hierarchy order.</summary>
    public List<RecordDataChild> childData = [];
}

/// <summary>What is recorded of one visual.</summary>
public sealed class RecordDataChild
{
    public LightmapData lightmap = new();
}

/// <summary>Where a visual lies in the baked lighting.</summary>
public sealed class LightmapData
{
    /// <summary>Scale x and y, then offset x and y.</summary>
    public Vector4 lightmapTilingOffset;

    /// <summary>-1 without a lightmap.</summary>
    public int lightmapIndex;
}
