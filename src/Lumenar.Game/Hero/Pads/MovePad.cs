namespace Lumenar.Game.Hero.Pads;

/// <summary>What the HUD's move pads share: the pointer events they take, and measuring and steering by them.</summary>
public abstract class MovePad : Component, IPointerListener
{
    private const float CanvasWidth = 960;

    /// <summary>The last screen position of the finger.</summary>
    public Vector2 clickPosition;

    public bool Handles(PointerPhase phase) =>
        phase is PointerPhase.MayDrag or PointerPhase.Drag or PointerPhase.DragEnd or PointerPhase.Click;

    public void OnPointer(PointerEvent e)
    {
        // The first lesson of the tutorial is to move.
        if (e.Phase == PointerPhase.MayDrag && DataManager.Instance.savePassChapterI <= 0)
            DataManager.Instance.SetEndTeach();

        if (e.Phase is PointerPhase.MayDrag or PointerPhase.Drag)
        {
            clickPosition = e.Position;

            // A key that is still down after the HUD let go of everything takes the pad up again.
            Touch(isNew: e.Phase == PointerPhase.MayDrag || e.PointerId == InputQueue.KeyPointerId);
        }
        else if (e.Phase is PointerPhase.DragEnd or PointerPhase.Click)
        {
            Release();
        }
    }

    protected abstract void Touch(bool isNew);

    protected abstract void Release();

    /// <summary>The finger's offset, in canvas units, from a centre that is anchored bottom-left.</summary>
    protected Vector2 OffsetFrom(UiNode centre) => clickPosition / Display.Width * CanvasWidth - centre.AnchoredPosition;

    protected static void StopHero()
    {
        if (Player.Instance.Exists() && !Player.IsSteeredByDevKeys)
            Player.Instance.StopSteering();
    }
}
