/*
 * Defines the sounds of enemies, their weapons, creatures and bosses, each as a field made by Once
 * or, where it must repeat, Loop. The arguments are a length in seconds, a loudness and a lambda
 * that adds layers to p. Layers start together until At moves the start for those after it, and
 * Repeat runs its lambda with i from 0, each turn a fixed gap later. When changing a time, compare
 * a layer's start plus its length with the first argument. No field reads another, so their order
 * is free.
 */
using static Lumenar.Content.Sounds.Synthesis.Envelope;
using static Lumenar.Content.Sounds.Synthesis.Waveform;

namespace Lumenar.Content.Sounds;

// Enemies and bosses.
public static partial class Sfx
{
    // Any enemy
    public static readonly Sound EnemyWarn = Once(0.4f, Soft, p => p.Repeat(2, 0.09f, i => p.Bell(740 + 306 * i, 0.28f, 1, 1.41f, 0.9f)));
    /// <summary>
    /// Noise and tone both rise for 0.4 s, and the thump enters at 0.36 s, just before they end, so
    /// that the rise lands on it.
    /// </summary>
    public static readonly Sound EnemySpawn = Once(0.7f, Soft, p => p
        .Noise(250, 1600, 0.4f, 0.8f, Building, 4).Tone(Saw, 70, 190, 0.4f, 0.4f, Building).At(0.36f).Thump(150, 0.2f)
        .Sparkle(1700, 4, 0.12f, 0.3f));
    public static readonly Sound EnemySwing = Once(0.28f, Soft, p => p.Whoosh(1300, 380, 0.26f));
    public static readonly Sound EnemyHeavySwing = Once(0.5f, Clear, p => p
        .Whoosh(850, 170, 0.46f).Tone(Saw, 110, 55, 0.42f, 0.3f, Swell));
    public static readonly Sound EnemyHurt = Once(0.25f, Soft, p => p
        .Cry(Vowel.Eh, 190, 215, 110, 0.2f, rasp: 0.6f).Sparkle(2300, 2, 0.05f, 0.2f));
    /// <summary>
    /// Cries of 0.12 s start 0.14 s apart, which leaves a short gap between them. The first two
    /// pitches sink from 150 and 180 to 120 and 138 while the last stays at 120, so a fifth cry
    /// would start below its own end.
    /// </summary>
    public static readonly Sound EnemyTaunt = Once(0.7f, Soft, p => p
        .Repeat(4, 0.14f, i => p.Cry(Vowel.Ah, 150 - 10 * i, 180 - 14 * i, 120, 0.12f, rasp: 0.5f)).Room(0.4f));
    public static readonly Sound EnemyScreech = Once(0.5f, Soft, p => p.Cry(Vowel.Eh, 620, 980, 560, 0.45f, rasp: 0.5f));
    /// <summary>
    /// The second thump, weaker and 0.14 s later, makes the body bounce.
    /// </summary>
    public static readonly Sound EnemyFall = Once(0.35f, Soft, p => p
        .Thump(130, 0.25f).Crackle(1300, 5, 0.16f, 0.4f).At(0.14f).Thump(150, 0.14f, 0.4f));
    public static readonly Sound EnemyDeath = Once(0.8f, Clear, p => p
        .Cry(Vowel.Oh, 170, 185, 55, 0.45f, rasp: 0.7f).At(0.1f).Thump(170, 0.2f).Sparkle(2300, 14, 0.42f, 0.35f));

    // Weapons
    public static readonly Sound Gun = Once(0.3f, Clear, p => p
        .Noise(2600, 500, 0.16f, 1, Struck).Tone(Square, 620, 110, 0.14f, 0.5f, brightness: 3).Thump(190, 0.12f).Drive(1.6f).Room(0.3f));
    public static readonly Sound Cannon = Once(0.7f, Loud, p => p
        .Noise(5200, 1600, 0.05f, 1.2f, Struck).Thump(90, 0.3f).Tone(Square, 240, 50, 0.22f, 0.35f).Drive(1.6f).Echo(0.16f, 0.4f));
    public static readonly Sound Missile = Once(0.8f, Clear, p => p
        .Thump(200, 0.15f).Noise(600, 2200, 0.78f, 0.7f, new Envelope(0.1f), 1.5f).Crackle(1600, 12, 0.6f, 0.3f));
    public static readonly Sound ShieldClang = Once(0.55f, Clear, p => p.Clang(520, 0.5f).Thump(220, 0.09f, 0.6f).Room(0.4f, 0.3f));
    public static readonly Sound ShieldBreak = Once(0.9f, Loud, p => p
        .Clang(370, 0.6f).Blast(170, 0.35f, 0.7f).Sparkle(1800, 12, 0.45f, 0.3f).Room(0.6f));
    /// <summary>
    /// The beeps climb from 620 to 620 + 110 * 5 = 1170, each steady because its two pitches are
    /// equal. The last runs from 0.75 to 0.84 s, within the one second of hiss.
    /// </summary>
    public static readonly Sound Fuse = Once(1, Soft, p => p
        .Noise(3200, 4200, 1, 0.25f, Held).Repeat(6, 0.15f, i => p.Tone(Triangle, 620 + 110 * i, 620 + 110 * i, 0.09f)));
    public static readonly Sound ExplosionSmall = Once(0.6f, Clear, p => p
        .Blast(230, 0.25f).Noise(4200, 2800, 0.5f, 0.45f, Fading, 1.5f).Crackle(2800, 12, 0.5f, 0.5f).Drive(1.4f));
    public static readonly Sound Explosion = Once(1.1f, Loud, p => p
        .Blast(115, 0.95f).Drive(2).Crackle(1300, 14, 0.6f, 0.3f).Room(0.8f));
    /// <summary>
    /// Three blasts start at 0, 0.17 and 0.34 s and deepen from 120 to 102 to 84. The last ends at
    /// 1.44 s, so the low noise, 2.1 s long, and the debris from 0.7 s on carry the rest.
    /// </summary>
    public static readonly Sound ExplosionHuge = Once(2.2f, Loud, p => p
        .Repeat(3, 0.17f, i => p.Blast(120 - 18 * i, 1.1f)).Drive(1.7f).Noise(140, 55, 2.1f, 0.9f, Arch, 0.7f)
        .At(0.7f).Sparkle(2600, 18, 1.3f, 0.2f).Crackle(1500, 24, 1.3f, 0.3f).Room(1.5f));

