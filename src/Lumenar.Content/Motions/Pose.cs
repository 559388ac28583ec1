namespace Lumenar.Content.Motions;

/// <summary>
/// One moment of a body, as changes to its rest pose. Every method returns a new pose, so poses build on one another.
/// A positive x angle tips what stands up forward and swings what hangs down backward; a positive y angle turns to the body's right.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, BonePose> bones;

    private Pose(Dictionary<string, BonePose> bones) => this.bones = bones;

    public static Pose Rest { get; } = new([]);

    public IEnumerable<string> Bones => bones.Keys;

    public BonePose this[string bone] => bones.GetValueOrDefault(bone, new BonePose(Vector3.Zero, Vector3.Zero, Vector3.One));

    public static Pose Lerp(Pose from, Pose to, float t) => new(from.Bones.Union(to.Bones).ToDictionary(
        bone => bone,
        bone => new BonePose(
            Vector3.Lerp(from[bone].Offset, to[bone].Offset, t),
            Vector3.Lerp(from[bone].Angles, to[bone].Angles, t),
            Vector3.Lerp(from[bone].Scale, to[bone].Scale, t))));

    public Pose Turn(string bone, float x, float y = 0, float z = 0) => With(bone, this[bone] with { Angles = new Vector3(x, y, z) });

    /// <summary>Adds to the angles that the bone already has.</summary>
    public Pose Nudge(string bone, float x, float y = 0, float z = 0) =>
        With(bone, this[bone] with { Angles = this[bone].Angles + new Vector3(x, y, z) });

    /// <summary>Turns the right bone of a pair as given, and the left one as its mirror image.</summary>
    public Pose TurnPair(string pair, float x, float y = 0, float z = 0) =>
        Turn(pair + Rig.Right, x, y, z).Turn(pair + Rig.Left, x, -y, -z);

    public Pose Move(string bone, float x, float y, float z) => With(bone, this[bone] with { Offset = new Vector3(x, y, z) });

    /// <summary>Scale 0 hides the bone's pieces.</summary>
    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    public Pose Scale(string bone, float x, float y, float z) => With(bone, this[bone] with { Scale = new Vector3(x, y, z) });

    /// <summary>This pose, with every bone that <paramref name="top"/> names taken from there.</summary>
    public Pose Under(Pose top) => top.Bones.Aggregate(this, (pose, bone) => pose.With(bone, top[bone]));

    private Pose With(string bone, BonePose value) => new(new Dictionary<string, BonePose>(bones) { [bone] = value });
}

public readonly record struct BonePose(Vector3 Offset, Vector3 Angles, Vector3 Scale);

/// <summary>A pose at a time from 0 to 1, and how the body travels to it from the key before.</summary>
public readonly record struct PoseKey(float Time, Pose Pose, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PoseKey((float Time, Pose Pose) key) => new(key.Time, key.Pose);

    public static implicit operator PoseKey((float Time, Pose Pose, Ease Ease) key) => new(key.Time, key.Pose, key.Ease);
}
