namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>The attack of <see cref="Cindrak"/>.</summary>
public class AttackCindrak : AirborneAttack;

/// <summary>The skill of <see cref="Cindrak"/>.</summary>
public class SkillCindrak : AirborneSkill;

/// <summary>A hurt that does not wait for the ground. It suits every boss that can be hit in the air.</summary>
public class HurtCindrak : HurtNormalEnemy
{
    protected override void AfterHurt(AnimationMachine machine, StateInfo state)
    {
        if (target.isGravity)
            base.AfterHurt(machine, state);
        else
            target.ChangeState(target.curHp <= 0 ? Enemy.StateType.Dead : Enemy.StateType.Fly);
    }
}
