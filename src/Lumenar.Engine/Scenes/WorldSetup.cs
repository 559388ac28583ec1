namespace Lumenar.Engine.Scenes;

/// <summary>Everything a world takes from outside. The same setup and the same input give the same run.</summary>
public sealed record WorldSetup
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public IPreferenceStore Store { get; init; } = new MemoryStore();

    public Library Library { get; init; } = new();

    public bool DevKeys { get; init; }

    /// <summary>Receives every log line from the world's first moment on.</summary>
    public Action<LogEntry>? Logged { get; init; }
}
