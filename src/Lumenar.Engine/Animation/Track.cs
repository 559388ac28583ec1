/*
 * Samples a track's keys at a given time, holding the first and last values outside their range.
 */
namespace Lumenar.Engine.Animation;

[Flags]
internal enum TrackKind
{
    Move = 1,
    Turn = 2,
    Scale = 4,
    Show = 8,
    Drive = 16,
}

internal sealed record Track(string Target, TrackKind Kind, Keyframe[] Keys, Action<Node, float>? Apply = null)
{
    public Vector3 At(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // Skipping keys already reached keeps the divisor below above zero, even where two
            // share a time.
            if (time >= keys[i].Time)
                continue;

            float progress = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            // The ease comes from the key being approached, so the first key's goes unused here.
            return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, keys[i].Ease.Apply(progress));
        }

        return keys[^1].Value;
    }
}
