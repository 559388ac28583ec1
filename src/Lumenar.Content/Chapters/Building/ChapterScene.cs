namespace Lumenar.Content.Chapters.Building;

/// <summary>A chapter's scene while it is being built. Every place is a world point on the lane, at floor height.</summary>
public sealed partial class ChapterScene(Node root, Landscape landscape, Outfit outfit)
{
    /// <summary>Higher than anything jumps or is thrown.</summary>
    public const float WallHeight = 30;

    /// <summary>The width of floors, walls and volumes across the lanes. Some bosses enter from well behind them.</summary>
    public const float Breadth = 16;

    private const float WallThickness = 1;
    private const float FloorThickness = 12;

    private readonly List<(FloorSpan Span, GroundBoard Board)> boards = [];

    public Node Root => root;

    public Landscape Landscape => landscape;

    /// <summary>The monster level for each difficulty.</summary>
    public required int[] EnemyLevels { get; init; }

    /// <summary>The difficulty that the scene is built for.</summary>
    public required int Difficulty { get; init; }

    private LandscapeColors Colors => landscape.Colors;

    /// <summary>A share of the health of the hero that this chapter and difficulty expect.</summary>
    public int Health(float share) => (int)(share * ConfigData.Instance.roleConfigData[0][outfit.HeroLevel].life);

    public Node Point(string name, Vector3 at, Node? parent = null) => new(name, parent ?? root) { Position = at };

    /// <summary>A trigger that stands on its place.</summary>
    public Node Volume(string name, Vector3 at, float length, float height, Node? parent = null)
    {
        var node = Point(name, at, parent);
        node.Layer = ConstData.TriggerLayer;
        node.Add(new BoxShape { IsTrigger = true, Size = new(Breadth, height, length), Center = new(0, height / 2, 0) });
        return node;
    }

    /// <summary>A trigger that nothing gets past.</summary>
    public Node Tripwire(string name, Vector3 at, Node? parent = null) => Volume(name, at, 1, WallHeight, parent);

    /// <summary>A tripwire that switches <paramref name="target"/> on the first time it is crossed.</summary>
    public Node SwitchOn(string name, Vector3 at, Node target)
    {
        var tripwire = Tripwire(name, at);
        tripwire.Add(new ShowOrHideOrgan { isShow = true, OrganTfs = [target] });
        return tripwire;
    }

    /// <summary>An unseen solid that nothing gets past.</summary>
    public Node Wall(string name, Vector3 at, Node? parent = null)
    {
        var node = Point(name, at, parent);
        node.Layer = ConstData.GroundLayer;
        node.Add(new BoxShape { Size = new(Breadth, WallHeight, WallThickness), Center = new(0, WallHeight / 2 - 1, 0) });
        return node;
    }

    /// <summary>The floor block that holds a z.</summary>
    public GroundBoard BoardAt(float z) => boards.First(entry => entry.Span.FromZ <= z && z < entry.Span.ToZ).Board;

    // Enemies take a change of block for a step that needs a spring, so level floor is one block whatever it looks like.
    internal void AddFloors(FloorSpan[] spans)
    {
        foreach (var span in FloorSpan.Join(spans, byLook: false))
            boards.Add((span, Board(span, FloorThickness, root)));

        foreach (var (fromZ, toZ, y, look) in FloorSpan.Join(spans, byLook: true))
        {
            if (look == FloorLook.Bridge)
                landscape.AddBridge(root, fromZ, toZ, y);
            else if (look == FloorLook.Road)
                landscape.AddRoad(root, fromZ, toZ, y);
            else
                landscape.AddFloor(root, fromZ, toZ, y);
        }
    }

    private GroundBoard Board(FloorSpan span, float thickness, Node parent)
    {
        var node = Point("Floor", new(0, span.Y - thickness / 2, span.MiddleZ), parent);
        node.Layer = ConstData.GroundLayer;
        node.LocalScale = new Vector3(Breadth, thickness, span.Length);
        node.Add(new BoxShape { Size = Vector3.One });
        return node.Add<GroundBoard>();
    }
}
