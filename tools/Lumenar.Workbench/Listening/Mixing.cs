using System.Globalization;
using Lumenar.Desktop;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Measuring;
using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Listening;

/// <summary>
/// How the mixer carries what the game asks of it: a change of volume, a steady pace, a held loop among a crowd, many copies of one
/// sound, and the busiest moments of every chapter.
/// </summary>
internal sealed class MixRehearsals(Scorecard card, string directory)
{
    private const float LevelWindowSeconds = 0.05f;

    /// <summary>
    /// The ends of a loop are judged over this long from its first sound and up to its last: its fades, where it clicks if anywhere.
    /// </summary>
    private const float EndSeconds = SoundSource.ShortFadeSeconds;

    /// <summary>
    /// Copies asked for this often, in steps: every pace from the fastest that is not heard as one copy to seven a second.
    /// </summary>
    private static readonly int[] Paces = [3, 4, 5, 6, 7, 8, 9];

    private const int CopiesAtAPace = 8;

    /// <summary>Runs of copies in consecutive steps, from a pair to half a second of them.</summary>
    private static readonly int[] Runs = [2, 3, 6, 12, 30];

    /// <summary>Copies started close together may be heard louder than one by so much, and no more.</summary>
    private const double MostCrowdGain = 6;

    /// <summary>After its fence is gone the hum may sound for the device's delay and its fade, and no longer.</summary>
    private const double MostHumAfterFence = 0.1;

    /// <summary>
    /// The samples in a million of a chapter's mix that the mixer may bend: a sound that starts at the very edge of a chunk now and then,
    /// never the loud moments of play as a habit, which stood at 1,500 to 2,900.
    /// </summary>
    private const double MostPressedPerMillion = 10;

    /// <summary>
    /// The share of a chapter's time, in percent, for which the limiter may hold the sum more than a decibel down: the rare pile-up of
    /// loud blows, not every exchange of a fight, which stood at 11.6 to 18.5 % when effects were levelled against each other alone.
    /// </summary>
    private const double MostDuckedPercent = 2;

    /// <summary>No blow may duck the music by more than this, in decibels; the combo's last, with its slam, took it down 6.6 dB.</summary>
    private const double MostDuck = 3;

    private const int NotedDucks = 5;

    /// <summary>
    /// The music fades in over 0.4 s, so its first 50 ms stand well below its loudest; the piece heard again stood 2 to 3 dB below.
    /// </summary>
    private const double LeastFreshStart = 12;

    /// <summary>
    /// The sound switch is pressed off and then on over the menu theme, as a player does in the settings window. The button's own
    /// click is left out: what is judged is how the music meets the change.
    /// </summary>
    public void SoundSwitch()
    {
        using var game = GameDriver.Start();
        var device = Device.On(game);

        // The daily gift shows over the title; the back key puts it away, as it would for a player who has seen the opening.
        DataManager.Instance.isSeenOpening = true;
        game.Stroke(Key.Back);
        game.Wait(1.5f);
        var menu = SoundManager.self.bg_miracal!;
        SoundManager.self.effectAS.Mute = true;
        SoundManager.self.SetPlayBgAC(menu);
        game.Wait(2);
        game.Click("Settings");
        game.Wait(1);
        var soundSwitch = game.Screen<PanelGameSetting>().Node.AllInChildren<UiButton>().First(button => button.Name == "Sound switch");
        var heard = new List<float>();
        int onAt = 0;
        for (int press = 0; press < 2; press++)
        {
            onAt = device.Heard.Count;
            game.Click(soundSwitch);
            game.Wait(1);
            heard.AddRange(Loudness.FadeEnds(device.Heard.GetRange(onAt - Count(0.1f), Count(0.8f))));
        }

        Wave.Write(Path.Combine(directory, "sound-switch.wav"), heard);
        float own = Loudness.LargestStep(Loudness.Floats(menu), wraps: true);
        card.Report("the sound switch off and on: largest step against the theme's own",
            Loudness.LargestStep([.. heard]) / own, 1, "times");

        // Switched on, the theme starts afresh and fades in; the place it had reached while unheard must not come back for its fade.
        double theme = Loudness.Levels(Loudness.Floats(menu), LevelWindowSeconds).Max();
        double first = Loudness.Levels(device.Heard.GetRange(onAt, Count(LevelWindowSeconds)), LevelWindowSeconds).Max();
        card.ReportAtLeast("the sound switched on: its first 50 ms below the theme's loudest", theme - first, LeastFreshStart, "dB");
    }

