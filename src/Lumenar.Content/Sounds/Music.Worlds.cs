/*
 * Defines four looping battle themes, each from a tune constant and a call to Piece. A tune has 16
 * bars split by '|' and eight steps to a bar, where '-' holds a note and '.' silences it. Piece
 * repeats the 16 chords to make 32 bars, and a Melody call lays its tune from the first bar at the
 * start of the range it is given. A line that needs only tune B must therefore get a shortened
 * string, which LastEightBars makes for Canyon. Bar n of a tune sounds over chord n, so edit the
 * two together.
 */
using static Lumenar.Content.Sounds.Synthesis.Drum;
using static Lumenar.Content.Sounds.Synthesis.Instrument;

namespace Lumenar.Content.Sounds;

// The battle themes of the four worlds.
public static partial class Music
{
    /// <summary>
    /// C sharp comes only in bars 8 and 16, over A chords; elsewhere C is natural. Bar 16 falls
    /// through E5, C#5 and A4, the notes of that chord, and so leads back to the opening D5. At 126
    /// beats a minute a bar lasts 240 / 126, about 1.9 s, and the loop about 61 s.
    /// </summary>
    private const string HarbourTune =
        "D5 - - A4 D5 E5 F5 - | E5 - D5 - A4 - - . | D5 - - Bb4 D5 E5 F5 - | G5 - F5 - E5 - C5 - |" +
        "D5 - - A4 D5 E5 F5 - | A5 - G5 - F5 - D5 - | G5 - - F5 D5 - Bb4 - | C#5 - - - E5 - - . |" +
        "F5 - - - - D5 F5 Bb5 | G5 - - - E5 - C5 - | A5 - - - - F5 G5 A5 | F5 - - - D5 - - . |" +
        "F5 - - - - D5 F5 Bb5 | C6 - - Bb5 A5 - G5 - | A5 - - - E5 - F5 G5 | E5 - - - C#5 - A4 -";

    /// <summary>
    /// Written low, starting on E4, so the flute plays it with octaves: 1, from E5, and the backing
    /// strings with -1, from E3. C sharp in bars 3 and 7 goes with the D and A chords, but bar 15
    /// has C natural for A minor. The D#5 in the last bar belongs to its B chord and pulls back to
    /// E.
    /// </summary>
    private const string CanyonTune =
        "E4 - B4 - - - A4 B4 | G4 - E4 - - - . . | F#4 - A4 - D5 - C#5 D5 | B4 - - - - - . . |" +
        "E4 - B4 - - - A4 B4 | D5 - B4 - G4 - B4 - | C#5 - - A4 E5 - C#5 - | B4 - - - - - . . |" +
        "E5 - - - G5 - E5 - | D5 - - B4 - - G4 - | A4 - D5 - F#5 - E5 D5 | E5 - - - B4 - - . |" +
        "E5 - - - G5 - A5 - | G5 - - D5 - - B4 - | C5 - E5 - A4 - C5 - | B4 - - - D#5 - F#4 -";

    /// <summary>
    /// F5 in bars 8 and 16 is meant, though every other F is sharp: the chord there is C#, whose
    /// third, E sharp, is the same key as F. Glass carries the tune for the whole loop, and the
    /// second half adds a flute an octave below it.
    /// </summary>
    private const string HollowTune =
        "C#5 - F#5 - G#5 A5 - - | G#5 - F#5 - C#5 - - - | D5 - F#5 - A5 C#6 - - | B5 - A5 - F#5 - - - |" +
        "D5 - F#5 - B5 - A5 F#5 | A5 - - F#5 - - C#5 - | D5 - E5 F#5 - - A5 - | G#5 - - - F5 - - - |" +
        "A5 - - B5 A5 - F#5 - | G#5 - - E5 - - B4 - | C#5 E5 A5 - - - G#5 A5 | F#5 - - - - - . . |" +
        "B5 - - C#6 D6 - B5 - | A5 - - F#5 - - D5 - | E5 - G#5 - B5 - G#5 - | G#5 - - F5 - - C#5 -";

    /// <summary>
    /// Eb gives way to E natural in bar 15, where the chord is C major instead of C minor. Bar 16
    /// ends on B4, from its G chord, a half step under the opening C5. The horn plays an octave
    /// down in the first half and at the written pitch in the second, so the repeat sounds higher.
    /// </summary>
    private const string CitadelTune =
        "C5 - - G4 C5 - Eb5 - | Eb5 - - - C5 - Ab4 - | Bb4 - Eb5 - G5 - - F5 | F5 - - - D5 - Bb4 - |" +
        "C5 - - G4 C5 - Eb5 - | Ab5 - - - G5 - Eb5 - | F5 - - G5 Ab5 - F5 - | G5 - - - - - . . |" +
        "Ab5 - - - Eb5 - Ab5 - | Bb5 - - - F5 - D5 - | G5 - - Ab5 Bb5 - G5 - | Eb5 - - - C5 - - . |" +
        "C5 Eb5 Ab5 - - - G5 Ab5 | D5 F5 Bb5 - - - Ab5 Bb5 | C6 - - - G5 - E5 - | D5 - G5 - D5 - B4 -";

