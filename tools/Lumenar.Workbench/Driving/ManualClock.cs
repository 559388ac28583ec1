namespace Lumenar.Workbench.Driving;

/// <summary>A wall clock that moves only when it is told to. Its local time is the same on every machine.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    /// <summary>An ordinary morning, far from midnight and the new year.</summary>
    public static readonly DateTime DefaultStart = new(2030, 5, 14, 10, 0, 0);

    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => Now += span;
}
