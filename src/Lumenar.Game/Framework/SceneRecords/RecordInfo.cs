namespace Lumenar.Game.Framework.SceneRecords;

/// <summary>Marks a piece of scenery with the id of its model.</summary>
public sealed class RecordInfo : Component
{
    public int prefabId;
    public bool isInViewRect;

    public RecordData Serialized() => RecordUtil.Serialized(Node, prefabId);

    public void Deserialize(RecordData info) => RecordUtil.Deserialize(Node, info);
}
