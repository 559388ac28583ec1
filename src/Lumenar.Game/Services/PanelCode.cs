namespace Lumenar.Game.Services;

/// <summary>The title screen's gift-code window. The services judge the code and reply to the title screen.</summary>
public sealed class PanelCode : Component
{
    public UiTextInput cdkeyInput = null!;
    public Node exit = null!;
    public Node sure = null!;
    public PanelMain? panelMain;
    public bool isHavePassChapter;

    public void Exit() => Node.Active = false;

    public void Sure()
    {
        NimbusSDK.user.getCDKey(cdkeyInput.Text);
        Exit();
    }

    protected override void OnCreated()
    {
        EventTriggerListener.OnClick(exit, Exit);
        EventTriggerListener.OnClick(sure, Sure);
    }

    protected override void OnEnabled()
    {
        cdkeyInput.Text = "";
        UIManager.mInstance.PushBack(Exit);
    }

    protected override void OnDisabled() => UIManager.mInstance.PopBack(Exit);
}
