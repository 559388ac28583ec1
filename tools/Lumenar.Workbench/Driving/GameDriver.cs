using System.Runtime.CompilerServices;

namespace Lumenar.Workbench.Driving;

/// <summary>Runs the real game without a window. Any logged exception or unexpected error line throws a <see cref="GameFault"/>.</summary>
public partial class GameDriver : IDisposable
{
    private const float DefaultPatience = 20;
    private static readonly TimeSpan StepSpan = TimeSpan.FromSeconds(Time.StepSeconds);

    private readonly DriverSetup setup;
    private readonly List<LogEntry> lines = [];
    private readonly List<LogEntry> faults = [];

    // The result screens report the player's segment at error level.
    private readonly List<string> expectedErrors = [PlayerScoreChange.LogPrefix];

    protected GameDriver(DriverSetup setup)
    {
        this.setup = setup;
        expectedErrors.AddRange(setup.ExpectedErrors);
        Clock = new ManualClock(setup.Date);
        World = NewWorld();
    }

    /// <summary>Raised just before every step.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every step, for whoever films or watches the run.</summary>
    public event Action? Stepped;

    public World World { get; private set; }

    public ManualClock Clock { get; }

    public IPreferenceStore Store => setup.Store;

    /// <summary>Everything logged so far, restarts included.</summary>
    public IReadOnlyList<LogEntry> Lines => lines;

    /// <summary>The game on its boot scene, before the first step.</summary>
    public static GameDriver Boot(DriverSetup? setup = null) => new(setup ?? new DriverSetup());

    /// <summary>The game at the end of its start-up, with the managers running.</summary>
    public static GameDriver Start(DriverSetup? setup = null)
    {
        var game = Boot(setup);
        game.FinishStartUp();
        return game;
    }

    /// <summary>Quits, lets some time pass and starts again on what was saved.</summary>
    public void Restart(TimeSpan after = default)
    {
        World.Dispose();
        Clock.Advance(after);
        World = NewWorld();
        FinishStartUp();
    }

    /// <summary>From now on, error lines that hold this text do not fail the run.</summary>
    public void ExpectError(string fragment) => expectedErrors.Add(fragment);

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(StepSpan);
            Stepping?.Invoke();
            World.Step();
            ThrowOnFault();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real seconds pass, whatever the game's time scale.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Time.StepSeconds));

    /// <summary>Steps until a condition holds, and fails with its source text when it does not within so many real seconds.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new GameFault($"Waited {seconds} s in vain for {what}. {Situation()}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (var left = (int)MathF.Round(seconds / Time.StepSeconds); !condition();)
        {
            if (left <= 0)
                return false;

            Step();
            // A scene load waits, on the wall clock, for the sounds being made in the background; the game's seconds run far faster
            // here than they would in play, so that wait must not use up the patience.
            if (!Stage.IsSettling)
                left--;
        }

        return true;
    }

    public bool IsOpen(EnumUIType screen) => UIManager.mInstance.IsOpen(screen);

    /// <summary>The component of an open screen, on its root or anywhere shown below it.</summary>
    public T Screen<T>() where T : Component => FindScreen<T>() ?? throw new GameFault($"No {typeof(T).Name} is shown. {Situation()}");

    public T? FindScreen<T>() where T : Component => UIManager.mInstance.mParent?.InChildren<T>();

    /// <summary>Waits until a screen is shown and the loading screen no longer covers it.</summary>
    public T WaitFor<T>(float seconds = DefaultPatience) where T : Component
    {
        bool IsUncovered() => FindScreen<T>() is { } found && (found is PanelLoading || !IsOpen(EnumUIType.PanelLoading));

        WaitUntil(IsUncovered, seconds, typeof(T).Name);
        return Screen<T>();
    }

    /// <summary>Throws for anything logged since the last step, as a direct call into the game can do.</summary>
    public void ThrowOnFault()
    {
        if (faults.Count == 0)
            return;

        var report = string.Join('\n', faults.Select(fault => $"{fault.Kind}: {fault.Message}\n{fault.Stack}".TrimEnd()));
        faults.Clear();
        throw new GameFault($"At step {Time.Frame}: {report}");
    }

    public void Dispose()
    {
        World.Dispose();
        ThrowOnFault();
    }

    private static string Situation() =>
        $"Scene \"{Stage.SceneName}\", open screens: {string.Join(", ", UIManager.mInstance.dicOpenUIs.Keys)}.";

    private World NewWorld()
    {
        var world = GameContent.Start(new WorldSetup
        {
            Clock = Clock,
            Seed = setup.Seed,
            Store = setup.Store,
            Library = setup.Library,
            DevKeys = setup.DevKeys,
            Logged = Note,
        });
        if (setup.Services != null)
            NimbusSDK.Provider = setup.Services;

        return world;
    }

    protected void FinishStartUp()
    {
        WaitUntil(() => EnargyManager.self.Exists(), what: "the managers to start");

        // The title starts, and lifts the loading screen, one step after it is opened.
        Step();
    }

    private void Note(LogEntry entry)
    {
        lines.Add(entry);
        if (entry.Kind == LogKind.Exception || (entry.Kind == LogKind.Error && !expectedErrors.Exists(entry.Message.Contains)))
            faults.Add(entry);
    }
}
