/*
 * Holds a colour picture that scenes are drawn into and that later passes can read as a texture;
 * Resize must run before Bind or Pixel, as there is no picture until then.
 */
using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Gpu;

/// <summary>An off-screen picture with a depth buffer, remade whenever its size changes.</summary>
internal sealed class RenderTarget : IDisposable
{
    private RenderTexture2D target;

    public uint Texture => target.Texture.Id;

    /// <summary>The size of one pixel in texture coordinates.</summary>
    public Vector2 Pixel => new(1f / target.Texture.Width, 1f / target.Texture.Height);

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // An empty target has size 0 and the wanted size is at least 1, so the first call always
        // creates one.
        if (target.Texture.Width == width && target.Texture.Height == height)
            return;

        Dispose();
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
    }

    public void Bind()
    {
        Device.UseTarget(target.Id);
        Rlgl.Viewport(0, 0, target.Texture.Width, target.Texture.Height);
    }

    public void Dispose()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        // Forgetting the size as well makes the next Resize start afresh.
        target = default;
    }
}
