/*
 * Drives a bite from the biter's approach through the struggle to one of three endings. The clip's
 * name selects the step in OnUpdate: AwaitBiter runs during BittenStart, Struggle chooses the
 * ending clip, and that clip, once played, leads to FinishHold or to WillDead. Nothing happens
 * unless the hero is still marked BeBitten.
 */
namespace Lumenar.Game.Hero.States.Suffering;

/// <summary>Held by a bite until the hero taps free, outlasts it or dies.</summary>
public sealed class AnimatorPlayerBeBitten : StateBehaviour
{
    /// <summary>How close along z the biter comes before the struggle starts.</summary>
    private const float BiteReach = 0.2f;

    /// <summary>Looped during the struggle.</summary>
    public Sound? beBittenAudio;
    public Sound? bittenDivorceAudio;

    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = PlayerStateType.BeBitten;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.BeBitten)
            return;

        switch (state.Name)
        {
            case HeroClips.BittenStart:
                AwaitBiter(hero);
                break;
            case HeroClips.Struggle:
                // Copied each frame, so a change of specialAnimatorSpeed shows during the
                // struggle.
                machine.Speed = hero.specialAnimatorSpeed;
                Struggle(hero);
                break;
            // The time test covers both clips; until it holds, no case matches and the clip simply
            // plays on.
            case HeroClips.StruggleDivorce or HeroClips.StruggleOver when state.NormalizedTime >= 1:
                hero.FinishHold();
                break;
            case HeroClips.StruggleDead when state.NormalizedTime >= 1:
                hero.RemoveSpecialAttack();
                hero.SetAnimation(PlayerStateType.WillDead);
                break;
        }
    }

    /// <summary>
    /// Undoes the speed set during the struggle, which would otherwise carry over into the next
    /// state's clips.
    /// </summary>
    public override void OnExit(AnimationMachine machine, StateInfo state) => machine.Speed = 1;

    /// <summary>
    /// Ends the hold if the biter is missing, inactive or out of health, or if time has run out.
    /// Otherwise it waits for the gap along z to close: 0.15 starts the struggle, 0.3 does not.
    /// </summary>
    private void AwaitBiter(Player hero)
    {
        // A biter that was stunned or knocked away may never come.
        if (hero.Holder is not { ActiveInHierarchy: true } biter || biter.Get<RoleBase>() is { curHp: <= 0 }
            || hero.curSpecialStateContinueTm <= 0)
        {
            hero.FinishHold();
        }
        else if (MathF.Abs(biter.Position.Z - hero.Position.Z) <= BiteReach)
        {
            hero.PlayAnimation(HeroClips.Struggle);
            SoundManager.self.SetPlayloopAC(beBittenAudio);
        }
    }

    private void Struggle(Player hero)
    {
        // Health and time come before the taps, so a hero who taps free in the very frame that
        // time runs out still gets StruggleOver.
        if (hero.curHp <= 0 || hero.curSpecialStateContinueTm <= 0)
        {
            hero.PlayAnimation(hero.curHp <= 0 ? HeroClips.StruggleDead : HeroClips.StruggleOver);
            hero.Holder?.Get<Dog>()?.SetBiteOver();
            // The loop begun in AwaitBiter has to be stopped in both branches, or it would sound
            // on through the ending.
            SoundManager.self.SetPlayloopAC(false);
        }
        else if (hero.HasStruggledFree)
        {
            hero.PlayAnimation(HeroClips.StruggleDivorce);
            hero.Holder?.Get<Dog>()?.SetBiteHurt();
            SoundManager.self.SetPlayloopAC(false);
            SoundManager.self.SetEffectAC(bittenDivorceAudio);
        }
    }
}
