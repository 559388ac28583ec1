namespace Lumenar.Game.Framework.Pools;

/// <summary>A pool over a fixed set of templates, such as the floating numbers and tips.</summary>
public sealed class Pool : Component
{
    public bool isDontDestroyOnLoad;
    public int preSpawnNumWithFrame = 1;

    /// <summary>Seconds of game time before copies are made ahead of need.</summary>
    public float preSpawnDelaytime;

    public Target[] targets = [];

    private readonly Dictionary<string, int> targetDic = [];
    private int curPreSpawnTargetsI;
    private bool isPreSpawn;

    public Node myTF => Node;

    public bool isRectTransform => Node is UiNode;

    /// <summary>Returns a node to the <see cref="Pool"/> that made it. Any other node is destroyed.</summary>
    public static void SetRecycleOrDestroy(Node obj)
    {
        if (obj.Get<PoolSign>() is not { } sign)
        {
            obj.Destroy();
            return;
        }

        if (obj.Parent != sign.spawnParentTF)
            obj.SetParent(sign.spawnParentTF);

        obj.Active = false;
    }

    /// <summary>Hands out a free copy. One that is not shown stays free, so the next request may get it again.</summary>
    public Node SetSpawn(Template template, Vector3 position, Quaternion rotation, Node? parentTF = null, bool isAutoShow = true)
    {
        if (targetDic.TryGetValue(template.Name, out var index))
            return targets[index].SetSpawn(position, rotation, parentTF, isRectTransform, isAutoShow);

        var copy = template.Create(position, rotation);
        if (parentTF != null)
            SubPool.SetParent(copy, parentTF, isRectTransform);

        if (!isAutoShow)
            copy.Active = false;

        return copy;
    }

    public void SetHideAll()
    {
        foreach (var target in targets)
            target.HideAll();
    }

    public IEnumerable<Wait> StartPreSpawn(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        isPreSpawn = curPreSpawnTargetsI < targets.Length;
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < targets.Length; i++)
        {
            var name = targets[i].Obj.Name;
            if (!targetDic.TryAdd(name, i))
                DebugUtil.Error($"{Name}: two pooled templates are named \"{name}\"", false);

            targets[i].spawnParentTF = isRectTransform ? new UiNode(name, myTF) : new Node(name, myTF);
        }
    }

    protected override void OnStart()
    {
        if (isDontDestroyOnLoad)
            Node.KeepAcrossScenes();

        Run(StartPreSpawn(preSpawnDelaytime));
    }

    protected override void OnUpdate()
    {
        if (isPreSpawn)
            isPreSpawn = SubPool.PreSpawn(targets, ref curPreSpawnTargetsI, preSpawnNumWithFrame, isRectTransform);
    }

    /// <summary>The copies of one of the pool's templates.</summary>
    public sealed class Target : SubPool
    {
        public Node SetFindHideObj(bool isRTF) => FindFree(isRTF);

        public Node SetFixMissObj(int SpawnObjsI, bool isRTF) => Replace(SpawnObjsI, isRTF);

        public Node SetSpawn(Vector3 position, Quaternion rotation, Node? parentTF, bool isRTF, bool isAutoShow) =>
            HandOut(position, rotation, parentTF, isRTF, isAutoShow);

        protected override void Mark(Node copy) => copy.Add(new PoolSign { spawnParentTF = spawnParentTF });
    }
}
