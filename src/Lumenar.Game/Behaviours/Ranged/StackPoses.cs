namespace Lumenar.Game.Behaviours.Ranged;

/// <summary>A member of a starting team drops into its slot.</summary>
public class DownRemoteEnemy : EnemyBehaviour<RemoteEnemy>
{
    /// <summary>Seconds that the drop takes, by slot.</summary>
    public float[] totalTms = [];

    private float speedY;
    private float costTm;

    public override Enemy.StateType ServedState => Enemy.StateType.Down;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        // Slots count from the floor on which the team gathers, wherever that lies.
        var targetY = (RemoteEnemyManager.mInstance?.targetPoints.Y ?? 0) + target.formationYs[target.index];
        speedY = -MathF.Abs(target.Position.Y - targetY) / totalTms[target.index];
        costTm = 0;
        if (target.index > 0)
            target.isGravity = false;
        target.isClimbing = true;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.index == 0)
        {
            if (target.isGround)
                target.WaitAsBottom();
        }
        else if (costTm >= totalTms[target.index])
        {
            target.StartRiding();
        }
        else
        {
            costTm += Time.Delta;
            target.DomoveY(speedY);
        }
    }
}

/// <summary>The bottom member waits for its riders, until the manager sends it off.</summary>
public class IdleBottomRemoteEnemy : EnemyBehaviour<RemoteEnemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.IdleBottom;

    protected override void Enter(AnimationMachine machine, StateInfo state) => target.isClimbing = false;
}

/// <summary>Rides on the stack.</summary>
public class IdleAboveRemoteEnemy : EnemyBehaviour<RemoteEnemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.IdleAbove;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isClimbing = false;
        // The riders of a starting team have had no entrance; without this no hit would ever land on them.
        target.isBorned = true;
    }
}

/// <summary>Jumps off a broken stack.</summary>
public class SpreadRemoteEnemy : EnemyBehaviour<RemoteEnemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.Spread;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.LookTarget();
        target.Node.LocalScale = Vector3.One;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.isGround)
            target.ChangeState(Enemy.StateType.Back);
    }
}
