/*
 * Starts the real programs as separate processes and checks their exit codes, their messages and
 * what they leave on disk. The display variable is taken from each process, so a run ends with a
 * message instead of an open window. All runs go through the last RunWithoutDisplayIn, which
 * returns the exit code with both output streams joined. Tests that look for stray files work in a
 * temporary folder and delete it afterwards.
 */
using System.Diagnostics;
using Lumenar.Desktop;
using Lumenar.Workbench.Verbs;

namespace Lumenar.Playtests.Desktop;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--no-such-option", 1, "Usage:")]
    public async Task The_program_explains_itself_without_opening_a_window(string option, int exitCode, string text)
    {
        var run = await RunWithoutDisplay(option);

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(text, run.Output);
    }

    /// <summary>
    /// An empty name and a blank one must both be refused with the same message.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public async Task A_save_folder_without_a_name_is_refused_like_any_bad_option(string name)
    {
        var run = await RunWithoutDisplay("--data-dir", name);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("--data-dir needs the name of a folder.", run.Output);
    }

    [Theory]
    [InlineData("--dev-keys")]
    [InlineData("--data-dir")]
    public async Task An_option_is_not_taken_for_the_name_of_the_save_folder(string option)
    {
        // An empty folder to work in, so that a save folder wrongly named after the option would
        // show up in the check below.
        var working = Directory.CreateTempSubdirectory();
        try
        {
            var run = await RunWithoutDisplayIn(working.FullName, "--data-dir", option);

            Assert.Equal(1, run.ExitCode);
            Assert.Contains("Usage:", run.Output);
            Assert.Empty(working.GetFileSystemInfos());
        }
        finally
        {
            working.Delete(recursive: true);
        }
    }

    [LinuxFact("Needs a display that a process can be started without.")]
    public async Task A_save_folder_may_be_named_with_an_at_sign() =>
        await InFolderWithAFileOfArguments(async working =>
            Assert.Equal((1, GameWindow.NoDisplayMessage), await RunWithoutDisplayIn(working, "--data-dir", "@saves")));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task No_argument_is_read_as_a_file_of_arguments(bool isWorkbench) =>
        await InFolderWithAFileOfArguments(async working =>
        {
            var run = await RunWithoutDisplayIn(working, isWorkbench ? typeof(KeepSavingVerb) : typeof(GameWindow), "@saves");

            Assert.Equal(1, run.ExitCode);
            Assert.Contains("'@saves'", run.Output);
        });

    // Elsewhere a display cannot be taken away from a process.
    [LinuxFact("Needs a display that a process can be started without.")]
    public async Task Without_a_display_the_program_says_so_in_one_line_instead_of_crashing() =>
        Assert.Equal((1, GameWindow.NoDisplayMessage), await RunWithoutDisplay());

    [LinuxFact("Needs a display that a process can be started without.")]
    public async Task Without_a_display_nothing_is_made_in_the_save_folder()
    {
        var parent = Directory.CreateTempSubdirectory();
        try
        {
            // The folder named does not exist yet, so an empty parent proves that the program did
            // not create it before it gave up.
            Assert.Equal((1, GameWindow.NoDisplayMessage), await RunWithoutDisplay("--data-dir", Path.Combine(parent.FullName, "save")));
            Assert.Empty(parent.GetFileSystemInfos());
        }
        finally
        {
            parent.Delete(recursive: true);
        }
    }

    private static Task<(int ExitCode, string Output)> RunWithoutDisplay(params string[] arguments) =>
        RunWithoutDisplayIn(Environment.CurrentDirectory, arguments);

    /// <summary>Runs in a folder of its own that holds a file named "saves" asking for the help.</summary>
    private static async Task InFolderWithAFileOfArguments(Func<string, Task> run)
    {
        var working = Directory.CreateTempSubdirectory();
        try
        {
            // The content is an option with an effect that is easy to see, so reading the file by
            // mistake would change the exit code and the output.
            File.WriteAllText(Path.Combine(working.FullName, "saves"), "--help");
            await run(working.FullName);
        }
        finally
        {
            working.Delete(recursive: true);
        }
    }

    private static Task<(int ExitCode, string Output)> RunWithoutDisplayIn(string workingDirectory, params string[] arguments) =>
        RunWithoutDisplayIn(workingDirectory, typeof(GameWindow), arguments);

    /// <summary>
    /// The type is used only to find the assembly that is to be run, so any type of the wanted
    /// program will do.
    /// </summary>
    private static async Task<(int ExitCode, string Output)> RunWithoutDisplayIn(
        string workingDirectory, Type entry, params string[] arguments)
    {
        // The arguments go over as a list, not as one string, so an empty or blank name arrives as
        // an argument of its own.
        var start = new ProcessStartInfo("dotnet", [entry.Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory,
        };
        // Changes only the environment of the new process, not that of the test run.
        start.Environment.Remove("DISPLAY");

        using var program = Process.Start(start)!;
        // Both streams are read at the same time and before the wait for the exit: a process that
        // fills a pipe nobody reads would block and never end.
        var output = await Task.WhenAll(program.StandardOutput.ReadToEndAsync(), program.StandardError.ReadToEndAsync());
        await program.WaitForExitAsync();
        // Standard output comes first, then the errors; trimming lets a test compare a single line
        // without its line break.
        return (program.ExitCode, string.Concat(output).Trim());
    }
}
