using System.Diagnostics;
using Lumenar.Desktop;
using Lumenar.Workbench.Measuring;

namespace Lumenar.Workbench.Listening;

/// <summary>
/// Frames of set lengths fed to the game's real sound output on a real device, with the menu theme playing and a tick asked for at a
/// steady pace, and what the device played judged: gaps of silence in the music, and the delay from a step to its tick.
/// </summary>
internal sealed class FramePatterns(Scorecard card)
{
    /// <summary>A frame at 60 frames a second.</summary>
    private const double Steady = 1000.0 / Time.StepsPerSecond;

    /// <summary>As long as the bench lets the loading screen's longest step take.</summary>
    private const double LoadingStepMs = 850;

    /// <summary>Delays and their spread are judged from this far into a pattern, once the mixer has learnt it.</summary>
    private const double SettleSeconds = 2;

    /// <summary>A run of digital silence this long inside the music is a gap that a player hears, with a click at each end.</summary>
    private const int GapSamples = Sound.SampleRate / 1000;

    /// <summary>The delay of a sound from its step at a steady 60 frames a second, and at any steady frame up to 50 ms.</summary>
    private const double MostDelayAt60 = 50;

    private const double MostDelay = 80;

    /// <summary>
    /// How far the time between two ticks heard may be off the time between the steps that asked for them, by the world's clock: one
    /// step, as `listen` allows copies at a steady pace on its model of the device.
    /// </summary>
    private const double MostPaceError = Steady;

    /// <summary>Asked for every so many steps, a pace that falls on every phase of the device's periods and the frames.</summary>
    private const int TickEverySteps = 7;

    /// <summary>
    /// Ticks last 2, 4, .. ms in turn, so that each is told from the ones before and after it even when it is heard later than the
    /// next one is asked for.
    /// </summary>
    private const int TickKinds = 5;

    private const float MusicVolume = 0.1f;

    private const float TickLevel = 0.4f;

    /// <summary>Well above the music as quietened here, well below the tick over it.</summary>
    private const float TickThreshold = 0.25f;

    private static readonly Pattern[] Patterns =
    [
        .. new[] { Steady, 18, 20, 22, 25, 28, 33, 50 }.Select(ms => new Pattern($"steady {ms:0.#} ms", 10, _ => ms,
            MostDelay: ms == Steady ? MostDelayAt60 : MostDelay)),
        .. new[] { 25.0, 35, 50, 100 }.Select(ms => new Pattern($"16.7 ms, one of {ms:0} ms a second", 10,
            frame => frame % Time.StepsPerSecond == Time.StepsPerSecond - 1 ? ms : Steady)),
        new("16.7 ms, a loading step", 10, frame => frame == 3 * Time.StepsPerSecond ? LoadingStepMs : Steady,
            LongStepAt: 3 * Time.StepsPerSecond),
        .. new[] { (Device: "slower", Rate: 1.01), (Device: "faster", Rate: 0.99) }.Select(off => new Pattern(
            $"16.7 ms, a device 1 % {off.Device} than the world", 20, _ => Steady / off.Rate, WorldRate: off.Rate,
            MostDelay: MostDelayAt60)),
    ];

    private readonly List<Asked> asked = [];
    private readonly List<(Pattern Pattern, long Start, long End)> spans = [];
    private readonly Samples handOvers = new();
    private long outputAhead;

    /// <summary>Plays every pattern in one run, on a device that the given server records, and judges them.</summary>
    public void Run(SoundServer server, string only = "")
    {
        var menu = Music.Menu;
        _ = menu.Samples;
        Sound[] ticks = [.. Enumerable.Range(0, TickKinds)
            .Select(kind => new Sound($"Tick{kind}", () => [.. Enumerable.Repeat((Half)TickLevel, TickLength(kind))]))];
        foreach (var tick in ticks)
            _ = tick.Samples;

        using var world = new World(new WorldSetup());
        var music = new Node("Music").Add(new SoundSource { Clip = menu, Loops = true, FadeSeconds = 0.4f, Volume = MusicVolume });
        var effects = new Node("Effects").Add(new SoundSource());
        var player = new Node("Player").Add(new StepAsker());
        var mixer = world.Service<Mixer>();
        server.Record();
        using var output = new SoundOutput();
        if (!output.IsOpen)
            throw new Driving.GameFault("The sound output did not open on the sound server.");

        music.Play();
        var clock = new Schedule(Stopwatch.GetTimestamp());
        var rig = new Rig(clock, world, player, effects, ticks, output, mixer);
        Play(new Pattern("lead-in", 2, _ => Steady), rig, judged: false);
        outputAhead = (long)(server.OutputLatency() * Stopwatch.Frequency);
        foreach (var pattern in Patterns.Where(pattern => pattern.Name.StartsWith(only, StringComparison.Ordinal)))
            Play(pattern, rig, judged: true);
        clock.WaitUntil(clock.Now + Stopwatch.Frequency / 3);
        var playedAt = server.StopRecording();
        Judge(server.Recorded, playedAt);
    }

