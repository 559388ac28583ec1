namespace Lumenar.Engine.Animation;

/// <summary>A way into a state, taken when all its conditions hold. It is a cut with no blend unless told otherwise.</summary>
public sealed class Transition
{
    private (int Slot, int Value)[] conditions = [];
    private string[] excepted = [];
    private float exitTime;
    private readonly ParameterTable parameters;

    internal Transition(MachineState to, ParameterTable parameters) => (To, this.parameters) = (to, parameters);

    internal MachineState To { get; }

    internal float Seconds { get; private set; }

    internal bool Overlaps { get; private set; }

    public Transition When(string parameter, int value)
    {
        conditions = [.. conditions, (parameters.Slot(parameter), value)];
        return this;
    }

    public Transition When(string flag, bool value) => When(flag, value ? 1 : 0);

    /// <summary>Not before the state it leaves has reached this normalized time.</summary>
    public Transition AtExitTime(float normalizedTime)
    {
        exitTime = normalizedTime;
        return this;
    }

    /// <summary>Keeps a transition from any state from firing in these, such as the later phases of the state it leads to.</summary>
    public Transition Except(params string[] states)
    {
        excepted = [.. excepted, .. states];
        return this;
    }

    /// <summary>The old state exits, then the new one enters; only the pose blends.</summary>
    public Transition Cut(float blendSeconds = 0)
    {
        (Seconds, Overlaps) = (blendSeconds, false);
        return this;
    }

    /// <summary>The new state enters, both update for this long, then the old one exits.</summary>
    public Transition Overlap(float seconds)
    {
        (Seconds, Overlaps) = (seconds, true);
        return this;
    }

    internal bool IsOpen(MachineState from, float normalizedTime)
    {
        foreach (var (slot, value) in conditions)
        {
            if (parameters[slot] != value)
                return false;
        }

        return normalizedTime >= exitTime && Array.IndexOf(excepted, from.Name) < 0;
    }
}