    /// <summary>Copies of one sound asked for every so many steps, each found where it first changes what the device is given.</summary>
    public void SteadyPace()
    {
        Sound[] sounds = [Sfx.DialogueBlip, Sfx.Step, Sfx.Shot, Sfx.Coin];
        var runs = sounds.SelectMany(sound => Paces.Select(pace => (Sound: sound, Pace: pace))).ToArray();
        var found = new (double[] Gaps, double[] Delays)[runs.Length];
        Parallel.For(0, runs.Length, i => found[i] = Starts(runs[i].Sound, runs[i].Pace));

        var (worstSound, worstPace, worstGap) = runs.Zip(found)
            .Select(run => (run.First.Sound, run.First.Pace,
                Gap: run.Second.Gaps.Max(gap => Math.Abs(gap - run.First.Pace * Time.StepSeconds * 1000))))
            .MaxBy(run => run.Gap);
        double[] delays = [.. found.SelectMany(run => run.Delays)];
        Console.WriteLine(FormattableString.Invariant(
            $"  copies are heard {delays.Min():0.0} to {delays.Max():0.0} ms after the step that asks for them"));
        card.Report($"copies at a steady pace: a gap off the asked one ({worstSound} every {worstPace} steps)",
            worstGap, Time.StepSeconds * 1000, "ms");
        card.Report("copies at a steady pace: spread of their delays", delays.Max() - delays.Min(), 1, "ms");
    }

    /// <summary>
    /// The fence's hum through two seconds of a different hit in every step, too faint to cover it, and how it starts and ends. Only the
    /// fence ends it.
    /// </summary>
    public void HumThroughACrowd()
    {
        const float Faint = 0.001f;
        var (game, device, fence, start) = Rehearsals.Humming();
        using var _ = game;
        game.Wait(1);
        Sound[] hits = [.. SoundCatalogue.In(typeof(Sfx)).Where(sound => !sound.IsSeamless)];
        int crowd = device.Heard.Count;
        for (int step = 0; step < 2 * Time.StepsPerSecond; step++)
        {
            SoundManager.self.effectAS.PlayOnce(hits[step % hits.Length], Faint);
            game.Step();
        }

        int calm = device.Heard.Count;
        game.Wait(hits.Max(hit => hit.Length) + 0.5f);
        double goneAt = device.Played;
        fence.Destroy();
        game.Wait(1);

        var hum = device.Heard.GetRange(start, device.Heard.Count - start);
        Wave.Write(Path.Combine(directory, "fence-hum-in-a-crowd.wav"), hum);
        double[] levels = [.. Loudness.Levels(device.Heard.GetRange(crowd, calm - crowd), LevelWindowSeconds)];
        card.Report("the fence hum among a hit in every step: its fall below its loudest", levels.Max() - levels.Min(), 6, "dB");

        int first = hum.FindIndex(sample => sample != 0), last = hum.FindLastIndex(sample => sample != 0);
        float own = Loudness.LargestStep(Loudness.Floats(Sfx.FenceHumLoop), wraps: true);
        float ends = MathF.Max(
            Loudness.LargestStep([0, .. hum.GetRange(first, Count(EndSeconds))]),
            Loudness.LargestStep([.. hum.GetRange(last - Count(EndSeconds), Count(EndSeconds) + 1), 0]));
        card.Report("the fence hum's first and last samples: largest step against its own", ends / own, 1, "times");
        card.Report("the fence hum heard after its fence is gone", (start + last - goneAt) / Sound.SampleRate, MostHumAfterFence, "s");
    }

    /// <summary>
    /// Every one-shot alone and in runs of copies in consecutive steps, well below the mixer's bend, so that they add as they are.
    /// </summary>
    public void Crowds()
    {
        Sound[] oneShots = [.. SoundCatalogue.In(typeof(Sfx)).Where(sound => !sound.IsSeamless)];
        var gains = new (double Gain, int Run)[oneShots.Length];
        Parallel.For(0, oneShots.Length, i =>
        {
            double one = Loudest(Render(oneShots[i], [0]));
            gains[i] = Runs.Select(run => (Gain: Loudest(Render(oneShots[i], [.. Enumerable.Range(0, run)])) - one, Run: run))
                .MaxBy(run => run.Gain);
        });

        Wave.Write(Path.Combine(directory, "thirty-critical-hits.wav"), Render(Sfx.HitCritical, [.. Enumerable.Range(0, 30)], volume: 1));
        var loudest = oneShots.Zip(gains).OrderByDescending(pair => pair.Second.Gain).ToList();
        Console.WriteLine("the effects whose copies in consecutive steps add most:");
        foreach (var (sound, (gain, run)) in loudest.Take(5))
            Console.WriteLine(FormattableString.Invariant($"  {run} of {sound}: {gain:+0.0;-0.0} dB"));
        card.Report($"copies in consecutive steps against one ({loudest[0].Second.Run} of {loudest[0].First})",
            loudest[0].Second.Gain, MostCrowdGain, "dB");

        static double Loudest(List<float> samples) => Loudness.Levels(samples, LevelWindowSeconds).Max();
    }

