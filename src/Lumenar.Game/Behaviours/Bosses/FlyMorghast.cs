/*
 * Works through its checks in a fixed order: a QTE or an inactive hero suspends the tick, then
 * come a pending fall, the wall, the crossing to the hero's board, the height test and the fight.
 * A boss found off its line goes to Down, which brings it to normalHeight and returns it to Fly.
 * Enter then arms the height test again.
 */
namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Wanders, chases and attacks along the hover line, rising over the edges of higher floor.</summary>
public class FlyMorghast : RoamingBehaviour<Morghast>
{
    /// <summary>Vertical speed at a ledge.</summary>
    public float ySpeed = 2;

    private const float EdgeClearance = 2;

    private bool isCheckHOnce;

    public override Enemy.StateType ServedState => Enemy.StateType.Fly;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        ResetIgnore();
        isCheckHOnce = false;
        target.isGravity = false;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.isQteRun || target.IsHeroOutOfAction)
            return;

        if (target.isCanSetFlyDown)
        {
            // Cleared before leaving, so that the same request does not end the next flight too.
            target.isCanSetFlyDown = false;
            target.ChangeState(Enemy.StateType.FlyDown);
            return;
        }

        if (RunClearOfWall())
            return;

        if (!target.IsOnTargetBoard)
            CrossToTargetBoard();
        else if (IsFoundOffHoverLine())
            target.ChangeState(Enemy.StateType.Down);
        else
            Fight();
    }

    /// <summary>Tested once a visit, and only clear of the block's edge, so that it does not sink onto a ledge.</summary>
    private bool IsFoundOffHoverLine()
    {
        var board = target.curGroundBoard;
        if (isCheckHOnce || !board.Exists())
            return false;

        var edge = target.Position.Z < board.Position.Z ? board.pointLeft : board.pointRight;
        // Near the edge the test is postponed, not used up. With the block's centre at Z 10 and
        // its left edge at 5, a boss at 6 is only 1 away and waits; at 8 it is 3 away, and the
        // height is compared this once.
        isCheckHOnce = MathF.Abs(edge.Z - target.Position.Z) >= EdgeClearance;
        return isCheckHOnce && MathF.Abs(target.Position.Y - target.normalHeight) > Enemy.ArrivalGap;
    }

    private void Fight()
    {
        target.SetRotationToTarget();
        SetSelectMove();
        if (IsHeadingAway)
        {
            target.StartBack();
            return;
        }

        // Standing still or pressed against the hero only stops the movement; the attack below is
        // still tried.
        if (target.moveMode != Enemy.MoveMode.Stop && !IsPressedAgainstTarget)
            target.MoveAt(ChaseSpeed);
        if (!target.SetAttack())
            target.SetSkill();
    }

    private void CrossToTargetBoard()
    {
        target.FindNextBoard(target.target.curGroundBoard);
        if (target.MustRiseOverLedge(target.normalHeight))
        {
            // The tick ends here, so the boss rises without moving forward until the ledge is
            // cleared.
            target.DomoveY(ySpeed);
            return;
        }

        target.SetRotationToTarget();
        target.MoveAt(target.walkSpeed);
    }
}
