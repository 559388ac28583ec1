namespace Lumenar.Game.Behaviours.Movement;

/// <summary>The ground fight between actions: chases, keeps its distance, wanders, and starts attacks and skills.</summary>
public class MoveNormalEnemy : RoamingBehaviour<Enemy>
{
    /// <summary>The gait shown while running.</summary>
    protected float maxAnimatorSpeed;

    private const float ShortIgnoreTime = 0.5f;
    private const float WallLookAheadMargin = 2;

    public override Enemy.StateType ServedState => Enemy.StateType.Move;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        ResetIgnore();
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
            StartIgnore(CheckWall() ? ShortIgnoreTime : constIgnoreTime);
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
        SpendIgnoreTime();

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

    /// <summary>Chooses the pace. Returns false when the enemy backs off instead.</summary>
    protected bool SetMoveSpeed()
    {
        if (target.moveMode == Enemy.MoveMode.Stop)
            return true;

        if (IsHeadingAway)
        {
            target.StartBack();
            return false;
        }

        if (!target.IsOnScreen(OffScreenMargin))
            return OutOfCameraAction();

        var runs = target.GapToTarget > target.maxSearchTargetDistance;
        target.SetGait(runs ? maxAnimatorSpeed : Gait.Walk);
        target.moveSpeed = runs ? target.runSpeed : target.walkSpeed;
        if (!IsPressedAgainstTarget)
            target.PlayBossFootsteps();
        return true;
    }

    protected override bool WantsToRetreat() => base.WantsToRetreat() || target.isIgnoreCd;

    protected override bool Halt()
    {
        target.SetGait(Gait.Stand);
        return target.CheckProvocative();
    }

    private void Fight()
    {
        target.SetRotationToTarget();
        if (!SetSelectMove() || !SetMoveSpeed())
            return;

        if (!KeepsToTargetBody())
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
