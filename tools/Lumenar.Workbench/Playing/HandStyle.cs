namespace Lumenar.Workbench.Playing;

/// <summary>How a person's hand differs from a machine's: a reaction time, and presses that are never evenly spaced.</summary>
/// <param name="Seed">Draws the reactions and the spacing, so that one seed always plays the same.</param>
public sealed record HandStyle(int Seed)
{
    /// <summary>From a warning to the key that answers it.</summary>
    public float FastestReaction { get; init; } = 0.25f;

    public float SlowestReaction { get; init; } = 0.4f;

    /// <summary>The shortest and longest gap between two taps of one key, in steps: about five to nine presses a second.</summary>
    public int ShortestGap { get; init; } = 7;

    public int LongestGap { get; init; } = 12;
}
