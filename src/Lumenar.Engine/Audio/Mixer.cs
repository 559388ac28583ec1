namespace Lumenar.Engine.Audio;

/// <summary>Sums a world's playing sources into mono samples. Call it between steps, on the world's thread.</summary>
public sealed class Mixer
{
    public float Volume = 1;

    /// <summary>Below this level the sum passes unchanged; above, it bends smoothly so that nothing clips.</summary>
    private const float Knee = 0.7f;

    internal List<SoundSource> Sources { get; } = [];

    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var source in Sources)
        {
            for (int i = 0; source.IsPlaying && i < source.Voices.Count; i++)
                source.Voices[i] = Add(source, source.Voices[i], output);
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private Voice Add(SoundSource source, Voice voice, Span<float> output)
    {
        if (!voice.Sound.IsReady)
        {
            voice.Sound.Prepare();
            return voice with { Elapsed = 0 };
        }

        Half[] samples = voice.Sound.Samples;
        float gain = source.Mute ? 0 : Volume * source.Volume * voice.Volume;
        float pitch = MathF.Max(0, source.Pitch);
        bool repeats = source.Repeats(voice) && samples.Length > 0;
        double cursor = voice.Cursor;
        foreach (ref float sample in output)
        {
            if (cursor >= samples.Length)
            {
                if (!repeats)
                    break;
                cursor %= samples.Length;
            }

            int at = (int)cursor;
            var next = samples[Math.Min(at + 1, samples.Length - 1)];
            sample += gain * float.Lerp((float)samples[at], (float)next, (float)(cursor - at));
            cursor += pitch;
        }

        return voice with { Cursor = cursor };
    }
}
