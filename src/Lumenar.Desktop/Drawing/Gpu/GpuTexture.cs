/*
 * Uploads RGBA pixels as a texture and binds it to slot 0 for the next draw.
 */
using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Gpu;

/// <summary>A repeating, mipmapped texture.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly Texture2D texture;

    public GpuTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        // Expects four bytes for each pixel, so 64 by 32 takes 8192.
        fixed (byte* data = rgba)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }

        // Comes before the filter, which the library chooses by whether the texture has mipmaps.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public void Bind() => Device.BindTexture(texture.Id);

    public void Dispose() => Raylib.UnloadTexture(texture);
}
