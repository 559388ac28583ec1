using System.Diagnostics;

namespace Lumenar.Playtests.Saving;

/// <summary>A save folder taken away from under a running copy does not come back open to a second one.</summary>
public sealed class RemovedFolderTests : IDisposable
{
    private const int Seconds = 30;

    private readonly string parent = Directory.CreateTempSubdirectory().FullName;

    private string Folder => Path.Combine(parent, "save");

    public void Dispose() => Directory.Delete(parent, recursive: true);

    // Elsewhere a folder cannot be taken away while a file in it is open.
    [LinuxFact("Needs a folder that can be removed while its lock file is open.")]
    public void A_folder_removed_while_saving_is_made_again_with_its_lock_so_a_second_copy_stays_off()
    {
        int saved = 0;
        using var first = SecondCopies.StartSaver(Folder, withErrors: true);
        first.OutputDataReceived += (_, line) => Interlocked.Increment(ref saved);
        first.BeginOutputReadLine();
        Wait(() => saved > 0, "the first save");

        // Taken away whole, in one step, as the saver goes on.
        Directory.Move(Folder, Path.Combine(parent, "gone"));
        Wait(() => File.Exists(Path.Combine(Folder, FolderLock.FileName)), "the lock in the folder made again");

        using var second = SecondCopies.StartSaver(Folder, withErrors: true);
        SecondCopies.AssertRefused(second, Folder, Seconds, stayed: "The second copy went on saving beside the first.");

        int before = saved;
        Wait(() => saved > before, "a save of the first copy after the second left");
        Assert.False(first.HasExited);
        first.Kill();
        first.WaitForExit();
    }

    private static void Wait(Func<bool> until, string what)
    {
        for (var clock = Stopwatch.StartNew(); !until(); Thread.Sleep(20))
            Assert.True(clock.Elapsed.TotalSeconds < Seconds, $"Waited in vain for {what}.");
    }
}
