/*
 * Keeps each parameter as a double in one array, with a dictionary from name to slot.
 */
namespace Lumenar.Engine.Animation;

/// <summary>A machine's parameters. Conditions hold slot numbers, as they are tested on every step.</summary>
internal sealed class ParameterTable
{
    private readonly Dictionary<string, int> slots = [];
    private double[] values = [];

    public ref double this[int slot] => ref values[slot];

    public ref double this[string name]
    {
        get
        {
            int slot = Slot(name);
            return ref values[slot];
        }
    }

    public int Slot(string name)
    {
        if (!slots.TryGetValue(name, out int slot))
        {
            // A name's first use, even a read, appends a slot holding 0.
            slots[name] = slot = values.Length;
            Array.Resize(ref values, slot + 1);
        }

        return slot;
    }

    /// <summary>
    /// Zeroes the values but keeps the slots, so numbers held by conditions stay valid.
    /// </summary>
    public void Reset() => Array.Clear(values);
}
