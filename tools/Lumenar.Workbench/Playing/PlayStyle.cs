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
}
