using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Flat;

/// <summary>Draws texts from letters rendered at their size on the screen: the shadow, then the outline, then the face.</summary>
internal sealed class TextPainter : IDisposable
{
    // Above this, sizes go in steps and are scaled down a little, so a growing title does not render every size on its way.
    private const int LargestExactSize = 48;
    private const int LargeSizeStep = 12;
    private const int LargestSize = 384;
    private const float WidestOutline = 12;

    private readonly Typefaces faces = new();
    private readonly GlyphAtlas atlas = new();
    private readonly QuadBatch batch;
    private readonly TextLayout layout;

    public TextPainter(QuadBatch batch) => (this.batch, layout) = (batch, new TextLayout(faces));

    public void Paint(UiText text, Matrix3x2 toWindow, Rgba tint)
    {
        var letters = layout.Arrange(text);
        float alpha = tint.A * text.Color.A;
        if (text.ShadowOffset != Vector2.Zero)
        {
            var shifted = Matrix3x2.CreateTranslation(text.ShadowOffset) * toWindow;
            PaintLayer(text, letters, shifted, text.ShadowColor.WithAlpha(text.ShadowColor.A * alpha), isFace: false);
        }

        // A fading outline would show through the fading face, so it fades sooner.
        if (text.OutlineWidth > 0)
            PaintLayer(text, letters, toWindow, text.OutlineColor.WithAlpha(text.OutlineColor.A * alpha * alpha), isFace: false);

        PaintLayer(text, letters, toWindow, tint, isFace: true);
    }

    /// <summary>
    /// Renders the letters of a text that the atlas lacks, without drawing them. Writing into the atlas while a frame is being drawn
    /// makes the software rasteriser finish all that it has been given first, so a frame does this for all its texts before it draws.
    /// </summary>
    public void Prepare(UiText text, Matrix3x2 toWindow)
    {
        var letters = layout.Arrange(text);
        if (text.ShadowOffset != Vector2.Zero || text.OutlineWidth > 0)
            PrepareLayer(text, letters, toWindow, isFace: false);
        PrepareLayer(text, letters, toWindow, isFace: true);
    }

    /// <summary>
    /// Measures the widths of the letters of the keyboard in both faces, from <paramref name="next"/> on for a share of the frame, and
    /// moves it past those it has done. Each is measured by rendering it large, which a text's first layout would otherwise do in the
    /// frame that shows it.
    /// </summary>
    public void MeasureLetters(ref int next)
    {
        const int letters = '~' - ' ' + 1;
        var share = FrameShare.Begin();
        while (next < 2 * letters && !share.IsUsedUp)
        {
            var (face, letter) = Math.DivRem(next++, letters);
            faces.Find((char)(' ' + letter), (TextFace)face);
        }
    }

    /// <summary>Sends the prepared letters to their texture, all at once.</summary>
    public void Upload() => atlas.Upload();

    public void Dispose() => atlas.Dispose();

    private static int RenderedSize(float pixels) => pixels <= LargestExactSize
        ? Math.Max(1, (int)MathF.Round(pixels))
        : Math.Min(LargestSize, (int)MathF.Ceiling(pixels / LargeSizeStep) * LargeSizeStep);

    private static float Density => (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());

    private static float PixelsPerUnit(Matrix3x2 toWindow, float density) => new Vector2(toWindow.M21, toWindow.M22).Length() * density;

    private static bool IsDrawn(PlacedLetter placed) => !char.IsWhiteSpace(placed.Letter) && !char.IsControl(placed.Letter);

    private void PrepareLayer(UiText text, ReadOnlySpan<PlacedLetter> letters, Matrix3x2 toWindow, bool isFace)
    {
        float pixelsPerUnit = PixelsPerUnit(toWindow, Density);
        if (pixelsPerUnit * layout.FontSize < 1)
            return;

        foreach (var placed in letters)
        {
            if (IsDrawn(placed))
                Glyph(text, placed, pixelsPerUnit, isFace);
        }
    }

    private void PaintLayer(UiText text, ReadOnlySpan<PlacedLetter> letters, Matrix3x2 toWindow, Rgba color, bool isFace)
    {
        float density = Density;
        float pixelsPerUnit = PixelsPerUnit(toWindow, density);
        if (pixelsPerUnit * layout.FontSize < 1)
            return;

        bool isUpright = toWindow is { M12: 0, M21: 0 };
        foreach (var placed in letters)
        {
            if (!IsDrawn(placed))
                continue;

            var (pixels, uv, unitsPerPixel) = Glyph(text, placed, pixelsPerUnit, isFace);

            // A letter that was not prepared goes up on its own.
            atlas.Upload();
            var pen = Vector2.Transform(placed.Pen, toWindow);
            var origin = isUpright ? Vector2.Round(pen * density) / density : pen;
            batch.Use(atlas.TextureId);
            foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            {
                var offset = pixels.At(corner) * new Vector2(unitsPerPixel, -unitsPerPixel);
                var ink = isFace ? color * FaceColor(text, placed, offset) : color;
                QuadBatch.Corner(origin + Vector2.TransformNormal(offset, toWindow), uv.At(corner), ink);
            }
        }
    }

    /// <summary>The letter in the atlas at the size that it shows at, and how many of the text's units each of its pixels covers.</summary>
    private (Area Pixels, Area Uv, float UnitsPerPixel) Glyph(UiText text, in PlacedLetter placed, float pixelsPerUnit, bool isFace)
    {
        var (face, letter, _) = faces.Find(placed.Letter, text.Face);
        float lineUnits = layout.FontSize * face.LineHeight;
        int size = RenderedSize(lineUnits * pixelsPerUnit);

        // Small letters are sharpest when each of their pixels lands on one of the screen's.
        float unitsPerPixel = size <= LargestExactSize ? 1 / pixelsPerUnit : lineUnits / size;
        float growth = isFace ? 0 : MathF.Min(WidestOutline, MathF.Round(2 * text.OutlineWidth / unitsPerPixel) / 2);
        var (pixels, uv) = atlas.Get(face, letter, size, growth);
        return (pixels, uv, unitsPerPixel);
    }

    // A vertical gradient runs over the capitals of each line, not over the rectangle.
    private Rgba FaceColor(UiText text, in PlacedLetter placed, Vector2 offset)
    {
        if (placed.Color is { } tagged)
            return tagged.WithAlpha(tagged.A * text.Color.A);

        if (text.Gradient is not { } gradient)
            return text.Color;

        var area = text.Rect.Area;
        float across = (placed.Pen.X + offset.X - area.Min.X) / area.Size.X;
        return text.Color * gradient.At(new Vector2(across, offset.Y / (layout.FontSize * TextLayout.CapHeight)));
    }
}
