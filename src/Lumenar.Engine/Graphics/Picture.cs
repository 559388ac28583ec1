namespace Lumenar.Engine.Graphics;

/// <summary>An unchanging image, shared between worlds: four bytes a pixel (straight alpha), the top row first.</summary>
public sealed class Picture
{
    public const int BytesPerPixel = 4;

    private readonly Lazy<byte[]> pixels;

    public Picture(int width, int height, byte[] rgba)
        : this(width, height, () => rgba)
    {
    }

    /// <summary>A picture that is painted when it is first drawn, so a run without a window never pays for it.</summary>
    public Picture(int width, int height, Func<byte[]> paint)
    {
        Width = width;
        Height = height;
        pixels = new Lazy<byte[]>(() => Checked(paint()));
    }

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels to one canvas unit. Paint at 2 or more to stay sharp in a large window.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The rim that keeps its size when the picture is stretched, in canvas units. Zero stretches everything.</summary>
    public Insets Border { get; init; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => new Vector2(Width, Height) / Density;

    public byte[] Pixels => pixels.Value;

    /// <summary>Reads a PNG file. Anything damaged, oversized or of another format gives null.</summary>
    public static Picture? Decode(byte[] file) => PngReader.Read(file);

    private byte[] Checked(byte[] rgba) => rgba.Length == Width * Height * BytesPerPixel
        ? rgba
        : throw new InvalidOperationException($"Picture '{Name}' is {Width} x {Height} but has {rgba.Length} bytes.");
}

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }
}
