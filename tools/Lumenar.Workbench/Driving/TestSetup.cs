namespace Lumenar.Workbench.Driving;

/// <summary>How a <see cref="TestGame"/> enters its chapter.</summary>
public sealed record TestSetup
{
    public DriverSetup Driver { get; init; } = new();

    public int Difficulty { get; init; }

    /// <summary>Left open, the hero is as strong as the chapter expects.</summary>
    public Outfit? Outfit { get; init; }

    /// <summary>Plays the intro and the dialogues. The game is then handed over as soon as the scene has loaded.</summary>
    public bool KeepsStory { get; init; }

    /// <summary>Changes the save state last thing before the chapter loads.</summary>
    public Action<DataManager>? Save { get; init; }
}
