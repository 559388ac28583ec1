namespace Lumenar.Desktop.Drawing.Gpu;

/// <summary>Engine values as the shaders take them.</summary>
internal static class ShaderValues
{
    /// <summary>A 1 in the place of the blend's kind, so that a shader can choose without branching.</summary>
    public static Vector4 ToVector(this Blend blend) => blend switch
    {
        Blend.Opaque => Vector4.UnitX,
        Blend.Alpha => Vector4.UnitY,
        _ => Vector4.UnitZ,
    };
}
