namespace Lumenar.Engine.Input;

/// <summary>
/// Lets keys act as one further finger on this control while it is shown and not covered. A control that acts on a click fires at
/// key-down. Of several controls with the same key, the one that has been shown longest gets it.
/// </summary>
public sealed class KeyBinding : Component
{
    private readonly Dictionary<Key, Vector2> offsets = [];

    public KeyBinding()
    {
    }

    public KeyBinding(params Key[] keys) => Bind(keys);

    public IReadOnlyCollection<Key> Keys => offsets.Keys;

    internal Finger Finger { get; } = new(InputQueue.KeyPointerId);

    /// <summary>Adds keys that press the middle of the control.</summary>
    public KeyBinding Bind(params Key[] keys) => Toward(Vector2.Zero, keys);

    /// <summary>Adds keys that hold the control this far from its middle, as on a stick. The key pressed last wins.</summary>
    public KeyBinding Toward(Vector2 offset, params Key[] keys)
    {
        foreach (var key in keys)
            offsets[key] = offset;

        return this;
    }

    internal bool Takes(Key key) => offsets.ContainsKey(key) && IsRunning && Pointers.Reaches(Node, PointOf(key));

    internal bool Steers(Key key) => offsets[key] != Vector2.Zero;

    internal Vector2 PointOf(Key key) => Pointers.ToScreen(Node, offsets[key] + (Node is UiNode rect ? rect.Area.Center : Vector2.Zero));

    protected override void OnEnabled() => World.Current.Input.KeyFingers.Shown.Add(this);

    protected override void OnDisabled() => World.Current.Input.KeyFingers.Shown.Remove(this);
}
