namespace Lumenar.Workbench.Listening;

/// <summary>Measures of what the device was given.</summary>
internal static class Loudness
{
    /// <summary>What counts as reaching full scale: the last hundredth below it.</summary>
    public const float NearFullScale = 0.99f;

    /// <summary>A sound's samples as the device takes them.</summary>
    public static float[] Floats(Sound sound) => Array.ConvertAll(sound.Samples, sample => (float)sample);

    public static int AtFullScale(IEnumerable<float> samples) => samples.Count(sample => MathF.Abs(sample) >= NearFullScale);

    /// <summary>The share of samples, in percent, loud enough to have been bent.</summary>
    public static double Pressed(IReadOnlyCollection<float> samples) => 100.0 * samples.Count(IsPressed) / samples.Count;

    /// <summary>Whether a sample is loud enough to have been bent.</summary>
    public static bool IsPressed(float sample) => MathF.Abs(sample) > Mixer.Knee;

    /// <summary>The largest change from one sample to the next, the seam of a loop included when it wraps.</summary>
    public static float LargestStep(ReadOnlySpan<float> samples, bool wraps = false)
    {
        float largest = wraps && samples.Length > 1 ? MathF.Abs(samples[0] - samples[^1]) : 0;
        for (int i = 1; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    /// <summary>Pieces cut from a render and laid end to end would click where they meet.</summary>
    public static List<float> FadeEnds(List<float> piece)
    {
        int fade = Math.Min(piece.Count / 2, Sound.SampleRate / 200);
        for (int i = 0; i < fade; i++)
        {
            piece[i] *= (float)i / fade;
            piece[^(i + 1)] *= (float)i / fade;
        }

        return piece;
    }

    /// <summary>RMS levels in decibels of full scale, one for each window.</summary>
    public static IEnumerable<double> Levels(IEnumerable<float> samples, float windowSeconds) => samples
        .Chunk((int)(windowSeconds * Sound.SampleRate))
        .Select(window => 10 * Math.Log10(Math.Max(1e-12, window.Average(sample => (double)sample * sample))));
}
