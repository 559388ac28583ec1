using System.Diagnostics;
using Lumenar.Desktop;
using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Measuring;

/// <summary>Measures start-up, loading, steps, frames and memory in real chapters, played by the automatic player.</summary>
internal sealed class Benchmark(GameWindow window, Scorecard card)
{
    private const int StepsPerMeasuredFrame = 20;
    private const double Megabyte = 1024 * 1024;

    /// <summary>
    /// A scene's median frame over the same frame with nothing in sight. On a software renderer, sixteen runs on a host under changing
    /// load gave 1.33 to 1.66 while the frames themselves took 14 to 173 ms. The ratio is highest when the host is quiet, and there one
    /// scene's runs spread by up to 0.09: the budget is the highest ratio seen and that spread.
    /// </summary>
    private const double FrameRatio = 1.75;

    private static readonly (string Name, int Chapter)[] Scenes = [("crowded arenas", 10), ("boss fight", 19), ("race", 18)];

    private static bool IsFighting =>
        LevelManger.Instance.LevelEnemys.Count > 0 && Time.Scale > 0 && GameManager.Instance.gamestate == GameState.GameRun;

    /// <summary>Start-up comes first, while nothing is warm, and memory next, before the measuring itself has used any.</summary>
    public void Run()
    {
        MeasureStartUp();
        MeasureFirstFight();
        MeasureLoads();
        foreach (var (name, chapter) in Scenes)
        {
            MeasureFrames(name, chapter);
            MeasureSteps(name, chapter);
        }

        card.ReportTime("step with 64 enemies against 8", CrowdStep(64) / CrowdStep(8), 10, "times");
    }

    private static double CrowdStep(int enemies)
    {
        using var game = TestGame.In(new Chapter().Arena(60, Wave.Of(new Arrival(Foes.Grunt) { Pause = 0.02f }, enemies)));
        game.Level.maxEnemyCount = enemies;
        game.Hero.isInvincible = true;
        game.EnterArena();
        game.WaitUntil(() => game.Enemies.Count == enemies, 120);
        game.Wait(3);
        var meter = new StepMeter(game, () => true);
        game.Wait(20);
        return meter.Milliseconds.Median;
    }

    private void MeasureStartUp()
    {
        SoundCatalogue.PrepareInBackground();
        using var world = GameContent.Start(new WorldSetup());
        CoroutineController.mInstance.Run(QuitAtTitle());
        GameLoop.Run(window, world);
        card.ReportTime("start of the program to the title", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 3, "s");

        static IEnumerable<Wait> QuitAtTitle()
        {
            while (!UIManager.mInstance.IsOpen(EnumUIType.PanelMain) || UIManager.mInstance.IsOpen(EnumUIType.PanelLoading))
                yield return Wait.Frame;
            World.Current.Quit();
        }
    }

    /// <summary>
    /// Draws every step of the program's first fight, in which each model, picture and effect is new. Only what follows the loading
    /// screen counts: the loading screen may take its time, as long as it leaves no work behind.
    /// </summary>
    private void MeasureFirstFight()
    {
        using var game = new ChapterRun(1).Start();
        window.Show(game.World);
        var frames = new Samples();
        long started = 0;
        bool isLoading = false, hasLoaded = false;
        int waysBeforeFight = 0;
        game.Stepping += () => started = Stopwatch.GetTimestamp();
        game.Stepped += () =>
        {
            if (!hasLoaded)
                waysBeforeFight = window.Renderer.WaysMet;
            window.Show(game.World);
            isLoading |= game.IsOpen(EnumUIType.PanelLoading);
            hasLoaded |= isLoading && !game.IsOpen(EnumUIType.PanelLoading);
            if (hasLoaded)
                frames.AddMillisecondsSince(started);
        };
        new AutoPlayer(game).PlayUntil(() => false, seconds: 10);
        card.ReportTime("first fight: longest step and frame, beyond the median", frames.Most - frames.Median, 17, "ms");

        // Where the driver keeps what it builds from one run to the next, a timed run hides these builds; a new machine does not.
        card.Report("first fight: ways of drawing first met in the fight", window.Renderer.WaysMet - waysBeforeFight, 0, "");
    }

