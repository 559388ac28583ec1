/*
 * Waits for the SkillToSkill clip, then chooses the last index of target.skills before changing to
 * Skill, so the choice is made when that state starts.
 */
namespace Lumenar.Game.Behaviours.Common;

/// <summary>Chains straight into the enemy's last skill.</summary>
public class SkillToSkill : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.SkillToSkill;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!state.Is("SkillToSkill"))
            return;

        target.ChooseSkill(target.skills.Length - 1);
        target.ChangeState(Enemy.StateType.Skill);
    }
}
