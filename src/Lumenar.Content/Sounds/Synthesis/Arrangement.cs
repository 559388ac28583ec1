namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>
/// Mixes the parts of a looping piece in four-four time. Tunes and patterns are text: the steps of a bar share its time evenly,
/// "-" holds the step before, "." rests and "|" ends a bar. They repeat to fill their bars. A part's level is its RMS in the mix.
/// </summary>
internal sealed class Arrangement(float barSeconds, string[] chords, Workspace workspace)
{
    /// <summary>RMS level of a piece: under the effects, which must cut through it, leaving them room below the limiter.</summary>
    private const float Loudness = 0.033f;
    private const float GhostStroke = 0.45f;

    private readonly Memory<float> mix = workspace.Keep(Signals.Count(barSeconds * chords.Length));
    private readonly Memory<float> drums = workspace.Keep(Signals.Count(barSeconds * chords.Length));
    private readonly Dictionary<(Instrument, int Semitone, int Length), Patch> playedNotes = [];

    /// <summary>A tune of note names with spaces between the steps.</summary>
    public Arrangement Melody(Range bars, Instrument instrument, float level, string tune, int octaves = 0, float echo = 0.22f) =>
        Part(bars, instrument, level, echo, Steps(bars, tune, bar => bar.Split(' ')),
            step => [Pitches.Semitone(step.Text) + octaves * Pitches.Octave]);

    /// <summary>
    /// A figure on each bar's chord: 0 is its root, 1 its third, 2 its fifth, 3 the root above and so on; x is all three.
    /// </summary>
    public Arrangement Figure(Range bars, Instrument instrument, float level, int octave, string pattern, float echo = 0) =>
        Part(bars, instrument, level, echo, Steps(bars, pattern, Letters), step =>
        {
            int[] triad = Pitches.Triad(chords[step.Bar], octave);
            int index = step.Text[0] - '0';
            return step.Text == "x" ? triad : [triad[index % triad.Length] + index / triad.Length * Pitches.Octave];
        });

    /// <summary>A drum pattern: x is a full stroke, o a light one.</summary>
    public Arrangement Beat(Range bars, Drum drum, string pattern)
    {
        var mark = workspace.Mark;
        var stroke = new Patch(workspace, drum.Seconds);
        drum.Strike(stroke);
        float gain = drum.Peak / Signals.Peak(stroke.Samples);
        foreach (var step in Steps(bars, pattern, Letters))
            Signals.Add(drums.Span, stroke.Samples, Signals.Count(step.Start), step.Text == "x" ? gain : gain * GhostStroke, loops: true);
        workspace.Rewind(mark);
        return this;
    }

    /// <summary>The finished loop, in a room that rings for the given time and as loud as every other piece.</summary>
    public Span<float> Master(float roomSeconds)
    {
        var mixed = mix.Span;
        Signals.Reverberate(mixed, roomSeconds, wet: 0.45f, loops: true);
        Signals.Add(mixed, drums.Span, 0, 1, loops: true);
        Signals.Soften(mixed, loops: true);
        Signals.Limit(mixed, Loudness / Signals.Rms(mixed));
        return mixed;
    }

    private static string[] Letters(string bar) => [.. bar.Select(char.ToString)];

    private Arrangement Part(Range bars, Instrument instrument, float level, float echo,
        IEnumerable<Step> steps, Func<Step, int[]> semitones)
    {
        const float EchoBars = 3f / 16;
        const float LongestTailSeconds = 3;
        var (firstBar, barCount) = bars.GetOffsetAndLength(chords.Length);
        float partStart = firstBar * barSeconds;
        var part = workspace.Parts.Take(Signals.Count(barCount * barSeconds + LongestTailSeconds));
        var notesStart = workspace.Mark;
        foreach (var step in steps)
        {
            foreach (int semitone in semitones(step))
                Signals.Add(part, Note(instrument, semitone, step.Seconds), Signals.Count(step.Start - partStart), 1, loops: false);
        }

        if (echo > 0)
            Signals.Echo(part, barSeconds * EchoBars, echo, loops: false);
        float gain = level / Signals.Rms(part[..Signals.Count(barCount * barSeconds)]);
        Signals.Add(mix.Span, part, Signals.Count(partStart), gain, loops: true);

        // All the notes of a piece would take tens of megabytes, and another part seldom plays the same instrument.
        playedNotes.Clear();
        workspace.Rewind(notesStart);
        return this;
    }

    private Span<float> Note(Instrument instrument, int semitone, float written)
    {
        float seconds = written + instrument.Ring;
        var key = (instrument, semitone, Signals.Count(seconds));
        if (playedNotes.TryGetValue(key, out var played))
            return played.Samples;

        var note = new Patch(workspace, seconds, seed: semitone);
        instrument.Play(note, Pitches.Hertz(semitone), seconds);
        return (playedNotes[key] = note).Samples;
    }

    private IEnumerable<Step> Steps(Range bars, string text, Func<string, string[]> split)
    {
        string[][] written = [.. text.Split('|', StringSplitOptions.TrimEntries).Select(split)];
        var (firstBar, barCount) = bars.GetOffsetAndLength(chords.Length);
        for (int bar = firstBar; bar < firstBar + barCount; bar++)
        {
            string[] steps = written[(bar - firstBar) % written.Length];
            float stepSeconds = barSeconds / steps.Length;
            for (int i = 0; i < steps.Length; i++)
            {
                if (steps[i] is "-" or ".")
                    continue;
                int held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
                yield return new Step(steps[i], bar, bar * barSeconds + i * stepSeconds, held * stepSeconds);
            }
        }
    }

    private readonly record struct Step(string Text, int Bar, float Start, float Seconds);
}
