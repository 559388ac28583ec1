using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>
/// What a person at the keys should meet at each difficulty, at its recommended power: Normal never threatens defeat but costs
/// health, Hard is always won but close, Heroic is often lost at the first try, and the wolf form helps without ending a boss fight.
/// </summary>
internal static class Bands
{
    private const int Normal = 0;
    private const int Hard = 1;
    private const int Heroic = 2;

    private static readonly (float Least, float Most)[] HealthLeft = [(0.4f, 0.8f), (0.1f, 0.6f)];
    private const float HeroicShareLost = 0.25f;
    private const float MostBossHealthToOneWolf = 0.5f;

    /// <summary>Sums up the runs a line per difficulty, and fails with the bands that were missed.</summary>
    public static string Judge(IReadOnlyList<(ChapterRun Run, PlayReport? Report)> played)
    {
        var lines = new List<string>();
        var missed = new List<string>();
        foreach (var difficulty in played.Select(one => one.Run.Difficulty).Distinct().Order())
        {
            var reports = played.Where(one => one.Run.Difficulty == difficulty).Select(one => one.Report).ToList();
            int won = reports.Count(report => report?.Outcome == Outcome.Won);
            var lowest = reports.Select(report => report?.LowestHealth ?? 0).Order().ToList();
            float median = lowest.Count == 0 ? 0 : (lowest[(lowest.Count - 1) / 2] + lowest[lowest.Count / 2]) / 2;
            lines.Add(FormattableString.Invariant($"{Name(difficulty)}: won {won} of {reports.Count}, median lowest health {median * 100:F0}%"));

            if (difficulty is Normal or Hard)
            {
                var (least, most) = HealthLeft[difficulty];
                int inBand = lowest.Count(health => health >= least && health <= most);
                if (won < reports.Count)
                    missed.Add($"{Name(difficulty)} lost {reports.Count - won}");
                if (difficulty == Normal ? 2 * inBand <= reports.Count : inBand < reports.Count)
                    missed.Add(FormattableString.Invariant($"{Name(difficulty)} left {least * 100:F0}-{most * 100:F0}% in {inBand} of {reports.Count}"));
            }
            else if (difficulty == Heroic && reports.Count - won < HeroicShareLost * reports.Count)
            {
                missed.Add($"{Name(difficulty)} lost only {reports.Count - won} of {reports.Count}");
            }
        }

        float wolf = played.Max(one => one.Report?.MostBossHealthToOneWolf ?? 0);
        lines.Add(FormattableString.Invariant($"most of a boss to one wolf form {wolf * 100:F0}%"));
        if (wolf > MostBossHealthToOneWolf)
            missed.Add("a boss lost over half its health to one wolf form");

        Console.WriteLine(string.Join('\n', lines));
        string summary = string.Join("; ", lines);
        return missed.Count == 0 ? summary : throw new GameFault(string.Join("; ", missed));
    }

    private static string Name(int difficulty) => difficulty switch
    {
        Normal => "Normal",
        Hard => "Hard",
        _ => "Heroic",
    };
}
