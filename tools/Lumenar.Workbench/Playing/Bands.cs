using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>
/// What a person at the keys should meet at each difficulty, at its recommended power: Normal never threatens defeat but costs
/// health, Hard is almost always won but close, Heroic is often lost at the first try, and the wolf form helps without ending a boss
/// fight.
/// </summary>
/// <remarks>
/// A Hard chapter turns on a few large blows, so one chapter's lowest health spreads over almost the whole bar from seed to seed:
/// the bands judge a difficulty over a whole run of the chapters, and a shorter run only by its faults.
/// </remarks>
internal static class Bands
{
    public const int Normal = 0;
    public const int Hard = 1;
    public const int Heroic = 2;

    private static readonly (float Least, float Most)[] MedianHealthLeft = [(0.4f, 0.8f), (0.1f, 0.6f)];
    private const int MostLossesWhereWon = 1;
    private const int LeastHeroicLosses = 4;
    private const float MostBossHealthToOneWolf = 0.5f;

    /// <summary>
    /// Sums up the runs in a line per difficulty, and fails with each fault (a run that threw, and so has no report, or stalled)
    /// and with each band missed by a difficulty that was played in every chapter.
    /// </summary>
    public static string Judge(IReadOnlyList<(ChapterRun Run, PlayReport? Report)> played)
    {
        var lines = new List<string>();
        var missed = new List<string>();
        foreach (var (run, report) in played.Where(one => one.Report?.Outcome is null or Outcome.Stalled))
            missed.Add($"chapter {run.Chapter}, difficulty {run.Difficulty} {(report is null ? "failed" : "stalled")}");

        var judged = new List<PlayReport>();
        foreach (var difficulty in played.Select(one => one.Run.Difficulty).Distinct().Order())
        {
            var runs = played.Where(one => one.Run.Difficulty == difficulty).ToList();
            var reports = runs.Select(one => one.Report).OfType<PlayReport>().ToList();
            int won = reports.Count(report => report.Outcome == Outcome.Won);
            int lost = reports.Count(report => report.Outcome == Outcome.Lost);
            float median = Median([.. reports.Select(report => report.LowestHealth)]);
            lines.Add(FormattableString.Invariant(
                $"{Name(difficulty)}: won {won} of {runs.Count}, median lowest health {median * 100:F0}%"));
            if (runs.Select(one => one.Run.Chapter).Distinct().Count() < ChapterBook.ChapterCount)
                continue;

            judged.AddRange(reports);
            if (difficulty is Normal or Hard)
            {
                var (least, most) = MedianHealthLeft[difficulty];
                if (won < runs.Count - MostLossesWhereWon)
                    missed.Add($"{Name(difficulty)} won only {won} of {runs.Count}");
                if (median < least || median > most)
                    missed.Add(FormattableString.Invariant(
                        $"{Name(difficulty)} left a median {median * 100:F1}%, not {least * 100:F0}-{most * 100:F0}%"));
            }
            else if (difficulty == Heroic && lost < LeastHeroicLosses)
            {
                missed.Add($"{Name(difficulty)} lost only {lost} of {runs.Count}");
            }
        }

        float wolf = played.Max(one => one.Report?.MostBossHealthToOneWolf ?? 0);
        lines.Add(FormattableString.Invariant($"most of a boss to one wolf form {wolf * 100:F0}%"));
        if (judged.Count > 0 && judged.Max(report => report.MostBossHealthToOneWolf) > MostBossHealthToOneWolf)
            missed.Add("a boss lost over half its health to one wolf form");

        Console.WriteLine(string.Join('\n', lines));
        string summary = string.Join("; ", lines);
        return missed.Count == 0 ? summary : throw new GameFault(string.Join("; ", missed));
    }

    private static float Median(IReadOnlyList<float> values)
    {
        if (values.Count == 0)
            return 0;

        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    private static string Name(int difficulty) => difficulty switch
    {
        Normal => "Normal",
        Hard => "Hard",
        _ => "Heroic",
    };
}
