using System.Reflection;

namespace Lumenar.Content.Packs;

/// <summary>What a content pack can add to the game.</summary>
public sealed class ContentRegistry
{
    private readonly Library library = new();
    private readonly Dictionary<string, (string Line, Template Template)> pooled = [];
    private readonly Dictionary<Type, List<Delegate>> settings = [];
    private readonly List<Action> menuExtras = [];

    /// <summary>Something that code loads by path: a template, a text, a picture or a sound.</summary>
    public void Asset(string path, object asset) => library.AddAsset(path, asset);

    public void Scene(string name, Action build) => library.AddScene(name, build);

    /// <summary>The template that the screen manager builds for a screen.</summary>
    public void Screen(EnumUIType type, Func<Node> build) => Asset(UIPathDefines.ScreenFolder + type, new Template(type.ToString(), build));

    /// <summary>Enters templates in the game-wide pool. Several packs may enter the same one, but no two may share a name.</summary>
    public void Pooled(string folder, params IEnumerable<Template> templates)
    {
        foreach (var template in templates)
        {
            if (!pooled.TryAdd(template.Name, ($"{folder}/{template.Name}", template)) && pooled[template.Name].Template != template)
                throw new InvalidOperationException($"Two pooled templates are named \"{template.Name}\".");
        }
    }

    /// <summary>Pools every template that a class holds in a public static field, alone or in an array.</summary>
    public void PoolAllOf(Type holder) => Pooled(holder.Name, holder.GetFields(BindingFlags.Public | BindingFlags.Static)
        .SelectMany(field => field.GetValue(null) switch
        {
            Template one => [one],
            IEnumerable<Template> several => several,
            _ => [],
        }));

    /// <summary>Fills in authored data on one of the managers, after its defaults and before it wakes.</summary>
    public void Configure<T>(Action<T> configure) where T : Component
    {
        if (!BootScene.Managers.Contains(typeof(T)) && !MenuScene.Managers.Contains(typeof(T)))
            throw new InvalidOperationException($"{typeof(T).Name} is not one of the managers that the start-up scenes hold.");

        settings.TryAdd(typeof(T), []);
        settings[typeof(T)].Add(configure);
    }

    /// <summary>Builds more nodes in the menu scene. They wake after the managers and, unless kept, go with the scene.</summary>
    public void InMenuScene(Action build) => menuExtras.Add(build);

    internal T Configured<T>(T manager) where T : Component
    {
        foreach (var configure in settings.GetValueOrDefault(typeof(T), []))
            ((Action<T>)configure)(manager);

        return manager;
    }

    internal Library Finish()
    {
        foreach (var (line, template) in pooled.Values)
            Asset(ResourcePool.Folder + line, template);

        Asset(ResourcePool.ListPath, string.Join('\n', pooled.Values.Select(entry => entry.Line)));
        Scene(BootScene.Name, () => BootScene.Build(this));
        Scene(SceneNames.Menu, BuildMenuScene);
        return library;
    }

    private void BuildMenuScene()
    {
        MenuScene.Build(this);
        menuExtras.ForEach(build => build());
    }
}
