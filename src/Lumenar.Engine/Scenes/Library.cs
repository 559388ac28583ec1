namespace Lumenar.Engine.Scenes;

/// <summary>Everything that can be loaded by path or name. Filled once, then shared by any number of worlds.</summary>
public sealed class Library
{
    private readonly Dictionary<string, object> assets = [];
    private readonly Dictionary<string, Action> scenes = [];

    public IReadOnlyDictionary<string, object> Assets => assets;

    public IReadOnlyDictionary<string, Action> Scenes => scenes;

    public void Add(string path, Template template) => AddAsset(path, template);

    public void AddText(string path, string text) => AddAsset(path, text);

    public void AddAsset(string path, object asset) => assets.Add(path, asset);

    /// <summary>A scene's trees wake in the order in which <paramref name="build"/> makes their roots.</summary>
    public void AddScene(string name, Action build) => scenes.Add(name, build);

    /// <summary>A library with the same entries, to be added to or changed without touching this one.</summary>
    public Library Copy()
    {
        var copy = new Library();
        foreach (var (path, asset) in assets)
            copy.assets[path] = asset;
        foreach (var (name, build) in scenes)
            copy.scenes[name] = build;
        return copy;
    }

    public void Remove(string pathOrScene)
    {
        assets.Remove(pathOrScene);
        scenes.Remove(pathOrScene);
    }
}
