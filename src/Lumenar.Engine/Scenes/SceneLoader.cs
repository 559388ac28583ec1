namespace Lumenar.Engine.Scenes;

internal sealed class SceneLoader
{
    private const float Ready = 0.9f;
    private const float ProgressPerStep = 0.3f;

    /// <summary>Up, but not yet done: held by <see cref="HoldsLoad"/>.</summary>
    private const float Settling = 0.95f;

    private readonly Queue<SceneLoad> pending = [];

    /// <summary>Every load that is up and waits for the sounds: a second may come up before the first is done.</summary>
    private readonly List<SceneLoad> settling = [];

    public Action? Unloading { get; set; }

    /// <inheritdoc cref="Stage.HoldsLoad"/>
    public Func<int, bool>? HoldsLoad { get; set; }

    public string SceneName { get; private set; } = "";

    public int Loads { get; private set; }

    public bool IsSettling => settling.Count > 0;

    public SceneLoad Begin(string name)
    {
        var load = new SceneLoad(name);
        if (World.Current.Library.Scenes.ContainsKey(name))
        {
            pending.Enqueue(load);
        }
        else
        {
            Log.Error($"There is no scene named \"{name}\".");
            load.Progress = 1;
        }

        return load;
    }

    public void Step(World world)
    {
        if (settling.Count > 0 && !IsHeld())
        {
            settling.ForEach(static load => load.Progress = 1);
            settling.Clear();
        }

        if (!pending.TryPeek(out var load))
            return;

        if (load.Progress < Ready)
        {
            load.Progress = MathF.Min(Ready, load.Progress + ProgressPerStep);
        }
        else if (!load.Hold)
        {
            bool isHeld = IsHeld();
            pending.Dequeue();
            Log.Guard(() => Swap(world, load.Name));
            load.Progress = isHeld ? Settling : 1;
            if (isHeld)
                settling.Add(load);
        }
    }

    private bool IsHeld() => HoldsLoad?.Invoke(Loads) == true;

    public void Swap(World world, string name)
    {
        Log.Guard(Unloading);
        // Disabled callbacks may leave new objects behind; those belong to the old scene too.
        while (world.RootNodes.Find(root => !root.IsKept && !root.IsDestroyed) is { } root)
            root.Destroy();
        world.FreeDestroyed();

        SceneName = name;
        Loads++;
        world.Build(world.Library.Scenes[name]);
    }
}
