using Lumenar.Desktop;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Measuring;

namespace Lumenar.Workbench.Listening;

/// <summary>The situations in which the game's sound was heard to fail, played through the real mixer into a model of the device.</summary>
internal sealed class Rehearsals(Scorecard card, string directory)
{
    private const int IdenticalHits = 8;
    private const int StartsPerOneShot = 200;
    private const float HumSeconds = 6;
    private const float LevelWindowSeconds = 0.05f;

    /// <summary>
    /// The effects' shapes over time are compared from their onsets, and no two may be more alike than this. Pairs that are heard
    /// as different, such as the combo's falling and rising swings, the dash and the claw, or the explosion and the lightning, stand
    /// at 0.87 to 0.90; a creature's dive and the blade's wave, which could not be told apart, stood at 0.95.
    /// </summary>
    private const double MostLikeness = 0.92;

    /// <summary>The closest pairs and the faintest effects are named, so that a change can be judged by ear.</summary>
    private const int Noted = 5;

    /// <summary>By how much an effect's loudest band must stand over the battle music's level there, to be heard through it.</summary>
    private const double LeastLead = 8;

    /// <summary>Delays at which a hit still seems to come with the blow.</summary>
    private const double MeanDelayMs = 40;
    private const double LongestDelayMs = 50;

    /// <summary>The music fades are a few hundred milliseconds; this sees the whole of one and a little either side.</summary>
    private const float AroundAChange = 0.6f;

    /// <summary>Every sound made at once on every core, so that no voice waits for its samples.</summary>
    public static void MakeAllSounds() =>
        Parallel.ForEach(SoundCatalogue.In(typeof(Sfx)).Concat(SoundCatalogue.In(typeof(Music))), sound => _ = sound.Samples);

    public void Battle()
    {
        using var game = SkillBout.Start(enemies: IdenticalHits, asWolf: true);
        var device = Device.On(game);
        SoundManager.self.PlayBgAudioClip();
        game.Wait(1);
        foreach (var row in DataManager.Instance.HitAudioClips)
        {
            for (int i = 0; i < IdenticalHits; i++)
                SoundManager.self.SetEffectAC(row.hitAC);
            game.Wait(0.6f);
        }

        int hits = Loudness.AtFullScale(device.Heard);
        Wave.Write(Path.Combine(directory, "identical-hits.wav"), device.Heard);
        card.Report($"{IdenticalHits} identical hits in a step, over music: samples at full scale", hits, 0, "");

        device.Heard.Clear();
        game.LineUp(facesLeft: false);
        game.UseSkill(StarlitRampage.Slot);
        game.Wait(4);
        Wave.Write(Path.Combine(directory, "meteor.wav"), device.Heard);
        card.Report($"the meteor among {IdenticalHits} enemies, over music: samples at full scale",
            Loudness.AtFullScale(device.Heard), 0, "");
        // The mixer's bend stops short of full scale whatever it is given, so the count above cannot show how hard a crowd is pressed.
        var loudest = device.Heard.Max(MathF.Abs);
        Console.WriteLine(FormattableString.Invariant(
            $"  its loudest sample {loudest:0.000}, and {Loudness.Pressed(device.Heard):0.00}% of its samples in the mixer's bend"));
    }

