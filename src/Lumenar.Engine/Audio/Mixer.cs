namespace Lumenar.Engine.Audio;

/// <summary>Sums a world's playing sources into mono samples. Call it between steps, on the world's thread.</summary>
public sealed class Mixer
{
    /// <summary>Voices beyond this many, over all sources, take the place of the oldest one-shot.</summary>
    public const int MostVoices = 32;

    public float Volume = 1;

    /// <summary>Below this level the sum passes unchanged; above, it bends smoothly towards the ceiling.</summary>
    public const float Knee = 0.7f;

    /// <summary>Kept clear of full scale, which the bend would otherwise reach in rounding when many loud voices meet.</summary>
    private const float Ceiling = 0.98f;

    internal List<SoundSource> Sources { get; } = [];

    /// <summary>Whether a device takes the samples, so that voices end when it has taken them rather than by the clock.</summary>
    public bool IsPulled { get; private set; }

    public void Mix(Span<float> output)
    {
        IsPulled = true;
        output.Clear();
        foreach (var source in Sources)
        {
            for (int i = 0; !source.IsPaused && i < source.Voices.Count; i++)
                source.Voices[i] = Add(source, source.Voices[i], output);
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    /// <summary>Fades out the oldest one-shot while every voice is taken.</summary>
    internal void MakeRoom()
    {
        while (Sources.Sum(static source => source.Voices.Count(static voice => !voice.IsReleased)) >= MostVoices)
        {
            SoundSource? oldest = null;
            int index = -1;
            foreach (var source in Sources)
            {
                int first = source.Voices.FindIndex(static voice => voice.IsOneShot && !voice.IsReleased);
                if (first >= 0 && (oldest is null || source.Voices[first].Started < oldest.Voices[index].Started))
                    (oldest, index) = (source, first);
            }

            if (oldest is null)
                return;
            oldest.Steal(index);
        }
    }

    private Voice Add(SoundSource source, Voice voice, Span<float> output)
    {
        if (voice.IsDone)
            return voice;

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
        int mixed = voice.Mixed, fadeLeft = voice.FadeLeft;
        bool isDone = false;
        foreach (ref float sample in output)
        {
            if (cursor >= samples.Length && !repeats)
            {
                isDone = true;
                break;
            }

            if (voice.IsReleased && fadeLeft-- <= 0)
            {
                isDone = true;
                break;
            }

            if (cursor >= samples.Length)
                cursor %= samples.Length;
            int at = (int)cursor;
            var next = samples[repeats ? (at + 1) % samples.Length : Math.Min(at + 1, samples.Length - 1)];
            float envelope = mixed < voice.FadeIn ? (float)mixed / voice.FadeIn : 1;
            if (voice.IsReleased)
                envelope *= (float)fadeLeft / voice.FadeOut;
            sample += gain * envelope * float.Lerp((float)samples[at], (float)next, (float)(cursor - at));
            cursor += pitch;
            mixed++;
        }

        return voice with { Cursor = cursor, Mixed = mixed, FadeLeft = Math.Max(0, fadeLeft), IsDone = isDone };
    }
}
