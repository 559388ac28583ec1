namespace Lumenar.Game.Levels.Cameras;

// What is on screen. The camera looks along x, so depth is an x distance and the screen's sides lie along z.
public sealed partial class CameraManager
{
    private const float FixedHeightMark = 100;
    private const float FixedHeight = 10;

    /// <summary>The visible width along the level at the hero's depth.</summary>
    public float GetCameraView()
    {
        // The vehicle asks before it has brought the hero.
        var depth = Player.Instance.Exists() ? DepthOf(Player.Instance.Node) : MathF.Abs(tempDistance);
        return 2 * HalfWidthAt(depth);
    }

    /// <summary>Despite its name, true while the target is ON screen, the view being widened by <paramref name="distance"/>.</summary>
    public bool CheckIsOutOfCamera(Node target, float distance = 0) =>
        CheckDeath(target, distance) && target.Position.Z <= MainCamera.Position.Z + HalfWidthAt(DepthOf(target)) + distance;

    /// <summary>Despite its name, true while the target has NOT fallen more than <paramref name="distance"/> behind the view.</summary>
    public bool CheckDeath(Node target, float distance) =>
        target.Position.Z >= MainCamera.Position.Z - HalfWidthAt(DepthOf(target)) - distance;

    /// <summary>The world point at the target's depth for a place on screen whose y and z run from -1 to 1.</summary>
    public Vector3 GetTargetPos(Node target, Vector3 targetPos)
    {
        var depth = DepthOf(target);
        var y = targetPos.Y >= FixedHeightMark ? FixedHeight : MainCamera.Position.Y + targetPos.Y * HalfHeightAt(depth);
        return new Vector3(target.Position.X, y, MainCamera.Position.Z + targetPos.Z * HalfWidthAt(depth));
    }

    private float DepthOf(Node target) => MathF.Abs(MainCamera.Position.X - target.Position.X);

    private float HalfHeightAt(float depth) => depth * MathF.Tan(MainCamera.FieldOfView / 2 * Maths.DegToRad);

    private float HalfWidthAt(float depth) => HalfHeightAt(depth) * MainCamera.Aspect;
}
