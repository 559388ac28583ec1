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

    [LinuxFact("Needs a folder that can be removed while its lock file is open.")]
    public async Task A_folder_put_in_the_place_of_the_one_saved_in_keeps_the_saves_it_holds()
    {
        // Paced, so that no save is on its way while the folders change places.
        using var first = SecondCopies.StartSaver(Folder, withErrors: true, isPaced: true);
        var errors = first.StandardError.ReadToEndAsync();
        Assert.Equal("1", await Saved(first));

        // Another folder, with another save and the one before it, in the place of the first.
        Directory.Move(Folder, Path.Combine(parent, "gone"));
        Directory.CreateDirectory(Folder);
        string[] saves = [Path.Combine(Folder, FileStore.FileName), Path.Combine(Folder, FileStore.PreviousFileName)];
        File.WriteAllText(saves[0], "{\"count0\": 9999}");
        File.WriteAllText(saves[1], "{\"count0\": 8888}");

        Assert.Equal(["2", "3"], [await Saved(first), await Saved(first)]);
        first.StandardInput.Close();
        Assert.True(first.WaitForExit(TimeSpan.FromSeconds(Seconds)), "The saver did not end with its input.");

        Assert.Equal(["{\"count0\": 9999}", "{\"count0\": 8888}"], saves.Select(File.ReadAllText));
        Assert.Equal(saves.Order(), Directory.GetFileSystemEntries(Folder).Order());
        Assert.Contains("no longer writes there", await errors);
    }

    /// <summary>Has the paced saver save once, and returns the count that it reports.</summary>
    private static async Task<string> Saved(Process saver)
    {
        await saver.StandardInput.WriteLineAsync();
        await saver.StandardInput.FlushAsync();
        return await saver.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(Seconds)) ?? "the end";
    }

    private static void Wait(Func<bool> until, string what)
    {
        for (var clock = Stopwatch.StartNew(); !until(); Thread.Sleep(20))
            Assert.True(clock.Elapsed.TotalSeconds < Seconds, $"Waited in vain for {what}.");
    }
}
