using System.CommandLine;
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Verbs;

/// <summary>What the verbs that play the game have in common.</summary>
internal static class PlayOptions
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed gives the same run.", HelpName = "S", DefaultValueFactory = _ => 1 };

    public static Option<string?> Shots() => new("--shots") { Description = "Save a screenshot here every few seconds.", HelpName = "DIR" };

    /// <summary>Prints the verb's result as its last line, and gives its exit code.</summary>
    public static int Conclude(string verb, Func<string> run)
    {
        try
        {
            Console.WriteLine($"{verb} ok: {run()}");
            return 0;
        }
        catch (GameFault fault)
        {
            string[] lines = fault.Message.Split('\n', 2);
            if (lines.Length > 1)
                Console.WriteLine(lines[1]);
            Console.WriteLine($"{verb} failed: {lines[0]}");
            return 1;
        }
    }
}
