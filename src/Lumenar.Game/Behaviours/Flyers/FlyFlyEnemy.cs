namespace Lumenar.Game.Behaviours.Flyers;

/// <summary>Free flight: finds a place to one side of the hero, bobs there and attacks.</summary>
public class FlyFlyEnemy : EnemyBehaviour<FlyEnemy>
{
    /// <summary>Farthest hover distance from the hero.</summary>
    public float maxDistanceZ = 6;
    /// <summary>Nearest hover distance from the hero.</summary>
    public float minDistanceZ = 3;
    /// <summary>Vertical speed.</summary>
    public float ySpeed = 2;
    /// <summary>Seconds between two changes of mind while hovering.</summary>
    public float thinkCd = 1;
    /// <summary>Top of the hover band, above the floor block.</summary>
    public float maxY = 4.5f;
    /// <summary>Bottom of the hover band, above the floor block.</summary>
    public float minY = 0.3f;

    private const float DoorMargin = 1;
    private const float HeroMovedDistance = 1;
    private const float ProbeHeight = 20;
    private const float ProbeLength = 30;

    private float distanceZ;
    private bool isReachTarget;
    private float speedY;
    private float curThinkCd;
    private Vector3 lastPlayerPos;
    private Vector3 targetPoint;
    private GroundBoard? targetBoard;

    public override Enemy.StateType ServedState => Enemy.StateType.Fly;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        distanceZ = Rng.Range(minDistanceZ, maxDistanceZ);
        speedY = 1;
        target.isGravity = false;
        FindTarget(isSymmetry: false);
        target.RegisterToMgr();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.IsHeroOutOfAction)
            return;

        if (isReachTarget)
            Hover();
        else
            Approach();
    }

    /// <summary>Chooses the hover point, on the flyer's own side of the hero or on the other.</summary>
    private void FindTarget(bool isSymmetry)
    {
        lastPlayerPos = target.target.Position;
        var onLeft = (lastPlayerPos.Z >= target.Position.Z) != isSymmetry;
        targetPoint = lastPlayerPos.WithZ(CorrectPointZ(lastPlayerPos.Z + (onLeft ? -distanceZ : distanceZ)));
        targetBoard = Battlefield.BoardBelow(new Vector3(target.Position.X, ProbeHeight, targetPoint.Z), ProbeLength) ?? targetBoard;
        isReachTarget = false;
    }

    private float CorrectPointZ(float z) => Battlefield.KeepOffDoors(z, DoorMargin, shift: 2 * distanceZ);

    private void Approach()
    {
        target.FindNextBoard(targetBoard);
        if (target.MustRiseOverLedge(minY))
        {
            speedY = ySpeed;
            target.DomoveY(speedY);
            return;
        }

        // It keeps facing the hero, so a point behind it is reached backwards.
        target.SetRotationToTarget();
        var isAhead = Maths.Angle(target.Node.Forward, targetPoint - target.Position) < 90;
        target.MoveAt(isAhead ? target.walkSpeed : -target.walkSpeed);
        if (!target.HasReached(targetPoint.Z))
            return;

        target.LookTarget();
        isReachTarget = true;
    }

    private void Hover()
    {
        if (ThinksOfTaunt())
            return;

        var height = target.HeightAboveBoard();
        if (height >= maxY)
            speedY = -ySpeed;
        else if (height <= minY)
            speedY = ySpeed;
        target.DomoveY(speedY);

        if (MathF.Abs(target.target.Position.Z - lastPlayerPos.Z) >= HeroMovedDistance)
            FindTarget(isSymmetry: false);
        if (IsViewBlocked())
            FindTarget(isSymmetry: true);
        if (!target.SetSkill())
            target.SetAttack();
    }

    /// <summary>Now and then picks a new vertical drift; a level flyer stays level and may taunt instead.</summary>
    private bool ThinksOfTaunt()
    {
        curThinkCd -= Time.Delta;
        if (curThinkCd > 0)
            return false;

        curThinkCd = thinkCd;
        if (speedY == 0)
            return target.CheckProvocative();

        speedY = Rng.Range(-1, 2) * ySpeed;
        return false;
    }

    private bool IsViewBlocked()
    {
        var eye = target.Position + target.characterControllerCenter;
        var line = target.target.Position + target.target.characterControllerCenter - eye;
        return Collisions.Ray(eye, line.Normalized(), line.Length(), 1 << ConstData.GroundLayer);
    }
}
