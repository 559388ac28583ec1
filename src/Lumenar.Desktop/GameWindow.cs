using Lumenar.Desktop.Drawing;
using Raylib_cs;

namespace Lumenar.Desktop;

/// <summary>The program's one window. It shows a world in the largest 16:9 area that fits, between black bars.</summary>
public sealed class GameWindow : IDisposable
{
    public const string NoDisplayMessage = "Lumenar needs a desktop to run on, and no display could be opened.";

    private const float Aspect = (float)Display.DefaultWidth / Display.DefaultHeight;

    private GameWindow() => Renderer = new WorldRenderer();

    public WorldRenderer Renderer { get; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The area between the bars, measured from the window's top-left corner.</summary>
    public Rectangle PictureArea
    {
        get
        {
            var (windowWidth, windowHeight) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Aspect)));
            var height = Math.Max(1, (int)MathF.Round(width / Aspect));
            return new Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        }
    }

    /// <summary>None when there is no display. A window that does not wait for the screen draws as fast as it can.</summary>
    public static GameWindow? Open(string title, bool waitsForScreen = true)
    {
        if (!DisplayProbe.CanOpenWindow())
            return null;

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (waitsForScreen ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(Display.DefaultWidth, Display.DefaultHeight, title);
        if (!Raylib.IsWindowReady())
            return null;

        Raylib.SetWindowMinSize(Display.DefaultWidth / 4, Display.DefaultHeight / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow();
    }

    /// <summary>Tells the current world how large its picture is.</summary>
    public void MeasureDisplay() => (Display.Width, Display.Height) = ((int)PictureArea.Width, (int)PictureArea.Height);

    public void Show(World world)
    {
        Begin(world);
        Raylib.EndDrawing();
    }

    /// <summary>Shows the world and returns what was shown, which the caller must unload.</summary>
    public Image Capture(World world)
    {
        Begin(world);
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        return image;
    }

    /// <summary>Shows the world and writes what was shown to a PNG file.</summary>
    public void Screenshot(World world, string path) => SaveAndUnload(Capture(world), path);

    public static void SaveAndUnload(Image image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        bool isWritten = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isWritten)
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private void Begin(World world)
    {
        world.MakeCurrent();
        MeasureDisplay();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Renderer.Draw(PictureArea);
    }
}
