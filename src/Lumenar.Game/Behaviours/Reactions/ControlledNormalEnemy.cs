/*
 * Sets the clip speed on each tick from controledCurve at the clip's normalized time, or to 1
 * without a curve, and undoes the speed and the mirroring on leaving.
 */
namespace Lumenar.Game.Behaviours.Reactions;

/// <summary>Hangs in the hero's grab, in step with the hero's clip.</summary>
public class ControlledNormalEnemy : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Controlled;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.MirrorWithHero();
        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state) =>
        machine.Speed = target.controledCurve?.At(state.NormalizedTime) ?? 1;

    protected override void Leave(AnimationMachine machine, StateInfo state)
    {
        // The speed belongs to the machine, so the last curve value would carry over into the next
        // state.
        machine.Speed = 1;
        target.SetMirrorNormal();
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }
}
