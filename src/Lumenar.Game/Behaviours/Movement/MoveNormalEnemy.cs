namespace Lumenar.Game.Behaviours.Movement;

/// <summary>The ground fight between actions: chases, keeps its distance, wanders, and starts attacks and skills.</summary>
public class MoveNormalEnemy : EnemyBehaviour
{
    /// <summary>Seconds for which the enemy does nothing but run after turning at a wall.</summary>
    protected const float constIgnoreTime = 1.5f;

    protected float ignoreTime;
    protected bool isIgnore;

    /// <summary>The gait shown while running.</summary>
    protected float maxAnimatorSpeed;

    private const float ShortIgnoreTime = 0.5f;
    private const float WallLookAheadMargin = 2;
    private const float OffScreenMargin = 2;
    private const float CatchUpFactor = 2;

    public override Enemy.StateType ServedState => Enemy.StateType.Move;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        ignoreTime = constIgnoreTime;
        isIgnore = false;
        target.isBorned = true;
        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.isPlayerDead || target.isPlayerBite)
        {
            target.StandStill();
            return;
        }

        if (!isIgnore && target.isCollideWall)
        {
            target.TurnFromWall();
            isIgnore = true;
            ignoreTime = CheckWall() ? ShortIgnoreTime : constIgnoreTime;
        }

        if (isIgnore)
            IgnoreAction(machine, state);
        else if (target.IsOnTargetBoard)
            Fight();
        else if (!target.SetFindSpring(target.target.curGroundBoard))
            WalkTowardOtherBoard();
    }

    protected override void Leave(AnimationMachine machine, StateInfo state)
    {
        isIgnore = false;
        target.SetGait(Gait.Walk);
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state) => maxAnimatorSpeed = Gait.Run;

    /// <summary>One frame of the run that follows a turn at a wall.</summary>
    protected virtual bool IgnoreAction(AnimationMachine machine, StateInfo state)
    {
        target.SetGait(Gait.Run);
        target.PlayBossFootsteps();
        target.MoveAt(target.runSpeed);
        ignoreTime -= Time.Delta;
        if (ignoreTime <= 0)
            isIgnore = false;

        return true;
    }

    /// <summary>Sets the pace of an enemy left far off screen. Returns whether the move goes on in this frame.</summary>
    protected virtual bool OutOfCameraAction()
    {
        target.SetGait(maxAnimatorSpeed);
        target.moveSpeed = CatchUpFactor * target.runSpeed;
        return true;
    }

    /// <summary>Whether a full run from here would end in another wall.</summary>
    protected bool CheckWall()
    {
        var length = target.runSpeed * constIgnoreTime + WallLookAheadMargin;
        return Collisions.Ray(target.WallProbeOrigin, target.Node.Forward, length, ConstData.GroundLayerMask);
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

    /// <summary>Chooses the pace. Returns false when the enemy backs off instead.</summary>
    protected bool SetMoveSpeed()
    {
        if (target.moveMode == Enemy.MoveMode.Stop)
            return true;

        var away = target.DistanceToPlayer > 0 ? Enemy.MoveMode.Right : Enemy.MoveMode.Left;
        if (target.moveMode == away)
        {
            target.StartBack();
            return false;
        }

        if (!target.IsOnScreen(OffScreenMargin))
            return OutOfCameraAction();

        var runs = target.GapToTarget > target.maxSearchTargetDistance;
        target.SetGait(runs ? maxAnimatorSpeed : Gait.Walk);
        target.moveSpeed = runs ? target.runSpeed : target.walkSpeed;
        target.PlayBossFootsteps();
        return true;
    }

    protected void setRetreat()
    {
        target.isRetreat = Rng.Value < target.backRate || target.isIgnoreCd;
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
        if (target.moveMode == Enemy.MoveMode.Stop)
        {
            target.SetGait(Gait.Stand);
            if (target.CheckProvocative())
                return false;
        }

        target.curMoveSelectCd = Rng.Range(target.minMoveSelectCd, target.maxMoveSelectCd);
        return true;
    }

    private void Fight()
    {
        target.SetRotationToTarget();
        if (!SetSelectMove() || !SetMoveSpeed())
            return;

        if (target.moveMode != Enemy.MoveMode.Stop)
            target.DoMove(target.moveSpeed);

        if (target.isIgnoreCd || !target.SetSkill())
            target.SetAttack();
    }

    private void WalkTowardOtherBoard()
    {
        target.SetGait(maxAnimatorSpeed);
        target.SetRotationToTarget();
        target.MoveAt(target.walkSpeed);
    }
}
