using System.Numerics;

namespace Lumenar.Workbench.Listening;

/// <summary>
/// A sound's spectral shape over time: the level in bands a third of an octave wide, in frames of 46 ms every 23 ms from its onset.
/// Two sounds are near-copies when these shapes, laid from their onsets over the same real time, rise and fall together: the shorter
/// is silent where the longer still sounds.
/// </summary>
internal sealed class Spectrum
{
    private const int FrameSamples = 2048;
    private const int HopSamples = FrameSamples / 2;
    private const float LowestBand = 50;
    private const int Bands = 27;

    /// <summary>
    /// Bands this far below a sound's loudest are silent, and all count as alike: the sound's own loud moments hide them from the ear.
    /// </summary>
    private const double Range = 40;

    /// <summary>A sound begins where it first comes within this much of its loudest sample.</summary>
    private const float OnsetShare = 0.1f;

    /// <summary>The energy that a sine at full scale puts in its band through the window.</summary>
    private const double FullScale = FrameSamples / 4.0 * (FrameSamples / 4.0);

    private readonly double[][] frames;

    /// <summary>
    /// Band levels, frame after frame from the onset, and their sum. Made once, as a sound is compared with every other, and only when
    /// it is compared: a piece of music whose bands alone are read is long.
    /// </summary>
    private readonly Lazy<(double[][] Levels, double Sum)> shape;

    public Spectrum(float[] samples)
    {
        frames = Frames(samples);
        shape = new(() =>
        {
            var levels = Shape(Frames(samples.AsSpan(Onset(samples)), toTheEnd: true));
            return (levels, levels.Sum(frame => frame.Sum()));
        });
    }

    /// <summary>
    /// The correlation of two shapes, frame by frame from their onsets over the longer one's length: 1 for the same, 0 for shapes
    /// that have nothing in common.
    /// </summary>
    public double LikenessTo(Spectrum other)
    {
        var (mine, mySum) = shape.Value;
        var (theirs, theirSum) = other.shape.Value;
        int length = Math.Max(mine.Length, theirs.Length);
        double meanA = mySum / (length * Bands), meanB = theirSum / (length * Bands);
        double dot = 0, aa = 0, bb = 0;
        for (int frame = 0; frame < length; frame++)
        {
            for (int band = 0; band < Bands; band++)
            {
                double a = Level(mine, frame, band) - meanA, b = Level(theirs, frame, band) - meanB;
                (dot, aa, bb) = (dot + a * b, aa + a * a, bb + b * b);
            }
        }

        return dot / Math.Sqrt(Math.Max(1e-30, aa * bb));

        // Past its end a sound is at its floor, 0 after the shift below.
        static double Level(double[][] shape, int frame, int band) => frame < shape.Length ? shape[frame][band] : 0;
    }

    /// <summary>Each band's level at its loudest, in decibels.</summary>
    public double[] LoudestBands() => [.. Enumerable.Range(0, Bands).Select(band => Decibels(frames.Max(frame => frame[band])))];

    /// <summary>Each band's level on average over time, in decibels.</summary>
    public double[] AverageBands() => [.. Enumerable.Range(0, Bands).Select(band => Decibels(frames.Average(frame => frame[band])))];

    /// <summary>Each band's level in the loud passages: the level that only the given share of the frames exceeds there.</summary>
    public double[] LoudBands(double share) => [.. Enumerable.Range(0, Bands).Select(band =>
    {
        double[] levels = [.. frames.Select(frame => frame[band]).Order()];
        return Decibels(levels[Math.Clamp((int)((1 - share) * levels.Length), 0, levels.Length - 1)]);
    })];

    private static int Onset(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        for (int i = 0; i < samples.Length; i++)
        {
            if (MathF.Abs(samples[i]) >= OnsetShare * peak)
                return i;
        }

        return 0;
    }

    /// <param name="toTheEnd">Whether the last frames, which run past the end, count: a short sound is then not cut short.</param>
    private static double[][] Frames(ReadOnlySpan<float> samples, bool toTheEnd = false)
    {
        var list = new List<double[]>();
        var buffer = new Complex[FrameSamples];
        for (int start = 0; start == 0 || start + (toTheEnd ? HopSamples : FrameSamples) <= samples.Length; start += HopSamples)
        {
            for (int i = 0; i < FrameSamples; i++)
            {
                float window = 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / FrameSamples);
                buffer[i] = start + i < samples.Length ? samples[start + i] * window : 0;
            }

            Transform(buffer);
            list.Add(BandEnergies(buffer));
        }

        return [.. list];
    }

    /// <summary>
    /// Band levels as the ear weighs them, floored at the quiet end of what the ear hears beside the sound's loudest and shifted so
    /// that the floor is 0: what is compared is the shape, not the loudness.
    /// </summary>
    private static double[][] Shape(double[][] frames)
    {
        double loudest = frames.Max(frame => frame.Max(Decibels));
        return [.. frames.Select(frame => frame.Select(energy => Math.Max(0, Decibels(energy) - (loudest - Range))).ToArray())];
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