    // Creatures
    public static readonly Sound Wings = Once(0.5f, Soft, p => p.Repeat(2, 0.22f, _ => p.Whoosh(700, 220, 0.2f)));
    public static readonly Sound Dive = Once(0.6f, Soft, p => p.Whoosh(2400, 500, 0.55f).Tone(Triangle, 1300, 420, 0.55f, 0.25f, Swell));
    /// <summary>
    /// The second bark starts at 0.18 s and peaks at 330 instead of 360.
    /// </summary>
    public static readonly Sound Bark = Once(0.4f, Clear, p => p
        .Repeat(2, 0.18f, i => p.Cry(Vowel.Ah, 220, 360 - 30 * i, 170, 0.13f, rasp: 0.55f)).Drive(1.5f));
    /// <summary>
    /// The thump comes at 0.05 s, before the 0.07 s whoosh is over, so the two join into one snap.
    /// </summary>
    public static readonly Sound Bite = Once(0.22f, Clear, p => p
        .Whoosh(900, 2000, 0.07f, 0.5f).At(0.05f).Thump(260, 0.1f).Crackle(1900, 5, 0.08f, 1.2f));
    /// <summary>
    /// Three turns of 0.3 s equal the loop's 0.9 s, so the beat stays even across the seam; change
    /// the three numbers together. Each cry lasts 0.36 s and overlaps the next by 0.06 s.
    /// </summary>
    public static readonly Sound GnawLoop = Loop(0.9f, Soft, p => p
        .Repeat(3, 0.3f, _ => p.Cry(Vowel.Uh, 85, 115, 75, 0.36f, rasp: 0.9f).Crackle(1600, 3, 0.08f)));
    public static readonly Sound Skitter = Once(0.45f, Faint, p => p.Crackle(2400, 14, 0.4f));
    public static readonly Sound Spit = Once(0.35f, Soft, p => p.Noise(1100, 2800, 0.14f).Bubbles(420, 5, 0.2f, 0.7f));
    public static readonly Sound Splat = Once(0.4f, Soft, p => p
        .Thump(190, 0.12f).Noise(1500, 400, 0.2f, 0.6f).Bubbles(300, 6, 0.28f, 0.5f));
    /// <summary>
    /// The step from C3 to F#3 is a tritone, which gives the call its uneasy sound.
    /// </summary>
    public static readonly Sound Summon = Once(1.3f, Clear, p => p
        .Fanfare("C3 F#3 C4 Eb4", 0.12f, 0.65f, 0.4f).Noise(300, 2200, 0.9f, 0.4f, Building, 6).Room(1.1f, 0.6f));
    public static readonly Sound Teleport = Once(0.5f, Soft, p => p
        .Tone(Sine, 260, 1900, 0.3f, 1, Swell, vibrato: 0.12f, vibratoRate: 32).Echo(0.07f));
    public static readonly Sound TentacleRise = Once(0.9f, Clear, p => p
        .Noise(130, 520, 0.8f, 1, Swell).Bubbles(190, 12, 0.7f, 0.6f).Crackle(800, 8, 0.4f, 0.5f));
    /// <summary>
    /// The whoosh rises for 0.25 s, and the blow falls at 0.17 s, while it is still rising.
    /// </summary>
    public static readonly Sound TentacleWhip = Once(0.5f, Clear, p => p
        .Whoosh(300, 1900, 0.25f).At(0.17f).Thump(160, 0.25f).Noise(2600, 900, 0.07f).Bubbles(280, 3, 0.2f, 0.3f));

