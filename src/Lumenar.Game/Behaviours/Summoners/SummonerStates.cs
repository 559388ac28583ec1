namespace Lumenar.Game.Behaviours.Summoners;

/// <summary>Enters on the hero's lane and calls its band at once.</summary>
public class ComeMeleeBlewEnemy : ClipBehaviour<MeleeBlewEnemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.Come;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.StepOntoHeroLane();
        target.LookTarget();
        Battlefield.Speak(target.comeAC);
        target.isBorned = true;
        target.StandStill();
    }

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.Call);
}

/// <summary>Fills its band up, then backs off behind it.</summary>
public class CallMeleeBlewEnemy : SummonBehaviour<MeleeBlewEnemy>
{
    public Template xiaoDi = null!;

    private int canSpawnNum;

    protected override ref int Remaining => ref canSpawnNum;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        base.Enter(machine, state);
        canSpawnNum = MeleeBlewEnemy.BandSize - target.xiaoDis.Count;
    }

    protected override void SummonOne()
    {
        var minion = Summon<XiaoDi>(xiaoDi);
        minion.SetHost(target);
        target.Add(minion);
    }

    protected override void AfterClip() => target.StartBack();
}

/// <summary>The last run at the hero.</summary>
public class MoveToPlayerMeleeBlewEnemy : EnemyBehaviour<MeleeBlewEnemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.MoveToPlayer;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.TurnToward(target.target.Position.Z);
        if (target.GapToTarget <= target.explosionRadius)
            target.ChangeState(Enemy.StateType.Explosion);
        else
            target.MoveAt(target.runSpeed);
    }
}

/// <summary>Blows itself up, and takes its minions with it.</summary>
public class ExplosionMeleeBlewEnemy : FuseBehaviour<MeleeBlewEnemy>
{
    /// <summary>The blast; carries an <see cref="explosion"/>.</summary>
    public Template? explosionEffect;
    /// <summary>Offset of the blast, in the summoner's own directions.</summary>
    public Vector3 pos;

    protected override void Explode()
    {
        target.SpawnAtOffset(explosionEffect, pos)?.Get<explosion>()?.SetParent(target);
        Battlefield.PlayEffect(target.explosionAC);
        target.Node.Active = false;
    }
}

/// <summary>A grab calls the blast run off and restarts its countdown.</summary>
public class ControlledMeleeBlewEnemy : ControlledNormalEnemy
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        var summoner = (MeleeBlewEnemy)target;
        summoner.isExplosionState = false;
        summoner.curExplosionCd = summoner.explosionCd;
    }
}
