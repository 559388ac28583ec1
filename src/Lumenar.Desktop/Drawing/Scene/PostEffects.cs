using Lumenar.Desktop.Drawing.Gpu;
using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Scene;

/// <summary>
/// Holds the scene while it is drawn, then finishes it: bloom or blur, smoothed edges and a vignette. On a software rasteriser each
/// picture drawn into costs a pause of its own, however small it is, so both halos are drawn side by side into one texture, in one
/// pass from the shrunken scene.
/// </summary>
internal sealed class PostEffects(Device device) : IDisposable
{
    private const float TightHalo = 0.7f;
    private const float WideHalo = 1.5f;

    // The halos have sizes of their own, so that a glow spreads equally far in any window. The wide one is a quarter of the tight.
    private const int TightWidth = 320, TightHeight = 180;
    private const int WideWidth = TightWidth / 4, WideHeight = TightHeight / 4;

    // The driver shares a picture among its threads in squares of 64 pixels. A pixel of the wide halo takes four times the taps of
    // a tight one, so beside the tight halo it lies across the corner of four squares: four threads share it, not one.
    private const int Square = 64;
    private const int WideLeft = TightWidth + Square - WideWidth / 2, WideBottom = Square - WideHeight / 2;

    private readonly ShaderProgram shrink = new("screen.vert", "shrink.frag");
    private readonly ShaderProgram blur = new("screen.vert", "blur.frag");
    private readonly ShaderProgram shrinkingBlur = new("screen.vert", "blur.frag", "SHRINK");
    private readonly ShaderProgram finish = new("screen.vert", "finish.frag");
    private readonly RenderTarget scene = new();
    private readonly RenderTarget shrunk = new();
    private readonly RenderTarget halos = new();

    /// <summary>Directs all drawing into the scene's buffer.</summary>
    public void BeginScene(int width, int height)
    {
        scene.Resize(width, height);
        shrunk.Resize(TightWidth, TightHeight);
        halos.Resize(WideLeft + WideWidth, TightHeight);
        scene.Bind();
    }

    /// <summary>Spreads what glows into a tight and a wide halo; for a blurred camera, spreads the whole picture.</summary>
    public void EndScene(Camera camera)
    {
        Device.SetDepth(test: false, write: false);
        Device.SetBlend(Blend.Opaque);
        var tightPixel = shrunk.Pixel;
        shrunk.Bind();
        Pass(shrink, scene, new Vector4(tightPixel / 4, camera.Blur ? 0 : 1, camera.Blur ? 1 : TightHalo));

        halos.Bind();
        Rlgl.Viewport(0, 0, TightWidth, TightHeight);
        Pass(blur, shrunk, new Vector4(tightPixel, 1, 0));
        if (camera.Blur)
            return;

        Rlgl.Viewport(WideLeft, WideBottom, WideWidth, WideHeight);
        Pass(shrinkingBlur, shrunk, new Vector4(tightPixel * 4, WideHalo, 0));
    }

    /// <summary>Draws the finished scene into the current viewport.</summary>
    public void Present(Camera camera, Atmosphere atmosphere)
    {
        Device.SetBlend(Blend.Opaque);
        Device.BindTexture(scene.Texture);
        Device.BindTexture(halos.Texture, slot: 1);
        finish.Use();
        finish.SetTextureSlot("halos", 1);
        finish.Set("reach", new Vector4(scene.Pixel, 0, 0));
        var softness = camera.Blur ? Math.Clamp(camera.BlurAmount, 0, 1) : 0;
        finish.Set("amount", new Vector4(camera.Blur ? 0 : atmosphere.Bloom, softness, atmosphere.Vignette, camera.Blur ? 0 : 1));

        var texel = halos.Pixel;
        var tightScale = new Vector2(TightWidth, TightHeight) * texel;
        var wideScale = new Vector2(WideWidth, WideHeight) * texel;
        var wideOffset = new Vector2(WideLeft, WideBottom) * texel;
        finish.Set("tightHalo", Pair(tightScale, tightScale - texel / 2));
        finish.Set("wideHalo", Pair(wideScale, wideOffset));
        finish.Set("wideHaloClamp", Pair(wideOffset + texel / 2, wideOffset + wideScale - texel / 2));
        device.FillViewport();
        Device.BindTexture(0, slot: 1);
    }

    public void Dispose()
    {
        IDisposable[] owned = [shrink, blur, shrinkingBlur, finish, scene, shrunk, halos];
        foreach (var resource in owned)
            resource.Dispose();
    }

    private static Vector4 Pair(Vector2 first, Vector2 second) => new(first.X, first.Y, second.X, second.Y);

    /// <summary>Runs a program over the current viewport, reading from one picture.</summary>
    private void Pass(ShaderProgram program, RenderTarget from, Vector4 reach)
    {
        Device.BindTexture(from.Texture);
        program.Use();
        program.Set("reach", reach);
        device.FillViewport();
    }
}
