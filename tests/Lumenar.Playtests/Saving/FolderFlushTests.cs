using System.Diagnostics;
using System.Text.RegularExpressions;
using Lumenar.Workbench.Verbs;

namespace Lumenar.Playtests.Saving;

/// <summary>A rename is kept only once the folder that holds the name is on the disk, so each one is followed by a flush of it.</summary>
public sealed partial class FolderFlushTests : IDisposable
{
    private const int Saves = 20;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly string trace = Path.GetTempFileName();

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        File.Delete(trace);
    }

    // The system calls of a saving process are the only witness; other systems lack the tracer.
    [LinuxFact("Needs the tracer of system calls.")]
    public void Every_new_save_is_followed_by_a_flush_of_its_folder()
    {
        string[] arguments =
        [
            "-f", "-qq", "-e", "trace=openat,rename,renameat,renameat2,fsync", "-o", trace,
            "sh", "-c", "echo $$; exec dotnet \"$0\" \"$1\" \"$2\"", typeof(KeepSavingVerb).Assembly.Location, KeepSavingVerb.Name, folder,
        ];
        using (var saver = Process.Start(new ProcessStartInfo("strace", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!)
        {
            int program = int.Parse(saver.StandardOutput.ReadLine()!);
            for (int save = 0; save < Saves; save++)
                Assert.NotNull(saver.StandardOutput.ReadLine());

            Process.GetProcessById(program).Kill();
            saver.WaitForExit();
        }

        var (renames, flushes) = Count(File.ReadLines(trace));
        Assert.InRange(renames, Saves, int.MaxValue);
        Assert.InRange(flushes, renames - 1, renames);
    }

    /// <summary>The renames onto the save, and those of them that were followed by a flush of the folder before the next.</summary>
    private (int Renames, int Flushes) Count(IEnumerable<string> calls)
    {
        string save = Path.Combine(folder, FileStore.FileName);
        int renames = 0, flushes = 0;
        bool isPending = false;
        string? opened = null;
        foreach (string call in calls)
        {
            if (call.Contains($", \"{save}\") = 0"))
            {
                Assert.False(isPending, "A save was renamed before the one before it was flushed.");
                (renames, isPending) = (renames + 1, true);
            }
            else if (OpenedFolder().Match(call) is { Success: true } open && open.Groups[1].Value == folder)
            {
                opened = open.Groups[2].Value;
            }
            else if (isPending && Flushed().Match(call) is { Success: true } flush && flush.Groups[1].Value == opened)
            {
                (flushes, isPending) = (flushes + 1, false);
            }
        }

        return (renames, flushes);
    }

    [GeneratedRegex("""openat\(AT_FDCWD, "([^"]+)", O_RDONLY[^)]*\) = (\d+)""")]
    private static partial Regex OpenedFolder();

    [GeneratedRegex("""fsync\((\d+)\) += 0""")]
    private static partial Regex Flushed();
}