    // Bosses
    public static readonly Sound BossRoar = Once(1.9f, Loud, p => p
        .Cry(Vowel.Ah, 75, 128, 66, 1.5f, rasp: 0.8f).Cry(Vowel.Oh, 50, 84, 45, 1.5f, rasp: 0.6f).Drive(1.6f).Room(1.3f));
    /// <summary>
    /// Growls of 0.62 s start 0.6 s apart, so they overlap slightly and sound as one breath. Their
    /// peaks sink from 66 to 60 to 54.
    /// </summary>
    public static readonly Sound BossRoarDeep = Once(2.1f, Loud, p => p
        .Repeat(3, 0.6f, i => p.Cry(Vowel.Oo, 44, 66 - 6 * i, 36, 0.62f, rasp: 1)).Noise(160, 70, 1.9f, 0.5f, Swell).Drive(2.2f)
        .Room(1.2f));
    public static readonly Sound BossShriek = Once(1.6f, Clear, p => p
        .Cry(Vowel.Eh, 380, 690, 330, 1.2f, rasp: 0.5f).Cry(Vowel.Ah, 180, 325, 150, 1.2f, rasp: 0.6f).Room(1.3f));
    /// <summary>
    /// Here the cries, 0.19 s long, are shorter than the 0.21 s between their starts, which keeps
    /// the laughs apart. Over five turns the first two pitches sink from 100 and 124 to 76 and 88,
    /// still above the closing 72.
    /// </summary>
    public static readonly Sound BossLaugh = Once(1.6f, Clear, p => p
        .Repeat(5, 0.21f, i => p.Cry(Vowel.Ah, 100 - 6 * i, 124 - 9 * i, 72, 0.19f, rasp: 0.45f)).Room(1.2f, 0.7f));
    public static readonly Sound BossHurt = Once(0.6f, Clear, p => p
        .Cry(Vowel.Eh, 210, 330, 120, 0.35f, rasp: 0.5f).Thump(110, 0.15f).Drive(1.3f).Room(0.4f, 0.3f));
    /// <summary>
    /// The four blasts start 0.38 s apart, deepen from 150 to 96 and lengthen from 0.6 to 1.5 s.
    /// The last starts at 1.14 s, and At(1.15f) sets the sparkle right behind it.
    /// </summary>
    public static readonly Sound BossDeath = Once(3.2f, Loud, p => p
        .Cry(Vowel.Ah, 120, 150, 36, 2, rasp: 0.9f).Repeat(4, 0.38f, i => p.Blast(150 - 18 * i, 0.6f + 0.3f * i, 0.8f)).Drive(1.3f)
        .At(1.15f).Sparkle(2200, 26, 1.4f, 0.25f).Room(1.6f));
    public static readonly Sound BossStep = Once(0.45f, Clear, p => p.Thump(95, 0.4f).Noise(260, 90, 0.3f, 0.5f).Drive(1.8f));
    /// <summary>
    /// The 1 s tone at 44 to 30 gives the weight after the short thump; the crackle follows 0.05 s
    /// behind the impact and ends at 0.95 s.
    /// </summary>
    public static readonly Sound BossStomp = Once(1.1f, Loud, p => p
        .Thump(60, 0.5f).Tone(Sine, 44, 30, 1, 0.6f, Fading).Noise(420, 120, 0.2f, 0.7f, Struck).Drive(2)
        .At(0.05f).Crackle(900, 22, 0.9f, 0.45f).Room(0.5f, 0.3f));
    public static readonly Sound BossWings = Once(0.8f, Clear, p => p.Whoosh(480, 110, 0.7f).At(0.18f).Thump(85, 0.35f, 0.5f));
    public static readonly Sound Flame = Once(1.3f, Clear, p => p
        .Noise(350, 900, 1.25f, 1, Held, 0.6f).Noise(140, 110, 1.2f, 0.7f, Held).Crackle(2400, 26, 1.1f, 0.6f));
    public static readonly Sound Fireball = Once(0.6f, Clear, p => p
        .Thump(150, 0.2f, 0.7f).Whoosh(1300, 260, 0.58f).Crackle(2200, 9, 0.4f, 0.4f));
    /// <summary>
    /// The zap covers only the first 0.2 s, as the strike; the ensemble and the wavering tone start
    /// with it and hold for 1.25 s.
    /// </summary>
    public static readonly Sound Beam = Once(1.3f, Clear, p => p
        .Zap(900, 200, 0.2f, 0.6f).Ensemble(Saw, 110, 1.25f, 1, Held, 9)
        .Tone(Sine, 880, 830, 1.25f, 0.25f, Held, vibrato: 0.03f, vibratoRate: 30));
    /// <summary>
    /// The falling tone enters at 0.4 s, while the 0.45 s of noise is still sounding, so that the
    /// gulp follows the intake without a gap.
    /// </summary>
    public static readonly Sound Swallow = Once(0.9f, Clear, p => p
        .Noise(1500, 250, 0.45f, 0.7f, Building, 2).At(0.4f).Tone(Triangle, 260, 60, 0.3f).Bubbles(150, 5, 0.4f, 0.7f));
}
