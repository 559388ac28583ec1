namespace Lumenar.Workbench.Watching;

/// <summary>Times, step by step, how late a boss's finishers are offered after the health thresholds that call for them.</summary>
/// <param name="levels">The boss's thresholds, as shares of its life.</param>
public sealed class FinisherClock(IReadOnlyList<float> levels)
{
    private readonly float?[] crossedAt = new float?[levels.Count];
    private float clock, coolingSince;
    private bool wasOffered, wasCooling;

    public int Crossed => crossedAt.Count(at => at is not null);

    public int Offered { get; private set; }

    /// <summary>
    /// From a threshold's crossing to its offer; for one crossed before the last finisher was over, from the start of the pause that
    /// follows a finisher, which is what the boss's cooldown counts from.
    /// </summary>
    public float LongestDelay { get; private set; }

    /// <summary>Takes what the boss and the HUD show at the end of a step.</summary>
    /// <param name="hpIndex">The boss's count of thresholds it has called a finisher for.</param>
    /// <param name="isOffered">Whether the button that opens a finisher shows.</param>
    /// <param name="isCooling">Whether the boss is in its pause after a finisher, when it calls for none.</param>
    public void Step(float seconds, float health, float life, int hpIndex, bool isOffered, bool isCooling)
    {
        clock += seconds;

        // The blow that kills crosses no threshold: there is no finisher left to offer.
        for (var i = 0; i < crossedAt.Length; i++)
        {
            if (crossedAt[i] is null && health > 0 && health <= life * levels[i])
                crossedAt[i] = clock;
        }

        if (isOffered && !wasOffered && hpIndex > 0 && crossedAt[hpIndex - 1] is { } crossed)
        {
            Offered++;
            LongestDelay = MathF.Max(LongestDelay, clock - MathF.Max(crossed, coolingSince));
        }

        if (isCooling && !wasCooling)
            coolingSince = clock;
        (wasOffered, wasCooling) = (isOffered, isCooling);
    }
}
