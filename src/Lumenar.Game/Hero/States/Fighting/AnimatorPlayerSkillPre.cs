/*
 * Waits for its clip to play through, then moves on: from a wind-up to the skill's main clip, from
 * a wind-down to Move.
 */
namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>A skill's wind-up or wind-down clip that has no phase object.</summary>
public sealed class AnimatorPlayerSkillPre : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = PlayerStateType.Skill;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        // Normalized time is counted in clip lengths, so above 1 the clip has played once.
        if (state.NormalizedTime <= 1)
            return;

        var hero = Player.Instance;
        if (state.Is(HeroClips.SkillPre[hero.CurSkill]))
            hero.PlayAnimation(HeroClips.Skill[hero.CurSkill]);
        else if (state.Is(HeroClips.SkillEnd[hero.CurSkill]))
            hero.SetAnimation(PlayerStateType.Move);
    }
}
