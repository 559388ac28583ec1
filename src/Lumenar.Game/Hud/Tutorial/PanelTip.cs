namespace Lumenar.Game.Hud.Tutorial;

/// <summary>A dimmed panel with a highlight and a text, which lets clicks through to the buttons beneath.</summary>
public sealed class PanelTip : Component, IPointerListener
{
    public UiImage bg = null!;
    public Node tipTF = null!;
    public UiText tipText = null!;
    public Node lightTf = null!;

    public bool isAutoHide;

    private const float DimAlpha = 0.7f;

    public void Init(bool isShowLight, Node lightPos, bool isShowTip, string tip, Vector3 tipPos, bool isHideAuto, float hideTime)
    {
        if (isShowLight)
        {
            lightTf.Position = lightPos.Position.WithZ(lightTf.Position.Z);
            lightTf.Active = true;
        }

        if (isShowTip)
        {
            tipText.Text = tip;
            tipTF.LocalPosition = tipPos;
            tipTF.Active = true;
        }

        isAutoHide = isHideAuto;
        if (isAutoHide)
            bg.Node.Active = false;
    }

    public void SetBGAlpha(bool isTransparent) => bg.Color = Rgba.Black.WithAlpha(isTransparent ? 0 : DimAlpha);

    public bool Handles(PointerPhase phase) => phase == PointerPhase.Click;

    public void OnPointer(PointerEvent e)
    {
        if (!isAutoHide)
            PassEvent(e, PointerPhase.Click);
    }

    /// <summary>Hands an event to the first node under the panel that has a touch binding.</summary>
    public void PassEvent(PointerEvent e, PointerPhase phase)
    {
        var beneath = Pointers.HitsAt(e.Position).Find(hit => hit != e.Hit && hit.Get<EventTriggerListener>() != null);
        Pointers.Send(beneath, e, phase);
    }
}
