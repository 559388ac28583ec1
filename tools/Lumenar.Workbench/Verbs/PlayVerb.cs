using System.CommandLine;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Verbs;

internal sealed class PlayVerb : IVerb
{
    private const int Chapters = 20;
    private const int Difficulties = 3;

    public Command Describe()
    {
        var chapter = new Option<int?>("--chapter") { Description = "0 to 19. Without it, every chapter is played.", HelpName = "N" };
        var difficulty = new Option<int?>("--difficulty")
        {
            Description = "0 to 2. Without it: 0 for one chapter, else all.",
            HelpName = "D",
        };
        var seed = PlayOptions.Seed();
        var shots = PlayOptions.Shots();
        var command = new Command("play", "Let the automatic player play at the recommended power.") { chapter, difficulty, seed, shots };
        command.SetAction(given =>
        {
            int[] chapters = given.GetValue(chapter) is { } one ? [one] : [.. Enumerable.Range(0, Chapters)];
            int[] difficulties = (given.GetValue(difficulty) ?? (chapters.Length == 1 ? 0 : null)) is { } only ? [only] : [0, 1, 2];
            return PlayOptions.Conclude("play", () => Run(chapters, difficulties, given.GetValue(seed), given.GetValue(shots)));
        });
        return command;
    }

    private static string Run(int[] chapters, int[] difficulties, int seed, string? shots)
    {
        if (chapters[0] is < 0 or >= Chapters || difficulties[0] is < 0 or >= Difficulties)
            throw new GameFault("There is no such chapter or difficulty.");

        ChapterRun[] runs = [.. from chapter in chapters from difficulty in difficulties select new ChapterRun(chapter, difficulty, seed)];
        var results = shots is null ? runs.AsParallel().AsOrdered().Select(run => Play(run, null)) : runs.Select(run => Play(run, shots));
        int won = 0;
        string last = "";
        foreach (var (isWon, line) in results)
        {
            won += isWon ? 1 : 0;
            last = line;
            if (runs.Length > 1)
                Console.WriteLine(line);
        }

        string summary = runs.Length == 1 ? last : $"won {won} of {runs.Length}";
        return won == runs.Length ? summary : throw new GameFault(summary);
    }

    private static (bool IsWon, string Line) Play(ChapterRun run, string? shots)
    {
        string name = $"chapter {run.Chapter}, difficulty {run.Difficulty}";
        try
        {
            using var game = run.Start();
            using var camera = shots is null ? null : new RunningShots(game, shots, $"{run.Chapter:00}-{run.Difficulty}");
            var report = new AutoPlayer(game).PlayOut();
            return (report.Outcome == Outcome.Won, $"{name}: {report}");
        }
        catch (GameFault fault)
        {
            return (false, $"{name}: {fault.Message}");
        }
    }
}
