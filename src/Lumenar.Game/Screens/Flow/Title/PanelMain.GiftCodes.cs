/*
 * Turns the reply to a gift code into lines for the reward window. GiveUserReward checks the JSON
 * reply and hands its data array to ParseReward, which splits each entry, builds an itemGet from
 * it through RewardLine and opens the window. Only display happens here; no balance or save is
 * changed.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumenar.Game.Screens.Flow.Title;

public sealed partial class PanelMain
{
    /// <summary>The gift-code result box and its message.</summary>
    public Node activityRect = null!;
    public UiText activityText = null!;
    public List<itemGet> itemGetNews = [];

    private const int ItemReward = 1, CurrencyReward = 2, ChapterReward = 3;
    private const int AllChapters = -1, FurtherChapters = 0, UpToChapter = 1;

    /// <summary>Shows what a gift code gave. The rewards themselves arrive through <see cref="SDKCallbackImpl"/>.</summary>
    public void GiveUserReward(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            activityRect.Active = true;
            activityText.Text = Localized("CodeError");
            return;
        }

        // Covers malformed JSON as well as valid JSON that isn't an object; both are logged and
        // show the player nothing.
        if (ParseObject(data) is not { } reply)
        {
            Log.Error("解析出来的数据 = ");
            return;
        }

        // A missing or null status counts like "0", and the method ends without a message.
        if (reply["status"]?.ToString() is null or "0" || !reply.ContainsKey("data"))
            return;

        if (reply["data"] is JsonArray elements)
            ParseReward(data, [.. elements]);
        else
            DebugUtil.Debug("data value null?");
    }

    /// <summary>Shows entries of the form kind_id_count in the reward window, skipping those it could not draw.</summary>
    public void ParseReward(string serverData, object?[]? datas)
    {
        if (datas is null)
            return;

        itemGetNews.Clear();
        foreach (object? element in datas)
        {
            // An entry needs at least three parts, and further parts are ignored. For example,
            // "1_7_20" is 20 of the item with id 7, while "1_7" is skipped.
            if (element?.ToString()?.Split('_') is not [var kind, var id, var count, ..])
                continue;

            itemGet line = RewardLine(NumberOrZero(kind), NumberOrZero(id), NumberOrZero(count));
            if (ImageManager.Instance.HasIcon(line.itemEnum))
                itemGetNews.Add(line);
        }

        // The window opens even when every entry was skipped, with an empty list.
        Ui.Open<PanelGetNew>(EnumUIType.PanelGetNew)?.InitGetNewObj([.. itemGetNews]);
    }

    private static JsonObject? ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Text that isn't a whole number, or that overflows an int, becomes 0 instead of throwing.
    /// </summary>
    private static int NumberOrZero(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    private static itemGet RewardLine(int kind, int id, int count) => kind switch
    {
        ItemReward or CurrencyReward => new itemGet { itemEnum = (ItemIdEnum)id, cnt = count },
        ChapterReward => new itemGet { itemEnum = ItemIdEnum.GuanKa, cnt = UnlockedChapters(id, count) },
        _ => new itemGet(),
    };

    /// <summary>
    /// For chapter rewards the id selects how the count is read. With savePassChapterI at 3 and a
    /// count of 2, FurtherChapters gives 3 + 2 + 2 = 7, capped at ChapterMaxNum; UpToChapter takes
    /// the count uncapped.
    /// </summary>
    private static int UnlockedChapters(int unlockKind, int count) => unlockKind switch
    {
        AllChapters => Save.ChapterMaxNum,
        FurtherChapters => Math.Min(Save.savePassChapterI + count + 2, Save.ChapterMaxNum),
        UpToChapter => count,
        _ => 0,
    };
}
