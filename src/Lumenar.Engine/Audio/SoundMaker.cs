using System.Collections.Concurrent;

namespace Lumenar.Engine.Audio;

/// <summary>
/// Makes a whole catalogue of sounds in the background: the first alone, so that it is ready soonest, then the rest. A scene load after
/// the title is not done until it has finished, so that no fight begins while it takes a core.
/// </summary>
public static class SoundMaker
{
    private static int running;

    public static bool IsMaking => Volatile.Read(ref running) > 0;

    public static void Start(Sound first, IEnumerable<Sound> rest, int threads, Action whenDone)
    {
        Interlocked.Increment(ref running);
        new Thread(() =>
        {
            try
            {
                _ = first.Samples;
                var queue = new ConcurrentQueue<Sound>(rest.Where(sound => !sound.IsReady));
                var makers = Enumerable.Range(0, Math.Max(1, threads)).Select(number => new Thread(() =>
                {
                    while (queue.TryDequeue(out var sound))
                        _ = sound.Samples;
                })
                { IsBackground = true, Priority = ThreadPriority.BelowNormal }).ToList();
                makers.ForEach(maker => maker.Start());
                makers.ForEach(maker => maker.Join());
                whenDone();
            }
            finally
            {
                Interlocked.Decrement(ref running);
            }
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }
}
