/*
 * Registers the finishers command, which fights each named boss several times and checks that its
 * finishers are offered in time. FinisherWatch supplies the bosses and plays each fight; Run
 * prints the results, sums them up and throws a GameFault if any fight is unsound.
 */
using System.CommandLine;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Watching;

namespace Lumenar.Workbench.Verbs;

internal sealed class FinishersVerb : IVerb
{
    public Command Describe()
    {
        var seed = PlayOptions.Seed();
        var runs = new Option<int>("--runs") { Description = "Fights per boss.", HelpName = "N", DefaultValueFactory = _ => 3 };
        var command = new Command("finishers", "Fight every named boss, transforming whenever the gauge allows, and check its finishers.")
        {
            seed, runs,
        };
        command.SetAction(given => PlayOptions.Conclude("finishers", () => Run(given.GetValue(seed), given.GetValue(runs))));
        return command;
    }

    private static string Run(int seed, int runs)
    {
        // With no fights there would be no longest delay to report below.
        if (runs < 1)
            throw new GameFault("--runs needs at least one fight.");

        // The run number is also the fight's seed: --seed 5 --runs 3 gives each boss the seeds 5,
        // 6 and 7.
        var fights = from boss in FinisherWatch.Bosses from run in Enumerable.Range(seed, runs) select (boss, run);
        // Fights run in parallel, but AsOrdered keeps the printed lines in the order of bosses and
        // runs. Nothing starts until the loop below asks for results.
        var results = fights.AsParallel().AsOrdered().Select(fight => FinisherWatch.Watch(fight.boss.Boss, fight.boss.Chapter, fight.run));
        List<Finishers> all = [];
        foreach (var result in results)
        {
            Console.WriteLine(result);
            all.Add(result);
        }

        var longest = all.MaxBy(result => result.LongestDelay)!;
        var summary = $"{all.Sum(result => result.Crossed)} thresholds crossed, {all.Sum(result => result.Offered)} finishers offered, "
            + $"longest delay from a crossing or a cooldown's start {longest.LongestDelay:F1} s "
            + $"({longest.Boss} run {longest.Run}, allowed {longest.Allowed:F1} s)";
        // A fight is sound if it had at least as many offers as crossings and no delay above its
        // allowance: a 10 s cooldown allows 12 s.
        var unsound = all.Where(result => !result.IsSound).ToList();
        return unsound.Count == 0
            ? summary
            : throw new GameFault($"{summary}; missed or late in {string.Join(", ", unsound.Select(u => $"{u.Boss} run {u.Run}"))}");
    }
}
