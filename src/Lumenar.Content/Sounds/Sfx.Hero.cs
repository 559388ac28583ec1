/*
 * Defines the sounds of the hero, the wolf and landed blows as recipes: a length in seconds, a
 * loudness tier and a lambda that lays layers on a Patch. Once goes through Define, which wraps
 * the lambda in a function for the Sound instead of running it itself. When that function runs,
 * Master follows the lambda with the tier, so level arguments inside a recipe only balance its own
 * layers. The field's name reaches Define as text and its letters add up to the patch's seed, so a
 * rename changes the seed. SoundCatalogue.In finds the fields by reflection, so they must stay
 * public to be prepared in the background.
 */
using static Lumenar.Content.Sounds.Synthesis.Envelope;
using static Lumenar.Content.Sounds.Synthesis.Waveform;

namespace Lumenar.Content.Sounds;

// Rynn and the wolf.
public static partial class Sfx
{
    // Moving
    public static readonly Sound Step = Once(0.12f, Soft, p => p.Thump(170, 0.09f).Crackle(2200, 3, 0.05f, 0.3f));
    public static readonly Sound Jump = Once(0.25f, Soft, p => p
        .Thump(180, 0.08f, 0.6f).Whoosh(500, 1700, 0.22f).Tone(Sine, 220, 460, 0.16f, 0.35f));
    /// <summary>
    /// The chime's second note starts at 0.06 s and lasts 0.3 s, so it ends at 0.36 s, inside the
    /// 0.4 s length. Lengthen both together.
    /// </summary>
    public static readonly Sound DoubleJump = Once(0.4f, Soft, p => p
        .Whoosh(800, 2600, 0.25f).Tone(Sine, 380, 880, 0.2f, 0.4f).Chime("A5 E6", 0.06f, 0.3f, 0.25f));
    public static readonly Sound Land = Once(0.3f, Soft, p => p
        .Thump(130, 0.18f).Noise(1800, 600, 0.26f, 0.45f).Crackle(2600, 4, 0.09f, 0.3f));
    /// <summary>
    /// The noise has its own envelope, which rises for 12% of the layer, 0.32 * 0.12 = 0.038 s, and
    /// then falls along a squared curve.
    /// </summary>
    public static readonly Sound Dash = Once(0.35f, Clear, p => p
        .Noise(2600, 500, 0.32f, 1, new Envelope(0.12f), 1.8f).Tone(Sine, 520, 160, 0.25f, 0.3f));
    public static readonly Sound Glide = Once(0.8f, Soft, p => p.Whoosh(400, 1100, 0.8f).Sparkle(2200, 5, 0.5f, 0.1f));

    // The blade
    public static readonly Sound Swing1 = Once(0.22f, Soft, p => p.Whoosh(2600, 700, 0.2f).Tone(Saw, 330, 190, 0.18f, 0.2f, Swell, 3));
    /// <summary>
    /// Sweeps upwards in both layers where Swing1 sweeps downwards, so the two differ by direction
    /// rather than by length or loudness.
    /// </summary>
    public static readonly Sound Swing2 = Once(0.22f, Soft, p => p.Whoosh(800, 3000, 0.2f).Tone(Saw, 220, 390, 0.18f, 0.2f, Swell, 3));
    /// <summary>
    /// Two whooshes overlap: the first lasts until 0.14 s and the second starts at 0.09 s. The
    /// second and the saw tone both end at 0.29 s, just within the 0.3 s length.
    /// </summary>
    public static readonly Sound Swing3 = Once(0.3f, Soft, p => p
        .Whoosh(3000, 900, 0.14f).At(0.09f).Whoosh(2300, 600, 0.2f).Tone(Saw, 440, 220, 0.2f, 0.22f, Swell, 3));
    public static readonly Sound Swing4 = Once(0.45f, Clear, p => p
        .Whoosh(1900, 280, 0.38f).Tone(Saw, 220, 82, 0.38f, 0.4f, Swell, 5).At(0.1f).Bell(1320, 0.3f, 0.12f));
    /// <summary>
    /// Four whooshes start 0.13 s apart, at 1800, 2100, 2400 and 2700. The last starts at 0.39 s
    /// and ends at 0.61 s, so another turn would need a longer sound.
    /// </summary>
    public static readonly Sound SwingSpin = Once(0.65f, Clear, p => p
        .Repeat(4, 0.13f, i => p.Whoosh(1800 + 300 * i, 600, 0.22f)).Tone(Saw, 160, 300, 0.6f, 0.2f, Arch, 3));
    public static readonly Sound Uppercut = Once(0.4f, Clear, p => p.Whoosh(400, 3200, 0.34f).Tone(Saw, 150, 620, 0.32f, 0.3f, Swell, 3));
    /// <summary>
    /// The calls run in order on one patch: Drive comes before the crackle is laid, and Room comes
    /// after every layer. Moving either changes the sound.
    /// </summary>
    public static readonly Sound HeavySlam = Once(0.9f, Loud, p => p
        .Thump(130, 0.3f).Clang(290, 0.75f, 1.3f).Noise(2400, 700, 0.08f, 0.7f, Struck).Drive(1.4f).Crackle(1100, 8, 0.4f, 0.25f)
        .Room(0.6f, 0.3f));
    public static readonly Sound BladeDraw = Once(0.6f, Soft, p => p.Whoosh(1500, 4500, 0.2f, 0.6f).At(0.1f).Clang(1175, 0.5f, 0.6f));

