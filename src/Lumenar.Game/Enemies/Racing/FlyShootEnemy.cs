namespace Lumenar.Game.Enemies.Racing;

/// <summary>Hovers at a place on the screen and dives to attack, alone or in the rhythm of its team.</summary>
public class FlyShootEnemy : RacingEnemy
{
    /// <summary>Seconds of hovering before each dive.</summary>
    public float stayTargetTime = 3;
    /// <summary>Seconds that one dive or climb takes.</summary>
    public float liftTime;
    /// <summary>Seconds it keeps pace with the camera after arriving.</summary>
    public float life = 10;

    public bool isReachTarget;
    public float curStayTargetTime;
    /// <summary>May start its next dive or climb.</summary>
    public bool isCanMove;
    /// <summary>The hover height, recorded on arrival.</summary>
    public float targetY;
    public bool isTeam;
    public float curLife;

    /// <summary>The speed along its facing that holds it still on the screen.</summary>
    public float PacingSpeed => IsLookRight ? TravelSpeed : -TravelSpeed;

    public override void InitData()
    {
        isReachTarget = false;
        curStayTargetTime = 0;
        isCanMove = false;
        targetY = 0;
        isTeam = false;
        curLife = life;
    }

    public override void SpawnInit(EnemyClass enemyClass)
    {
        base.SpawnInit(enemyClass);
        isTeam = enemyClass.isTeam;
        var manager = FlyManager.FindOrCreate();
        manager.SetInit(FlyManager.UnknownCount, stayTargetTime, liftTime);
        manager.Register(this);

        StartIn(StateType.FindTarget);
    }

    public override void SubOnDisable()
    {
        if (!FlyManager.mInstance.Exists())
            return;

        FlyManager.mInstance.Dead();
        FlyManager.mInstance.UnRegister(this);
    }

    public override void SubUpdate()
    {
        DieIfLeftBehind();
        if (!isReachTarget || curStateType == StateType.Dead)
            return;

        curLife -= Time.Delta;
        moveSpeed = curLife > 0 ? PacingSpeed : 0;
        DoMove(moveSpeed);

        if (isTeam || isCanMove || curStayTargetTime <= 0)
            return;

        curStayTargetTime -= Time.Delta;
        isCanMove = curStayTargetTime <= 0;
    }

    public void SetMove(bool isMove) => isCanMove = isMove;

    public void SetStayTime(float stayTime)
    {
        isCanMove = false;
        curStayTargetTime = stayTime;
    }
}
