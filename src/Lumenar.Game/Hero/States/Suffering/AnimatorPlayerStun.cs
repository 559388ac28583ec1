/*
 * Checks the remaining time each frame and calls RemoveSpecialAttack once it is zero or less,
 * provided the hero is still marked as stunned.
 */
namespace Lumenar.Game.Hero.States.Suffering;

/// <summary>Stunned until the time runs out.</summary>
public sealed class AnimatorPlayerStun : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = PlayerStateType.Stun;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (Player.Instance is { stateType: PlayerStateType.Stun, curSpecialStateContinueTm: <= 0 } hero)
            hero.RemoveSpecialAttack();
    }
}
