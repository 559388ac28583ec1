namespace Lumenar.Game.Hero.Pets;

/// <summary>Plays a skill of the avatar at the pace of its phase.</summary>
public sealed class AnimatorPetSkill : StateBehaviour
{
    public NormalSkill curSkill = null!;

    /// <summary>The clip has passed the phase's hit-stop point.</summary>
    public bool beInterrupt;

    private PetSkill avatar = null!;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        avatar = machine.InParents<PetSkill>()!;
        curSkill = avatar.skills[avatar.CurSkill].MidSkill;
        curSkill.Node.Active = true;
        beInterrupt = false;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        beInterrupt |= curSkill.interruptAnima > 0 && state.NormalizedTime > curSkill.interruptAnima;
        machine.Speed = curSkill.SkillAnimSpeed.At(state.NormalizedTime);
        if (curSkill.Node.Active)
            return;

        avatar.isGravity = true;
        machine.Speed = 1;
    }
}

/// <summary>The avatar's entry state, which only finds its avatar.</summary>
public sealed class AnimatorPetComeIn : StateBehaviour
{
    public PetSkill? target;

    public override void OnEnter(AnimationMachine machine, StateInfo state) => target ??= machine.InParents<PetSkill>();
}
