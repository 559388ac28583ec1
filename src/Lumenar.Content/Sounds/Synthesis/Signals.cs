namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>Effects and measures over whole buffers. With <c>loops</c>, what rings past the end comes back in at the start.</summary>
internal static class Signals
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;
    private static readonly float[] wallDelays = [0.0313f, 0.0379f, 0.0431f, 0.0497f, 0.0571f, 0.0673f];

    public static int Count(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    public static void Add(Span<float> target, ReadOnlySpan<float> source, int start, float gain, bool loops)
    {
        int length = loops ? source.Length : Math.Min(source.Length, target.Length - start);
        for (int i = 0, at = start % target.Length; i < length; i++, at = at + 1 == target.Length ? 0 : at + 1)
            target[at] += gain * source[i];
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var (most, least) = (samples[0], samples[0]);
        foreach (float sample in samples)
            (most, least) = (MathF.Max(most, sample), MathF.Min(least, sample));
        return MathF.Max(most, -least);
    }

    /// <summary>At half precision, as sounds are kept.</summary>
    public static Half[] Halve(ReadOnlySpan<float> samples)
    {
        var halves = new Half[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            halves[i] = (Half)samples[i];
        return halves;
    }

    /// <summary>
    /// Adds fading repeats. Without a loop, a sample's repeats come from samples before it, so working back from the end needs no copy
    /// of the dry signal: what is read has not been changed yet.
    /// </summary>
    public static void Echo(Span<float> samples, float seconds, float gain, bool loops)
    {
        const int Repeats = 3;
        if (loops)
        {
            float[] dry = [.. samples];
            for (int repeat = 1; repeat <= Repeats; repeat++)
                Add(samples, dry, Count(seconds * repeat), MathF.Pow(gain, repeat), loops);
            return;
        }

        Span<int> delays = stackalloc int[Repeats];
        Span<float> gains = stackalloc float[Repeats];
        for (int repeat = 1; repeat <= Repeats; repeat++)
            (delays[repeat - 1], gains[repeat - 1]) = (Count(seconds * repeat), MathF.Pow(gain, repeat));

        for (int i = samples.Length - 1; i >= 0; i--)
        {
            float sample = samples[i];
            for (int repeat = 0; repeat < Repeats; repeat++)
            {
                if (i >= delays[repeat])
                    sample += gains[repeat] * samples[i - delays[repeat]];
            }

            samples[i] = sample;
        }
    }

    /// <summary>Adds a room: damped delay lines that feed one another and die away over <paramref name="seconds"/>.</summary>
    public static void Reverberate(Span<float> samples, float seconds, float wet, bool loops)
    {
        float[][] lines = [.. wallDelays.Select(delay => new float[Count(delay)])];
        float[] feedback = [.. wallDelays.Select(delay => MathF.Pow(0.001f, delay / seconds))];
        float[] damped = new float[lines.Length];
        int[] cursors = new int[lines.Length];
        var lowCut = new Resonator(220);
        for (int i = -LeadIn(samples, seconds, loops); i < samples.Length; i++)
        {
            float input = lowCut.HighPass(samples[i < 0 ? i + samples.Length : i]) + 1e-12f;
            float sum = 0;
            for (int line = 0; line < lines.Length; line++)
                sum += damped[line] += 0.55f * (lines[line][cursors[line]] - damped[line]);

            float scattered = sum * 2 / lines.Length;
            for (int line = 0; line < lines.Length; line++)
            {
                lines[line][cursors[line]] = (line % 2 == 0 ? input : -input) + feedback[line] * (damped[line] - scattered);
                if (++cursors[line] == lines[line].Length)
                    cursors[line] = 0;
            }

            if (i >= 0)
                samples[i] += wet * scattered;
        }
    }

    /// <summary>Takes off the rumble that only wastes headroom and the top that would sound harsh.</summary>
    public static void Soften(Span<float> samples, bool loops)
    {
        var lowCut = new Resonator(38);
        var highCut = new Resonator(9000);
        for (int i = -LeadIn(samples, 0.2f, loops); i < samples.Length; i++)
        {
            float output = highCut.LowPass(lowCut.HighPass(samples[i < 0 ? i + samples.Length : i]));
            if (i >= 0)
                samples[i] = output;
        }
    }

    /// <summary>Scales the samples and bends the peaks smoothly under the ceiling.</summary>
    public static void Limit(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
        {
            sample *= gain;
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    /// <summary>
    /// A loop's filters first run over its end, so that they reach the start in the state they will have on every repeat.
    /// </summary>
    private static int LeadIn(ReadOnlySpan<float> samples, float seconds, bool loops) =>
        loops ? Math.Min(samples.Length, Count(seconds)) : 0;
}
