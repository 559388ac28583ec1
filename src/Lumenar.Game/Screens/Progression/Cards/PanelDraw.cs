/*
 * Shows a reward group when either draw button is pressed and hides it again on exit. One handler
 * serves all five buttons and picks the action by the clicked node. Both kinds of draw go through
 * Draw, which records the kind in isOnce so that OnClickAgain can repeat it.
 */
namespace Lumenar.Game.Screens.Progression.Cards;

/// <summary>The draw screen. A draw only reveals the reward group; nothing is spent or granted.</summary>
public sealed class PanelDraw : MenuComponent
{
    public Node tfReward = null!, effectDraw = null!;
    public UiButton btnDrawNormal = null!, btnDrawLucky = null!, btnAgain = null!, btnExit = null!, btnClose = null!;
    public Node? tfDraw;
    public UiImage[] imgItem = [];

    /// <summary>The last draw was the normal one.</summary>
    public bool isOnce;

    protected override void OnStart()
    {
        isOnce = false;
        MenuWidgets.BindClicks(OnButtonClick, btnDrawNormal, btnDrawLucky, btnClose, btnAgain, btnExit);
    }

    public void OnButtonClick(Node go, object? _args, object[] _params)
    {
        if (go == btnDrawNormal.Node)
            OnClickDrawNormal();
        else if (go == btnDrawLucky.Node)
            OnClickDrawLucky();
        else if (go == btnClose.Node)
            OnClickClose();
        else if (go == btnAgain.Node)
            OnClickAgain();
        else if (go == btnExit.Node)
            OnClickExit();
    }

    public void OnClickDrawNormal() => Draw(normal: true);

    public void OnClickDrawLucky() => Draw(normal: false);

    public void OnClickAgain()
    {
        // The effect may still be active from the previous draw, and only hiding it first makes it
        // start over.
        effectDraw.Replay();
        Draw(isOnce);
    }

    /// <summary>
    /// Hides the rewards but keeps the draw screen open, unlike OnClickClose.
    /// </summary>
    public void OnClickExit() => tfReward.Active = false;

    public void OnClickClose()
    {
        PlayExitSound();
        Ui.CloseUI(EnumUIType.PanelDraw);
    }

    private void Draw(bool normal)
    {
        isOnce = normal;
        tfReward.Active = true;
    }
}
