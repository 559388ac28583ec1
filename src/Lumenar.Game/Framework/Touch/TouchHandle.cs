namespace Lumenar.Game.Framework.Touch;

/// <summary>A touch handler: the touched node, the pointer event and the parameters fixed at binding.</summary>
public delegate void OnTouchEventHandle(Node _listener, object? _args, object[] _params);

/// <summary>One bound handler. All of them share a gate, so that a double tap cannot fire two screen actions.</summary>
public sealed class TouchHandle
{
    /// <summary>Real seconds for which every handler is ignored after one has run.</summary>
    public const float GateSeconds = 0.1f;

    private OnTouchEventHandle? eventHandle;
    private object[] handleParams = [];

    public TouchHandle()
    {
    }

    public TouchHandle(OnTouchEventHandle _handle, params object[] _params) => SetHandle(_handle, _params);

    public void SetHandle(OnTouchEventHandle _handle, params object[] _params)
    {
        eventHandle = _handle;
        handleParams = _params;
    }

    public void DestoryHandle() => eventHandle = null;

    public void CallEventHandle(Node _listener, object? _args)
    {
        if (eventHandle == null || !UIManager.mInstance.mIsCanCallEvent)
            return;

        // Scheduled first and on the lasting host: the handler may fail, or close its own screen.
        UIManager.mInstance.mIsCanCallEvent = false;
        Tool.SetCoroutine(CoroutineController.mInstance, static () => UIManager.mInstance.mIsCanCallEvent = true, GateSeconds, true);
        eventHandle(_listener, _args, handleParams);
    }
}
