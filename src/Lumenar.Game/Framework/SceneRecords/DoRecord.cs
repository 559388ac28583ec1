/*
 * Holds scenery as a list of pending records and turns them back into nodes below its own.
 * SerializeObjects fills the list from marked nodes. When the component is created, LoadByStep
 * works the list off, and two other methods rebuild everything in one call. These paths share
 * recordDataList and take records out of it, so a record is not built twice.
 */
namespace Lumenar.Game.Framework.SceneRecords;

/// <summary>Keeps a scene's scenery as records and rebuilds it when the scene runs, one model a frame.</summary>
public sealed class DoRecord : Component
{
    public List<RecordData> recordDataList = [];

    private static readonly PerWorld<DoRecord> instance = new();

    public static ref DoRecord Instance => ref instance.Value;

    public int GetRemainCount() => recordDataList.Count;

    public IEnumerable<Wait> LoadByStep()
    {
        // The loop ends because InstantiatePrefab removes at least the first record, even when its
        // model is missing.
        while (recordDataList.Count > 0)
        {
            InstantiatePrefab(recordDataList[0].prefabId);
            yield return Wait.Frame;
        }
    }

    /// <summary>Rebuilds all records of one model. Those of a missing model are dropped, or they would hold up the rest for ever.</summary>
    public void InstantiatePrefab(int prefabId)
    {
        var records = recordDataList.FindAll(record => record.prefabId == prefabId);
        if (records.Count == 0)
            return;

        recordDataList.RemoveAll(record => record.prefabId == prefabId);
        if (ModelOf(prefabId) is not { } model)
        {
            DebugUtil.Error($"___error prefabId = {prefabId}", true);
            return;
        }

        for (var i = records.Count - 1; i >= 0; i--)
            Rebuild(model, records[i], Node);
    }

    /// <summary>Replaces every marked node below this one by a record.</summary>
    public void SerializeObjects()
    {
        var marked = Node.AllInChildren<RecordInfo>();
        for (var i = marked.Count - 1; i >= 0; i--)
        {
            // The record is taken before the node is detached, because the local scale it stores
            // is relative to the parent.
            recordDataList.Add(marked[i].Serialized());
            marked[i].Node.SetParent(null);
            marked[i].Node.Dismiss();
        }
    }

    public void DeserializeObjects()
    {
        // The list is left alone during the walk and cleared afterwards, so records without a
        // model are logged and dropped too.
        foreach (var record in recordDataList)
        {
            if (ModelOf(record.prefabId) is not { } model)
            {
                Log.Info($"{record.prefabId}");
                continue;
            }

            Log.Info($"{DoRecordConfig.getInstance().GetPrefabName(record.prefabId)}----{model.Name}");
            Rebuild(model, record, Node);
        }

        recordDataList.Clear();
    }

    /// <summary>Rebuilds everything at once and merges the copies of each simple model into one mesh.</summary>
    public void DeserializeObjectsAndUseCombineMeshes()
    {
        var groups = new Dictionary<Template, CombineMeshes>();
        // Walking backwards keeps RemoveAt from shifting records still to be visited: removing
        // index 2 leaves 0 and 1 in place. Records without a model stay in the list.
        for (var i = recordDataList.Count - 1; i >= 0; i--)
        {
            if (ModelOf(recordDataList[i].prefabId) is not { } model)
                continue;

            var copy = Rebuild(model, recordDataList[i], null);
            recordDataList.RemoveAt(i);
            // A group ends up with a single surface and merges only meshes, so a copy with
            // children, without a mesh visual or with two or more surfaces stays a node of its
            // own.
            if (copy.Children.Count > 0 || copy.Get<MeshVisual>() is not { Surfaces.Length: < 2 })
            {
                copy.SetParent(Node);
                continue;
            }

            if (!groups.TryGetValue(model, out var group))
                groups[model] = group = new Node("combineMeshes_" + copy.Name, Node).Add<CombineMeshes>();

            copy.SetParent(group.Node);
        }

        foreach (var group in groups.Values)
        {
            // The surface must be taken first, since Combine destroys the parts it is read from.
            group.GetChildMaterial();
            group.Combine();
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        Run(LoadByStep());
    }

    private static Template? ModelOf(int prefabId) => Assets.Template(DoRecordConfig.getInstance().GetPrefabName(prefabId));

    private static Node Rebuild(Template model, RecordData record, Node? parent)
    {
        // The parent is set before Deserialize because the recorded scale is local to it. The copy
        // is switched on first because childData has one entry for each active visual.
        var copy = model.Create();
        copy.SetParent(parent);
        copy.Active = true;
        RecordUtil.Deserialize(copy, record);
        return copy;
    }
}
