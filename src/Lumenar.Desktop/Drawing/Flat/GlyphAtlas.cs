using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Flat;

/// <summary>
/// One texture of letters, each rendered at the size it is shown at. When it is full it starts again. New letters wait in a copy of the
/// texture until <see cref="Upload"/>, which sends the rows that they changed at once: the software rasteriser pays for each upload.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    private const int Side = 2048;
    private const int Channels = 2;

    // A clear rim, so that filtering never picks up a neighbour.
    private const int Rim = 1;

    private readonly byte[] copy = new byte[Side * Side * Channels];
    private readonly Texture2D texture;
    private readonly Dictionary<(Typeface, char, int, float), (Area Pixels, Area Uv)> glyphs = [];
    private (int Top, int Bottom) changedRows = (Side, 0);
    private int penX;
    private int shelfTop;
    private int shelfHeight;

    // The copy starts out clear, as the texture must.
    public GlyphAtlas() => texture = FlatTexture.Upload(copy, Side, Side, PixelFormat.UncompressedGrayAlpha);

    public uint TextureId => texture.Id;

    /// <summary>A letter's rectangle in pixels from the pen (y down), and its place in the texture.</summary>
    public (Area Pixels, Area Uv) Get(Typeface face, char letter, int linePixels, float growth)
    {
        if (glyphs.TryGetValue((face, letter, linePixels, growth), out var glyph))
            return glyph;

        var stencil = face.StencilOf(letter, linePixels);
        glyph = Add(growth > 0 ? stencil.Grown(growth) : stencil);
        glyphs[(face, letter, linePixels, growth)] = glyph;
        return glyph;
    }

    /// <summary>Sends the letters added since the last upload to the texture. Letters must be uploaded before they are drawn.</summary>
    public void Upload()
    {
        var (top, bottom) = changedRows;
        if (top >= bottom)
            return;

        var rows = copy.AsSpan(top * Side * Channels, (bottom - top) * Side * Channels);
        Raylib.UpdateTextureRec(texture, new Rectangle(0, top, Side, bottom - top), (ReadOnlySpan<byte>)rows);
        changedRows = (Side, 0);
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (Area Pixels, Area Uv) Add(Stencil stencil)
    {
        int width = stencil.Width + 2 * Rim;
        int height = stencil.Height + 2 * Rim;
        var place = Reserve(width, height);
        var (left, top) = ((int)place.X, (int)place.Y);
        for (int row = 0; row < height; row++)
            copy.AsSpan(((top + row) * Side + left) * Channels, width * Channels).Clear();
        for (int i = 0; i < stencil.Ink.Length; i++)
            copy.AsSpan(((top + i / stencil.Width + Rim) * Side + left + i % stencil.Width + Rim) * Channels, Channels)
                .Fill(stencil.Ink[i]);

        changedRows = (Math.Min(changedRows.Top, top), Math.Max(changedRows.Bottom, top + height));
        var size = new Vector2(width, height);
        var corner = stencil.Offset - new Vector2(Rim);
        return (new Area(corner, corner + size), new Area(place / Side, (place + size) / Side));
    }

    private Vector2 Reserve(int width, int height)
    {
        if (penX + width > Side)
            (penX, shelfTop, shelfHeight) = (0, shelfTop + shelfHeight, 0);

        if (shelfTop + height > Side)
        {
            // Letters that wait in the batch must be drawn before their pixels are overwritten.
            Rlgl.DrawRenderBatchActive();
            glyphs.Clear();
            (penX, shelfTop, shelfHeight) = (0, 0, 0);
        }

        shelfHeight = Math.Max(shelfHeight, height);
        penX += width;
        return new Vector2(penX - width, shelfTop);
    }
}
