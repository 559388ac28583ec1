/*
 * Drives the bottom member of a stack while it walks, wanders and shoots. Act stands still when
 * the hero is out of action, otherwise finishes any run off a wall, and only then lets Fight
 * choose a direction through the base class. SetSelectMove calls back into WantsToRetreat and
 * Halt, and a false result means Halt has already changed the state.
 */
namespace Lumenar.Game.Behaviours.Ranged;

/// <summary>The bottom member walks and shoots with its riders on top.</summary>
public class MoveBottomRemoteEnemy : RoamingBehaviour<RemoteEnemy>
{
    /// <summary>Chance of a retreat when the hero is too close.</summary>
    public float backRate = 0.2f;
    /// <summary>Chance, at a halt, of a taunt that every enemy joins.</summary>
    public float provocativeRate;

    public override Enemy.StateType ServedState => Enemy.StateType.MoveBottom;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        ResetIgnore();
        target.isBorned = true;
        target.isIdleBottom = false;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.IsHeroOutOfAction)
            target.StandStill();
        else if (RunClearOfWall())
            target.SetGait(Gait.Walk);
        else
            Fight();
    }

    protected override void Leave(AnimationMachine machine, StateInfo state)
    {
        isIgnore = false;
        target.SetGait(Gait.Walk);
    }

    protected override bool WantsToRetreat() => Rng.Value < backRate || target.isIgnoreCd;

    protected override bool Halt()
    {
        target.SetGait(Gait.Stand);
        if (target.curProvocativeTime > 0)
            return false;

        // Set before the roll, so a failed roll also uses up the cooldown.
        target.curProvocativeTime = target.provocativeCD;
        if (Rng.Value >= provocativeRate)
            return false;

        target.ChangeState(Enemy.StateType.Provocative);
        LevelManger.Instance.SetEnemyProvocative();
        return true;
    }

    private void Fight()
    {
        target.SetRotationToTarget();
        if (!SetSelectMove())
            return;

        // Backing off belongs to BackBottom, so shots from this state come only while approaching
        // or standing.
        if (IsHeadingAway)
        {
            target.backTime = target.backStateTime;
            target.ChangeState(Enemy.StateType.BackBottom);
            return;
        }

        if (target.moveMode != Enemy.MoveMode.Stop)
        {
            target.SetGait(Gait.Walk);
            target.MoveAt(ChaseSpeed);
        }

        // isIgnoreCd skips the skill; otherwise the plain attack is tried only when SetSkill
        // returns false.
        if (target.isIgnoreCd || !target.SetSkill())
            target.SetAttack();
    }
}
