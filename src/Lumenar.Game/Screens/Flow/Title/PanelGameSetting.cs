/*
 * Runs the settings window, whose pages are turned by hiding one node and showing another. The
 * sound switch acts at once, whereas the pad choice is stored only by OnClickSure; BtnBack, which
 * also serves the back key, leaves without storing it.
 */
namespace Lumenar.Game.Screens.Flow.Title;

/// <summary>The settings window: sound, move pad, help and about. Its template binds every button.</summary>
public sealed class PanelGameSetting : MenuComponent
{
    /// <summary>The main page and the two text pages.</summary>
    public Node panelOption = null!, panelAbout = null!, panelHelp = null!;

    /// <summary>The two looks of the sound switch.</summary>
    public Node musicOn = null!, musicOff = null!;

    /// <summary>The arrow pad and the cross pad.</summary>
    public UiToggle togForward = null!, togCross = null!;

    /// <summary>The text that scrolls up on request.</summary>
    public Node tfContent = null!;
    public UiButton? btnAbout, btnHelp, btnMore, btnAboutSure, btnHelpSure, btnMoveDown;
    public UiText? helpContent, aboutContent, moreTF;

    private const int ArrowPad = 1, CrossPad = 2;
    private const float ScrollEnd = 83.9f, ScrollSpeed = 100;

    protected override Action BackAction => BtnBack;

    protected override void OnStart()
    {
        ShowSoundSwitch();
        (Save.controlKind == CrossPad ? togCross : togForward).IsOn = true;
    }

    /// <summary>
    /// Returns to the main page first, then flips the sound. ShowSoundSwitch reads beAllSoundPlay
    /// afresh, so it has to come after the calls that start or stop the sound.
    /// </summary>
    public void BtnSound()
    {
        OnClickBackOption();
        if (Sounds.beAllSoundPlay)
        {
            Sounds.SetAllSoundStop();
        }
        else
        {
            Sounds.SetAllSoundPlay();
            Sounds.SetPlayBgAC(Sounds.bg_miracal);
        }

        ShowSoundSwitch();
    }

    public void BtnHelp() => TurnPage(panelOption, panelHelp);

    public void BtnAbout() => TurnPage(panelOption, panelAbout);

    public void BtnConfirmHelp() => TurnPage(panelHelp, panelOption);

    public void BtnConfirmAbout() => TurnPage(panelAbout, panelOption);

    /// <summary>
    /// Works from either text page: TurnPage hides only the help page, so the about page is hidden
    /// separately.
    /// </summary>
    public void OnClickBackOption()
    {
        TurnPage(panelHelp, panelOption);
        panelAbout.Active = false;
    }

    public void OnClickSure()
    {
        // With neither toggle on, the stored pad stays as it was.
        if (togForward.IsOn)
            Save.controlKind = ArrowPad;
        else if (togCross.IsOn)
            Save.controlKind = CrossPad;

        Save.SetSaveData();
        BtnBack();
    }

    public void BtnBack()
    {
        PlayExitSound();
        Ui.CloseUI(EnumUIType.PanelGameSetting);
    }

    public void OnClickMoveDown()
    {
        PlayExitSound();
        Run(ScrollUp());
    }

    /// <summary>Does nothing: this build has no further pages.</summary>
    public void BtnMore() { }

    private static void TurnPage(Node from, Node to)
    {
        PlayExitSound();
        from.Active = false;
        to.Active = true;
    }

    private void ShowSoundSwitch()
    {
        musicOn.Active = Sounds.beAllSoundPlay;
        musicOff.Active = !Sounds.beAllSoundPlay;
    }

    /// <summary>
    /// Moves the text at 100 units a second, whatever the frame rate, until its local y reaches
    /// 83.9. The last step may overshoot: at 60 frames a second from 0, 50 steps give 83.3 and the
    /// 51st ends at 85. A text already past the end doesn't move.
    /// </summary>
    private IEnumerable<Wait> ScrollUp()
    {
        while (tfContent.LocalPosition.Y < ScrollEnd)
        {
            tfContent.LocalPosition += Vector3.UnitY * (ScrollSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
