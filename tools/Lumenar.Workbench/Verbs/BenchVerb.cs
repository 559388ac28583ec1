using System.CommandLine;
using Lumenar.Desktop;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Measuring;

namespace Lumenar.Workbench.Verbs;

internal sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("bench", "Measure speed and memory against their budgets. Use a Release build on an idle machine.");
        command.SetAction(_ => PlayOptions.Conclude("bench", Run));
        return command;
    }

    private static string Run()
    {
        WarmUp.Start();
        using var window = GameWindow.Open("Lumenar bench", waitsForScreen: false) ?? throw new GameFault(GameWindow.NoDisplayMessage);
        var card = new Scorecard();
        new Benchmark(window, card).Run();
        return card.Misses == 0
            ? $"{card.Figures} figures within budget"
            : throw new GameFault($"{card.Misses} of {card.Figures} figures over budget");
    }
}
