namespace Lumenar.Game.Enemies;

/// <summary>The base of every enemy and boss. Instances are pooled: enabling resets one and its spawn entry configures it.</summary>
public partial class Enemy : RoleBase
{
    public CapsuleMover moveControl = null!;

    /// <summary>Whom the enemy fights: the hero, or the guarded ship.</summary>
    public RoleBase target = null!;

    public RoleBase? spaceShip;

    /// <summary>The arena limits, left and right.</summary>
    public Node[] doorTFs = [];

    public Node? parentTF;
    public float oriGravity;
    public float oriDrag;
    public Vector3 oriScale;

    public Monster_Data monsterData = null!;
    public int AttackBase;
    public int shieldValue;
    public int monsterDrop;
    public float dropRate;
    public int dropAmount;

    /// <summary>Factor on the damage the enemy deals.</summary>
    public float attackAdd = 1;

    public EnemyComeAnimation enemyComeAnimation;
    public IdleType curIdleType;

    /// <summary>Racing stages: where the enemy flies to, relative to the camera.</summary>
    public Vector3 targetPos;

    public bool isSuperElite;
    public bool isReadConfig;

    /// <summary>The entrance is over and the enemy can be hit.</summary>
    public bool isBorned;

    /// <summary>Waiting in a pose for the hero to come near.</summary>
    public bool isComeIdle;

    /// <summary>Taunt once the lane is reached.</summary>
    public bool isNeedProvoke;

    public bool isSetOnceWhenWin;

    private const float FallLimit = -40;

    public bool IsBoss => roleBaseType == RoleBaseType.Boss;

    /// <summary>In the fight: past the entrance, no longer waiting, and with health left.</summary>
    public bool IsAwake => isBorned && !isComeIdle && !isNoHp;

    public override float GetDamage(float AttackArgument, float Value, bool isCritical) =>
        attackAdd * (AttackBase * AttackArgument + Value);

    public virtual void SpawnInit(EnemyClass enemyClass)
    {
        ReadSpawnEntry(enemyClass);
        Node.LocalScale = isSuperElite ? enemyClass.eliteScale : oriScale;
        attackAdd = isSuperElite ? enemyClass.attackAdd : 1;
        if (isSuperElite)
            HP *= enemyClass.hpAdd;

        JoinFight();
        if (enemyType == EnemyType.Fenvik || enemyComeAnimation == EnemyComeAnimation.Provoke)
            trackX = LevelManger.Instance.layerXs[0];

        if (roleBaseType != RoleBaseType.FlyShoot)
            SetComeAnimation();

        if (isSuperElite)
            EliteEffect.Show();
    }

    public virtual void SetComeAnimation()
    {
        if (enemyComeAnimation == EnemyComeAnimation.Provoke)
            isNeedProvoke = true;

        ChangeState(enemyComeAnimation switch
        {
            EnemyComeAnimation.ComeAnimation => StateType.Come,
            EnemyComeAnimation.DefaultIdle => StateType.ComeIdle,
            _ => StateType.MoveToTrack,
        });
    }

    public void ReadConfigData()
    {
        monsterData = FindMonsterRow();
        HP = monsterData.life;
        AttackBase = monsterData.atk;
        shieldValue = monsterData.shieldValue;
        monsterDrop = monsterData.monsterDrop;
        dropRate = monsterData.dropRate;
        dropAmount = monsterData.dropAmount;
    }

    /// <summary>Forgets the previous life.</summary>
    public virtual void ResetData()
    {
        curStateType = StateType.None;
        isDead = isNoHp = isKilledByFatal = isSetOnceWhenWin = false;
        isReadConfig = isBorned = isComeIdle = isNeedProvoke = isSuperElite = false;
        isPlayerDead = isPlayerBite = isFear = isEscape = isIgnoreCd = isPreSetTarget = false;
        isAdsorptionState = isShowAdsorptionEffect = isAttract = isKickTarget = isStopAnimator = false;
        isNeedSetMaterial = false;
        adsorptionTF = null;
        controledCurve = null;
        myHp = null;
        spaceShip = null;
        blockCollider.Hide();
        cameraShark.Hide();
        EliteEffect.Hide();
        ResetMotion();
        ResetQte();
        ClearDebuffs();
        HideMoveObjects();
    }

    /// <summary>A kind's own reset; the last step of enabling.</summary>
    public virtual void InitData()
    {
    }

    /// <summary>A kind's own work in each frame in which the enemy is not frozen.</summary>
    public virtual void SubUpdate()
    {
    }

