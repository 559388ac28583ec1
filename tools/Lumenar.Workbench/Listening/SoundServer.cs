using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Listening;

/// <summary>
/// A private sound server with a silent output, which this process plays to, and a recording of what that output played, each block
/// timed as it arrives.
/// </summary>
internal sealed partial class SoundServer : IDisposable
{
    public const string Packages = "pulseaudio pulseaudio-utils";

    private const string Sink = "lumenar_silent";

    private readonly string directory;
    private readonly Process server;
    private Process? recorder;
    private Thread? reader;
    private readonly List<float> recorded = [];
    private readonly List<(long Count, long Ticks)> arrivals = [];

    private SoundServer(string directory, Process server)
    {
        this.directory = directory;
        this.server = server;
    }

    private string Address => "unix:" + Path.Combine(directory, "native");

    /// <summary>Starts the server and points this process's sound output at it, before the output opens.</summary>
    public static SoundServer Start()
    {
        string directory = Directory.CreateTempSubdirectory("lumenar-sound-").FullName;
        var start = new ProcessStartInfo("pulseaudio")
        {
            ArgumentList =
            {
                "--daemonize=no", "-n", "--exit-idle-time=-1", "--log-level=error",
                "-L", $"module-null-sink sink_name={Sink} format=float32le rate={Sound.SampleRate} channels=2",
                "-L", "module-native-protocol-unix auth-anonymous=1",
            },
            Environment = { ["PULSE_RUNTIME_PATH"] = directory, ["HOME"] = directory },
            RedirectStandardError = true,
        };
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new GameFault($"No sound server to play to: install {Packages}.");
        }

        var sound = new SoundServer(directory, server);
        for (int wait = 0; wait < 100 && !File.Exists(Path.Combine(directory, "native")); wait++)
            Thread.Sleep(50);
        if (server.HasExited || !File.Exists(Path.Combine(directory, "native")))
            throw new GameFault($"The sound server did not start: {server.StandardError.ReadToEnd()}");

        // The sound library reads the native environment, which the runtime's own copy does not reach.
        _ = SetEnvironment("PULSE_SERVER", sound.Address, 1);
        return sound;
    }

    /// <summary>Samples recorded so far; only while the recording is stopped or from the recording's own thread is it whole.</summary>
    public IReadOnlyList<float> Recorded => recorded;

    /// <summary>Records the silent output's monitor from now on, at a few milliseconds' latency.</summary>
    public void Record()
    {
        var start = new ProcessStartInfo("parec")
        {
            ArgumentList =
            {
                $"--server={Address}", $"--device={Sink}.monitor", "--format=float32le", $"--rate={Sound.SampleRate}", "--channels=1",
                "--latency-msec=10", "--raw",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        recorder = Process.Start(start) ?? throw new GameFault($"No recorder: install {Packages}.");
        var output = recorder.StandardOutput.BaseStream;
        reader = new Thread(() =>
        {
            byte[] buffer = new byte[4096];
            int kept = 0;
            while (true)
            {
                int read = output.Read(buffer, kept, buffer.Length - kept);
                if (read <= 0)
                    return;

                long now = Stopwatch.GetTimestamp();
                kept += read;
                int whole = kept / sizeof(float);
                lock (recorded)
                {
                    recorded.AddRange(MemoryMarshal.Cast<byte, float>(buffer.AsSpan(0, whole * sizeof(float))));
                    arrivals.Add((recorded.Count, now));
                }

                buffer.AsSpan(whole * sizeof(float), kept - whole * sizeof(float)).CopyTo(buffer);
                kept -= whole * sizeof(float);
            }
        })
        { IsBackground = true, Priority = ThreadPriority.AboveNormal };
        reader.Start();
    }

    /// <summary>
    /// How far ahead of the moment it is heard the silent output takes its samples, as a real one does into its own buffer, in
    /// seconds: its monitor records them when taken. The output sets it by what the game's stream asks for.
    /// </summary>
    public double OutputLatency()
    {
        var start = new ProcessStartInfo("pactl")
        {
            ArgumentList = { $"--server={Address}", "list", "sinks" },
            RedirectStandardOutput = true,
        };
        using var pactl = Process.Start(start) ?? throw new GameFault($"No pactl: install {Packages}.");
        string listed = pactl.StandardOutput.ReadToEnd();
        pactl.WaitForExit();
        var configured = Configured().Match(listed);
        return configured.Success ? double.Parse(configured.Groups[1].Value, CultureInfo.InvariantCulture) / 1e6
            : throw new GameFault($"The silent output gave no latency: {listed}");
    }

    /// <summary>
    /// Ends the recording and gives the moment, in the stopwatch's ticks, at which each sample was played: a block arrives after its
    /// last sample was played, so the earliest arrival less the block's length bounds when the output plays.
    /// </summary>
    public Func<long, long> StopRecording()
    {
        recorder?.Kill();
        reader?.Join();
        double perSample = (double)Stopwatch.Frequency / Sound.SampleRate;
        double first = arrivals.Min(block => block.Ticks - block.Count * perSample);
        return sample => (long)(first + sample * perSample);
    }

    public void Dispose()
    {
        if (recorder is { HasExited: false })
            recorder.Kill();
        if (!server.HasExited)
            server.Kill();
        server.WaitForExit();
        Directory.Delete(directory, recursive: true);
    }

    [GeneratedRegex(@"Latency: \d+ usec, configured (\d+) usec")]
    private static partial Regex Configured();

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
