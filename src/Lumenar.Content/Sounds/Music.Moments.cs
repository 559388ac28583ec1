/*
 * Defines four looping pieces, each from a tune string and a call to Piece that layers instruments
 * and drums. A tune is 16 bars split by '|', with eight steps to a bar: a note name starts a note,
 * '-' holds it and '.' is silence. Piece doubles the 16 chords into 32 bars, so a tune fills
 * FirstHalf or SecondHalf once and Throughout twice; tune and chords must keep the same number of
 * bars. The tunes are constants, so the field initialisers can use them in whatever order they
 * run.
 */
using static Lumenar.Content.Sounds.Synthesis.Drum;
using static Lumenar.Content.Sounds.Synthesis.Instrument;

namespace Lumenar.Content.Sounds;

// The themes of the menus and of the turning points of a battle.
public static partial class Music
{
    /// <summary>
    /// At 96 beats a minute a bar lasts 240 / 96 = 2.5 s, and the 32 bars 80 s. In the second half
    /// the horn takes the tune an octave down while glass keeps the written pitch. The last bar
    /// spells the F# chord, whose A#4 leads back to B minor, and it has no rest, so the line runs
    /// on into the repeat.
    /// </summary>
    private const string MenuTune =
        "F#5 - - B4 D5 - F#5 - | G5 - - F#5 D5 - B4 - | A4 - D5 E5 F#5 - A5 - | E5 - - - - - . . |" +
        "F#5 - - B4 D5 - F#5 - | B5 - - A5 G5 - D5 - | E5 - F#5 G5 F#5 - E5 - | D5 - - - - - . . |" +
        "B4 D5 G5 - - - F#5 G5 | A5 - - E5 - - C#5 - | A4 C#5 F#5 - - - E5 F#5 | D5 - - B4 - - . . |" +
        "G4 B4 E5 - - - F#5 G5 | B5 - - - A5 - G5 - | A5 - - - E5 - - - | F#5 - - - C#5 - A#4 -";

    /// <summary>
    /// Gb, a half step above F, comes in bars 3 and 11, where the chord is Gb too; check a changed
    /// note against the chord of the same number. Bars 8, 15 and 16 have E natural, from the C
    /// chords that pull back to F minor.
    /// </summary>
    private const string BossTune =
        "F4 - F4 Ab4 - F4 C5 - | B4 - C5 - Ab4 - F4 - | Gb4 - Gb4 Bb4 - Gb4 Db5 - | C5 - - - Ab4 - - . |" +
        "F4 - F4 Ab4 - F4 C5 - | F5 - Eb5 - C5 - Ab4 - | Db5 - - C5 Db5 - F5 - | E5 - - - C5 - G4 - |" +
        "F5 - - - - - Db5 F5 | Ab5 - - - F5 - C5 - | Gb5 - - - - - F5 Gb5 | F5 - - - C5 - - . |" +
        "Db5 - F5 - Bb5 - - - | Ab5 - - F5 - - Db5 - | G5 - - E5 - - C5 - | Db5 C5 Bb4 Ab4 G4 - E4 -";

    /// <summary>
    /// The dots between notes cut them short. The opening figure moves up with the chords: bars 1
    /// and 2 on A, 3 and 4 on Bb, 5 on C, 6 on D, then E. The last bar is an unbroken run of eight
    /// notes from B5 down to B4, one step above the A4 on which the tune starts again.
    /// </summary>
    private const string QteTune =
        "A4 . A4 C5 . A4 E5 - | A4 . A4 C5 . E5 D5 C5 | Bb4 . Bb4 D5 . Bb4 F5 - | Bb4 . Bb4 D5 . F5 E5 D5 |" +
        "C5 . C5 Eb5 . C5 G5 - | D5 . D5 F5 . D5 A5 - | G#5 - E5 - B4 - E5 - | G#5 - - - B5 - - . |" +
        "A5 - - F5 - - C5 - | B5 - - G5 - - D5 - | C6 - - A5 - - E5 - | A5 G5 E5 D5 E5 - - . |" +
        "F5 - - A5 - - D6 - | C6 - - A5 - - F5 - | E5 . E5 G#5 . G#5 B5 - | B5 A5 G#5 F5 E5 D5 C5 B4";

    /// <summary>
    /// F natural and F sharp both occur, and the chord decides which: bars 2, 6 and 15 lie over F
    /// and have F5, while bars 12 and 16 lie over D and have F#5. Flute and reed take one half of
    /// the loop each, and the marimba doubles them an octave lower throughout.
    /// </summary>
    private const string PetTune =
        "G4 B4 D5 G5 - - D5 - | F5 - - C5 - - A4 - | E5 - G5 - E5 D5 C5 - | D5 - - - - - . . |" +
        "G4 B4 D5 G5 - - A5 B5 | A5 - - F5 - - C5 - | E5 - G5 - A5 - G5 E5 | G5 - - - - - . . |" +
        "E5 - B5 - - - - - | C6 - B5 - G5 - E5 - | D5 - B5 - - - - - | A5 - G5 - F#5 - D5 - |" +
        "E5 - B5 - - - - - | C6 - D6 - C6 - G5 - | A5 - - F5 - - A5 - | A5 - F#5 - D5 - A4 -";

