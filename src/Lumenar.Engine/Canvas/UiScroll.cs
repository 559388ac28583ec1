/*
 * Drags Content about behind the node's rectangle and lets it coast on after release. Pointer
 * events move the content at once and add up the step's movement; OnUpdate then blends that sum
 * into speed while held, or spends speed once let go. Both paths go through Place, which keeps the
 * content between Start and Start + Travel. Content must be set before any of this runs.
 */
namespace Lumenar.Engine.Canvas;

/// <summary>A window on a larger child that is dragged about, and coasts when it is let go.</summary>
public sealed class UiScroll : UiClip, IPointerListener
{
    public UiNode Content = null!;
    public bool Horizontal = true;
    public bool Vertical = true;

    private const float SpeedKeptPerStep = 0.92f;
    private const float RestingSpeed = 0.05f;

    private bool held;
    private Vector2 speed;
    private Vector2 draggedThisStep;

    /// <summary>How far the content is scrolled: (0, 0) shows its top-left corner, (1, 1) its bottom-right.</summary>
    public Vector2 Scroll
    {
        get
        {
            var moved = Content.LocalPosition.XY() - Start;
            return new Vector2(Travel.X == 0 ? 0 : moved.X / Travel.X, Travel.Y == 0 ? 0 : moved.Y / Travel.Y);
        }
        set => Place(Start + Travel * value);
    }

    private Vector2 Start => new(Rect.Area.Min.X - Content.Area.Min.X, Rect.Area.Max.Y - Content.Area.Max.Y);

    /// <summary>
    /// X is negative because the content moves left to show its right side. Content of 300 x 100 in
    /// a 200 x 100 window gives (-100, 0), and an axis with 0 cannot move.
    /// </summary>
    private Vector2 Travel => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero) * new Vector2(-1, 1);

    public bool Handles(PointerPhase phase) => phase is PointerPhase.MayDrag or PointerPhase.Drag or PointerPhase.DragEnd;

    public void OnPointer(PointerEvent e)
    {
        held = e.Phase != PointerPhase.DragEnd;
        if (e.Phase == PointerPhase.MayDrag)
        {
            speed = Vector2.Zero;
        }
        else if (e.Phase == PointerPhase.Drag)
        {
            // Converting both ends and subtracting leaves only the movement, in the rectangle's
            // own units.
            var moved = Pointers.ToLocal(Rect, e.Position) - Pointers.ToLocal(Rect, e.Position - e.Delta);
            draggedThisStep += moved;
            Place(Content.LocalPosition.XY() + moved);
        }
    }

    protected override void OnUpdate()
    {
        if (held)
        {
            // A pointer held still halves the speed each update, so pausing before release leaves
            // little to coast on.
            speed = Vector2.Lerp(speed, draggedThisStep, 0.5f);
        }
        else if (speed.Length() > RestingSpeed)
        {
            Place(Content.LocalPosition.XY() + speed);
            speed *= SpeedKeptPerStep;
        }

        draggedThisStep = Vector2.Zero;
    }

    protected override void OnDisabled() => speed = Vector2.Zero;

    private void Place(Vector2 wanted)
    {
        var end = Start + Travel;
        // Travel.X is zero or negative, so the two ends must be sorted before Clamp can use them.
        var allowed = Vector2.Clamp(wanted, Vector2.Min(Start, end), Vector2.Max(Start, end));
        var now = Content.LocalPosition;
        Content.LocalPosition = new Vector3(Horizontal ? allowed.X : now.X, Vertical ? allowed.Y : now.Y, now.Z);
    }
}
