namespace Lumenar.Game.Enemies.Bosses;

/// <summary>The rules all named bosses share: moods change their cooldowns, and hits seldom interrupt them.</summary>
public abstract class NamedBoss : Boss
{
    private const float AngerHaste = 0.5f;

    public override void ChoseNextAttack()
    {
        base.ChoseNextAttack();
        ApplyMoodToAttack();
    }

    public override void ChoseNextSkill()
    {
        base.ChoseNextSkill();
        ApplyMoodToSkill();
    }

    public override bool SetSkill() => !isWeak && base.SetSkill();

    public override bool GetIsCanReceive(AttackParam attackParam) =>
        curStateType != StateType.QteNormalC && !isQteOver && !isInQteA && base.GetIsCanReceive(attackParam);

    public override void GetDefense(AttackParam attackParam)
    {
        if (CanBlock())
            base.GetDefense(attackParam);
        else
            isDefense = false;
    }

    public override bool GetIsCanSetHurtAnimation(AttackParam attackParam)
    {
        if (curHp > 0 && IsUnstoppable())
            return false;

        if (isQteRun)
            SetQteB();

        return !isQteRun;
    }

    public override void GetHurtAnimation(AttackParam attackParam)
    {
        CurHurtType = HurtType.None;

        // Only a hurt ends a grab, so not even anger may shrug that one off.
        var isHeld = curStateType == StateType.Controlled;
        if (attackParam.hurtType == HurtType.None || (isAnger && !isHeld))
            return;

        isCanHurt |= isHeld || curStateType == StateType.Adsorption || Battlefield.HeroIsIn(PlayerStateType.FatalSkill);
        if (!isCanHurt)
            return;

        isCanHurt = false;
        curHurtTime = SetHurtTime;
        base.GetHurtAnimation(attackParam);
    }

    public override bool GetIsCanBeAdsorption() => CanBePulledBetweenMoves;

    protected virtual bool CanBlock() => curStateType is not (StateType.QteNormalA or StateType.QteNormalB or StateType.QteNormalC);

    /// <summary>Whether only a killing hit can interrupt the current state.</summary>
    protected virtual bool IsUnstoppable() => curStateType is StateType.Attack or StateType.Skill or StateType.WakeUp;

    protected void ApplyMoodToAttack()
    {
        if (isWeak)
            curAttackCD += attackCD;
        else if (isAnger)
            curAttackCD -= AngerHaste * attackCD;
    }

    protected void ApplyMoodToSkill()
    {
        if (isAnger && skills.Length > 0)
            curSkillCD -= AngerHaste * skills[CurSkill].MidSkill.skillCd;
    }
}

/// <summary>A boss with no trick of its own.</summary>
public sealed class DrovekBoss : NamedBoss;

/// <summary>A boss with no trick of its own.</summary>
public sealed class Hollowmaw : NamedBoss;
