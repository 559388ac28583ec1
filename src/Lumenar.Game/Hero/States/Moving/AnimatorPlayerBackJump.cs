/*
 * Shows the hop's phase on entry, moves the hero by force while the clip plays, and at its end
 * asks for Move, closes the dodge and lifts the enemy block.
 */
namespace Lumenar.Game.Hero.States.Moving;

/// <summary>The dodging hop backwards.</summary>
public sealed class AnimatorPlayerBackJump : StateBehaviour
{
    private NormalSkill? backJump;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.stateType = PlayerStateType.BackJump;
        backJump = Player.Instance.playerBackJump;
        backJump.ShowPhase();
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        // Another state may already have taken over, and its movement must not be disturbed.
        if (hero.stateType != PlayerStateType.BackJump)
            return;

        if (state.NormalizedTime < 1)
        {
            hero.DoForceMove();
            return;
        }

        hero.SetAnimation(PlayerStateType.Move);
        hero.SetDodgeActionEnd();
        LevelManger.Instance.SetEnemyBlock(false);
    }
}
