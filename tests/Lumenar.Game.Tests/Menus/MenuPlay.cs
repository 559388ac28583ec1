/*
 * Brings a game to the title or the map for the menu tests and gives them short ways to click,
 * read balances and look for text. AtMap builds on AtTitle and OpenMap, and the caller has to
 * dispose the game it gets back. The scripted publisher goes in when the game starts; the test
 * sets its answers, lets the game call it, and then reads the lists of what was asked or recorded.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Menus;

/// <summary>Shortcuts to the places where the menu tests begin.</summary>
internal static class MenuPlay
{
    public static DataManager Save => DataManager.Instance;

    public static int Held(ItemIdEnum item) => Payment.Instance.GetItem(item);

    public static GameDriver AtTitle(IPublisherServices? services = null)
    {
        var game = GameDriver.Start(new DriverSetup { Services = services });

        // These tests begin with a player who has watched the opening; its own tests begin with a fresh save.
        Save.isSeenOpening = true;
        // A day's first start opens the login calendar, which Back dismisses; the wait lets the
        // title settle before the first click.
        game.Stroke(Key.Back);
        game.Wait(1.5f);
        return game;
    }

    /// <summary>The map of a player who has cleared two chapters.</summary>
    public static GameDriver AtMap(IPublisherServices? services = null) => AtTitle(services).OpenMap();

    /// <summary>
    /// The argument is the zero-based index of the last passed chapter: 1 means two are cleared, -1
    /// none. Progress and selection are written before the panel opens, so that it opens on them.
    /// </summary>
    public static GameDriver OpenMap(this GameDriver game, int passed = 1)
    {
        (Save.savePassChapterI, Save.selectChapterI) = (passed, 0);
        UIManager.mInstance.CloseUI(EnumUIType.PanelMain);
        UIManager.mInstance.OpenUI(EnumUIType.PanelSelectChapter);
        game.Step();
        return game;
    }

    public static void Clicks(this GameDriver game, params string[] captions) => Array.ForEach(captions, game.Click);

    /// <summary>
    /// Compares the whole text of a label, so a caption that merely contains the words does not
    /// count.
    /// </summary>
    public static bool Shows(string text) => UIManager.mInstance.mParent!.AllInChildren<UiText>().Exists(label => label.Text == text);
}

/// <summary>A publisher whose answers the test decides.</summary>
internal sealed class ScriptedServices : LocalServices
{
    /// <summary>
    /// Read when the answer is delivered, not when the video is requested, so a change made between
    /// the two still counts.
    /// </summary>
    public AdPlayResultCode VideoResult;
    public string CodeReply = "";
    public List<GameShowData> Promotions = [];

    public List<int> Placements { get; } = [];

    public List<string> Codes { get; } = [];

    public List<AnalyticsRecord> Records { get; } = [];

    /// <summary>
    /// Requires that the game has registered its callback, so use it only after the game has
    /// started.
    /// </summary>
    public SDKCallback Game => Callback!;

    public override void ShowAdAndVideo(int position, AdResultHandler resultCB)
    {
        Placements.Add(position);
        // A negative position is answered on the next frame; other positions are just noted and
        // get no reply.
        if (position < 0)
            AnswerNextFrame(() => resultCB(VideoResult == AdPlayResultCode.Success, PushType.Video, VideoResult, 7));
    }

    public override void Record(AnalyticsRecord record) => Records.Add(record);

    public override void GetGamePromotionData(bool isOnlyForOne, int position, Action<List<GameShowData>?> callback) =>
        callback(Promotions);

    public override void RedeemCode(string code)
    {
        Codes.Add(code);
        AnswerNextFrame(() => Game.onGotCDKey(CodeReply));
    }
}
