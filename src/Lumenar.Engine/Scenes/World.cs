namespace Lumenar.Engine.Scenes;

/// <summary>One running game: its objects, its clock and everything that would otherwise be static.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly List<Node> sleepers = [];
    private readonly List<Node> doomedNodes = [];
    private readonly List<Component> doomedComponents = [];
    private int buildDepth;

    public World(WorldSetup setup)
    {
        current = this;
        Clock = setup.Clock;
        Library = setup.Library;
        DevKeys = setup.DevKeys;
        Random = new Random(setup.Seed);
        Logged = setup.Logged;
        Schedule = new Schedule(this);
        Input = new InputQueue();
        Preferences = new PreferenceTable(setup.Store);
    }

    /// <summary>The world that was last made or stepped on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    /// <summary>The same, or none, for code that may also run without a world.</summary>
    internal static World? CurrentOrNone => current;

    public Library Library { get; }

    public InputQueue Input { get; }

    /// <summary>Whether the keyboard reaches the game's development controls instead of the on-screen ones.</summary>
    public bool DevKeys { get; }

    public bool HasQuit { get; private set; }

    public IReadOnlyList<Node> Roots => RootNodes;

    internal List<Node> RootNodes { get; } = [];

    internal TimeProvider Clock { get; }

    internal Random Random { get; set; }

    internal Action<LogEntry>? Logged { get; set; }

    internal Timeline Timeline { get; } = new();

    internal Schedule Schedule { get; }

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsSpace Physics { get; } = new();

    internal SceneLoader Scenes { get; } = new();

    internal PreferenceTable Preferences { get; }

    internal bool IsBuilding => buildDepth > 0;

    internal object?[] Slots = new object?[64];

    /// <summary>The world's one <typeparamref name="T"/>, made on first use.</summary>
    public T Service<T>() where T : new() => ServiceSlot<T>.Slot.In(this);

    /// <summary>Lets code outside a step act on this world, when a thread has more than one.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Advances the world by <see cref="Time.StepSeconds"/>.</summary>
    public void Step()
    {
        current = this;
        if (HasQuit)
            return;

        Timeline.Advance();
        Scenes.Step(this);
        Input.Dispatch();
        Schedule.RunStarts();
        if (Timeline.Delta > 0)
        {
            Schedule.Run(Callbacks.FixedUpdate);
            Physics.Step();
        }

        Schedule.Run(Callbacks.Update);
        Routines.Step(Timeline);
        Tweens.Step(Timeline);
        Schedule.Run(Callbacks.Animate);
        Schedule.Run(Callbacks.LateUpdate);
        FreeDestroyed();
        Preferences.Commit();
    }

    /// <summary>Tells every component, saves, and refuses further steps.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        current = this;
        foreach (var component in Node.FindAll<Component>())
            component.Invoke(Callbacks.Quit);
        Preferences.Close();
    }

    public void Dispose()
    {
        Quit();
        // The step in which the game asked to quit may have stored more since.
        Preferences.Close();
    }

    /// <summary>Runs <paramref name="build"/> with every new node asleep, then wakes the new trees in the order they were made.</summary>
    public void Build(Action build)
    {
        buildDepth++;
        try
        {
            build();
        }
        finally
        {
            buildDepth--;
        }

        if (buildDepth == 0)
            WakeSleepers();
    }

    /// <summary>Builds a tree that belongs to no scene and never wakes.</summary>
    internal Node BuildAsleep(Func<Node> build)
    {
        int first = sleepers.Count;
        buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            buildDepth--;
            for (int i = first; i < sleepers.Count; i++)
                RootNodes.Remove(sleepers[i]);
            sleepers.RemoveRange(first, sleepers.Count - first);
        }
    }

    internal void AddSleeper(Node node) => sleepers.Add(node);

    internal void FreeLater(Node node) => doomedNodes.Add(node);

    internal void FreeLater(Component component) => doomedComponents.Add(component);

    internal void FreeDestroyed()
    {
        // A destroyed callback may destroy more, so the lists can grow while they are walked.
        for (int i = 0; i < doomedNodes.Count; i++)
            doomedNodes[i].Free();
        doomedNodes.Clear();
        for (int i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].Node.Remove(doomedComponents[i]);
        doomedComponents.Clear();
    }

    private void WakeSleepers()
    {
        var built = sleepers.ToArray();
        sleepers.Clear();

        // Every tree is findable before the first callback runs.
        foreach (var node in built)
            node.Rouse();
        foreach (var node in built)
        {
            if (node.Parent is null || Array.IndexOf(built, node.Root) < 0)
                node.SyncComponents();
        }
    }

    private static class ServiceSlot<T> where T : new()
    {
        public static readonly PerWorld<T> Slot = new(() => new T());
    }
}
