namespace Lumenar.Game.Screens.Flow.Title;

/// <summary>The notice window shown over the title screen after an update.</summary>
public sealed class PanelGongGao : MenuComponent
{
    public UiButton btnClose = null!;

    protected override Action BackAction => Close;

    protected override void OnStart() => EventTriggerListener.OnClick(btnClose.Node, Close);

    private static void Close() => Ui.CloseUI(EnumUIType.PanelGongGao);
}
