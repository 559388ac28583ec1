namespace Lumenar.Game.Framework.Pools;

/// <summary>The game-wide pool of effects, bullets, pickups and enemies. A copy returns to it by being switched off.</summary>
public sealed class ResourcePool : Component
{
    /// <summary>The text that lists the pooled templates, one path below <see cref="Folder"/> on each line.</summary>
    public const string ListPath = "PrefabName";
    public const string Folder = "Prefab/";

    public bool IsRectTransform;
    public bool IsDontDestroyOnLoad = true;
    public int PreSpawnNumWithFrame = 1;
    public float PreSpawnDelaytime;

    public TargetClass[] _Targets = [];
    public readonly Dictionary<string, int> TargetDic = [];
    public List<string> prefabNames = [];

    private static readonly PerWorld<ResourcePool?> _instance = new();
    private int CurPreSpawnTargetsI;
    private bool IsPreSpawn;
    private bool isBuilt;

    public static ResourcePool Instance
    {
        get
        {
            if (_instance.Value is { } existing && existing.Exists())
                return existing;

            var found = Node.FindFirst<ResourcePool>() ?? new Node(nameof(ResourcePool)).Add<ResourcePool>();
            _instance.Value = found;
            return found;
        }
    }

    public Node ThisTF => Node;

    /// <summary>Makes one empty sub-pool for each listed template. Only the first call does anything.</summary>
    public void init()
    {
        if (isBuilt)
            return;

        isBuilt = true;
        GetListFile();
        var targets = new List<TargetClass>();
        foreach (var line in prefabNames)
        {
            if (Assets.Template(Folder + line) is not { } template)
            {
                DebugUtil.Error($"{ListPath}: the line \"{line}\" names no template", false);
            }
            else if (!TargetDic.TryAdd(line.GetSubString("/"), targets.Count))
            {
                DebugUtil.Error($"{ListPath}: the line \"{line}\" repeats a name", false);
            }
            else
            {
                targets.Add(new TargetClass { Obj = template, ObjParentTF = new Node(line, ThisTF) });
            }
        }

        _Targets = [.. targets];
    }

    public void GetListFile()
    {
        var text = Assets.Text(ListPath);
        if (text == null)
            DebugUtil.Error($"{ListPath}: the text is missing", false);

        prefabNames = [];
        using var reader = new StringReader(text ?? "");
        while (reader.ReadLine() is { } line)
            prefabNames.Add(line);
    }

    /// <summary>Hands out a free copy. A template that is not listed is copied plainly and never comes back.</summary>
    public Node Spawn(Template template, Vector3 position, Quaternion rotation, Node? parentTF = null)
    {
        if (TargetDic.TryGetValue(template.Name, out var index))
            return _Targets[index].GetSpawn(position, rotation, parentTF, IsRectTransform);

        var copy = template.Create(position, rotation);
        if (parentTF != null)
            SubPool.SetParent(copy, parentTF, IsRectTransform);

        return copy;
    }

    /// <summary>Makes a first copy of a listed template ahead of need, unless its sub-pool already holds one.</summary>
    public void Stock(Template template)
    {
        if (TargetDic.TryGetValue(template.Name, out var index) && _Targets[index].SpawnObjs.Count == 0)
            _Targets[index].SetAddObj(IsRectTransform);
    }

    public void SetHideAll()
    {
        foreach (var target in _Targets)
            target.HideAll();
    }

    public IEnumerable<Wait> StartPreSpawn(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        IsPreSpawn = true;
    }

    protected override void OnCreated()
    {
        if (IsDontDestroyOnLoad)
            Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (IsPreSpawn)
            IsPreSpawn = SubPool.PreSpawn(_Targets, ref CurPreSpawnTargetsI, PreSpawnNumWithFrame, IsRectTransform);
    }

    /// <summary>The copies of one listed template.</summary>
    public sealed class TargetClass : SubPool
    {
        public TargetClass() => PreSpawnNum = 2;

        public ref int PreSpawnNum => ref preSpawnNum;

        public ref int CurI => ref curI;

        public List<Node> SpawnObjs => spawnObjs;

        public Node ObjParentTF
        {
            get => spawnParentTF;
            init => spawnParentTF = value;
        }

        public Node GetHideTF(bool isRTF) => FindFree(isRTF);

        public Node FixMissObj(int SpawnObjsI, bool isRTF) => Replace(SpawnObjsI, isRTF);

        public Node GetSpawn(Vector3 position, Quaternion rotation, Node? parentTF, bool isRTF) =>
            HandOut(position, rotation, parentTF, isRTF, isShown: true);
    }
}
