using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Lumenar.Engine.Audio;

/// <summary>
/// Makes a whole catalogue of sounds in the background: the first alone, so that it is ready soonest, then the rest on a few threads at
/// the machine's lowest priority, which leaves the cores to the frames. A scene load waits for it, so that no fight begins while it runs.
/// </summary>
public static class SoundMaker
{
    private const int LowestPriority = 19;
    private const int EveryThreadOfTheProcess = 0;

    private static int running;

    public static bool IsMaking => Volatile.Read(ref running) > 0;

    public static void Start(Sound first, IEnumerable<Sound> rest, int threads, Action whenDone)
    {
        Interlocked.Increment(ref running);
        new Thread(() =>
        {
            try
            {
                LowerPriority();
                _ = first.Samples;
                var queue = new ConcurrentQueue<Sound>(rest.Where(sound => !sound.IsReady));
                var makers = Enumerable.Range(0, Math.Max(1, threads)).Select(number => new Thread(() =>
                {
                    LowerPriority();
                    while (queue.TryDequeue(out var sound))
                        _ = sound.Samples;
                })
                { IsBackground = true, Priority = ThreadPriority.Lowest }).ToList();
                makers.ForEach(maker => maker.Start());
                makers.ForEach(maker => maker.Join());
                whenDone();
            }
            finally
            {
                Interlocked.Decrement(ref running);
            }
        })
        { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    /// <summary>The runtime leaves thread priorities alone on Linux, whose scheduler gives each thread a niceness of its own.</summary>
    private static void LowerPriority()
    {
        if (OperatingSystem.IsLinux())
            _ = SetPriority(EveryThreadOfTheProcess, ThreadId(), LowestPriority);
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}
