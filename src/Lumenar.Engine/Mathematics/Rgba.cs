/*
 * Carries colours as four floats that the operators combine channel by channel without clamping,
 * so sums and products can leave the 0 to 1 range. Hex goes through Bytes, and Lerp goes through
 * Vector4 and back.
 */
namespace Lumenar.Engine.Mathematics;

/// <summary>A colour with channels from 0 to 1; tints may go beyond 1.</summary>
public record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Clear => new(0, 0, 0, 0);

    public static Rgba Red => new(1, 0, 0);

    public static Rgba Grey => new(0.5f, 0.5f, 0.5f);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens; the alpha stays.</summary>
    public static Rgba operator *(Rgba a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A);

    public static Rgba operator +(Rgba a, Rgba b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Each byte cast keeps the low eight bits of its shift: 0xFF8000 gives 255, 128 and 0, so R is
    /// 1, G about 0.502, B 0 and alpha 1.
    /// </summary>
    public static Rgba Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Rgba Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Rgba From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Rgba Lerp(Rgba a, Rgba b, float t) => From(Vector4.Lerp(a.ToVector(), b.ToVector(), Maths.Clamp01(t)));

    public readonly Rgba WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
