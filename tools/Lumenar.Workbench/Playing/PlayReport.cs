namespace Lumenar.Workbench.Playing;

public enum Outcome
{
    Won,
    Lost,

    /// <summary>Nothing moved the battle on for a long time.</summary>
    Stalled,
}

/// <param name="Seconds">From the start of play to the result screen, with dialogue and cutscenes.</param>
/// <param name="LowestHealth">The hero's health at its worst, as a share of the whole.</param>
/// <param name="Situation">Where things stood at the end.</param>
public sealed record PlayReport(Outcome Outcome, float Seconds, int Stars, int Revives, float LowestHealth, string Situation)
{
    public int BestCombo { get; init; }
    public int Kills { get; init; }

    /// <summary>The largest share of a boss's whole health that it lost during one spell of the wolf form.</summary>
    public float MostBossHealthToOneWolf { get; init; }

    public override string ToString() => FormattableString.Invariant(
        $"{Outcome.ToString().ToLowerInvariant()} in {Seconds:F0} s, {Stars} stars, {Revives} revives, ")
        + FormattableString.Invariant($"{Kills} kills, best combo {BestCombo}, lowest health {LowestHealth * 100:F0}%")
        + (MostBossHealthToOneWolf > 0 ? FormattableString.Invariant($", {MostBossHealthToOneWolf * 100:F0}% of a boss to one wolf") : "")
        + (Outcome == Outcome.Won ? "" : $": {Situation}");
}
