/*
 * Runs the giant form's timed show on the stage. Enabling it plays the entrance and loads two
 * countdowns, one for the whole stay and one for the gap between skill shows. Each update then
 * acts on the animation state that is playing: idling starts a show or the turn back, a finished
 * show returns to idling, and a finished turn back hands over to UIRole, which swaps the bodies
 * and restarts its own wait.
 */
namespace Lumenar.Game.Screens.Progression.Showcase;

/// <summary>The giant form's show on the stage: it idles, shows off a skill now and then, and turns back.</summary>
public sealed class UiPetSkill : RoleBase
{
    public UIRole curUiRole = null!;
    public AnimationMachine petBigAni = null!;
    public Node? skillEffect;
    public NormalSkill? effectSkill;

    /// <summary>Seconds the giant form stays.</summary>
    public float bodyStayTm;

    /// <summary>Seconds of idling between skill shows.</summary>
    public float setSkillTm;

    public float curBodyStayTm, curSetSkillTm;

    private const string IdleState = "Idle", ShowState = "Show", TurnBackState = "ChageToMan";

    protected override void OnEnabled()
    {
        petBigAni.Play("ComeIn");
        curBodyStayTm = bodyStayTm;
        curSetSkillTm = setSkillTm;
    }

    protected override void OnUpdate()
    {
        animaInfo = petBigAni.Current;
        // The stay runs down in every state, but only UpdateIdle tests it, so a show in progress
        // plays to its end first.
        curBodyStayTm -= Time.Delta;
        bool ended = animaInfo.NormalizedTime >= 1;

        if (animaInfo.Is(IdleState))
        {
            UpdateIdle();
        }
        else if (ended && animaInfo.Is(ShowState))
        {
            // Reloading here keeps the show's own length out of the next gap.
            curSetSkillTm = setSkillTm;
            petBigAni.Play(IdleState);
            ShowEffects(false);
        }
        else if (ended && animaInfo.Is(TurnBackState))
        {
            curUiRole.SetChangeWolf(false);
        }
    }

    protected override void OnDisabled()
    {
        ShowEffects(false);
        curBodyStayTm = curSetSkillTm = 0;
    }

    private void UpdateIdle()
    {
        // Tested before the skill timer, so when both run out in one frame the form turns back.
        if (curBodyStayTm <= 0)
        {
            petBigAni.Play(TurnBackState);
            return;
        }

        curSetSkillTm -= Time.Delta;
        if (curSetSkillTm <= 0)
        {
            petBigAni.Play(ShowState);
            ShowEffects(true);
        }
    }

    private void ShowEffects(bool shown)
    {
        if (skillEffect.Exists())
            skillEffect.Active = shown;
        if (effectSkill.Exists())
            effectSkill.Node.Active = shown;
    }
}
