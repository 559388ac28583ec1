/*
 * Registers the bench command, which plays the benchmark's scenes in a real window and reports a
 * scorecard's verdict. Describe hands Run to PlayOptions.Conclude, Run calls Measure, and Measure
 * fills one Scorecard through Benchmark and asks it for the verdict. A failure travels back as a
 * GameFault, the one exception type that Conclude turns into a printed line and exit code 1.
 */
using System.CommandLine;
using Lumenar.Desktop;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Measuring;

namespace Lumenar.Workbench.Verbs;

internal sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var untimed = new Option<bool>("--no-timing")
        {
            Description = "Play the same scenes and judge logged exceptions, stalls, memory, allocations and draw calls, but not the "
                + "figures of time, which are printed unjudged. For a busy machine, such as CI's.",
        };
        var command =
            new Command("bench", "Measure speed and memory against their budgets. Use a Release build on an idle machine.") { untimed };
        command.SetAction(given => PlayOptions.Conclude("bench", () => Run(judgesTiming: !given.GetValue(untimed))));
        return command;
    }

    private static string Run(bool judgesTiming)
    {
        try
        {
            return Measure(judgesTiming);
        }
        catch (Exception fault) when (fault is not GameFault)
        {
            // Whatever throws, the verdict stays the last line, with what threw above it.
            throw new GameFault($"{fault.GetType().Name}: {fault.Message}\n{fault}");
        }
    }

    private static string Measure(bool judgesTiming)
    {
        WarmUp.Start();
        // No window means no display to measure on, so the bench ends as a failure with that
        // message.
        using var window = GameWindow.Open("Lumenar bench", waitsForScreen: false) ?? throw new GameFault(GameWindow.NoDisplayMessage);
        var card = new Scorecard(judgesTiming);
        new Benchmark(window, card).Run();
        return card.Verdict();
    }
}
