/*
 * Shows the transformation effect when the state is entered, then sets the hero to idle, switches
 * on its wolf form and hides the effect once the clip has played through.
 */
namespace Lumenar.Game.Screens.Progression.Showcase;

/// <summary>The stage hero's transformation state: swaps in the giant form when the clip ends.</summary>
public sealed class AnimatorUIRoleChangeWolf : StateBehaviour
{
    public UIRole curUiRole = null!;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        curUiRole = machine.InParents<UIRole>()!;
        ShowEffect(true);
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        // Normalized time 1 is one full play; until then, or in another state, nothing changes.
        if (!state.Is("ChangeWolf") || state.NormalizedTime < 1)
            return;

        curUiRole.SetAnimParam(UiPlayerState.Idle);
        curUiRole.SetChangeWolf(true);
        ShowEffect(false);
    }

    private void ShowEffect(bool shown)
    {
        if (curUiRole.changeWolfSkill.Exists())
            curUiRole.changeWolfSkill.Node.Active = shown;
    }
}
