/*
 * Defines the pitched voices that Arrangement plays. Its Note method adds Ring to the written
 * length, lays the note on a patch of its own and reuses it while the same part is mixed. The part
 * is then scaled as a whole, so levels here only balance the layers of one voice.
 */
namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>A pitched voice of the band.</summary>
/// <param name="Ring">Seconds that a note sounds on after its written end.</param>
/// <param name="Play">Lays one note, given its pitch and its whole length.</param>
internal sealed record Instrument(float Ring, Action<Patch, float, float> Play)
{
    /// <summary>
    /// On a note of 1 s this rises for 0.07 s, holds until 0.62 s and falls in a straight line to
    /// the end.
    /// </summary>
    private static readonly Envelope blown = new(0.07f, 0.55f, 1);
    /// <summary>
    /// Starts at once, but for the shortest rise that Envelope allows, and falls over the second
    /// half.
    /// </summary>
    private static readonly Envelope pressed = new(0, 0.5f, 1);

    public static readonly Instrument Flute = new(0.1f, (p, pitch, seconds) => p
        .Tone(Waveform.Triangle, pitch, pitch, seconds, 1, blown, 4, vibrato: 0.006f)
            .Noise(pitch * 2, pitch * 2, seconds, 0.06f, resonance: 5));

    public static readonly Instrument Reed = new(0.05f, (p, pitch, seconds) => p
        .Tone(Waveform.Square, pitch, pitch, seconds, 1, pressed, 2.5f, vibrato: 0.005f));

    public static readonly Instrument Horn = new(0.08f, (p, pitch, seconds) => p.Ensemble(Waveform.Saw, pitch, seconds, 1, blown, 3.5f));

    public static readonly Instrument Overdrive = new(0.04f, (p, pitch, seconds) => p
        .Ensemble(Waveform.Saw, pitch, seconds, 1, pressed, 4).Drive(2.2f));

    public static readonly Instrument Twang = new(0.3f, (p, pitch, seconds) => p
        .Tone(Waveform.Saw, pitch, pitch, seconds, 1, Envelope.Fading, 7, vibrato: 0.004f).Bell(pitch, seconds, 0.4f, 3));

    public static readonly Instrument Harp = new(0.45f, (p, pitch, seconds) => p.Bell(pitch, seconds, ratio: 1, depth: 1.3f));

    /// <summary>
    /// The second bell is slightly sharp, so the two beat: at 440 Hz it sounds at 441.32 Hz, about
    /// 1.3 beats a second.
    /// </summary>
    public static readonly Instrument Glass = new(0.9f, (p, pitch, seconds) => p
        .Bell(pitch, seconds, ratio: 4, depth: 0.55f).Bell(pitch * 1.003f, seconds, 0.3f, depth: 0.4f));

    /// <summary>
    /// The upper bell, two octaves above, has a fixed 0.07 s. It fits any note, as Ring alone adds
    /// 0.15 s.
    /// </summary>
    public static readonly Instrument Marimba = new(0.15f, (p, pitch, seconds) => p
        .Bell(pitch, seconds, depth: 0.3f).Bell(pitch * 4, 0.07f, 0.3f, depth: 0));

    public static readonly Instrument Pluck = new(0.1f, (p, pitch, seconds) => p
        .Tone(Waveform.Square, pitch, pitch, seconds, 1, Envelope.Struck, 6));

    /// <summary>
    /// The rise is a share of the whole length, so longer notes swell more slowly: 0.4 s for a note
    /// of 2 s.
    /// </summary>
    public static readonly Instrument Strings = new(0.45f, (p, pitch, seconds) => p
        .Ensemble(Waveform.Saw, pitch, seconds, 1, new Envelope(0.2f, 0.5f, 1), 3));

    public static readonly Instrument Choir = new(0.6f, (p, pitch, seconds) => p
        .Ensemble(Waveform.Triangle, pitch, seconds, 1, new Envelope(0.25f, 0.45f, 1), 5));

    public static readonly Instrument RoundBass = new(0.03f, (p, pitch, seconds) => p
        .Tone(Waveform.Triangle, pitch, pitch, seconds, 1, pressed).Bell(pitch * 2, seconds, 0.5f, ratio: 1));

    public static readonly Instrument SawBass = new(0.02f, (p, pitch, seconds) => p
        .Tone(Waveform.Saw, pitch, pitch, seconds, 1, new Envelope(0, 0.2f, 1), 10).Drive(1.4f));
}
