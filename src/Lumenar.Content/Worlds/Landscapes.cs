/*
 * Joins four worlds' moods into one list, from which a chapter number picks its landscape.
 */
namespace Lumenar.Content.Worlds;

/// <summary>The four worlds, each in five moods: one for each of its chapters.</summary>
public static class Landscapes
{
    public const int ChaptersPerWorld = 5;

    public static IReadOnlyList<Landscape> Harbour { get; } = HarbourWorld.Moods();

    public static IReadOnlyList<Landscape> Canyon { get; } = CanyonWorld.Moods();

    public static IReadOnlyList<Landscape> Hollow { get; } = HollowWorld.Moods();

    public static IReadOnlyList<Landscape> Citadel { get; } = CitadelWorld.Moods();

    /// <summary>
    /// Must stay below the four lists it spreads, since static initialisers run in textual order.
    /// </summary>
    public static IReadOnlyList<Landscape> All { get; } = [.. Harbour, .. Canyon, .. Hollow, .. Citadel];

    /// <summary>
    /// Counts from zero and wraps past the end.
    /// </summary>
    public static Landscape OfChapter(int chapter) => All[chapter % All.Count];
}