    private void Play(Pattern pattern, Rig rig, bool judged)
    {
        var (clock, world, player, effects, ticks, output, mixer) = rig;
        long start = clock.FrameEnd;
        long settled = start + (long)(SettleSeconds * Stopwatch.Frequency);
        for (int frame = 0; clock.FrameEnd - start < pattern.Seconds * Stopwatch.Frequency; frame++)
        {
            double length = pattern.FrameMs(frame);
            for (int taken = 0; clock.TakeStep() is { } due; taken++)
            {
                int step = clock.Steps++;
                bool asks = step % TickEverySteps == 0;
                var tick = ticks[step / TickEverySteps % TickKinds];
                bool isLong = frame == pattern.LongStepAt && taken == 0;
                player.Next = () =>
                {
                    if (asks)
                        effects.PlayOnce(tick);
                    if (isLong)
                        clock.WaitUntil(Stopwatch.GetTimestamp() + (long)(LoadingStepMs / 1000 * Stopwatch.Frequency));
                };
                world.Step();
                long stepped = Stopwatch.GetTimestamp();
                if (asks && judged)
                    asked.Add(new Asked(spans.Count, step / TickEverySteps % TickKinds, stepped, due, stepped >= settled));
                output.HandOver(mixer);
                handOvers.Add(Stopwatch.GetElapsedTime(stepped).TotalMilliseconds);
            }

            clock.EndFrame(length, pattern.WorldRate);
        }

        if (judged)
            spans.Add((pattern, start, clock.FrameEnd));
    }


    private void Judge(IReadOnlyList<float> recorded, Func<long, long> playedAt)
    {
        long firstTicks = playedAt(0);
        double perSample = (double)Stopwatch.Frequency / Sound.SampleRate;
        int SampleAt(long ticks) => (int)Math.Clamp((ticks - firstTicks) / perSample, 0, recorded.Count);
        double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

        // Each tick by its first sample and its kind, told by its length.
        var onsets = new List<(int At, int Kind)>();
        for (int i = 0; i < recorded.Count; i++)
        {
            if (MathF.Abs(recorded[i]) <= TickThreshold)
                continue;
            int end = i;
            while (end < recorded.Count && MathF.Abs(recorded[end]) > TickThreshold)
                end++;
            onsets.Add((i, (int)Math.Round((end - i) / (double)TickLength(0)) - 1));
            i = end;
        }

        Console.WriteLine(FormattableString.Invariant(
            $"the output takes its samples {Ms(outputAhead):0.0} ms before they are heard, counted in each delay"));
        Console.WriteLine(FormattableString.Invariant(
            $"hand-over after each step: median {handOvers.Median:0.000} ms, longest {handOvers.Most:0.000} ms"));
        var heardTicks = new bool[onsets.Count];
        for (int span = 0; span < spans.Count; span++)
        {
            var (pattern, start, end) = spans[span];
            int gaps = Gaps(recorded, SampleAt(start), SampleAt(end));
            var delays = new List<double>();
            var offsets = new List<double>();
            int lost = 0;
            foreach (var ask in asked.Where(ask => ask.Span == span))
            {
                // A tick cannot be heard before its step; the stopwatch and the recording agree to a couple of milliseconds.
                int from = SampleAt(ask.Stepped - Stopwatch.Frequency / 500), to = SampleAt(ask.Stepped + Stopwatch.Frequency / 2);
                int found = onsets.FindIndex(onset => onset.At >= from && onset.At <= to && onset.Kind == ask.Kind);
                if (found < 0 || heardTicks[found])
                {
                    lost++;
                    continue;
                }

                heardTicks[found] = true;
                long heard = playedAt(onsets[found].At) + outputAhead;
                if (!ask.IsSettled)
                    continue;
                delays.Add(Ms(heard - ask.Stepped));
                offsets.Add(Ms(heard - ask.Due));
            }

            // Against the world's clock, a tick's offset changes only where the mixer changes its delay.
            double paceError = offsets.Zip(offsets.Skip(1), (before, after) => Math.Abs(after - before)).DefaultIfEmpty().Max();
            double spread = offsets.Count == 0 ? 0 : offsets.Max() - offsets.Min();
            delays.Sort();
            var (least, middle, most) = (delays.FirstOrDefault(), Median(delays), delays.LastOrDefault());
            Console.WriteLine(FormattableString.Invariant(
                    $"{pattern.Name}: {gaps} gaps, delay {least:0.0} / {middle:0.0} / {most:0.0} ms ")
                + FormattableString.Invariant(
                    $"(min / median / max), against the world's clock spread over {spread:0.0} ms and off by {paceError:0.0} ms at most ")
                + $"from one tick to the next, {lost} ticks not told apart");
            card.Report($"{pattern.Name}: gaps of 1 ms or more in the music", gaps, 0, "");

            // Only the steady patterns are judged by their ticks: after a long frame the steps owed run at once, and their ticks with them.
            if (pattern.MostDelay is not { } allowed)
                continue;
            card.Report($"{pattern.Name}: ticks not heard", lost, 0, "");
            card.ReportTime($"{pattern.Name}: longest delay from a step to its sound", most, allowed, "ms");
            card.ReportTime($"{pattern.Name}: a tick's time off its step's, against the one before", paceError, MostPaceError, "ms");
        }
    }

