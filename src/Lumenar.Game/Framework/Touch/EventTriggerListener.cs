namespace Lumenar.Game.Framework.Touch;

/// <summary>The pointer events that a gated handler can be bound to.</summary>
public enum EnumTouchEventType
{
    OnClick,
    OnDown,
    OnUp,
    OnEnter,
    OnExit,
}

/// <summary>Binds at most one handler to each pointer event of a node. Every call passes the touch gate.</summary>
public sealed class EventTriggerListener : Component, IPointerListener
{
    public TouchHandle? onClick;
    public TouchHandle? onDown;
    public TouchHandle? onEnter;
    public TouchHandle? onExit;
    public TouchHandle? onUp;

    public static EventTriggerListener Get(Node go) => go.GetOrAddComponent<EventTriggerListener>();

    /// <summary>The common case: a click handler that needs no parameters.</summary>
    public static void OnClick(Node go, Action action) => Get(go).SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => action());

    public void SetEventHandle(EnumTouchEventType _type, OnTouchEventHandle _handle, params object[] _params)
    {
        var slot = _type switch
        {
            EnumTouchEventType.OnClick => onClick ??= new(),
            EnumTouchEventType.OnDown => onDown ??= new(),
            EnumTouchEventType.OnUp => onUp ??= new(),
            EnumTouchEventType.OnEnter => onEnter ??= new(),
            EnumTouchEventType.OnExit => onExit ??= new(),
            _ => null,
        };
        slot?.SetHandle(_handle, _params);
    }

    public void RemoveHandle(TouchHandle? _handle) => _handle?.DestoryHandle();

    public void RemoveAllHandle() => Array.ForEach([onClick, onDown, onEnter, onExit, onUp], RemoveHandle);

    public void OnDestory() => RemoveAllHandle();

    // Drags are left to a scroll view further up.
    public bool Handles(PointerPhase phase) =>
        phase is PointerPhase.Click or PointerPhase.Down or PointerPhase.Up or PointerPhase.Enter or PointerPhase.Exit;

    public void OnPointer(PointerEvent e)
    {
        var slot = e.Phase switch
        {
            PointerPhase.Click => onClick,
            PointerPhase.Down => onDown,
            PointerPhase.Up => onUp,
            PointerPhase.Enter => onEnter,
            PointerPhase.Exit => onExit,
            _ => null,
        };
        slot?.CallEventHandle(Node, e);
    }
}
