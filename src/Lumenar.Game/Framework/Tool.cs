using System.Diagnostics;

namespace Lumenar.Game.Framework;

/// <summary>Delayed actions, single-coordinate setters and a few sums that the whole game shares.</summary>
public static partial class Tool
{
    public const float angleToRadianConstant = 0.017453292f;

    /// <summary>Runs an action once after a delay. Switching the host off or destroying it drops the action.</summary>
    public static Routine? SetCoroutine(Component? host, Action? action, float delayTime, bool isIgnoreTimeScale) =>
        SetCoroutine(host, StartDelay(action, delayTime, isIgnoreTimeScale));

    public static Routine? SetCoroutine(Component? host, IEnumerable<Wait> routine) =>
        host.Exists() && host.Node.ActiveInHierarchy ? host.Run(routine) : null;

    /// <summary>Without a delay, a real-time action runs at once and a game-time action on the next frame.</summary>
    public static IEnumerable<Wait> StartDelay(Action? action, float delayTime, bool isIgnoreTimeScale)
    {
        if (isIgnoreTimeScale)
        {
            var tempTime = Time.RealNow + delayTime;
            while (Time.RealNow < tempTime)
                yield return Wait.Frame;
        }
        else
        {
            yield return delayTime > 0 ? Wait.Seconds(delayTime) : Wait.Frame;
        }

        action?.Invoke();
    }

    public static void SetPositionX(Node t, float newX) => t.Position = t.Position.WithX(newX);

    public static void SetPositionY(Node t, float newY) => t.Position = t.Position.WithY(newY);

    public static void SetPositionZ(Node t, float newZ) => t.Position = t.Position.WithZ(newZ);

    public static void SetLocalPositionX(Node t, float newX) => t.LocalPosition = t.LocalPosition.WithX(newX);

    public static void SetLocalPositionY(Node t, float newY) => t.LocalPosition = t.LocalPosition.WithY(newY);

    public static void SetLocalPositionZ(Node t, float newZ) => t.LocalPosition = t.LocalPosition.WithZ(newZ);

    /// <summary>The gap between the surfaces of two round bodies.</summary>
    public static float GetDistanceDisBody(Vector3 targetV3, Vector3 selfV3, float targetBodyRadius, float selfBodyRadius = 0) =>
        Vector3.Distance(targetV3, selfV3) - targetBodyRadius - selfBodyRadius;

    public static int GetAddRandom(int num) => num < 2 ? 1 : num + Rng.Range(0, 10);

    public static float GetAngleToRadian(float angle) => angle * angleToRadianConstant;

    public static float GetRadianToAngle(float radian) => radian / angleToRadianConstant;

    /// <summary>Logs how many seconds it takes to run an action many times.</summary>
    public static void SetCheckEfficiency(Action action, int Num = 100000)
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < Num; i++)
            action();

        Log.Info(FormattableString.Invariant($"效率检测{(float)Stopwatch.GetElapsedTime(started).TotalSeconds}"));
    }
}
