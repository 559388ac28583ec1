namespace Lumenar.Engine.Animation;

/// <summary>Logic that runs while a state plays. An instance belongs to one machine, and may serve several of its states.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(AnimationMachine machine, StateInfo state) { }

    /// <summary>Every step after the one that entered the state.</summary>
    public virtual void OnUpdate(AnimationMachine machine, StateInfo state) { }

    public virtual void OnExit(AnimationMachine machine, StateInfo state) { }
}

/// <summary>A state and how far it has played, as of one moment.</summary>
public readonly struct StateInfo
{
    private readonly MachineState? state;

    internal StateInfo(MachineState? state, float normalizedTime, float length) =>
        (this.state, NormalizedTime, Length) = (state, normalizedTime, length);

    public string Name => state?.Name ?? "";

    /// <summary>0 at the start, 1 at the end of the first play, and growing from there whether the clip loops or not.</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds of one play at speed 1.</summary>
    public float Length { get; }

    public bool Loops => state?.Clip?.Loops ?? false;

    public bool Is(string name) => state?.Name == name;
}
