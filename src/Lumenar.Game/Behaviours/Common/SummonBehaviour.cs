namespace Lumenar.Game.Behaviours.Common;

/// <summary>A call that produces minions one after another while its clip plays.</summary>
public abstract class SummonBehaviour<TEnemy> : ClipBehaviour<TEnemy>
    where TEnemy : Enemy
{
    /// <summary>Seconds between two minions.</summary>
    public float spawnCd = 0.2f;
    /// <summary>Normalized time from which minions appear.</summary>
    public float animationStart;

    private float curSpawnCd;

    public override Enemy.StateType ServedState => Enemy.StateType.Call;

    /// <summary>How many minions this call still owes.</summary>
    protected abstract ref int Remaining { get; }

    protected override void Enter(AnimationMachine machine, StateInfo state) => curSpawnCd = 0;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        curSpawnCd -= Time.Delta;
        if (state.NormalizedTime >= animationStart && Remaining > 0 && curSpawnCd <= 0)
        {
            curSpawnCd = spawnCd;
            Remaining--;
            SummonOne();
        }

        base.Act(machine, state);
    }

    protected abstract void SummonOne();

    protected TMinion Summon<TMinion>(Template template)
        where TMinion : Enemy
    {
        var minion = Battlefield.Spawn(template, target.Position).Get<TMinion>()!;
        minion.SpawnInit(EnemyClass.Summon(target.level, target.buffLevel));
        return minion;
    }
}
