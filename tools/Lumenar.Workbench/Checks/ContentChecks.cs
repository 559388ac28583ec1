using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>Runs content checks, each on a game of its own.</summary>
public static class ContentChecks
{
    public static IEnumerable<IContentCheck> All => Discovery.All<IContentCheck>();

    /// <summary>What a check finds. If the game or the check breaks down on the way, that is the last fault.</summary>
    public static List<string> Run(IContentCheck check, DriverSetup? setup = null)
    {
        var faults = new List<string>();
        try
        {
            using var game = GameDriver.Start(setup);
            foreach (var fault in check.Faults(game))
                faults.Add(fault);
        }
        catch (Exception failure)
        {
            faults.Add(failure is GameFault ? failure.Message : failure.ToString());
        }

        return faults;
    }

    /// <summary>Every component of a kind, shown or not, in the library's templates, with the path of its template.</summary>
    public static IEnumerable<(string Path, T Component)> InTemplates<T>() where T : Component =>
        from entry in World.Current.Library.Assets
        where entry.Value is Template
        from component in ((Template)entry.Value).Prototype.AllInChildren<T>(inactive: true)
        select (entry.Key, component);
}
