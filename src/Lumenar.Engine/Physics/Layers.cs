namespace Lumenar.Engine.Physics;

/// <summary>Names for the 32 layers. A name has the same number in every world.</summary>
public static class Layers
{
    public const int All = ~0;
    internal const int Count = 32;

    private static readonly List<string> Names = ["Default"];

    /// <summary>The layer of this name, given the next free number if it is new.</summary>
    public static int Define(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(Names.Count < Count ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
            return Names.IndexOf(name);
        }
    }

    /// <summary>The layer of this name, or -1.</summary>
    public static int Index(string name)
    {
        lock (Names)
            return Names.IndexOf(name);
    }

    public static int Mask(params string[] names) => names.Aggregate(0, (mask, name) => mask | 1 << Define(name));
}
