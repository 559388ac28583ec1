/*
 * Forwards page, battle start and battle end reports to NimbusSDK; the battle end also reads the
 * revive count and the time played from DataManager.
 */
namespace Lumenar.Game.Services;

/// <summary>The analytics facade that screens report through.</summary>
public sealed class Logment
{
    private static readonly PerWorld<Logment> mInstance = new(() => new Logment());

    public static Logment Instance => mInstance.Value;

    public void SetPageLog(bool isPage, string? oriPage, string goalPage, string? beforePanel) =>
        NimbusSDK.SendPageLog(isPage, oriPage, goalPage, beforePanel);

    public void SetDeathLog(bool beWin, int getCoins, float distance = 0)
    {
        var data = DataManager.Instance;
        // The cast drops the fraction, so 83.9 goes out as 83.
        NimbusSDK.SendGameOverLog(beWin, data.curReviveNum, distance, 0, (int)data.passGameUseTime, getCoins);
    }

    public void SetGameStartLog() => NimbusSDK.SendStartGameLog();
}
