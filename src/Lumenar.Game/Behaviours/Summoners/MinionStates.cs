/*
 * Runs a minion's Move state and its recovery from a hurt. Until isBorned is set, Act only calls
 * CrossToLane, which closes the gap to the hero along X. After that each tick takes the first case
 * that fits: a run away from a wall, the fight on the target's own board, or a spring toward that
 * board, with a walk toward the target as the fallback.
 */
namespace Lumenar.Game.Behaviours.Summoners;

/// <summary>A minion crosses to the hero's lane, then fights at a run and without skills.</summary>
public class MoveXiaoDi : RoamingBehaviour<XiaoDi>
{
    /// <summary>All the wall runs of one visit share this time.</summary>
    private const float WallRunSeconds = 4;
    private const float CatchUpMargin = 1;

    public override Enemy.StateType ServedState => Enemy.StateType.Move;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        ResetIgnore(WallRunSeconds);
        target.LookTarget();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!target.isBorned)
        {
            CrossToLane();
            return;
        }

        // Tested before isIgnore, so the run to the farther door starts on the very tick of the
        // contact.
        if (target.isCollideWall)
        {
            isIgnore = true;
            target.HeadForFartherDoor();
        }

        if (isIgnore)
        {
            target.SetGait(Gait.Walk);
            target.MoveAt(target.runSpeed);
            SpendIgnoreTime();
        }
        else if (target.IsOnTargetBoard)
        {
            Fight();
        }
        else if (!target.isGround || !target.SetFindSpring(target.target.curGroundBoard))
        {
            target.SetRotationToTarget();
            target.MoveAt(target.walkSpeed);
        }
    }

    protected override void Leave(AnimationMachine machine, StateInfo state) => isIgnore = false;

    protected override bool Halt()
    {
        target.SetGait(Gait.Stand);
        return false;
    }

    private void CrossToLane()
    {
        var offset = Player.Instance.Position.X - target.Position.X;
        if (MathF.Abs(offset) > Enemy.ArrivalGap)
        {
            target.Rotate(new Vector3(offset, 0, 0));
            target.MoveAt(target.runSpeed);
            return;
        }

        // The loop of runs stops within ArrivalGap, and this step closes what is left of the
        // offset.
        target.StepOntoHeroLane();
        target.LookTarget();
        target.isBorned = true;
        target.StandStill();
    }

    private void Fight()
    {
        target.SetRotationToTarget();
        SetSelectMove();
        // Turning back ends the tick, so neither a move nor an attack follows.
        if (IsHeadingAway)
        {
            target.StartBack();
            return;
        }

        if (!KeepsToTargetBody())
        {
            target.SetGait(Gait.Walk);
            // Beyond the screen margin the minion runs CatchUpFactor times as fast.
            target.MoveAt(target.IsOnScreen(CatchUpMargin) ? target.runSpeed : CatchUpFactor * target.runSpeed);
        }

        // Tried whether or not the minion moved on this tick.
        target.SetAttack();
    }
}

/// <summary>A minion never lies down.</summary>
public class HurtXiaoDi : BriefHurt
{
    /// <summary>
    /// BriefHurt calls this only on the ground, so the minion neither dies nor turns back in
    /// mid-air.
    /// </summary>
    protected override void Recover() => target.DieOrSetBack();
}
