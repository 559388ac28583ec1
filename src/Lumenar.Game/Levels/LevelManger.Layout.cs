namespace Lumenar.Game.Levels;

// Limits, lanes and the level objects that announce themselves.
public sealed partial class LevelManger
{
    /// <summary>The left and right limits: the level's own, or the doors of a closed arena.</summary>
    public Node[] doorTFs = [];

    /// <summary>The x of the three walking lanes; the middle lane comes first.</summary>
    public float[] layerXs = new float[3];
    public float layerDistance = 0.2f;
    public List<GroundBoard> groundBoards = [];
    public bool isSort;
    public List<BlockCollider> blockColliders = [];

    /// <summary>The buildings that a boss's entrance breaks.</summary>
    public List<DynamicBuilding> db = [];
    public TentacleSpawnPos[] tentacleSpawnPos = new TentacleSpawnPos[2];

    public void InitLayerX(float x) => layerXs = [x, x - layerDistance, x + layerDistance];

    public void AddToBoards(GroundBoard board) => AddOnce(groundBoards, board);

    /// <summary>Numbers the floor blocks from left to right, once per level.</summary>
    public void SortBoards()
    {
        if (isSort)
            return;

        isSort = true;
        groundBoards.Sort(static (a, b) => a.Position.Z.CompareTo(b.Position.Z));
        for (var i = 0; i < groundBoards.Count; i++)
            groundBoards[i].index = i;
    }

    public void AddToColliders(BlockCollider blockCollider) => AddOnce(blockColliders, blockCollider);

    public void RemoveCollider(BlockCollider blockCollider) => blockColliders.Remove(blockCollider);

    public void SetBlock(bool isBlock)
    {
        foreach (var blockCollider in blockColliders)
            blockCollider.SetBlock(isBlock);
    }

    public void RegisterTodb(DynamicBuilding buildingForBoss) => AddOnce(db, buildingForBoss);

    public void DestoryBuilding()
    {
        foreach (var building in db)
        {
            // A level load keeps the list, so it can name buildings of an earlier scene.
            if (building.Exists())
                building.DestoryBuilding();
        }

        db.Clear();
    }

    public void AddTentacleSpawnPos(TentacleSpawnPos spawnPos) => tentacleSpawnPos[spawnPos.index] = spawnPos;

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
