namespace Lumenar.Engine.Scenes;

/// <summary>Replaces everything that is not kept across scenes with a named scene of the library.</summary>
public static class Stage
{
    /// <summary>Raised just before the old scene goes: the last chance to move something out of it.</summary>
    public static event Action Unloading
    {
        add => World.Current.Scenes.Unloading += value;
        remove => World.Current.Scenes.Unloading -= value;
    }

    public static string SceneName => World.Current.Scenes.SceneName;

    /// <summary>How many scenes this world has been through.</summary>
    public static int Loads => World.Current.Scenes.Loads;

    /// <summary>Starts a load that takes a few steps. An unknown name is logged, and its load is done at once.</summary>
    public static SceneLoad Load(string name) => World.Current.Scenes.Begin(name);

    /// <summary>Swaps the scene inside the call. For the first scene of a world; in play use <see cref="Load"/>.</summary>
    public static void LoadNow(string name) => World.Current.Scenes.Swap(World.Current, name);
}

public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>Rises to 0.9, where it waits while <see cref="Hold"/> is set, and is 1 once the scene is up.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>Keeps the old scene for as long as it is set.</summary>
    public bool Hold { get; set; }
}

internal sealed class SceneLoader
{
    private const float Ready = 0.9f;
    private const float ProgressPerStep = 0.3f;

    private readonly Queue<SceneLoad> pending = [];

    public Action? Unloading { get; set; }

    public string SceneName { get; private set; } = "";

    public int Loads { get; private set; }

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
        if (!pending.TryPeek(out var load))
            return;

        if (load.Progress < Ready)
        {
            load.Progress = MathF.Min(Ready, load.Progress + ProgressPerStep);
        }
        else if (!load.Hold)
        {
            pending.Dequeue();
            Log.Guard(() => Swap(world, load.Name));
            load.Progress = 1;
        }
    }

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
