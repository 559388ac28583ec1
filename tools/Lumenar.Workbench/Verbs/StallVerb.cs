/*
 * Registers the stall command, which stands still in the arenas and times how long enemies in
 * reach go without starting a move. Run lists every combination of chapter, difficulty, arena and
 * stance, and StallWatch measures them in parallel. It prints the stands over the limit, then the
 * longest stall of each chapter and difficulty. The worst stand alone decides between a summary
 * and a GameFault.
 */
using System.CommandLine;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Watching;

namespace Lumenar.Workbench.Verbs;

internal sealed class StallVerb : IVerb
{
    /// <summary>Longer than this, enemies in reach that hold back look broken to a player.</summary>
    private const float LongestStall = 4;

    /// <summary>
    /// Difficulties run from 0 to 2, and each arena is measured at all of them.
    /// </summary>
    private const int Difficulties = 3;

    public Command Describe()
    {
        var seed = PlayOptions.Seed();
        var only = new Option<int?>("--chapter") { Description = "Stand only in this chapter's arenas.", HelpName = "INDEX" };
        var trace = new Option<bool>("--trace")
        {
            Description = "Under each stand over the limit, list the enemies' changes of state in its longest spell.",
        };
        var command = new Command("stall", "Stand still in every arena, and time how long enemies in reach go without starting a move.")
        {
            seed, only, trace,
        };
        command.SetAction(given =>
            PlayOptions.Conclude("stall", () => Run(given.GetValue(seed), given.GetValue(only), given.GetValue(trace))));
        return command;
    }

    private static string Run(int seed, int? only, bool trace)
    {
        // Without --chapter the value is null, both comparisons are false, and all chapters are
        // taken.
        if (only is < 0 || only >= ChapterBook.ChapterCount)
            throw new GameFault("There is no such chapter.");

        var chapters = only is { } picked ? [picked] : Enumerable.Range(0, ChapterBook.ChapterCount);
        // Each arena is stood in once per difficulty and stance: a chapter with 4 arenas gives 12
        // stands for every stance there is.
        var stands = from chapter in chapters
                     from difficulty in Enumerable.Range(0, Difficulties)
                     from arena in Enumerable.Range(0, StallWatch.Arenas(chapter).Count)
                     from stance in Enum.GetValues<Stance>()
                     select (chapter, difficulty, arena, stance);
        List<Stand> all = [];
        // The measuring starts only when the loop below asks for it, and AsOrdered hands the
        // stands over in the order listed above, whichever finishes first.
        var measured = stands.AsParallel().AsOrdered()
            .Select(one => StallWatch.Measure(one.chapter, one.difficulty, one.arena, one.stance, seed));
        // OfType drops null results, so a combination that gave no stand is neither printed nor
        // counted.
        foreach (var stand in measured.OfType<Stand>())
        {
            // Only stands over the limit are shown, as they arrive; the others appear just in the
            // figures below.
            if (stand.LongestStall > LongestStall)
            {
                Console.WriteLine(stand);
                if (trace)
                    Console.WriteLine(string.Join('\n', stand.Trace));
            }

            all.Add(stand);
        }

        // Each line takes the maximum over all arenas and stances of that chapter and difficulty.
        foreach (var chapter in all.GroupBy(stand => (stand.Chapter, stand.Difficulty)))
            Console.WriteLine($"chapter {chapter.Key.Chapter}, difficulty {chapter.Key.Difficulty}: "
                + $"longest {chapter.Max(stand => stand.LongestStall):F1} s");

        var worst = all.MaxBy(stand => stand.LongestStall)!;
        var summary = $"{all.Count} stands, longest stall {worst.LongestStall:F1} s ({worst})";
        // The limit itself still passes: 4.0 s is a success, 4.1 s a failure, which matches the
        // test that prints a stand.
        return worst.LongestStall <= LongestStall ? summary : throw new GameFault($"{summary}, above {LongestStall} s");
    }
}
