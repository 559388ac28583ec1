/*
 * Finishes the climb after an attack first, then deals with walls, and only then fights or crosses
 * to the hero's board. A wall contact picks the direction away from the obstacle and starts an
 * ignore time, in which the boss drifts without choosing a new move. The direction travels through
 * moveMode to Drift, which turns it into a signed speed.
 */
namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Flies sideways along the level, facing across the lanes, and attacks from the air.</summary>
public class FlyCindrak : BossFlight<Cindrak>
{
    private const float LeastAttackGap = 2;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        BeginFlight(airAttack: Enemy.StateType.Attack);
        // After an attack this turn is put off until ClimbToTop has reached maxY.
        if (!isPreAttack)
            target.Rotate(Vector3.UnitX);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.IsHeroOutOfAction)
            return;

        if (isPreAttack)
        {
            ClimbToTop();
            return;
        }

        // Skipped during the ignore time, so a contact that lasts does not pick a direction again.
        // The collider must still exist, because its position decides the side.
        if (!isIgnore && target.isCollideWall && target.colliderTF.Exists())
        {
            target.moveMode = target.Position.Z < target.colliderTF.Position.Z ? Enemy.MoveMode.Left : Enemy.MoveMode.Right;
            StartIgnore();
        }

        if (isIgnore)
        {
            Drift(target.walkSpeed);
            if (SpendIgnoreTime())
                target.isRetreat = false;
        }
        else if (target.IsOnTargetBoard)
        {
            Fight();
        }
        else
        {
            CrossToTargetBoard();
        }
    }

    private void ClimbToTop()
    {
        ClimbAfterAttack();
        if (target.HeightAboveBoard() < maxY)
            return;

        isPreAttack = false;
        target.Rotate(Vector3.UnitX);
    }

    private void Fight()
    {
        SetSelectMove();
        if (target.moveMode == Enemy.MoveMode.Stop)
        {
            Hover(target.HeightAboveBoard());
            return;
        }

        Drift(ApproachSpeed);
        // The gap must be at least 2 and below attackRadius; at 1.5 the boss tries a skill
        // instead.
        if (CanAttackFromAir() && target.GapToTarget >= LeastAttackGap)
            target.ChangeState(Enemy.StateType.Attack);
        else
            target.SetSkill();
    }

    private void CrossToTargetBoard()
    {
        target.FindNextBoard(target.target.curGroundBoard);
        if (target.MustRiseOverLedge(minY))
            target.DomoveY(ySpeed);
        else
            Drift(ApproachSpeed);
    }

    /// <summary>
    /// A speed of 3 becomes +3 for Left and -3 for Right. Stop leaves moveSpeed as it was, sign
    /// included.
    /// </summary>
    private void Drift(float speed)
    {
        // Facing +x, the boss's own right is the level's left.
        if (target.moveMode != Enemy.MoveMode.Stop)
            target.moveSpeed = target.moveMode == Enemy.MoveMode.Left ? speed : -speed;
        target.MoveBy(target.Node.Right * (target.ScaleByDebuffs(target.moveSpeed) * Time.Delta));
    }
}
