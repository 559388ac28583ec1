using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumenar.Desktop;

/// <summary>Runs a world in real time: input, as many fixed steps as are due, sound, picture.</summary>
public static class GameLoop
{
    /// <summary>A machine too slow even for this plays in slow motion instead of falling ever further behind.</summary>
    private const int MostStepsPerPicture = 5;

    /// <summary>A frame this close to one step counts as exactly one, so that a 60 Hz screen shows no doubled step.</summary>
    private const double SnapSeconds = 0.0015;

    /// <summary>Returns when the window is closed, the program is told to end, or the game quits.</summary>
    public static void Run(GameWindow window, World world)
    {
        using var stop = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopGently);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopGently);
        using var sound = new SoundOutput();
        var input = new InputPump();
        var lastTick = Stopwatch.GetTimestamp();
        double owed = Time.StepSeconds;

        while (!world.HasQuit && !window.CloseRequested && !stop.IsCancellationRequested)
        {
            window.MeasureDisplay();
            input.Pump(world, window.PictureArea);
            for (; owed >= Time.StepSeconds; owed -= Time.StepSeconds)
            {
                world.Step();
                sound.HandOver(world.Service<Mixer>());
            }

            window.Show(world);

            var elapsed = WaitForStep(ref lastTick, Time.StepSeconds - owed);
            owed += Math.Abs(elapsed - Time.StepSeconds) < SnapSeconds ? Time.StepSeconds : elapsed;
            owed = Math.Clamp(owed, Time.StepSeconds, (double)Time.StepSeconds * MostStepsPerPicture);
        }

        void StopGently(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <summary>Sleeps until the next step is about due, and returns the seconds since the last tick.</summary>
    private static double WaitForStep(ref long lastTick, double dueInSeconds)
    {
        var early = dueInSeconds - Stopwatch.GetElapsedTime(lastTick).TotalSeconds;
        if (early > SnapSeconds)
            Raylib_cs.Raylib.WaitTime(early);

        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(lastTick, now).TotalSeconds;
        lastTick = now;
        return elapsed;
    }
}
