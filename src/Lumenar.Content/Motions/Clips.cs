namespace Lumenar.Content.Motions;

/// <summary>Turns poses into clips.</summary>
public static class Clips
{
    /// <summary>Plays the keys once and holds the last.</summary>
    public static Clip Once(string name, float seconds, params PoseKey[] keys) => Bake(new Clip(name, seconds), keys);

    /// <summary>Plays the keys round and round, from the last back to the first.</summary>
    public static Clip Loop(string name, float seconds, params PoseKey[] keys) =>
        Bake(new Clip(name, seconds, loops: true), keys[^1].Time < 1 ? [.. keys, keys[0] with { Time = 1 }] : keys);

    /// <summary>A loop computed from its phase, 0 to 1: gaits, wing beats, breathing.</summary>
    public static Clip Cycle(string name, float seconds, Func<float, Pose> at, int samples = 16) =>
        Bake(new Clip(name, seconds, loops: true), Sample(at, samples));

    /// <summary>A clip that plays once, computed from its progress, 0 to 1.</summary>
    public static Clip Computed(string name, float seconds, Func<float, Pose> at, int samples = 24) =>
        Bake(new Clip(name, seconds), Sample(at, samples));

    /// <summary>
    /// A blow: a wind-up that is held long enough to be read, a fast strike that lands at <paramref name="lands"/>, and a recovery.
    /// </summary>
    public static Clip Strike(string name, float seconds, float lands, Pose ready, Pose windUp, Pose strike, Pose? followThrough = null)
    {
        float swing = MathF.Min(0.09f / seconds, lands / 2);
        return Once(
            name,
            seconds,
            (0, ready),
            ((lands - swing) * 0.65f, Pose.Lerp(ready, windUp, 0.92f), Ease.OutQuad),
            (lands - swing, windUp),
            (lands, strike, Ease.InQuad),
            (float.Lerp(lands, 1, 0.45f), followThrough ?? Pose.Lerp(windUp, strike, 1.08f), Ease.OutCubic),
            (1, ready));
    }

    /// <summary>A sine of the phase, <paramref name="lag"/> of a cycle late. Lag down a chain of bones makes it whip.</summary>
    public static float Wave(float phase, float lag = 0) => MathF.Sin((phase - lag) * MathF.Tau);

    private static PoseKey[] Sample(Func<float, Pose> at, int samples) =>
        [.. Enumerable.Range(0, samples + 1).Select(i => new PoseKey((float)i / samples, at((float)i / samples), Ease.Linear))];

    private static Clip Bake(Clip clip, PoseKey[] keys)
    {
        foreach (string bone in keys.SelectMany(key => key.Pose.Bones).Distinct())
        {
            clip.Move(bone, Track(bone, pose => pose.Offset, Vector3.Zero));
            clip.Turn(bone, Track(bone, pose => pose.Angles, Vector3.Zero));
            clip.Scale(bone, Track(bone, pose => pose.Scale, Vector3.One));
        }

        return clip;

        Keyframe[] Track(string bone, Func<BonePose, Vector3> channel, Vector3 atRest)
        {
            var frames = Array.ConvertAll(keys, key => new Keyframe(key.Time, channel(key.Pose[bone]), key.Ease));
            if (Array.Exists(frames, frame => frame.Value != frames[0].Value))
                return frames;
            return frames[0].Value == atRest ? [] : [frames[0]];
        }
    }
}
