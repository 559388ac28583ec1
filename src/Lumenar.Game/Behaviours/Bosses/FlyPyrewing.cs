/*
 * Counts down the flight before anything else, so climbs and retreats use up its time too. After a
 * dive the boss climbs back first; a wall, or a chosen move that leads away, starts a retreat in
 * which it flies on without fighting. Otherwise it hovers, or closes in until it can dive or try a
 * skill.
 */
namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Patrols the air and dives at the hero. Its heights are world heights.</summary>
public class FlyPyrewing : BossFlight<PyrewingBoss>
{
    private const float FlightSeconds = 15;
    private const float RecoveryHeight = 3;
    private const float RetreatSeconds = 4;

    private float flyTime = FlightSeconds;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        BeginFlight(airAttack: Enemy.StateType.FlyAttack);
        // Returning from a dive also restarts the full 15 seconds, so the landing comes only after
        // one unbroken stay in this state.
        flyTime = FlightSeconds;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        flyTime -= Time.Delta;
        if (flyTime <= 0)
        {
            target.ChangeState(Enemy.StateType.FlyDown);
            return;
        }

        if (isPreAttack)
        {
            ClimbAfterAttack();
            // Below height 3 the climb goes on; once there, the patrol resumes on the next tick.
            isPreAttack = target.Position.Y < RecoveryHeight;
            return;
        }

        if (target.isCollideWall)
        {
            StartIgnore(RetreatSeconds);
            target.HeadForFartherDoor();
        }

        if (!isIgnore)
        {
            Fight();
            return;
        }

        target.MoveAt(target.walkSpeed);
        if (SpendIgnoreTime())
            target.isRetreat = false;
    }

    private void Fight()
    {
        target.SetRotationToTarget();
        SetSelectMove();
        if (target.moveMode == Enemy.MoveMode.Stop)
        {
            Hover(target.Position.Y);
            return;
        }

        if (IsHeadingAway)
        {
            // Replaces the facing toward the hero set above, so the retreat flies the way the move
            // leads.
            target.Face(target.moveMode == Enemy.MoveMode.Right);
            StartIgnore(RetreatSeconds);
        }
        else
        {
            target.moveSpeed = ApproachSpeed;
        }

        target.DoMove(target.moveSpeed);
        if (CanAttackFromAir())
            target.ChangeState(Enemy.StateType.FlyAttack);
        else
            target.SetSkill();
    }
}
