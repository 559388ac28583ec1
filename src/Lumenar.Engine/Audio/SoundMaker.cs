namespace Lumenar.Engine.Audio;

/// <summary>
/// Makes a whole catalogue of sounds in the background: the first alone, so that it is ready soonest, then the rest. A scene load after
/// the title is not done until it has finished, so that no fight begins while it takes a core.
/// </summary>
public static class SoundMaker
{
    private static int running;

    public static bool IsMaking => Volatile.Read(ref running) > 0;

    /// <summary>
    /// One thread, below normal: each sound's synthesis holds buffers of its own, so that more makers would cost more memory.
    /// </summary>
    public static void Start(Sound first, IEnumerable<Sound> rest, Action whenDone)
    {
        Interlocked.Increment(ref running);
        new Thread(() =>
        {
            try
            {
                foreach (var sound in rest.Prepend(first))
                    _ = sound.Samples;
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
