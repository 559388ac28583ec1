using Lumenar.Desktop;
using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Listening;

/// <summary>
/// Every chapter played through once by the automatic player, with what the device would play and each effect that the game asked
/// for with the music playing at that moment: the world's theme, the boss's, the QTE's or the wolf's, as the game chose it.
/// </summary>
internal static class ChapterHearing
{
    /// <summary>How a chapter's mix was heard, for the loudness, headroom and lead figures alike.</summary>
    /// <param name="ComboDuck">
    /// The deepest gain from the combo's last swing through the slam that it brings, in decibels; none when the chapter had none.
    /// </param>
    /// <param name="AtDeepest">The effects sounding where the gain fell deepest, each with its loudest sample there, loudest first.</param>
    public sealed record Heard(
        int Chapter, float Peak, double PressedPerMillion, List<float> Loudest, HashSet<(Sound Effect, Sound Music)> Pairs,
        Headroom Headroom, double? ComboDuck, List<(Sound Effect, float Level)> AtDeepest);

    /// <summary>From the combo's last swing to the loud head of its slam, which comes 0.13 s after it.</summary>
    private const float ComboSeconds = 1;

    /// <summary>
    /// What a step asks for is heard this long after the moment of the step before it on the device's clock: a step, and the 31 ms
    /// by which the mixer leads the device.
    /// </summary>
    private const float StartDelaySeconds = Time.StepSeconds + 0.031f;

    /// <summary>An effect's part in a moment is its loudest sample this close to it either side.</summary>
    private const float AroundSeconds = 0.02f;

    public static List<Heard> PlayAll() => [.. Enumerable.Range(0, ChapterBook.ChapterCount).AsParallel().AsOrdered().Select(PlayOne)];

    /// <summary>Each effect with each piece it was heard over, and the chapters in which that happened.</summary>
    public static Dictionary<(Sound Effect, Sound Music), SortedSet<int>> Pairs(IEnumerable<Heard> chapters)
    {
        var heard = new Dictionary<(Sound Effect, Sound Music), SortedSet<int>>();
        foreach (var chapter in chapters)
        {
            foreach (var pair in chapter.Pairs)
            {
                if (!heard.TryGetValue(pair, out var found))
                    heard[pair] = found = [];
                found.Add(chapter.Chapter);
            }
        }

        return heard;
    }

    private static Heard PlayOne(int chapter)
    {
        var pairs = new HashSet<(Sound, Sound)>();
        using var game = new ChapterRun(chapter).Start();
        var device = Device.On(game);
        var headroom = new Headroom(game.World.Service<Mixer>());
        var starts = new List<(Sound Effect, long At)>();
        long taken = 0;
        var sounds = SoundManager.self;
        sounds.EffectStarted += effect =>
        {
            if (sounds.bgAS.IsPlaying && sounds.bgAS.Clip is { } music)
                pairs.Add((effect, music));
            starts.Add((effect, taken + (long)device.Played + Count(StartDelaySeconds)));
        };

        // The loudest moment is kept with the second before it and half a second after, to be listened to.
        var recent = new Queue<float[]>();
        List<float> loudest = [];
        float peak = 0;
        long count = 0, pressed = 0;
        int stepsToKeep = 0;
        game.Stepped += () =>
        {
            float[] fresh = [.. device.Heard];
            taken += fresh.Length;
            device.Heard.Clear();
            recent.Enqueue(fresh);
            if (recent.Count > Time.StepsPerSecond)
                recent.Dequeue();
            count += fresh.Length;
            pressed += fresh.Count(Loudness.IsPressed);
            float most = fresh.Length == 0 ? 0 : fresh.Max(MathF.Abs);
            if (most > peak)
                (peak, loudest, stepsToKeep) = (most, [.. recent.SelectMany(piece => piece)], Time.StepsPerSecond / 2);
            else if (stepsToKeep-- > 0)
                loudest.AddRange(fresh);
        };
        new AutoPlayer(game).PlayOut();

        double? combo = starts.Where(start => start.Effect == Sfx.Swing4)
            .Select(start => (double?)headroom.DeepestBetween(start.At, start.At + Count(ComboSeconds)))
            .Min();
        return new Heard(chapter, peak, 1e6 * pressed / Math.Max(1, count), loudest, pairs, headroom, combo,
            Sounding(starts, headroom.DeepestAt));
    }

    private static List<(Sound Effect, float Level)> Sounding(List<(Sound Effect, long At)> starts, long moment)
    {
        int around = (int)Count(AroundSeconds);
        return
        [
            .. from start in starts
               let first = moment - start.At - around
               where first + 2 * around >= 0 && first < start.Effect.Samples.Length
               let level = start.Effect.Samples.Skip((int)Math.Max(0, first)).Take(2 * around).Max(sample => MathF.Abs((float)sample))
               orderby level descending
               select (start.Effect, level),
        ];
    }

    private static long Count(float seconds) => (long)(seconds * Sound.SampleRate);
}
