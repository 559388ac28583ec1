namespace Lumenar.Engine.Tweens;

public enum LoopKind
{
    Restart,
    PingPong,

    /// <summary>Each lap goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>A change over time that belongs to a node: it goes on while the node is inactive and ends when the node is destroyed.</summary>
public sealed class Tween
{
    private readonly Motion motion;
    private float seconds;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private int laps = 1;
    private LoopKind loopKind;
    private bool isRealTime;
    private bool isBySpeed;
    private bool hasBegun;
    private bool isPaused;
    private bool isKilled;
    private double elapsed;
    private Action? completed;
    private Action? stepped;

    internal Tween(Node target, float seconds, Motion motion)
    {
        (Target, this.seconds, this.motion) = (target, seconds, motion);
        target.World.Tweens.Add(this);
    }

    public bool IsActive => !isKilled && Target.Exists();

    public bool IsPlaying => IsActive && !isPaused;

    /// <summary>How much of the current lap's time has passed, from 0 to 1.</summary>
    public float Progress { get; private set; }

    internal Node Target { get; }

    public static Tween Value(Node target, Func<float> get, Action<float> set, float to, float seconds) =>
        Of(target, () => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(to, 0, 0, 0), seconds);

    public static Tween Value(Node target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Of(target, () => new Vector4(get(), 0, 0), value => set(value.AsVector2()), new Vector4(to, 0, 0), seconds);

    public static Tween Value(Node target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Of(target, () => new Vector4(get(), 0), value => set(value.AsVector3()), new Vector4(to, 0), seconds);

    public static Tween Value(Node target, Func<Rgba> get, Action<Rgba> set, Rgba to, float seconds) =>
        Of(target, () => get().ToVector(), value => set(Rgba.From(value)), to.ToVector(), seconds);

    public Tween Eased(Ease value) => Set(ref ease, value);

    public Tween Eased(Curve value) => Set(ref curve, value);

    /// <summary>Plays <paramref name="count"/> laps in all; -1 never ends.</summary>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) => Set(ref laps, count == 0 ? 1 : count).Set(ref loopKind, kind);

    public Tween InRealTime(bool value = true) => Set(ref isRealTime, value);

    /// <summary>Reads the duration as a speed, in units a second.</summary>
    public Tween BySpeed(bool value = true) => Set(ref isBySpeed, value);

    /// <summary>Jumps to the given value now and travels back to the present one.</summary>
    public Tween From()
    {
        motion.IsReversed = true;
        Begin();
        motion.Apply(0);
        return this;
    }

    /// <summary>Leads a path back to its start.</summary>
    public Tween Closed(bool value = true) => motion is PathMotion path ? Set(ref path.IsClosed, value) : this;

    public Tween Then(Action? action) => Set(ref completed, action);

    public Tween EachStep(Action? action) => Set(ref stepped, action);

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void Restart() => (elapsed, isPaused) = (0, false);

    /// <summary>Ends the tween where it is, or with <paramref name="complete"/> on its end value and with its callback.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && laps > 0)
        {
            Begin();
            Show(laps - 1, 1);
            Finish();
        }

        isKilled = true;
    }

    internal void Step(Timeline time)
    {
        float delta = isRealTime ? Time.StepSeconds : time.Delta;
        if (!IsPlaying || delta == 0)
            return;

        elapsed += delta;
        Begin();
        double lap = seconds > 0 ? (elapsed + Timeline.Slack) / seconds : Math.Max(laps, 1);
        bool isOver = laps > 0 && lap >= laps;
        Show(isOver ? laps - 1 : (int)lap, isOver ? 1 : (float)(lap % 1));
        stepped?.Invoke();
        if (isOver && !isKilled)
            Finish();
    }

    private static Tween Of(Node target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds) =>
        new(target, seconds, new ValueMotion(get, set, to));

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }

    // The start value is read at the first step, so that a tween starts from where its node is by then.
    private void Begin()
    {
        if (hasBegun)
            return;

        hasBegun = true;
        float length = motion.Begin();
        if (isBySpeed)
            seconds = seconds > 0 ? length / seconds : float.MaxValue;
    }

    private void Show(int lap, float progress)
    {
        Progress = progress;
        float t = loopKind == LoopKind.PingPong && lap % 2 == 1 ? 1 - progress : progress;
        motion.Apply((curve?.At(t) ?? ease.Apply(t)) + (loopKind == LoopKind.Incremental ? lap : 0));
    }

    private void Finish()
    {
        isKilled = true;
        Log.Guard(completed);
    }
}
