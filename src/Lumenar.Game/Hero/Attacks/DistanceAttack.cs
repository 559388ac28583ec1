namespace Lumenar.Game.Hero.Attacks;

/// <summary>The reach attack of either side: hits once, without a collider, each time its object is switched on.</summary>
public sealed class DistanceAttack : Component
{
    /// <summary>A hero further above or below an enemy than this is missed.</summary>
    public const float EnemyHeightReach = 1;

    /// <summary>The share of the hit sound's length before it may play again.</summary>
    private const float SoundLock = 0.7f;

    public SelfType selfType;
    [VisibilityWithEnum(nameof(selfType), true, (int)SelfType.Pet)]
    public PetType petType;

    /// <summary>The damage numbers come from the skill in slot <see cref="CurSkillId"/>.</summary>
    public bool IsSkill;
    public int CurSkillId;
    public AnimaPoint damagePoint = new();
    public SpecialAttack specialAttack = new();
    public int attackTargetLayerMask;
    public LoopAtt loopAtt = new();
    public float AttackBase;
    public float CritRate;
    public float CritDamage;

    public RoleBase? roleBase;
    public RoleBase? target;
    public bool isStopAtt;
    public bool isCanPlayAudio = true;

    /// <summary>The length of the hit sound.</summary>
    public float delayTime;

    protected override void OnCreated()
    {
        roleBase = InParents<RoleBase>();
        damagePoint.LoadHitSound();
        delayTime = damagePoint.hitAC?.Length ?? delayTime;
    }

    protected override void OnEnabled()
    {
        isCanPlayAudio = true;
        if (IsSkill)
            ReadSkillData();
        if (InParents<Enemy>() is { } owner)
            target = owner.target;

        setRoleHurt();
    }

    protected override void OnDisabled() => isStopAtt = false;

    public void ReadSkillData() =>
        SkillNumbers.Read(damagePoint, CurSkillId, damagePoint.nodeId, selfType == SelfType.Pet ? roleBase : null);

    public void setRoleHurt()
    {
        if (selfType != SelfType.Enemy)
            StrikeEnemies();
        else if (roleBase is Enemy attacker && target.Exists())
            StrikeTarget(attacker, target);
    }

    public float GetDamage(float AttackArgument, float Value, bool isCritical) =>
        HitRolls.Damage(AttackBase, AttackArgument, Value, isCritical, CritDamage);

    public bool GetDamageIsCritical() => HitRolls.Critical(CritRate);

    private void StrikeEnemies()
    {
        var hero = Player.Instance;

        // A copy, because an enemy that dies leaves the list.
        foreach (var enemy in LevelManger.Instance.LevelEnemys.ToArray())
        {
            if (enemy.curStateType == Enemy.StateType.Controlled
                || !hero.BeAttackEnemy(enemy, damagePoint.damageR, damagePoint.isAttackRound))
                continue;

            var hit = HeroHits.Roll(damagePoint, enemy.Position);
            hit.CopyTraits(damagePoint);
            enemy.ReceiveAttack(hit, HitRolls.Disabling(specialAttack));
            hero.SetAddDodge();
            PlayHitSound();
            damagePoint.ShakeCamera();
        }
    }

    private void StrikeTarget(Enemy attacker, RoleBase victim)
    {
        var hero = victim as Player;
        hero?.SetDodge(false, attacker, 0);

        var reaches = MathF.Abs(attacker.distanceToPlayer) < damagePoint.damageR
            && (damagePoint.isAttackRound || attacker.judgeAttackDirect())
            && (hero == null || MathF.Abs(hero.Position.Y - attacker.Position.Y) <= EnemyHeightReach);
        if (reaches)
        {
            victim.ReceiveAttack(new AttackParam(attacker, damagePoint), HitRolls.Disabling(specialAttack));
            PlayHitSound();
        }

        hero?.SetDodgeSuccess(!reaches, attacker);
    }

    private void PlayHitSound()
    {
        if (damagePoint.hitAC == null || !isCanPlayAudio)
            return;

        isCanPlayAudio = false;
        damagePoint.PlayHitSound();
        Tool.SetCoroutine(this, () => isCanPlayAudio = true, delayTime * SoundLock, true);
    }

    /// <summary>The settings of a repeating attack.</summary>
    public sealed class LoopAtt
    {
        public bool isLoopHurt;
        public float AttackCD = 0.25f;
    }
}
