namespace Lumenar.Game.Enemies;

// Being pulled, grabbed or swept up by the hero's skills.
public partial class Enemy
{
    /// <summary>The point a suction pulls the enemy to.</summary>
    public Node? adsorptionTF;

    public bool isAdsorptionState;
    public bool isShowAdsorptionEffect;

    /// <summary>Which held clip plays during a grab.</summary>
    public int catchedType;

    /// <summary>Playback speed over the held clip.</summary>
    public Curve? controledCurve;

    /// <summary>Caught by <see cref="blackHole"/>.</summary>
    public bool isAttract;

    public BlackHole? blackHole;
    public float holeRadius;
    public float attractRadius;

    private const float VortexLean = 30;

    /// <summary>What every capture needs. A QTE ends only when its boss has landed, so that fall must not be cut short.</summary>
    protected bool IsWithinCaptureReach => isBorned && curHp > 0 && IsOnTargetBoard && !isGuiding && !isQteRun;

    /// <summary>The rule for bosses, which cannot be pulled out of their own moves.</summary>
    protected bool CanBePulledBetweenMoves => IsWithinCaptureReach && curStateType is not (StateType.Attack or StateType.Skill);

    public virtual bool GetIsCanBeAdsorption() => IsWithinCaptureReach && !(isSuperElite && curStateType == StateType.Skill);

    public virtual bool GetIsCanBeGrab() => IsWithinCaptureReach && !IsFrozen && isOnTrack;

    public void SetControlledCurve(Curve? curve) => controledCurve = curve;

    public void SetAdsorption(bool isStart, Node? target, bool isShowEffect = false)
    {
        isAdsorptionState = isStart;
        isShowAdsorptionEffect = isShowEffect;
        adsorptionTF = target;
        if (isStart)
        {
            CancelDizziness();
            ChangeState(StateType.Adsorption);
        }
        else if (!isShowEffect)
        {
            Flinch();
        }
    }

    /// <summary>The hero's rush carries the enemy along, and flings it with the force at its end.</summary>
    public void SetTriggerAdsorption(bool isStart, Vector3 force)
    {
        isAdsorptionState = isStart;
        isGravity = !isStart;
        SetCharacterController(!isStart);
        if (isStart)
        {
            CancelDizziness();
            ChangeState(StateType.Adsorption);
            return;
        }

        Node.SetParent(parentTF);
        Position = Position.WithX(target.Position.X);
        LookTarget();
        ReceiveAttack(new AttackParam { force = force, hurtType = HurtType.InFlyHurt });
    }

    public void SetAttract(BlackHole? blackHole, bool attract, float holeR, float attractR)
    {
        if (attract == isAttract)
            return;

        if (!attract)
        {
            LeaveVortex();
            return;
        }

        // A foe whose model has no pose for the pull, such as a racing foe that keeps pace with the camera, stays out of it.
        if (!blackHole.Exists() || !CheckIsHaveState(StateType.Holdout) || !GetIsCanBeAdsorption())
            return;

        isAttract = true;
        this.blackHole = blackHole;
        holeRadius = holeR;
        attractRadius = attractR;
        Rotation = Maths.Euler(VortexLean, Position.Z < blackHole.Position.Z ? 180 : 0, 0);
        ChangeState(StateType.Holdout);
    }

    private void LeaveVortex()
    {
        isAttract = false;
        if (curHp > 0)
        {
            ChangeState(StateType.MoveToTrack);
            return;
        }

        isGround = false;
        Flinch();
    }
}
