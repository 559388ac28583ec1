namespace Lumenar.Game.Behaviours.Dogs;

/// <summary>The end of a bite, played in step with the hero's own clip.</summary>
public abstract class BiteEnding : ClipBehaviour<Dog>
{
    protected override void Enter(AnimationMachine machine, StateInfo state) => target.MirrorWithHero();

    protected override void Leave(AnimationMachine machine, StateInfo state) => target.SetMirrorNormal();
}

/// <summary>Thrown off by the hero.</summary>
public class BiteHurtDog : BiteEnding
{
    private const float ThrowTime = 0.2f;

    public override Enemy.StateType ServedState => Enemy.StateType.BiteHurt;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime >= ThrowTime)
            target.DoForceMove();
        base.Act(machine, state);
    }

    protected override void AfterClip()
    {
        if (target.isGround)
            target.ChangeState(Enemy.StateType.Move);
    }
}

/// <summary>Lets go by itself, and gloats.</summary>
public class BiteOverDog : BiteEnding
{
    public override Enemy.StateType ServedState => Enemy.StateType.BiteOver;

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.Provocative);
}
