namespace Lumenar.Engine.Input;

/// <summary>What a pointer does to a node.</summary>
public enum PointerPhase
{
    Down,
    Up,
    Click,
    Enter,
    Exit,

    /// <summary>A press that may become a drag. The same node later gets a <see cref="Click"/> or a <see cref="DragEnd"/>.</summary>
    MayDrag,
    DragStart,
    Drag,
    DragEnd,
    Select,
    UpdateSelected,
}

/// <summary>A component that hears pointers on its node, and on nodes below it that have no listener for the phase.</summary>
public interface IPointerListener
{
    void OnPointer(PointerEvent e);

    bool Handles(PointerPhase phase) => true;
}

/// <summary>The state of one pointer, in screen pixels from the bottom-left. The object is reused for the pointer's next event.</summary>
public sealed class PointerEvent
{
    public PointerPhase Phase;
    public int PointerId;
    public Vector2 Position;

    /// <summary>The movement since the last drag event.</summary>
    public Vector2 Delta;

    public Vector2 PressPosition;

    /// <summary>The topmost node under the pointer.</summary>
    public Node? Hit;

    /// <summary>The node that took the press.</summary>
    public Node? Pressed;
}
