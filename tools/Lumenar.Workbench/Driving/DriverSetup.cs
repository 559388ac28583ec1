namespace Lumenar.Workbench.Driving;

/// <summary>How a <see cref="GameDriver"/> starts the game. The defaults give a first start of the shipped game.</summary>
public sealed record DriverSetup
{
    public int Seed { get; init; } = 1;

    public IPreferenceStore Store { get; init; } = new MemoryStore();

    public DateTime Date { get; init; } = ManualClock.DefaultStart;

    public Library Library { get; init; } = GameContent.Library;

    public bool DevKeys { get; init; }

    /// <summary>Takes the place of the local services.</summary>
    public IPublisherServices? Services { get; init; }

    /// <summary>An error line that holds one of these texts does not fail the run.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
