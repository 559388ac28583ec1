namespace Lumenar.Content.Worlds;

/// <summary>The four worlds, each in five moods: one for each of its chapters.</summary>
public static class Landscapes
{
    public const int ChaptersPerWorld = 5;

    public static IReadOnlyList<Landscape> Harbour { get; } = Moods(mood => new HarbourLandscape(mood));

    public static Landscape OfChapter(int chapter) => Harbour[chapter % ChaptersPerWorld];

    private static Landscape[] Moods(Func<int, Landscape> make) => [.. Enumerable.Range(0, ChaptersPerWorld).Select(make)];
}
