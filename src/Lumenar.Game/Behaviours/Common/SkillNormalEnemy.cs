/*
 * Plays a skill as one clip or as a wind-up and a main clip that share this instance's fields.
 * With isHavePre, Enter runs once for each clip, but BeginSkill resets the flags only at the
 * wind-up; without it, BeginSkill runs at the main clip. Act skips the wind-up, shows MidSkill
 * once and ends in AfterSkill.
 */
namespace Lumenar.Game.Behaviours.Common;

/// <summary>Plays the enemy's current skill. One instance must serve both the wind-up state and the main state of a skill.</summary>
public class SkillNormalEnemy : EnemyBehaviour
{
    protected CommonSkill skill = null!;

    private bool isShowMidSkill;
    private bool isChangeSkinOnce;

    public override Enemy.StateType ServedState => Enemy.StateType.Skill;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        skill = target.skills[target.CurSkill];
        var isWindUp = skill.isHavePre && IsWindUp(state);
        if (isWindUp || !skill.isHavePre)
            BeginSkill();

        StateEnter(machine, state);
        if (!isWindUp)
            return;

        // Stays false until Act meets the main clip, which lets Leave tell an interrupted wind-up
        // from one that led on into the skill.
        target.isOverPreSkill = false;
        target.isNeedSetMaterial = true;
        target.WearSkillSkin();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!state.Is(EnemyClips.Skill(target.CurSkill)))
            return;

        // Left as it is, the parameter would lead back into the wind-up.
        if (skill.isHavePre)
            machine.SetInt("SkillI", -1);

        if (!isShowMidSkill)
        {
            target.isOverPreSkill = true;
            isShowMidSkill = true;
            skill.MidSkill.Node.Active = true;
        }

        machine.Speed = skill.MidSkill.SkillAnimSpeed.At(state.NormalizedTime);
        if (!HasEnded(state))
            return;

        machine.Speed = 1;
        target.curAttackCD += Enemy.PauseBetweenMoves;
        AfterSkill();
    }

    protected override void Leave(AnimationMachine machine, StateInfo state)
    {
        // The first exit takes the skill's skin off, normally that of the wind-up; the flag keeps
        // the main clip's exit from doing it again.
        if (skill.isHavePre && !isChangeSkinOnce)
        {
            isChangeSkinOnce = true;
            target.isNeedSetMaterial = false;
            target.WearNormalSkin();
            target.TintSkins(DataManager.Instance.normalColor);
        }

        // The main clip is already running here. Going on would hide the MidSkill node that Act
        // has shown, and isShowMidSkill would keep Act from showing it again.
        if (IsWindUp(state) && target.isOverPreSkill)
            return;

        target.HideAllObjInRole();
        if (skill.isHavePre)
            skill.PreSkill?.Node.Hide();

        skill.MidSkill.Node.Active = false;
        target.RestoreAnimationSpeed();
    }

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }

    protected virtual void AfterSkill()
    {
        if (target.GapToTarget < target.mutexDistance)
            target.StartBack();
        else if (!target.ProvocativeAfterSkill())
            target.SetBack();
    }

    private bool IsWindUp(StateInfo state) => state.Is(EnemyClips.SkillPre(target.CurSkill));

    private void BeginSkill()
    {
        target.TakeAim();
        skill.PreSkill?.Node.Show();
        if (target.target is Player hero)
            hero.SetDodge(true, target, target.skillRadius);

        isShowMidSkill = false;
        isChangeSkinOnce = false;
    }
}
