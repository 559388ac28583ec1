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

    /// <summary>Whether a load is up but held short of done by <see cref="HoldsLoad"/>.</summary>
    public static bool IsSettling => World.Current.Scenes.IsSettling;

    /// <summary>
    /// Given how many scenes have come up so far, whether a scene that comes up now is held short of done, its loading screen kept;
    /// asked again each step, and every held load is done once it answers no. The game decides; without it no load is held.
    /// </summary>
    public static Func<int, bool>? HoldsLoad
    {
        get => World.Current.Scenes.HoldsLoad;
        set => World.Current.Scenes.HoldsLoad = value;
    }

    /// <summary>Starts a load that takes a few steps. An unknown name is logged, and its load is done at once.</summary>
    public static SceneLoad Load(string name) => World.Current.Scenes.Begin(name);

    /// <summary>Swaps the scene inside the call. For the first scene of a world; in play use <see cref="Load"/>.</summary>
    public static void LoadNow(string name) => World.Current.Scenes.Swap(World.Current, name);
}
