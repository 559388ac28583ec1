namespace Lumenar.Engine.Audio;

/// <summary>A mono clip that is synthesised on first use and then shared.</summary>
/// <param name="synthesise">Makes the samples at half precision, which cannot be heard and halves the memory that the music takes.</param>
/// <param name="seconds">The length, when it is known beforehand; a world without a window then never has to synthesise the clip.</param>
public sealed class Sound(string name, Func<Half[]> synthesise, float? seconds = null)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Half[]> samples = new(synthesise);
    private int isPreparing;

    public string Name { get; } = name;

    public float Length => seconds ?? (float)Samples.Length / SampleRate;

    public Half[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Its end joins its start, so that a one-shot of it started again carries on without a seam.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>When voices run short, one-shots of a lower priority give way first, and of the same priority the oldest.</summary>
    public int Priority { get; init; }

    /// <summary>Synthesises the clip in the background, so that its first play does not stall a frame.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref isPreparing, 1) == 0)
            Task.Run(() => samples.Value);
    }

    public override string ToString() => Name;
}
