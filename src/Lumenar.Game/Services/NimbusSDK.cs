/*
 * Passes every call on to the world's current provider. The Send methods wrap their arguments in a
 * record for the provider's one Record method, while the others forward them unchanged. The
 * provider is looked up at each call, so a replacement takes effect at once.
 */
namespace Lumenar.Game.Services;

/// <summary>The game's door to the publisher's services. They are <see cref="LocalServices"/> unless replaced.</summary>
public static class NimbusSDK
{
    public static readonly Account user = new();

    private static readonly PerWorld<IPublisherServices> provider = new(() => new LocalServices());

    /// <summary>Replace it before the menu scene loads, which is when it is initialised.</summary>
    public static ref IPublisherServices Provider => ref provider.Value;

    /// <summary>
    /// Only the provider in place now receives the callback. A LocalServices put in later would
    /// still hold null and drop its reply to a gift code.
    /// </summary>
    public static void Init(SDKCallback callback) => Provider.Init(callback);

    /// <summary>
    /// Callers must not wait for an answer at position 0 or above: LocalServices answers negative
    /// positions only, with a success on the next frame.
    /// </summary>
    public static void ShowAdAndVideo(int position, AdResultHandler resultCB) => Provider.ShowAdAndVideo(position, resultCB);

    public static void SendPageLog(bool isPage, string? oriPage, string goalPage, string? beforePanel) =>
        Provider.Record(new PageRecord(isPage, oriPage, goalPage, beforePanel));

    public static void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath) =>
        Provider.Record(new ConsumeRecord(isBuyItem, costCount, coinOrDiamondId, itemIdFor, consumePath));

    public static void SendStartGameLog() => Provider.Record(new GameStartRecord());

    public static void SendGameOverLog(bool beWin, int revives, float distance, int score, int seconds, int coins) =>
        Provider.Record(new GameOverRecord(beWin, revives, distance, score, seconds, coins));

    public static void SendGamePromotionLog(int position, int adId) => Provider.Record(new PromotionRecord(position, adId));

    public static void GetGamePromotionData(bool isOnlyForOne, int position, Action<List<GameShowData>?> callback) =>
        Provider.GetGamePromotionData(isOnlyForOne, position, callback);

    public static void ShowMailDialog() => Provider.ShowMailDialog();

    public static void ExitGame() => Provider.ExitGame();

    /// <summary>The player as the services know them.</summary>
    public sealed class Account
    {
        public string id => Provider.UserId;

        public void getCDKey(string code) => Provider.RedeemCode(code);
    }
}
