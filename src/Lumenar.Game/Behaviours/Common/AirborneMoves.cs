namespace Lumenar.Game.Behaviours.Common;

/// <summary>An attack that returns to flight when made in the air, unless the enemy presses on without cooldowns.</summary>
public abstract class AirborneAttack : AttackNormalEnemy
{
    protected override void AfterAttack()
    {
        if (target.isGravity || target.isIgnoreCd)
            base.AfterAttack();
        else
            target.ChangeState(Enemy.StateType.Fly);
    }
}

/// <summary>A skill that returns to flight when used in the air.</summary>
public abstract class AirborneSkill : SkillNormalEnemy
{
    protected override void AfterSkill()
    {
        if (target.isGravity)
            base.AfterSkill();
        else
            target.ChangeState(Enemy.StateType.Fly);
    }
}
