namespace Lumenar.Engine.Particles;

/// <summary>Chance for particles alone, so that adding or retuning an effect never changes how a fight plays out.</summary>
internal sealed class ParticleDice
{
    private readonly Random random = new(1);

    public float Value => random.NextSingle();

    /// <summary>From -1 to 1.</summary>
    public float Signed => Value * 2 - 1;

    /// <summary>A factor that strays from 1 by at most <paramref name="jitter"/>.</summary>
    public float Vary(float jitter) => 1 + Signed * jitter;

    /// <summary>A unit vector at most <paramref name="degrees"/> from a unit axis.</summary>
    public Vector3 Near(Vector3 axis, float degrees)
    {
        var along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Value);
        return axis * along + Across(axis) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    /// <summary>A unit vector at a right angle to a unit axis.</summary>
    public Vector3 Across(Vector3 axis)
    {
        var first = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return first * cos + Vector3.Cross(axis, first) * sin;
    }
}
