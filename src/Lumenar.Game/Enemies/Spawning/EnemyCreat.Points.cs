namespace Lumenar.Game.Enemies.Spawning;

// Where enemies and bosses appear.
public sealed partial class EnemyCreat
{
    private const float DoorMargin = 3;

    /// <summary>Any nearer to a door, a boss would be put down on top of it or inside it.</summary>
    private const float BossClearance = 1.5f;

    private const float DropHeight = 50;
    private const float DropDepth = 100;

    /// <summary>A racing spawn point at least this high stands on the road.</summary>
    private const float OnTheRoad = 100;

    private static Vector3 HeroOnMiddleLane => Player.Instance.Position.WithX(LevelManger.Instance.layerXs[0]);

    private float LeftLimit => DoorTFs.Length > 0 ? DoorTFs[0].Position.Z : float.NegativeInfinity;

    private float RightLimit => DoorTFs.Length > 1 ? DoorTFs[1].Position.Z : float.PositiveInfinity;

    public Vector3 GetSpawnPoint(EnemyClass entry) => entry.spawnPointType switch
    {
        SpawnPointType.WithPoint => GetPointWithScreen(entry, entry.CreatPos.Position),
        SpawnPointType.WithPlayer => GetPointWithScreen(entry, HeroOnMiddleLane),
        SpawnPointType.FlyShoot => GetRacingPoint(entry.spawnPoint),
        _ => entry.CreatPos.Position,
    };

    /// <summary>A point on the ground some view widths beside an anchor, kept inside the doors.</summary>
    public Vector3 GetPointWithScreen(EnemyClass entry, Vector3 anchor)
    {
        var distance = CameraManager.Instance.GetCameraView() * entry.CreatPositionOfView;
        var z = entry.IsLeft
            ? MathF.Max(anchor.Z - distance, LeftLimit + DoorMargin)
            : MathF.Min(anchor.Z + distance, RightLimit - DoorMargin);
        return getPosition(anchor.WithZ(z));
    }

    public Vector3 getPosition(Vector3 point) => Battlefield.GroundBelow(point + Vector3.UnitY * DropHeight, DropDepth) ?? point;

    public Vector3 GetFlyShootPos(Vector3 point) =>
        Battlefield.FloorBelow(point + Vector3.UnitY * DropHeight, DropDepth, ConstData.GroundLayerMask | ConstData.BridgeLayerMask)
        ?? point.WithY(Player.Instance.Position.Y);

    private Vector3 GetRacingPoint(Vector3 inView)
    {
        var point = CameraManager.Instance.GetTargetPos(Player.Instance.Node, inView);
        return inView.Y >= OnTheRoad ? GetFlyShootPos(point) : point;
    }

    // A boss that would stand outside the doors takes the hero's other side.
    private Vector3 GetBossPoint(BossClass entry)
    {
        if (!entry.isCreatWithPlayerPos)
            return entry.CreatPos.Position;

        var hero = HeroOnMiddleLane;
        var distance = CameraManager.Instance.GetCameraView() * entry.CreatPositionOfView;
        var left = hero.Z - distance;
        var right = hero.Z + distance;
        var takesLeft = entry.IsLeft ? isFlyShoot || left > LeftLimit + BossClearance : right >= RightLimit - BossClearance;
        return getPosition(hero.WithZ(takesLeft ? left : right));
    }
}
