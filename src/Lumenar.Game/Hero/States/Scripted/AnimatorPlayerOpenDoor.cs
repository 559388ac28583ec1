/*
 * Plays the clip for working a mechanism and sets off organTf when it has played once. OnUpdate
 * acts only while the hero is still marked OpenDoor, and hides the skill phase that OnEnter
 * showed.
 */
namespace Lumenar.Game.Hero.States.Scripted;

/// <summary>Working a switch or door, which acts when the clip ends.</summary>
public sealed class AnimatorPlayerOpenDoor : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.OpenDoor;
        hero.OpenDoorSkill.ShowPhase();
        if (hero.organTf.Exists() && hero.organTf.isStartAnimaPlayAudio)
            SoundManager.self.SetEffectAC(hero.organTf.kaiGuanAudio);
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.OpenDoor || state.NormalizedTime < 1)
            return;

        hero.SetAnimation(PlayerStateType.Move);
        machine.Speed = 1;
        // Checked again because the mechanism may have gone during the clip; the hero returns to
        // Move either way.
        if (hero.organTf.Exists())
            hero.organTf.SetOrganActive();

        hero.OpenDoorSkill.HidePhase();
    }
}
