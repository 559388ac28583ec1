namespace Lumenar.Game.Enemies.Tentacles;

/// <summary>A rooted striker, or a limb that Thornbloom raises for a single strike or catch and that cannot be hurt.</summary>
public sealed class Tentacle : Enemy
{
    /// <summary>The tint while it strikes or catches.</summary>
    public Rgba normalColor = Rgba.White;

    /// <summary>The tint of a summoned striker while it rises and sinks.</summary>
    public Rgba hideColor;

    public bool isAttackCall;
    public bool isCatchCall;

    /// <summary>The boss a catching tentacle feeds.</summary>
    public Thornbloom? thornbloom;

    private const float SuperEliteHealth = 2;
    private const float GroundSearchDepth = 10;

    private bool IsSummoned => isAttackCall || isCatchCall;

    /// <summary>Takes a tentacle from the pool and stands it on the ground below a point.</summary>
    public static Tentacle Raise(Template template, Vector3 above) =>
        Battlefield.Spawn(template, Battlefield.GroundBelow(above, GroundSearchDepth) ?? above).Get<Tentacle>()!;

    /// <summary>Call before <see cref="SpawnInit"/>, which then skips the entrance.</summary>
    public void AttackCall()
    {
        isAttackCall = true;
        SetColor(hideColor);
        ChoseNextAttack();
        LookTarget();
        ChangeState(StateType.Attack);
    }

    /// <summary>Call before <see cref="SpawnInit"/>, which then skips the entrance.</summary>
    public void CatchCall(Thornbloom? boss)
    {
        isCatchCall = true;
        SetColor(normalColor);
        thornbloom = boss;
        Rotate(new Vector3(Player.Instance.Position.X - Position.X, 0, 0));
        ChangeState(StateType.Catch);
    }

    public override void InitData()
    {
        isAttackCall = false;
        isCatchCall = false;
        thornbloom = null;
    }

    public override void SpawnInit(EnemyClass enemyClass)
    {
        ReadSpawnEntry(enemyClass);
        if (isSuperElite)
            HP *= SuperEliteHealth;

        JoinFight();
        if (!IsSummoned && roleBaseType != RoleBaseType.FlyShoot)
            SetComeAnimation();
    }

    /// <summary>Nothing pushes a tentacle.</summary>
    public override void AddForce(Vector3 dir)
    {
    }

    public override bool GetIsCanReceive(AttackParam attackParam) => !IsSummoned && base.GetIsCanReceive(attackParam);

    public override void GetDefense(AttackParam attackParam) => isDefense = false;

    public override void GetHurtAnimation(AttackParam attackParam) =>
        CurHurtType = attackParam.hurtType == HurtType.None ? HurtType.None : HurtType.NormalHurt;

    public override bool GetIsCanBeGrab() => false;

    public override bool GetIsCanBeAdsorption() => false;

    public override bool GetIsCanBeCorrect() => false;

    /// <summary>It cannot rush, so it keeps its cooldowns.</summary>
    public override void SetIgnoreCd(bool isIgnore)
    {
    }

    /// <summary>It cannot flee, so it knows no fear.</summary>
    public override void SetEnemyFear()
    {
    }

    public override void SetProvokeWhenDead(bool isDead)
    {
        if (!IsSummoned)
            base.SetProvokeWhenDead(isDead);
    }

    public override void SetEnemyProvocative()
    {
        if (!IsSummoned)
            base.SetEnemyProvocative();
    }

    public override void SetAwayWhenBite(bool isBite)
    {
        if (!IsSummoned)
            AnswerBite(isBite, StateType.Provoke);
    }
}
