/*
 * Turns the bytes of a PNG into a Picture of four bytes a pixel, or null when a check fails or the
 * data ends early. Read starts a fresh reader, whose fields ReadChunks fills from the header and
 * palette while it gathers the packed data. ReadRows then unpacks row by row: Unfilter restores
 * the bytes, and Expand turns each pixel into RGBA. The header must be read before the rows, since
 * their size and layout depend on it.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Lumenar.Engine.Graphics;

/// <summary>Decodes non-interlaced PNG files. They may come from the network, so no length in them is trusted.</summary>
internal sealed class PngReader
{
    /// <summary>
    /// At this limit the RGBA array takes 4096 * 4096 * 4 = 67,108,864 bytes, so the size sums stay
    /// within an int.
    /// </summary>
    private const int MaxSide = 4096;
    private const int HeaderLength = 13;

    // The length, the name and the checksum around a chunk's data.
    private const int ChunkOverhead = 12;

    private int width;
    private int height;
    private int depth;
    private ColourKind kind;
    private byte[] palette = [];
    private byte[] paletteAlpha = [];

    private enum ColourKind
    {
        Grey = 0,
        Colour = 2,
        Indexed = 3,
        GreyAlpha = 4,
        ColourAlpha = 6,
    }

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private int Channels => kind switch
    {
        ColourKind.Colour => 3,
        ColourKind.GreyAlpha => 2,
        ColourKind.ColourAlpha => 4,
        _ => 1,
    };

    public static Picture? Read(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature))
            return null;

        try
        {
            // The rows are unpacked in this call, not when the picture is first drawn, so damage
            // in them is caught here.
            return new PngReader().ReadChunks(file[Signature.Length..]);
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException)
        {
            return null;
        }
    }

    private Picture ReadChunks(ReadOnlySpan<byte> rest)
    {
        using var packed = new MemoryStream();
        while (rest.Length >= ChunkOverhead)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(rest);
            // Subtracting from what is left, rather than adding to length, cannot overflow on a
            // huge value.
            Require(length >= 0 && length <= rest.Length - ChunkOverhead);
            var name = rest.Slice(4, 4);
            var data = rest.Slice(8, length);
            rest = rest[(length + ChunkOverhead)..];

            if (name.SequenceEqual("IHDR"u8))
                ReadHeader(data);
            else if (name.SequenceEqual("PLTE"u8))
                palette = data.ToArray();
            else if (name.SequenceEqual("tRNS"u8))
                paletteAlpha = data.ToArray();
            else if (name.SequenceEqual("IDAT"u8))
                packed.Write(data);
            else if (name.SequenceEqual("IEND"u8))
                break;
        }

        // Width is still 0 when no header chunk came.
        Require(width > 0);
        // The data chunks are pieces of one zlib stream, so they are joined first and unpacked
        // from the start.
        packed.Position = 0;
        using var rows = new ZLibStream(packed, CompressionMode.Decompress);
        return new Picture(width, height, ReadRows(rows));
    }

    private void ReadHeader(ReadOnlySpan<byte> data)
    {
        Require(data.Length == HeaderLength);
        width = BinaryPrimitives.ReadInt32BigEndian(data);
        height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        depth = data[8];
        kind = (ColourKind)data[9];
        bool interlaced = data[12] != 0;
        Require(width is > 0 and <= MaxSide && height is > 0 and <= MaxSide && Enum.IsDefined(kind) && !interlaced);
        // Depths below 8 are accepted only for kinds with one channel, which lets Expand scale
        // grey samples alone.
        Require(depth is 8 or 16 || (depth is 1 or 2 or 4 && Channels == 1));
    }

    private byte[] ReadRows(Stream rows)
    {
        var rgba = new byte[width * height * Picture.BytesPerPixel];
        // Rounded up to whole bytes: 10 pixels of 1 bit need (10 + 7) / 8 = 2.
        var row = new byte[(width * Channels * depth + 7) / 8];
        // All zero for the first row, which has nothing above it.
        var above = new byte[row.Length];
        for (int y = 0; y < height; y++)
        {
            int filter = rows.ReadByte();
            // A stream that ends early throws EndOfStreamException, an IOException, which Read
            // turns into null.
            rows.ReadExactly(row);
            Unfilter(filter, row, above);
            for (int x = 0; x < width; x++)
                Expand(row, x, rgba.AsSpan((y * width + x) * Picture.BytesPerPixel));

            (row, above) = (above, row);
        }

        return rgba;
    }

    private void Unfilter(int filter, byte[] row, byte[] above)
    {
        // Bytes from one pixel to the next, at least 1 when several pixels share a byte.
        int stride = Math.Max(1, Channels * depth / 8);
        for (int i = 0; i < row.Length; i++)
        {
            int left = i < stride ? 0 : row[i - stride];
            int corner = i < stride ? 0 : above[i - stride];
            // Works in place from left to right, so the byte at i - stride is already restored.
            // The sum wraps at 256, as the filters require.
            row[i] += (byte)(filter switch
            {
                0 => 0,
                1 => left,
                2 => above[i],
                3 => (left + above[i]) / 2,
                4 => NearestNeighbour(left, above[i], corner),
                _ => throw new InvalidDataException(),
            });
        }
    }

    private static int NearestNeighbour(int left, int up, int corner)
    {
        // With left 10, up 20 and corner 12 the estimate is 18, at distances 8, 2 and 6, so up
        // wins. Ties go to left, then up.
        int estimate = left + up - corner;
        int fromLeft = Math.Abs(estimate - left);
        int fromUp = Math.Abs(estimate - up);
        int fromCorner = Math.Abs(estimate - corner);
        if (fromLeft <= fromUp && fromLeft <= fromCorner)
            return left;

        return fromUp <= fromCorner ? up : corner;
    }

    private void Expand(byte[] row, int x, Span<byte> pixel)
    {
        int first = x * Channels;
        if (kind == ColourKind.Indexed)
        {
            int index = Sample(row, first);
            Require(index < palette.Length / 3);
            palette.AsSpan(index * 3, 3).CopyTo(pixel);
            // The alpha table may be shorter than the palette; entries past its end are opaque.
            pixel[3] = index < paletteAlpha.Length ? paletteAlpha[index] : byte.MaxValue;
            return;
        }

        // Stretches small samples to the full range: at depth 2 the gain is 255 / 3 = 85, so 3
        // becomes 255.
        int gain = depth < 8 ? byte.MaxValue / ((1 << depth) - 1) : 1;
        // Grey kinds read their one grey sample three times.
        for (int channel = 0; channel < 3; channel++)
            pixel[channel] = (byte)(Sample(row, first + (Channels >= 3 ? channel : 0)) * gain);

        pixel[3] = kind is ColourKind.GreyAlpha or ColourKind.ColourAlpha ? Sample(row, first + Channels - 1) : byte.MaxValue;
    }

    private byte Sample(byte[] row, int index)
    {
        int bit = index * depth;
        // At 16 bits this takes the high byte. Below 8, pixels fill a byte from its high bits: at
        // depth 2, index 1 shifts by 8 - 2 - 2 = 4 and masks with 3.
        return depth >= 8 ? row[bit / 8] : (byte)((row[bit / 8] >> (8 - depth - bit % 8)) & ((1 << depth) - 1));
    }

    private static void Require(bool sound)
    {
        if (!sound)
            throw new InvalidDataException();
    }
}
