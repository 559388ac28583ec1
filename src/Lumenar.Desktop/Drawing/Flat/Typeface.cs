using System.Buffers.Binary;
using Raylib_cs;

namespace Lumenar.Desktop.Drawing.Flat;

/// <summary>One font file. The library sizes letters by the height of a line, so this converts from the em square.</summary>
internal sealed unsafe class Typeface
{
    // The library rounds advances down to pixels, so they are measured on large letters.
    private const int MeasuringHeight = 400;

    private readonly byte[] file;
    private readonly int ascent;
    private readonly int lineUnits;

    public Typeface(string path)
    {
        file = File.ReadAllBytes(path);
        var horizontalHeader = Table("hhea"u8);
        ascent = BinaryPrimitives.ReadInt16BigEndian(horizontalHeader[4..]);
        lineUnits = ascent - BinaryPrimitives.ReadInt16BigEndian(horizontalHeader[6..]);
        LineHeight = (float)lineUnits / BinaryPrimitives.ReadUInt16BigEndian(Table("head"u8)[18..]);
    }

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineHeight { get; }

    /// <summary>In font sizes; 0 for a letter that this face does not have.</summary>
    public float AdvanceOf(char letter) => Render(letter, MeasuringHeight).Advance * LineHeight / MeasuringHeight;

    public Stencil StencilOf(char letter, int linePixels) => Render(letter, linePixels).Stencil;

    private (Stencil Stencil, int Advance) Render(char letter, int linePixels)
    {
        int codepoint = letter;
        fixed (byte* data = file)
        {
            var glyph = Raylib.LoadFontData(data, file.Length, linePixels, &codepoint, 1, FontType.Default);
            if (glyph == null)
                return (new Stencil([], 0, 0, default), 0);

            var (width, height) = glyph->Image.Data == null ? (0, 0) : (glyph->Image.Width, glyph->Image.Height);
            int baseline = (int)(ascent * ((float)linePixels / lineUnits));
            var ink = new ReadOnlySpan<byte>(glyph->Image.Data, width * height).ToArray();
            var result = (new Stencil(ink, width, height, new Vector2(glyph->OffsetX, glyph->OffsetY - baseline)), glyph->AdvanceX);
            Raylib.UnloadFontData(glyph, 1);
            return result;
        }
    }

    private ReadOnlySpan<byte> Table(ReadOnlySpan<byte> name)
    {
        const int FirstRecord = 12;
        const int RecordLength = 16;
        int count = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(4));
        for (int i = 0; i < count; i++)
        {
            var record = file.AsSpan(FirstRecord + i * RecordLength);
            if (record.StartsWith(name))
                return file.AsSpan(BinaryPrimitives.ReadInt32BigEndian(record[8..]));
        }

        throw new InvalidDataException("The font lacks a table that every font has.");
    }
}
