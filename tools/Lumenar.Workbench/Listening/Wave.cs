/*
 * Writes the whole header before the samples, its sizes worked out from the sample count, so
 * nothing is patched afterwards.
 */
using System.Text;

namespace Lumenar.Workbench.Listening;

/// <summary>Writes mono samples as a 16-bit sound file that any player opens.</summary>
internal static class Wave
{
    private const short Channels = 1;
    private const short BitsPerSample = 16;

    public static void Write(string path, IReadOnlyList<float> samples)
    {
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = samples.Count * BitsPerSample / 8;
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The 44 header bytes less the first 8: 1000 samples give 2036.
        writer.Write(36 + bytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        // The cast picks the two-byte overload; an int would shift every later field.
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * Channels * BitsPerSample / 8);
        writer.Write((short)(Channels * BitsPerSample / 8));
        writer.Write(BitsPerSample);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(bytes);
        // Clamped first, as louder samples would overflow a short; -1 becomes -32767.
        foreach (float sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
