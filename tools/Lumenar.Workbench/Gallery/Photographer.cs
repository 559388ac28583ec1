using Lumenar.Desktop;
using Raylib_cs;

namespace Lumenar.Workbench.Gallery;

/// <summary>
/// Takes the pictures of one shot. Several are tiled into one sheet, in reading order. Each moment is also read for texts that
/// cannot be read; without a window, that is all it does.
/// </summary>
internal sealed class Photographer(GameWindow? window)
{
    /// <summary>Width over height of the middle part that is kept of each picture.</summary>
    public float TileAspect = (float)Display.DefaultWidth / Display.DefaultHeight;

    private const int WidestSheet = 1920;
    private const int Gap = 4;

    private readonly List<Image> pictures = [];
    private readonly LayoutInspector inspector = new();

    /// <summary>Errors and exceptions seen during the shot; any of them fails it.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>For the shot's world, so that what it logs is noticed.</summary>
    public WorldSetup Setup => new() { Seed = 1, Logged = Note };

    /// <summary>What the layout of the moments so far gets wrong, each named once.</summary>
    public List<string> LayoutFaults { get; } = [];

    public void Snap(World world)
    {
        LayoutFaults.AddRange(inspector.Faults(world).Except(LayoutFaults));
        if (window != null)
            pictures.Add(window.Capture(world));
    }

    /// <summary>Runs the world for some seconds and takes pictures at even intervals, the last at the end.</summary>
    public void Film(World world, float seconds, int frames)
    {
        var steps = 0;
        for (var frame = 1; frame <= frames; frame++)
        {
            for (; steps < MathF.Round(seconds * frame / frames / Time.StepSeconds); steps++)
                world.Step();
            Snap(world);
        }
    }

    public void Save(string path)
    {
        if (pictures.Count == 0)
            throw new InvalidOperationException("The shot took no picture.");

        var isWide = TileAspect > 1.5f;
        var columns = Math.Min(pictures.Count, isWide ? (int)Math.Ceiling(Math.Sqrt(pictures.Count)) : 4);
        var rows = (pictures.Count + columns - 1) / columns;
        var kept = new Vector2(MathF.Min(MathF.Round(pictures[0].Height * TileAspect), pictures[0].Width), pictures[0].Height);
        var tile = Vector2.Round(kept * MathF.Min(1, WidestSheet / (kept.X * columns)));
        var pitch = tile + new Vector2(Gap);

        var sheet = Raylib.GenImageColor((int)pitch.X * columns - Gap, (int)pitch.Y * rows - Gap, Color.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            var from = new Rectangle(MathF.Floor((picture.Width - kept.X) / 2), 0, kept);
            var to = new Rectangle(new Vector2(index % columns, index / columns) * pitch, tile);
            Raylib.ImageDraw(ref sheet, picture, from, to, Color.White);
            Raylib.UnloadImage(picture);
        }

        pictures.Clear();
        GameWindow.SaveAndUnload(sheet, path);
    }

    private void Note(LogEntry entry)
    {
        if (entry.Kind is not (LogKind.Info or LogKind.Warning))
            Faults.Add($"{entry.Message}\n{entry.Stack}".TrimEnd());
    }
}
