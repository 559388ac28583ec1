/*
 * Links the ground and air phases of the boss through flags on the target. A set isCanSetFly turns
 * Move into Jump, whose take-off clears it; the dive and an airborne attack lead back to Fly, and
 * FlyDown ends in WakeUp. The flight switches isGravity off and FlyDown switches it on again,
 * which is how AttackPyrewing knows where to return.
 */
namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Fights on the ground until a take-off is due.</summary>
public class MovePyrewingBoss : MoveNormalEnemy
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        maxAnimatorSpeed = Gait.Walk;
        // This class reads the flag on entry only, not on each tick of the walk.
        if (target is PyrewingBoss { isCanSetFly: true })
            target.ChangeState(Enemy.StateType.Jump);
    }
}

/// <summary>Jumps into flight.</summary>
public class JumpPyrewing : TakeOffJump
{
    protected override bool IsTakeOffDue => Flyer.isCanSetFly;

    private PyrewingBoss Flyer => (PyrewingBoss)target;

    protected override void TakeOff()
    {
        // Left set, it would send the boss into another jump the next time it enters Move.
        Flyer.isCanSetFly = false;
        Flyer.curGroundDamage = 0;
    }
}

/// <summary>Dives at the place where the hero stood when the dive began.</summary>
public class FlyAttackPyrewing : ClipBehaviour<PyrewingBoss>
{
    /// <summary>
    /// An index, so the boss needs at least three attacks.
    /// </summary>
    private const int DiveAttack = 2;
    private const float DiveEnd = 0.8f;

    private float speedY;
    private float speedZ;
    private NormalSkill attack = null!;

    public override Enemy.StateType ServedState => Enemy.StateType.FlyAttack;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        // The offset itself serves as the speed, so a farther hero means a faster dive. A hero 4
        // lower and 6 away along Z gives speedY -4 and speedZ 6. The Z part drops its sign because
        // DoMove goes the way the boss faces.
        var offset = target.target.Position - target.Position;
        speedY = offset.Y;
        speedZ = MathF.Abs(offset.Z);
        attack = target.attacks[DiveAttack];
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        machine.Speed = attack.SkillAnimSpeed.At(state.NormalizedTime);
        // Movement stops at 80% of the clip, and the rest plays without it.
        if (state.NormalizedTime <= DiveEnd)
        {
            target.DomoveY(speedY);
            target.DoMove(speedZ);
        }

        base.Act(machine, state);
    }

    /// <summary>
    /// Act overwrites the machine's speed on each tick, so it is put back on leaving, also when the
    /// dive is cut short.
    /// </summary>
    protected override void Leave(AnimationMachine machine, StateInfo state) => target.RestoreAnimationSpeed();

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.Fly);
}

/// <summary>Lands at the end of a flight.</summary>
public class FlyDownPyrewing : EnemyBehaviour<PyrewingBoss>
{
    public override Enemy.StateType ServedState => Enemy.StateType.FlyDown;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        // Gravity does the descending; Act only waits for the ground.
        target.isGravity = true;
        target.curGroundDamage = 0;
        target.ChoseNextAttack();
        target.ChoseNextSkill();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.isGround)
            target.ChangeState(Enemy.StateType.WakeUp);
    }
}

/// <summary>An attack that returns to flight when made in the air.</summary>
public class AttackPyrewing : AttackNormalEnemy
{
    protected override void AfterAttack()
    {
        // Gravity is off during flight, so without it the attack was made in the air and must not
        // end in the ground follow-up.
        if (target.isGravity)
            base.AfterAttack();
        else
            target.ChangeState(Enemy.StateType.Fly);
    }
}

/// <summary>The skill of <see cref="PyrewingBoss"/>.</summary>
public class SkillPyrewing : AirborneSkill;
