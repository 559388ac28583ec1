namespace Lumenar.Game.Enemies.Spiders;

/// <summary>Patrols beside the spider mother and rushes the hero on her word.</summary>
public class GuardsSpider : Enemy
{
    /// <summary>Far end of the patrol, measured from the mother.</summary>
    public float maxPatrolR = 7;
    /// <summary>Near end of the patrol.</summary>
    public float minPatrolR = 5;

    public bool isFindTarget;
    /// <summary>Already sent to its post or at the hero; it is not sent to its post again.</summary>
    public bool isSetFindTarget;
    public bool isPatrol;

    public static SpiderMother? Mother =>
        LevelManger.Instance.Exists() && LevelManger.Instance.spiderMother.Exists() ? LevelManger.Instance.spiderMother : null;

    public override void InitData()
    {
        isFindTarget = false;
        isPatrol = false;
    }

    public override void SubOnDisable() => Mother?.RemoveFromGuards(this);

    public override void SubUpdate()
    {
        if (isSetFindTarget || curStateType != StateType.Move || Mother is not { } mother)
            return;

        // It can leave Move before its model has entered it, and would then never take a hit or hear her call.
        isBorned = true;
        mother.AddToGuards(this);
        isFindTarget = true;
        isSetFindTarget = true;
        ChangeState(StateType.FindTarget);
    }

    /// <summary>The point at that distance from the mother, on her side toward the open arena.</summary>
    public Vector3 GetTargetPos(float radius)
    {
        var mother = Mother?.Position ?? Position;
        var doors = LevelManger.Instance.doorTFs;
        var nearerLeft = MathF.Abs(mother.Z - doors[0].Position.Z) < MathF.Abs(doors[1].Position.Z - mother.Z);
        return mother + Vector3.UnitZ * (nearerLeft ? radius : -radius);
    }

    public void SetIgnoreAttack()
    {
        isSetFindTarget = true;
        ChangeState(StateType.MoveToAttack);
        SetIgnoreCd(true);
    }

    public override void SetProvokeWhenDead(bool isDead)
    {
        base.SetProvokeWhenDead(isDead);
        if (isDead)
            StandDown();
    }

    public override void SetAwayWhenBite(bool isBite)
    {
        base.SetAwayWhenBite(isBite);
        if (isBite)
            StandDown();
    }

    private void StandDown()
    {
        SetIgnoreCd(false);
        isSetFindTarget = false;
    }
}
