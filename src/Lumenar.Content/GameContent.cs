namespace Lumenar.Content;

/// <summary>The way into the game: gathers every content pack into a library and starts a world on it.</summary>
public static class GameContent
{
    private static readonly Lazy<Library> Shipped = new(() => BuildLibrary());

    /// <summary>Everything the game ships with. It is shared between worlds, so change only a copy.</summary>
    public static Library Library => Shipped.Value;

    /// <summary>A world on its boot scene. It uses the shipped library unless the setup brings one with scenes of its own.</summary>
    public static World Start(WorldSetup setup)
    {
        var world = Prepare(setup);
        Stage.LoadNow(BootScene.Name);
        return world;
    }

    /// <summary>A world with the game's library and physics but no scene.</summary>
    public static World Prepare(WorldSetup setup)
    {
        var world = new World(setup.Library.Scenes.Count > 0 ? setup : setup with { Library = Library });
        LayerRules.Apply();
        LoadSettling.Apply();
        return world;
    }

    /// <summary>A new library of all the packs in this assembly, in order of name, followed by any others.</summary>
    public static Library BuildLibrary(params IContentPack[] extraPacks)
    {
        var packs = typeof(GameContent).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IContentPack)Activator.CreateInstance(type)!);

        var content = new ContentRegistry();
        foreach (var pack in packs.Concat(extraPacks))
            pack.Register(content);

        return content.Finish();
    }
}
