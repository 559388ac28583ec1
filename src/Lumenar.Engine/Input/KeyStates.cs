namespace Lumenar.Engine.Input;

/// <summary>Which keys are down, in the order they went down, and which changed in this step.</summary>
internal sealed class KeyStates
{
    private readonly List<Key> changed = [];

    public List<Key> Down { get; } = [];

    public bool Held(Key key) => Down.Contains(key);

    public bool Changed(Key key) => changed.Contains(key);

    public bool Pressed(Key key) => Changed(key) && Held(key);

    public bool Released(Key key) => Changed(key) && !Held(key);

    public void BeginStep() => changed.Clear();

    public void Set(Key key, bool down)
    {
        if (down == Held(key))
            return;

        changed.Add(key);
        if (down)
            Down.Add(key);
        else
            Down.Remove(key);
    }
}
