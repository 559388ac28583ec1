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

            FullCollections += GC.CollectionCount(2) - collectionsBefore;
            Milliseconds.Add(milliseconds);
            Bytes.Add(bytes);
        };
    }

    public Samples Milliseconds { get; } = new();

    public Samples Bytes { get; } = new();

    public int FullCollections { get; private set; }
}
