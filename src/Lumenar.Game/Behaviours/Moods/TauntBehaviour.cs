namespace Lumenar.Game.Behaviours.Moods;

/// <summary>A taunt played toward the target.</summary>
public abstract class TauntBehaviour : EnemyBehaviour
{
    /// <summary>Keep the facing instead of turning to the target.</summary>
    public bool isStayRotation;

    /// <summary>The enemy's rotation before the taunt, for variants that turn back afterwards.</summary>
    protected Quaternion rotation = Quaternion.Identity;

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }

    protected void TurnToTaunt()
    {
        rotation = target.Rotation;
        if (!isStayRotation)
            target.FaceAlongZ(target.DistanceToPlayer < 0 ? 1 : -1);
    }
}

/// <summary>The loud taunt after an entrance or over a fallen hero. It ends any fear.</summary>
public class ProvokeNormalEnemy : TauntBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Provoke;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        TurnToTaunt();
        Battlefield.Speak(target.provokeAC);
        StateEnter(machine, state);
        target.isFear = false;
        target.isEscape = false;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (HasEnded(state))
            AfterProvoke(machine, state);
    }

    protected virtual void AfterProvoke(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.Move);
}

/// <summary>The silent taunt thrown in during a fight.</summary>
public class ProvocativeNormalEnemy : TauntBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Provocative;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        TurnToTaunt();
        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (HasEnded(state))
            AfterProvocative(machine, state);
    }

    protected virtual void AfterProvocative(AnimationMachine machine, StateInfo state) =>
        target.ChangeState(Enemy.StateType.Move);
}
