/*
 * Turns one pointer's press, moves and release into phases sent to the nodes that listen for them.
 * Press picks the click and drag targets for the whole gesture, Move and Drag feed the drag
 * target, and Release ends the gesture and forgets them. InputQueue drives this for pointers,
 * KeyFingers for held keys. One Event object goes out with every phase, so its fields must be set
 * before each send.
 */
namespace Lumenar.Engine.Input;

/// <summary>One pointer from press to release. It remembers nodes, not places, so re-parenting does not break a press.</summary>
internal sealed class Finger(int id)
{
    private const float DragThresholdUnits = 8;

    private Node? clickTarget;
    private Node? dragTarget;
    private Node? entered;
    private bool dragging;
    private Vector2 lastDragPosition;

    public PointerEvent Event { get; } = new() { PointerId = id };

    public void Press(Node? hit, Vector2 screen)
    {
        Event.Position = Event.PressPosition = lastDragPosition = screen;
        Event.Delta = Vector2.Zero;
        // A node that listens only for Up still counts as pressed, so it gets its Up later.
        Event.Pressed = Pointers.ListenerOf(hit, PointerPhase.Down) ?? Pointers.ListenerOf(hit, PointerPhase.Up);
        clickTarget = Pointers.ListenerOf(hit, PointerPhase.Click);
        dragTarget = Pointers.ListenerOf(hit, PointerPhase.Drag) ?? Pointers.ListenerOf(hit, PointerPhase.MayDrag);
        dragging = false;

        Hover(hit);
        Send(Event.Pressed, PointerPhase.Down);
        Send(dragTarget, PointerPhase.MayDrag);
    }

    public void Move(Node? hit, Vector2 screen)
    {
        Event.Position = screen;
        Hover(hit);
        // At 2 pixels per unit a drag starts 16 pixels from the press; once begun, it goes on even
        // back inside that distance.
        if (dragging || Vector2.Distance(screen, Event.PressPosition) >= DragThresholdUnits * UiCanvas.PixelsPerUnit)
            Drag();
    }

    public void Drag()
    {
        if (dragTarget == null)
            return;

        if (!dragging)
            StartDrag();

        // The first delta spans the whole way from the press, so the distance below the threshold
        // is not lost.
        Event.Delta = Event.Position - lastDragPosition;
        lastDragPosition = Event.Position;
        Send(dragTarget, PointerPhase.Drag);
    }

    /// <summary>Clicks without waiting for the release, as a key does.</summary>
    public void ClickNow() => Send(clickTarget, PointerPhase.Click);

    /// <summary>Lifts the finger over a node; null lifts it without a click.</summary>
    public void Release(Node? hit)
    {
        Event.Hit = hit;
        var clicked = Pointers.ListenerOf(hit, PointerPhase.Click) == clickTarget ? clickTarget : null;
        Send(Event.Pressed, PointerPhase.Up);
        Send(clicked, PointerPhase.Click);
        // A target told MayDrag gets DragEnd even if no drag began, unless it was itself just
        // clicked.
        if (dragging || dragTarget != clicked)
            Send(dragTarget, PointerPhase.DragEnd);

        Hover(null);
        Event.Pressed = clickTarget = dragTarget = null;
    }

    private void StartDrag()
    {
        dragging = true;
        Send(dragTarget, PointerPhase.DragStart);

        // Dragging a list by one of its buttons is not a press of that button.
        if (clickTarget != dragTarget)
            clickTarget = null;

        if (Event.Pressed != dragTarget)
        {
            Send(Event.Pressed, PointerPhase.Up);
            // Cleared so that Release does not send a second Up.
            Event.Pressed = null;
        }
    }

    private void Hover(Node? hit)
    {
        Event.Hit = hit;
        var listener = Pointers.ListenerOf(hit, PointerPhase.Enter) ?? Pointers.ListenerOf(hit, PointerPhase.Exit);
        // Moving between children of one listener sends neither Exit nor Enter.
        if (listener == entered)
            return;

        Send(entered, PointerPhase.Exit);
        entered = listener;
        Send(entered, PointerPhase.Enter);
    }

    private void Send(Node? node, PointerPhase phase) => Pointers.Send(node, Event, phase);
}
