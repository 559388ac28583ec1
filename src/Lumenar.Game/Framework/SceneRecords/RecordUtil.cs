/*
 * Copies a node's placement and the lightmap settings of its visuals into a RecordData, and writes
 * them back onto a fresh copy of the same model. Visuals are matched by order alone, so both
 * directions list them with AllInChildren.
 */
namespace Lumenar.Game.Framework.SceneRecords;

/// <summary>Turns placed scenery into records and back.</summary>
public static class RecordUtil
{
    public static RecordData Serialized(Node trans, int prefabId) => new()
    {
        prefabId = prefabId,
        position = trans.Position,
        rotation = trans.Rotation,
        localScale = trans.LocalScale,
        childData = trans.AllInChildren<MeshVisual>().ConvertAll(SerializedChild),
    };

    public static RecordDataChild SerializedChild(MeshVisual render) =>
        new() { lightmap = { lightmapIndex = render.LightmapIndex, lightmapTilingOffset = render.LightmapScaleOffset } };

    public static void Deserialize(Node trans, RecordData info)
    {
        trans.Position = info.position;
        trans.Rotation = info.rotation;
        trans.LocalScale = info.localScale;
        // Zip stops at the shorter side: with three visuals and two entries, the third visual
        // keeps the lighting it has.
        foreach (var (render, child) in trans.AllInChildren<MeshVisual>().Zip(info.childData))
            DeserializeChild(render, child);
    }

    public static void DeserializeChild(MeshVisual render, RecordDataChild info)
    {
        render.LightmapIndex = info.lightmap.lightmapIndex;
        render.LightmapScaleOffset = info.lightmap.lightmapTilingOffset;
    }
}
