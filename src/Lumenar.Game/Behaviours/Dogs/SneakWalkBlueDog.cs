/*
 * Handles a BlueDog's sneaking state. A wall run uses up the whole frame; otherwise the dog stalks
 * on the target's board, or heads for another board by spring, walking when SetFindSpring returns
 * false. Stalk can hand over to SneakBack, a skill or an attack.
 */
namespace Lumenar.Game.Behaviours.Dogs;

/// <summary>The hidden approach; starting an attack or a skill gives the dog away.</summary>
public class SneakWalkBlueDog : RoamingBehaviour<BlueDog>
{
    public override Enemy.StateType ServedState => Enemy.StateType.SneakWalk;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        ResetIgnore();
        target.isBorned = true;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (RunClearOfWall())
            return;

        if (target.IsOnTargetBoard)
        {
            Stalk();
        }
        else if (!target.SetFindSpring(target.target.curGroundBoard))
        {
            target.SetRotationToTarget();
            target.MoveAt(target.walkSpeed);
        }
    }

    /// <summary>
    /// Clears the flag on every exit, so a wall run cut short by a state change doesn't carry over.
    /// </summary>
    protected override void Leave(AnimationMachine machine, StateInfo state) => isIgnore = false;

    /// <summary>
    /// While isIgnoreCd is set the dog also wants to retreat, and Stalk skips SetSkill but can
    /// still attack.
    /// </summary>
    protected override bool WantsToRetreat() => base.WantsToRetreat() || target.isIgnoreCd;

    protected override bool Halt() => target.CheckProvocative();

    private void Stalk()
    {
        target.SetRotationToTarget();
        if (!SetSelectMove())
            return;

        if (IsHeadingAway)
        {
            target.backTime = target.backStateTime;
            target.ChangeState(Enemy.StateType.SneakBack);
            return;
        }

        if (target.moveMode != Enemy.MoveMode.Stop)
            target.MoveAt(ChaseSpeed);

        // The lunge comes out of hiding, so it keeps the tint.
        if (!target.isIgnoreCd && target.SetSkill())
            target.isHide = false;
        else if (target.SetAttack())
            target.SetHide(false);
    }
}
