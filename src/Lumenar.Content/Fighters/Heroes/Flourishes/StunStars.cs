namespace Lumenar.Content.Fighters.Heroes.Flourishes;

/// <summary>Shows why the hero does not answer while stunned; a stun brings no effect of its own.</summary>
public sealed class StunStars(Player hero, Node stars) : Component
{
    protected override void OnLateUpdate() => stars.Active = hero.stateType == PlayerStateType.Stun;
}