    public static readonly Sound HeroEffort3 = Once(0.2f, Soft, p => p.Cry(Vowel.Uh, 170, 205, 150, 0.18f, rasp: 0.25f));
    /// <summary>
    /// Two vowels make one shout. The second starts at 0.07 s, before the first ends at 0.12 s, and
    /// at 240, the middle pitch of the first, so that they run together.
    /// </summary>
    public static readonly Sound HeroShout = Once(0.7f, Clear, p => p
        .Cry(Vowel.Ee, 190, 240, 260, 0.12f, 0.6f).At(0.07f).Cry(Vowel.Ah, 240, 290, 205, 0.45f, rasp: 0.25f).Room(0.6f));
    public static readonly Sound HeroHurt = Once(0.3f, Clear, p => p.Thump(190, 0.14f).Cry(Vowel.Uh, 250, 270, 150, 0.24f, rasp: 0.4f));
    public static readonly Sound HeroDeath = Once(1.8f, Clear, p => p
        .Cry(Vowel.Ah, 250, 275, 105, 0.8f, rasp: 0.3f).Thump(120, 0.5f).At(0.3f).Chime("A5 F5 D5 A4", 0.18f, 0.8f, 0.4f).Room(1.4f));
    /// <summary>
    /// A spacing of 0 makes the fanfare a chord, while the chime climbs in steps of 0.08 s. Its
    /// sixth note ends at 5 * 0.08 + 0.7 = 1.1 s, which leaves half a second for the room.
    /// </summary>
    public static readonly Sound HeroRevive = Once(1.6f, Clear, p => p
        .Whoosh(300, 3000, 0.7f, 0.6f).Chime("D4 A4 D5 F#5 A5 D6", 0.08f, 0.7f, 0.5f).At(0.45f).Fanfare("D4 A4 F#5", 0, 0.7f, 0.4f)
        .Room(1.2f));
    /// <summary>
    /// The Building envelope peaks at 90% of a layer, here 0.55 * 0.9 = 0.495 s, so the blast at
    /// 0.5 s lands on the peak. Change the length of the rise and the time in At together.
    /// </summary>
    public static readonly Sound Transform = Once(1.5f, Loud, p => p
        .Tone(Saw, 110, 660, 0.55f, 0.4f, Building, 4).Noise(300, 3200, 0.55f, 0.5f, Building, 3).At(0.5f).Blast(130, 0.6f)
        .Chime("G4 D5 G5 B5 D6", 0.04f, 0.8f, 0.4f).Room(1.1f));

    // Skills
    public static readonly Sound Charge = Once(0.8f, Soft, p => p
        .Tone(Saw, 130, 700, 0.8f, 0.6f, Building, 3, 0.03f, 18).Noise(500, 2800, 0.8f, 0.5f, Building, 5));
    public static readonly Sound Lightning = Once(0.9f, Loud, p => p
        .Zap(1700, 160, 0.3f, 0.6f).Crackle(3000, 22, 0.35f).At(0.04f).Blast(110, 0.8f).Drive(1.4f).Room(0.7f));
    /// <summary>
    /// Seven whooshes overlap, each 0.4 s long and 0.16 s after the last, while their pitches climb
    /// from 350 to 1130 at the start and from 900 to 2220 at the end. The seventh ends at 1.36 s of
    /// 1.5.
    /// </summary>
    public static readonly Sound Vortex = Once(1.5f, Clear, p => p
        .Repeat(7, 0.16f, i => p.Whoosh(350 + 130 * i, 900 + 220 * i, 0.4f)).Tone(Saw, 65, 130, 1.45f, 0.5f, Arch, 5, 0.08f, 7));
    public static readonly Sound Ward = Once(1, Clear, p => p
        .Tone(Triangle, 196, 392, 0.25f, 0.6f, Swell).At(0.12f).Chime("G4 D5 A5", 0.02f, 0.8f, 0.5f).Whoosh(2500, 1200, 0.4f, 0.3f)
        .Room(0.9f));
    public static readonly Sound Heal = Once(1.1f, Soft, p => p
        .Chime("C5 E5 G5 C6 E6", 0.08f, 0.6f).Tone(Sine, 262, 523, 0.7f, 0.5f, Arch).Room(1));
    public static readonly Sound Shot = Once(0.2f, Soft, p => p
        .Tone(Square, 1250, 280, 0.16f, 0.6f, brightness: 2).Noise(2600, 1200, 0.05f, 0.5f));
    // A crescent flung outwards: it rises and rings like the blade, where a creature's dive falls.
    public static readonly Sound BladeWave = Once(0.6f, Clear, p => p
        .Whoosh(900, 3600, 0.42f).Bell(1320, 0.5f, 0.45f, 1.41f)
        .Tone(Triangle, 660, 1320, 0.3f, 0.3f, Swell, vibrato: 0.04f, vibratoRate: 24).Room(0.5f));
    /// <summary>
    /// Timed like Transform: the noise peaks at 0.45 * 0.9 = 0.405 s and the blast follows at 0.42
    /// s. It lasts 1.3 s, to 1.72 s of the 2.
    /// </summary>
    public static readonly Sound Ultimate = Once(2, Loud, p => p
        .Noise(250, 3500, 0.45f, 0.6f, Building, 3).At(0.42f).Blast(100, 1.3f).Drive(1.5f).Fanfare("D3 A3 D4 A4", 0, 0.8f, 0.3f)
        .Sparkle(2400, 12, 0.9f, 0.2f).Room(1.4f));

