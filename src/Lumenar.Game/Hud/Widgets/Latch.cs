namespace Lumenar.Game.Hud.Widgets;

/// <summary>Remembers the value a text was last built from, so that it is not built again every frame.</summary>
internal struct Latch<T>
    where T : struct, IEquatable<T>
{
    private T? last;

    public bool Changes(T value)
    {
        if (last is { } previous && previous.Equals(value))
            return false;

        last = value;
        return true;
    }
}
