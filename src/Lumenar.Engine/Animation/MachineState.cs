namespace Lumenar.Engine.Animation;

/// <summary>One state of one machine: a clip, or several blended along a float parameter.</summary>
public sealed class MachineState
{
    private readonly (float At, Clip Clip)[] clips;

    internal MachineState(string name, string? parameter, (float At, Clip Clip)[] clips, StateBehaviour? behaviour)
    {
        (Name, Parameter, Behaviour) = (name, parameter, behaviour);
        this.clips = [.. clips.OrderBy(entry => entry.At)];
    }

    public string Name { get; }

    public StateBehaviour? Behaviour { get; }

    /// <summary>The state's clip, or the first of a blend.</summary>
    public Clip? Clip => clips.Length > 0 ? clips[0].Clip : null;

    public IEnumerable<Clip> Clips => clips.Select(entry => entry.Clip);

    internal string? Parameter { get; }

    internal List<Transition> Exits { get; } = [];

    internal ClipMix Mix(float value)
    {
        for (int i = 1; i < clips.Length; i++)
        {
            if (value < clips[i].At)
                return new ClipMix(clips[i - 1].Clip, clips[i].Clip, Maths.InverseLerp(clips[i - 1].At, clips[i].At, value));
        }

        return new ClipMix(clips.Length > 0 ? clips[^1].Clip : null, null, 0);
    }
}

internal readonly record struct ClipMix(Clip? First, Clip? Second, float SecondWeight)
{
    /// <summary>A state without a clip counts as one second long.</summary>
    public float Seconds => First is null ? 1 : MathF.Max(1e-3f, float.Lerp(First.Seconds, Second?.Seconds ?? 0, SecondWeight));

    public Clip? Strongest => SecondWeight > 0.5f ? Second : First;
}
