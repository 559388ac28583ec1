/*
 * Kills a saving process at random moments and checks that the folder always loads as one whole
 * save. Five folders are worked in parallel, each with its own seed and 40 kills in a row, so
 * later rounds start on what earlier kills left. SaveUntilKilled returns the last count confirmed,
 * and KillRepeatedly compares the loaded save with it.
 */
using Lumenar.Workbench.Verbs;

namespace Lumenar.Playtests.Saving;

public sealed class KilledSaveTests
{
    private const int Kills = 200;
    private const int Folders = 5;

    [Fact]
    public Task A_process_killed_while_saving_leaves_the_save_before_or_the_one_after() =>
        Task.WhenAll(Enumerable.Range(0, Folders).Select(seed => Task.Factory.StartNew(
            () => KillRepeatedly(new Random(seed)), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

    private static void KillRepeatedly(Random dice)
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        for (int kill = 0; kill < Kills / Folders; kill++)
        {
            int confirmed = SaveUntilKilled(folder, TimeSpan.FromMilliseconds(dice.NextDouble() * 15));

            using var world = new World(new WorldSetup { Logged = entry => Assert.Fail(entry.Message) });
            var values = new FileStore(folder).Load();
            Assert.Equal(KeepSavingVerb.Keys, values.Count);
            // All keys must hold one count, or the save is torn. A kill can fall between storing
            // and printing, so after a confirmed 7 both 7 and 8 are right.
            Assert.InRange((int)Assert.Single(values.Values.Distinct()), confirmed, confirmed + 1);
            Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        }

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Returns the last count that the process reported as stored.</summary>
    private static int SaveUntilKilled(string folder, TimeSpan life)
    {
        using var saver = SecondCopies.StartSaver(folder);
        // Waiting for the first count keeps the runtime's start out of the random life.
        string last = saver.StandardOutput.ReadLine()!;
        Thread.Sleep(life);
        saver.Kill();
        saver.WaitForExit();
        // Counts printed before the kill may still sit in the pipe; without draining them the
        // confirmed count would be too low.
        while (saver.StandardOutput.ReadLine() is { } line)
            last = line;

        return int.Parse(last);
    }
}
