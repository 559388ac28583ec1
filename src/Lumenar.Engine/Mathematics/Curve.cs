namespace Lumenar.Engine.Mathematics;

/// <summary>A value over time: straight between its keys, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public static Curve Constant(float value) => new((0, value));

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }

        return keys[^1].Value;
    }
}
