namespace Lumenar.Game.Hero;

/// <summary>The fighter under the player's control: the hero, or the pet form built from a template of its own.</summary>
public sealed partial class Player : RoleBase
{
    private static readonly PerWorld<Player> instance = new();

    /// <summary>The fighter in play. Between levels it is a destroyed one.</summary>
    public static ref Player Instance => ref instance.Value;

    /// <summary>The record of the chosen chapter; null while none is chosen.</summary>
    public static LevelInfor? ChosenChapter => Save.selectChapterI >= 0 ? Battle.levelInfors[Save.selectChapterI] : null;

    /// <summary>The battle HUD, or null while it is not open.</summary>
    public static GamePanel? BattleHud => UIManager.mInstance.panelGame is var hud && hud.Exists() ? hud : null;

    private static LevelManger Battle => LevelManger.Instance;

    private static DataManager Save => DataManager.Instance;

    private static bool IsRacing => Battle.curGameMode == GameMode.FlyShoot;

    private static GameState GamePhase
    {
        get => GameManager.Instance.gamestate;
        set => GameManager.Instance.gamestate = value;
    }

    protected override void OnCreated()
    {
        curTransform = Node;
        Instance = this;
        if (!moveControl.Exists())
            moveControl = Get<CapsuleMover>()!;
        animator = InChildren<AnimationMachine>()!;
        MeasureCapsule(moveControl);

        qteDamage.LoadHitSound();
        isLookRight = true;
        curGravity = gravity;
        curDrag = drag;

        // The entrance shows the body, and it can begin before the hero's first frame.
        SetBody(false);
    }

    protected override void OnEnabled() => SetAnimation(PlayerStateType.ComeIn);

    protected override void OnStart()
    {
        isGround = false;
        isGravity = true;
        beMove = true;
        Battle.curGameMode = GameMode.Attack;
        moveMode = PlayerMoveMode.RunMode;
        isOnBridge = false;
        IsInit = true;
        SetInit();
    }

    protected override void OnUpdate()
    {
        TakeTestHit();
        animaInfo = animator.Current;
        Move();
        isOnGround();

        if (!IsRacing)
            UpdateSideScrolling();
        else if (isCanFlyMove)
            UpdateRacing();
        else
            return;

        if (curHp <= 0 && !Battle.CurIsUsePet)
            GamePhase = GameState.Failed;
    }

    private void UpdateSideScrolling()
    {
        getKey();
        checkBoard();
        Timetick();
        CheckLockScene();
        setCheckCurDebuff();
        UpdatePos();
        UpdateQTE();
        UpdateBindTime();
        CheckCorrespondingClickNum();
        UpdateInterruptTM();
        SetShadow(groundPoint.Position);
    }

    private static void SetShown(Node? node, bool isShown)
    {
        if (node.Exists())
            node.Active = isShown;
    }

    private static void SetShown(Node[] nodes, bool isShown)
    {
        foreach (var node in nodes)
            SetShown(node, isShown);
    }
}
