/*
 * Keeps the pushing clip in step with whether the hero runs, and watches for the two ways out.
 * OnUpdate tests for a climb first, then swaps clips, and last lets go of the box and requests
 * Move when isNoSokoban is set. The sword is hidden while pushing and shown again on exit.
 */
namespace Lumenar.Game.Hero.States.Scripted;

/// <summary>Pushing a box, and starting to climb one that will go no further.</summary>
public sealed class AnimatorPlayerSokoban : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.stateType = PlayerStateType.Sokoban;
        Player.Instance.SetShowSword(false);
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.Sokoban)
            return;

        hero.SetShowSword(false);
        // A swap is made only from the opposite clip, so the one already playing is not restarted.
        if (hero.isRun && CanClimb(hero))
            hero.SetAnimation(PlayerStateType.ClimbWall);
        else if (state.Is(hero.isRun ? HeroClips.SokobanReady : HeroClips.SokobanMove))
            hero.PlayAnimation(hero.isRun ? HeroClips.SokobanMove : HeroClips.SokobanReady);

        if (!hero.isNoSokoban)
            return;

        hero.SetRemoveSokobanBox();
        hero.SetAnimation(PlayerStateType.Move);
    }

    public override void OnExit(AnimationMachine machine, StateInfo state) => Player.Instance.SetShowSword(true);

    /// <summary>
    /// False without a box. A top at 3 and a hero at height 1 need a ClimbHight of at least 2 in
    /// entry 0, the high climb.
    /// </summary>
    private static bool CanClimb(Player hero) =>
        hero.SokobanBox is { isNeedClimb: true } box && box.TheHighPointPos - hero.Position.Y <= hero.ClimbWallPropertys[0].ClimbHight;
}
