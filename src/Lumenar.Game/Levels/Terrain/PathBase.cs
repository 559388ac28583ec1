namespace Lumenar.Game.Levels.Terrain;

/// <summary>Whether a path's speed value is a duration or units per second.</summary>
public enum TimeValue
{
    time,
    speed,
}

/// <summary>Only <see cref="loop"/> and <see cref="yoyo"/> repeat; the others play once.</summary>
public enum LoopMode
{
    none,
    loop,
    pingPong,
    random,
    yoyo,
}

[Flags]
public enum LockedAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}

/// <summary>A line of points along which a node can be sent.</summary>
public class PathBase : Component
{
    public Node[] pathPointTFs = [];
    public bool isClosePath;

    /// <summary>The mover starts where it is, instead of jumping to the first point.</summary>
    public bool isMoveToPath;
    public LockedAxes lockPosition;

    /// <summary>A path never turns its mover, so every rotation lock holds by itself.</summary>
    public LockedAxes lockRotation;
    public int startPointI;
    public TimeValue timeValue = TimeValue.speed;
    public LoopMode loopMode;
    public PathKind pathType = PathKind.Spline;

    /// <summary>Seconds or units per second, by <see cref="timeValue"/>.</summary>
    public float speed;

    public Vector3[] pathPoints = [];

    public Vector3[] getMovePoints() => [.. pathPointTFs.Skip(startPointI).Select(point => point.Position)];

    /// <summary>Sends a node along the path. The tween belongs to the caller.</summary>
    public Tween SetPathMove(Node moveTF)
    {
        pathPoints = getMovePoints();
        if (!isMoveToPath)
            moveTF.Position = pathPoints[0];

        // A tween starts where its node is, so a first point that the node stands on would be a leg of no length.
        var ahead = isMoveToPath || pathPoints.Length == 1 ? pathPoints : pathPoints[1..];
        var start = moveTF.Position;
        var tween = moveTF.TweenPath([.. ahead.Select(point => HoldLockedAxes(point, start))], speed, pathType).Eased(Ease.Linear);
        if (timeValue == TimeValue.speed)
            tween.BySpeed();
        if (isClosePath)
            tween.Closed();
        if (loopMode is LoopMode.loop or LoopMode.yoyo)
            tween.Looped(-1, loopMode == LoopMode.yoyo ? LoopKind.PingPong : LoopKind.Restart);
        return tween;
    }

    private Vector3 HoldLockedAxes(Vector3 point, Vector3 start) => new(
        lockPosition.HasFlag(LockedAxes.X) ? start.X : point.X,
        lockPosition.HasFlag(LockedAxes.Y) ? start.Y : point.Y,
        lockPosition.HasFlag(LockedAxes.Z) ? start.Z : point.Z);
}

/// <summary>The flight path of a spring; its pads are among its points.</summary>
public sealed class SpringPath : PathBase
{
    /// <summary>Which roll clip the hero plays on the way.</summary>
    public int rollLoopI;
}

/// <summary>A path along which a glowing guide shows the way.</summary>
public sealed class GuidingLine : PathBase
{
    public void SetGuide(Node target) => SetPathMove(target);
}
