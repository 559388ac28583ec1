namespace Lumenar.Game.Behaviours.Common;

/// <summary>A call that produces helpers one after another while its clip plays.</summary>
public abstract class SummonBehaviour<TEnemy> : ClipBehaviour<TEnemy>
    where TEnemy : Enemy
{
    /// <summary>Seconds between two helpers.</summary>
    public float spawnCd = 0.2f;
    /// <summary>Normalized time from which helpers appear.</summary>
    public float animationStart;

    private float curSpawnCd;

    public override Enemy.StateType ServedState => Enemy.StateType.Call;

    /// <summary>How many helpers this call still owes.</summary>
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

    protected THelper Summon<THelper>(Template template)
        where THelper : Enemy
    {
        var helper = Battlefield.Spawn(template, target.Position).Get<THelper>()!;
        helper.SpawnInit(EnemyClass.Summon(target.level, target.buffLevel));
        return helper;
    }
}
