/*
 * Serves the combo's step clips and the landing clip alike. Entering turns gravity off and shows
 * the current step's phase; a plunging step turns gravity on again and pushes the hero forward and
 * down. When the phase is over, Strike starts a waiting skill or lets FollowUp choose between the
 * next step, the landing clip and the end of the combo. CurJumpAttack on the hero carries the
 * place in the combo from one entry to the next, and Settle sets it back.
 */
namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>The air combo, which hangs in the air until its last step plunges, and the landing after it.</summary>
public sealed class AnimatorPlayerJumpAttack : StateBehaviour
{
    private NormalSkill curAttack = null!;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.isGravity = false;
        hero.stateType = PlayerStateType.JumpAttack;
        curAttack = hero.Jumpattacks[hero.CurJumpAttack];
        // The landing clip enters here with the last step still current, and that step's phase
        // must not show a second time.
        if (!state.Is(HeroClips.JumpAttackDown))
            curAttack.ShowPhase();
        if (!curAttack.beJumpDownGround)
            return;

        hero.AddForce(hero.Node.Forward * curAttack.frontSpeed - Vector3.UnitY * curAttack.downSpeed);
        hero.isGravity = true;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.JumpAttack)
            return;

        if (state.Is(HeroClips.JumpAttack[hero.CurJumpAttack]))
        {
            Strike(hero);
        }
        else if (state.Is(HeroClips.JumpAttackDown) && state.NormalizedTime > 1)
        {
            hero.AddForce(Vector3.Zero);
            EndCombo(hero);
            Settle(hero);
        }
    }

    private void Strike(Player hero)
    {
        if (curAttack.beJumpDownGround)
        {
            if (hero.isGround)
                hero.isGravity = true;
            else
                hero.DoForceMove();
        }

        if (!curAttack.IsPhaseOver())
            return;

        if (hero.willDoSkill)
            hero.SetSkill(hero.CurSkill);
        else
            FollowUp(hero);
    }

    private static void FollowUp(Player hero)
    {
        hero.curJumpAtkTime = hero.AttackBreakTime;
        if (hero.willJumpAttack)
        {
            // OnEnter picks the step by this index, so it has to rise before the state is
            // requested.
            hero.CurJumpAttack++;
            hero.SetAnimation(PlayerStateType.JumpAttack);
            hero.willJumpAttack = false;
        }
        else if (hero.CurJumpAttack == hero.Jumpattacks.Length - 1)
        {
            // A last step that ends in mid-air waits: later updates come back here until the hero
            // is on the ground.
            if (hero.isGround)
                hero.PlayAnimation(HeroClips.JumpAttackDown);
        }
        else
        {
            EndCombo(hero);
            if (hero.isGround)
                Settle(hero);
            else
                hero.SetAnimation(PlayerStateType.Jump);
        }
    }

    private static void EndCombo(Player hero)
    {
        hero.jumpCount = 0;
        hero.CurSpeedZ = 0;
        hero.AfterJumpAttack = true;
        hero.isGravity = true;
    }

    private static void Settle(Player hero)
    {
        hero.CurJumpAttack = 0;
        hero.curJumpAtkTime = 0;
        hero.SetAnimation(PlayerStateType.Move);
        hero.SetDodgeActionEnd();
    }
}