    /// <summary>Every piece after every other, and after silence, changed at an odd moment.</summary>
    public void MusicChanges()
    {
        using var game = GameDriver.Start();
        var device = Device.On(game);
        var random = new Random(1);
        Sound[] pieces = [.. SoundCatalogue.In(typeof(Music))];
        var ownSteps = pieces.ToDictionary(piece => piece, piece => Loudness.LargestStep(Loudness.Floats(piece), wraps: true));
        var heard = new List<float>();
        double worst = 0;
        string worstChange = "";
        foreach (var to in pieces)
        {
            foreach (var from in pieces.Where(from => from != to).Prepend(null))
            {
                SoundManager.self.SetPlayBgAC(from);
                SoundManager.self.SetPlayBgAC(from is not null);
                game.Wait(1 + random.NextSingle());
                int change = device.Heard.Count;
                SoundManager.self.SetPlayBgAC(to);
                game.Wait(AroundAChange + 0.2f);

                var around = device.Heard.GetRange(change - Count(0.1f), Count(AroundAChange));
                float own = new[] { from, to }.OfType<Sound>().Max(piece => ownSteps[piece]);
                double share = Loudness.LargestStep([.. around]) / own;
                if (share > worst)
                    (worst, worstChange) = (share, $"{from?.Name ?? "silence"} to {to.Name}");
                heard.AddRange(Loudness.FadeEnds(around));
                device.Heard.Clear();
            }
        }

        Wave.Write(Path.Combine(directory, "music-changes.wav"), heard);
        card.Report($"music changes: largest step against the pieces' own ({worstChange})", worst, 1, "times");
    }

    public void FenceHum()
    {
        var (game, device, fence, start) = Humming();
        using var _ = game;
        game.Wait(HumSeconds);
        fence.Destroy();
        game.Wait(0.5f);

        var on = device.Heard.GetRange(start, Count(HumSeconds));
        Wave.Write(Path.Combine(directory, "fence-hum.wav"), device.Heard.GetRange(start, device.Heard.Count - start));
        double[] levels = [.. Loudness.Levels(
            on.Skip(Count(SoundOutput.QueuedChunks * SoundOutput.ChunkSamples / (float)Sound.SampleRate + 0.1f)), LevelWindowSeconds)];
        card.Report($"the fence hum for {HumSeconds} s: its fall below its loudest", levels.Max() - levels.SkipLast(1).Min(), 6, "dB");
    }

    /// <summary>
    /// A game with its music off, a second on, and a fence set humming: where the hum's rehearsals start. Start is where in what the
    /// device heard the fence came.
    /// </summary>
    internal static (GameDriver Game, Device Device, Node Fence, int Start) Humming()
    {
        var game = GameDriver.Start();
        var device = Device.On(game);
        SoundManager.self.SetPlayBgAC(false);
        game.Wait(1);
        int start = device.Heard.Count;
        var fence = new Node("Fence").Add(new SetOrganAudioLoop { organAudio = Sfx.FenceHumLoop });
        return (game, device, fence.Node, start);
    }

    /// <summary>Effects too alike to tell apart, and effects that the battle music covers.</summary>
    public void Effects(Sound battleMusic)
    {
        var samples = SoundCatalogue.In(typeof(Sfx)).ToDictionary(sound => sound, Loudness.Floats);
        foreach (var (sound, floats) in samples)
            Wave.Write(Path.Combine(directory, "effects", $"{sound}.wav"), floats);
        var effects = samples.ToDictionary(sound => sound.Key, sound => new Spectrum(sound.Value));
        var pairs = effects.Keys
            .SelectMany((a, i) => effects.Keys.Skip(i + 1).Select(b => (A: a, B: b, Likeness: effects[a].LikenessTo(effects[b]))))
            .OrderByDescending(pair => pair.Likeness)
            .ToList();
        Console.WriteLine(
            FormattableString.Invariant($"the most alike effects, where the median pair is {pairs[pairs.Count / 2].Likeness:0.000}:"));
        foreach (var (a, b, likeness) in pairs.Take(Noted))
            Console.WriteLine(FormattableString.Invariant($"  {a} and {b}: {likeness:0.000}"));
        card.Report($"the most alike two effects ({pairs[0].A} and {pairs[0].B}): likeness", pairs[0].Likeness, MostLikeness, "");

        double[] music = new Spectrum(Loudness.Floats(battleMusic)).AverageBands();
        var leads = effects.Select(effect => (Sound: effect.Key, Lead: LeadInStrongestBand(effect.Value.LoudestBands(), music)))
            .OrderBy(effect => effect.Lead)
            .ToList();
        Console.WriteLine("the effects least above the battle music:");
        foreach (var (sound, lead) in leads.Take(Noted))
            Console.WriteLine(FormattableString.Invariant($"  {sound}: {lead:0.0} dB"));
        card.ReportAtLeast($"the effect least above the battle music ({leads[0].Sound}): lead in its strongest band",
            leads[0].Lead, LeastLead, "dB");
    }

