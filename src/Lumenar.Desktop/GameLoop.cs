using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lumenar.Desktop;

/// <summary>Runs a world in real time: input, as many fixed steps as are due, sound, picture.</summary>
public static class GameLoop
{
    /// <summary>A step due this soon is not worth a sleep, which may itself run over by about as much.</summary>
    private const double ShortestWaitSeconds = 0.0015;

    /// <summary>Returns when the window is closed, the program is told to end, or the game quits.</summary>
    public static void Run(GameWindow window, World world)
    {
        using var stop = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopGently);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopGently);
        using var sound = new SoundOutput();
        var mixer = world.Service<Mixer>();
        var input = new InputPump();
        var lastTick = Stopwatch.GetTimestamp();
        var clock = new StepClock();
        int due = 1;

        while (!world.HasQuit && !window.CloseRequested && !stop.IsCancellationRequested)
        {
            window.MeasureDisplay();
            input.Pump(world, window.PictureArea);
            for (; due > 0; due--)
            {
                world.Step();
                sound.HandOver(mixer);
            }

            window.Show(world);

            due = clock.Advance(WaitForStep(ref lastTick, clock.UntilNextStep));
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
        if (early > ShortestWaitSeconds)
            Raylib_cs.Raylib.WaitTime(early);

        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(lastTick, now).TotalSeconds;
        lastTick = now;
        return elapsed;
    }
}
