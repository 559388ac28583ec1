namespace Lumenar.Game.Enemies;

// What the enemy knows of its place: ground, walls, floor blocks, its lane and the arena.
public partial class Enemy
{
    public bool isGround;

    /// <summary>A wall is just ahead or behind; <see cref="colliderTF"/> is that wall.</summary>
    public bool isCollideWall;

    public Node? colliderTF;

    /// <summary>The x of the enemy's lane.</summary>
    public float trackX;

    public bool isOnTrack;
    public bool isMoveToTrack;

    /// <summary>The next floor block toward the target; <see cref="targetPath"/> is the spring path onto it.</summary>
    public GroundBoard? targetBoard;

    public EnemySpringPath? targetPath;

    /// <summary>Riding a spring path, and safe from hits.</summary>
    public bool isGuiding;

    public Node? pathTF;
    public Tween? moveTween;

    private const float GroundReach = 0.03f;
    private const float BoardReachOnFoot = 0.5f;
    private const float BoardReachAirborne = 10;
    internal const float WallProbeHeight = 0.3f;
    private const float WallProbeMargin = 0.2f;
    private const float LaneTolerance = 0.05f;
    private const float DoorClearance = 0.5f;
    private const float DropHeight = 8;
    private const float DropDepth = 10;

    /// <summary>Downward rays start a little above the feet, which rest right on the floor they look for.</summary>
    private static readonly Vector3 ProbeLift = new(0, 0.05f, 0);

    public Vector3 WallProbeOrigin => groundPoint.Position + Vector3.UnitY * WallProbeHeight;

    public bool IsOnTargetBoard => !target.Exists() || IsOnSameBoard(target.curGroundBoard);

    /// <summary>Whether the enemy is within the view, widened by a margin on both sides.</summary>
    public bool IsOnScreen(float margin = 0) => CameraManager.Instance.CheckIsOutOfCamera(Node, margin);

    public virtual void IsColliderWall()
    {
        if (isGuiding || (isGravity && !isGround))
        {
            isCollideWall = false;
            colliderTF = null;
            return;
        }

        ProbeWalls(Node.Forward);
    }

    public virtual void CheckOutOfRoom()
    {
        if (!isQteRun && (Position.Z <= doorTFs[0].Position.Z || Position.Z >= doorTFs[1].Position.Z))
            Node.Active = false;
    }

    /// <summary>The nearest point with room for the body between the doors; at or past one, an enemy is lost uncounted.</summary>
    public Vector3 InsideRoom(Vector3 point)
    {
        var margin = characterControllerRadius + DoorClearance;
        return point.WithZ(MathF.Min(MathF.Max(point.Z, doorTFs[0].Position.Z + margin), doorTFs[1].Position.Z - margin));
    }

    /// <summary>The ground near a point, or the point itself when there is none.</summary>
    public Vector3 GetPoint(Vector3 pos) => Battlefield.GroundBelow(pos + Vector3.UnitY * DropHeight, DropDepth) ?? pos;

    public bool IsOnSameBoard(GroundBoard? board) => !curGroundBoard.Exists() || !board.Exists() || curGroundBoard.index == board.index;

    public void FindNextBoard(GroundBoard? board)
    {
        if (!curGroundBoard.Exists() || !board.Exists() || IsOnSameBoard(board))
            return;

        var isToTheRight = curGroundBoard.index < board.index;
        targetBoard = LevelManger.Instance.groundBoards[curGroundBoard.index + (isToTheRight ? 1 : -1)];
        targetPath = isToTheRight ? targetBoard.springPathLeft : targetBoard.springPathRight;
    }

    /// <summary>Heads for the spring path toward a floor block. Returns whether there is one.</summary>
    public bool SetFindSpring(GroundBoard? board)
    {
        FindNextBoard(board);
        if (!targetPath.Exists())
            return false;

        ChangeState(StateType.MoveToSpring);
        return true;
    }

    public bool GetIsOnTrack() => MathF.Abs(Position.X - trackX) <= LaneTolerance;

    /// <summary>Takes the enemy to be on its lane and ready to fight.</summary>
    public void SettleOnLane()
    {
        isBorned = true;
        isOnTrack = true;
        StandStill();
    }

    /// <summary>Whether a kick of this length leaves the enemy inside the arena.</summary>
    public bool JudgeIsCanBeKicked(bool isLeft, float distance) =>
        distance < (isLeft ? Position.Z - doorTFs[0].Position.Z : doorTFs[1].Position.Z - Position.Z);

    public bool GetIsCanBeKicked() => IsAwake && !isGuiding;

    /// <summary>Whether the enemy may be nudged away from one it overlaps.</summary>
    public virtual bool GetIsCanBeCorrect() =>
        isBorned && curStateType == StateType.Move && moveMode == MoveMode.Stop && enemyType != EnemyType.Thornbloom;

    /// <summary>Feels for a wall along an axis, then against it.</summary>
    protected void ProbeWalls(Vector3 axis)
    {
        var reach = characterControllerRadius + WallProbeMargin;
        isCollideWall = Collisions.Ray(WallProbeOrigin, axis, out var hit, reach, ConstData.GroundLayerMask)
            || Collisions.Ray(WallProbeOrigin, -axis, out hit, reach, ConstData.GroundLayerMask);
        colliderTF = isCollideWall ? hit.Node : null;
    }

    private bool ProbeDown(float reach, int mask, out RayHit hit) =>
        Collisions.Ray(groundPoint.Position + ProbeLift, -Vector3.UnitY, out hit, reach + ProbeLift.Y, mask);

    private void TestGround()
    {
        var floors = ConstData.GroundLayerMask | ConstData.BoardLayerMask | ConstData.BridgeLayerMask;
        isGround = isGravity && (moveControl.IsGrounded || ProbeDown(GroundReach, floors, out _));
    }

    private void TestBoard()
    {
        var reach = isGravity ? BoardReachOnFoot : BoardReachAirborne;
        if (ProbeDown(reach, ConstData.GroundLayerMask, out var hit) && hit.Node != curGroundBoard?.Node)
            curGroundBoard = hit.Node.Get<GroundBoard>() ?? curGroundBoard;
    }
}
