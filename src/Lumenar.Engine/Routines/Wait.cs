namespace Lumenar.Engine.Routines;

/// <summary>What a routine yields: how long to leave it alone. Every timed wait takes at least one frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isRealTime, object? awaited)
    {
        Duration = duration;
        IsRealTime = isRealTime;
        Awaited = awaited;
    }

    /// <summary>Until the next step, paused or not.</summary>
    public static Wait Frame => RealSeconds(0);

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal object? Awaited { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait For(Routine routine) => new(0, true, routine);

    public static Wait For(SceneLoad load) => new(0, true, load);

    /// <summary>Runs other steps in place, as part of the waiting routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, true, steps);
}