    /// <summary>D minor: a reed over a driving bass and off-beat chords.</summary>
    public static readonly Sound Harbour = Piece(nameof(Harbour), 126, roomSeconds: 1.4f,
        "Dm Dm Bb C Dm Dm Gm A Bb C F Dm Bb C A A", song => song
        .Melody(FirstHalf, Reed, Lead, HarbourTune)
        .Melody(SecondHalf, Horn, Lead, HarbourTune, octaves: -1)
        .Melody(SecondHalf, Harp, Backing, HarbourTune)
        .Figure(Throughout, SawBass, Bass, 2, "0-.00-3.0-.00-2-")
        .Figure(Throughout, Pluck, Trim, 4, ".x.x.x.x")
        .Figure(8.., Strings, Backing, 3, WholeBar)
        .Figure(SecondB, Marimba, Trim, 5, "0123212301232121")
        .Beat(Throughout, Kick, "x.....x.x.......|x.....x.x.....x.")
        .Beat(Throughout, Snare, Backbeat)
        .Beat(Throughout, Hat, "oxoxoxox")
        .Beat(Throughout, Tom, ClosingFill)
        .Beat(8.., Cymbal, EveryEighthBar));

    /// <summary>E dorian: twanging strings and a whistle at a gallop.</summary>
    public static readonly Sound Canyon = Piece(nameof(Canyon), 138, roomSeconds: 1, "Em Em D Em Em G A B C G D Em C G Am B", song => song
        .Melody(FirstHalf, Twang, Lead, CanyonTune, echo: 0.3f)
        .Melody(SecondA, Flute, Lead, CanyonTune, octaves: 1)
        .Melody(SecondHalf, Twang, Backing, CanyonTune, octaves: -1)
        .Melody(SecondB, Horn, Lead, LastEightBars(CanyonTune))
        .Figure(Throughout, RoundBass, Bass, 2, "0-002-220-002-3-")
        .Figure(Throughout, Twang, Backing, 3, "..xx..x...xx..x.")
        .Figure(FirstB, Choir, Backing, 4, WholeBar)
        .Figure(SecondB, Choir, Backing, 4, WholeBar)
        .Beat(Throughout, WarDrum, "x.....o.x.o.....")
        .Beat(Throughout, Clap, Backbeat)
        .Beat(Throughout, Shaker, "x.oox.oox.oox.oo")
        .Beat(SecondHalf, Rim, "x..x..x...x..x..")
        .Beat(Throughout, Tom, ClosingFill));

    /// <summary>F sharp minor: glass bells and echoing mallets over a broken beat.</summary>
    public static readonly Sound Hollow = Piece(nameof(Hollow), 114, roomSeconds: 2.6f,
        "F#m F#m D D Bm F#m D C# D E A F#m Bm D E C#", song => song
        .Melody(Throughout, Glass, Lead, HollowTune, echo: 0.3f)
        .Melody(SecondHalf, Flute, Backing, HollowTune, octaves: -1)
        .Figure(Throughout, RoundBass, Bass, 2, "0--0--0---2-3-2-")
        .Figure(Throughout, Marimba, Backing, 3, "0.23.24.0.23.253", echo: 0.35f)
        .Figure(Throughout, Choir, Backing, 3, WholeBar)
        .Beat(Throughout, Kick, "x..x..x...x.....")
        .Beat(Throughout, Rim, "....x..o....x...")
        .Beat(8.., Hat, "x.oox.o.x.oox.oo")
        .Beat(SecondHalf, Clap, ".x.x")
        .Beat(Throughout, Tom, ClosingFill));

    /// <summary>C minor, breaking into the major: horns, racing strings and marching drums.</summary>
    public static readonly Sound Citadel = Piece(nameof(Citadel), 146, roomSeconds: 2,
        "Cm Ab Eb Bb Cm Ab Fm G Ab Bb Eb Cm Ab Bb C G", song => song
        .Melody(FirstHalf, Horn, Lead, CitadelTune, octaves: -1)
        .Melody(SecondHalf, Horn, Lead, CitadelTune)
        .Melody(Throughout, Glass, Backing, CitadelTune)
        .Figure(Throughout, SawBass, Bass, 2, "00000023")
        .Figure(Throughout, Strings, Backing, 4, WholeBar)
        .Figure(8.., Harp, Trim, 4, "0123432101234543")
        .Figure(SecondHalf, Horn, Backing, 3, "x-.x-.x.")
        .Beat(Throughout, WarDrum, "x...x.o.|x...x.xx")
        .Beat(Throughout, Snare, "..oox..o..oox.o.|..oox..o..ooxooo")
        .Beat(SecondHalf, Hat, "xoxoxoxo")
        .Beat(Throughout, Cymbal, "x|.|.|."));

    /// <summary>
    /// Gives tune B of a 16-bar tune: Split makes 16 pieces and [^8..] keeps those at 8 to 15,
    /// which Join puts back together. A tune must not end in '|', since the empty piece after it
    /// would count as a bar and push out the first one wanted. With fewer than eight bars the slice
    /// throws.
    /// </summary>
    private static string LastEightBars(string tune) => string.Join('|', tune.Split('|')[^8..]);
}
