namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>Note names such as "C4", "F#5" and "Bb2" as semitone numbers (middle C is 60) and frequencies.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - 69f) / Octave);

    public static float Hertz(string note) => Hertz(Semitone(note));

    public static int Semitone(string note) => AboveC(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>
    /// The root, third and fifth of a chord such as "Bb" or "F#m". Roots from A up lie below the octave, to keep chords close.
    /// </summary>
    public static int[] Triad(string chord, int octave)
    {
        int root = (AboveC(chord) + 3) % Octave - 3 + Octave * (octave + 1);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    private static int AboveC(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