    /// <summary>B minor: a slow flute over a harp.</summary>
    public static readonly Sound Menu = Piece(nameof(Menu), 96, roomSeconds: 2.4f, "Bm G D A Bm G A D G A F#m Bm Em G A F#", song => song
        .Melody(FirstHalf, Flute, Lead, MenuTune)
        .Melody(SecondHalf, Horn, Bass, MenuTune, octaves: -1)
        .Melody(SecondHalf, Glass, Backing, MenuTune)
        .Figure(Throughout, Harp, Backing, 3, "02345432", echo: 0.25f)
        .Figure(Throughout, RoundBass, Bass, 2, "0----02-")
        .Figure(FirstA, Choir, Trim, 4, WholeBar)
        .Figure(8.., Strings, Backing, 4, WholeBar)
        .Beat(Throughout, WarDrum, "o....o..")
        .Beat(8.., Shaker, "oxoxoxox")
        .Beat(SecondHalf, Rim, ".o.x"));

    /// <summary>F minor with a flattened second: an overdriven riff and pounding drums.</summary>
    public static readonly Sound Boss = Piece(nameof(Boss), 160, roomSeconds: 1.3f,
        "Fm Fm Gb Fm Fm Fm Db C Db Fm Gb Fm Bbm Db C C", song => song
        .Melody(Throughout, Overdrive, Lead, BossTune)
        .Melody(SecondHalf, Horn, Backing, BossTune, octaves: -1)
        .Figure(Throughout, SawBass, Bass, 2, "0-000-3-0-000-2-")
        .Figure(FirstA, Overdrive, Backing, 3, "0.02.00.")
        .Figure(8.., Strings, Backing, 3, WholeBar)
        .Figure(SecondB, Pluck, Trim, 4, "0123012301234321")
        .Beat(Throughout, Kick, "x..ox.x.x..ox...")
        .Beat(Throughout, Snare, Backbeat)
        .Beat(Throughout, Hat, "xoxoxoxo")
        .Beat(SecondHalf, WarDrum, "x..x..x.")
        .Beat(Throughout, Tom, ClosingFill)
        .Beat(Throughout, Cymbal, "x|.|.|."));

    /// <summary>
    /// A minor, climbing by steps: clipped notes over a ticking clock. It starts at full tilt, being heard for seconds only.
    /// </summary>
    public static readonly Sound Qte = Piece(nameof(Qte), 176, roomSeconds: 0.8f, "Am Am Bb Bb Cm Dm E E F G Am Am Dm F E E", song => song
        .Melody(FirstHalf, Pluck, Lead, QteTune)
        .Melody(SecondHalf, Reed, Lead, QteTune)
        .Figure(Throughout, SawBass, Bass, 2, "03030303")
        .Figure(Throughout, Marimba, Trim, 4, "0202323202023232")
        .Figure(Throughout, Horn, Backing, 3, "x..x..x.")
        .Beat(Throughout, Kick, "xxxx")
        .Beat(Throughout, Rim, "xoxoxoxo")
        .Beat(Throughout, Snare, Backbeat)
        .Beat(8.., Hat, "ooxoooxoooxoooxo")
        .Beat(Throughout, Cymbal, EveryEighthBar));

    /// <summary>G mixolydian: a bounding tune, then a howl, over hand drums.</summary>
    public static readonly Sound PetForm = Piece(nameof(PetForm), 152, roomSeconds: 1.5f, "G F C G G F C G Em C G D Em C F D", song => song
        .Melody(FirstHalf, Flute, Lead, PetTune)
        .Melody(SecondHalf, Reed, Lead, PetTune)
        .Melody(Throughout, Marimba, Backing, PetTune, octaves: -1)
        .Figure(Throughout, RoundBass, Bass, 2, "0-30-232")
        .Figure(Throughout, Harp, Backing, 4, "x..x..x.")
        .Figure(8.., Choir, Backing, 4, WholeBar)
        .Beat(Throughout, Kick, "xxxx")
        .Beat(Throughout, Tom, "..o..ox...o.o.x.")
        .Beat(Throughout, Clap, Backbeat)
        .Beat(Throughout, Shaker, "xoxoxoxoxoxoxoxo")
        .Beat(Throughout, Cymbal, EveryEighthBar));
}
