namespace Lumenar.Game.Hero.States.Suffering;

/// <summary>Sucked toward an enemy for the length of the clip.</summary>
public sealed class AnimatorPlayerAdsorption : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.Adsorption;
        if (hero.adsorptionTF.Exists())
        {
            hero.Face(hero.adsorptionTF.Position.Z >= hero.Position.Z);
            hero.SetPlayerAdsorptionMove();
        }

        if (hero.adsorptionEffect.Exists())
            hero.adsorptionEffect.Active = true;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.Adsorption || !state.Is(HeroClips.Adsorption) || state.NormalizedTime < 1)
            return;

        hero.SetAnimation(PlayerStateType.WakeUp);
        hero.SetMove(true);
    }
}

/// <summary>Held from outside. Whoever put the hero into this state has to take it out again.</summary>
public sealed class AnimatorPlayerControlled : StateBehaviour;
