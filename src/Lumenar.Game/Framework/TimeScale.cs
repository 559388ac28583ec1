/*
 * Stops and restarts Time.Scale by counting pauses in pauseNum, while normalTimeScale keeps the
 * speed to return to.
 */
namespace Lumenar.Game.Framework;

/// <summary>The counted pause: game time runs again only when every pause has been undone.</summary>
public static class TimeScale
{
    private static readonly PerWorld<int> pauses = new();
    private static readonly PerWorld<float> normal = new(() => 1);

    public static ref int pauseNum => ref pauses.Value;

    public static ref float normalTimeScale => ref normal.Value;

    public static void SetPause(bool isPause)
    {
        if (isPause)
        {
            pauseNum++;
            Time.Scale = 0;
        }
        else if (pauseNum > 0 && --pauseNum == 0)
        {
            // After two pauses, the first release leaves time at 0 and the second reaches this
            // line. A release without a pause changes nothing.
            Time.Scale = normalTimeScale;
        }
    }

    public static void SetNormalTimeScale(float timeScale)
    {
        // Stored during a pause as well, so that the last release applies it.
        normalTimeScale = timeScale;
        if (pauseNum == 0)
            Time.Scale = timeScale;
    }

    public static bool GetCurIsPause() => pauseNum != 0;
}
