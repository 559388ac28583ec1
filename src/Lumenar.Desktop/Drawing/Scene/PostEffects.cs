using Lumenar.Desktop.Drawing.Gpu;

namespace Lumenar.Desktop.Drawing.Scene;

/// <summary>Holds the scene while it is drawn, then finishes it: bloom or blur, smoothed edges and a vignette.</summary>
internal sealed class PostEffects(Device device) : IDisposable
{
    private const float TightHalo = 0.7f;
    private const float WideHalo = 1.5f;

    private readonly ShaderProgram shrink = new("screen.vert", "shrink.frag");
    private readonly ShaderProgram blur = new("screen.vert", "blur.frag");
    private readonly ShaderProgram finish = new("screen.vert", "finish.frag");
    private readonly RenderTarget scene = new();
    private readonly RenderTarget halo = new(), haloScratch = new();
    private readonly RenderTarget wideHalo = new(), wideHaloScratch = new();

    /// <summary>Directs all drawing into the scene's buffer.</summary>
    public void BeginScene(int width, int height)
    {
        // The halos have sizes of their own, so that a glow spreads equally far in any window.
        scene.Resize(width, height);
        halo.Resize(320, 180);
        haloScratch.Resize(320, 180);
        wideHalo.Resize(80, 45);
        wideHaloScratch.Resize(80, 45);
        scene.Bind();
    }

    /// <summary>Spreads what glows into a halo; for a blurred camera, spreads the whole picture.</summary>
    public void EndScene(Camera camera)
    {
        Device.SetDepth(test: false, write: false);
        Device.SetBlend(Blend.Opaque);
        Pass(shrink, scene, halo, new Vector4(halo.Pixel / 4, camera.Blur ? 0 : 1, camera.Blur ? 1 : TightHalo));
        Blur(halo, haloScratch);
        if (camera.Blur)
            return;

        Pass(shrink, halo, wideHalo, new Vector4(halo.Pixel, 0, WideHalo));
        Blur(wideHalo, wideHaloScratch);
        Device.SetBlend(Blend.Additive);
        Pass(shrink, wideHalo, halo, new Vector4(wideHalo.Pixel / 2, 0, 1));
    }

    /// <summary>Draws the finished scene into the current viewport.</summary>
    public void Present(Camera camera, Atmosphere atmosphere)
    {
        Device.SetBlend(Blend.Opaque);
        Device.BindTexture(scene.Texture);
        Device.BindTexture(halo.Texture, slot: 1);
        finish.Use();
        finish.SetTextureSlot("halo", 1);
        finish.Set("reach", new Vector4(scene.Pixel, 0, 0));
        var softness = camera.Blur ? Math.Clamp(camera.BlurAmount, 0, 1) : 0;
        finish.Set("amount", new Vector4(camera.Blur ? 0 : atmosphere.Bloom, softness, atmosphere.Vignette, 0));
        device.FillViewport();
        Device.BindTexture(0, slot: 1);
    }

    public void Dispose()
    {
        IDisposable[] owned = [shrink, blur, finish, scene, halo, haloScratch, wideHalo, wideHaloScratch];
        foreach (var resource in owned)
            resource.Dispose();
    }

    private void Blur(RenderTarget picture, RenderTarget scratch)
    {
        Pass(blur, picture, scratch, new Vector4(picture.Pixel.X, 0, 0, 0));
        Pass(blur, scratch, picture, new Vector4(0, picture.Pixel.Y, 0, 0));
    }

    private void Pass(ShaderProgram program, RenderTarget from, RenderTarget to, Vector4 reach)
    {
        to.Bind();
        Device.BindTexture(from.Texture);
        program.Use();
        program.Set("reach", reach);
        device.FillViewport();
    }
}
