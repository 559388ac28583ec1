namespace Lumenar.Game.Framework.Samples;

/// <summary>A sample message box. It is opened with a text and, if wanted, an action to run on closing.</summary>
public sealed class Msg : BaseUI
{
    private Node close = null!;
    private UiText textName = null!;
    private Action? action;

    public override EnumUIType GetUIType() => EnumUIType.Msg;

    public void Close()
    {
        action?.Invoke();
        UIManager.mInstance.CloseUI(GetUIType());
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        close = Node.Child("bg/Close")!;
        textName = Node.Child("bg/Text")!.Get<UiText>()!;
        animationStyle = EnumUIShowAnimStyle.CenterScaleBigNormal;
        EventTriggerListener.OnClick(close, Close);
    }

    protected override void SetUI(params object[] uiParams)
    {
        base.SetUI(uiParams);
        textName.Text = uiParams.ElementAtOrDefault(0)?.ToString() ?? "";
        action = uiParams.ElementAtOrDefault(1) as Action;
    }
}
