namespace Lumenar.Content.Chapters;

/// <summary>Enemies that come together. Unless told otherwise, a wave starts when the one before it is beaten.</summary>
public sealed record Wave
{
    private Wave()
    {
    }

    /// <summary>The enemies in the order of their coming. Beside a boss they are minions, which return while it lives.</summary>
    public IReadOnlyList<Arrival> Arrivals { get; private init; } = [];

    public Arrival? Leader { get; private init; }

    /// <summary>The enemies already stand in the arena.</summary>
    public bool IsWaiting { get; private init; }

    public float? Delay { get; private init; }

    public IEnumerable<Arrival> Everyone => Leader is null ? Arrivals : Arrivals.Prepend(Leader);

    public static Wave Of(Arrival enemy, int count = 1) => new Wave().And(enemy, count);

    /// <summary>Enemies that the hero finds standing about. Only an arena's first wave can wait.</summary>
    public static Wave Waiting(Arrival enemy, int count = 1) => Of(enemy, count) with { IsWaiting = true };

    /// <summary>An arena's last wave: the alarm, then the boss. <see cref="And"/> gives it minions.</summary>
    public static Wave Boss(Arrival boss) => new() { Leader = boss };

    public Wave And(Arrival enemy, int count = 1) => this with { Arrivals = [.. Arrivals, .. Enumerable.Repeat(enemy, count)] };

    /// <summary>Starts this long after the last spawn of the wave before, even if that wave is still fighting.</summary>
    public Wave After(float seconds) => this with { Delay = seconds };
}
