namespace Lumenar.Engine.Mathematics;

/// <summary>Game maths that <see cref="MathF"/> and System.Numerics lack. Angles are degrees; interpolation clamps.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>-1 or 1; zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static float Lerp(float a, float b, float t) => float.Lerp(a, b, Clamp01(t));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Clamp01(t));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Clamp01(t));

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        t >= 1 ? b : Quaternion.Normalize(Quaternion.Slerp(a, b, Clamp01(t)));

    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>One step of game time of a critically damped spring that arrives in about <paramref name="seconds"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds)
    {
        float stiffness = 2 / MathF.Max(seconds, 1e-4f);
        float decay = MathF.Exp(-stiffness * Time.Delta);
        var gap = from - to;
        var pull = (velocity + gap * stiffness) * Time.Delta;
        velocity = (velocity - pull * stiffness) * decay;
        return to + (gap + pull) * decay;
    }

    public static float SmoothDamp(float from, float to, ref float velocity, float seconds)
    {
        var speed = new Vector3(velocity);
        float value = SmoothDamp(new Vector3(from), new Vector3(to), ref speed, seconds).X;
        velocity = speed.X;
        return value;
    }

    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1)) * RadToDeg;

    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * RadToDeg;

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>Turns about z, then x, then y. Half turns come out exact, because the game compares facings for equality.</summary>
    public static Quaternion Euler(Vector3 angles)
    {
        var (sin, cos) = Vector3.SinCos(angles * (DegToRad / 2));
        var noise = new Vector3(2e-7f);
        sin = Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(sin), noise), Vector3.Zero, sin);
        cos = Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(cos), noise), Vector3.Zero, cos);
        return new Quaternion(
            cos.Y * sin.X * cos.Z + sin.Y * cos.X * sin.Z,
            sin.Y * cos.X * cos.Z - cos.Y * sin.X * sin.Z,
            cos.Y * cos.X * sin.Z - sin.Y * sin.X * cos.Z,
            cos.Y * cos.X * cos.Z + sin.Y * sin.X * sin.Z);
    }

    /// <summary>The upright rotation whose +z points along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        float yaw = forward.X == 0 ? (forward.Z < 0 ? 180 : 0) : MathF.Atan2(forward.X, forward.Z) * RadToDeg;
        return Euler(MathF.Atan2(-forward.Y, level) * RadToDeg, yaw, 0);
    }

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var upright = LookRotation(forward);
        var localUp = Quaternion.Conjugate(upright).Turn(up);
        return upright * Euler(0, 0, MathF.Atan2(-localUp.X, localUp.Y) * RadToDeg);
    }

    /// <summary>
    /// The point at <paramref name="t"/> of the smooth curve from <paramref name="b"/> to <paramref name="c"/>; the outer two shape
    /// it.
    /// </summary>
    public static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        0.5f * ((((3 * (b - c) + d - a) * t + (2 * a - 5 * b + 4 * c - d)) * t + (c - a)) * t + 2 * b);
}
