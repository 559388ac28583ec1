namespace Lumenar.Game.Hero.States.Moving;

/// <summary>A run clip of its own, which hands back to Move when the hero stops.</summary>
public sealed class AnimatorPlayerRun : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.stateType = PlayerStateType.Move;
        Log.Info("AnimatorMove");
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (Player.Instance is { stateType: PlayerStateType.Move, isRun: false } hero)
            hero.SetAnimation(PlayerStateType.Move);
    }
}
