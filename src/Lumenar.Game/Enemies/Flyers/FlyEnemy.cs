namespace Lumenar.Game.Enemies.Flyers;

/// <summary>Flies around the hero, alone or in a ring with its own kind; a hit brings it down to walk for a while.</summary>
public partial class FlyEnemy : Enemy
{
    public const float GroundedSeconds = 30;

    /// <summary>Countdown after which a grounded flyer takes off again.</summary>
    public float curTimeToFly;
    /// <summary>Walking back to the hero's lane after leaving the ring; no hit lands meanwhile.</summary>
    public bool isFindTarget;

    public override void InitData()
    {
        SetBody(false);
        isFormation = false;
        isFormationMove = false;
        isAttackPre = false;
        isFindTarget = false;
        isToPoint = false;
        isWantToJoin = false;
        isRegister = false;
    }

    public override void SpawnInit(EnemyClass enemyClass)
    {
        isFormation = enemyClass.isStartTeam;
        base.SpawnInit(enemyClass);
        managerData.isStartTeam = enemyClass.isStartTeam;
        SetCharacterController(!enemyClass.isStartTeam);
        if (enemyClass.isStartTeam)
            RegisterToMgr();
        else
            SetBody(true);
    }

    public override void SetComeAnimation()
    {
        if (isFormation)
            ChangeState(StateType.Formation);
        else
            base.SetComeAnimation();
    }

    public override void SubOnDisable() => Ring?.UnRegister(this);

    public override void HaveToChange() => ChangeState(isGravity ? StateType.Move : StateType.Fly);

    public override void CheckOutOfRoom()
    {
        if (!isFormation)
            base.CheckOutOfRoom();
    }

    public override void SubUpdate()
    {
        if (!isBorned || IsHeroOutOfAction)
            return;

        // A taunt or a fright cut the walk to the lane short; left there, the flyer could never be hit again.
        if (isFindTarget && curStateType is StateType.Move or StateType.MoveToAttack or StateType.Fly)
        {
            isGravity = true;
            ChangeState(StateType.FindTarget);
        }

        CountDownToTakeOff();
        FollowRingOrders();
    }

    private void CountDownToTakeOff()
    {
        if (curTimeToFly <= 0 || isFormation || isFindTarget || isWantToJoin)
            return;

        curTimeToFly -= Time.Delta;
        if (curTimeToFly > 0)
            return;

        isGravity = false;
        ChangeState(StateType.Fly);
    }

    public override bool GetIsCanReceive(AttackParam attackParam) => !isFindTarget && base.GetIsCanReceive(attackParam);

    public override bool AttackToSet(AttackParam attackParam)
    {
        if (!isGravity && !isFormation)
        {
            isGravity = true;
            curTimeToFly = GroundedSeconds;
        }

        return true;
    }

    public override void SetRealHurt(AttackParam attackParam)
    {
        base.SetRealHurt(attackParam);
        if (!isFormation || curHp > 0)
            return;

        isFormation = false;
        isGravity = true;
        ReturnPool();
    }

    public override bool GetIsCanShowBloodAndAnimation() => !isFormation && base.GetIsCanShowBloodAndAnimation();

    public override void SetBack()
    {
        if (isWantToJoin)
            ChangeState(StateType.ToFormation);
        else
            base.SetBack();
    }

    // Only a blow lets go of an enemy that is pulled or held, and none lands on the way back to the lane.
    public override bool GetIsCanBeAdsorption() => isGravity && !isFormation && !isFindTarget && base.GetIsCanBeAdsorption();

    public override bool GetIsCanBeGrab() => isGravity && !isFormation && !isFindTarget && base.GetIsCanBeGrab();

    public override void SetProvokeWhenDead(bool isDead)
    {
        base.SetProvokeWhenDead(isDead);
        if (isFormation)
            Ring?.SetPlayerDead(isDead);
    }

    public override void SetAwayWhenBite(bool isBite)
    {
        base.SetAwayWhenBite(isBite);
        if (isFormation)
            Ring?.SetPlayerDead(isBite);
    }

    public override void SetEnemyFear()
    {
        if (!isFormation)
            base.SetEnemyFear();
    }

    public override void SetBlock(bool isBlock) => blockCollider.SetShown(isBlock && isFormation);
}
