namespace Lumenar.Content.Sounds.Synthesis;

/// <summary>A layer's level over its life: a rise, a hold and a curved fall to silence. Rise and hold are shares of the length.</summary>
internal readonly record struct Envelope(float Rise, float Hold = 0, int Steepness = 2)
{
    public static readonly Envelope Struck = new(0, Steepness: 4);
    public static readonly Envelope Fading = new(0);
    public static readonly Envelope Held = new(0.06f, 0.6f, 1);
    public static readonly Envelope Swell = new(0.35f);
    public static readonly Envelope Arch = new(0.5f, Steepness: 1);
    public static readonly Envelope Building = new(0.9f, Steepness: 1);

    /// <summary>Even a struck sound rises over this many samples, or it would click.</summary>
    private const int ShortestRise = 60;

    public float At(int sample, int length)
    {
        float rise = MathF.Max(Rise * length, ShortestRise);
        if (sample < rise)
            return sample / rise;

        float left = MathF.Min(1, (length - sample) / MathF.Max(1, length - rise - Hold * length));
        float level = left;
        for (int i = 1; i < Steepness; i++)
            level *= left;
        return level;
    }
}
