/*
 * Marks the hero as rolling on entry, then checks the path each frame and requests Move once
 * pathTF no longer exists, provided no other state has taken over.
 */
namespace Lumenar.Game.Hero.States.Moving;

/// <summary>Rolling along a spring's path until the spring lets go.</summary>
public sealed class AnimatorPlayerRollLoop : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = PlayerStateType.RollLoop;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType == PlayerStateType.RollLoop && !hero.pathTF.Exists())
            hero.SetAnimation(PlayerStateType.Move);
    }
}