    private static int Gaps(IReadOnlyList<float> recorded, int from, int to)
    {
        int gaps = 0, run = 0;
        for (int i = from; i < to; i++)
        {
            run = recorded[i] == 0 ? run + 1 : 0;
            if (run == GapSamples)
                gaps++;
        }

        return gaps;
    }

    private static double Median(List<double> sorted) => sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];

    /// <param name="FrameMs">The length of each frame of the pattern, by its number.</param>
    /// <param name="WorldRate">
    /// How fast the game's frames and clock run against the wall's, which the device keeps: as they do against a device whose clock is
    /// off.
    /// </param>
    /// <param name="MostDelay">The longest delay allowed once settled, for a steady pattern.</param>
    /// <param name="LongStepAt">The frame whose first step takes as long as the loading screen's longest.</param>
    private sealed record Pattern(string Name, double Seconds, Func<int, double> FrameMs, double WorldRate = 1, double? MostDelay = null,
        int LongStepAt = -1);

    private sealed record Rig(Schedule Clock, World World, StepAsker Player, SoundSource Effects, Sound[] Ticks, SoundOutput Output,
        Mixer Mixer);

    /// <param name="Stepped">When the step that asked for it was done, and its picture about to be drawn.</param>
    /// <param name="Due">When that step was due by the world's clock.</param>
    private sealed record Asked(int Span, int Kind, long Stepped, long Due, bool IsSettled);

    private static int TickLength(int kind) => (kind + 1) * 2 * Sound.SampleRate / 1000;

    /// <summary>
    /// The frames' ends laid out on the wall clock by their set lengths, and the steps that each owes by the game's own step clock.
    /// </summary>
    private sealed class Schedule(long origin)
    {
        private readonly Queue<long> owed = new([origin]);
        private readonly StepClock stepClock = new();
        private double frameEnd = origin;
        private int stepsGranted = 1;

        public int Steps;

        public long FrameEnd => (long)frameEnd;

        public long Now => Stopwatch.GetTimestamp();

        /// <summary>The moment the next owed step was due, or none when the frame owes no more.</summary>
        public long? TakeStep() => owed.TryDequeue(out long due) ? due : null;

        /// <summary>Waits out the frame, and owes the steps that its length brings due, each with the moment it came due.</summary>
        public void EndFrame(double lengthMs, double worldRate)
        {
            double perMs = Stopwatch.Frequency / 1000.0;
            frameEnd += lengthMs * perMs;
            for (int due = stepClock.Advance(lengthMs * worldRate / 1000); due > 0; due--, stepsGranted++)
                owed.Enqueue((long)(origin + (stepsGranted * Steady / worldRate * perMs)));
            WaitUntil((long)frameEnd);
        }

        public void WaitUntil(long ticks)
        {
            while (ticks - Stopwatch.GetTimestamp() > Stopwatch.Frequency / 500)
                Thread.Sleep(1);
            while (Stopwatch.GetTimestamp() < ticks)
                Thread.SpinWait(20);
        }
    }
}
