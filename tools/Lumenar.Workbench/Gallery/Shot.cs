namespace Lumenar.Workbench.Gallery;

/// <summary>One PNG file of the gallery. A slash in its name makes a folder.</summary>
internal sealed record Shot(string Name, Action<Photographer> Take)
{
    /// <summary>A model in the studio, from the side as in battle, at three quarters and from the front.</summary>
    public static Shot Portrait(string name, Func<Node> build) => new(name, photographer =>
    {
        using var studio = new Studio(photographer.Setup, build);
        photographer.TileAspect = 0.9f;
        foreach (var turn in (float[])[0, 45, 100])
        {
            studio.Frame(photographer.TileAspect, turn);
            photographer.Snap(studio.World);
        }
    });

    /// <summary>Models side by side in the studio, to compare their sizes and outlines.</summary>
    public static Shot LineUp(string name, float spacing, params Func<Node>[] builds) => new(name, photographer =>
    {
        using var studio = new Studio(photographer.Setup, () =>
        {
            var row = new Node("Row");
            foreach (var (index, build) in builds.Index())
            {
                var stand = new Node("Stand", row) { LocalPosition = new(0, 0, index * spacing), LocalAngles = new(0, 25, 0) };
                build().SetParent(stand, keepWorld: false);
            }

            return row;
        });
        studio.Frame(photographer.TileAspect);
        photographer.Snap(studio.World);
    });

    /// <summary>Frames spread over the first seconds of something that moves by itself, in a view so many units high.</summary>
    public static Shot Motion(string name, Func<Node> build, float seconds, int frames = 8, float? viewHeight = null) =>
        new(name, photographer =>
        {
            using var studio = new Studio(photographer.Setup, build);
            photographer.TileAspect = 1.2f;
            studio.Frame(photographer.TileAspect, margin: 1.9f, viewHeight: viewHeight);
            photographer.Film(studio.World, seconds, frames);
        });

    /// <summary>Frames of a clip, played on a model that has no animation machine of its own.</summary>
    public static Shot OfClip(string name, Func<Node> build, Clip clip, int frames = 8) => Motion(name, () =>
    {
        var model = build();
        model.Add<AnimationMachine>().AddState(clip.Name, clip);
        return model;
    }, clip.Seconds, frames);

    /// <summary>A scene that brings its own camera, after it has run for some seconds.</summary>
    public static Shot OfScene(string name, Action build, float seconds = 1, int frames = 1) => OfWorld(name, setup =>
    {
        var world = new World(setup);
        world.Build(build);
        return world;
    }, seconds, frames);

    /// <summary>Any world, such as the running game: one picture after some seconds, or several spread over them.</summary>
    public static Shot OfWorld(string name, Func<WorldSetup, World> start, float seconds = 0, int frames = 1) => new(name, photographer =>
    {
        using var world = start(photographer.Setup);
        photographer.Film(world, seconds, frames);
    });
}
