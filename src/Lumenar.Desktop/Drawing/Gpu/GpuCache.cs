namespace Lumenar.Desktop.Drawing.Gpu;

/// <summary>The graphics card's copies of engine objects. A new scene frees those that its first frame does not ask for.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, int LastUse)> entries = new(ReferenceEqualityComparer.Instance);
    private (World? World, int Loads) scene;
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

    /// <summary>Whether this frame is the first of a scene, at whose end the copies that it did not ask for are freed.</summary>
    public bool IsSceneNew => scene != (World.Current, Stage.Loads);

    public void EndFrame()
    {
        if (IsSceneNew)
            FreeUnusedSince(frame);
        scene = (World.Current, Stage.Loads);
        frame++;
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
