namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Opens its mouth for the hero that a tentacle has thrown.</summary>
public class StartSwallowThornbloom : ClipBehaviour<Thornbloom>
{
    /// <summary>Normalized time at which the swallow effect appears.</summary>
    public float showEffectTm;

    private bool isShowEffect;

    public override Enemy.StateType ServedState => Enemy.StateType.StartSwallow;

    protected override void Enter(AnimationMachine machine, StateInfo state) => isShowEffect = false;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!isShowEffect && state.NormalizedTime >= showEffectTm)
        {
            isShowEffect = true;
            target.swallowEffect.Show();
        }

        base.Act(machine, state);
    }

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.Swallow);
}

/// <summary>Chews on the hero until the hold ends.</summary>
public class SwallowThornbloom : EnemyBehaviour<Thornbloom>
{
    public AnimaPoint damage = new();
    /// <summary>Seconds between two hits.</summary>
    public float attackCD;

    private float attackTm;
    private AttackParam attackParam = null!;

    public override Enemy.StateType ServedState => Enemy.StateType.Swallow;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        attackParam = new AttackParam(target, damage);
        // Coming back from a flinch, the struggle and its rhythm just go on.
        if (Struggle.TryBegin(target))
            attackTm = Time.Now + attackCD;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        machine.Speed = target.specialStateSpeed;
        if (Time.Now < attackTm)
            return;

        attackTm = Time.Now + attackCD;
        Player.Instance.ReceiveAttack(attackParam);
    }
}

/// <summary>Flinches without letting go.</summary>
public class SwallowHurtThornbloom : ClipBehaviour<Thornbloom>
{
    public override Enemy.StateType ServedState => Enemy.StateType.SwallowHurt;

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.Swallow);
}

/// <summary>Spits the hero out and is left weak.</summary>
public class EndSwallowThornbloom : ClipBehaviour<Thornbloom>
{
    public override Enemy.StateType ServedState => Enemy.StateType.EndSwallow;

    protected override void Enter(AnimationMachine machine, StateInfo state) => Struggle.End(target);

    protected override void AfterClip()
    {
        target.isCanCheckQteHp = true;
        target.isCanCheckAngerHp = true;
        target.isCanCheckWeakTm = true;
        target.BecomeWeak(target.weakTmAfterSwallowed);
    }
}
