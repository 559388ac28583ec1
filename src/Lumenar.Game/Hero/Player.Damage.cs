namespace Lumenar.Game.Hero;

// Taking hits, healing, dying and coming back.
public sealed partial class Player
{
    /// <summary>Until the second chapter is passed, no hit lands at or below this share of health.</summary>
    private const float BeginnerHealthFloor = 0.8f;

    private const int LightHurt = 0;
    private const int ThrownHurt = 1;
    private const int RollingHurt = 2;

    private bool IsInImmuneState =>
        stateType is PlayerStateType.ComeIn or PlayerStateType.Skill or PlayerStateType.BackJump or PlayerStateType.JumpAttack
            or PlayerStateType.FatalSkill or PlayerStateType.QTE or PlayerStateType.WillDead or PlayerStateType.Dead
            or PlayerStateType.Relive or PlayerStateType.WakeUp or PlayerStateType.Win or PlayerStateType.ClimbWall
            or PlayerStateType.ChangeWolfMan or PlayerStateType.WolfToNormal or PlayerStateType.Adsorption;

    private bool IsBeingSpatOut =>
        animaInfo.Is(HeroClips.BindDrop) || animaInfo.Is(HeroClips.BindOver) || animaInfo.Is(HeroClips.BindDivorce);

    public override void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack)
    {
        if (!CheckCanReceiveAttack())
            return;

        // A hit that leaves the hero low hands the fight to the pet, once a level; a dodged one took nothing, and neither a race nor a
        // chapter already played as the pet has room for the pet form.
        if (TakeHit(attackParam, specialAttack) && curHp > 0 && ChosenChapter is not { OffersNoPetForm: true })
            SetCheckChangePlayer();
    }

    /// <summary>Returns whether the hit landed rather than being dodged.</summary>
    private bool TakeHit(AttackParam attackParam, SpecialAttack? specialAttack)
    {
        var disabling = specialAttack is { type: not SpecialType.None } ? specialAttack : null;
        if (BeDodgeAttack() && disabling == null)
        {
            SpawnFloating<Miss>(Save.TipsPrefab)?.SetInit();
            return false;
        }

        LoseHealth(attackParam.damage);
        if (ChosenChapter is { IsRacingMode: true })
            attackParam.force = Vector3.Zero;

        SpawnFloating<GetHurt>(Save.getHurtPrefab)?.SetImaNum((int)attackParam.damage);
        if (CheckDeath() || stateType == PlayerStateType.Controlled)
            return true;

        if (attackParam.attackbuff != AttackBuff.None && attackParam.buffLevel != 0)
            setDebuff(attackParam.buffLevel, attackParam.attackbuff);

        if (!CheckStateCanBeChange(attackParam, specialAttack))
            return true;

        if (curSpecialType is not (SpecialType.None or SpecialType.BindStart))
            RemoveSpecialAttack();

        if (disabling != null && !Battle.CurIsUsePet)
            SetSpecialAttack(disabling);
        else
            Stagger(attackParam.force);

        return true;
    }

    public bool CheckCanReceiveAttack()
    {
        var isSparedAsBeginner = Save.savePassChapterI <= 0 && curHp <= BeginnerHealthFloor * HP;
        return !IsInImmuneState && curHp > 0 && !IsBeingSpatOut && !Battle.CurIsUsePet && !isInvincible && !isSparedAsBeginner
            && HeroSave.isHave && GamePhase != GameState.Failed;
    }

    /// <summary>Rolls the passive dodge.</summary>
    public bool BeDodgeAttack() => DodgeRate != 0 && !Battle.CurIsUsePet && Rng.Range(1, 100) <= HitRolls.Percent(DodgeRate);

    /// <summary>Whether the hurt reaction of strength <see cref="curHurtI"/> may play.</summary>
    public bool CheckCanBeHurt()
    {
        if (petShield.Exists() || stateType == PlayerStateType.RushAttack)
            return false;

        return stateType != PlayerStateType.Hurt || (curHurtI != LightHurt && !animaInfo.Is(HeroClips.Hurt[curHurtI + 1]));
    }

    public void AddShield(PetShield petShield) => this.petShield = petShield;

    public void RemoveShield() => petShield = null;

    /// <summary>Heals, or harms when negative, and shows the number.</summary>
    public void SetAddHp(int hpAdd)
    {
        curHp = MathF.Min(HP, curHp + hpAdd);
        SpawnFloating<GetHurt>(Save.HpAddPrefab)?.SetImaNum(hpAdd);
        if (hpAdd < 0)
            CheckDeath();
    }

    public override void SetInterrupt(float interruptTm, bool isStart)
    {
        if (isStart)
        {
            curInterruptTm = Time.Now;
            InterruptTime = interruptTm;
        }

        animator.Enabled = !isStart;
        BeInterruptTime = isStart;
    }

    public void UpdateInterruptTM()
    {
        if (Time.Now > curInterruptTm + InterruptTime)
            SetInterrupt(0, false);
    }

    public bool beDead() => curHp <= 0 || stateType == PlayerStateType.WillDead;

    public void SetDead(bool beHp)
    {
        if (curSpecialType == SpecialType.Bind)
            Node.Position = Position.WithX(SpecialTypeOriPos.X);

        // Ice stops the clips, so the fall would wait for the thaw.
        if (curSpecialType == SpecialType.Ice)
            InitSpecialAttack();

        BeDeadByHp = true;
        SetAnimation(PlayerStateType.Dead);
    }

    public void SetRelive()
    {
        SetAnimation(PlayerStateType.Relive);

        // A vortex leaves a mark beyond the hero's own state: a stopped camera.
        if (curSpecialType == SpecialType.Attract)
            InitSpecialAttack();

        SetInit();
        ClearDebuffs();
        Battle.curReviveNum++;
        GamePhase = GameState.GameRun;
    }

    /// <summary>Returns whether health is gone. The hero dies at once, unless a bite or a swallow has to let go first.</summary>
    private bool CheckDeath()
    {
        if (curHp > 0)
            return false;

        if (curSpecialType is not (SpecialType.BeBitten or SpecialType.Bind))
            SetDead(false);

        return true;
    }

    private void LoseHealth(float damage)
    {
        if (petShield.Exists())
        {
            petShield.curLife -= damage;
            if (petShield.curLife > 0)
                return;

            damage = -petShield.curLife;
            petShield.Node.Active = false;
        }

        if (curSpecialType != SpecialType.BindStart)
            curHp -= damage;
    }

    private void Stagger(Vector3 force)
    {
        var strength = MathF.Abs(force.Z);
        curHurtI = strength < FlyHurtForce ? LightHurt : strength < FlyRollHurtForce ? ThrownHurt : RollingHurt;
        if (!CheckCanBeHurt() || force.Z == 0)
            return;

        jumpCount = 0;
        if (curHurtI != LightHurt)
        {
            CurJumpAttack = 0;
            BeBackAttack = false;
            CurAttack = 0;
        }

        // The state is recorded a step before its clip plays, and only the Move clip has transitions into the hurts.
        if (stateType == PlayerStateType.Move && animator.Current.Is(HeroClips.Move))
        {
            animator.SetInt(HeroClips.HurtParameter, curHurtI);
            SetAnimation(HeroClips.StateParameter, PlayerStateType.Hurt);
        }
        else
        {
            SetAnimation(PlayerStateType.Hurt);
        }

        AddForce(force);
    }

    private T? SpawnFloating<T>(Template? template) where T : Component =>
        SpawnWidget<T>(template, UIStart.instance.Exists() ? Position + UIStart.instance.Position : Position);

    private static T? SpawnWidget<T>(Template? template, Vector3 position) where T : Component =>
        template != null && Save.UIPool.Exists()
            ? Save.UIPool.SetSpawn(template, position, Quaternion.Identity, null, true).Get<T>()
            : null;
}
