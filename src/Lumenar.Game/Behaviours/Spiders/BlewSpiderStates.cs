namespace Lumenar.Game.Behaviours.Spiders;

/// <summary>Flies out of the mother until it lands.</summary>
public class ComeBlewSpider : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Come;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.DoForceMove();
        // It starts on the floor, which does not count as a landing.
        if (target.isGround && target.curSpeedY <= 0)
            target.ChangeState(Enemy.StateType.Move);
    }
}

/// <summary>A short pause.</summary>
public class IdleBlewSpider : Idle
{
    protected override void AfterIdle(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.Move);
}

/// <summary>Walks straight at the hero and lights its fuse when close.</summary>
public class MoveBlewSpider : EnemyBehaviour<BlewSpider>
{
    public override Enemy.StateType ServedState => Enemy.StateType.Move;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isBorned = true;
        target.LookTarget();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.IsHeroOutOfAction)
            return;

        if (target.isCollideWall)
            target.TurnFromWall();
        target.SetRotationToTarget();
        target.MoveAt(target.walkSpeed);
        if (target.GapToTarget < target.explosionRadius && target.IsOnTargetBoard)
            target.ChangeState(Enemy.StateType.Explosion);
        else
            target.SetFindSpring(target.target.curGroundBoard);
    }
}

/// <summary>Hops forward.</summary>
public class JumpBlewSpider : EnemyBehaviour<BlewSpider>
{
    public override Enemy.StateType ServedState => Enemy.StateType.Jump;

    protected override void Enter(AnimationMachine machine, StateInfo state) => target.DoJump();

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.DoMove(target.jumpSpeedZ);
        if ((target.isGround && target.curSpeedY < 0) || HasEnded(state))
            target.ChangeState(Enemy.StateType.Move);
    }
}

/// <summary>Backs off, facing the hero.</summary>
public class BackBlewSpider : WaryBack
{
    protected override void Leave(AnimationMachine machine, StateInfo state)
    {
        // It always walks at the hero, so it has no direction to reverse.
    }
}

/// <summary>Swells and bursts.</summary>
public class ExplosionBlewSpider : FuseBehaviour<BlewSpider>
{
    protected override void Explode() => target.ExplosionHurt();
}

/// <summary>The flinch of a <see cref="BlewSpider"/>.</summary>
public class HurtBlewSpider : BriefHurt;
