/*
 * Creation publishes the component as the world's instance and asks once for the list of games.
 * Receive cuts that list down and starts a coroutine that fetches the pictures game by game,
 * setting isDone after each. GetPromontion may be called at any time and deals only finished
 * entries, so it returns null until the first game is through.
 */
namespace Lumenar.Game.Services.Promotion;

/// <summary>Fetches up to two promoted games and their pictures, and deals them to the promotion buttons.</summary>
public sealed class PromotionManager : Component
{
    /// <summary>Stands in for the services' list during development.</summary>
    public List<GameShowData> testData = [];

    /// <summary>How long one attempt at a picture may take.</summary>
    public TimeSpan downloadTimeout = TimeSpan.FromSeconds(15);

    public PromotionDataVO[] data = [];

    private const int MostEntries = 2;
    private const int Attempts = 3;

    // Anything this narrow is a server's placeholder.
    private const int PlaceholderWidth = 32;

    private static readonly PerWorld<PromotionManager> current = new();
    private readonly List<int> randomList = [];
    private bool isLoadData;

    public static ref PromotionManager instance => ref current.Value;

    public void LoadData()
    {
        if (isLoadData)
            return;

        // Stays set even when the list comes back empty, so this component does not ask again.
        isLoadData = true;
        if (World.Current.DevKeys)
            Receive(testData);
        else
            NimbusSDK.GetGamePromotionData(false, 0, Receive);
    }

    /// <summary>A random entry that has the pictures a button needs.</summary>
    public PromotionDataVO? GetPromontion(PromotionType type, bool hasDetail)
    {
        randomList.Clear();
        for (var i = 0; i < data.Length; i++)
        {
            // An icon that has already arrived is held back until the banner and large picture
            // have been tried too. A type other than ICON matches nothing and gives null.
            if (type == PromotionType.ICON && data[i] is { isDone: true, iconTexture: not null } entry
                && (!hasDetail || entry.imgTexture != null))
            {
                randomList.Add(i);
            }
        }

        return randomList.Count switch
        {
            0 => null,
            1 => data[randomList[0]],
            var count => data[randomList[Rng.Range(0, count)]],
        };
    }

    public void OpenUrl(int pos, GameShowData? vo) => vo?.clickEvt?.Invoke(pos);

    public void LogTestData()
    {
        if (data.Length == 0)
            Log.Info("数据为空");

        foreach (var (i, entry) in data.Index())
        {
            Log.Info($"{i} Icon：[{entry.iconTexture}] -- [{entry.gameData.icon}]");
            Log.Info($"{i} Banner：[{entry.bannerTexture}] -- [{entry.gameData.banner}]");
            Log.Info($"{i} Img：[{entry.imgTexture}] -- [{entry.gameData.img}]");
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        LoadData();
    }

    private void Receive(List<GameShowData>? offered)
    {
        if (offered is not { Count: > 0 })
        {
            Log.Info("内推游戏为空");
            return;
        }

        // The copy keeps the removals below out of the caller's list, which may be testData.
        List<GameShowData> kept = [.. offered];
        // Five offered games lose three at random; the two left keep their order.
        while (kept.Count > MostEntries)
            kept.RemoveAt(Rng.Range(0, kept.Count));

        data = [.. kept.Select(game => new PromotionDataVO(game))];
        Log.Info($"{data.Length}");
        Run(DownloadAll());
    }

    private IEnumerable<Wait> DownloadAll()
    {
        // Strictly one picture at a time: with 15 seconds an attempt, a picture can take 3 × 15 =
        // 45 seconds, and two games of three pictures 270.
        foreach (var entry in data)
        {
            var game = entry.gameData;
            yield return Wait.For(Download(game.icon, picture => entry.iconTexture = picture));
            yield return Wait.For(Download(game.banner, picture => entry.bannerTexture = picture));
            yield return Wait.For(Download(game.img, picture => entry.imgTexture = picture));
            // Set even if all the downloads failed, so readers must still check each picture for
            // null.
            entry.isDone = true;
            Log.Info($"内推加载完成:{game.downloadUrl} icon:{entry.iconTexture} banner:{entry.bannerTexture} img:{entry.imgTexture}");
        }
    }

    private IEnumerable<Wait> Download(string address, Action<Picture> accept)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var request = WebFile.Fetch(address, downloadTimeout);
            // Waiting frame by frame keeps the game running, and the result is read only once it
            // is there.
            while (!request.IsCompleted)
                yield return Wait.Frame;

            // A width of 32 is refused and 33 passes. A refusal leads straight to the next
            // attempt; after the third, accept is never called and the picture stays null.
            if (request.Result is { } file && Picture.Decode(file) is { Width: > PlaceholderWidth } picture)
            {
                accept(picture);
                yield break;
            }
        }
    }
}
