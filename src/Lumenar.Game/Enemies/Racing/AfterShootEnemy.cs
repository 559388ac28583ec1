namespace Lumenar.Game.Enemies.Racing;

/// <summary>Holds a place on the screen and shoots, until its time is up and it falls behind.</summary>
public class AfterShootEnemy : RacingEnemy
{
    /// <summary>Seconds for which it can move.</summary>
    public float life = 10;

    public bool isDownState;
    public float deadTime;
    public bool isTimeOut;

    public override void InitData()
    {
        isDownState = false;
        deadTime = Time.Now + life;
        isTimeOut = false;
    }

    public override void SpawnInit(EnemyClass enemyClass)
    {
        base.SpawnInit(enemyClass);
        StartIn(StateType.FindTarget);
    }

    public override void SubUpdate()
    {
        DieIfLeftBehind();
        if (Time.Now >= deadTime)
            isTimeOut = true;
    }

    public override void DoMove(float speed)
    {
        if (!isTimeOut)
            base.DoMove(speed);
    }

    public override bool GetIsCanReceive(AttackParam attackParam) => !isDownState && base.GetIsCanReceive(attackParam);
}
