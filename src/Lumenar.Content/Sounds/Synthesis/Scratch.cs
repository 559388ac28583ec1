namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>One buffer for work that is done, and finished with, one piece at a time, grown to the longest piece.</summary>
internal sealed class Scratch
{
    private float[] buffer = [];

    /// <summary>The first <paramref name="count"/> samples, cleared. They last until the next call.</summary>
    public Span<float> Take(int count)
    {
        if (buffer.Length < count)
            buffer = new float[count];
        var taken = buffer.AsSpan(0, count);
        taken.Clear();
        return taken;
    }
}
