namespace Lumenar.Desktop.Drawing.Gpu;

/// <summary>The graphics card's copies of engine objects. A copy that has not been asked for in a while is freed.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int IdleFrames = 600;

    private readonly Dictionary<TSource, (TCopy Copy, int LastUse)> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TCopy this[TSource source]
    {
        get
        {
            var copy = entries.TryGetValue(source, out var entry) ? entry.Copy : upload(source);
            entries[source] = (copy, frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++frame % IdleFrames == 0)
            FreeUnusedSince(frame - IdleFrames);
    }

    public void Dispose() => FreeUnusedSince(int.MaxValue);

    private void FreeUnusedSince(int oldest)
    {
        foreach (var (source, (copy, lastUse)) in entries)
        {
            if (lastUse >= oldest)
                continue;

            copy.Dispose();
            entries.Remove(source);
        }
    }
}
