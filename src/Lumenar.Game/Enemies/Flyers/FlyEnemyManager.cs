/*
 * Runs one shared state machine for a group of flyers. The first SetInit supplies the tuning,
 * Register gathers the members, and StartGroup sets them going once a fourth has come or three
 * have waited long enough. Each step OnUpdate has CheckStateType run the handler of the current
 * state, while SetStateType does what a state needs on entry. Members, slots and gap are tied
 * together by list index, so a full ring that loses a member records the index and raises
 * isChangeFormation. When a departure leaves fewer than three, the group gives up mInstance,
 * releases the rest and destroys its node.
 */
namespace Lumenar.Game.Enemies.Flyers;

/// <summary>Gathers three or four flyers into a ring that circles above the hero and dives at intervals.</summary>
public sealed partial class FlyEnemyManager : Component
{
    public enum StateType
    {
        None,
        AroundRotate,
        MoveToCenter,
        MoveAway,
        MoveDown,
        MoveUp,
        AttackPre,
        Attack,
        Wait,
        CheckInPlace,
        ChangeFormation,
        MoveToFlyEnemy,
    }

    /// <summary>
    /// GetBornPos has slots for three and for four members and leaves localPos empty for another
    /// count, so new limits need new slots there.
    /// </summary>
    private const int SmallestRing = 3;
    private const int LargestRing = 4;
    private const float ShortDelay = 0.1f;
    private const float LongDelay = 0.5f;
    private const float FirstAttackDelay = 100;

    private static readonly PerWorld<FlyEnemyManager?> instance = new();

    /// <summary>
    /// A member's index here also picks its slot in localPos, so reordering this list alone would
    /// send members to each other's places.
    /// </summary>
    public readonly List<FlyEnemy> flyEnemys = [];
    /// <summary>The centre of the ring.</summary>
    public Node myTF = null!;
    /// <summary>Turns about the centre and carries the members.</summary>
    public Node rotateTF = null!;
    public ManagerData managerData = new();
    public StateType curStateType;
    public bool isSet;
    public float bornTm;
    public bool isFirstSet;
    /// <summary>The hero is dead or bitten, and the ring holds still.</summary>
    public bool isPlayerDead;

    public static ref FlyEnemyManager? mInstance => ref instance.Value;

    private static Vector3 HeroPosition => Player.Instance.Position;

    protected override void OnCreated()
    {
        mInstance = this;
        myTF = Node;
        rotateTF = new Node("Rotate", Node);
        attackTm = Time.Now + FirstAttackDelay;
    }

    protected override void OnUpdate()
    {
        // UnRegister clears mInstance when it disbands the ring, and this test then keeps the node
        // idle until it is destroyed.
        if (isPlayerDead || mInstance != this)
            return;

        if (Player.Instance.isGround)
            heroStandingY = HeroPosition.Y;
        CheckStateType();
        if (flyEnemys.Count >= SmallestRing && !isFirstSet && Time.Now > bornTm)
            StartGroup();
    }

    public void SetInit(ManagerData data)
    {
        if (isSet)
            return;

        isSet = true;
        managerData = data;
        curRSpeed = data.rSpeedAround;
        // Must follow the assignment of managerData, from which GetMyTFPosition takes its height
        // and door clearance; a radius of 5 gives 5 + 3 = 8.
        Position = GetMyTFPosition();
    }

    public void Register(FlyEnemy flyer)
    {
        if (flyEnemys.Count >= LargestRing || flyEnemys.Contains(flyer))
            return;

        // Each arrival restarts the half second: with the third member at 12.0 a ring of three
        // starts after 12.5, but a fourth at 12.3 starts it at once.
        bornTm = Time.Now + LongDelay;
        flyEnemys.Add(flyer);
        if (flyEnemys.Count < LargestRing)
            return;

        if (isFirstSet && !managerData.isStartTeam)
            isChangeFormation = true;
        else
            StartGroup();
    }

    /// <summary>The last wave may still be dying when a team arrives; in its group the team would never be placed.</summary>
    public void DropFallen() => flyEnemys.FindAll(static member => member.curHp <= 0).ForEach(UnRegister);

    public void UnRegister(FlyEnemy flyer)
    {
        var index = flyEnemys.IndexOf(flyer);
        if (index < 0)
            return;

        if (flyEnemys.Count == LargestRing)
        {
            // Taken before the removal, after which later members move down one: when index 1 of
            // four is lost, 2 and 3 become 1 and 2.
            deadIndex = index;
            isChangeFormation = true;
        }

        flyEnemys.RemoveAt(index);
        if (flyEnemys.Count >= SmallestRing)
            return;

        // Destruction waits for the end of the step; nobody may join in between.
        mInstance = null;
        // OverFormation must not add to or remove from flyEnemys, because changing a list during
        // foreach throws.
        foreach (var member in flyEnemys)
            member.OverFormation();
        Node.Destroy();
    }

    public void SetPlayerDead(bool isDead) => isPlayerDead = isDead;

    public void SetStateType(StateType stateType)
    {
        curStateType = stateType;
        switch (stateType)
        {
            case StateType.Attack:
                isAttackOnce = false;
                break;
            case StateType.AttackPre:
                SetCheckAttack(true);
                break;
            case StateType.AroundRotate:
                attackTm = Time.Now + managerData.attackCD;
                break;
        }
    }

    public void CheckStateType()
    {
        switch (curStateType)
        {
            case StateType.AroundRotate:
                Circle();
                break;
            case StateType.MoveToCenter:
                CloseIn();
                break;
            case StateType.MoveDown:
                ChangeHeight(managerData.formationMinH, then: StateType.AttackPre);
                break;
            case StateType.AttackPre:
                SlowDown();
                break;
            case StateType.Attack:
                Strike();
                break;
            case StateType.MoveAway:
                Widen();
                break;
            case StateType.MoveUp:
                ChangeHeight(managerData.formationMaxH, then: StateType.AroundRotate);
                break;
            // Until formationTm has passed no case matches, so the ring does nothing in this step.
            case StateType.Wait when Time.Now > formationTm:
                TryToForm();
                break;
            case StateType.CheckInPlace:
                AwaitMembers();
                break;
            case StateType.ChangeFormation when Time.Now > checkChangeOkTm:
                FinishChange();
                break;
            case StateType.MoveToFlyEnemy:
                FetchStraggler();
                break;
        }
    }

    private void StartGroup()
    {
        // Set first, so that OnUpdate does not start the group again on the next step.
        isFirstSet = true;
        if (managerData.isStartTeam)
            SetBornPos();
        else
            WaitFor(ShortDelay);
    }

    private void FollowAlongLevel(float z) =>
        Position = Position.WithZ(Maths.MoveTowards(Position.Z, z, managerData.moveSpeed * Time.Delta));
}
