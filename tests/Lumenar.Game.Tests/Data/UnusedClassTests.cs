/*
 * Checks the list of classes that no content uses against the reasons recorded for them, in both
 * directions.
 */
using Lumenar.Workbench.Checks;

namespace Lumenar.Game.Tests.Data;

public sealed class UnusedClassTests
{
    [Fact]
    public void Every_class_that_no_content_uses_is_explained_and_a_stray_or_a_stale_reason_is_named()
    {
        var unused = UnusedClasses.Find();
        Assert.Empty(UnusedReasons.Faults(unused));

        var stray = typeof(UnusedClassTests);
        // Dropping SetStopAnimator makes its recorded reason stale, while the added test class has
        // no reason; the stray is reported first.
        var faults = UnusedReasons.Faults([.. unused.Where(type => type != typeof(SetStopAnimator)), stray]).ToList();
        Assert.Collection(
            faults,
            fault => Assert.Contains(stray.FullName!, fault),
            fault => Assert.Contains($"{typeof(SetStopAnimator).FullName} is in use", fault));
    }
}
