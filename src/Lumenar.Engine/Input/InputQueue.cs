namespace Lumenar.Engine.Input;

/// <summary>Collects what the window or a test does with fingers and keys, and delivers it at the start of the next step.</summary>
public sealed class InputQueue
{
    /// <summary>The <see cref="PointerEvent.PointerId"/> of a key that acts as a finger.</summary>
    public const int KeyPointerId = -1;

    private readonly Queue<Entry> waiting = new();
    private readonly Dictionary<int, Finger> fingers = [];
    private readonly PointerEvent selection = new();

    public InputQueue() => KeyFingers = new KeyFingers(Keys, Touches);

    private enum Kind
    {
        Press,
        Move,
        Release,
        KeyDown,
        KeyUp,
        Type,
    }

    internal KeyStates Keys { get; } = new();

    internal List<Finger> Touches { get; } = [];

    internal KeyFingers KeyFingers { get; }

    internal CanvasDrawList TapTargets { get; } = new();

    internal Node? Selected { get; private set; }

    internal Vector2 MousePosition { get; private set; }

    internal bool MouseDown { get; private set; }

    internal bool MouseUp { get; private set; }

    internal bool MouseHeld => fingers.Count > 0;

    public void Press(int id, Vector2 screen) => waiting.Enqueue(new Entry(Kind.Press, id, screen));

    public void Move(int id, Vector2 screen) => waiting.Enqueue(new Entry(Kind.Move, id, screen));

    public void Release(int id) => waiting.Enqueue(new Entry(Kind.Release, id));

    public void KeyDown(Key key) => waiting.Enqueue(new Entry(Kind.KeyDown, (int)key));

    public void KeyUp(Key key) => waiting.Enqueue(new Entry(Kind.KeyUp, (int)key));

    /// <summary>Gives a letter, or <see cref="UiTextInput.Backspace"/>, to the text input that has the focus.</summary>
    public void Type(char letter) => waiting.Enqueue(new Entry(Kind.Type, letter));

    internal void Dispatch()
    {
        MouseDown = MouseUp = false;
        Keys.BeginStep();
        while (waiting.TryPeek(out var entry) && !MustWait(entry))
            Deliver(waiting.Dequeue());

        if (!World.Current.DevKeys)
            KeyFingers.Update();

        Pointers.Send(Selected, selection, PointerPhase.UpdateSelected);
    }

    // A key changes at most once a step, so the shortest stroke is still seen by code that polls.
    private bool MustWait(Entry entry) => entry.Kind is Kind.KeyDown or Kind.KeyUp && Keys.Changed((Key)entry.Code);

    private void Deliver(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Press:
                PutDown(entry.Code, entry.Screen);
                break;
            case Kind.Move:
                MousePosition = entry.Screen;
                fingers.GetValueOrDefault(entry.Code)?.Move(Pointers.TopHitAt(entry.Screen), entry.Screen);
                break;
            case Kind.Release:
                Lift(entry.Code);
                break;
            case Kind.KeyDown or Kind.KeyUp:
                Keys.Set((Key)entry.Code, entry.Kind == Kind.KeyDown);
                break;
            case Kind.Type:
                Pointers.Selected?.Get<UiTextInput>()?.Type((char)entry.Code);
                break;
        }
    }

    private void PutDown(int id, Vector2 screen)
    {
        Lift(id);
        var finger = fingers[id] = new Finger(id);
        Touches.Add(finger);
        MousePosition = screen;
        MouseDown = true;

        var hit = Pointers.TopHitAt(screen);
        var previous = Selected;
        Selected = Pointers.ListenerOf(hit, PointerPhase.Select);
        if (Selected != previous)
            Pointers.Send(Selected, selection, PointerPhase.Select);

        finger.Press(hit, screen);
    }

    private void Lift(int id)
    {
        if (!fingers.Remove(id, out var finger))
            return;

        Touches.Remove(finger);
        MouseUp = true;
        finger.Release(Pointers.TopHitAt(finger.Event.Position));
    }

    /// <summary>One thing that happened; the code is a pointer's id, a key or a letter.</summary>
    private readonly record struct Entry(Kind Kind, int Code, Vector2 Screen = default);
}
