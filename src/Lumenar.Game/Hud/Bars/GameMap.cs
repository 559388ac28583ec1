/*
 * Maps level depth to a place on the strip: the start and end points give the span in Z, the two
 * strip ends give the span in X, and the hero and the marked enemies are placed in proportion on
 * each update. Both spans are measured once at start, and every placement depends on them. Enemy
 * markers are created on demand and handed out in list order, so a marker is not tied to one
 * enemy.
 */
namespace Lumenar.Game.Hud.Bars;

/// <summary>The strip that shows where the hero and the enemies stand between the start and the end of the level.</summary>
public sealed class GameMap : Component
{
    /// <summary>Holds the enemy markers.</summary>
    public Node posEnermy = null!;
    public Node posBoss = null!;

    /// <summary>The hero's marker.</summary>
    public UiNode posVNR = null!;
    public UiNode mapStart = null!;
    public UiNode mapEnd = null!;

    public Node? startPoint;
    public Node? endPoint;
    public float startZ;
    public float mileage;
    public float mapLength;
    public List<UiNode> emList = [];
    public int beforeEnermyCount;

    protected override void OnCreated()
    {
        startPoint = Node.Find("StartPoint");
        endPoint = Node.Find("EndPoint");
    }

    protected override void OnEnabled()
    {
        if (!startPoint.Exists() || !endPoint.Exists())
            Node.Active = false;
    }

    protected override void OnStart()
    {
        posBoss.Active = false;
        startZ = startPoint!.Position.Z;
        mileage = endPoint!.Position.Z - startZ;
        mapLength = mapEnd.AnchoredPosition.X - mapStart.AnchoredPosition.X;
    }

    protected override void OnUpdate()
    {
        if (Player.Instance.Exists())
            posVNR.AnchoredPosition = PlaceOf(Player.Instance);

        var enemies = LevelManger.Instance.LevelEnemys;
        int count = 0;
        foreach (var enemy in enemies)
            count += IsMarked(enemy) ? 1 : 0;

        // This must come before the placing loop, which indexes emList and relies on it holding at
        // least count markers.
        if (count != beforeEnermyCount)
            ShowMarkers(count);

        int next = 0;
        foreach (var enemy in enemies)
        {
            if (IsMarked(enemy) && enemy.roleBaseType != RoleBaseType.Boss)
                emList[next++].AnchoredPosition = PlaceOf(enemy);
        }
    }

    private static bool IsMarked(Enemy enemy) =>
        enemy.Exists() && (enemy.roleBaseType is RoleBaseType.NormalEnemy or RoleBaseType.FlyShoot || enemy.isElite || enemy.isSuperElite);

    /// <summary>
    /// Linear between the ends: with startZ 10, mileage 200 and a strip 300 long from X -150, a
    /// fighter at Z 60 lands at -150 + 300 * 50 / 200 = -75. Nothing is clamped, so a fighter
    /// outside the span lands beyond the strip.
    /// </summary>
    private Vector2 PlaceOf(Component fighter) =>
        new(mapStart.AnchoredPosition.X + mapLength * (fighter.Position.Z - startZ) / mileage, posVNR.AnchoredPosition.Y);

    private void ShowMarkers(int count)
    {
        while (emList.Count < count)
        {
            var marker = (UiNode)Assets.Template("UI/EnemyMap")!.Create(posEnermy);
            marker.LocalScale = Vector3.One;
            emList.Add(marker);
        }

        // Surplus markers are hidden and kept, so a later rise in the count reuses them.
        for (int i = 0; i < emList.Count; i++)
            emList[i].Active = i < count;

        beforeEnermyCount = count;
    }
}