    private void MeasureLoads()
    {
        using var game = TestGame.InChapter(0);
        var loading = new StepMeter(game, () => game.IsOpen(EnumUIType.PanelLoading));
        var playing = new StepMeter(game, () => !game.IsOpen(EnumUIType.PanelLoading));
        double[] heldAfterRound = new double[2];
        for (int round = 0; round < heldAfterRound.Length; round++)
        {
            foreach (var chapter in ChapterBook.Chapters)
            {
                game.Load(chapter);
                var player = new AutoPlayer(game);
                for (int i = 0; i < 8; i++)
                {
                    player.PlayUntil(() => false, seconds: 2);
                    window.Show(game.World);
                }
            }

            heldAfterRound[round] = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        }

        card.ReportTime("longest step under the loading screen", loading.Milliseconds.Most, 850, "ms");
        card.ReportTime("longest step after it", playing.Milliseconds.Most, 17, "ms");
        card.Report("peak memory with the window", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 500, "MB");
        card.Report("managed memory gained by a second round of 20 loads", heldAfterRound[1] - heldAfterRound[0], 5, "MB");
    }

    /// <summary>
    /// Times each measured frame of a scene against the same frame with its cameras seeing nothing: the same window, sky, post effects
    /// and screens, drawn right before or after it. Whatever the host does to the drawing falls on both, so their ratio holds where
    /// the milliseconds do not.
    /// </summary>
    private void MeasureFrames(string name, int chapter)
    {
        using var game = new ChapterRun(chapter).Start();
        Samples frames = new(), bare = new(), ratios = new(), draws = new();
        game.Stepped += () =>
        {
            if (Time.Frame % StepsPerMeasuredFrame != 0 || !IsFighting)
                return;

            // The first frame after the steps pays for what they changed; taking turns shares that out evenly.
            bool isBareFirst = Time.Frame / StepsPerMeasuredFrame % 2 == 0;
            double bareFrame = isBareFirst ? TimeBareFrame(game.World) : 0;
            double frame = TimeFrame(game.World);
            draws.Add(window.Renderer.DrawCalls);
            if (!isBareFirst)
                bareFrame = TimeBareFrame(game.World);

            frames.Add(frame);
            bare.Add(bareFrame);
            ratios.Add(frame / bareFrame);
        };
        Play(game, name);
        Console.WriteLine(FormattableString.Invariant(
            $"{name}: median frame {frames.Median:0.##} ms, with nothing in sight {bare.Median:0.##} ms, over {frames.Count} frames"));
        card.Report($"{name}: most draw calls", draws.Most, 300, "");
        card.ReportTime($"{name}: median frame, against nothing in sight", ratios.Median, FrameRatio, "times");
    }

    private void MeasureSteps(string name, int chapter)
    {
        using var game = new ChapterRun(chapter).Start();
        var meter = new StepMeter(game, () => IsFighting);
        Play(game, name);
        card.ReportTime($"{name}: median step", meter.Milliseconds.Median, 0.25, "ms");
        card.ReportTime($"{name}: 99th percentile of steps", meter.Milliseconds.Percentile(99), 2, "ms");
        card.Report($"{name}: median allocation in a step", meter.Bytes.Median, 1024, "bytes");
        card.Report($"{name}: full collections", meter.FullCollections, 0, "");
        if (meter.FullCollectionsUnderHostLoad > 0)
            Console.WriteLine($"{name}: {meter.FullCollectionsUnderHostLoad} more full collections made under the machine's memory load");
    }

    /// <summary>Plays the scene out, which must not stall: a stalled scene would be measured standing still.</summary>
    private static void Play(GameDriver game, string name)
    {
        var report = new AutoPlayer(game).PlayOut();
        if (report.Outcome == Outcome.Stalled)
            throw new GameFault($"The {name} stalled: {report}");
    }

    private double TimeFrame(World world)
    {
        long started = Stopwatch.GetTimestamp();
        window.Show(world);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>Draws the world with every camera blind to its models, particles and trails, and puts back what each saw.</summary>
    private double TimeBareFrame(World world)
    {
        world.MakeCurrent();
        var cameras = DrawList.Current.Cameras;
        int[] masks = cameras.Select(camera => camera.LayerMask).ToArray();
        foreach (var camera in cameras)
            camera.LayerMask = 0;
        try
        {
            return TimeFrame(world);
        }
        finally
        {
            for (int i = 0; i < cameras.Count; i++)
                cameras[i].LayerMask = masks[i];
        }
    }
}
