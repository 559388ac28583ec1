using Lumenar.Desktop.Drawing.Flat;
using Lumenar.Desktop.Drawing.Gpu;
using Raylib_cs;

namespace Lumenar.Desktop.Drawing;

/// <summary>Draws the images and texts of a camera's canvases straight into the window, at the window's own resolution.</summary>
public sealed class CanvasRenderer : IDisposable
{
    private readonly CanvasDrawList list = new();
    private readonly ImageGeometry geometry = new();
    private readonly GpuCache<Picture, FlatTexture> textures = new(picture => new FlatTexture(picture));
    private readonly QuadBatch batch = new();
    private readonly TextPainter texts;

    public CanvasRenderer() => texts = new TextPainter(batch);

    public int DrawCalls => batch.DrawCalls;

    public void ResetCounts() => batch.DrawCalls = 0;

    /// <summary>
    /// Draws into <paramref name="picture"/>, an area of the window measured from its top-left corner.
    /// A null camera stands for the canvases that have none, which come last in a frame.
    /// </summary>
    public void Draw(Camera? camera, Rectangle picture, IVisualPainter visuals)
    {
        var toWindow = ToWindow(picture);
        Area? clip = null;
        batch.Begin();
        foreach (ref readonly var item in list.Collect(camera))
        {
            if (item.Clip != clip)
            {
                clip = item.Clip;
                batch.ClipTo(item.Clip, toWindow);
            }

            switch (item.Source)
            {
                case UiImage image:
                    Paint(image, item.Placement * toWindow, item.Tint);
                    break;
                case UiText text:
                    texts.Paint(text, item.Placement * toWindow, item.Tint);
                    break;
                case Visual visual:
                    visuals.Paint(visual, item.Tint.A);
                    batch.Begin();
                    break;
            }
        }

        QuadBatch.End();
        if (camera is null)
            textures.EndFrame();
    }

    /// <summary>Renders the letters that the texts of these canvases lack; call it before anything of the frame is drawn.</summary>
    public void Prepare(Camera? camera, Rectangle picture)
    {
        var toWindow = ToWindow(picture);
        foreach (ref readonly var item in list.Collect(camera))
        {
            if (item.Source is UiText text)
                texts.Prepare(text, item.Placement * toWindow);
        }

        texts.Upload();
    }

    /// <summary>Uploads the pictures from <paramref name="next"/> on, for a share of the frame, and moves it past them.</summary>
    public void Upload(IReadOnlyList<Picture> pictures, ref int next)
    {
        var share = FrameShare.Begin();
        while (next < pictures.Count && !share.IsUsedUp)
            _ = textures[pictures[next++]];
    }

    /// <summary>Measures the common letters from <paramref name="next"/> on, for a share of the frame, and moves it past them.</summary>
    public void MeasureLetters(ref int next) => texts.MeasureLetters(ref next);

    public void Dispose()
    {
        textures.Dispose();
        texts.Dispose();
    }

    private static Matrix3x2 ToWindow(Rectangle picture)
    {
        float scale = picture.Width / UiCanvas.Width;
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(picture.Position + picture.Size / 2);
    }

    private void Paint(UiImage image, Matrix3x2 toWindow, Rgba tint)
    {
        var triangles = geometry.Build(image);
        uint texture = image.Picture is { } picture ? textures[picture].Id : Rlgl.GetTextureIdDefault();
        Paint(image, triangles, texture, toWindow, tint, image.Additive);

        // Corner colours stop at white, so the extra brightness of a pressed control is added as light.
        if (tint.R > 1)
            Paint(image, triangles, texture, toWindow, new Rgba(tint.R - 1, tint.G - 1, tint.B - 1, tint.A), additive: true);
    }

    private void Paint(UiImage image, ReadOnlySpan<UiVertex> triangles, uint texture, Matrix3x2 toWindow, Rgba tint, bool additive)
    {
        var area = image.Rect.Area;
        var color = image.Color * tint;
        batch.Use(texture);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            // The batch takes only quads; one with a doubled corner is a triangle.
            for (int corner = 0; corner < 4; corner++)
            {
                var (position, uv) = triangles[i + Math.Min(corner, 2)];
                var shade = image.Gradient?.At((position - area.Min) / area.Size) ?? Rgba.White;
                QuadBatch.Corner(Vector2.Transform(position, toWindow), uv, color * shade, additive);
            }
        }
    }
}
