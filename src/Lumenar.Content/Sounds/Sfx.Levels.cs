using static Lumenar.Content.Sounds.Synthesis.Envelope;
using static Lumenar.Content.Sounds.Synthesis.Waveform;

namespace Lumenar.Content.Sounds;

// Machinery, traps and pickups.
public static partial class Sfx
{
    // Machinery
    public static readonly Sound DoorOpen = Once(1.1f, Clear, p => p
        .Clang(190, 0.25f, 0.6f).Noise(180, 420, 0.9f, 0.6f, Held, 2).Tone(Saw, 55, 82, 0.9f, 0.3f, Held).At(0.82f).Thump(140, 0.25f));
    public static readonly Sound BarrierUp = Once(0.8f, Clear, p => p
        .Tone(Saw, 70, 220, 0.6f, 1, Swell, 6, 0.04f, 26).Thump(130, 0.3f).Room(0.6f));
    public static readonly Sound BarrierDown = Once(0.9f, Soft, p => p
        .Tone(Saw, 260, 60, 0.5f, 0.7f, brightness: 5).At(0.15f).Chime("D5 A5", 0.12f, 0.55f, 0.6f));
    // Two copies of each tone, half a length apart, rise and fall against each other so that their sum holds steady. Each pitch fits a
    // whole number of cycles into half the length, and the filters stay put, so that the copies meet in phase. It warns of a trap,
    // so it must carry over the music: a faint hum sank under the loud passages of the theme it plays under.
    public static readonly Sound FenceHumLoop = Loop(1.2f, Soft, p => p
        .Repeat(2, 0.6f, _ => p.Tone(Saw, 85, 85, 1.2f, 0.3f, Arch, brightness: 0).Tone(Sine, 170, 170, 1.2f, 0.5f, Arch, brightness: 0)
            .Tone(Saw, 255, 255, 1.2f, 0.12f, Arch, brightness: 0)));
    public static readonly Sound Switch = Once(0.45f, Soft, p => p
        .Thump(330, 0.06f).Clang(700, 0.08f, 0.5f).At(0.08f).Chime("E5 B5", 0.07f, 0.28f, 0.6f));
    public static readonly Sound Spring = Once(0.5f, Clear, p => p
        .Thump(180, 0.08f).Tone(Triangle, 150, 620, 0.46f, vibrato: 0.16f, vibratoRate: 21));
    public static readonly Sound Crumble = Once(1.1f, Clear, p => p
        .Noise(260, 90, 1, 0.7f).Crackle(700, 28, 0.9f).Thump(120, 0.3f, 0.7f));

    // Hazards
    public static readonly Sound Spikes = Once(0.35f, Soft, p => p
        .Whoosh(1500, 4000, 0.08f).At(0.05f).Clang(1250, 0.26f, 0.7f).Thump(240, 0.08f, 0.6f));
    public static readonly Sound IceFreeze = Once(0.8f, Soft, p => p
        .Noise(1600, 4600, 0.5f, 0.5f, Swell, 4).Crackle(3400, 14, 0.5f, 0.7f).Sparkle(2800, 8, 0.55f, 0.35f));
    public static readonly Sound IceBreak = Once(0.7f, Clear, p => p
        .Thump(260, 0.12f).Crackle(2600, 9, 0.15f).Sparkle(3100, 14, 0.4f, 0.4f));
    public static readonly Sound Splash = Once(0.7f, Soft, p => p
        .Noise(700, 2600, 0.5f).Thump(170, 0.15f, 0.7f).Bubbles(600, 10, 0.55f, 0.4f));
    public static readonly Sound Fall = Once(0.9f, Soft, p => p.Tone(Sine, 950, 190, 0.88f, 0.6f, Swell).Whoosh(1400, 300, 0.85f, 0.6f));

    public static readonly Sound EngineBoost = Once(1, Clear, p => p
        .Tone(Saw, 70, 210, 0.95f, 0.8f, Swell, 9).Whoosh(400, 2200, 0.95f).Thump(130, 0.25f));
    public static readonly Sound ShipFlyby = Once(2.2f, Clear, p => p
        .Noise(1400, 220, 2.2f, 1, Arch, 1.5f).Tone(Saw, 150, 62, 2.2f, 0.7f, Arch, 6));
    public static readonly Sound ShipHorn = Once(2, Clear, p => p.Fanfare("D2 A2 D3", 0, 1.3f).Room(1.5f, 0.7f));

    // Pickups
    public static readonly Sound Coin = Once(0.3f, Soft, p => p.Chime("A5 F#6", 0.05f, 0.24f));
    public static readonly Sound Pickup = Once(0.6f, Soft, p => p.Chime("D5 F#5 A5 D6", 0.05f, 0.35f).Room(0.5f, 0.3f));
}
