namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>
/// A sound being layered together. Each layer starts at the time set by <see cref="At"/>; times are seconds, pitches hertz.
/// </summary>
/// <param name="workspace">Where the samples and the layers are kept.</param>
internal sealed partial class Patch(Workspace workspace, float length, int seed = 1, bool loops = false)
{
    /// <summary>Swept filters are retuned once in this many samples.</summary>
    private const int TuningInterval = 16;

    private readonly Random random = new(seed);
    private readonly Scratch layers = workspace.Layers;
    private readonly Memory<float> samples = workspace.Keep(Signals.Count(length));
    private float start;

    public Span<float> Samples => samples.Span;

    public Patch At(float seconds)
    {
        start = seconds;
        return this;
    }

    /// <summary>A tone that glides between two pitches, through a low-pass filter that closes as the tone fades.</summary>
    /// <param name="brightness">The filter's widest opening, as a multiple of the pitch.</param>
    /// <param name="vibrato">How far the pitch wavers, as a share of it.</param>
    public Patch Tone(Waveform shape, float from, float to, float seconds, float gain = 1, Envelope? envelope = null,
        float brightness = 8, float vibrato = 0, float vibratoRate = 5.5f)
    {
        var layer = layers.Take(Signals.Count(seconds));
        var level = envelope ?? Envelope.Fading;
        var oscillator = new Oscillator(shape);
        var filter = new Resonator(from, 0.9f);
        float pitch = from;
        for (int i = 0; i < layer.Length; i++)
        {
            if (i % TuningInterval == 0)
            {
                pitch = Glide(from, to, i, layer.Length) * (1 + vibrato * MathF.Sin(MathF.Tau * vibratoRate * i / Sound.SampleRate));
                filter.Tune(pitch * (1.5f + brightness * level.At(i, layer.Length)));
            }

            layer[i] = filter.LowPass(oscillator.Next(pitch));
        }

        return Lay(layer, gain, level);
    }

    /// <summary>A band of noise swept between two pitches; the higher the resonance, the more it whistles.</summary>
    public Patch Noise(float from, float to, float seconds, float gain = 1, Envelope? envelope = null, float resonance = 1)
    {
        var layer = layers.Take(Signals.Count(seconds));
        var filter = new Resonator(from, resonance);
        var hissCut = new Resonator(from);
        float makeUp = 0;
        for (int i = 0; i < layer.Length; i++)
        {
            if (i % TuningInterval == 0)
            {
                float pitch = Glide(from, to, i, layer.Length);
                filter.Tune(pitch);
                hissCut.Tune(pitch * 3);
                // A low or narrow band holds less of the noise's energy.
                makeUp = MathF.Sqrt(8000 * resonance / pitch);
            }

            layer[i] = makeUp * hissCut.LowPass(filter.BandPass(Between(-1, 1)));
        }

        return Lay(layer, gain, envelope ?? Envelope.Fading);
    }

    /// <summary>A struck, frequency-modulated tone: whole ratios sound like wood and keys, the others like glass and metal.</summary>
    public Patch Bell(float pitch, float seconds, float gain = 1, float ratio = 2, float depth = 1.2f)
    {
        var layer = layers.Take(Signals.Count(seconds));
        for (int i = 0; i < layer.Length; i++)
        {
            float angle = MathF.Tau * pitch * i / Sound.SampleRate;
            layer[i] = MathF.Sin(angle + depth * Envelope.Struck.At(i, layer.Length) * MathF.Sin(angle * ratio));
        }

        return Lay(layer, gain, Envelope.Struck);
    }

    /// <summary>A throat: a buzz that rises to <paramref name="peak"/> and sinks to <paramref name="to"/>, shaped into a vowel.</summary>
    /// <param name="rasp">From 0, a clean call, to 1, a hoarse growl.</param>
    public Patch Cry(Vowel vowel, float from, float peak, float to, float seconds, float gain = 1, float rasp = 0.15f)
    {
        var layer = layers.Take(Signals.Count(seconds));
        var cords = new Oscillator(Waveform.Saw);
        var flutter = new Oscillator(Waveform.Sine);
        var chest = new Resonator(peak * 1.5f);
        var throat = new Resonator(vowel.Throat, 4);
        var mouth = new Resonator(vowel.Mouth, 6);
        int turn = layer.Length / 4;
        float jitter = 0;
        for (int i = 0; i < layer.Length; i++)
        {
            jitter += 0.004f * (Between(-1, 1) - jitter);
            float pitch = i < turn ? Glide(from, peak, i, turn) : Glide(peak, to, i - turn, layer.Length - turn);
            float buzz = cords.Next(pitch * (1 + jitter * (0.2f + 3 * rasp)));
            float breath = buzz * (1 + rasp * flutter.Next(31)) + rasp * Between(-1, 1);
            layer[i] = 0.4f * chest.LowPass(breath) + 2 * throat.BandPass(breath) + 1.6f * mouth.BandPass(breath);
        }

        return Lay(layer, gain, new Envelope(0.1f, 0.3f, 1));
    }

    /// <summary>Saturates everything laid so far, which thickens impacts and lets low sounds carry on small speakers.</summary>
    public Patch Drive(float amount)
    {
        foreach (ref float sample in Samples)
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    public Patch Room(float seconds, float wet = 0.4f)
    {
        Signals.Reverberate(Samples, seconds, wet, loops);
        return this;
    }

    public Patch Echo(float seconds, float gain = 0.3f)
    {
        Signals.Echo(Samples, seconds, gain, loops);
        return this;
    }

    /// <summary>The finished samples, with their loudest tenth of a second at the given RMS level.</summary>
    public Span<float> Master(float loudness)
    {
        const float MostOvershoot = 1.1f;
        var laid = Samples;
        Signals.Soften(laid, loops);
        int fade = loops ? 0 : laid.Length / 8;
        for (int i = 0; i < fade; i++)
            laid[^(i + 1)] *= (float)i / fade;

        int window = Math.Min(laid.Length, Signals.Count(0.1f));
        float loudest = 0;
        for (int i = 0; i + window <= laid.Length; i += window / 4)
            loudest = MathF.Max(loudest, Signals.Rms(laid.Slice(i, window)));
        Signals.Limit(laid, MathF.Min(loudness / loudest, MostOvershoot / Signals.Peak(laid)));
        return laid;
    }

    private static float Glide(float from, float to, int sample, int count) => from * MathF.Pow(to / from, (float)sample / count);

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    private Patch Lay(Span<float> layer, float gain, Envelope envelope)
    {
        for (int i = 0; i < layer.Length; i++)
            layer[i] *= envelope.At(i, layer.Length);
        Signals.Add(Samples, layer, Signals.Count(start), gain, loops);
        return this;
    }
}
