namespace Lumenar.Engine.Tweens;

/// <summary>What a tween changes, apart from when.</summary>
internal abstract class Motion
{
    public bool IsReversed;

    /// <summary>Reads the start and returns the distance to travel.</summary>
    public abstract float Begin();

    /// <summary>0 is the start and 1 exactly the end; overshooting eases and incremental loops go beyond.</summary>
    public abstract void Apply(float t);
}

internal sealed class ValueMotion(Func<Vector4> get, Action<Vector4> set, Vector4 end) : Motion
{
    private Vector4 from;
    private Vector4 to;

    public override float Begin()
    {
        from = get();
        to = end;
        if (IsReversed)
            (from, to) = (to, from);
        return Vector4.Distance(from, to);
    }

    public override void Apply(float t) => set(t == 1 ? to : from + (to - from) * t);
}

public enum TurnMode
{
    /// <summary>Each angle takes the short way round.</summary>
    Shortest,

    /// <summary>Each angle runs to the number given, even past a whole turn.</summary>
    Full,

    /// <summary>The angles are a turn about the node's own axes, added to its rotation.</summary>
    Add,
}

internal sealed class TurnMotion(Node node, Vector3 angles, TurnMode mode, bool isLocal) : Motion
{
    private Quaternion start = Quaternion.Identity;
    private Vector3 from;
    private Vector3 turn;

    public override float Begin()
    {
        var rotation = isLocal ? node.LocalRotation : node.Rotation;
        if (mode == TurnMode.Add)
            start = rotation;
        else
            from = rotation.ToAngles();

        turn = angles - from;
        if (mode == TurnMode.Shortest)
            turn = new Vector3(Maths.DeltaAngle(0, turn.X), Maths.DeltaAngle(0, turn.Y), Maths.DeltaAngle(0, turn.Z));
        return turn.Length();
    }

    public override void Apply(float t)
    {
        var rotation = start * Maths.Euler(from + turn * (IsReversed ? 1 - t : t));
        if (isLocal)
            node.LocalRotation = rotation;
        else
            node.Rotation = rotation;
    }
}

/// <summary>Swings to and fro about the start, less each time, and ends on it.</summary>
internal sealed class ShakeMotion(Func<Vector3> get, Action<Vector3> set, Vector3 strength, int swings, float randomness) : Motion
{
    private readonly Vector3[] offsets = new Vector3[Math.Max(2, swings) + 1];
    private Vector3 start;

    public override float Begin()
    {
        start = get();
        float heading = Rng.Range(0f, 360f);
        for (int i = 1; i < offsets.Length - 1; i++)
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            var direction = Maths.Euler(0, Rng.Range(-randomness, randomness), heading).Turn(Vector3.UnitX);
            offsets[i] = direction * strength * (1 - (i - 1f) / (offsets.Length - 1));
        }

        return strength.Length();
    }

    public override void Apply(float t)
    {
        float at = Maths.Clamp01(t) * (offsets.Length - 1);
        int swing = Math.Min((int)at, offsets.Length - 2);
        set(start + Vector3.Lerp(offsets[swing], offsets[swing + 1], at - swing));
    }
}
