/*
 * Checks that sounds keep time and are mixed without an audio device. One test steps a paused
 * world past the end of a clip; the other asks the mixer for samples directly and checks their
 * level. Both use a constant half-second sound, so expected values follow by plain arithmetic.
 */
namespace Lumenar.Engine.Tests.Core;

public sealed class SoundSourceTests : EngineFixture
{
    private readonly Sound halfSecond = new("Level", () => [.. Enumerable.Repeat((Half)0.2f, Sound.SampleRate / 2)]);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_ends_on_time_without_a_device_even_in_a_pause_unless_it_loops(bool loops)
    {
        var source = new Node("n").Add(new SoundSource { Clip = halfSecond, Loops = loops, PlayOnEnable = true });
        Time.Scale = 0;
        // Half a second is 30 steps: 28 stop short of the end and 32 go past it.
        Step(28);
        Assert.True(source.IsPlaying);
        Step(4);
        Assert.Equal(loops, source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_the_clip_under_one_volume_and_never_clip()
    {
        Assert.Equal(0.5f, halfSecond.Length);
        var source = new Node("n").Add(new SoundSource { Clip = halfSecond, Volume = 0.5f, PlayOnEnable = true });
        float[] output = new float[8];
        // Clip and one-shot each give 0.2 × 0.5, together 0.2.
        source.PlayOnce(halfSecond);
        World.Service<Mixer>().Mix(output);
        Assert.Equal(0.2f, output[3], 1e-4f);

        // At volume 12 this one alone would add 1.2, so the sum has to be held at 1 or below.
        source.PlayOnce(new Sound("Other", () => [.. Enumerable.Repeat((Half)0.2f, Sound.SampleRate / 2)]), 12);
        World.Service<Mixer>().Mix(output);
        Assert.InRange(output[3], 0.9f, 1);
    }
}
