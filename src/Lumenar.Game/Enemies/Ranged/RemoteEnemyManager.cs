/*
 * Builds and dissolves one stack of RemoteEnemy through a small state machine. Members arrive by
 * Register, and StartGroup either drops a starting team into place at once or enters Wait. From
 * there TryToForm sends a climber to the bottom member, CheckInPlace polls until both have
 * arrived, and Move lasts until a third member can be added or the stack breaks up. List order
 * carries meaning: after sorting, a member's position in remoteEnemys is its slot. The manager
 * destroys itself when fewer than two members remain after a removal.
 */
namespace Lumenar.Game.Enemies.Ranged;

/// <summary>Gathers up to three ranged enemies into a stack, the healthiest at the bottom, and breaks it up again.</summary>
public sealed class RemoteEnemyManager : Component
{
    public enum StateType
    {
        None,
        CheckInPlace,
        Move,
        Wait,
    }

    private const int Capacity = 3;
    private const float ShortDelay = 0.1f;
    private const float LongDelay = 0.5f;

    private static readonly PerWorld<RemoteEnemyManager?> instance = new();

    public readonly List<RemoteEnemy> remoteEnemys = new(Capacity);
    /// <summary>The two members whose arrival is being watched.</summary>
    public readonly RemoteEnemy?[] formationingEnemys = new RemoteEnemy?[2];
    public StateType curStateType;
    public Vector3 targetPoints;
    public bool isSet;
    public RemoteData remoteData = new();
    public float bornTm;
    public bool isFirstSet;
    public Node? remoteParent;
    public RemoteEnemy? bottom;
    public float formationTm;
    public float checkInPlaceCD;
    public bool curIsTwoFormation;

    /// <summary>
    /// Returned by reference, so assigning to the property replaces the stored instance itself.
    /// </summary>
    public static ref RemoteEnemyManager? mInstance => ref instance.Value;

    public static RemoteEnemyManager FindOrCreate() =>
        mInstance.Exists() ? mInstance : new Node(nameof(RemoteEnemyManager)).Add<RemoteEnemyManager>();

    protected override void OnCreated() => mInstance = this;

    protected override void OnUpdate()
    {
        CheckStateType();
        // A group of two starts only after half a second without a new arrival: members joining at
        // 10.0 and 10.3 start after 10.8. A third starts it at once in Register.
        if (remoteEnemys.Count >= 2 && !isFirstSet && Time.Now > bornTm)
            StartGroup();
    }

    public void SetInit(RemoteData data)
    {
        if (isSet)
            return;

        isSet = true;
        remoteData = data;
    }

    public bool Register(RemoteEnemy enemy)
    {
        if (remoteEnemys.Count >= Capacity)
            return false;
        if (remoteEnemys.Contains(enemy))
            return true;

        bornTm = Time.Now + LongDelay;
        remoteEnemys.Add(enemy);
        // A starting team is placed again when its third member arrives, even if two had already
        // started. In an ordinary group that has started, the newcomer waits for the Move or Wait
        // step to pick it up.
        if (remoteEnemys.Count == Capacity && (remoteData.isStartTeam || !isFirstSet))
            StartGroup();
        return true;
    }

    /// <summary>The last wave may still be dying when a team arrives; in its group the team would never be placed.</summary>
    public void DropFallen() => remoteEnemys.FindAll(static member => member.curHp <= 0).ForEach(UnRegister);

    public void UnRegister(RemoteEnemy enemy)
    {
        // A partner lost while the stack is being built would leave the other waiting, out of reach of every blow, for good.
        if (curStateType == StateType.CheckInPlace && formationingEnemys.Contains(enemy))
            OverToFormation(enemy);
        // The abandoned attempt above has to be handled before this removal, because
        // OverToFormation ignores enemies that are not in the list.
        if (!remoteEnemys.Remove(enemy) || remoteEnemys.Count > 1)
            return;

        // No slot is -1, so the remaining member also changes to Spread.
        OverFormation(-1);
        // Destruction waits for the end of the step; nobody may join in between.
        mInstance = null;
        Node.Destroy();
    }

    public void SetStateType(StateType stateType)
    {
        curStateType = stateType;
        // The first arrival check comes after half a second; MoveOffWhenBuilt then repeats it
        // every tenth.
        if (stateType == StateType.CheckInPlace)
            checkInPlaceCD = Time.Now + LongDelay;
    }

    public void CheckStateType()
    {
        switch (curStateType)
        {
            case StateType.Wait when Time.Now > formationTm:
                TryToForm();
                break;
            case StateType.CheckInPlace when Time.Now > checkInPlaceCD:
                MoveOffWhenBuilt();
                break;
            // Only a moving pair with a third member registered goes back to Wait; a full stack
            // stays in Move until it is broken up.
            case StateType.Move when curIsTwoFormation && remoteEnemys.Count == Capacity:
                WaitFor(ShortDelay);
                break;
        }
    }

    public bool CheckIsCanFormation()
    {
        foreach (var member in remoteEnemys)
        {
            // One unfit member, or one on another floor block than the first, holds up the whole
            // group, and TryToForm asks again half a second later.
            if (!member.IsCanFormation() || !member.IsOnSameBoard(remoteEnemys[0].curGroundBoard))
                return false;
        }

        return true;
    }

