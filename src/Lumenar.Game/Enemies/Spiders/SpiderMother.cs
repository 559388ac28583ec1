namespace Lumenar.Game.Enemies.Spiders;

/// <summary>Sits at the far end of the arena and throws out exploding spiders, under the watch of her guards.</summary>
public class SpiderMother : Enemy
{
    private const float NestInset = 3;
    private const float FloorProbeLength = 5;

    /// <summary>Seconds between two calls.</summary>
    public float callCD = 10;
    /// <summary>Seconds she keeps fighting after the last hit.</summary>
    public float attackStateCD = 10;

    public readonly List<BlewSpider> blewSpiders = [];
    public readonly List<GuardsSpider> guardsSpiders = [];
    public float spawnPosZ;
    public GroundBoard? spawnBoard;
    /// <summary>Walking to her spawn point.</summary>
    public bool isFindTarget;
    /// <summary>Staying at her spawn point.</summary>
    public bool isSpawn;
    public bool isCanCall = true;
    public float callTm;
    public int canSpawnNum;
    public bool isAttackState;
    public float attackEndTm;

    private bool IsHeroClose => GapToTarget < minSearchTargetDistance;

    public override void InitData()
    {
        blewSpiders.Clear();
        guardsSpiders.Clear();
        spawnPosZ = 0;
        spawnBoard = null;
        isFindTarget = false;
        isSpawn = false;
        isCanCall = true;
        callTm = Time.Now + callCD;
        canSpawnNum = 0;
        isAttackState = false;
        attackEndTm = 0;
        if (LevelManger.Instance.Exists())
            LevelManger.Instance.spiderMother = this;
    }

    public override void SubOnDisable()
    {
        foreach (var spider in blewSpiders.ToArray())
            spider.ChangeStateOut(StateType.Dead);
        blewSpiders.Clear();
        SetIgnoreAttack();
        guardsSpiders.Clear();
    }

    public override void SubUpdate()
    {
        if (!isCanCall && Time.Now > callTm)
            isCanCall = true;

        if (isAttackState && Time.Now > attackEndTm)
        {
            isAttackState = false;
            WalkToSpawnPoint();
        }

        if (IsHeroClose)
            SetIgnoreAttack();
    }

    /// <summary>The z just inside the arena limit that is farther from the hero.</summary>
    public float GetSpawnPos()
    {
        var left = LevelManger.Instance.doorTFs[0].Position.Z;
        var right = LevelManger.Instance.doorTFs[1].Position.Z;
        var hero = Player.Instance.Position.Z;
        return hero - left < right - hero ? right - NestInset : left + NestInset;
    }

    public GroundBoard? GetTargetBoard() => Battlefield.BoardBelow(Position.WithZ(spawnPosZ) + Vector3.UnitY, FloorProbeLength);

    public void WalkToSpawnPoint()
    {
        spawnPosZ = GetSpawnPos();
        spawnBoard = GetTargetBoard();
        isFindTarget = true;
        ChangeState(StateType.FindTarget);
    }

    public void StartSpawning()
    {
        LookTarget();
        isFindTarget = false;
        isSpawn = true;
        ChangeState(StateType.Spawn);
    }

    /// <summary>Goes back to her spawn point, or on toward it; false while she fights.</summary>
    public bool ResumeBrooding()
    {
        if (!isSpawn && !isFindTarget)
            return false;

        ChangeState(isSpawn ? StateType.Spawn : StateType.FindTarget);
        return true;
    }

    /// <summary>Sends her guards at the hero.</summary>
    public void SetIgnoreAttack()
    {
        foreach (var guard in guardsSpiders)
        {
            // A fallen guard may be making its entrance in the next wave by now; cut short, that would leave it immune.
            if (guard.isBorned && !guard.isIgnoreCd)
                guard.SetIgnoreAttack();
        }
    }

    public void AddToBlew(BlewSpider spider)
    {
        if (!blewSpiders.Contains(spider))
            blewSpiders.Add(spider);
    }

    public void AddToGuards(GuardsSpider guard)
    {
        if (!guardsSpiders.Contains(guard))
            guardsSpiders.Add(guard);
    }

    public void RemoveFromBlew(BlewSpider spider) => blewSpiders.Remove(spider);

    public void RemoveFromGuards(GuardsSpider guard) => guardsSpiders.Remove(guard);

    public override bool GetIsCanReceive(AttackParam attackParam) => curStateType != StateType.Call && base.GetIsCanReceive(attackParam);

    public override bool AttackToSet(AttackParam attackParam)
    {
        SetIgnoreAttack();
        return true;
    }

    public override void SetRealHurt(AttackParam attackParam)
    {
        base.SetRealHurt(attackParam);
        if (curHp <= 0)
            isSpawn = false;
    }

    public override void HpReduceToSet(AttackParam attackParam)
    {
        if (isSpawn && IsHeroClose)
        {
            isSpawn = false;
            isAttackState = true;
        }

        if (isAttackState)
            attackEndTm = Time.Now + attackStateCD;
    }

    public override void GetHurtAnimation(AttackParam attackParam)
    {
        base.GetHurtAnimation(attackParam);
        if ((isFindTarget || isSpawn) && curStateType != StateType.Controlled)
            CurHurtType = HurtType.None;
        else if (CurHurtType is not (HurtType.None or HurtType.InFlyHurt))
            CurHurtType = HurtType.NormalHurt;
    }

    public override void SetHurtAnimation(AttackParam attackParam)
    {
        base.SetHurtAnimation(attackParam);
        AddForce(Vector3.Zero);
    }

    public override void SetBack()
    {
        if (!ResumeBrooding())
            base.SetBack();
    }

    public override bool GetIsCanBeGrab() => false;

    public override bool GetIsCanBeAdsorption() => !isFindTarget && !isSpawn && base.GetIsCanBeAdsorption();

    public override void SetEnemyFear()
    {
        // She knows no fear.
    }

    public override void SetEnemyProvocative()
    {
        if (!isFindTarget)
            base.SetEnemyProvocative();
    }

    public override void SetAwayWhenBite(bool isBite)
    {
        if (!isFindTarget && curStateType != StateType.Spawn)
            base.SetAwayWhenBite(isBite);
        else if (!isBite)
            isPlayerBite = false; // She may have noted the bite mid-call; she would never call again.
    }
}
