/*
 * Shows the jump effect during a spring ride and leaves the next action to ChooseAfterLanding.
 */
namespace Lumenar.Game.Behaviours.Movement;

/// <summary>The pose of a spring ride; the path does the moving.</summary>
public class GuideNormalEnemy : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Guide;

    protected override void Enter(AnimationMachine machine, StateInfo state) => StateEnter(machine, state);

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        // The end of the path alone is not enough: an enemy released above the floor keeps the
        // pose until it touches ground.
        if (!target.isGuiding && target.isGround)
            AfterGuide(machine, state);
    }

    protected override void Leave(AnimationMachine machine, StateInfo state) => target.jumpEffect.Hide();

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state) => target.jumpEffect.Show();

    protected virtual void AfterGuide(AnimationMachine machine, StateInfo state) => target.ChooseAfterLanding();
}
