namespace Lumenar.Game.Behaviours.Ambushers;

/// <summary>Plunges down on the hero's lane.</summary>
public class DownAfterEnemy : ClipBehaviour<Enemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.Down;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isBorned = true;
        target.StepOntoHeroLane();
        target.LookTarget();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        target.DoMove(RacingEnemy.TravelSpeed);
        base.Act(machine, state);
    }

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.DownWalk);
}

/// <summary>Comes up to fight on foot.</summary>
public class DownUpAfterEnemy : ClipBehaviour<AfterEnemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.DownUp;

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.Move);
}

/// <summary>Fights on foot; left off screen, it goes down instead of running to catch up.</summary>
public class MoveAfterEnemy : MoveNormalEnemy
{
    protected override bool OutOfCameraAction()
    {
        target.ChangeState(Enemy.StateType.Down);
        return false;
    }
}

/// <summary>A hurt after which a member of the surround goes down again.</summary>
public class HurtAfterEnemy : HurtNormalEnemy
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        // It does not turn to its attacker.
    }

    protected override void AfterHurt(AnimationMachine machine, StateInfo state)
    {
        if (target is AfterEnemy { isFormation: true, isGround: true, curHp: > 0 } && !IsKnockedDown)
            target.ChangeState(Enemy.StateType.Down);
        else
            base.AfterHurt(machine, state);
    }
}

/// <summary>A get-up after which a member of the surround goes down again.</summary>
public class WakeUpAfterEnemy : WakeUpNormalEnemy
{
    protected override void AfterWakeUp(AnimationMachine machine, StateInfo state)
    {
        if (target is AfterEnemy { isFormation: true, isEscape: false, isFear: false, curHp: > 0 })
            target.ChangeState(Enemy.StateType.Down);
        else
            base.AfterWakeUp(machine, state);
    }
}
