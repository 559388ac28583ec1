/*
 * Formats seconds as minutes and seconds, optionally with hundredths; minutes run on past 59, so
 * 3600 gives 60:00.
 */
namespace Lumenar.Game.Hud.Battle;

/// <summary>Times as the HUD's clocks show them.</summary>
public static class ClockText
{
    public static string MinutesAndSeconds(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public static string WithHundredths(float seconds)
    {
        // The fraction is cut, not rounded: 65.5 gives 01:05.50.
        int hundredths = (int)(MathF.Max(0, seconds) % 1 * 100);
        return $"{(int)seconds / 60:00}:{(int)seconds % 60:00}.{hundredths:00}";
    }
}
