/*
 * Forwards the pointer events of one node to delegates that callers fill in. Callers obtain the
 * component through Get, assign the fields they need, and OnPointer then picks one delegate by
 * phase and passes it the node; an unassigned delegate or an unlisted phase does nothing.
 */
namespace Lumenar.Game.Framework.Touch;

/// <summary>A plain pointer listener with one delegate for each event and no touch gate.</summary>
public sealed class EventTrgListen : Component, IPointerListener
{
    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;
    public VectorDelegate? onDrag;
    public VoidDelegate? onDragOut;

    public delegate void VoidDelegate(Node go);

    public delegate void VectorDelegate(Node go, Vector2 delta);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(go))]
    public static EventTrgListen? Get(Node? go)
    {
        // A null node is logged and yields null; otherwise repeated calls share one listener, so a
        // plain assignment replaces an earlier caller's delegate.
        if (go == null)
            Log.Error("EventTriggerListener_go_is_NULL");

        return go?.GetOrAddComponent<EventTrgListen>();
    }

    public void OnPointer(PointerEvent e)
    {
        // Drag is handled apart because its delegate also takes the movement delta.
        if (e.Phase == PointerPhase.Drag)
        {
            onDrag?.Invoke(Node, e.Delta);
            return;
        }

        var listener = e.Phase switch
        {
            PointerPhase.Click => onClick,
            PointerPhase.Down => onDown,
            PointerPhase.Enter => onEnter,
            PointerPhase.Exit => onExit,
            PointerPhase.Up => onUp,
            PointerPhase.Select => onSelect,
            PointerPhase.UpdateSelected => onUpdateSelect,
            PointerPhase.DragEnd => onDragOut,
            _ => null,
        };
        listener?.Invoke(Node);
    }
}
