namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Stands spent, attacking only when it must. It suits the weak phase of any boss.</summary>
public class WeakThornbloom : EnemyBehaviour<Boss>
{
    public override Enemy.StateType ServedState => Enemy.StateType.Weak;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (Time.Now <= target.endWeakTm)
        {
            target.SetAttack();
            return;
        }

        target.isWeak = false;
        target.ChangeState(Enemy.StateType.Move);
    }
}

/// <summary>The roar that opens the angry phase of any boss.</summary>
public class AngerThornbloom : ClipBehaviour<Enemy>
{
    public override Enemy.StateType ServedState => Enemy.StateType.Anger;

    protected override void AfterClip() => target.ChangeState(Enemy.StateType.Move);
}

/// <summary>Flinches without turning.</summary>
public class HurtThornbloom : BriefHurt
{
    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        // It keeps facing the screen.
    }
}

/// <summary>Shakes off a stun without backing away.</summary>
public class DizzinessOverThornbloom : DizzinessOverNormalEnemy
{
    protected override void AfterDizziness(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.Move);
}
