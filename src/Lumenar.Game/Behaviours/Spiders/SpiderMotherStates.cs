namespace Lumenar.Game.Behaviours.Spiders;

/// <summary>Enters on the hero's lane; near a wall she stays where she is.</summary>
public class ComeSpiderMother : ClipBehaviour<SpiderMother>
{
    /// <summary>This close to an arena limit she needs no better spawn point.</summary>
    public float spawnDistanceFormWall = 4;

    public override Enemy.StateType ServedState => Enemy.StateType.Come;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.StepOntoHeroLane();
        target.LookTarget();
        Battlefield.Speak(target.comeAC);
        target.isBorned = true;
        target.StandStill();
        target.isFindTarget = true;
    }

    protected override void AfterClip()
    {
        if (IsNearDoor(0) || IsNearDoor(1))
            target.StartSpawning();
        else
            target.WalkToSpawnPoint();
    }

    private bool IsNearDoor(int side) =>
        MathF.Abs(LevelManger.Instance.doorTFs[side].Position.Z - target.Position.Z) <= spawnDistanceFormWall;
}

/// <summary>Runs to her spawn point.</summary>
public class FindTargetSpiderMother : EnemyBehaviour<SpiderMother>
{
    public override Enemy.StateType ServedState => Enemy.StateType.FindTarget;

    protected override void Enter(AnimationMachine machine, StateInfo state) => target.Face(target.spawnPosZ >= target.Position.Z);

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.HasReached(target.spawnPosZ))
            target.StartSpawning();
        else if (!target.SetFindSpring(target.spawnBoard))
            target.MoveAt(target.runSpeed);
    }
}

/// <summary>Waits at her spawn point and calls whenever she may and her brood has room.</summary>
public class SpawnSpiderMother : EnemyBehaviour<SpiderMother>
{
    private const int LargestCall = 3;
    private const int LargestBrood = 6;
    private const float CountPeriod = 1;

    private float checkTm;

    public override Enemy.StateType ServedState => Enemy.StateType.Spawn;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        CountBrood();
        target.Face(isRight: false);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.IsHeroOutOfAction)
            return;

        if (Time.Now > checkTm)
            CountBrood();
        if (target.canSpawnNum <= 0 || !target.isCanCall)
            return;

        target.isCanCall = false;
        target.callTm = Time.Now + target.callCD;
        target.ChangeState(Enemy.StateType.Call);
    }

    private void CountBrood()
    {
        checkTm = Time.Now + CountPeriod;
        target.canSpawnNum = Math.Min(LargestCall, LargestBrood - target.blewSpiders.Count);
    }
}

/// <summary>Throws exploding spiders to both sides.</summary>
public class CallSpiderMother : SummonBehaviour<SpiderMother>
{
    public Template blewSpider = null!;
    /// <summary>Least upward speed of a throw.</summary>
    public float minY;
    /// <summary>Greatest upward speed of a throw.</summary>
    public float maxY;
    /// <summary>Least speed of a throw along the level.</summary>
    public float minZ;
    /// <summary>Greatest speed of a throw along the level.</summary>
    public float maxZ;

    private Quaternion oriQua;

    protected override ref int Remaining => ref target.canSpawnNum;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        base.Enter(machine, state);
        oriQua = target.Rotation;
        target.Face(isRight: false);
    }

    protected override void SummonOne()
    {
        var spider = Summon<BlewSpider>(blewSpider);
        spider.SetHost(target);
        var side = Rng.Range(0, 2) == 0 ? 1 : -1;
        spider.AddForce(new Vector3(0, Rng.Range(minY, maxY), Rng.Range(minZ, maxZ) * side));
        target.AddToBlew(spider);
    }

    protected override void AfterClip()
    {
        target.Rotate(oriQua);
        target.ChangeState(Enemy.StateType.Spawn);
    }
}
