namespace Lumenar.Engine.Scenes;

internal sealed class Timeline
{
    /// <summary>Slack for deadlines, so that rounding never adds a step to a wait of a whole number of steps.</summary>
    public const double Slack = 1e-5;

    public float Scale = 1;

    public float Delta { get; private set; }

    public double Now { get; private set; }

    public double RealNow => (double)Frame / Time.StepsPerSecond;

    public int Frame { get; private set; }

    public void Advance()
    {
        Frame++;
        Delta = Time.StepSeconds * Scale;
        Now += (double)Scale / Time.StepsPerSecond;
    }
}
