namespace Lumenar.Game.Enemies;

// The target, the cooldowns, and when an attack or a skill may start.
public partial class Enemy
{
    /// <summary>Seconds that the end of an attack adds to the skill cooldown, and the other way round.</summary>
    public const float PauseBetweenMoves = 2;

    /// <summary>Own z minus the target's: negative when the enemy is on the target's left.</summary>
    public float distanceToPlayer;

    public bool isSearforPlayer;
    public float attackRadius;
    public float skillRadius;
    public float curAttackCD;
    public float curSkillCD;
    public float curMoveSelectCd;
    public float curProvocativeTime;

    /// <summary>Attack at once, and use no skills.</summary>
    public bool isIgnoreCd;

    /// <summary>Where the target stood when the attack or skill began.</summary>
    public Vector3 attackPoint;

    /// <summary>A switch to the guarded ship is due at <see cref="setTargetTm"/>.</summary>
    public bool isPreSetTarget;

    public float setTargetTm;

    /// <summary>Attack objects that live only as long as the current skill.</summary>
    public List<Node> objInRoleList = [];

    private const float NeverReady = 100000;
    private const float TargetSwitchDelay = 2;

    public float DistanceToPlayer
    {
        get => distanceToPlayer;
        set => distanceToPlayer = value;
    }

    public float GapToTarget => MathF.Abs(distanceToPlayer);

    /// <summary>Rolls 0 to 99 against a rate. A tie passes, so 0.5 passes 51 times in 100.</summary>
    public static bool RollPercent(float rate) => Rng.Range(0, 100) <= HitRolls.Percent(rate);

    public void SetTarget(RoleBase player)
    {
        target = player;
        if (player.roleBaseType == RoleBaseType.SpaceShip)
            SetIgnoreCd(true);
    }

    /// <summary>Degrees between the facing and the direction to an actor.</summary>
    public float AngleTo(RoleBase actor) => Maths.Angle(Node.Forward, actor.Position - Position);

    public bool judgeAttackDirect() => Vector3.Dot(Node.Forward, (target.Position - Position).WithY(0)) > 0;

    /// <summary>Turns to the target and notes where it stands. The rooted boss never turns.</summary>
    public void TakeAim()
    {
        if (enemyType != EnemyType.Thornbloom)
            LookTarget();

        attackPoint = target.Position;
    }

    public virtual void ChoseNextAttack()
    {
        if (attacks.Length == 0)
            curAttackCD = NeverReady;
        else
            ChooseAttack(Rng.Range(0, attacks.Length));
    }

    public virtual void ChoseNextSkill()
    {
        if (skills.Length == 0)
            curSkillCD = NeverReady;
        else
            ChooseSkill(Rng.Range(0, skills.Length));
    }

    /// <summary>Makes an attack the next one, with its reach and a full cooldown.</summary>
    public void ChooseAttack(int index)
    {
        CurAttack = index;
        curAttackCD = attackCD;
        attackRadius = attacks[index].skillRadius;
    }

    /// <summary>Makes a skill the next one, with its reach and a full cooldown.</summary>
    public void ChooseSkill(int index)
    {
        CurSkill = index;
        curSkillCD = skills[index].MidSkill.skillCd;
        skillRadius = skills[index].MidSkill.skillRadius;
    }

    public bool AttackCDjudge()
    {
        if (isIgnoreCd)
            curAttackCD = 0;

        return curAttackCD <= 0;
    }

    public bool SkillCDjudge() => curSkillCD <= 0;

    /// <summary>Starts the chosen attack if it is ready and would reach. Returns whether it did.</summary>
    public virtual bool SetAttack()
    {
        if (GapToTarget >= attackRadius || !AttackCDjudge() || !HasClearShot())
            return false;

        ChangeState(StateType.Attack);
        return true;
    }

    /// <summary>Starts the chosen skill if it is ready and would reach. Returns whether it did.</summary>
    public virtual bool SetSkill()
    {
        if (GapToTarget >= skillRadius || !SkillCDjudge() || !HasClearShot() || isIgnoreCd)
            return false;

        ChangeState(StateType.Skill);
        return true;
    }

    public override void SetObjInRole(Node? objInRoles)
    {
        if (objInRoles.Exists())
            objInRoleList.Add(objInRoles);
    }

    public void HideAllObjInRole()
    {
        for (var i = 0; i < objInRoleList.Count; i++)
            objInRoleList[i].Hide();

        objInRoleList.Clear();
    }

    public void CleanSkillEffect()
    {
        WearNormalSkin();
        HideAllObjInRole();
    }

    /// <summary>Undoes the speed curve of an attack or a skill, without thawing a frozen pose.</summary>
    public void RestoreAnimationSpeed() => animator.Speed = IsFrozen ? 0 : 1;

    private static void CountDown(ref float timer)
    {
        if (timer > 0)
            timer -= Time.Delta;
    }

    private bool HasClearShot() => AngleTo(target) < 90 && (!isGravity || IsOnTargetBoard);

    private void TrackTarget()
    {
        if (!target.Exists())
            return;

        distanceToPlayer = Position.Z - target.Position.Z;
        if (GapToTarget >= maxSearchTargetDistance && !isPreSetTarget && target is Player && spaceShip.Exists())
        {
            isPreSetTarget = true;
            setTargetTm = Time.Now + TargetSwitchDelay;
        }
    }

    private void CountDownTimers()
    {
        CountDown(ref curSkillCD);
        CountDown(ref curAttackCD);
        CountDown(ref curMoveSelectCd);
        CountDown(ref curProvocativeTime);
        if (isPreSetTarget && Time.Now >= setTargetTm)
        {
            isPreSetTarget = false;
            if (GapToTarget > maxSearchTargetDistance && spaceShip.Exists())
                SetTarget(spaceShip);
        }

        EndFearWhenDue();
        EndInterruptWhenDue();
    }

    // An enemy removed in the middle of a move never leaves that move's state.
    private void HideMoveObjects()
    {
        foreach (var attack in attacks)
            attack.Node.Hide();

        foreach (var skill in skills)
        {
            skill.PreSkill?.Node.Hide();
            skill.MidSkill.Node.Hide();
        }

        HideAllObjInRole();
    }
}
