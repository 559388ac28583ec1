namespace Lumenar.Workbench.Listening;

/// <summary>
/// How hard the mixer's limiter works through a run: how much of the time and how often it turns the sum down, how deeply, and how
/// loud the sum it was given grew. It keeps the deepest gain of every hundredth of a second, so that a moment can be looked up after.
/// </summary>
internal sealed class Headroom
{
    /// <summary>A gain below this is heard as the music ducking; above, it passes for the sum's own swell.</summary>
    public const double DuckDecibels = -1;

    private const int BlockSamples = Sound.SampleRate / 100;

    private static readonly float DuckGain = Gain(DuckDecibels);

    private readonly List<float> blocks = [];
    private long samples;
    private long ducked;
    private bool isDucked;

    public Headroom(Mixer mixer) => mixer.Limited += Hear;

    /// <summary>Where the next sample that the mixer makes falls in the run, counted from its first.</summary>
    public long Position => samples;

    public int Ducks { get; private set; }

    public float LoudestSum { get; private set; }

    public double DuckedPercent => 100.0 * ducked / Math.Max(1, samples);

    public double DucksPerMinute => Ducks / Math.Max(1e-9, samples / (60.0 * Sound.SampleRate));

    /// <summary>The deepest gain of the run, in decibels.</summary>
    public double Deepest => Decibels(blocks.Append(1).Min());

    /// <summary>Where in the run the gain fell deepest.</summary>
    public long DeepestAt => blocks.Count == 0 ? 0 : (long)blocks.IndexOf(blocks.Min()) * BlockSamples;

    /// <summary>The deepest gain, in decibels, between two samples of the run.</summary>
    public double DeepestBetween(long from, long to)
    {
        int first = (int)Math.Clamp(from / BlockSamples, 0, blocks.Count);
        int last = (int)Math.Clamp(to / BlockSamples + 1, first, blocks.Count);
        return Decibels(blocks.GetRange(first, last - first).Append(1).Min());
    }

    public static double Decibels(float gain) => 20 * Math.Log10(gain);

    private static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    private void Hear(ReadOnlySpan<float> limited, ReadOnlySpan<float> gains)
    {
        for (int i = 0; i < gains.Length; i++, samples++)
        {
            float gain = gains[i];
            LoudestSum = MathF.Max(LoudestSum, MathF.Abs(limited[i]) / gain);
            if (samples % BlockSamples == 0)
                blocks.Add(1);
            blocks[^1] = MathF.Min(blocks[^1], gain);
            bool ducks = gain < DuckGain;
            if (ducks)
                ducked++;
            if (ducks && !isDucked)
                Ducks++;
            isDucked = ducks;
        }
    }
}
