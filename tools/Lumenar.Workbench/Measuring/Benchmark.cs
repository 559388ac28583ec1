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

    private static readonly (string Name, int Chapter)[] Scenes = [("crowded arenas", 10), ("boss fight", 19), ("race", 18)];

    private static bool IsFighting =>
        LevelManger.Instance.LevelEnemys.Count > 0 && Time.Scale > 0 && GameManager.Instance.gamestate == GameState.GameRun;

    /// <summary>Start-up comes first, while nothing is warm, and memory next, before the measuring itself has used any.</summary>
    public void Run()
    {
        MeasureStartUp();
        MeasureFirstFight();
        MeasureLoads();
        double emptyFrame = MeasureEmptyFrame();
        foreach (var (name, chapter) in Scenes)
        {
            MeasureFrames(name, chapter, emptyFrame);
            MeasureSteps(name, chapter);
        }

        card.Report("step with 64 enemies against 8", CrowdStep(64) / CrowdStep(8), 10, "times");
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
        card.Report("start of the program to the title", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 3, "s");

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
        game.Stepping += () => started = Stopwatch.GetTimestamp();
        game.Stepped += () =>
        {
            window.Show(game.World);
            isLoading |= game.IsOpen(EnumUIType.PanelLoading);
            hasLoaded |= isLoading && !game.IsOpen(EnumUIType.PanelLoading);
            if (hasLoaded)
                frames.AddMillisecondsSince(started);
        };
        new AutoPlayer(game).PlayUntil(() => false, seconds: 10);
        card.Report("first fight: longest step and frame, beyond the median", frames.Most - frames.Median, 17, "ms");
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

        card.Report("longest step under the loading screen", loading.Milliseconds.Most, 850, "ms");
        card.Report("longest step after it", playing.Milliseconds.Most, 17, "ms");
        card.Report("peak memory with the window", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 500, "MB");
        card.Report("managed memory gained by a second round of 20 loads", heldAfterRound[1] - heldAfterRound[0], 5, "MB");
    }

    private double MeasureEmptyFrame()
    {
        using var world = new World(new WorldSetup());
        var frames = new Samples();
        for (int i = 0; i < 100; i++)
            TimeFrame(world, frames);
        Console.WriteLine(FormattableString.Invariant($"an empty frame takes {frames.Median:0.##} ms"));
        return frames.Median;
    }

    private void MeasureFrames(string name, int chapter, double emptyFrame)
    {
        using var game = new ChapterRun(chapter).Start();
        Samples frames = new(), draws = new();
        game.Stepped += () =>
        {
            if (Time.Frame % StepsPerMeasuredFrame != 0 || !IsFighting)
                return;

            TimeFrame(game.World, frames);
            draws.Add(window.Renderer.DrawCalls);
        };
        new AutoPlayer(game).PlayOut();
        card.Report($"{name}: most draw calls", draws.Most, 300, "");
        card.Report($"{name}: median frame", frames.Median, 12 * emptyFrame, "ms");
    }

    private void MeasureSteps(string name, int chapter)
    {
        using var game = new ChapterRun(chapter).Start();
        var meter = new StepMeter(game, () => IsFighting);
        new AutoPlayer(game).PlayOut();
        card.Report($"{name}: median step", meter.Milliseconds.Median, 0.25, "ms");
        card.Report($"{name}: 99th percentile of steps", meter.Milliseconds.Percentile(99), 2, "ms");
        card.Report($"{name}: median allocation in a step", meter.Bytes.Median, 1024, "bytes");
        card.Report($"{name}: full collections", meter.FullCollections, 0, "");
    }

    private void TimeFrame(World world, Samples frames)
    {
        long started = Stopwatch.GetTimestamp();
        window.Show(world);
        frames.AddMillisecondsSince(started);
    }
}
