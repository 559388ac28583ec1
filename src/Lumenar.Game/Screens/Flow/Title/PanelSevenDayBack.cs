/*
 * Leaves the login calendar for the title screen, by the button or the back key alike.
 */
namespace Lumenar.Game.Screens.Flow.Title;

/// <summary>The back button of the login calendar.</summary>
public sealed class PanelSevenDayBack : MenuComponent
{
    public UiButton btnBack = null!;

    private static readonly PerWorld<PanelSevenDayBack> instance = new();

    public static ref PanelSevenDayBack self => ref instance.Value;

    protected override Action BackAction => OnClickBack;

    protected override void OnCreated()
    {
        // PanelSevenLogin.BtnReceive leaves through self when nothing can be claimed, so it has to
        // be set by then.
        self = this;
        EventTriggerListener.OnClick(btnBack.Node, OnClickBack);
    }

    public void OnClickBack()
    {
        Sounds.SetEffectAC(Sounds.recieve);
        Ui.CloseUI(EnumUIType.PanelSevenLogin);
        Ui.OpenUI(EnumUIType.PanelMain);
    }
}