    /// <summary>
    /// An empty entry does not match the pattern, so it counts as not arrived.
    /// </summary>
    public bool CheckIsReach() => formationingEnemys is [{ isReachTarget: true }, { isReachTarget: true }];

    public void SortEnemy()
    {
        // Not List.Sort: equally healthy members keep their order of arrival.
        var byHealth = remoteEnemys.OrderByDescending(member => member.curHp).ToArray();
        remoteEnemys.Clear();
        remoteEnemys.AddRange(byHealth);
    }

    public void FormationPre(bool isSort)
    {
        // Sorting must come before the bottom is chosen, since both steps below read members by
        // position. NoticeThird does not sort, because slots 0 and 1 are already occupied.
        if (isSort)
            SortEnemy();
        ChooseBottom();
        SendToMeet(slot: 1);
    }

    public void NoticeThird()
    {
        if (remoteEnemys.Count == Capacity)
            SendToMeet(slot: 2);
    }

    public Vector3 GetBornPos() => targetPoints = remoteEnemys[0].Position.WithX(Player.Instance.Position.X);

    public void SetBornPos()
    {
        // The gathering point is taken from the first member, so the healthiest must already be
        // there.
        SortEnemy();
        var point = GetBornPos();
        ChooseBottom();
        for (var i = 0; i < remoteEnemys.Count; i++)
            remoteEnemys[i].SetBorn(point, i);

        // The last member is the last to land.
        Watch(remoteEnemys[^1]);
        SetStateType(StateType.CheckInPlace);
    }

    /// <summary>Breaks a built stack up; the member in slot <paramref name="exceptI"/> keeps its state.</summary>
    public void OverFormation(int exceptI)
    {
        // Without riders there is nothing to break up, and neither the states nor the waiting time
        // are touched.
        if (!bottom.Exists() || bottom.Riders == 0)
            return;

        // Iterates over a copy, so a change to the list while members leave cannot invalidate the
        // loop.
        foreach (var member in remoteEnemys.ToArray())
            member.ReturnPool(exceptI);
        curIsTwoFormation = false;
        WaitFor(remoteData.formationCD);
    }

    /// <summary>An enemy stopped walking to its formation before it arrived.</summary>
    public void OverToFormation(Enemy enemy)
    {
        // Flyers on the way to their ring report here too.
        if (curStateType == StateType.Wait || enemy is not RemoteEnemy quitter || !remoteEnemys.Contains(quitter))
            return;

        // Entering Wait first makes the guard above ignore a report sent by the partner while it
        // is released. With a formationCD of 8 the next attempt is due after 4 seconds.
        // curIsTwoFormation stays as it was, so a pair whose third member quit tries again for the
        // third only.
        WaitFor(remoteData.formationCD / 2);
        foreach (var member in formationingEnemys)
        {
            if (member.Exists() && member != quitter)
                member.OverToFormation();
        }
    }

    public void SetAttack() => OrderRiders(Enemy.StateType.Attack);

    public void SetSkill() => OrderRiders(Enemy.StateType.Skill);

    private void OrderRiders(Enemy.StateType state)
    {
        for (var i = 1; i < remoteEnemys.Count; i++)
            remoteEnemys[i].ChangeStateOut(state);
    }

    private void StartGroup()
    {
        // Keeps OnUpdate from starting the same group again on every later update.
        isFirstSet = true;
        if (remoteData.isStartTeam)
            SetBornPos();
        else
            WaitFor(ShortDelay);
    }

    private void WaitFor(float seconds)
    {
        formationTm = Time.Now + seconds;
        SetStateType(StateType.Wait);
    }

    private void TryToForm()
    {
        if (!CheckIsCanFormation())
        {
            WaitFor(LongDelay);
            return;
        }

        if (curIsTwoFormation)
            NoticeThird();
        else
            FormationPre(true);
        SetStateType(StateType.CheckInPlace);
    }

    private void MoveOffWhenBuilt()
    {
        if (!CheckIsReach() || !bottom.Exists())
        {
            checkInPlaceCD = Time.Now + ShortDelay;
            return;
        }

        // One rider means a pair that can still take a third; two riders make this false and end
        // the recruiting.
        curIsTwoFormation = bottom.Riders == 1;
        bottom.ChangeStateOut(Enemy.StateType.MoveBottom);
        // Moves are chosen again now because they depend on the rider count: the first rider
        // raises the bottom member from move 0 to move 1, if it has one.
        bottom.ChoseNextAttack();
        bottom.ChoseNextSkill();
        SetStateType(StateType.Move);
    }

    private void ChooseBottom()
    {
        bottom = remoteEnemys[0];
        // Riders attach themselves to this node in SetRemoteParent, so it must belong to the
        // current bottom before anyone climbs.
        remoteParent = bottom.remoteParent;
    }

    private void SendToMeet(int slot)
    {
        remoteEnemys[0].FormationPre(remoteEnemys[slot], 0);
        remoteEnemys[slot].FormationPre(remoteEnemys[0], slot);
        Watch(remoteEnemys[slot]);
    }

    private void Watch(RemoteEnemy climber)
    {
        formationingEnemys[0] = remoteEnemys[0];
        formationingEnemys[1] = climber;
    }
}
