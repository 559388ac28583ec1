using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Flat;

/// <summary>A picture on the graphics card, premultiplied so that filtering leaves no dark fringe around its shapes.</summary>
internal sealed unsafe class FlatTexture : IDisposable
{
    private const int MipmapBiasPercent = 0x4000;
    private const int SharperMipmaps = -60;

    private readonly Texture2D texture;

    public FlatTexture(Picture picture)
    {
        var rgba = (byte[])picture.Pixels.Clone();
        for (int i = 0; i < rgba.Length; i += Picture.BytesPerPixel)
        {
            for (int channel = 0; channel < 3; channel++)
                rgba[i + channel] = (byte)(rgba[i + channel] * rgba[i + 3] / byte.MaxValue);
        }

        texture = Upload(rgba, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Rlgl.TextureParameters(texture.Id, MipmapBiasPercent, SharperMipmaps);
    }

    public uint Id => texture.Id;

    public static Texture2D Upload(byte[] pixels, int width, int height, PixelFormat format)
    {
        fixed (byte* data = pixels)
        {
            var made = Raylib.LoadTextureFromImage(new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = format });
            Raylib.SetTextureFilter(made, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(made, TextureWrap.Clamp);
            return made;
        }
    }

    public void Dispose() => Raylib.UnloadTexture(texture);
}
