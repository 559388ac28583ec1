namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>
/// The buffers that making one sound fills and then drops, handed on from each sound to the next. Made afresh for every sound, the
/// music alone would leave hundreds of megabytes of large objects behind, and the full collections that they call for would stall
/// the game while it plays.
/// </summary>
internal sealed class Workspace : IDisposable
{
    /// <summary>Most sounds fit in one of these; a longer one is given a buffer of its own length.</summary>
    private const int ChunkLength = 1 << 22;

    private static readonly Lock idleLock = new();
    private static readonly Stack<Workspace> idle = [];
    private static bool isReleased;

    private readonly List<float[]> chunks = [];
    private int chunk;
    private int used;

    /// <summary>For one layer at a time.</summary>
    public Scratch Layers { get; } = new();

    /// <summary>For one part of a piece at a time.</summary>
    public Scratch Parts { get; } = new();

    /// <summary>Makes a sound in a workspace that no other thread is using, and keeps it at half precision before handing it on.</summary>
    public static Half[] Synthesise(Func<Workspace, Span<float>> make)
    {
        using var workspace = Rent();
        return Signals.Halve(make(workspace));
    }

    /// <summary>Lets the collector have the buffers once every sound has been made. From then on, none is kept for the next.</summary>
    public static void ReleaseIdle()
    {
        lock (idleLock)
        {
            idle.Clear();
            isReleased = true;
        }
    }

    /// <summary>Cleared samples that last until the workspace is handed on, or rewound to a mark taken before them.</summary>
    public Memory<float> Keep(int count)
    {
        while (chunk < chunks.Count && chunks[chunk].Length - used < count)
            (chunk, used) = (chunk + 1, 0);
        if (chunk == chunks.Count)
            chunks.Add(new float[Math.Max(count, ChunkLength)]);

        var kept = chunks[chunk].AsMemory(used, count);
        used += count;
        kept.Span.Clear();
        return kept;
    }

    /// <summary>How much of the kept samples is in use, for <see cref="Rewind"/>.</summary>
    public (int Chunk, int Used) Mark => (chunk, used);

    /// <summary>Hands out again what was kept since the mark was taken.</summary>
    public void Rewind((int Chunk, int Used) mark) => (chunk, used) = mark;

    private static Workspace Rent()
    {
        lock (idleLock)
            return idle.TryPop(out var workspace) ? workspace : new Workspace();
    }

    public void Dispose()
    {
        (chunk, used) = (0, 0);
        lock (idleLock)
        {
            if (!isReleased)
                idle.Push(this);
        }
    }
}
