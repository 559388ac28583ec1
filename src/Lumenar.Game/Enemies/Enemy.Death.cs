namespace Lumenar.Game.Enemies;

// From the last health point back to the pool.
public partial class Enemy
{
    /// <summary>The health is gone; the enemy dies at <see cref="deadTm"/> at the latest.</summary>
    public bool isNoHp;

    public float deadTm;

    /// <summary>A percent hit struck the enemy, so it leaves a soul.</summary>
    public bool isKilledByFatal;

    private const float FlyingDeathSpeed = 10;

    public int GetDeadI() =>
        MathF.Abs(curSpeedZ) >= FlyingDeathSpeed && flyDeadI >= 0 ? flyDeadI : normalDeadIs[Rng.Range(0, normalDeadIs.Length)];

    /// <summary>Removes the enemy, leaving its death effect and its drops.</summary>
    public virtual void SetDeadEffect()
    {
        isDead = true;
        var data = DataManager.Instance;
        var point = animatorTF.Position;
        Battlefield.Spawn(deadEffect, point);
        if (isKilledByFatal)
            Battlefield.Spawn(data.xueHun, point)?.Get<ItemoMoveFly>()?.Explode();

        for (var i = 0; i < dropAmount; i++)
            Battlefield.Spawn(data.CoinObj, point)?.Get<Coin>()?.CoinExplode();

        Node.Active = false;
    }

    /// <summary>A kind's own clean-up; the last step of disabling.</summary>
    public virtual void SubOnDisable()
    {
    }

    protected override void OnDisabled()
    {
        HideHealthBar();
        var levels = LevelManger.Instance;
        if (levels.Exists())
            levels.RemoveEnemyInList(this);

        if (isNeedSetMaterial)
        {
            WearNormalSkin();
            TintSkins(DataManager.Instance.normalColor);
        }

        isDead = true;
        foreach (var effect in effectInBody)
            effect.Hide();

        if (isSuperElite && levels.Exists())
            levels.SetEnemyFear();

        SubOnDisable();
    }

    // A reeling enemy is left to its hurt behaviour, which finishes it when the clip ends.
    private void DieWhenDue()
    {
        if (!isNoHp || Time.Now < deadTm || curStateType is StateType.Dead or StateType.Hurt or StateType.HurtDown or StateType.HurtBottom)
            return;

        isDead = false;
        ChangeState(StateType.Dead);
    }

    private void EnterDead()
    {
        if (!IsFrozen)
            ChooseDeathClip();
        else if (frozenDeadEffect != null)
            Shatter(frozenDeadEffect);

        if (!LevelManger.Instance.Exists())
            return;

        LevelManger.Instance.RemoveEnemyInList(this);
        if (IsBoss)
            LevelManger.Instance.BossKillAllEnemy();
    }

    private void Shatter(Template shards)
    {
        RemoveBuff(AttackBuff.AttackIce);
        ResourcePool.Instance.Spawn(shards, Position, Rotation);
        if (IsBoss)
            ChooseDeathClip();
        else
            Node.Active = false;
    }

    private void ChooseDeathClip()
    {
        curDeadI = GetDeadI();
        animator.SetInt("DeadI", curDeadI);
    }
}
