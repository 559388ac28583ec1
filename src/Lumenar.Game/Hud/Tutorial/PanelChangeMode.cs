/*
 * Lets the player pick a move pad and then starts the matching move lesson. OpenIfUnchosen decides
 * whether to ask, the toggles hold the pending choice, and confirming stores it and updates the
 * open HUD. Confirming and leaving both end in OnClickExit, so the lesson can start either way.
 */
namespace Lumenar.Game.Hud.Tutorial;

/// <summary>Asks in the first battle which move pad the player wants.</summary>
public sealed class PanelChangeMode : Component
{
    /// <summary>The arrow pad.</summary>
    public UiToggle togForward = null!;

    /// <summary>The stick.</summary>
    public UiToggle togCross = null!;
    public UiButton btnSure = null!;
    public UiButton btnExit = null!;

    private static DataManager Save => DataManager.Instance;

    private static GamePanel? OpenHud => UIManager.mInstance.GetUI<GamePanel>(EnumUIType.GamePanel);

    /// <summary>Opens the chooser, with the arrow pad preselected, unless a pad has been chosen before.</summary>
    public static void OpenIfUnchosen()
    {
        if (Save.controlKind != ControlKinds.Unchosen)
            return;

        // Stored before the panel opens, so leaving without confirming keeps the arrow pad and a
        // later call does not ask again.
        Save.controlKind = ControlKinds.Arrows;
        UIManager.mInstance.OpenUI(EnumUIType.PanelChangeMode);
    }

    public void OnClickForward() => togForward.IsOn = true;

    public void OnClickCross() => togCross.IsOn = true;

    public void OnClickSure()
    {
        // With neither toggle on, the stored choice stays as it is.
        if (togForward.IsOn || togCross.IsOn)
        {
            Save.controlKind = togForward.IsOn ? ControlKinds.Arrows : ControlKinds.Stick;
            // Must follow the assignment above, since the HUD is asked to show the pad that was
            // just chosen.
            OpenHud?.ShowChosenPad();
        }

        Save.SetSaveData();
        OnClickExit();
    }

    public void OnClickExit()
    {
        UIManager.mInstance.CloseUI(EnumUIType.PanelChangeMode);
        // The lesson needs an open HUD, which holds its steps, and is given only while no chapter
        // has been passed.
        if (Save.savePassChapterI <= 0 && OpenHud is { } hud)
            Save.SetStartTeach(GamePanel.UsesStick ? hud.tutorialCorss : hud.tutorialForward);
    }

    protected override void OnStart()
    {
        Bind(togForward, OnClickForward);
        Bind(togCross, OnClickCross);
        Bind(btnSure, OnClickSure);
        Bind(btnExit, OnClickExit);
        (Save.controlKind == ControlKinds.Stick ? togCross : togForward).IsOn = true;
    }

    private static void Bind(UiControl control, Action action) =>
        EventTriggerListener.Get(control.Node).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => action());
}
