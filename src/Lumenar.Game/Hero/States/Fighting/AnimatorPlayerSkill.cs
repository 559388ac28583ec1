/*
 * Takes a skill slot through up to three clips. OnEnter tells by the clip which phase belongs to
 * it, and when that phase is over, MoveOn plays the next clip or asks for Move. Both find slot and
 * clips by the hero's CurSkill, so it must not change in between. Gravity goes off on each entry
 * and comes back at the phase's gravityAnimatime or when the phase is over.
 */
namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>A skill: its pre, main and end phases, each on a clip of its own.</summary>
public sealed class AnimatorPlayerSkill : StateBehaviour
{
    private bool beInterrupt;
    private NormalSkill? curSkill;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.Skill;
        var slot = hero.skills[hero.CurSkill];
        curSkill = slot.MidSkill;
        if (HasPhases(slot) && state.Is(HeroClips.SkillPre[hero.CurSkill]))
            curSkill = slot.PreSkill;
        else if (HasPhases(slot) && state.Is(HeroClips.SkillEnd[hero.CurSkill]))
            curSkill = slot.EndSkill;

        curSkill.ShowPhase();
        hero.isGravity = false;
        LevelManger.Instance.SetEnemyBlock(true);
        beInterrupt = false;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (hero.stateType != PlayerStateType.Skill)
            return;

        curSkill.ShapeClip(machine, state, ref beInterrupt);
        // Without a phase the comparison with null is false, and gravity waits for IsPhaseOver.
        if (state.NormalizedTime > curSkill?.gravityAnimatime)
            hero.isGravity = true;
        if (!curSkill.IsPhaseOver())
            return;

        hero.isGravity = true;
        machine.Speed = 1;
        MoveOn(hero, state);
    }

    public override void OnExit(AnimationMachine machine, StateInfo state)
    {
        curSkill.HidePhase();
        machine.Speed = 1;
        LevelManger.Instance.SetEnemyBlock(false);
        Player.Instance.isSkillEnter = false;
    }

    private static bool HasPhases(CommonSkill slot) => slot.isHavePre || slot.isHaveEnd;

    private static void MoveOn(Player hero, StateInfo state)
    {
        var index = hero.CurSkill;
        var slot = hero.skills[index];
        var isMiddle = state.Is(HeroClips.SkillMiddle[index]);
        // A slot with a pre phase alone runs pre, middle, Move; one with an end phase alone runs
        // middle, end, Move. A slot with neither goes to Move from whichever clip it is on.
        if (HasPhases(slot) && state.Is(HeroClips.SkillPre[index]))
            hero.PlayAnimation(HeroClips.SkillMiddle[index]);
        else if (isMiddle && slot.isHaveEnd)
            hero.PlayAnimation(HeroClips.SkillEnd[index]);
        else if (!HasPhases(slot) || isMiddle || state.Is(HeroClips.SkillEnd[index]))
            hero.SetAnimation(PlayerStateType.Move);
    }
}
