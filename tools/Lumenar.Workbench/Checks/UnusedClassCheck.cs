using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>Every class that no content uses has a reason, and no reason outlives the class's return to use.</summary>
public sealed class UnusedClassCheck : IContentCheck
{
    public IEnumerable<string> Faults(GameDriver game) => UnusedReasons.Faults(UnusedClasses.Find());
}
