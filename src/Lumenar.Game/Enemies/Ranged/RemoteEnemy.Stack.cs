namespace Lumenar.Game.Enemies.Ranged;

// Joining and leaving the stack.
public partial class RemoteEnemy
{
    public const float registerCD = 1;

    public RemoteData remoteData = new();
    /// <summary>The empty anchor to which riders are attached.</summary>
    public Node remoteParent = null!;
    /// <summary>Height of each slot.</summary>
    public float[] formationYs = [];
    /// <summary>Height, by slot, from which a starting team drops.</summary>
    public float[] spawnPosY = [];
    /// <summary>Seconds, by slot, before a member of a starting team appears.</summary>
    public float[] spawnTm = [];

    public bool isStartTeam;
    public bool isFormation;
    /// <summary>Slot in the stack: 0 bottom, 1 middle, 2 top.</summary>
    public int index;
    public RemoteEnemy formationTarget = null!;
    public bool isReachTarget;
    public bool isIdleBottom;
    public bool isClimbing;
    public bool isCanShow;
    public float showTm;
    public bool isRegisterSelf;
    public bool isRegisterResult;
    public float nextRegisterTm;

    public int Riders => remoteParent.Children.Count;

    public bool IsStackBottom => isFormation && index == 0;

    private bool IsRider => isFormation && index > 0;

    private bool IsStacking => isClimbing || isIdleBottom;

    public void RegisterToMgr()
    {
        if (isRegisterResult)
            return;

        isRegisterSelf = true;
        if (isStartTeam && RemoteEnemyManager.mInstance.Exists())
            RemoteEnemyManager.mInstance.DropFallen();
        var manager = RemoteEnemyManager.FindOrCreate();
        manager.SetInit(remoteData);
        isRegisterResult = manager.Register(this);
        if (!isRegisterResult)
            nextRegisterTm = Time.Now + registerCD;
    }

    public bool IsCanFormation() => IsFitForFormation && curStateType != StateType.Guide;

    /// <summary>Places a member of a starting team above the gathering point.</summary>
    public void SetBorn(Vector3 point, int index)
    {
        this.index = index;
        Position = point + Vector3.UnitY * spawnPosY[index];

        // It has stood hidden on the floor until now, and would otherwise count as landed in mid-air.
        isGround = false;
        LookTarget();
        if (index == 0)
        {
            ShowDown();
            return;
        }

        isGravity = false;
        isCanShow = true;
        showTm = Time.Now + spawnTm[index];
    }

    public void ShowDown()
    {
        isGravity = true;
        SetBody(true);
        ChangeState(StateType.Down);
    }

    public void FormationPre(RemoteEnemy target, int index)
    {
        this.index = index;
        formationTarget = target;
        isReachTarget = false;
        ChangeState(StateType.ToFormation);
    }

    public void SetRemoteParent()
    {
        SetCharacterController(false);
        if (RemoteEnemyManager.mInstance.Exists())
            Node.SetParent(RemoteEnemyManager.mInstance.remoteParent);
    }

    /// <summary>Stands as the bottom member until the riders are up.</summary>
    public void WaitAsBottom()
    {
        isReachTarget = true;
        isFormation = true;
        isIdleBottom = true;
        ChangeState(StateType.IdleBottom);
    }

    /// <summary>Takes its place on top of the stack.</summary>
    public void StartRiding()
    {
        SetRemoteParent();
        isReachTarget = true;
        isFormation = true;
        ChangeState(StateType.IdleAbove);
    }

    /// <summary>Sends a stack member back to its place after an action; false for an enemy on its own.</summary>
    public bool ResumeStack()
    {
        if (isFormation)
            ChangeState(index == 0 ? StateType.MoveBottom : StateType.IdleAbove);
        return isFormation;
    }

    /// <summary>Leaves the stack and jumps clear, unless its slot is <paramref name="exceptI"/>.</summary>
    public void ReturnPool(int exceptI)
    {
        Node.SetParent(parentTF);
        isGravity = true;
        SetCharacterController(true);
        isFormation = false;
        isIdleBottom = false;
        isClimbing = false;
        ChoseNextAttack();
        ChoseNextSkill();
        if (exceptI != index)
            ChangeState(StateType.Spread);
    }

    /// <summary>The partner gave up on the way.</summary>
    public void OverToFormation()
    {
        // Either flag makes the enemy immune to hits.
        isIdleBottom = false;
        isClimbing = false;
        if (Riders > 0)
        {
            ChangeState(StateType.MoveBottom);
            return;
        }

        isFormation = false;
        ChangeState(StateType.Move);
    }

    public override void SetBack()
    {
        if (isFormation)
            ChangeState(isIdleBottom ? StateType.IdleBottom : StateType.BackBottom);
        else
            base.SetBack();
    }
}
