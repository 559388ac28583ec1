using System.Runtime.CompilerServices;

namespace Lumenar.Engine.Scenes;

/// <summary>A static variable that each world has its own value of. Keep it in a static readonly field.</summary>
public sealed class PerWorld<T>(Func<T>? initial = null)
{
    private readonly int slot = WorldSlots.Take();

    public ref T Value => ref In(World.Current);

    internal ref T In(World world)
    {
        if (slot < world.Slots.Length && world.Slots[slot] is { } box)
            return ref Unsafe.As<StrongBox<T>>(box).Value!;

        var made = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
        if (slot >= world.Slots.Length)
            Array.Resize(ref world.Slots, slot * 2);
        world.Slots[slot] = made;
        return ref made.Value!;
    }
}

internal static class WorldSlots
{
    private static int taken;

    public static int Take() => Interlocked.Increment(ref taken);
}
