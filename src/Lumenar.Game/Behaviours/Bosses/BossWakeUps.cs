namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Gets up, takes hits again after a QTE and walks straight back into the fight.</summary>
public class WakeUpNormalBoss : WakeUpNormalEnemy
{
    protected override void AfterWakeUp(AnimationMachine machine, StateInfo state)
    {
        target.isQteOver = false;
        target.ChangeState(target.curHp <= 0 ? Enemy.StateType.Dead : Enemy.StateType.Move);
    }
}

/// <summary>A get-up that may end in a counter-attack.</summary>
public abstract class AnsweringWakeUp : WakeUpNormalEnemy
{
    /// <summary>Chance of answering at once.</summary>
    public float setAttackOrSkillRate = BossAnswer.EvenChance;
    /// <summary>Chance that the answer is an attack, not a skill.</summary>
    public float setAttackRate = BossAnswer.EvenChance;

    protected virtual bool MayAnswer => !target.isEscape && !target.isFear;

    protected override void AfterWakeUp(AnimationMachine machine, StateInfo state)
    {
        if (target.curHp <= 0)
            target.ChangeState(Enemy.StateType.Dead);
        else if (!Enemy.RollPercent(setAttackOrSkillRate) || !MayAnswer || !BossAnswer.Strike(target, setAttackRate))
            CarryOn();
    }

    protected virtual void CarryOn() => target.SetBack();
}

/// <summary>The get-up of <see cref="PyrewingBoss"/>.</summary>
public class WakeUpPyrewing : AnsweringWakeUp;

/// <summary>The get-up of <see cref="Cindrak"/>.</summary>
public class WakeUpCindrak : AnsweringWakeUp;

/// <summary>Gets up and, unless it strikes at once, returns to its hover line.</summary>
public class WakeUpMorghast : AnsweringWakeUp
{
    protected override bool MayAnswer => true;

    protected override void CarryOn() => target.ChangeState(target.isGravity ? Enemy.StateType.Down : Enemy.StateType.Fly);
}
