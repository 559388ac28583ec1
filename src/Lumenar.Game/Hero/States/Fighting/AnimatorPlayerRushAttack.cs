/*
 * Shows the rush phase on entry, shapes the clip while it runs and asks for Move once the phase is
 * over.
 */
namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>The dash strike of a double tap.</summary>
public sealed class AnimatorPlayerRushAttack : StateBehaviour
{
    private bool beInterrupt;
    private NormalSkill? playerRushAttack;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.stateType = PlayerStateType.RushAttack;
        playerRushAttack = Player.Instance.playerRushAttack;
        playerRushAttack.ShowPhase();
        beInterrupt = false;
        LevelManger.Instance.SetBlock(true);
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        // Once another state has put its own type on the hero, this one must not call it back to
        // Move.
        if (Player.Instance.stateType != PlayerStateType.RushAttack)
            return;

        playerRushAttack.ShapeClip(machine, state, ref beInterrupt);
        if (!playerRushAttack.IsPhaseOver())
            return;

        Player.Instance.SetAnimation(PlayerStateType.Move);
        machine.Speed = 1;
    }

    /// <summary>
    /// Covers a dash that is cut off before its phase is over.
    /// </summary>
    public override void OnExit(AnimationMachine machine, StateInfo state) => machine.Speed = 1;
}
