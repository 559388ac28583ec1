namespace Lumenar.Game.Behaviours.ShieldBearers;

/// <summary>Taunts, then turns back behind its shield.</summary>
public class ProvokeDefenseEnemy : ProvokeNormalEnemy
{
    protected override void AfterProvoke(AnimationMachine machine, StateInfo state)
    {
        if (target.isDefenseState)
            target.Rotate(rotation);
        target.HaveToChange();
    }
}

/// <summary>Taunts, then turns back behind its shield.</summary>
public class ProvocativeDefenseEnemy : ProvocativeNormalEnemy
{
    protected override void AfterProvocative(AnimationMachine machine, StateInfo state)
    {
        if (target.isDefenseState)
            target.Rotate(rotation);
        target.HaveToChange();
    }
}

/// <summary>A fright that ends behind the shield while one is up.</summary>
public class FearDefenseEnemy : FearNormalEnemy
{
    protected override void AfterFear(AnimationMachine machine, StateInfo state) => target.HaveToChange();
}

/// <summary>A spring ride after which a commanded bearer runs on to its post.</summary>
public class GuideDefenseEnemy : GuideNormalEnemy
{
    protected override void AfterGuide(AnimationMachine machine, StateInfo state)
    {
        if (target is DefenseEnemy { isBeCommand: true })
            target.ChangeState(Enemy.StateType.FindTarget);
        else
            base.AfterGuide(machine, state);
    }
}

/// <summary>Drops the shield when pulled in.</summary>
public class AdsorptionDefenseEnemy : AdsorptionNormalEnemy
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state) => ((DefenseEnemy)target).OverDefense();
}

/// <summary>An attack that ends behind the shield while one is up.</summary>
public class AttackDefenseEnemy : AttackNormalEnemy
{
    protected override void AfterAttack()
    {
        if (target.isDefenseState)
            target.ChangeState(Enemy.StateType.DefenseState);
        else
            base.AfterAttack();
    }
}

/// <summary>A skill that ends behind the shield while one is up.</summary>
public class SkillDefenseEnemy : SkillNormalEnemy
{
    protected override void AfterSkill()
    {
        if (target.isDefenseState)
            target.ChangeState(Enemy.StateType.DefenseState);
        else
            base.AfterSkill();
    }
}

/// <summary>The shield goes with its bearer.</summary>
public class DeadDefenseEnemy : DeadNormalEnemy
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state) => ((DefenseEnemy)target).HideShield();
}
