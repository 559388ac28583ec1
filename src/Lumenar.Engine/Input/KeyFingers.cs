namespace Lumenar.Engine.Input;

/// <summary>Turns held keys into fingers on the controls they are bound to.</summary>
internal sealed class KeyFingers(KeyStates keys, List<Finger> touches)
{
    private readonly List<KeyBinding> holding = [];
    private readonly List<(KeyBinding Control, Key Key)> wanted = [];

    // One stroke gives one click, however many controls it goes on to hold.
    private readonly List<Key> unspent = [];

    /// <summary>The bindings that are running, the oldest first.</summary>
    public List<KeyBinding> Shown { get; } = [];

    public void Update()
    {
        ChooseControls();
        for (int i = holding.Count - 1; i >= 0; i--)
        {
            if (!IsWanted(holding[i]))
                LetGo(holding[i]);
        }

        for (int i = wanted.Count - 1; i >= 0; i--)
            Hold(wanted[i].Control, wanted[i].Key);

        // A stroke clicks only what takes it as it goes down: held on into a screen that opens later, it must not act there.
        unspent.Clear();
    }

    private void ChooseControls()
    {
        wanted.Clear();
        for (int i = keys.Down.Count - 1; i >= 0; i--)
        {
            var key = keys.Down[i];
            if (keys.Pressed(key) && !unspent.Contains(key))
                unspent.Add(key);

            if (ControlFor(key) is { } control && !IsWanted(control))
                wanted.Add((control, key));
        }
    }

    private KeyBinding? ControlFor(Key key)
    {
        foreach (var control in Shown)
        {
            if (control.Takes(key))
                return control;
        }

        return null;
    }

    private bool IsWanted(KeyBinding control)
    {
        foreach (var choice in wanted)
        {
            if (choice.Control == control)
                return true;
        }

        return false;
    }

    private void Hold(KeyBinding control, Key key)
    {
        // The handler of an earlier key of this step may have closed the screen.
        if (!control.Exists() || !control.IsRunning)
            return;

        var finger = control.Finger;
        var point = control.PointOf(key);
        if (!holding.Contains(control))
        {
            holding.Add(control);
            touches.Add(finger);
            finger.Press(control.Node, point);
        }

        bool fresh = unspent.Remove(key);
        if (!control.Steers(key))
        {
            if (fresh)
                finger.ClickNow();
        }
        else
        {
            // Every step, so that a pad which the game has reset under a held key takes it up again.
            finger.Event.Position = point;
            finger.Drag();
        }
    }

    private void LetGo(KeyBinding control)
    {
        holding.Remove(control);
        touches.Remove(control.Finger);
        control.Finger.Release(null);
    }
}
