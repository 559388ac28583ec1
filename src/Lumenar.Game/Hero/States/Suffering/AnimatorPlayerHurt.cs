/*
 * Plays out a hit and the recovery from it. While the hero is marked Hurt, each frame holds
 * CurAttack at zero and applies DoForceMove; after one full play, a throw leads to WakeUp and a
 * stagger to Move. WakeUp returns to Move after its own clip.
 */
namespace Lumenar.Game.Hero.States.Suffering;

/// <summary>The reaction to a hit: a stagger, or a throw that ends on the ground.</summary>
public sealed class AnimatorPlayerHurt : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.Hurt;
        // Needs at least two clips: the first for NormalHurt, the second for any other type. With
        // fewer, no sound plays.
        if (hero.HurtAudioClips is [var light, var heavy, ..])
            SoundManager.self.SetPlaySpeakAC(hero.CurHurtType == HurtType.NormalHurt ? light : heavy);
        if (hero.isGround)
            hero.CurSpeedZ = 0;

        hero.isGravity = true;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.Hurt)
            return;

        hero.CurAttack = 0;
        hero.DoForceMove();
        if (state.NormalizedTime <= 1)
            return;

        // Clips 2 and 3 of the Hurt array are the throws. With a pet in use, even a throw goes
        // directly to Move.
        var wasThrown = state.Is(HeroClips.Hurt[2]) || state.Is(HeroClips.Hurt[3]);
        if (wasThrown && !LevelManger.Instance.CurIsUsePet)
            hero.SetAnimation(PlayerStateType.WakeUp);
        else
            hero.SetAnimation(HeroClips.StateParameter, PlayerStateType.Move);

        // Cleared only at the end, since OnEnter reads it to choose the sound.
        hero.CurHurtType = HurtType.None;
    }
}

/// <summary>Getting up after a throw.</summary>
public sealed class AnimatorPlayerWakeUp : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.WakeUp;
        if (hero.isGround)
            hero.CurSpeedZ = 0;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime > 1)
            Player.Instance.SetAnimation(PlayerStateType.Move);
    }
}
