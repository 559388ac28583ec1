using Lumenar.Workbench.Playing;

namespace Lumenar.Workbench.Listening;

/// <summary>
/// Every chapter played through by the automatic player, with each effect that the game asked for and the music playing at that
/// moment: the world's theme, the boss's, the QTE's or the wolf's, as the game chose it.
/// </summary>
internal static class ChapterHearing
{
    public const int Chapters = 20;

    /// <summary>Each effect with each piece it was heard over, and the chapters in which that happened.</summary>
    public static Dictionary<(Sound Effect, Sound Music), SortedSet<int>> Play()
    {
        var heard = new Dictionary<(Sound Effect, Sound Music), SortedSet<int>>();
        var perChapter = Enumerable.Range(0, Chapters).AsParallel().Select(chapter => (Chapter: chapter, Heard: PlayOne(chapter))).ToList();
        foreach (var (chapter, pairs) in perChapter)
        {
            foreach (var pair in pairs)
            {
                if (!heard.TryGetValue(pair, out var chapters))
                    heard[pair] = chapters = [];
                chapters.Add(chapter);
            }
        }

        return heard;
    }

    private static HashSet<(Sound Effect, Sound Music)> PlayOne(int chapter)
    {
        var pairs = new HashSet<(Sound, Sound)>();
        using var game = new ChapterRun(chapter).Start();
        var sounds = SoundManager.self;
        sounds.EffectStarted += effect =>
        {
            if (sounds.bgAS.IsPlaying && sounds.bgAS.Clip is { } music)
                pairs.Add((effect, music));
        };
        new AutoPlayer(game).PlayOut();
        return pairs;
    }
}
