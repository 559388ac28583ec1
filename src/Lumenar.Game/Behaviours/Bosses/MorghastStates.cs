namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Enters on its lane at the hover line.</summary>
public class ComeMorghast : ComeNormalEnemy
{
    private Morghast Hoverer => (Morghast)target;

    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        base.StateEnter(machine, state);
        target.Position = new Vector3(target.trackX, Hoverer.normalHeight, target.Position.Z);
        target.isGravity = false;
    }

    protected override void AfterCome(AnimationMachine machine, StateInfo state)
    {
        target.isBorned = true;
        Hoverer.isReachH = true;
        target.ChangeState(Enemy.StateType.Fly);
    }
}

/// <summary>A pause that ends in flight.</summary>
public class IdleMorghast : Idle
{
    protected override void AfterIdle(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.Fly);
}

/// <summary>The boss never walks, and nothing leads out of this state: keep its taunts and anger from leading in.</summary>
public class MoveMorghast : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Move;
}

/// <summary>Crosses to its lane and flies on.</summary>
public class MoveToTrackMorghast : MoveToTrackNormalEnemy
{
    protected override void AfterMove(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.Fly);
}

/// <summary>Rises or sinks to the hover line.</summary>
public class DownMorghast : EnemyBehaviour<Morghast>
{
    private float speedY;
    private float targetH;

    public override Enemy.StateType ServedState => Enemy.StateType.Down;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isGravity = false;
        target.isReachH = false;
        targetH = target.normalHeight;
        speedY = target.Position.Y < targetH ? target.downSpeed : -target.downSpeed;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.DomoveY(speedY);
        if (MathF.Abs(target.Position.Y - targetH) > Enemy.ArrivalGap)
            return;

        target.Position = target.Position.WithY(targetH);
        target.isReachH = true;
        target.ChangeState(Enemy.StateType.Fly);
    }
}

/// <summary>Falls to the ground after heavy damage.</summary>
public class FlyDownMorghast : ClipBehaviour<Morghast>
{
    public override Enemy.StateType ServedState => Enemy.StateType.FlyDown;

    protected override void Enter(AnimationMachine machine, StateInfo state) => target.isGravity = true;

    protected override void AfterClip()
    {
        if (target.isGround)
            target.ChangeState(Enemy.StateType.WakeUp);
    }
}

/// <summary>Backs off through the air.</summary>
public class BackMorghast : WaryBack
{
    protected override bool IsCornered => target.isCollideWall;

    protected override Enemy.StateType NextState => IsCornered ? Enemy.StateType.Idle : Enemy.StateType.Fly;
}

/// <summary>The second QTE phase of <see cref="Morghast"/>, the same as any boss's.</summary>
public class QteNormalBMorghast : QteNormalB;
