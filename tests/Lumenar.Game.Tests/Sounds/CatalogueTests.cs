/*
 * Checks the samples of each sound in the two catalogues for length, loudness and clean ends.
 * Music and effects whose names end in "Loop" are tested at the seam where the end meets the
 * start, while other sounds must begin and end near silence.
 */
namespace Lumenar.Game.Tests.Sounds;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData(typeof(Sfx))]
    [InlineData(typeof(Music))]
    public void Every_sound_is_as_long_as_declared_audible_unclipped_and_free_of_clicks_at_its_ends(Type catalogue)
    {
        Sound[] sounds = [.. SoundCatalogue.In(catalogue)];

        Assert.NotEmpty(sounds);
        Assert.All(sounds, sound =>
        {
            float[] samples = Array.ConvertAll(sound.Samples, sample => (float)sample);
            Assert.Equal(sound.Length, (float)samples.Length / Sound.SampleRate, tolerance: 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
            // The root mean square measures loudness over the whole sound, which a single high
            // peak cannot lift far.
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.02, 0.2);

            if (catalogue == typeof(Music) || sound.Name.EndsWith("Loop"))
                AssertSeamless(samples);
            else
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.005f);
        });
    }

    /// <summary>The step across the seam is no bigger than those just before it, and the sound has not died away by then.</summary>
    private static void AssertSeamless(float[] samples)
    {
        // The last fiftieth of a second, 20 milliseconds.
        float[] end = samples[^(Sound.SampleRate / 50)..];
        float biggestStep = end.Zip(end.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
        // With a biggest step of 0.02 the seam may jump by 0.03 at most.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * biggestStep);
        Assert.InRange(end.Max(MathF.Abs), 0.02f, 1);
    }
}
