using System.Diagnostics;
using System.Text.Json;
using Lumenar.Desktop;

namespace Lumenar.Playtests.Desktop;

/// <summary>
/// The real program on a virtual display of its own, with a data folder that is empty unless a test fills it first. It is
/// watched through what it saves.
/// </summary>
internal sealed class RealWindow : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    private readonly Process server;
    private readonly Process program;
    private readonly Task<string> complaints;
    private readonly string display = "";
    private readonly bool isAnotherUser;

    /// <param name="fill">Puts files into the data folder before the program starts.</param>
    /// <param name="isAnotherUser">Runs the program as a user who owns nothing in the folder, even when the tests run as root.</param>
    public RealWindow(
        int screenWidth = Display.DefaultWidth, int screenHeight = Display.DefaultHeight, Action<string>? fill = null,
            bool isAnotherUser = false)
    {
        // Without -noreset, a click sent before the program has connected restarts the server, which then refuses the program.
        server = Launch("Xvfb", "-noreset", "-displayfd", "1", "-screen", "0", $"{screenWidth}x{screenHeight}x24");
        display = ":" + server.StandardOutput.ReadLine();
        fill?.Invoke(data.FullName);
        this.isAnotherUser = isAnotherUser && Environment.IsPrivilegedProcess;
        program = LaunchProgram();
        complaints = program.StandardError.ReadToEndAsync();
    }

    public string DataFolder => data.FullName;

    private string[] ProgramArguments => [typeof(GameWindow).Assembly.Location, "--data-dir", data.FullName];

    /// <summary>Starts one more copy of the program, on the same display and the same folder, as the same user.</summary>
    public Process StartAnother() => LaunchProgram();

    /// <summary>Ends the first copy at once, as a crash or a power cut would, with no chance to save or let go of anything.</summary>
    public void Kill()
    {
        program.Kill();
        program.WaitForExit();
    }

    /// <summary>Waits for the program to end by itself, and returns its exit code and what it wrote to the error stream.</summary>
    public (int ExitCode, string Errors) Ended(int seconds)
    {
        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(seconds)), $"The game still ran after {seconds} s.");
        return (program.ExitCode, complaints.Result);
    }

    /// <summary>A number from the save file, or none while it is not there.</summary>
    public int? Saved(string key)
    {
        string path = Path.Combine(data.FullName, FileStore.FileName);
        if (!File.Exists(path))
            return null;

        using var save = JsonDocument.Parse(File.ReadAllBytes(path));
        return save.RootElement.TryGetProperty(key, out var value) ? value.GetInt32() : null;
    }

    /// <summary>Clicks a point given as the game sees the screen, from its bottom left.</summary>
    public void Click(Vector2 point) =>
        Send("mousemove", $"{(int)point.X}", $"{Display.DefaultHeight - (int)point.Y}", "sleep", "0.1", "mousedown", "1", "sleep", "0.15",
            "mouseup", "1");

    /// <summary>Gives the window a size and clicks where a point of the default picture then lies, between the bars.</summary>
    public void ClickAtSize(Vector2 point, int width, int height)
    {
        float scale = MathF.Min((float)width / Display.DefaultWidth, (float)height / Display.DefaultHeight);
        var fromCentre = (point - new Vector2(Display.DefaultWidth, Display.DefaultHeight) / 2) * scale;
        Send("search", "--name", "Lumenar", "windowsize", $"{width}", $"{height}", "windowmove", "0", "0");
        Send("mousemove", $"{(int)(width / 2 + fromCentre.X)}", $"{(int)(height / 2 - fromCentre.Y)}", "sleep", "0.3", "click", "1");
    }

    public void Hold(string key, string seconds) => Send("keydown", key, "sleep", seconds, "keyup", key);

    /// <summary>Repeats an action until it has had its effect: nothing tells when a slow machine has drawn the next screen.</summary>
    public void Repeat(Action action, Func<bool> until, string what, int seconds = 180)
    {
        for (var clock = Stopwatch.StartNew(); !until(); Thread.Sleep(150))
        {
            Assert.False(program.HasExited, $"The game ended before {what}: {(program.HasExited ? complaints.Result : "")}");
            Assert.True(clock.Elapsed.TotalSeconds < seconds, $"Waited in vain for {what}.");
            action();
        }
    }

    /// <summary>Asks the program to end, and returns its exit code and what it wrote to the error stream.</summary>
    public (int ExitCode, string Errors) Quit()
    {
        using var kill = Launch("sh", "-c", $"kill {program.Id}");
        return Ended(30);
    }

    public void Dispose()
    {
        foreach (var process in new[] { program, server })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        data.Delete(recursive: true);
    }

    private void Send(params string[] arguments)
    {
        using var tool = Launch("xdotool", arguments);
        tool.WaitForExit();
    }

    private Process LaunchProgram() => isAnotherUser
        ? Launch("setpriv",
            ["--reuid=65534", "--regid=65534", "--clear-groups", "env", $"HOME={Path.GetTempPath()}", "dotnet", .. ProgramArguments])
        : Launch("dotnet", ProgramArguments);

    private Process Launch(string file, params string[] arguments) => Process.Start(new ProcessStartInfo(file, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display },
    })!;
}
