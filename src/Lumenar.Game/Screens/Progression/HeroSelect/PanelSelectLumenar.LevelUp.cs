/*
 * Switches hero select between its normal view and the level-up view, and runs the hero's level
 * and stage steps. OnClickLevelUp opens the view if needed and hands one step to HeroUpgrade,
 * whose callbacks come back to OnLevelGained or RefreshAfterStep to redraw. The isUpdate flag
 * records which view is open and decides whether the embedded panel is refreshed too.
 */
namespace Lumenar.Game.Screens.Progression.HeroSelect;

public sealed partial class PanelSelectLumenar
{
    private const int LastTutorialLevel = 2;
    private const float PowerCountDelay = 1.5f;

    /// <summary>The level-up tutorial runs after the first chapter, until the hero has gained two levels.</summary>
    public static bool IsLevelUpTutorialDue => IsTutorialLevel && !Save.isTeachLevelUp;

    /// <summary>
    /// Level 2 still counts as tutorial; the step to level 3 makes OnLevelGained set isTeachLevelUp
    /// and end the teaching step.
    /// </summary>
    private static bool IsTutorialLevel => Save.savePassChapterI == 0 && CurrentHero.level <= LastTutorialLevel;

    public void OnClickLevelUp()
    {
        if (IsTutorialLevel)
            Save.SetEndTeach();

        Sounds.SetEffectAC(Sounds.level);
        // The view opens before the step, so isUpdate is already true when RefreshAfterStep asks
        // whether to refresh the embedded panel.
        if (!isUpdate)
            EnterLevelUpView();

        RoleLevelUp(1);
        UpdateDisplay();
        LogButton(PageName, "升级按钮");
    }

    /// <summary>One level or stage step; <paramref name="i"/> counts the shortage pop-ups still allowed.</summary>
    public void RoleLevelUp(int i) => new HeroUpgrade(PanelType.PanelSelectLumenar, Node)
    {
        StageUp = LevelUp0,
        Retry = RoleLevelUp,
        Levelled = OnLevelGained,
    }.Step(CurrentHeroRow, i);

    public void LevelUp0() => HeroUpgrade.RaiseStage(RefreshAfterStep);

    public IEnumerable<Wait> LevelUpCoutine()
    {
        btnLevelUp2.Node.Active = false;
        panelLumenarUpdate.Node.Active = true;
        if (CurrentHero.level == CurrentHeroRow.levelLimit)
            yield break;

        yield return Wait.Seconds(0.1f);
        btnLevelUp2.Node.Active = true;
        yield return Wait.Seconds(0.2f);
        // Checked after the waits, because the step made by the same tap may already have
        // completed the tutorial.
        if (IsLevelUpTutorialDue)
            Save.SetStartTeach(upgrade1);
    }

    public void BackSelfCoutine()
    {
        self.Active = true;
        AnimatorShow.Active = true;
        if (Save.savePassChapterI < 0)
            Save.ShowFinger(tipInfoStart);
    }

    private void EnterLevelUpView()
    {
        HeroStage.UpdateCamera(Goalv3MoveCamera, true);
        isUpdate = true;
        self.Active = false;
        AnimatorShow.Active = false;
        textTitle.Text = Localized("LumenarUpdateTitle");
        Run(LevelUpCoutine());
    }

    private void LeaveLevelUpView()
    {
        HeroStage.UpdateCamera(Oriv3MoveCamera, false);
        isUpdate = false;
        // Hidden before the UpdateDisplay call below, which also redraws this panel while it is
        // active in the hierarchy.
        panelLumenarUpdate.Node.Active = false;
        BackSelfCoutine();
        textTitle.Text = Localized("SelectLumenarTitle");
        UpdateDisplay();
    }

    private void OnLevelGained()
    {
        RefreshAfterStep();
        if (Save.savePassChapterI == 0 && CurrentHero.level > LastTutorialLevel && !Save.isTeachLevelUp)
        {
            Save.isTeachLevelUp = true;
            Save.SetEndTeach();
        }
    }

    private void RefreshAfterStep()
    {
        UpdateDisplay();
        if (!isUpdate)
            return;

        panelLumenarUpdate.UpdateDisplay();
        After(PowerCountDelay, () =>
        {
            // The player may have gone back to the select view during the 1.5 seconds.
            if (isUpdate)
                panelLumenarUpdate.SwitchPower();
        });
    }
}
