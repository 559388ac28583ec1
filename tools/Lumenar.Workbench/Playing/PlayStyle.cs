namespace Lumenar.Workbench.Playing;

/// <summary>How the automatic player plays. The defaults are an attentive player who accepts a defeat.</summary>
public sealed record PlayStyle
{
    /// <summary>Picks the stick instead of the arrow pad when asked.</summary>
    public bool UsesStick { get; init; }

    public bool UsesSkills { get; init; } = true;

    public bool Transforms { get; init; } = true;

    public bool Dodges { get; init; } = true;

    /// <summary>Pays diamonds for a revive when it has them.</summary>
    public bool BuysRevives { get; init; }

    /// <summary>How long a lesson is looked at before it is followed.</summary>
    public float ReadingSeconds { get; init; }

    /// <summary>Gets through dialogue and lessons, and otherwise touches nothing.</summary>
    public bool IsIdle { get; init; }

    /// <summary>With a hand, the player reacts late, dodges only what it saw begin and presses unevenly; without, it is exact.</summary>
    public HandStyle? Hand { get; init; }

    /// <summary>Plays as a person at the keys: the same seed gives the same run.</summary>
    public static PlayStyle Person(int seed) => new() { Hand = new HandStyle(seed) };
}
