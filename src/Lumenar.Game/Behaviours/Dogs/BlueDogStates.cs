namespace Lumenar.Game.Behaviours.Dogs;

/// <summary>Arrives on its lane and starts to sneak.</summary>
public class ComeBlueDog : ComeEqualX
{
    protected override void AfterCome(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.SneakWalk);
}

/// <summary>A pause after which a hidden dog sneaks on.</summary>
public class IdleBlueDog : Idle
{
    protected override void AfterIdle(AnimationMachine machine, StateInfo state)
    {
        if (target is BlueDog { isHide: true })
            target.ChangeState(Enemy.StateType.SneakWalk);
        else
            base.AfterIdle(machine, state);
    }
}

/// <summary>Backs off in a crouch.</summary>
public class SneakBackBlueDog : WaryBack
{
    public override Enemy.StateType ServedState => Enemy.StateType.SneakBack;
}

/// <summary>Answers a blocked hit by fading from sight before a rush.</summary>
public class SneakStartBlueDog : ClipBehaviour<BlueDog>
{
    private Rgba color;

    public override Enemy.StateType ServedState => Enemy.StateType.SneakStart;

    protected override void Enter(AnimationMachine machine, StateInfo state) => color = DataManager.Instance.normalColor;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        color = Rgba.Lerp(color, target.hideColor, Time.Delta);
        target.SetColor(color);
        base.Act(machine, state);
    }

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.MoveToPlayer);
}

/// <summary>Rushes the hero and lunges on arrival.</summary>
public class MoveToPlayerBlueDog : EnemyBehaviour<BlueDog>
{
    public override Enemy.StateType ServedState => Enemy.StateType.MoveToPlayer;

    private float HeroZ => target.target.Position.Z;

    protected override void Enter(AnimationMachine machine, StateInfo state) => target.TurnToward(HeroZ);

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        // A hero who jumps over the rush would otherwise leave the dog running into the wall for good.
        target.TurnToward(HeroZ);
        if (!target.HasReached(HeroZ))
        {
            target.MoveAt(target.runSpeed);
            return;
        }

        target.isHide = false;
        target.ChangeState(Enemy.StateType.Skill);
    }
}
