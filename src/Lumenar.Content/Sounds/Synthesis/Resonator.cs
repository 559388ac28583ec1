namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>A two-pole filter that stays stable while it is swept.</summary>
internal struct Resonator
{
    private float damping;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public Resonator(float hertz, float resonance = 0.7f)
    {
        damping = 1 / resonance;
        Tune(hertz);
    }

    public void Tune(float hertz)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Sound.SampleRate, 0.45f));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    public float BandPass(float input) => Step(input).Band * damping;

    public float HighPass(float input)
    {
        var (low, band) = Step(input);
        return input - damping * band - low;
    }

    private (float Low, float Band) Step(float input)
    {
        // The offset keeps the state out of the denormal range, where silence is slow to compute.
        float band = scale * (bandState + slope * (input + 1e-12f - lowState));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
