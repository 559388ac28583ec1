namespace Lumenar.Content.Worlds;

/// <summary>The four worlds, each in five moods: one for each of its chapters.</summary>
public static class Landscapes
{
    public const int ChaptersPerWorld = 5;

    public static IReadOnlyList<Landscape> Harbour { get; } = HarbourWorld.Moods();

    public static IReadOnlyList<Landscape> Canyon { get; } = HarbourWorld.Moods();

    public static IReadOnlyList<Landscape> Hollow { get; } = HarbourWorld.Moods();

    public static IReadOnlyList<Landscape> Citadel { get; } = HarbourWorld.Moods();

    public static IReadOnlyList<Landscape> All { get; } = [.. Harbour, .. Canyon, .. Hollow, .. Citadel];

    public static Landscape OfChapter(int chapter) => All[chapter % All.Count];
}
