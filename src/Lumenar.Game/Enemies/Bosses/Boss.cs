namespace Lumenar.Game.Enemies.Bosses;

/// <summary>An enemy with anger and weak phases, a throttle on its hurt clips, and QTE offers at health thresholds.</summary>
public class Boss : Enemy
{
    /// <summary>Seconds between two hurt clips.</summary>
    public float SetHurtTime = 10;

    /// <summary>Seconds after a QTE before the next can be offered.</summary>
    public float qteCd;

    /// <summary>Health fractions, falling, that start an anger phase.</summary>
    public float[] angerHpLevels = [];

    public float angerTm = 10;
    public float weakTmAfterAnger = 10;

    public float curHurtTime;
    public bool isCanHurt = true;
    public bool isCanCheckQte = true;

    /// <summary>A QTE offer is open.</summary>
    public bool isNoticeToUI;

    public float curQteCd;
    public bool isAnger;
    public bool isWeak;
    public float endAngerTm;
    public float endWeakTm;
    public int angerHpIndex;

    // Gates that are closed during sequences which must not be cut short.
    public bool isCanCheckQteHp = true;
    public bool isCanCheckAngerHp = true;
    public bool isCanCheckWeakTm = true;

    private const float WeakAttackDelay = 5;

    private bool IsQteDue => isCanSetQte && curHp > 0 && Player.Instance.isCanBeInterrupt() && IsHeroAtHand && !IsFrozen && !IsDizzy;

    // Only the hero plays a finisher. The pet form hands the fight back for it, when there is a hero to take it and the swap is
    // allowed now; refusing the pet form outright lost every finisher whose threshold fell during a pet turn.
    private static bool IsHeroAtHand =>
        !LevelManger.Instance.CurIsUsePet
        || (SceneManager.Instance.Exists() && SceneManager.Instance.nowPlayer.Exists() && !LevelManger.Instance.isPetDead
            && Player.Instance.isCanChangePlayer());

    public override void InitData()
    {
        curHurtTime = 0;
        angerHpIndex = 0;
        isCanHurt = isCanCheckQte = isCanCheckQteHp = isCanCheckAngerHp = isCanCheckWeakTm = true;
        isNoticeToUI = isQteOver = isAnger = isWeak = false;
        SubInit();
    }

    public override void SubUpdate()
    {
        UpdateSub();
        UpdateMood();
        if (IsQteDue)
        {
            StartQte();
            return;
        }

        if (!isCanHurt)
        {
            curHurtTime -= Time.Delta;
            isCanHurt = curHurtTime <= 0;
        }

        if (!isPlayerDead)
            WatchQteThresholds();
    }

    /// <summary>A named boss's own reset.</summary>
    public virtual void SubInit()
    {
    }

    /// <summary>A named boss's own work in each frame.</summary>
    public virtual void UpdateSub()
    {
    }

    public void BecomeWeak(float seconds)
    {
        isWeak = true;
        curAttackCD += WeakAttackDelay;
        endWeakTm = Time.Now + seconds;
        ChangeStateOut(StateType.Weak);
    }

    public override void SetRealHurt(AttackParam attackParam)
    {
        base.SetRealHurt(attackParam);
        if (curHp > 0)
            return;

        isCanHurt = true;
        if (!isQteRun)
            return;

        isQteOver = true;
        OpenScreens.Hud?.SetQte(false);
    }

    public override bool GetIsCanShowHurt(AttackParam attackParam) => !isQteRun || curHp > 0;

    /// <summary>A boss's health is on the HUD, not over its head.</summary>
    public override void ShowBlood()
    {
    }

    public override void SetBlock(bool isBlock) => blockCollider.SetShown(isBlock);

    public override void SetBossPos()
    {
        Position = Player.Instance.Node.ToWorld(bossPosAdjust);
        Rotate(Vector3.UnitX);
        isGravity = true;
        isCanQteAUp = true;
        isQteRun = true;
    }

    public override void SetQteOver()
    {
        if (hpIndex >= qteHpLevels.Length)
            return;

        curHurtTime = 0;
        isCanCheckQte = false;
        curQteCd = qteCd;
        isNoticeToUI = false;
    }

    private bool HasCrossed(float[] thresholds, int next) => next < thresholds.Length && curHp <= HP * thresholds[next];

    private void UpdateMood()
    {
        // An attack or a hurt takes the boss out of its weak pose, so the pose cannot be what ends the weakness.
        if (isWeak && Time.Now > endWeakTm)
            isWeak = false;

        if (isAnger && Time.Now > endAngerTm && isCanCheckWeakTm)
        {
            isAnger = false;
            BecomeWeak(weakTmAfterAnger);
        }

        if (isQteRun || isPlayerDead || !isCanCheckAngerHp || !HasCrossed(angerHpLevels, angerHpIndex))
            return;

        angerHpIndex++;
        isAnger = true;
        isWeak = false;
        endAngerTm = Time.Now + angerTm;
        ChangeStateOut(StateType.Anger);
    }

    private void WatchQteThresholds()
    {
        if (!isCanCheckQte)
        {
            curQteCd -= Time.Delta;
            isCanCheckQte = curQteCd < 0;
        }
        else if (!isNoticeToUI && isCanCheckQteHp && HasCrossed(qteHpLevels, hpIndex))
        {
            hpIndex++;
            isNoticeToUI = true;
            isCanSetQte = true;
            isQteOver = false;
        }
    }

    private void StartQte()
    {
        isCanSetQte = false;

        // The pause would hold the flash of the last hit for as long as the buttons show.
        SetColor(DataManager.Instance.normalColor);
        SceneManager.Instance.SetQte();
        Player.Instance.SetQTEBoss(this);
        OpenScreens.Hud?.SetQte(true);
    }
}
