using Lumenar.Content.Startup;
using Lumenar.Desktop.Drawing.Gpu;
using Lumenar.Desktop.Drawing.Scene;
using Raylib_cs;

namespace Lumenar.Desktop.Drawing;

/// <summary>Draws the current world: each camera's scene in order of depth, and over each the canvases that belong to it.</summary>
public sealed class WorldRenderer : IVisualPainter, IDisposable
{
    /// <summary>In a taller window the scene is enlarged from this many lines; canvases stay sharp at any size.</summary>
    private const float MostSceneLines = 1440;

    private readonly Device device = new();
    private readonly CameraView view = new();
    private readonly CanvasRenderer canvases = new();
    private readonly ScenePainter scene;
    private readonly PostEffects effects;
    private Rectangle pixels;
    private Camera? canvasCamera;
    private bool isAimedForCanvas;
    private bool hasRehearsedEffects;
    private readonly List<Visual> coming = [];
    private readonly List<Picture> comingPictures = [];
    private int picturesUploaded;
    private int lettersMeasured;
    private IEnumerator<Template>? unbuilt;
    private (World? World, int Loads) comingFor;

    public WorldRenderer()
    {
        scene = new ScenePainter(device, view);
        effects = new PostEffects(device);
    }

    /// <summary>Of the last frame: models, particles, effects and canvases.</summary>
    public int DrawCalls => device.DrawCalls + canvases.DrawCalls;

    public int Triangles => device.Triangles;

    /// <summary>The ways of drawing met since the window opened, each of which a software rasteriser built when it was first met.</summary>
    public int WaysMet => device.WaysMet;

    /// <summary>Draws into <paramref name="picture"/>, an area of the window measured from its top-left corner.</summary>
    public void Draw(Rectangle picture)
    {
        device.ResetCounts();
        canvases.ResetCounts();
        var density = (float)Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        var bottom = Raylib.GetScreenHeight() - picture.Y - picture.Height;
        pixels = new Rectangle(new Vector2(picture.X, bottom) * density, picture.Size * density);

        var list = DrawList.Current;
        var cameras = list.Cameras;
        PrepareComing();

        // New letters go into their texture before anything is drawn: once drawing has begun, each would wait for it to finish.
        for (var i = FirstThatShows(cameras); i < cameras.Count; i++)
            canvases.Prepare(cameras[i], picture);
        canvases.Prepare(null, picture);
        if (cameras.Count > 0)
            Rehearse(cameras[^1], list);

        for (var i = FirstThatShows(cameras); i < cameras.Count; i++)
        {
            DrawScene(cameras[i], list);
            DrawCanvases(cameras[i], picture);
        }

        DrawCanvases(null, picture);
        scene.EndFrame();
    }

    void IVisualPainter.Paint(Visual visual, float groupAlpha)
    {
        if (canvasCamera is null)
            return;

        Rlgl.DrawRenderBatchActive();
        UsePictureViewport();
        if (!isAimedForCanvas)
        {
            view.Aim(canvasCamera, canvasCamera.Get<Atmosphere>());
            Device.Clear(color: null);
            isAimedForCanvas = true;
        }

        scene.PaintAlone(visual, groupAlpha);
        Device.RestoreFlatDrawing();
    }

    public void Dispose()
    {
        canvases.Dispose();
        scene.Dispose();
        effects.Dispose();
        device.Dispose();
    }

    /// <summary>
    /// Prepares what is switched on but unseen, such as a level behind the loading screen, so that its first frame costs no more than
    /// any other. It comes before the cameras, whose pictures cover the one pixel that the effects are tried out on.
    /// </summary>
    private void Rehearse(Camera camera, DrawList list)
    {
        view.Aim(camera, list.AtmosphereFor(camera));
        if (!scene.Rehearse(list.Visuals, coming))
            return;

        if (!hasRehearsedEffects)
        {
            hasRehearsedEffects = true;
            effects.BeginScene(SceneSize.X, SceneSize.Y);
            Device.Clear(Rgba.Black);
            scene.PaintSky();
            effects.EndScene(camera);
            Device.UseWindow();
            Rlgl.Viewport((int)pixels.X, (int)pixels.Y, 1, 1);
            effects.Present(camera, view.Atmosphere);
        }

        Device.RestoreFlatDrawing();
    }

    /// <summary>
    /// The hero, the pet and the battle HUD are built only when the battle starts, after the loading screen has gone. Under it, their
    /// untouched copies are built instead, one a frame, which makes their meshes and pictures; the rehearsal then uploads the meshes,
    /// and the canvases the pictures.
    /// </summary>
    private void PrepareComing()
    {
        if (!BattleStart.IsAhead)
            return;

        if (comingFor != (World.Current, Stage.Loads))
        {
            comingFor = (World.Current, Stage.Loads);
            (picturesUploaded, unbuilt) = (0, BattleStart.Templates().GetEnumerator());
            coming.Clear();
            comingPictures.Clear();
        }

        if (unbuilt is null)
        {
            canvases.Upload(comingPictures, ref picturesUploaded);
            canvases.MeasureLetters(ref lettersMeasured);
        }
        else if (unbuilt.MoveNext())
        {
            var prototype = unbuilt.Current.Prototype;
            coming.AddRange(prototype.AllInChildren<MeshVisual>(inactive: true));

            // Only what shows as a screen opens, and the portraits of the chapter's speakers: the pictures of the other hidden parts would
            // be painted and held for nothing in most levels.
            var shown = prototype.AllInChildren<UiImage>()
                .Concat(BattleStart.Speakers(prototype).SelectMany(speaker => speaker.AllInChildren<UiImage>(inactive: true)));
            comingPictures.AddRange(shown.Select(image => image.Picture).OfType<Picture>().Distinct());
        }
        else
            unbuilt = null;
    }

    /// <summary>A camera that clears the picture hides all those before it.</summary>
    private static int FirstThatShows(IReadOnlyList<Camera> cameras)
    {
        var first = Math.Max(cameras.Count - 1, 0);
        while (first > 0 && cameras[first].Clear == ClearMode.Depth)
            first--;
        return first;
    }

    private void DrawScene(Camera camera, DrawList list)
    {
        view.Aim(camera, list.AtmosphereFor(camera));
        if (camera.Clear == ClearMode.Depth)
        {
            UsePictureViewport();
            Device.Clear(color: null);
            scene.PaintScene(list.Visuals);
        }
        else
        {
            effects.BeginScene(SceneSize.X, SceneSize.Y);
            Device.Clear(camera.Background);
            scene.PaintScene(list.Visuals);
            effects.EndScene(camera);
            Device.UseWindow();
            UsePictureViewport();
            effects.Present(camera, view.Atmosphere);

            // The driver fills the finished picture while the canvases over it are laid out.
            device.Submit();
        }

        Device.RestoreFlatDrawing();
    }

    private void DrawCanvases(Camera? camera, Rectangle picture)
    {
        (canvasCamera, isAimedForCanvas) = (camera, false);
        canvases.Draw(camera, picture, this);
        Rlgl.DrawRenderBatchActive();
    }

    private (int X, int Y) SceneSize
    {
        get
        {
            var size = pixels.Size * MathF.Min(1, MostSceneLines / pixels.Height);
            return ((int)size.X, (int)size.Y);
        }
    }

    private void UsePictureViewport() => Rlgl.Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
}
