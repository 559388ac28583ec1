namespace Lumenar.Engine.Graphics;

/// <summary>What a camera does with the picture that the cameras before it left.</summary>
public enum ClearMode
{
    /// <summary>Replaces it, with the atmosphere's sky behind everything.</summary>
    Sky,

    /// <summary>Replaces it, with the camera's background colour behind everything.</summary>
    Color,

    /// <summary>Keeps it and draws on top.</summary>
    Depth,
}

/// <summary>A point of view along its node's forward axis. Cameras draw in order of depth, lowest first.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;
    public float Depth;
    public float Aspect = 16f / 9;
    public float Near = 0.3f;
    public float Far = 1000;
    public bool Orthographic;

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize = 5;
    public int LayerMask = ~0;
    public ClearMode Clear = ClearMode.Sky;
    public Rgba Background = Rgba.Black;
    public bool Blur;

    /// <summary>How strongly <see cref="Blur"/> softens the picture, from 0 to 1.</summary>
    public float BlurAmount = 0.8f;

    /// <summary>The first running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = DrawList.Current.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Node.Tag == MainTag)
                    return cameras[i];
            }

            return null;
        }
    }

    /// <summary>From the world to the camera's space: x right, y up, z ahead. The node's scale plays no part.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>From the camera's space to clip space, whose three axes all run from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var zoom = 1 / HalfHeightAt(1);
            var range = Far - Near;
            var projection = new Matrix4x4 { M11 = zoom / Aspect, M22 = zoom };
            if (Orthographic)
                (projection.M33, projection.M43, projection.M44) = (2 / range, -(Far + Near) / range, 1);
            else
                (projection.M33, projection.M43, projection.M34) = ((Far + Near) / range, -2 * Far * Near / range, 1);
            return projection;
        }
    }

    /// <summary>Half the height of the view at a distance in front of the camera.</summary>
    public float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>x and y run from 0 to 1 across the picture; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var height = 2 * HalfHeightAt(local.Z);
        if (height == 0)
            return new Vector3(0.5f, 0.5f, 0);

        return new Vector3(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var height = 2 * HalfHeightAt(point.Z);
        var local = new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
        return Position + Vector3.Transform(local, Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * ScreenScale;

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / ScreenScale);

    private static Vector3 ScreenScale => new(Display.Width, Display.Height, 1);

    protected override void OnEnabled() => DrawList.Current.Add(this);

    protected override void OnDisabled() => DrawList.Current.Remove(this);
}
