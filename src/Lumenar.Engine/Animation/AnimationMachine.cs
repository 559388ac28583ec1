namespace Lumenar.Engine.Animation;

/// <summary>
/// Plays one of its states on the tree below it. Fighters think through their states' behaviours, so it runs seen or unseen and at any
/// speed. Nothing asked of it happens inside the call: requests and parameters are read at the next animation step.
/// </summary>
public sealed partial class AnimationMachine : Component
{
    public float Speed = 1;

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime;

    /// <summary>Seconds over which the pose blends into a state that is played by name.</summary>
    public float PlayBlend;

    private readonly OrderedDictionary<string, MachineState> states = [];
    private readonly List<Transition> fromAny = [];
    private readonly ParameterTable parameters = new();

    public IEnumerable<MachineState> States => states.Values;

    public IEnumerable<StateBehaviour> Behaviours => States.Select(state => state.Behaviour).OfType<StateBehaviour>().Distinct();

    /// <summary>The playing state; during an overlap, the one being left.</summary>
    public StateInfo Current => Describe(current.State is null ? new Playhead(DefaultState) : current);

    /// <summary>The state being entered during an overlap.</summary>
    public StateInfo Next => Describe(next);

    public bool InTransition => next.State is not null;

    private MachineState? DefaultState => states.Count > 0 ? states.GetAt(0).Value : null;

    /// <summary>The first state added is the default one.</summary>
    public MachineState AddState(string name, Clip? clip, StateBehaviour? behaviour = null) =>
        Add(new MachineState(name, null, clip is null ? [] : [(0, clip)], behaviour));

    public MachineState AddBlend(string name, string parameter, (float At, Clip Clip)[] clips, StateBehaviour? behaviour = null) =>
        Add(new MachineState(name, parameter, clips, behaviour));

    /// <summary>A transition that is open in every state but the one it leads to. These are tested before a state's own.</summary>
    public Transition FromAny(string to) => Link(fromAny, to);

    public Transition From(string from, string to) => Link(states[from].Exits, to);

    public bool HasState(string name) => states.ContainsKey(name);

    public MachineState? State(string name) => states.GetValueOrDefault(name);

    /// <summary>Plays a state from a normalized time. If it is the current one, it exits and enters again.</summary>
    public void Play(string state, float from = 0) => Ask(state, from, PlayBlend, restarts: true);

    public void PlayUnlessCurrent(string state) => Ask(state, 0, PlayBlend, restarts: false);

    public void SetInt(string name, int value) => parameters[name] = value;

    public int GetInt(string name) => (int)parameters[name];

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => (float)parameters[name];

    public void SetFlag(string name, bool value) => parameters[name] = value ? 1 : 0;

    private MachineState Add(MachineState state)
    {
        states.Add(state.Name, state);
        poser = null;
        return state;
    }

    private Transition Link(List<Transition> list, string to)
    {
        var transition = new Transition(states[to], parameters);
        list.Add(transition);
        return transition;
    }

    private void Ask(string name, float from, float blend, bool restarts)
    {
        if (states.TryGetValue(name, out var state))
            request = new Request(state, from, blend, restarts);
        else
            Log.Error($"{Node} has no animation state \"{name}\".");
    }

    private ClipMix MixOf(MachineState state) => state.Mix(state.Parameter is null ? 0 : GetFloat(state.Parameter));

    private StateInfo Describe(in Playhead head) =>
        head.State is null ? default : new(head.State, (float)head.Time, MixOf(head.State).Seconds);
}
