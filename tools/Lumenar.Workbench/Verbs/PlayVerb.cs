/*
 * Registers the play command, which lets the automatic player fight chapters at chosen
 * difficulties and judges the outcomes. Describe turns the options into lists, Run makes one
 * ChapterRun of each pair, and Play carries one out and returns its report and its line of text.
 * An exact player is judged by wins and losses, a person by Bands. Runs go in parallel unless
 * screenshots are wanted.
 */
using System.CommandLine;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Verbs;

internal sealed class PlayVerb : IVerb
{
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
        var style = new Option<string>("--style")
        {
            Description = "exact: a player who never misses a beat; person: one who reacts late and presses unevenly, judged by the "
                + "bands that each difficulty should give over all chapters, and otherwise only by its faults.",
            HelpName = "STYLE",
            DefaultValueFactory = _ => Exact,
        };
        style.AcceptOnlyFromAmong(Exact, Person);
        var command = new Command("play", "Let the automatic player play at the recommended power.")
        {
            chapter, difficulty, seed, shots, style,
        };
        command.SetAction(given =>
        {
            int[] chapters = given.GetValue(chapter) is { } one ? [one] : [.. Enumerable.Range(0, ChapterBook.ChapterCount)];
            // --chapter 5 alone gives difficulty 0, no options give 0, 1 and 2, and --difficulty 2
            // alone gives every chapter at 2.
            int[] difficulties = (given.GetValue(difficulty) ?? (chapters.Length == 1 ? 0 : null)) is { } only ? [only] : [0, 1, 2];
            bool isPerson = given.GetValue(style) == Person;
            return PlayOptions.Conclude("play", () => Run(chapters, difficulties, given.GetValue(seed), given.GetValue(shots), isPerson));
        });
        return command;
    }

    /// <summary>
    /// Used by Mix. Under one seed, neighbouring chapters end up 1,000,003 apart and neighbouring
    /// difficulties 1 apart, so the hands of a full run all differ.
    /// </summary>
    private const int SeedPrime = 1_000_003;
    private const string Exact = "exact";
    private const string Person = "person";

    private static string Run(int[] chapters, int[] difficulties, int seed, string? shots, bool isPerson)
    {
        // Checking the first entries is enough: each list holds either the one value given or a
        // full range that starts at 0.
        if (chapters[0] is < 0 or >= ChapterBook.ChapterCount || difficulties[0] is < 0 or >= Difficulties)
            throw new GameFault("There is no such chapter or difficulty.");

        ChapterRun[] runs = [.. from chapter in chapters from difficulty in difficulties select new ChapterRun(chapter, difficulty, seed)];
        // Both branches are lazy and play only as the loop below asks. With shots the games run
        // one after another; without, AsOrdered keeps the lines in chapter order.
        var results = shots is null
            ? runs.AsParallel().AsOrdered().Select(run => Play(run, isPerson, null))
            : runs.Select(run => Play(run, isPerson, shots));
        var played = new List<(ChapterRun Run, PlayReport? Report)>();
        string last = "";
        foreach (var (run, report, line) in results)
        {
            played.Add((run, report));
            last = line;
            // A person's single chapter is summed up by its difficulty's figures, so its own line is shown as well.
            if (runs.Length > 1 || isPerson)
                Console.WriteLine(line);
        }

        // Wins and losses are not counted for a person: Bands gives the verdict on all the runs
        // together.
        if (isPerson)
            return Bands.Judge(played);

        // A run that ended in a GameFault has no report, so it counts neither as won nor as lost.
        int won = played.Count(one => one.Report?.Outcome == Outcome.Won);
        int heroicLost = played.Count(one => one.Run.Difficulty == Bands.Heroic && one.Report?.Outcome == Outcome.Lost);
        string summary = runs.Length == 1 ? last : $"won {won} of {runs.Length}";
        if (heroicLost > 0 && runs.Length > 1)
            summary += $", and lost {heroicLost} on Heroic, which a hero at its recommended power is meant to lose now and then";
        // Even a player who never misses a beat loses Heroic at times at the recommended power; everywhere else a loss is a fault.
        bool isFault = won + heroicLost < played.Count;
        // With 57 won and 2 lost on Heroic out of 60, 59 is below 60, so the remaining run makes
        // the whole a failure.
        return isFault ? throw new GameFault(summary) : summary;
    }

    /// <summary>
    /// A GameFault becomes a line without a report, so one broken run does not end the others.
    /// Other exceptions pass through.
    /// </summary>
    private static (ChapterRun Run, PlayReport? Report, string Line) Play(ChapterRun run, bool isPerson, string? shots)
    {
        string name = $"chapter {run.Chapter}, difficulty {run.Difficulty}";
        try
        {
            using var game = run.Start();
            using var camera = shots is null ? null : new RunningShots(game, shots, $"{run.Chapter:00}-{run.Difficulty}");
            // Only the person's style takes a seed of its own, mixed from the run; the exact style
            // has none.
            var player = new AutoPlayer(game, isPerson ? PlayStyle.Person(Mix(run)) : new PlayStyle());
            var report = player.PlayOut();
            return (run, report, $"{name}: {report}");
        }
        catch (GameFault fault)
        {
            return (run, null, $"{name}: {fault.Message}");
        }
    }

    // Each chapter and difficulty its own hand, so that one run's luck does not repeat in all sixty.
    private static int Mix(ChapterRun run) => unchecked((((run.Seed * SeedPrime) + run.Chapter) * SeedPrime) + run.Difficulty);
}
