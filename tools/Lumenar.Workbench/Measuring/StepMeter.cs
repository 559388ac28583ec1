using System.Diagnostics;
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Measuring;

/// <summary>Measures the world's steps alone, without whoever is playing, for as long as a condition holds.</summary>
internal sealed class StepMeter
{
    private long startedAt;
    private long bytesBefore;
    private int collectionsBefore;

    public StepMeter(GameDriver game, Func<bool> counts)
    {
        game.Stepping += () =>
            (collectionsBefore, bytesBefore, startedAt) =
                (GC.CollectionCount(2), GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Stepped += () =>
        {
            double milliseconds = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            if (!counts())
                return;

            int full = GC.CollectionCount(2) - collectionsBefore;
            if (full > 0 && IsMemoryNearlyFull())
                FullCollectionsUnderHostLoad += full;
            else
                FullCollections += full;

            Milliseconds.Add(milliseconds);
            Bytes.Add(bytes);
        };
    }

    public Samples Milliseconds { get; } = new();

    public Samples Bytes { get; } = new();

    /// <summary>Full collections that the steps' own allocations called for.</summary>
    public int FullCollections { get; private set; }

    /// <summary>
    /// Full collections made while the machine's memory was nearly all in use, where the runtime turns an ordinary young collection
    /// into a full one. On a shared machine that load is other programs'; this program's own size has a budget of its own.
    /// </summary>
    public int FullCollectionsUnderHostLoad { get; private set; }

    /// <summary>
    /// The load the runtime met at its latest finished collection. A full collection in the background is still running when its
    /// step ends, but the young one the runtime makes beside it has finished, and a blocking one has too.
    /// </summary>
    private static bool IsMemoryNearlyFull()
    {
        var last = GC.GetGCMemoryInfo(GCKind.Any);
        return last.MemoryLoadBytes >= last.HighMemoryLoadThresholdBytes;
    }
}