    private static double LeadInStrongestBand(double[] effect, double[] music)
    {
        int strongest = Array.IndexOf(effect, effect.Max());
        return effect[strongest] - music[strongest];
    }

    /// <summary>Each one-shot alone, started at random steps, so that its start falls anywhere in the device's chunks.</summary>
    public void OneShots()
    {
        Sound[] oneShots = [.. SoundCatalogue.In(typeof(Sfx)).Where(sound => !sound.IsSeamless)];
        var results = new (int Lost, double MeanDelay, double MostDelay, float[] First)[oneShots.Length];
        Parallel.For(0, oneShots.Length, index => results[index] = Start(oneShots[index], seed: index));

        Wave.Write(Path.Combine(directory, "one-shots.wav"), [.. results.SelectMany(result => result.First)]);
        card.Report($"{oneShots.Length} one-shots, {StartsPerOneShot} starts each: samples that never reach the device",
            results.Sum(result => result.Lost), 0, "");
        card.Report("delay from a start to the device, on average", results.Average(result => result.MeanDelay), MeanDelayMs, "ms");
        card.Report("delay from a start to the device, at most", results.Max(result => result.MostDelay), LongestDelayMs, "ms");
    }

    /// <summary>
    /// Plays the sound alone at half volume, below the mixer's bend, so that the device must receive exactly its samples. It is asked
    /// for inside a step, as the game asks, and its delay runs from that step's moment on the device's clock to its first sample.
    /// </summary>
    private static (int Lost, double MeanDelay, double MostDelay, float[] First) Start(Sound sound, int seed)
    {
        const float Half = 0.5f;
        const int LongestWaitSteps = 5;
        using var world = new World(new WorldSetup());
        var mixer = world.Service<Mixer>();
        mixer.Volume = Half;
        var source = new Node("Effects").Add(new SoundSource());
        var asker = new Node("Asker").Add(new StepAsker());
        var device = new Device(mixer);
        var random = new Random(seed);
        float[] expected = [.. Loudness.Floats(sound).Select(sample => sample * Half)];
        int onset = Math.Max(0, Array.FindIndex(expected, sample => sample != 0));
        float[] first = [];
        int lost = 0;
        var delays = new List<double>();

        // The device is already playing when the game asks for a sound.
        Steps(Time.StepsPerSecond);
        for (int start = 0; start < StartsPerOneShot; start++)
        {
            Steps(random.Next(LongestWaitSteps + 1));
            asker.Next = () => source.PlayOnce(sound);
            Steps(1);
            double asked = device.Played;
            Steps((int)MathF.Ceiling((sound.Length + 0.1f) / Time.StepSeconds));

            int heardAt = device.Heard.FindIndex((int)asked, sample => sample != 0) - onset;
            delays.Add((heardAt - asked) * 1000 / Sound.SampleRate);
            var heard = device.Heard.GetRange(heardAt, expected.Length);
            lost += heard.Where((sample, i) => MathF.Abs(sample - expected[i]) > 1e-4f).Count();
            if (start == 0)
                first = [.. heard];
            device.Heard.RemoveRange(0, device.Heard.Count - SoundOutput.QueuedChunks * SoundOutput.ChunkSamples);
        }

        return (lost, delays.Average(), delays.Max(), first);

        void Steps(int count)
        {
            for (int i = 0; i < count; i++)
            {
                world.Step();
                device.AfterStep();
            }
        }
    }

    private static int Count(float seconds) => (int)(seconds * Sound.SampleRate);
}
