/*
 * Takes the hero through a swallow, with the clip's name selecting the step in OnUpdate. BindStart
 * leads to BindFlyState once he is off the ground, and EnterMouth moves on to Binding when the
 * boss holds him. Struggle keeps him at the mouth and picks an ending, which Release stores in
 * divorceType; Land reads it on the ground and chooses the closing clip or death.
 */
namespace Lumenar.Game.Hero.States.Suffering;

/// <summary>Seized, swallowed and spat out by a boss. One instance must serve all six bind clips.</summary>
public sealed class AnimatorPlayerBind : StateBehaviour
{
    private Node? ThornbloomMouth;
    private Ending divorceType;

    /// <summary>
    /// TimedOut is zero and so the value divorceType has before any release.
    /// </summary>
    private enum Ending { Died = -1, TimedOut, BrokeFree }

    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = PlayerStateType.Bind;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.Bind)
            return;

        switch (state.Name)
        {
            case HeroClips.BindStart when !hero.isGround:
                hero.PlayAnimation(HeroClips.BindFlyState);
                hero.SetMove(true);
                break;
            // Until the hero is bound and his holder is a Thornbloom, the flying clip simply goes
            // on.
            case HeroClips.BindFlyState when hero.curSpecialType == SpecialType.Bind && hero.Holder?.Get<Thornbloom>() is { } boss:
                EnterMouth(hero, boss);
                break;
            case HeroClips.Binding:
                machine.Speed = hero.specialAnimatorSpeed;
                Struggle(hero);
                break;
            case HeroClips.BindDrop when hero.isGround:
                Land(hero);
                break;
            case HeroClips.BindOver or HeroClips.BindDivorce when state.NormalizedTime >= 1:
                hero.FinishHold();
                break;
        }
    }

    public override void OnExit(AnimationMachine machine, StateInfo state) => machine.Speed = 1;

    private void EnterMouth(Player hero, Thornbloom boss)
    {
        ThornbloomMouth = boss.playerFollowPoint;
        hero.ChangeRotation(true);
        hero.PlayAnimation(HeroClips.Binding);
        // The HUD is told of the swallow only while isBeSwallow is unset.
        if (!DataManager.Instance.isBeSwallow)
            Player.BattleHud?.SetThornbloomSwallow();
    }

    private void Struggle(Player hero)
    {
        // Copied each frame so that the hero follows a moving mouth; if the node is gone he stays
        // where he is.
        if (ThornbloomMouth.Exists())
            hero.Node.Position = ThornbloomMouth.Position;

        // The clip plays on for a moment after the release, and must not take the sword away again.
        if (hero.isPlayerDivorce)
            return;

        hero.SetShowSword(false);
        // The order ranks the endings: at zero health the hero counts as Died even if he has also
        // tapped enough to break free.
        if (hero.curHp <= 0)
            Release(hero, Ending.Died);
        else if (hero.curSpecialStateContinueTm <= 0)
            Release(hero, Ending.TimedOut);
        else if (hero.HasStruggledFree)
            Release(hero, Ending.BrokeFree);
    }

    private void Release(Player hero, Ending ending)
    {
        // Makes Struggle return early from the next frame on, so one swallow is released once.
        hero.isPlayerDivorce = true;
        hero.Holder?.Get<Thornbloom>()?.EndSwallow();
        hero.SetPlayerThornbloomDivorce();
        hero.SetShowSword(true);
        // Only stored here, because the clip that shows the ending is chosen on landing.
        divorceType = ending;
    }

    /// <summary>
    /// BrokeFree plays BindDivorce and TimedOut plays BindOver, and both finish through FinishHold.
    /// Died has no closing clip here and ends the hold itself.
    /// </summary>
    private void Land(Player hero)
    {
        if (divorceType != Ending.Died)
        {
            hero.PlayAnimation(divorceType == Ending.BrokeFree ? HeroClips.BindDivorce : HeroClips.BindOver);
            return;
        }

        hero.RemoveSpecialAttack();
        hero.SetDead(true);
    }
}
