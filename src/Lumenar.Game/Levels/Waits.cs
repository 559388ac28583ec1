namespace Lumenar.Game.Levels;

/// <summary>Waits and delays shared by level components.</summary>
internal static class Waits
{
    /// <summary>Game seconds, or real ones when the wait begins during a pause.</summary>
    public static Wait GameDelayTime(float delaytime) => Time.Scale == 0 ? Wait.RealSeconds(delaytime) : Wait.Seconds(delaytime);

    /// <summary>Runs an action after some game time, even if whoever asked is switched off by then.</summary>
    public static void Persistent(Action action, float seconds) =>
        Tool.SetCoroutine(DDOLSingleton<CoroutineController>.mInstance, action, seconds, false);
}
