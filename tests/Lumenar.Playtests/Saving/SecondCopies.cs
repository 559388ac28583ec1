using System.Diagnostics;
using Lumenar.Workbench.Verbs;

namespace Lumenar.Playtests.Saving;

/// <summary>Copies of a saving program beside the one under test.</summary>
internal static class SecondCopies
{
    /// <summary>
    /// The workbench's saver, which stores a count in the folder over and over and prints each count once it is stored; paced,
    /// once for each line written to it.
    /// </summary>
    public static Process StartSaver(string folder, bool withErrors = false, bool isPaced = false)
    {
        string[] arguments = [typeof(KeepSavingVerb).Assembly.Location, KeepSavingVerb.Name, folder];
        return Process.Start(new ProcessStartInfo("dotnet", isPaced ? [.. arguments, KeepSavingVerb.PacedOption] : arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = withErrors,
            RedirectStandardInput = isPaced,

            // A killed runtime would leave its diagnostic pipes behind in the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
    }

    /// <summary>Holds a copy, started with its errors read, to leaving in time with the message that the folder is in use.</summary>
    public static void AssertRefused(Process copy, string folder, int seconds, string stayed = "The second copy did not leave.")
    {
        var errors = copy.StandardError.ReadToEndAsync();
        Assert.True(copy.WaitForExit(TimeSpan.FromSeconds(seconds)), stayed);
        Assert.Equal(1, copy.ExitCode);
        Assert.Equal(FolderLock.InUseMessage(folder), errors.Result.Trim());
    }
}
