using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>Looks for content that the game would skip without a word. Every class that implements this is found and run.</summary>
public interface IContentCheck
{
    /// <summary>One line for each fault, naming what is wrong. The game has just started, and is this check's own.</summary>
    IEnumerable<string> Faults(GameDriver game);
}
