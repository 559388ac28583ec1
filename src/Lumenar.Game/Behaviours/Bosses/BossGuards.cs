namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>A guard that may end in a counter-attack.</summary>
public abstract class AnsweringDefense : DefenseNormalEnemy
{
    /// <summary>Chance of answering at once.</summary>
    public float setAttackOrSkillRate = BossAnswer.EvenChance;
    /// <summary>Chance that the answer is an attack, not a skill.</summary>
    public float setAttackRate = BossAnswer.EvenChance;

    protected virtual bool IsTakeOffDue => false;

    protected override void AfterDefense(AnimationMachine machine, StateInfo state)
    {
        if (target.curHp <= 0)
            target.ChangeState(Enemy.StateType.Dead);
        else if (IsTakeOffDue)
            target.ChangeState(Enemy.StateType.Jump);
        else if (!Enemy.RollPercent(setAttackOrSkillRate) || !Answer())
            base.AfterDefense(machine, state);
    }

    protected virtual bool Answer() => BossAnswer.Strike(target, setAttackRate);
}

/// <summary>The guard of a grounded boss; one without attacks answers with a skill.</summary>
public class DefenseNormalBoss : AnsweringDefense
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        // It is rooted, so the blow cannot push it.
        if (target.enemyType == EnemyType.Thornbloom)
            target.AddForce(Vector3.Zero);
    }

    protected override bool Answer()
    {
        if (Enemy.RollPercent(setAttackRate) && target.attacks.Length > 0)
            target.ChangeState(Enemy.StateType.Attack);
        else if (target.skills.Length > 0)
            target.ChangeState(Enemy.StateType.Skill);
        else
            return false;
        return true;
    }
}

/// <summary>Takes off out of a guard when that is due.</summary>
public class DefensePyrewing : AnsweringDefense
{
    protected override bool IsTakeOffDue => target is PyrewingBoss { isCanSetFly: true };
}

/// <summary>Takes off out of a guard when that is due.</summary>
public class DefenseCindrak : AnsweringDefense
{
    protected override bool IsTakeOffDue => target is Cindrak { isCanSetFly: true };
}
