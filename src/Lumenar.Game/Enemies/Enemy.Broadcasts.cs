namespace Lumenar.Game.Enemies;

// Reactions to what the level tells all its enemies at once.
public partial class Enemy
{
    public bool isPlayerDead;
    public bool isPlayerBite;
    public bool isFear;
    public bool isEscape;
    public float fearEndTm;

    /// <summary>The clip stands still until <see cref="endInterruptTm"/>.</summary>
    public bool isStopAnimator;

    public float endInterruptTm;

    /// <summary>The hero died or came back.</summary>
    public virtual void SetProvokeWhenDead(bool isDead)
    {
        isPlayerDead = isDead;

        // The racing kinds have no taunt: a hero shot down in a race is simply left behind.
        if (isDead && IsAwake && curStateType != StateType.Provoke && enemyType != EnemyType.SmallSpider
            && CheckIsHaveState(StateType.Provoke))
            ChangeState(StateType.Provoke);
    }

    /// <summary>A dog pinned the hero or let go.</summary>
    public virtual void SetAwayWhenBite(bool isBite) => AnswerBite(isBite, StateType.GoAway);

    /// <summary>A super-elite is gone.</summary>
    public virtual void SetEnemyFear()
    {
        if (IsAwake && curStateType != StateType.Fear && !IsBoss && !isSuperElite)
            ChangeState(StateType.Fear);
    }

    /// <summary>A super-elite has its followers jeer.</summary>
    public virtual void SetEnemyProvocative()
    {
        var isFollower = roleBaseType == RoleBaseType.NormalEnemy && !isElite && !isSuperElite;
        if (isFollower && IsAwake && !isFear && !isEscape && curStateType != StateType.Provocative)
            ChangeState(StateType.Provocative);
    }

    public virtual void SetBlock(bool isBlock) => blockCollider.SetShown(isBlock && isSuperElite);

    public override void SetInterrupt(float interruptTm, bool isStart)
    {
        if (isStart == isStopAnimator)
            return;

        isStopAnimator = isStart;
        if (isStart)
            endInterruptTm = Time.Now + interruptTm;

        animator.Enabled = !isStart;
    }

    public virtual void SetIgnoreCd(bool isIgnore)
    {
        if (!IsBoss && !isElite && !isSuperElite)
            isIgnoreCd = isIgnore;
    }

    /// <summary>Whether another enemy may give this one orders.</summary>
    public virtual bool GetIsCanBeCommand() => false;

    /// <summary>Rolls for a taunt, at most once per cooldown. Returns whether one started.</summary>
    public bool CheckProvocative()
    {
        if (curProvocativeTime > 0)
            return false;

        curProvocativeTime = provocativeCD;
        return RollTaunt(provocativeRate);
    }

    public bool ProvocativeAfterSkill() => RollTaunt(provocativeRateAfterSkill);

    protected void AnswerBite(bool isBite, StateType answer)
    {
        isPlayerBite = isBite;
        if (isBite && IsAwake && curStateType != StateType.Bite && curStateType != answer && enemyType != EnemyType.SmallSpider)
            ChangeState(answer);
    }

    private bool RollTaunt(float rate)
    {
        if (Rng.Value >= rate)
            return false;

        if (isSuperElite)
            LevelManger.Instance.SetEnemyProvocative();
        else
            ChangeState(StateType.Provocative);

        return true;
    }

    private void EndFearWhenDue()
    {
        if (!isFear || Time.Now <= fearEndTm)
            return;

        isFear = false;
        isEscape = false;
        if (curStateType == StateType.Escape)
            ChangeState(StateType.Back);
    }

    private void EndInterruptWhenDue()
    {
        if (!isStopAnimator || Time.Now < endInterruptTm)
            return;

        SetInterrupt(-1, false);
        if (comeCamera is { Active: true } && comeCameraAnimator.Exists())
            comeCameraAnimator.Enabled = true;
    }
}
