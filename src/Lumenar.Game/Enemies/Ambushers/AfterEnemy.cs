namespace Lumenar.Game.Enemies.Ambushers;

/// <summary>Goes down, travels low and comes up beside the hero, alone or in a surround with its own kind.</summary>
public class AfterEnemy : Enemy
{
    private const float RejoinSeconds = 10;
    private const float NotWaiting = -1;

    /// <summary>Shown during the low travel.</summary>
    public Node? downWalkEffect;

    public bool isDownState;
    public Vector3 formationTarget;
    public bool isFormation;
    public bool isReachTarget;
    /// <summary>Seconds until it rejoins the surround.</summary>
    public float formationCD = NotWaiting;

    public override void InitData()
    {
        isDownState = false;
        downWalkEffect.Hide();
        QuitSurround();
    }

    public override void SetComeAnimation()
    {
        if (enemyComeAnimation == EnemyComeAnimation.ComeAnimation)
            ChangeState(StateType.Down);
        else
            base.SetComeAnimation();
    }

    public override void SpawnInit(EnemyClass enemyClass)
    {
        base.SpawnInit(enemyClass);
        var manager = AfterEnemyManager.FindOrCreate();
        // A level has one surround; whoever comes later would wait for orders for ever.
        isFormation = manager.isFormation;
        manager.SetEnemyCount(AfterEnemyManager.UnknownCount);
        manager.Register(this);
    }

    public override void SubOnDisable()
    {
        if (AfterEnemyManager.mInstance.Exists())
            AfterEnemyManager.mInstance.UnRegister(this);
    }

    public override void SubUpdate()
    {
        if (formationCD <= 0 || AfterEnemyManager.mInstance is not { isFormation: true } manager)
            return;

        formationCD -= Time.Delta;
        if (formationCD > 0)
            return;

        formationCD = NotWaiting;
        isFormation = true;
        manager.Register(this);
        ChangeState(StateType.Down);
    }

    public override bool GetIsCanBeAdsorption() => !isDownState && base.GetIsCanBeAdsorption();

    /// <summary>Leaves the surround, to rejoin it later.</summary>
    public void UnRegister()
    {
        isFormation = false;
        if (AfterEnemyManager.mInstance.Exists())
            AfterEnemyManager.mInstance.UnRegister(this);
        formationCD = RejoinSeconds;
    }

    public void SetFormationTarget(Vector3 targetPoint)
    {
        formationTarget = targetPoint;
        isReachTarget = false;
    }

    public void SetSkillAfterFormation()
    {
        if (curStateType == StateType.Skill)
            return;

        QuitSurround();
        ChangeState(StateType.Skill);
    }

    private void QuitSurround()
    {
        isFormation = false;
        isReachTarget = false;
        formationCD = NotWaiting;
    }
}
