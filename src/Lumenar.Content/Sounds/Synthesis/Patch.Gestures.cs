namespace Lumenar.Content.Sounds.Synthesis;

// Combinations of layers that many sounds share.
internal sealed partial class Patch
{
    /// <summary>Lays the same layers several times over; the action is given the count so far.</summary>
    public Patch Repeat(int count, float interval, Action<int> lay)
    {
        float first = start;
        for (int i = 0; i < count; i++)
        {
            At(first + i * interval);
            lay(i);
        }

        return At(first);
    }

    public Patch Thump(float pitch, float seconds, float gain = 1) =>
        Tone(Waveform.Sine, pitch, pitch * 0.3f, seconds, gain, Envelope.Struck)
            .Noise(pitch * 7, pitch * 2, seconds / 3, gain * 0.6f, Envelope.Struck);

    public Patch Whoosh(float from, float to, float seconds, float gain = 1) =>
        Noise(from, to, seconds, gain, Envelope.Swell, resonance: 2.2f);

    public Patch Clang(float pitch, float seconds, float gain = 1) =>
        Bell(pitch, seconds, gain * 0.6f, 1.41f, 1.6f).Bell(pitch * 2.76f, seconds * 0.6f, gain * 0.3f, 0.73f)
            .Noise(3500, 2000, 0.03f, gain * 0.7f);

    public Patch Blast(float pitch, float seconds, float gain = 1) =>
        Thump(pitch, seconds * 0.7f, gain).Noise(pitch * 14, pitch, seconds * 0.6f, gain, Envelope.Struck, 0.6f)
            .Noise(pitch * 3, pitch * 0.7f, seconds, gain * 0.7f);

    public Patch Zap(float from, float to, float seconds, float gain = 1) =>
        Tone(Waveform.Saw, from, to, seconds, gain, brightness: 3, vibrato: 0.2f, vibratoRate: 67);

    /// <summary>Random ticks of noise around a pitch: sparks, gravel, claws.</summary>
    public Patch Crackle(float pitch, int count, float seconds, float gain = 1) =>
        Scatter(pitch, count, seconds, (hertz, level) => Noise(hertz, hertz * 0.7f, 0.012f + 20 / hertz, gain * level, Envelope.Struck, 2));

    /// <summary>Random glassy pings around a pitch: shards, frost, magic.</summary>
    public Patch Sparkle(float pitch, int count, float seconds, float gain = 1) =>
        Scatter(pitch, count, seconds, (hertz, level) => Bell(hertz, 0.2f, gain * level, 1.53f, 0.6f));

    /// <summary>Random rising drops around a pitch: slime, poison.</summary>
    public Patch Bubbles(float pitch, int count, float seconds, float gain = 1) =>
        Scatter(pitch, count, seconds, (hertz, level) => Tone(Waveform.Sine, hertz, hertz * 2.2f, 0.07f, gain * level));

    /// <summary>Named notes on a bell, one after another.</summary>
    public Patch Chime(string notes, float interval, float seconds, float gain = 1) =>
        Play(notes, interval, pitch => Bell(pitch, seconds, gain));

    /// <summary>Named notes on a horn; with no interval, a chord.</summary>
    public Patch Fanfare(string notes, float interval, float seconds, float gain = 1) =>
        Play(notes, interval, pitch => Ensemble(Waveform.Saw, pitch, seconds, gain, Envelope.Held, brightness: 3));

    /// <summary>Three slightly detuned copies of a tone.</summary>
    public Patch Ensemble(Waveform shape, float pitch, float seconds, float gain, Envelope envelope, float brightness) =>
        Tone(shape, pitch, pitch, seconds, gain * 0.6f, envelope, brightness, vibrato: 0.003f)
            .Tone(shape, pitch * 1.004f, pitch * 1.004f, seconds, gain * 0.25f, envelope, brightness)
            .Tone(shape, pitch * 0.995f, pitch * 0.995f, seconds, gain * 0.25f, envelope, brightness);

    /// <summary>Steady noise through a whole loop, made of overlapping gusts.</summary>
    public Patch Wind(float pitch, float gain = 1, float resonance = 1) =>
        Repeat(4, length / 4, _ => Noise(pitch * 0.85f, pitch * 1.15f, length, gain, Envelope.Arch, resonance));

    private Patch Play(string notes, float interval, Action<float> lay)
    {
        string[] names = notes.Split(' ');
        return Repeat(names.Length, interval, i => lay(Pitches.Hertz(names[i])));
    }

    /// <summary>Strews grains unevenly over a time. They die down, except in a loop.</summary>
    private Patch Scatter(float pitch, int count, float seconds, Action<float, float> lay) => Repeat(count, seconds / count, i =>
    {
        start += Between(0, seconds / count);
        lay(pitch * Between(0.6f, 1.5f), Between(0.5f, 1) * (loops ? 1 : 1 - 0.8f * i / count));
    });
}