    /// <summary>Takes over the levels and the entrance of an entry, and reads the monster table.</summary>
    protected void ReadSpawnEntry(EnemyClass entry)
    {
        var difficulty = DataManager.Instance.curChapterDiff;
        level = entry.enemyLevel[difficulty];
        buffLevel = entry.enemyBuffLevel[difficulty];
        enemyComeAnimation = entry.enemyCome;
        curIdleType = entry.idleType;
        targetPos = entry.targetPoint;
        isSuperElite |= entry.isElite;
        if (entry.isKeyEnemy)
            LevelManger.Instance.keyEnemy = this;

        ReadConfigData();
    }

    /// <summary>Fills the health, turns on the guarded ship if there is one, and draws a lane.</summary>
    protected void JoinFight()
    {
        isReadConfig = true;
        curHp = HP;
        var levels = LevelManger.Instance;
        if (ShipInArena(levels.spaceShip) is { } ship)
        {
            spaceShip = ship;
            SetTarget(ship);
        }

        trackX = levels.layerXs[Rng.Range(0, levels.layerXs.Length)];
    }

    // A chapter may fight other arenas before it reaches its ship. Their enemies could never reach the ship, nor would they strike the
    // hero while they went for it.
    private RoleBase? ShipInArena(RoleBase? ship)
    {
        if (!ship.Exists())
            return null;

        var isInside = doorTFs.Length < 2 || (ship.Position.Z > doorTFs[0].Position.Z && ship.Position.Z < doorTFs[1].Position.Z);
        return isInside ? ship : null;
    }

    protected override void OnCreated()
    {
        animator = InChildren<AnimationMachine>(inactive: true)!;
        curTransform = Node;
        moveControl = Get<CapsuleMover>()!;
        oriScale = Node.LocalScale;
        characterControllerCenter = moveControl.Center * oriScale.X;
        characterControllerHeight = moveControl.Height * oriScale.X;
        characterControllerRadius = moveControl.Radius * oriScale.X;
        parentTF = Node.Parent;
        oriDrag = drag;
        oriGravity = gravity;
        foreach (var skin in skinAbout)
            skin.TakeOwnMaterials();

        TintSkins(DataManager.Instance.normalColor);
    }

    protected override void OnEnabled()
    {
        if (Player.Instance.Exists())
            SetTarget(Player.Instance);

        ShowIceShells(false);
        SetColor(DataManager.Instance.normalColor);
        ResetData();
        if (LevelManger.Instance.Exists())
        {
            LevelManger.Instance.AddEnemyInList(this);
            doorTFs = LevelManger.Instance.doorTFs;
        }

        moveMode = MoveMode.Stop;
        SetGait(Gait.Walk);
        ChoseNextAttack();
        ChoseNextSkill();
        runSpeed = Rng.Range(minRunSpeed, maxRunSpeed);
        walkSpeed = Rng.Range(minWalkSpeed, maxWalkSpeed);
        backStateTime = Rng.Range(minBackStateTime, maxBackStateTime);
        animator.Enabled = true;
        drag = oriDrag;
        gravity = oriGravity;
        InitData();
    }

    protected override void OnUpdate()
    {
        SetShadow(groundPoint.Position + ProbeLift);
        CountDownFootsteps();
        DieWhenDue();
        HoldQtePosition();
        if (Battlefield.IsWon && !animator.Enabled)
            SetInterrupt(-1, false);

        Down();
        TestGround();
        if (!isReadConfig || isSetOnceWhenWin || !LevelManger.Instance.isPlayerCome)
            return;

        if (Battlefield.IsWon)
        {
            isSetOnceWhenWin = true;
            if (curStateType != StateType.Dead)
                ChangeState(StateType.Dead);

            return;
        }

        if (isBorned && Position.Y <= FallLimit)
            Node.Active = false;

        PlaceEliteRing();
        if (roleBaseType != RoleBaseType.FlyShoot)
            CheckOutOfRoom();

        if (Node.Active)
            UpdateFight();
    }

    private void UpdateFight()
    {
        IsColliderWall();
        SetCheckCurDebuff();
        animaInfo = animator.Current;
        if (!IsFrozen)
            CountDownTimers();

        CountDownHealthBar();
        if (IsFrozen)
            return;

        TestBoard();
        TrackTarget();
        SubUpdate();
    }

    private Monster_Data FindMonsterRow()
    {
        var rows = ConfigData.Instance.enemyConfigdata.GetValueOrDefault((int)enemyType);
        if (rows != null && rows.TryGetValue(level, out var row))
            return row;

        Log.Error($"The monster table has no row for {enemyType} at level {level}.");
        return rows?.Values.MinBy(candidate => Math.Abs(candidate.level - level)) ?? new Monster_Data();
    }
}
