using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Playing;

/// <summary>Plays the game from an empty save through its real screens, spending only what it earns.</summary>
public sealed class Campaign(GameDriver game, Action<string> report, PlayStyle? style = null)
{
    public const int MostReplays = 2;

    private readonly Navigator navigator = new(game, style);

    /// <summary>
    /// Ends on the victory screen of <paramref name="lastChapter"/>. Throws on a stall or when a chapter is lost too often.
    /// </summary>
    public void PlayThrough(int lastChapter)
    {
        for (int chapter = DataManager.Instance.savePassChapterI + 1; chapter <= lastChapter; chapter++)
        {
            int replays = 0;
            while (!Attempt(chapter, Outfit.For(chapter + replays)))
            {
                if (++replays > MostReplays)
                    throw new GameFault($"Chapter {chapter} was lost {replays} times.");
            }
        }
    }

    private bool Attempt(int chapter, Outfit wanted)
    {
        navigator.GoHome();
        new Shopper(game, navigator).BuyTowards(wanted);
        DataManager.Instance.GetPower();
        string power = $"power {DataManager.Instance.CurrentPower} of {LevelManger.Instance.levelInfors[chapter].RecommendPower[0]}";

        navigator.Enter(chapter);
        var result = new AutoPlayer(game, style).PlayOut();
        report($"chapter {chapter}, {power}: {result}");
        return result.Outcome == Outcome.Stalled
            ? throw new GameFault($"Chapter {chapter} {result}")
            : result.Outcome == Outcome.Won;
    }
}
