/*
 * Moves the hero toward plotGoal with one ClimbTheWall call per frame during the three travelling
 * clips, then sets him down and requests Move once he is within ArrivalDistance.
 */
namespace Lumenar.Game.Hero.States.Scripted;

/// <summary>A scripted walk to a point, slowing as it nears.</summary>
public sealed class AnimatorPlayerPlot : StateBehaviour
{
    private const float ArrivalDistance = 0.1f;

    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = PlayerStateType.Plot;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        // Clips are matched by the names of PlotMoveType members, so renaming a member breaks the
        // match unless the clip is renamed too.
        var isTravelling = state.Name is nameof(PlotMoveType.PlotRun) or nameof(PlotMoveType.PlotWalk) or nameof(PlotMoveType.PlotRollLoop);
        if (hero.stateType != PlayerStateType.Plot || !isTravelling)
            return;

        var gap = hero.plotGoal - hero.Position;
        if (gap.Length() > ArrivalDistance)
        {
            hero.ClimbTheWall(gap);
            return;
        }

        // Back onto the lane that the hero left.
        hero.Node.Position = hero.plotGoal.WithX(hero.SpecialTypeOriPos.X);
        hero.SetAnimation(PlayerStateType.Move);
    }
}
