namespace Lumenar.Game.Enemies.Springs;

/// <summary>A path in the level that carries an enemy.</summary>
public class EnemyPathBase : Component
{
    /// <summary>The start, the bend and the end.</summary>
    public Node[] pathPointTFs = [];

    public TimeValue timeValue = TimeValue.speed;
    public LoopMode loopMode;

    /// <summary>Units per second, or the ride's seconds, as <see cref="timeValue"/> says.</summary>
    public float speed;

    public Vector3[] realPoints = [];

    private const int Endless = -1;

    public enum TimeValue { time, speed }

    public enum LoopMode { none, loop, pingPong, random, yoyo }

    public Tween SetPathMove(Node moveTF)
    {
        var ride = moveTF.TweenPath(realPoints, speed, PathKind.Spline).Eased(Ease.Linear);
        if (timeValue == TimeValue.speed)
            ride.BySpeed();

        return loopMode switch
        {
            LoopMode.yoyo => ride.Looped(Endless, LoopKind.PingPong),
            LoopMode.loop => ride.Looped(Endless),
            _ => ride,
        };
    }
}
