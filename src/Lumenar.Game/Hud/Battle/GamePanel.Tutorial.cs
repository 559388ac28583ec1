namespace Lumenar.Game.Hud.Battle;

// The lessons taught in battle, and the hooks that start them.
public sealed partial class GamePanel
{
    public TeachStep tutorialForward = new();
    public TeachStep tutorialCorss = new();
    public TeachStep tutorialAttack = new();
    public TeachStep tutorialSkill0 = new();
    public TeachStep tutorialClimbForward = new();
    public TeachStep tutorialClimbCorss = new();
    public TeachStep tutorialChangePet = new();
    public TeachStep tutorialReviveUpgrade = new();
    public TeachStep tutorialFreeRevive = new();
    public TeachStep tutorialQteBtn0 = new();
    public TeachStep tutorialQteBtn1 = new();
    public TeachStep turorialQteAttack = new();
    public TeachStep tutorialDogBite = new();
    public TeachStep tutorialThornbloomSwallow = new();
    public TeachStep tutorialPetTime = new();
    public TipInfo tipInfoOrgan = new();
    public TipInfo tipInfoFatal = new();

    /// <summary>The first-skill lesson is waiting for the hero to be free.</summary>
    public bool isCheckSkill0;

    /// <summary>The transformation lesson is waiting for the hero to be free.</summary>
    public bool isCheckChangePet;

    public void SetSkill0Teach()
    {
        isCheckSkill0 = !Fighter.isCanBeInterrupt();
        if (isCheckSkill0)
            return;

        Buttons.btnSkill[0].Node.Active = true;
        Save.SetStartTeach(tutorialSkill0);
    }

    public void SetChangePetTeach()
    {
        isCheckChangePet = !Fighter.isCanBeInterrupt();
        if (isCheckChangePet)
            return;

        Level.CurDodgeRate = Level.MaxDodgeNum;
        Save.isTeachChangePet = true;
        isFirstChangePet = true;
        gObjKO.Active = true;
        Save.SetStartTeach(tutorialChangePet);
    }

    public void SetTeach(TriggerTeachEnum teachEnum)
    {
        if (teachEnum == TriggerTeachEnum.Climb && Save.savePassChapterI == 0)
            Save.SetStartTeach(UsesStick ? tutorialClimbCorss : tutorialClimbForward);
    }

    public void SetPetTime()
    {
        if (!Level.CurIsUsePet)
            return;

        Ui.Open<PanelTutorial>(EnumUIType.PanelTutorial)?.ShowTip(tutorialPetTime);
    }

    public void SetOrganTip() => Save.ShowFinger(tipInfoOrgan);

    /// <summary>Called at the first bite. The struggle tip says enough, so it starts no lesson.</summary>
    public void SetDogBite()
    {
    }

    /// <summary>Called at the first swallow. The struggle tip says enough, so it starts no lesson.</summary>
    public void SetThornbloomSwallow()
    {
    }

    private void StartDeferredSteps()
    {
        if (isCheckSkill0)
            SetSkill0Teach();

        if (isCheckChangePet)
            SetChangePetTeach();
    }

    // Only the lifted control can end a step, so an overlay that outlived the HUD would block the game for good.
    private void EndOwnTutorialStep()
    {
        if (PanelTutorial.Open?.CurrentStep?.OriginalParentTF is { } home && (home == Node || home.IsBelow(Node)))
            Save.SetEndTeach();
    }
}