    /// <summary>Every chapter played through by the automatic player, its mix heard whole, and how hard its limiter worked.</summary>
    public void EveryChapter(IReadOnlyList<ChapterHearing.Heard> played)
    {
        Console.WriteLine("  chapter: loudest sample, samples in a million in the bend; the limiter: time over a decibel down,"
            + " ducks a minute, deepest, loudest sum given to it, deepest at the combo's last blow");
        foreach (var chapter in played)
        {
            var room = chapter.Headroom;
            Console.WriteLine(
                FormattableString.Invariant($"  {chapter.Chapter,7}: {chapter.Peak:0.000}, {chapter.PressedPerMillion,4:0.0}; ")
                + FormattableString.Invariant($"{room.DuckedPercent,5:0.00} %, {room.DucksPerMinute,5:0.0}, {room.Deepest,5:0.0} dB, ")
                + FormattableString.Invariant($"{room.LoudestSum:0.000}, ")
                + (chapter.ComboDuck?.ToString("0.0' dB'", CultureInfo.InvariantCulture) ?? "none"));
            Wave.Write(Path.Combine(directory, "chapters", $"{chapter.Chapter:00}-loudest.wav"), Loudness.FadeEnds(chapter.Loudest));
        }

        var worst = played.MaxBy(one => one.PressedPerMillion)!;
        card.Report($"the chapters' mixes: samples in the bend, at most (chapter {worst.Chapter})",
            worst.PressedPerMillion, MostPressedPerMillion, "in 1e6");
        var loudest = played.MaxBy(one => one.Peak)!;
        card.Report($"the chapters' mixes: loudest sample (chapter {loudest.Chapter})", loudest.Peak, Loudness.NearFullScale, "");

        var ducked = played.MaxBy(one => one.Headroom.DuckedPercent)!;
        card.Report($"the chapters' limiter: time over {-Headroom.DuckDecibels} dB down, at most (chapter {ducked.Chapter})",
            ducked.Headroom.DuckedPercent, MostDuckedPercent, "%");
        Console.WriteLine("the chapters whose limiter went deepest, with the effects sounding there and their loudest samples:");
        foreach (var chapter in played.OrderBy(one => one.Headroom.Deepest).Take(NotedDucks))
        {
            var sounding = chapter.AtDeepest.Select(effect => FormattableString.Invariant($"{effect.Effect} {effect.Level:0.00}"));
            double at = (double)chapter.Headroom.DeepestAt / Sound.SampleRate;
            Console.WriteLine(FormattableString.Invariant(
                $"  {chapter.Chapter} at {at:0.0} s, {chapter.Headroom.Deepest:0.0} dB: {string.Join(", ", sounding)}"));
        }

        var deepest = played.MinBy(one => one.Headroom.Deepest)!;
        card.Report($"the chapters' limiter: its deepest duck under any sound (chapter {deepest.Chapter})",
            -deepest.Headroom.Deepest, MostDuck, "dB");
        // A chapter without the combo's last blow cannot show it, and a run without one anywhere would pass unheard.
        var combo = played.Where(one => one.ComboDuck is not null).MinBy(one => one.ComboDuck);
        card.Report($"the combo's last blow: the music's duck (chapter {combo?.Chapter})",
            -combo?.ComboDuck ?? double.PositiveInfinity, MostDuck, "dB");
    }

    /// <summary>
    /// For each copy, the gap from the one before it and its delay from its step's moment to its first sample, in milliseconds.
    /// </summary>
    private static (double[] Gaps, double[] Delays) Starts(Sound sound, int pace)
    {
        int[] steps = [.. Enumerable.Range(0, CopiesAtAPace).Select(copy => copy * pace)];
        var (before, _) = Heard(sound, [], steps.Length * pace);
        var starts = new List<int>();
        var delays = new List<double>();
        for (int copies = 1; copies <= steps.Length; copies++)
        {
            var (heard, asked) = Heard(sound, steps[..copies], steps.Length * pace);
            int start = FirstDifference(before, heard);
            starts.Add(start);
            delays.Add((start - asked[^1]) * 1000.0 / Sound.SampleRate);
            before = heard;
        }

        return ([.. starts.Zip(starts.Skip(1), (a, b) => (b - a) * 1000.0 / Sound.SampleRate)], [.. delays]);

        static int FirstDifference(List<float> a, List<float> b) =>
            Enumerable.Range(0, Math.Min(a.Count, b.Count)).First(i => MathF.Abs(a[i] - b[i]) > 1e-6f);
    }

    /// <summary>
    /// Copies asked for in the given steps after a second's warm-up, at half volume, and where the device stood at each of those steps.
    /// </summary>
    private static (List<float> Heard, double[] Asked) Heard(Sound sound, int[] steps, int length, float volume = 0.5f)
    {
        using var world = new World(new WorldSetup());
        var mixer = world.Service<Mixer>();
        mixer.Volume = volume;
        var source = new Node("Effects").Add(new SoundSource());
        var asker = new Node("Asker").Add(new StepAsker());
        var device = new Device(mixer);
        var asked = new List<double>();
        for (int step = -Time.StepsPerSecond; step < length + Time.StepsPerSecond + (int)(sound.Length * Time.StepsPerSecond); step++)
        {
            bool asks = steps.Contains(step);
            if (asks)
                asker.Next = () => source.PlayOnce(sound);
            world.Step();
            device.AfterStep();
            if (asks)
                asked.Add(device.Played);
        }

        return (device.Heard, [.. asked]);
    }

    private static List<float> Render(Sound sound, int[] steps, float volume = 0.05f) => Heard(sound, steps, steps.Length, volume).Heard;

    private static int Count(float seconds) => (int)(seconds * Sound.SampleRate);
}
