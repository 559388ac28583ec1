/*
 * Lets the body move on under its forces until the death clip has ended, then calls SetDeadEffect
 * once.
 */
namespace Lumenar.Game.Behaviours.Reactions;

/// <summary>Plays the death clip, then removes the enemy with its effects and drops.</summary>
public class DeadNormalEnemy : EnemyBehaviour
{
    /// <summary>
    /// Keeps later ticks from calling SetDeadEffect again; Enter clears it for the next death.
    /// </summary>
    private bool isShowEffect;

    public override Enemy.StateType ServedState => Enemy.StateType.Dead;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        isShowEffect = false;
        Battlefield.Speak(target.deadAC);
        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (isShowEffect)
            return;

        target.DoForceMove();
        if (!HasEnded(state))
            return;

        isShowEffect = true;
        target.SetDeadEffect();
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }
}
