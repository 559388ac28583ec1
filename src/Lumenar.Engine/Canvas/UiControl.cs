namespace Lumenar.Engine.Canvas;

/// <summary>Something to click. It sinks and lights up under a finger, in the picture only: its node's scale and colours stay.</summary>
public abstract class UiControl : Component, IPointerListener
{
    /// <summary>When off, the control is dimmed and ignores clicks, but still blocks them.</summary>
    public bool Interactable = true;

    /// <summary>Turn off for a control that should look the same when pressed, such as a backdrop.</summary>
    public bool AnswersPress = true;

    private const float RiseSeconds = 0.14f;
    private const float MostShrink = 0.08f;
    private const float MostShrinkUnits = 10;
    private const float PressedGain = 0.25f;
    private const float DimmedBrightness = 0.55f;

    private int fingers;
    private float sunk;

    internal float Brightness => Interactable ? 1 + PressedGain * sunk : DimmedBrightness;

    /// <summary>The shrinking about the control's middle, in its own space.</summary>
    internal Matrix4x4 Squeeze => sunk > 0 && Node is UiNode rect
        ? Matrix4x4.CreateScale(1 - sunk * MathF.Min(MostShrink, MostShrinkUnits / rect.Size.X), new Vector3(rect.Area.Center, 0))
        : Matrix4x4.Identity;

    public virtual bool Handles(PointerPhase phase) => phase is PointerPhase.Down or PointerPhase.Up or PointerPhase.Click;

    public void OnPointer(PointerEvent e)
    {
        switch (e.Phase)
        {
            case PointerPhase.Down when Interactable && AnswersPress:
                fingers++;
                sunk = 1;
                break;
            case PointerPhase.Up:
                fingers = Math.Max(0, fingers - 1);
                break;
            case PointerPhase.Click when Interactable:
                OnClicked();
                break;
        }
    }

    protected abstract void OnClicked();

    protected override void OnUpdate()
    {
        if (fingers == 0)
            sunk = Maths.MoveTowards(sunk, 0, Time.RealDelta / RiseSeconds);
    }

    protected override void OnDisabled()
    {
        fingers = 0;
        sunk = 0;
    }
}
