namespace Lumenar.Game.Hero.Attacks;

/// <summary>A visible effect of either side with a box trigger: it moves, touches targets and hurts them.</summary>
public sealed partial class EffectCollider : RoleSpawn
{
    public SelfType selfType;

    /// <summary>The damage numbers come from the skill in slot <see cref="CurSkillId"/>.</summary>
    public bool IsSkill;
    public int CurSkillId;
    [VisibilityWithEnum(nameof(selfType), true, (int)SelfType.Pet)]
    public PetType petType;

    /// <summary>The effect ends after <see cref="autoDestroyDelayTime"/> seconds.</summary>
    public bool isAutoDestroy;
    public float autoDestroyDelayTime;
    public Sound? bornAC;

    /// <summary>Spawned at whatever is struck, and where the effect ends.</summary>
    public Template? hitBiontEffectObj;
    public Template? destroyEffectObj;

    /// <summary>Works out <see cref="attack"/> from the chapter's level instead of reading skill numbers.</summary>
    public bool isAllAttack;
    public int attackBase;
    public int attackAddWithLevel;

    /// <summary>Without this the effect ends at its first hit.</summary>
    public bool isPenetrateTarget;
    public SceneAffectMode sceneAffectMode;
    public AttackMode attackMode;

    /// <summary>Seconds between the cycles of the loop mode.</summary>
    [VisibilityWithEnum(nameof(attackMode), true, (int)AttackMode.Loop)]
    public float attackCd;

    /// <summary>Seconds before the box can be touched.</summary>
    public float triggerDelayTime;
    [VisibilityWithEnum(nameof(attackMode), false, (int)AttackMode.Once)]
    public bool isAutoStopTrigger;
    [VisibilityWithBoolAndEnum(nameof(isAutoStopTrigger), true, nameof(attackMode), false, (int)AttackMode.Once)]
    public float autoStopTriggerTime;

    /// <summary>An enemy's effect keeps its rotation instead of aiming at the target.</summary>
    public bool isHorizontal;
    public float speed;
    public float AttackBase;
    public float CritRate;
    public float CritDamage;
    public ForceType forceType;

    public Node CurTransform = null!;
    public BoxShape? myBoxCollider;
    public int attackTargetLayer;
    public int attack;
    public float curAutoDestroyDelayTime;
    public float curAttackCdTime;
    public bool curIsPauseAttack;
    public float curSpeed;
    public int cnt;
    public int loopEnemyCnt;

    /// <summary>Whose attack this is.</summary>
    public enum SelfType { Player, Enemy, Pet }

    /// <summary>What touching the ground does: nothing, end the effect, or stop it.</summary>
    public enum SceneAffectMode { Null, Destroy, Stay }

    /// <summary>When it hits: on <see cref="OnceAttack"/>, in recurring cycles, or whatever enters.</summary>
    public enum AttackMode { Once, Loop, Collider }

    /// <summary>The frame of <see cref="GetForceV3"/>.</summary>
    public enum ForceType { RelativeWorld, RelativeSelf, RandomZ }

    /// <summary>Adds the effect to a node of a template, making its box a trigger and giving it a weightless body.</summary>
    public EffectCollider AttachTo(Node node)
    {
        (node.Get<BoxShape>() ?? node.Add<BoxShape>()).IsTrigger = true;
        (node.Get<Body>() ?? node.Add<Body>()).UseGravity = false;
        return node.Add(this);
    }

    protected override void OnCreated()
    {
        CurTransform = Node;
        myBoxCollider = Get<BoxShape>();
    }

    protected override void OnUpdate()
    {
        if (curSpeed != 0)
            Node.Position += Node.Forward * curSpeed * Time.Delta;

        if (attackMode == AttackMode.Loop && curIsPauseAttack && curAttackCdTime <= Time.Now)
        {
            curAttackCdTime = Time.Now + attackCd;
            curIsPauseAttack = false;
            loopEnemyCnt = 0;
        }

        if (isAutoDestroy && curAutoDestroyDelayTime <= Time.Now)
            End();
    }

    public override void SubInit()
    {
        attackTargetLayer = selfType == SelfType.Enemy ? ConstData.PlayerLayer : ConstData.EnemyLayer;
        if (!isHorizontal && target.Exists() && spawnParent is Enemy attacker)
            Node.LookAt(attacker.attackPoint + target.characterControllerCenter);
        if (Get<BulletMoveWithCamera>() is { } drift)
            drift.Enabled = LevelManger.Instance.curGameMode == GameMode.FlyShoot;

        EffectInit();
        cnt = 0;
    }

    public void EffectInit()
    {
        SoundManager.self.SetEffectAC(bornAC);
        if (isAllAttack)
            attack = attackBase + attackAddWithLevel * (Player.ChosenChapter ?? LevelManger.Instance.levelInfors[0]).ChapterLevel;
        else if (IsSkill)
            SkillNumbers.Read(damagePoint, CurSkillId, damagePoint.nodeId, selfType == SelfType.Pet ? spawnParent : null);

        SetBoxOn(triggerDelayTime <= 0);
        if (triggerDelayTime > 0)
            Tool.SetCoroutine(this, () => SetBoxOn(true), triggerDelayTime, false);
        if (isAutoStopTrigger)
            Tool.SetCoroutine(this, () => SetBoxOn(false), autoStopTriggerTime, false);

        curAutoDestroyDelayTime = Time.Now + autoDestroyDelayTime;
        curIsPauseAttack = attackMode == AttackMode.Loop;
        curSpeed = speed;
    }

    /// <summary>Stops the motion; meant for a clip event.</summary>
    public void SetSpeed() => curSpeed = 0;

    public Vector3 GetForceV3() => forceType switch
    {
        ForceType.RelativeSelf => Node.DirectionToWorld(damagePoint.force),
        ForceType.RandomZ => damagePoint.force.WithZ(Rng.Range(-damagePoint.force.Z, damagePoint.force.Z)),
        _ => damagePoint.force,
    };

    public float GetDamage(float AttackArgument, float Value, bool isCritical) =>
        HitRolls.Damage(AttackBase, AttackArgument, Value, isCritical, CritDamage);

    public bool GetDamageIsCritical() => HitRolls.Critical(CritRate);

    private void SetBoxOn(bool isOn)
    {
        if (myBoxCollider.Exists())
            myBoxCollider.Enabled = isOn;
    }

    private void End()
    {
        SpawnAt(destroyEffectObj, Position);
        Node.Active = false;
    }

    private static void SpawnAt(Template? effect, Vector3 position)
    {
        if (effect != null)
            ResourcePool.Instance.Spawn(effect, position, Quaternion.Identity);
    }
}
