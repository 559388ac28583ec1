/*
 * Registers the check command, which runs the content checks and prints their faults, then a
 * verdict. A run without --only also lists the classes that no content uses, grouped by the reason
 * recorded for each. This verb prints its own last line and returns its own exit code instead of
 * going through PlayOptions.Conclude.
 */
using System.CommandLine;
using Lumenar.Workbench.Checks;

namespace Lumenar.Workbench.Verbs;

/// <summary>Walks the content and names everything that is missing or misspelt.</summary>
internal sealed class CheckVerb : IVerb
{
    public Command Describe()
    {
        var only = new Option<string[]>("--only") { Description = "Only checks whose name starts like this.", HelpName = "PREFIX" };
        var command = new Command("check", "Name every missing table row, text, template, pool entry and sound.") { only };
        command.SetAction(given => Run(given.GetValue(only) ?? []));
        return command;
    }

    /// <summary>
    /// An empty list of prefixes selects every check; otherwise one matching prefix is enough, in
    /// either case of letter.
    /// </summary>
    private static int Run(string[] prefixes)
    {
        var checks = ContentChecks.All
            .Where(check => prefixes.Length == 0
                || prefixes.Any(prefix => NameOf(check).StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        // The list is built here, so the checks have all run before the notes on unused classes
        // are printed, and the faults come after those notes.
        var faults = checks.SelectMany(check => ContentChecks.Run(check).Select(fault => $"{NameOf(check)}: {fault}")).ToList();
        if (prefixes.Length == 0)
            ListUnused();

        faults.ForEach(Console.WriteLine);
        // A prefix that matches nothing is a failure, so a misspelt --only cannot pass as a clean
        // run.
        Console.WriteLine(checks.Count == 0 ? "check failed: no check has such a name"
            : faults.Count > 0 ? $"check failed: {faults.Count} faults"
            : $"check ok: {checks.Count} checks");
        return checks.Count == 0 || faults.Count > 0 ? 1 : 0;
    }

    private static void ListUnused()
    {
        var unused = UnusedClasses.Find();
        Console.WriteLine($"note: no content uses {unused.Count} component and state behaviour classes");
        // A null key would sort first by itself; ordering by "is null" first puts false before
        // true and so moves the unexplained group to the end.
        foreach (var group in unused.GroupBy(KindOf).OrderBy(group => group.Key is null).ThenBy(group => group.Key))
        {
            Console.WriteLine($"  {Heading(group.Key)}:");
            foreach (var type in group)
                Console.WriteLine($"    {type.Name}: {UnusedReasons.Known.GetValueOrDefault(type).Why ?? "no reason given"}");
        }
    }

    // A class without a reason is listed last, and the unused-class check names it as a fault.
    private static UnusedKind? KindOf(Type type) => UnusedReasons.Known.TryGetValue(type, out var reason) ? reason.Kind : null;

    private static string Heading(UnusedKind? kind) => kind switch
    {
        UnusedKind.DeadByDesign => "dead by design",
        UnusedKind.DoneAnotherWay => "done another way",
        UnusedKind.Unreachable => "unreachable",
        _ => "unexplained",
    };

    private static string NameOf(IContentCheck check) => check.GetType().Name;
}
