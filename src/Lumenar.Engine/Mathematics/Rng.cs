namespace Lumenar.Engine.Mathematics;

/// <summary>The current world's dice.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Never <paramref name="maxExcluded"/>, unless both bounds are equal.</summary>
    public static int Range(int min, int maxExcluded) =>
        min <= maxExcluded ? World.Current.Random.Next(min, maxExcluded) : World.Current.Random.Next(maxExcluded, min) + 1;

    public static float Range(float min, float maxIncluded) => float.Lerp(min, maxIncluded, Value);

    public static void Reseed(int seed) => World.Current.Random = new Random(seed);
}