    // The wolf
    public static readonly Sound WolfHowl = Once(1.9f, Clear, p => p
        .Cry(Vowel.Oo, 290, 520, 400, 1.4f, rasp: 0.03f).Tone(Sine, 440, 392, 1.4f, 0.08f, Arch, vibrato: 0.01f).Room(1.5f, 0.6f));
    public static readonly Sound WolfGrowl = Once(0.8f, Clear, p => p.Cry(Vowel.Oh, 70, 92, 62, 0.75f, rasp: 0.9f));
    public static readonly Sound WolfYip = Once(0.25f, Soft, p => p.Cry(Vowel.Eh, 520, 820, 600, 0.14f).Room(0.25f));
    public static readonly Sound WolfHurt = Once(0.35f, Clear, p => p.Thump(160, 0.14f).Cry(Vowel.Eh, 560, 700, 310, 0.3f, rasp: 0.25f));
    /// <summary>
    /// The thump lands at 0.1 s, halfway through the whoosh, so the kick is heard to swing before
    /// it strikes.
    /// </summary>
    public static readonly Sound WolfKick = Once(0.35f, Clear, p => p
        .Whoosh(1300, 300, 0.2f).At(0.1f).Thump(170, 0.22f, 1.2f).Drive(1.5f));
    /// <summary>
    /// Three rakes start 0.04 s apart at 3200, 2700 and 2200, and all sweep down to 800. HitClaw
    /// repeats three times as well, so keep the counts in step.
    /// </summary>
    public static readonly Sound WolfClaw = Once(0.3f, Clear, p => p.Repeat(3, 0.04f, i => p.Whoosh(3200 - 500 * i, 800, 0.17f)));
    public static readonly Sound WolfStep = Once(0.2f, Soft, p => p.Thump(110, 0.18f).Crackle(1700, 3, 0.05f, 0.2f));

    // Blows that land
    public static readonly Sound HitSlash = Once(0.22f, Clear, p => p
        .Noise(3400, 1100, 0.13f, 1, Struck).Thump(230, 0.13f).Bell(1500, 0.16f, 0.25f, 1.41f).Drive(1.5f));
    public static readonly Sound HitSlashDeep = Once(0.28f, Clear, p => p
        .Noise(2500, 600, 0.2f, 1, Struck).Thump(180, 0.19f).Bell(760, 0.26f, 0.5f, 1.41f).Drive(1.8f));
    public static readonly Sound HitHeavy = Once(0.5f, Loud, p => p
        .Thump(120, 0.25f).Clang(460, 0.4f, 0.8f).Noise(1300, 400, 0.12f, 0.6f, Struck).Drive(2).Sparkle(2400, 4, 0.16f, 0.15f));
    public static readonly Sound HitPierce = Once(0.16f, Soft, p => p
        .Noise(4000, 1800, 0.07f).Tone(Triangle, 950, 260, 0.11f).Thump(260, 0.08f, 0.6f));
    public static readonly Sound HitClaw = Once(0.28f, Clear, p => p
        .Repeat(3, 0.05f, i => p.Noise(4200 - 500 * i, 2400, 0.07f, 0.9f, Struck, 2.5f)).Thump(200, 0.12f, 0.6f).Drive(1.6f));
    public static readonly Sound HitShock = Once(0.3f, Clear, p => p
        .Zap(1200, 240, 0.24f, 0.7f).Crackle(3200, 9, 0.2f).Thump(200, 0.12f));
    public static readonly Sound HitMagic = Once(0.45f, Clear, p => p
        .Thump(210, 0.16f).Bell(660, 0.35f, 0.5f, 1.5f, 2).Noise(2400, 900, 0.14f, 0.5f).Room(0.4f));
    /// <summary>
    /// Drive runs before the clang is laid, so it works on the blast alone.
    /// </summary>
    public static readonly Sound HitCritical = Once(0.6f, Loud, p => p.Blast(180, 0.3f).Drive(2).Clang(990, 0.5f, 0.8f).Room(0.5f));
}
