/*
 * Binds each clip's tracks once to joints, one for each animated node, and then poses the tree
 * from them. Each Apply resets the joints, adds up the weighted samples of one or two clips, and
 * writes the sums on top of the rest pose. The rest pose is read from the nodes as the poser is
 * built, so the tree must stand in its authored pose then.
 */
using System.Runtime.CompilerServices;

namespace Lumenar.Engine.Animation;

/// <summary>
/// Writes clips to one tree. What one of its clips animates and the playing clip does not goes back to the authored pose.
/// </summary>
internal sealed class Poser
{
    private readonly List<Joint> joints = [];
    private readonly Dictionary<Clip, Joint?[]> bindings = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Poser(Node root, IEnumerable<Clip> clips)
    {
        Dictionary<string, Joint?> byTarget = [];
        foreach (var clip in clips)
        {
            if (bindings.ContainsKey(clip))
                continue;

            var bound = bindings[clip] = new Joint?[clip.Tracks.Count];
            for (int i = 0; i < bound.Length; i++)
            {
                var track = clip.Tracks[i];
                // A target that was not found is remembered as null too, so the tree is searched
                // once for each name and its tracks are skipped.
                if (!byTarget.TryGetValue(track.Target, out bound[i]))
                    byTarget[track.Target] = bound[i] = Bind(root, track.Target);
                // Gathers the kinds over all the clips, so that a node moved by one clip is
                // written back to rest while another plays.
                bound[i]?.Animated |= track.Kind;
            }
        }
    }

    /// <summary>Remembers the pose now shown, for the next clip to fade in from.</summary>
    public void HoldPose()
    {
        // In the middle of a fade, Shown is the mixture on screen, so a new fade starts from there
        // without a jump.
        foreach (var joint in joints)
            joint.Held = joint.Shown;
    }

    /// <param name="time">Normalized; a looping clip wraps it and any other holds its end.</param>
    /// <param name="fade">0 shows the held pose, 1 the clips alone.</param>
    public void Apply(Clip? clip, float time, Clip? other = null, float otherWeight = 0, float fade = 1)
    {
        foreach (var joint in joints)
            joint.Reset();

        if (clip is not null)
            Sample(clip, time, 1 - otherWeight);
        if (other is not null && otherWeight > 0)
            Sample(other, time, otherWeight);

        foreach (var joint in joints)
            joint.Write(fade);
    }

    private Joint? Bind(Node root, string target)
    {
        if ((target == "" ? root : root.Child(target) ?? root.Descendant(target)) is not { } node)
            return null;

        // A name and a path may lead to the same node; sharing a joint makes their tracks add up
        // instead of overwriting each other.
        var joint = joints.Find(known => known.Node == node);
        if (joint is null)
            joints.Add(joint = new Joint(node));
        return joint;
    }

    private void Sample(Clip clip, float time, float weight)
    {
        time = clip.Loops ? Maths.Repeat(time, 1) : time;
        // Throws for a clip that was not passed to the constructor.
        var bound = bindings[clip];
        for (int i = 0; i < bound.Length; i++)
            bound[i]?.Take(clip.Tracks[i], time, weight);
    }

    private readonly record struct Placement(Vector3 Offset, Quaternion Turn, Vector3 Scale);

    private sealed class Joint(Node node)
    {
        public TrackKind Animated;
        public Placement Shown = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
        public Placement Held;

        private readonly Placement rest = new(node.LocalPosition, node.LocalRotation, node.LocalScale);
        private readonly bool restsActive = node.Active;
        private Vector3 offset, angles, scale;
        private bool isActive;

        public Node Node => node;

        public void Reset() => (offset, angles, scale, isActive) = (Vector3.Zero, Vector3.Zero, Vector3.One, restsActive);

        public void Take(Track track, float time, float weight)
        {
            var value = track.At(time);
            switch (track.Kind)
            {
                case TrackKind.Move: offset += value * weight; break;
                case TrackKind.Turn: angles += value * weight; break;
                // Sums the differences from 1, so a clip without a scale track counts as 1: a
                // scale of 2 at weight 0.25 gives 1.25.
                case TrackKind.Scale: scale += (value - Vector3.One) * weight; break;
                // A switch cannot be mixed, so the heavier clip decides; at exactly half each, the
                // one sampled last wins.
                case TrackKind.Show when weight >= 0.5f: isActive = value.X > 0; break;
                case TrackKind.Drive when weight >= 0.5f: track.Apply!(node, value.X); break;
            }
        }

        public void Write(float fade)
        {
            var turn = angles == Vector3.Zero ? Quaternion.Identity : Maths.Euler(angles);
            // At fade 0.25, a held offset of 4 and a clip offset of 0 show 3. Visibility and
            // driven values are not faded.
            Shown = fade >= 1
                ? new Placement(offset, turn, scale)
                : new Placement(Vector3.Lerp(Held.Offset, offset, fade), Quaternion.Lerp(Held.Turn, turn, fade),
                    Vector3.Lerp(Held.Scale, scale, fade));

            // Kinds that no clip animates are left alone, so other code may set them. The rest is
            // combined anew each time, so nothing accumulates: a rest scale of 2 with a factor of
            // 1.5 gives 3.
            if ((Animated & TrackKind.Move) != 0)
                node.LocalPosition = rest.Offset + Shown.Offset;
            if ((Animated & TrackKind.Turn) != 0)
                node.LocalRotation = rest.Turn * Shown.Turn;
            if ((Animated & TrackKind.Scale) != 0)
                node.LocalScale = rest.Scale * Shown.Scale;
            if ((Animated & TrackKind.Show) != 0)
                node.Active = isActive;
        }
    }
}
