namespace Lumenar.Game.Enemies.Bosses;

/// <summary>Hovers, and comes down only when it takes heavy damage in a short time.</summary>
public sealed class Morghast : NamedBoss
{
    /// <summary>Hover height above the ground.</summary>
    public float normalH = 4;

    /// <summary>Vertical speed on the way back to the hover line.</summary>
    public float downSpeed = 2;

    /// <summary>Length of the window in which damage adds up.</summary>
    public float countHurtTm = 5;

    /// <summary>Share of the full health that, lost within one window, forces a landing.</summary>
    public float damagePercent = 0.5f;

    /// <summary>World height of the hover line.</summary>
    public float normalHeight;

    public bool isReachH;
    public float nextCountTm;
    public float curDamage;

    /// <summary>The landing is due.</summary>
    public bool isCanSetFlyDown;

    public override void SubInit()
    {
        isReachH = false;
        isCanSetFlyDown = false;
        StartDamageWindow();
        normalHeight = GetPoint(Player.Instance.Exists() ? Player.Instance.Position : Position).Y + normalH;
    }

    public override void UpdateSub()
    {
        if (Time.Now >= nextCountTm)
            StartDamageWindow();
    }

    public override void GetHurtAnimation(AttackParam attackParam)
    {
        curDamage += hurtNum;
        if (!isCanSetFlyDown && curDamage >= damagePercent * HP)
        {
            StartDamageWindow();
            isCanSetFlyDown = true;
        }

        base.GetHurtAnimation(attackParam);
        if (CurHurtType != HurtType.None && !isGravity)
            CurHurtType = HurtType.InFlyHurt;
    }

    public override void SetBack()
    {
        if (isComeIdle)
        {
            isComeIdle = false;
            return;
        }

        if (ResumeInterruptedAim())
            return;

        if (isGravity)
            ChangeState(StateType.Down);
        else
            BackOffOr(StateType.Fly);
    }

    public override bool GetIsCanBeAdsorption() => isGravity && base.GetIsCanBeAdsorption();

    public override bool GetIsCanBeGrab() => GetIsCanBeAdsorption() && base.GetIsCanBeGrab();

    public override void SetProvokeWhenDead(bool isDead)
    {
        isPlayerDead = isDead;
        if (isDead && !isNoHp)
            ChangeState(StateType.Fly);
    }

    public override void SetAwayWhenBite(bool isBite)
    {
        isPlayerBite = isBite;
        if (isBite && !isNoHp)
            ChangeState(StateType.Fly);
    }

    protected override bool CanBlock() => false;

    private void StartDamageWindow()
    {
        nextCountTm = Time.Now + countHurtTm;
        curDamage = 0;
    }
}
