namespace Lumenar.Desktop.Drawing.Scene;

/// <summary>What the painters need to know of the camera being drawn. Its space is the world's with the camera at the origin.</summary>
internal sealed class CameraView
{
    /// <summary>For cameras without an atmosphere and for models on a canvas: no fog, and light from over the viewer's shoulder.</summary>
    private readonly Atmosphere studio = new() { FogColor = Rgba.Clear };
    private readonly Vector4[] planes = new Vector4[6];

    public Camera Camera { get; private set; } = null!;

    public Atmosphere Atmosphere { get; private set; } = null!;

    public Vector3 Origin { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Differs after every <see cref="Aim"/>, so that a shader is told of a view only once.</summary>
    public int Stamp { get; private set; }

    /// <summary>Start and inverse length of the fog; top and inverse depth of the mist.</summary>
    public Vector4 FogRange { get; private set; }

    public void Aim(Camera camera, Atmosphere? atmosphere)
    {
        Stamp++;
        (Camera, Atmosphere, Origin) = (camera, atmosphere ?? studio, camera.Position);
        (Right, Up, Forward) = (camera.Node.Right, camera.Node.Up, camera.Node.Forward);
        studio.LightDirection = Right * 0.4f + Up * 0.7f - Forward * 0.6f;
        ViewProjection = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Rotation)) * camera.Projection;

        var fogLength = MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f);
        var mistDensity = Atmosphere.MistDepth > 0 ? 1 / Atmosphere.MistDepth : 0;
        FogRange = new Vector4(Atmosphere.FogStart, 1 / fogLength, Atmosphere.MistTop - Origin.Y, mistDensity);

        var columns = Matrix4x4.Transpose(ViewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns[3] + columns[axis];
            planes[axis * 2 + 1] = columns[3] - columns[axis];
        }
    }

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Origin, Forward);

    /// <summary>The fog's thickness at a distance, as the mesh shader reckons it.</summary>
    public float FogAt(float distance)
    {
        var clearness = 1 - Math.Clamp((distance - FogRange.X) * FogRange.Y, 0, 1);
        return (1 - clearness * clearness) * Atmosphere.FogColor.A;
    }

    /// <summary>Whether any of an upright box in the world can be in the picture.</summary>
    public bool Sees(Vector3 centre, Vector3 extents)
    {
        var point = new Vector4(centre - Origin, 1);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, point) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extents) < 0)
                return false;
        }

        return true;
    }
}
