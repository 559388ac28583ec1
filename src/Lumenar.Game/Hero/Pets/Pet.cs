/*
 * Drives the follower through three jobs: keeping to a point on the hero, hunting an enemy in the
 * hero's reach, and the assist that grows it and plays its skill. OnUpdate does nothing without a
 * hero; it follows first and hunts afterwards, so the IsSearchForEnemy that Hunt sets steers
 * Follow one frame later. The jobs meet in stateType, which SetAnimation writes and the animator's
 * FollowerBehaviour states write again on entry.
 */
namespace Lumenar.Game.Hero.Pets;

/// <summary>The follower's states. All but <see cref="Escape"/> play the clip of their name.</summary>
public enum PetStateType
{
    ComeIn,
    Idle,
    Run,
    Jump,
    Down,
    Attack,
    Escape,
    Show,

    /// <summary>The idle pose.</summary>
    Poss,
    Skill,
}

/// <summary>The pet that walks beside the hero, bites what the hero could reach and assists in skills. Nothing can hurt it.</summary>
public sealed partial class Pet : Component
{
    public PetType petType;

    /// <summary>The speed of a chase, and the lowest speed of following.</summary>
    public float moveSpeed;

    /// <summary>Seconds of standing before the idle pose.</summary>
    public float PossStateInterval = 5;

    /// <summary>The visible body, hidden while the pet form is in play.</summary>
    public Node bodyTF = null!;

    public int petID;
    public int petLv;
    public Node curTransform = null!;
    public AnimationMachine animator = null!;
    public StateInfo animaInfo;
    public PetStateType stateType;

    /// <summary>The point on the hero that the pet keeps to.</summary>
    public Node? TargetTF;
    public float petSpeed;

    private const float CatchUpSeconds = 0.4f;
    private const float TurnRate = 5;
    private const float ArrivalDistance = 0.00001f;
    private const float DoorMargin = 1;

    private static readonly PerWorld<Pet> instance = new();
    /// <summary>
    /// The Time.Now at which Idle was last set, not a length of time.
    /// </summary>
    private float possIntervalTm;

    public static ref Pet Instance => ref instance.Value;

    protected override void OnCreated()
    {
        curTransform = Node;
        Instance = this;
        animator = InChildren<AnimationMachine>()!;
        TargetTF = Player.Instance.Exists() ? Player.Instance.PetTF : null;
        oriScale = animator.Node.WorldScale;
        // Growth per second: from 1 to a goalScale of 2 in a scaleAddTm of 0.5 gives 2, which Grow
        // adds until the goal's z is reached.
        addScale = (goalScale - oriScale) / scaleAddTm;
    }

    protected override void OnEnabled()
    {
        SetInit();
        if (TargetTF.Exists())
            Node.Position = TargetTF.Position;
        CurAttackEnemy = null;
        isSkillStart = false;
    }

    protected override void OnUpdate()
    {
        if (!Player.Instance.Exists())
            return;

        animaInfo = animator.Current;
        if (!TargetTF.Exists())
            TargetTF = Player.Instance.PetTF;
        else if (!IsSearchForEnemy && !IsAssisting)
            Follow(TargetTF);

        UpdateIdlePose();
        if (!IsAssisting)
            Hunt();
        UpdateAssist();
    }

    public void SetInit()
    {
        petID = DataManager.Instance.curPetI;
        petLv = DataManager.Instance._savePets[petID].petLevel;
    }

    public void SetAnimation(PetStateType type)
    {
        stateType = type;
        if (type == PetStateType.Idle)
            possIntervalTm = Time.Now;
        if (type != PetStateType.Escape)
            PlayAnimation(type.ToString());
    }

    public void PlayAnimation(string anima) => animator.Play(anima);

    public void SetBodyTFShow(bool isShow) => bodyTF.Active = isShow;

    /// <summary>Keeps the pet inside the camera's lock and the arena's doors.</summary>
    public void CheckLockScene()
    {
        var z = Position.Z;
        if (CameraManager.Current is { followType: CameraFollowType.LockScreen } rig)
            z = z < rig.LimitminZ.Position.Z ? rig.LimitminZ.Position.Z : MathF.Min(z, rig.LimitmaxZ.Position.Z);

        // Doors come after the camera's limits and so have the last word. Active doors at 10 and
        // 20 keep z between 11 and 19; an inactive one does not confine the pet.
        if (LevelManger.Instance.doorTFs is [var left, var right, ..])
        {
            if (left.Exists() && left.Active)
                z = MathF.Max(z, left.Position.Z + DoorMargin);
            if (right.Exists() && right.Active)
                z = MathF.Min(z, right.Position.Z - DoorMargin);
        }

        Node.Position = Position.WithZ(z);
    }

    /// <summary>
    /// Does nothing if the state is already held. Follow asks every frame, and repeating
    /// SetAnimation(Idle) would reset possIntervalTm, so the idle pose would never come due.
    /// </summary>
    private void Enter(PetStateType type)
    {
        if (stateType != type)
            SetAnimation(type);
    }

    /// <summary>
    /// The name is checked because the animator may still be on an earlier clip that is past its
    /// own end.
    /// </summary>
    private bool HasClipEnded(string clip) => animator.Current.Is(clip) && animator.Current.NormalizedTime >= 1;

    private void Follow(Node point)
    {
        var gap = point.Position - Position;
        // On its point the pet may finish the idle pose; a gap breaks the pose off.
        if (gap.Length() >= ArrivalDistance)
            Enter(PetStateType.Run);
        else if (stateType != PetStateType.Poss)
            Enter(PetStateType.Idle);

        // Grows with the gap in y and z, with moveSpeed as the floor: at a moveSpeed of 3, a gap
        // of 2 gives 5, and a gap of 0.5 gives 1.25, raised to 3.
        petSpeed = MathF.Max(gap.WithX(0).Length() / CatchUpSeconds, moveSpeed);
        Node.Position = Maths.MoveTowards(Position, point.Position, petSpeed * Time.Delta);
        Node.Rotation = Maths.Slerp(Rotation, point.Rotation, TurnRate * Time.Delta);
    }

    /// <summary>
    /// The end of the pose returns to Idle, which restarts the wait. The pose is barred during
    /// isSkillStart because Grow runs only in Idle, and the assist would stall.
    /// </summary>
    private void UpdateIdlePose()
    {
        if (stateType == PetStateType.Poss && HasClipEnded(nameof(PetStateType.Poss)))
            SetAnimation(PetStateType.Idle);
        else if (stateType == PetStateType.Idle && !isSkillStart && Time.Now - possIntervalTm >= PossStateInterval)
            SetAnimation(PetStateType.Poss);
    }
}
