namespace Lumenar.Game.Enemies.Flyers;

// The flyer as a member of the ring.
public partial class FlyEnemy
{
    private const float AttackLaneWidth = 1;
    private const float ArrivalDistance = 0.1f;

    public ManagerData managerData = new();

    public bool isFormation;
    public bool isFormationMove;
    /// <summary>Positive toward the centre of the ring.</summary>
    public float formationMoveSpeed;
    /// <summary>Watching for the moment it passes over the hero's lane.</summary>
    public bool isAttackPre;
    public bool isCanAttack;
    public Vector3 changeToThreePoint;
    public bool isToPoint;
    public bool isRegister;
    public Vector3 formationTarget;
    public bool isWantToJoin;

    public bool IsCanAttack => isCanAttack = DistanceToHeroLane <= AttackLaneWidth;

    /// <summary>The manager of the ring, while there is one.</summary>
    public static FlyEnemyManager? Ring => FlyEnemyManager.mInstance.Exists() ? FlyEnemyManager.mInstance : null;

    private float DistanceToHeroLane => MathF.Abs(Position.X - Player.Instance.Position.X);

    public void RegisterToMgr()
    {
        if (isRegister)
            return;

        isRegister = true;
        if (managerData.isStartTeam)
            Ring?.DropFallen();
        var manager = Ring ?? new Node(nameof(FlyEnemyManager)).Add<FlyEnemyManager>();
        manager.SetInit(managerData);
        manager.Register(this);
    }

    /// <summary>Asking an airborne flyer brings it down; it can join at a later attempt.</summary>
    public bool IsCanFormation()
    {
        if (isGravity)
            return IsFitForFormation;

        isGravity = true;
        return false;
    }

    public void FormationPre(Vector3 target)
    {
        isWantToJoin = true;
        formationTarget = target;
        ChangeState(StateType.ToFormation);
    }

    public void ResetTarget(Vector3 target) => formationTarget = target;

    public void SetBorn(Vector3 position)
    {
        Position = position;
        LookAtManager();
        SetBody(true);
    }

    public void LookAtManager()
    {
        if (Ring is { } ring)
            LookLevelAt(ring.Position);
    }

    public void LookLevelAt(Vector3 point) => Rotate((point - Position).WithY(0));

    public void SetFormationMove(bool isMove, float speed)
    {
        if (!isFormation)
            return;

        LookAtManager();
        isFormationMove = isMove;
        formationMoveSpeed = speed;
    }

    public void SetAttackPre(bool isCheck)
    {
        if (isFormation)
            isAttackPre = isCheck;
    }

    public void FormationAttack()
    {
        if (!isFormation)
            return;

        LookLevelAt(Player.Instance.Position);
        CurSkill = Rng.Range(0, skills.Length);
        ChangeState(StateType.Skill);
    }

    public void ChangeFormation(Vector3 point, float speed)
    {
        if (curStateType != StateType.Formation)
            return;

        isFormation = true;
        changeToThreePoint = point;
        isToPoint = true;
        formationMoveSpeed = speed;
        Rotate(point - Position);
    }

    /// <summary>Comes off the turning ring; the ring flags are the caller's business.</summary>
    public void ReturnPool()
    {
        Node.SetParent(parentTF);
        Position = InsideRoom(Position);
        SetCharacterController(true);
    }

    /// <summary>The ring is gone: a member, or a flyer on its way in, drops and walks to the hero's lane.</summary>
    public void OverFormation()
    {
        // A joiner that is dying or in the hero's grip has to see that through, and must stay open to hits.
        var isFreeJoiner = isWantToJoin && !isNoHp && !isAdsorptionState && !isAttract && curStateType != StateType.Controlled;
        isWantToJoin = false;
        if (!isFormation && !isFreeJoiner)
            return;

        // The ring follows the hero right up to a door, so a member may be beyond it.
        if (Node.ActiveInHierarchy && parentTF?.ActiveInHierarchy != false)
            ReturnPool();
        SetCharacterController(true);
        isFormationMove = false;
        isAttackPre = false;
        isToPoint = false;
        isGravity = true;
        WalkBackToLane();
    }

    /// <summary>Takes up what it was doing before a taunt. A ring member must not fly off while still attached.</summary>
    public void Resume()
    {
        if (isWantToJoin)
            ChangeState(StateType.ToFormation);
        else if (isFormation)
            ChangeState(StateType.Formation);
        else
            HaveToChange();
    }

    public void WalkBackToLane()
    {
        curTimeToFly = GroundedSeconds;
        isFormation = false;
        isFindTarget = true;
        ChangeState(StateType.FindTarget);
    }

    private void FollowRingOrders()
    {
        if (isFormationMove)
            Glide();

        if (isAttackPre && DistanceToHeroLane <= ArrivalDistance)
        {
            isAttackPre = false;
            Ring?.SetCheckAttack(false);
            Ring?.SetStateType(FlyEnemyManager.StateType.Attack);
        }

        if (!isToPoint)
            return;

        Glide();
        if (Vector3.Distance(Position, changeToThreePoint) <= ArrivalDistance)
        {
            isToPoint = false;
            LookAtManager();
        }
    }

    private void Glide() => Position += Node.Forward * (formationMoveSpeed * Time.Delta);
}
