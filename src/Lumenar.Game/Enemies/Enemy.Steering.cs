namespace Lumenar.Game.Enemies;

// Small moves and tests that the behaviours of several kinds are made of.
public partial class Enemy
{
    /// <summary>How close counts as having arrived.</summary>
    public const float ArrivalGap = 0.2f;

    private const float DitherGap = 1;
    private const float LedgeLookAhead = 2;

    public bool IsHeroOutOfAction => isPlayerDead || isPlayerBite;

    /// <summary>In a condition to be called into a stack or a ring.</summary>
    protected bool IsFitForFormation =>
        isBorned && !isComeIdle && !isNoHp && !IsFrozen && !IsDizzy && !isAttract
        && curStateType is not (StateType.Controlled or StateType.Dead or StateType.Adsorption or StateType.Hurt);

    public bool HasReached(float z) => MathF.Abs(Position.Z - z) <= ArrivalGap;

    /// <summary>Turns toward a place along the level, unless it is so near that the enemy would dither.</summary>
    public void TurnToward(float z)
    {
        var offset = z - Position.Z;
        if (MathF.Abs(offset) >= DitherGap && (offset > 0) != IsLookRight)
            Face(offset > 0);
    }

    public void Face(bool isRight) => FaceAlongZ(isRight ? 1 : -1);

    /// <summary>Faces, and sets off toward, the arena limit that leaves more room.</summary>
    public void HeadForFartherDoor()
    {
        var isRight = MathF.Abs(Position.Z - doorTFs[0].Position.Z) <= MathF.Abs(doorTFs[1].Position.Z - Position.Z);
        Face(isRight);
        moveMode = isRight ? MoveMode.Right : MoveMode.Left;
    }

    /// <summary>Mirrors the model along with the target's, for clips that the two play together.</summary>
    public void MirrorWithHero() => Mirror(Maths.Angle(target.Node.Forward, Vector3.UnitZ) >= 90);

    public void StepOntoHeroLane() => Position = Position.WithX(Player.Instance.Position.X);

    /// <summary>Whether a flyer is coming up to the next floor block with less than <paramref name="clearance"/> to spare.</summary>
    public bool MustRiseOverLedge(float clearance)
    {
        if (!targetBoard.Exists() || !curGroundBoard.Exists() || targetBoard.index == curGroundBoard.index)
            return false;

        var gap = targetBoard.index > curGroundBoard.index
            ? targetBoard.pointLeft.Z - Position.Z
            : Position.Z - targetBoard.pointRight.Z;
        return gap <= LedgeLookAhead && Position.Y - targetBoard.pointLeft.Y < clearance;
    }

    /// <summary>Height above the current floor block; none until a block has been found.</summary>
    public float? HeightAboveBoard() => curGroundBoard.Exists() ? Position.Y - curGroundBoard.pointLeft.Y : null;

    /// <summary>Spawns an unrotated effect at an offset given in the enemy's own directions.</summary>
    public Node? SpawnAtOffset(Template? template, Vector3 offset) => Battlefield.Spawn(template, Position + Rotation.Turn(offset));
}
