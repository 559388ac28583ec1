/*
 * Defines the drum kit as recipes that Arrangement.Beat plays. Beat lays one stroke on a patch of
 * the drum's length, scales it to Peak and adds that same stroke at each step, a light one at 0.45
 * of the gain. Levels inside a recipe therefore only balance its layers.
 */
namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>An unpitched voice of the band.</summary>
/// <param name="Peak">The level of a full stroke, which sets the balance of the kit.</param>
internal sealed record Drum(float Seconds, float Peak, Action<Patch> Strike)
{
    public static readonly Drum Kick = new(0.2f, 0.42f, p => p.Tone(Waveform.Sine, 85, 42, 0.2f).Thump(210, 0.05f, 0.7f));
    public static readonly Drum Snare = new(0.2f, 0.34f, p => p
        .Noise(2600, 1800, 0.2f, 1, Envelope.Struck, 0.6f).Tone(Waveform.Triangle, 220, 160, 0.1f));
    /// <summary>
    /// Three bursts start 0.011 s apart and last 0.03, 0.1 and 0.17 s, so the last ends at 0.192 s
    /// of 0.2.
    /// </summary>
    public static readonly Drum Clap = new(0.2f, 0.28f, p => p
        .Repeat(3, 0.011f, i => p.Noise(1500, 1300, 0.03f + 0.07f * i, 1, Envelope.Struck)));
    public static readonly Drum Rim = new(0.06f, 0.14f, p => p.Bell(820, 0.06f, ratio: 1.47f));
    public static readonly Drum Hat = new(0.06f, 0.09f, p => p.Noise(8000, 7500, 0.06f, 1, Envelope.Struck, 2));
    public static readonly Drum Shaker = new(0.08f, 0.05f, p => p.Noise(5500, 6500, 0.08f, 1, Envelope.Swell, 2));
    public static readonly Drum Tom = new(0.25f, 0.26f, p => p.Tone(Waveform.Sine, 190, 115, 0.25f).Noise(900, 400, 0.05f, 0.4f));
    public static readonly Drum WarDrum = new(0.5f, 0.38f, p => p
        .Tone(Waveform.Triangle, 105, 62, 0.5f, 1, Envelope.Struck).Noise(420, 150, 0.16f, 0.5f));
    public static readonly Drum Cymbal = new(1.6f, 0.13f, p => p.Noise(6000, 4500, 1.6f, 1, Envelope.Struck).Clang(2100, 0.5f, 0.15f));
}
