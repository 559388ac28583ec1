/*
 * Checks the chapter scripts for clashing or impossible map places, then each chapter for its own
 * faults and for enemies without table rows. Faults yields its messages lazily, and MissingRows
 * reads the shared ConfigData, so enumerate them while the game is running.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>Every chapter can be won, and only by playing it; every enemy it sends has its rows.</summary>
public sealed class ChapterCheck : IContentCheck
{
    private const int Difficulties = 3;

    public IEnumerable<string> Faults(GameDriver game)
    {
        foreach (var place in ChapterBook.Scripts.GroupBy(script => script.Index))
        {
            // Valid places run from 0 to ChapterCount - 1. A shared place gives one message,
            // naming only its last script.
            if (place.Count() > 1 || place.Key is < 0 or >= ChapterBook.ChapterCount)
                yield return $"{place.Last().GetType().Name}: place {place.Key} of the map is taken or does not exist.";
        }

        foreach (var chapter in ChapterBook.Chapters)
        {
            foreach (var fault in chapter.Faults().Concat(MissingRows(chapter)))
                yield return $"Chapter {chapter.Index}: {fault}.";
        }
    }

    /// <summary>
    /// Pairs each distinct kind with the enemy level of difficulties 0, 1 and 2. A kind absent from
    /// the table gives null, which is not true, so it is reported three times.
    /// </summary>
    private static IEnumerable<string> MissingRows(Chapter chapter) =>
        from kind in chapter.Waves.SelectMany(wave => wave.Everyone).Select(arrival => arrival.Foe.Type).Distinct()
        from level in Enumerable.Range(0, Difficulties).Select(difficulty => Outfit.EnemyLevel(chapter.Index, difficulty))
        where ConfigData.Instance.enemyConfigdata.GetValueOrDefault((int)kind)?.ContainsKey(level) != true
        select $"{kind} has no row for level {level}";
}
