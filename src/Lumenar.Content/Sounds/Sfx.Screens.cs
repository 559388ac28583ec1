/*
 * Defines the sounds of menus, battle prompts and jingles with the same Once recipes as the rest
 * of the class. The tuned ones are mostly built from Chime and Fanfare, which take note names, a
 * spacing between notes and a note length; a spacing of 0 sounds the notes together as a chord. At
 * sets where the layers after it begin, so its times must be reworked whenever a spacing before it
 * changes.
 */
using static Lumenar.Content.Sounds.Synthesis.Envelope;
using static Lumenar.Content.Sounds.Synthesis.Waveform;

namespace Lumenar.Content.Sounds;

// Menus, the battle display and jingles.
public static partial class Sfx
{
    // Buttons
    public static readonly Sound Click = Once(0.1f, Soft, p => p.Bell(880, 0.09f).Thump(380, 0.04f, 0.5f));
    public static readonly Sound Start = Once(1.4f, Clear, p => p
        .Thump(140, 0.4f).Chime("B4 D5 F#5 B5", 0.07f, 0.8f, 0.6f).Fanfare("B2 F#3 B3", 0, 0.6f, 0.3f).Room(1.1f));
    /// <summary>
    /// Two notes 0.12 s apart lead to a chord at 0.24 s, which is where a third note would have
    /// come.
    /// </summary>
    public static readonly Sound Embark = Once(1.1f, Clear, p => p
        .Clang(1175, 0.4f, 0.4f).Thump(150, 0.3f).Fanfare("A3 D4", 0.12f, 0.14f, 0.6f).At(0.24f).Fanfare("D4 A4", 0, 0.5f, 0.5f)
        .Room(0.8f));

    // Spending and earning
    public static readonly Sound Shop = Once(0.55f, Soft, p => p.Chime("E6 C#6 A5", 0.07f, 0.38f));
    /// <summary>
    /// Plays the notes of Shop in the opposite order, rising where Shop falls.
    /// </summary>
    public static readonly Sound Buy = Once(0.65f, Soft, p => p
        .Sparkle(2500, 6, 0.15f, 0.5f).Thump(300, 0.06f).At(0.12f).Chime("A5 C#6 E6", 0.03f, 0.45f, 0.7f));
    public static readonly Sound Star = Once(0.8f, Clear, p => p
        .Thump(240, 0.12f, 0.7f).Chime("D6 A6", 0.04f, 0.6f, 0.6f).Sparkle(3000, 5, 0.3f, 0.15f).Room(0.6f));
    public static readonly Sound Reward = Once(1.2f, Clear, p => p
        .Chime("G4 B4 D5 G5 B5 D6", 0.06f, 0.6f).At(0.3f).Sparkle(2800, 8, 0.5f, 0.25f).Room(0.9f));
    /// <summary>
    /// Three notes 0.08 s apart fill the time up to 0.24 s, when the chord and the chime enter on
    /// the next step.
    /// </summary>
    public static readonly Sound LevelUp = Once(1.2f, Clear, p => p
        .Fanfare("D4 F#4 A4", 0.08f, 0.12f, 0.7f).At(0.24f).Fanfare("A4 D5", 0, 0.5f, 0.5f).Chime("D6 F#6 A6", 0.06f, 0.5f, 0.3f)
        .Room(0.9f));
    public static readonly Sound Upgrade = Once(0.9f, Clear, p => p
        .Clang(587, 0.35f).Thump(200, 0.12f).At(0.12f).Chime("A5 D6 F#6", 0.07f, 0.5f, 0.5f).Room(0.7f));
    public static readonly Sound CardFlip = Once(0.3f, Soft, p => p
        .Whoosh(1200, 3600, 0.14f).At(0.1f).Thump(360, 0.06f).Bell(1175, 0.18f, 0.4f));

    // In battle
    public static readonly Sound QteHit = Once(0.5f, Clear, p => p.Thump(220, 0.15f).Chime("E5 B5 E6", 0.03f, 0.4f, 0.6f));
    /// <summary>
    /// The two saws keep about a semitone apart all the way down, 233 against 220 and 110 against
    /// 104, so they clash throughout.
    /// </summary>
    public static readonly Sound QteMiss = Once(0.45f, Clear, p => p
        .Tone(Saw, 233, 110, 0.4f, brightness: 4).Tone(Saw, 220, 104, 0.4f, brightness: 4).Thump(130, 0.2f));
    public static readonly Sound QteTap = Once(0.1f, Soft, p => p.Thump(320, 0.08f).Bell(660, 0.08f, 0.6f));
    public static readonly Sound Countdown = Once(0.2f, Soft, p => p.Tone(Triangle, 880, 880, 0.16f, 1, Held));
    public static readonly Sound DialogueBlip = Once(0.05f, Soft, p => p.Tone(Triangle, 520, 560, 0.045f, 1, Held));
    public static readonly Sound TutorialChime = Once(0.9f, Soft, p => p.Chime("G5 D6 B5", 0.11f, 0.55f).Room(0.7f));

    // Jingles
    public static readonly Sound Continue = Once(0.9f, Clear, p => p
        .Tone(Sine, 220, 880, 0.35f, 0.6f, Swell).Chime("D5 A5 D6", 0.1f, 0.5f, 0.6f).Room(0.7f));
    /// <summary>
    /// The four opening notes end at 3 * 0.13 + 0.16 = 0.55 s, just before the first chord at 0.56
    /// s. Chords then follow every 0.34 s.
    /// </summary>
    public static readonly Sound Victory = Once(3, Clear, p => p
        .Fanfare("A3 D4 F#4 A4", 0.13f, 0.16f).At(0.56f).Fanfare("G3 D4 B4", 0, 0.32f, 0.6f).At(0.9f)
        .Fanfare("A3 E4 C#5", 0, 0.32f, 0.6f).At(1.24f).Fanfare("D3 A3 F#4 D5", 0, 1.2f, 0.55f).Thump(130, 0.5f)
        .Chime("D5 F#5 A5 D6 F#6", 0.08f, 0.9f, 0.3f).Room(1.4f));
    /// <summary>
    /// Two lines share one rhythm and so move in pairs. Their last notes end at 1.14 s, slightly
    /// over the chord at 1.1 s.
    /// </summary>
    public static readonly Sound Defeat = Once(3, Clear, p => p
        .Fanfare("A4 F4 E4", 0.36f, 0.42f, 0.7f).Fanfare("D3 Bb2 A2", 0.36f, 0.42f, 0.5f).At(1.1f).Fanfare("D2 A2 F3 D4", 0, 1.3f, 0.45f)
        .Thump(100, 0.7f).Room(1.5f));
}
