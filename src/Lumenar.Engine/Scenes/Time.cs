namespace Lumenar.Engine.Scenes;

/// <summary>The current world's clocks. Game time follows <see cref="Scale"/>; real time counts steps.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    public static float Delta => World.Current.Timeline.Delta;

    public static float Now => (float)World.Current.Timeline.Now;

    public static float RealDelta => StepSeconds;

    public static float RealNow => (float)World.Current.Timeline.RealNow;

    public static int Frame => World.Current.Timeline.Frame;

    /// <summary>Speed of game time, from the next step on. 0 pauses it.</summary>
    public static float Scale
    {
        get => World.Current.Timeline.Scale;
        set => World.Current.Timeline.Scale = MathF.Max(0, value);
    }

    /// <summary>The date and time on the player's wall clock.</summary>
    public static DateTime LocalDate => World.Current.Clock.GetLocalNow().DateTime;
}
