namespace Lumenar.Game.Framework.Pools;

/// <summary>The copies of one template. A copy is free exactly while it is not active in the hierarchy.</summary>
public abstract class SubPool
{
    public Template Obj = null!;

    /// <summary>Copies to make ahead of need.</summary>
    public int preSpawnNum;

    /// <summary>The folder node that holds the copies.</summary>
    public Node spawnParentTF = null!;

    public readonly List<Node> spawnObjs = [];

    /// <summary>Where the next search for a free copy starts.</summary>
    public int curI;

    /// <summary>Re-parents a node: layout nodes keep their local values, all others their place in the world.</summary>
    public static void SetParent(Node selfTF, Node parentTF, bool isRTF) => selfTF.SetParent(parentTF, keepWorld: !isRTF);

    public void SetAddObj(bool isRTF) => spawnObjs.Add(MakeCopy(spawnObjs.Count, isRTF));

    /// <summary>Switches every copy off and forgets those that were destroyed.</summary>
    public void HideAll()
    {
        for (var i = 0; i < spawnObjs.Count; i++)
        {
            if (!spawnObjs[i].Exists())
                spawnObjs.RemoveAt(i--);
            else if (spawnObjs[i].ActiveInHierarchy)
                spawnObjs[i].Active = false;
        }
    }

    /// <summary>One turn of filling sub-pools ahead of need. Returns false once all of them are full.</summary>
    internal static bool PreSpawn(IReadOnlyList<SubPool> pools, ref int current, int steps, bool isRTF)
    {
        for (var step = 0; step < steps && current < pools.Count; step++)
        {
            if (pools[current].spawnObjs.Count < pools[current].preSpawnNum)
                pools[current].SetAddObj(isRTF);
            else
                current++;
        }

        return current < pools.Count;
    }

    protected Node FindFree(bool isRTF)
    {
        // Hiding all can shorten the list under the cursor.
        var startI = Math.Min(curI, spawnObjs.Count);
        for (var tried = 0; tried < spawnObjs.Count; tried++)
        {
            var i = (startI + tried) % spawnObjs.Count;
            curI = i + 1;
            if (!spawnObjs[i].Exists())
                return Replace(i, isRTF);

            if (!spawnObjs[i].ActiveInHierarchy)
                return spawnObjs[i];
        }

        SetAddObj(isRTF);
        curI = 0;
        return spawnObjs[^1];
    }

    protected Node Replace(int index, bool isRTF) => spawnObjs[index] = MakeCopy(index, isRTF);

    protected Node HandOut(Vector3 position, Quaternion rotation, Node? parentTF, bool isRTF, bool isShown)
    {
        var copy = FindFree(isRTF);

        // A copy can be free merely because its borrower is hidden; it must still start afresh.
        copy.Active = false;
        copy.Position = position;
        copy.Rotation = rotation;
        if (parentTF != null || copy.Parent != spawnParentTF)
            SetParent(copy, parentTF ?? spawnParentTF, isRTF);

        copy.Active = isShown;
        return copy;
    }

    private Node MakeCopy(int index, bool isRTF)
    {
        var copy = Obj.Create();
        copy.Name += index;
        SetParent(copy, spawnParentTF, isRTF);
        Mark(copy);
        copy.Active = false;
        return copy;
    }

    /// <summary>Lets a pool tag a new copy while it is still awake.</summary>
    protected virtual void Mark(Node copy)
    {
    }
}
