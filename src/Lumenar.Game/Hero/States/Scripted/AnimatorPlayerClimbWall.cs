/*
 * Carries the hero up a box during one play of the high or low climb clip. OnEnter sets the
 * speeds, shows the skill's phase and turns gravity off; OnUpdate waits for the clip to end, then
 * restores gravity, hides the phase, requests Move and lets go of the box.
 */
namespace Lumenar.Game.Hero.States.Scripted;

/// <summary>Climbing onto a box in one play of the clip, the faster the higher it is.</summary>
public sealed class AnimatorPlayerClimbWall : StateBehaviour
{
    private NormalSkill? ClimbWallMove;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.ClimbWall;
        // Entry 0 serves the high climb and entry 1 the other, so both must be present.
        var climb = hero.ClimbWallPropertys[state.Is(HeroClips.ClimbWallHigh) ? 0 : 1];
        // Only the upward speed depends on the height: a height of 2 with a factor of 1.5 gives 3.
        hero.CurMoveClimbSpeed = new Vector3(0, hero.HeightToClimb() * climb.ClimbHighWallSpeedAdd, climb.ClimbHoriWallSpeedAdd);
        ClimbWallMove = climb.ClimbWallMove;
        ClimbWallMove.ShowPhase();
        hero.isGravity = false;
        hero.SetShowSword(false);
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (!state.Is(HeroClips.ClimbWallHigh) && !state.Is(HeroClips.ClimbWallLow))
            return;

        var hero = Player.Instance;
        hero.SetShowSword(false);
        if (state.NormalizedTime < 1)
            return;

        hero.isGravity = true;
        ClimbWallMove.HidePhase();
        hero.SetAnimation(PlayerStateType.Move);
        hero.SetRemoveSokobanBox();
    }

    public override void OnExit(AnimationMachine machine, StateInfo state) => Player.Instance.SetShowSword(true);
}
