/*
 * Gives nine title-screen buttons one shared click handler and passes each click on to the
 * matching method of panelMain. The handler tells the buttons apart by comparing the clicked node,
 * so a new button needs both a place in the BindClicks list and a branch in OnButtonClick.
 */
namespace Lumenar.Game.Screens.Flow.Title;

/// <summary>Wires the buttons of the title screen.</summary>
public sealed class BtnControlMain : Component
{
    public PanelMain panelMain = null!;
    public UiButton btnStart = null!, btnExit = null!, btnSetting = null!, btnShowButton = null!, btnHiddenButton = null!;
    public UiButton btnService = null!, btnConvert = null!, btnEmail = null!, btnActivity = null!;

    protected override void OnStart() => MenuWidgets.BindClicks(
        OnButtonClick, btnStart, btnExit, btnShowButton, btnHiddenButton, btnSetting, btnService, btnConvert, btnEmail, btnActivity);

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        // The flag passed to OnClickShowButton is the new visibility of the panel's btnShowButton,
        // so the show button passes false and the hide button true.
        if (go == btnStart.Node)
            panelMain.OnClickStart();
        else if (go == btnExit.Node)
            panelMain.OnClickExit();
        else if (go == btnShowButton.Node)
            panelMain.OnClickShowButton(false);
        else if (go == btnHiddenButton.Node)
            panelMain.OnClickShowButton(true);
        else if (go == btnSetting.Node)
            panelMain.OnClickSetting();
        else if (go == btnService.Node)
            panelMain.OnClickService();
        else if (go == btnConvert.Node)
            panelMain.OnClickConvert();
        else if (go == btnEmail.Node)
            panelMain.OnClickEmail();
        else if (go == btnActivity.Node)
            panelMain.OnClickActivity();
    }
}
