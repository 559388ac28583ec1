/*
 * Turns a pitch into one sample per call, moving a phase kept between 0 and 1 on by that pitch's
 * share of a cycle.
 */
namespace Lumenar.Content.Sounds.Synthesis;

internal enum Waveform { Sine, Triangle, Saw, Square }

/// <summary>A waveform whose jumps are rounded over two samples, so that high notes do not alias.</summary>
internal struct Oscillator(Waveform shape)
{
    private float phase;

    public float Next(float hertz)
    {
        float step = hertz / Sound.SampleRate;
        phase += step;
        phase -= (int)phase;
        return shape switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Waveform.Saw => Ramp(phase, step),
            _ => Ramp(phase, step) - Ramp(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        };
    }

    /// <summary>
    /// Within one step of the wrap, squared corrections bend the jump from 1 to -1: at phase 0 and
    /// step 0.1, -1 + 1 gives 0, halfway down.
    /// </summary>
    private static float Ramp(float phase, float step)
    {
        float afterJump = MathF.Max(0, 1 - phase / step);
        float beforeJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
