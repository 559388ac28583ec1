namespace Lumenar.Engine.Scenes;

public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>
    /// Rises to 0.9, where it waits while <see cref="Hold"/> is set, and is 1 once the scene is up, or, after the title, once the
    /// sounds being made in the background are made too.
    /// </summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>Keeps the old scene for as long as it is set.</summary>
    public bool Hold { get; set; }
}
