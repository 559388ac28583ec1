using System.Runtime.CompilerServices;
using Lumenar.Desktop.Drawing.Gpu;
using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Flat;

/// <summary>A picture on the graphics card, premultiplied so that filtering leaves no dark fringe around its shapes.</summary>
internal sealed unsafe class FlatTexture : IDisposable
{
    private const int MipmapBiasPercent = 0x4000;
    private const int SharperMipmaps = -60;

    private readonly Texture2D texture;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public FlatTexture(Picture picture)
    {
        // The software rasteriser makes mipmaps slowly, with a pass for each, so they are made here, on all cores.
        var sizes = MipmapSizes(picture.Width, picture.Height);
        using var chain = new StagingBuffer<byte>(sizes.Sum(size => size.Width * size.Height * Picture.BytesPerPixel));
        var pixels = picture.Pixels;
        var premultiplied = chain.Span;
        pixels.CopyTo(premultiplied);
        for (int i = 0; i < pixels.Length; i += Picture.BytesPerPixel)
        {
            for (int channel = 0; channel < 3; channel++)
                premultiplied[i + channel] = (byte)(premultiplied[i + channel] * premultiplied[i + 3] / byte.MaxValue);
        }

        FillMipmaps(chain, sizes);
        texture = Upload(premultiplied, picture.Width, picture.Height, PixelFormat.UncompressedR8G8B8A8, sizes.Count);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Rlgl.TextureParameters(texture.Id, MipmapBiasPercent, SharperMipmaps);
    }

    public uint Id => texture.Id;

    /// <summary>Uploads a picture, followed in <paramref name="pixels"/> by its smaller levels when there are more than one.</summary>
    public static Texture2D Upload(ReadOnlySpan<byte> pixels, int width, int height, PixelFormat format, int levels = 1)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = format };
            var made = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(made, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(made, TextureWrap.Clamp);
            return made;
        }
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    /// <summary>The picture's size and each halving of it, down to a single pixel.</summary>
    private static List<(int Width, int Height)> MipmapSizes(int width, int height)
    {
        var sizes = new List<(int Width, int Height)> { (width, height) };
        while (sizes[^1] is var (w, h) && (w > 1 || h > 1))
            sizes.Add((Math.Max(1, w / 2), Math.Max(1, h / 2)));
        return sizes;
    }

    /// <summary>Fills each level after the first, which follow one another in the chain, from the level before it.</summary>
    private static void FillMipmaps(StagingBuffer<byte> chain, List<(int Width, int Height)> sizes)
    {
        for (int level = 1, from = 0; level < sizes.Count; level++)
        {
            var (big, small) = (sizes[level - 1], sizes[level]);
            int to = from + big.Width * big.Height * Picture.BytesPerPixel;
            Parallel.For(0, small.Height, row => Halve(chain.Span[from..], big, chain.Span[to..], small.Width, row));
            from = to;
        }
    }

    /// <summary>One row of the smaller level, each pixel the mean of four.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<byte> big, (int Width, int Height) bigSize, Span<byte> small, int smallWidth, int row)
    {
        const int Stride = Picture.BytesPerPixel;
        int top = Math.Min(2 * row, bigSize.Height - 1) * bigSize.Width, bottom = Math.Min(2 * row + 1, bigSize.Height - 1) * bigSize.Width;
        for (int column = 0; column < smallWidth; column++)
        {
            int left = Math.Min(2 * column, bigSize.Width - 1), right = Math.Min(2 * column + 1, bigSize.Width - 1);
            int at = (row * smallWidth + column) * Stride;
            for (int channel = 0; channel < Stride; channel++)
            {
                int sum = big[(top + left) * Stride + channel] + big[(top + right) * Stride + channel]
                    + big[(bottom + left) * Stride + channel] + big[(bottom + right) * Stride + channel];
                small[at + channel] = (byte)((sum + 2) / 4);
            }
        }
    }
}
