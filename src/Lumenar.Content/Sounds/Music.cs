namespace Lumenar.Content.Sounds;

/// <summary>The game's music. Each piece is a seamless loop of 32 bars: tunes A and B, then both again in fuller dress.</summary>
public static partial class Music
{
    // Levels of the parts in a mix.
    private const float Lead = 0.1f;
    private const float Bass = 0.085f;
    private const float Backing = 0.045f;
    private const float Trim = 0.03f;

    private const string WholeBar = "x";
    private const string EveryEighthBar = "x|.|.|.|.|.|.|.";
    private const string Backbeat = "..x...x.|..x...x.|..x...x.|....x.......x.ox";
    private const string ClosingFill = ".|.|.|.|.|.|.|........x.oxx.xx";

    // Properties, because the order in which the files of a partial class set their fields is not defined.
    private static Range FirstA => 0..8;
    private static Range FirstB => 8..16;
    private static Range SecondA => 16..24;
    private static Range SecondB => 24..32;
    private static Range FirstHalf => 0..16;
    private static Range SecondHalf => 16..32;
    private static Range Throughout => ..;

    /// <param name="chords">One chord for each bar of tunes A and B.</param>
    private static Sound Piece(string name, float beatsPerMinute, float roomSeconds, string chords, Action<Arrangement> arrange)
    {
        string[] bars = $"{chords} {chords}".Split(' ');
        float barSeconds = 4 * 60 / beatsPerMinute;
        return new Sound(name, Synthesise, bars.Length * barSeconds);

        Half[] Synthesise() => Workspace.Synthesise(workspace =>
        {
            var arrangement = new Arrangement(barSeconds, bars, workspace);
            arrange(arrangement);
            return arrangement.Master(roomSeconds);
        });
    }
}
