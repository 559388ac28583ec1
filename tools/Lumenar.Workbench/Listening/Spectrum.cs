using System.Numerics;

namespace Lumenar.Workbench.Listening;

/// <summary>
/// A sound's spectral shape over time: the level in bands a third of an octave wide, in frames of 46 ms. Two sounds are near-copies
/// when these shapes, laid over the same span of time, rise and fall together.
/// </summary>
internal sealed class Spectrum
{
    private const int FrameSamples = 2048;
    private const int HopSamples = FrameSamples / 2;
    private const float LowestBand = 50;
    private const int Bands = 27;

    /// <summary>Every sound is laid over this many moments, so that a long and a short one can be compared.</summary>
    private const int Moments = 24;

    /// <summary>Bands this far below a full-scale sine are silent, and all count as alike.</summary>
    private const double Floor = -100;

    /// <summary>The energy that a sine at full scale puts in its band through the window.</summary>
    private const double FullScale = FrameSamples / 4.0 * (FrameSamples / 4.0);

    private readonly double[][] frames;

    /// <summary>Made once: a sound is compared with every other.</summary>
    private readonly double[] shape;

    public Spectrum(ReadOnlySpan<float> samples)
    {
        var list = new List<double[]>();
        var buffer = new Complex[FrameSamples];
        for (int start = 0; start == 0 || start + FrameSamples <= samples.Length; start += HopSamples)
        {
            for (int i = 0; i < FrameSamples; i++)
            {
                float window = 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / FrameSamples);
                buffer[i] = start + i < samples.Length ? samples[start + i] * window : 0;
            }

            Transform(buffer);
            list.Add(BandEnergies(buffer));
        }

        frames = [.. list];
        shape = Shape();
    }

    /// <summary>The correlation of two shapes: 1 for the same, 0 for shapes that have nothing in common.</summary>
    public double LikenessTo(Spectrum other)
    {
        double[] a = shape, b = other.shape;
        double dot = 0, aa = 0, bb = 0;
        for (int i = 0; i < a.Length; i++)
            (dot, aa, bb) = (dot + a[i] * b[i], aa + a[i] * a[i], bb + b[i] * b[i]);
        return dot / Math.Sqrt(Math.Max(1e-30, aa * bb));
    }

    /// <summary>Each band's level at its loudest, in decibels.</summary>
    public double[] LoudestBands() => [.. Enumerable.Range(0, Bands).Select(band => Decibels(frames.Max(frame => frame[band])))];

    /// <summary>Each band's level on average over time, in decibels.</summary>
    public double[] AverageBands() => [.. Enumerable.Range(0, Bands).Select(band => Decibels(frames.Average(frame => frame[band])))];

    /// <summary>
    /// Band levels at evenly spread moments, as the ear weighs them, less their mean: what is compared is the shape, not the loudness.
    /// </summary>
    private double[] Shape()
    {
        var shape = new double[Moments * Bands];
        for (int moment = 0; moment < Moments; moment++)
        {
            var frame = frames[moment * frames.Length / Moments];
            for (int band = 0; band < Bands; band++)
                shape[moment * Bands + band] = Math.Max(Floor, Decibels(frame[band]));
        }

        double mean = shape.Average();
        for (int i = 0; i < shape.Length; i++)
            shape[i] -= mean;
        return shape;
    }

    private static double[] BandEnergies(Complex[] bins)
    {
        var energies = new double[Bands];
        for (int bin = 1; bin < FrameSamples / 2; bin++)
        {
            double hertz = (double)bin * Sound.SampleRate / FrameSamples;
            int band = (int)Math.Floor(3 * Math.Log2(hertz / LowestBand));
            if (band >= 0 && band < Bands)
                energies[band] += bins[bin].Magnitude * bins[bin].Magnitude;
        }

        return energies;
    }

    /// <summary>Against the band of a full-scale sine.</summary>
    private static double Decibels(double energy) => 10 * Math.Log10(Math.Max(1e-20, energy / FullScale));

    /// <summary>An in-place fast Fourier transform of a power-of-two length.</summary>
    private static void Transform(Complex[] values)
    {
        int n = values.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int i = 0; i < n; i += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (values[i + k], values[i + k + length / 2] * w);
                    (values[i + k], values[i + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
