namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Chains an opener (0, 1) into a follow-up (2, 3) and a finisher (4); always, once the boss is violent.</summary>
public class AttackVexor : AttackNormalEnemy
{
    private const int FirstFollowUp = 2;
    private const int Finisher = 4;

    protected override void AfterAttack()
    {
        if (NextLink(target is Vexor { isViolent: true }) is not { } link)
        {
            base.AfterAttack();
            return;
        }

        target.CurAttack = link;
        target.curAttackCD = 0;
        target.ChangeState(Enemy.StateType.Attack);
    }

    private int? NextLink(bool isViolent)
    {
        if (target.CurAttack >= Finisher)
            return null;
        if (target.CurAttack >= FirstFollowUp)
            return isViolent || Rng.Range(0, 2) == 1 ? Finisher : null;

        var roll = Rng.Range(isViolent ? 1 : 0, 3);
        return roll == 0 ? null : FirstFollowUp + roll - 1;
    }
}

/// <summary>Leaps back from a blow and answers with a skill or a taunt.</summary>
public class BackJumpVexor : ClipBehaviour<Vexor>
{
    /// <summary>Chance of the skill.</summary>
    public float skill2Rate = BossAnswer.EvenChance;

    public override Enemy.StateType ServedState => Enemy.StateType.BackJump;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.DoForceMove();
        base.Act(machine, state);
    }

    protected override void AfterClip()
    {
        target.isBackJumpSuccess = true;
        if (!Enemy.RollPercent(skill2Rate))
        {
            target.ChangeState(Enemy.StateType.Provoke);
            return;
        }

        target.ChoseNextSkill();
        target.ChangeState(Enemy.StateType.Skill);
    }
}
