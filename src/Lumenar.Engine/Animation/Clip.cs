namespace Lumenar.Engine.Animation;

/// <param name="Time">From 0 at the clip's start to 1 at its end.</param>
/// <param name="Ease">How the value travels here from the key before.</param>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);
}

/// <summary>
/// Keyed motion, built once and shared. A track names a node below the player by its name or its path ("" is the player's own node),
/// and its values are relative to the pose in which that node was authored, so one clip serves bodies of different build.
/// </summary>
public sealed class Clip(string name, float seconds, bool loops = false)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool Loops { get; } = loops;

    /// <summary>The nodes that the tracks name.</summary>
    public IEnumerable<string> Targets => Tracks.Select(track => track.Target).Distinct();

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<Node> Call)> Events { get; } = [];

    /// <summary>Offsets from the authored position.</summary>
    public Clip Move(string node, params Keyframe[] keys) => With(new Track(node, TrackKind.Move, keys));

    /// <summary>Turns, in the node's own space, from the authored rotation. Angles may pass 360.</summary>
    public Clip Turn(string node, params Keyframe[] keys) => With(new Track(node, TrackKind.Turn, keys));

    /// <summary>Factors on the authored scale.</summary>
    public Clip Scale(string node, params Keyframe[] keys) => With(new Track(node, TrackKind.Scale, keys));

    /// <summary>Switches the node. Before the first key it is as that key says.</summary>
    public Clip Show(string node, params (float Time, bool On)[] keys) =>
        With(new Track(node, TrackKind.Show, [.. keys.Select(key => new Keyframe(key.Time, new Vector3(key.On ? 1 : 0), Ease.Step))]));

    /// <summary>Animates anything else: an alpha, a fill, a field of view.</summary>
    public Clip Drive(string node, Action<Node, float> apply, Curve curve) =>
        With(new Track(node, TrackKind.Drive,
            [.. curve.Keys.Select(key => new Keyframe(key.Time, new Vector3(key.Value), Ease.Linear))], apply));

    /// <summary>Calls an operation with the player's node whenever play passes <paramref name="time"/>.</summary>
    public Clip Event(float time, Action<Node> call)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    /// <summary>A clip with the same tracks and events, to be retimed or added to.</summary>
    public Clip Copy(string name, float? seconds = null, bool? loops = null)
    {
        var copy = new Clip(name, seconds ?? Seconds, loops ?? Loops);
        copy.Tracks.AddRange(Tracks);
        copy.Events.AddRange(Events);
        return copy;
    }

    /// <summary>The motion alone, for showing it outside the game that its events call into.</summary>
    public Clip WithoutEvents()
    {
        var copy = Copy(Name);
        copy.Events.Clear();
        return copy;
    }

    /// <summary>
    /// The offset that the move tracks give a node at a moment, from 0 at the start to 1 at the end. Asked many times a step, so it
    /// allocates nothing.
    /// </summary>
    public Vector3 MoveAt(string node, float time)
    {
        var sum = Vector3.Zero;
        foreach (var track in Tracks)
        {
            if (track.Target == node && track.Kind == TrackKind.Move)
                sum += track.At(time);
        }

        return sum;
    }

    /// <summary>Poses a tree as at a moment of the clip, taking its present pose as the authored one. For stills.</summary>
    public void Pose(Node root, float time) => new Poser(root, [this]).Apply(this, time);

    /// <summary>Fires the events after <paramref name="from"/> and up to <paramref name="to"/>, while the node stays active.</summary>
    internal void FireEvents(Node node, float from, float to)
    {
        int lastLap = Loops ? (int)to : 0;
        for (int lap = Loops ? Math.Max(0, (int)from) : 0; lap <= lastLap; lap++)
        {
            foreach (var (time, call) in Events)
            {
                if (lap + time > from && lap + time <= to && node.ActiveInHierarchy)
                    Log.Guard(call, node);
            }
        }
    }

    private Clip With(Track track)
    {
        if (track.Keys.Length > 0)
            Tracks.Add(track);
        return this;
    }
}
