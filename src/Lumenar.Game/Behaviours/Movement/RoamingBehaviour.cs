namespace Lumenar.Game.Behaviours.Movement;

/// <summary>How an enemy picks its direction between actions: it chases from afar, may retreat when close and wanders in between.</summary>
public abstract class RoamingBehaviour<TEnemy> : EnemyBehaviour<TEnemy>
    where TEnemy : Enemy
{
    private bool isSteppingOut;

    /// <summary>Seconds for which the enemy does nothing but run after turning at a wall.</summary>
    protected const float constIgnoreTime = 1.5f;
    protected const float OffScreenMargin = 2;
    protected const float CatchUpFactor = 2;

    // Nearer than this to a wall at its back, a fighter has no room to be knocked away.
    private const float WallBehindMargin = 0.5f;

    protected float ignoreTime;
    protected bool isIgnore;

    protected bool IsHeadingAway => target.moveMode == (target.DistanceToPlayer > 0 ? Enemy.MoveMode.Right : Enemy.MoveMode.Left);

    /// <summary>
    /// Moving toward a fighter that blows do not push away, such as the pet form or a hero with a door at its back, with the two
    /// bodies already touching. Bodies pass through one another, so a step on would carry the enemy into it or through it, or into
    /// the wall behind it, and turn it about just as its blow comes ready; it waits there instead. A fighter in the open that takes
    /// blows is knocked clear of the crowd by them. One that has already passed into the body, facing away, walks on out of it, or it
    /// could neither turn nor strike there.
    /// </summary>
    protected bool IsPressedAgainstTarget =>
        target.moveMode != Enemy.MoveMode.Stop && !IsHeadingAway && target.target is Player fighter && target.judgeAttackDirect()
        && target.GapToTarget <= target.characterControllerRadius + fighter.characterControllerRadius && !CanBeKnockedAway(fighter);

    /// <summary>
    /// Whether the enemy keeps to its target's body this frame instead of taking its wandering step: it stands where it is pressed
    /// against a fighter that blows do not push away, or, halted, steps out of a target it has passed into.
    /// </summary>
    protected bool KeepsToTargetBody()
    {
        if (IsPressedAgainstTarget)
        {
            target.SetGait(Gait.Stand);
            return true;
        }

        if (target.moveMode != Enemy.MoveMode.Stop)
            return false;

        StepOutOfTarget();
        return true;
    }

    /// <summary>
    /// The wandering came up with a halt while the enemy stands inside its target, level with it and facing away, with its blow ready
    /// (a lunge can carry it into a standing pet form, say). It could neither turn nor strike where it stands, so it walks on along its
    /// facing until it is far enough out to turn, and stands again once it is.
    /// </summary>
    private void StepOutOfTarget()
    {
        var steps = target.IsReadyBesideTargetFacingAway;
        if (steps)
        {
            target.SetGait(Gait.Walk);
            target.MoveAt(target.walkSpeed);
        }
        else if (isSteppingOut)
        {
            target.SetGait(Gait.Stand);
        }

        isSteppingOut = steps;
    }

    private bool CanBeKnockedAway(Player fighter)
    {
        if (!fighter.CheckCanReceiveAttack())
            return false;

        var away = Vector3.UnitZ * Maths.Sign(-target.DistanceToPlayer);
        var reach = fighter.characterControllerRadius + WallBehindMargin;
        return !Collisions.Ray(fighter.Position + Vector3.UnitY * Enemy.WallProbeHeight, away, reach, ConstData.GroundLayerMask);
    }

    protected float ApproachSpeed => target.GapToTarget > target.maxSearchTargetDistance ? target.runSpeed : target.walkSpeed;

    /// <summary>The pace toward the target, hurried for an enemy left far off screen.</summary>
    protected float ChaseSpeed => target.IsOnScreen(OffScreenMargin) ? ApproachSpeed : CatchUpFactor * target.runSpeed;

    /// <summary>Rolls whether an enemy that is too close retreats.</summary>
    protected virtual bool WantsToRetreat() => Rng.Value < target.backRate;

    /// <summary>The wandering came up with a halt. Returns whether the enemy taunts instead.</summary>
    protected virtual bool Halt() => false;

    protected void ResetIgnore(float seconds = constIgnoreTime)
    {
        ignoreTime = seconds;
        isIgnore = false;
    }

    protected void StartIgnore(float seconds = constIgnoreTime)
    {
        ignoreTime = seconds;
        isIgnore = true;
    }

    /// <summary>Counts the run after a wall turn down; true when it is over.</summary>
    protected bool SpendIgnoreTime()
    {
        ignoreTime -= Time.Delta;
        if (ignoreTime <= 0)
            isIgnore = false;
        return !isIgnore;
    }

    /// <summary>Turns at a wall and runs clear of it; true while that takes up the frame.</summary>
    protected bool RunClearOfWall()
    {
        if (!isIgnore && target.isCollideWall)
        {
            target.TurnFromWall();
            StartIgnore();
        }

        if (!isIgnore)
            return false;

        target.MoveAt(target.runSpeed);
        SpendIgnoreTime();
        return true;
    }

    /// <summary>Chooses the direction. Returns false when the enemy taunts instead.</summary>
    protected bool SetSelectMove()
    {
        var gap = target.GapToTarget;
        if (gap >= target.maxSearchTargetDistance)
            target.isSearforPlayer = true;
        else if (gap <= target.minSearchTargetDistance)
            target.isSearforPlayer = false;

        if (target.isSearforPlayer)
        {
            target.moveMode = target.DistanceToPlayer > 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            return true;
        }

        if (target.isRetreat)
            return true;
        if (gap > target.mutexDistance || target.isCollideWall)
            return choiceMoveMode();

        setRetreat();
        return true;
    }

    protected void setRetreat()
    {
        target.isRetreat = WantsToRetreat();
        if (target.isRetreat)
            target.moveMode = target.DistanceToPlayer < 0 ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
        else
            target.curMoveSelectCd = 0;
        target.isSearforPlayer = false;
    }

    /// <summary>Wanders near the target. Returns false when the enemy taunts instead.</summary>
    protected bool choiceMoveMode()
    {
        if (target.curMoveSelectCd > 0)
            return true;

        target.moveMode = (Enemy.MoveMode)Rng.Range(0, 3);
        if (target.moveMode == Enemy.MoveMode.Stop && Halt())
            return false;

        target.curMoveSelectCd = Rng.Range(target.minMoveSelectCd, target.maxMoveSelectCd);
        return true;
    }
}
