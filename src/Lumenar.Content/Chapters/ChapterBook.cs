namespace Lumenar.Content.Chapters;

/// <summary>The chapters of the map, with their scenes and records.</summary>
public sealed class ChapterBook : IContentPack
{
    public const int ChapterCount = 20;

    private static readonly Lazy<Chapter[]> Written = new(WriteAll);

    public static IReadOnlyList<IChapterScript> Scripts { get; } =
    [
        .. typeof(ChapterBook).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IChapterScript)) && !type.IsAbstract)
            .Select(type => (IChapterScript)Activator.CreateInstance(type)!)
            .OrderBy(script => script.Index),
    ];

    /// <summary>One for each place on the map. A place without a script of its own repeats another in its own landscape.</summary>
    public static IReadOnlyList<Chapter> Chapters => Written.Value;

    public void Register(ContentRegistry content)
    {
        content.PoolAllOf(typeof(PropEffects));
        foreach (var chapter in Chapters)
            content.Scene(chapter.SceneName, chapter.BuildScene);

        content.Configure<LevelManger>(levels =>
        {
            levels.levelInfors = [.. Chapters.Select(chapter => chapter.Record())];
            levels.levelStarsInfors = [.. Chapters.Select(chapter => chapter.StarRecord())];
        });
    }

    private static Chapter[] WriteAll() => [.. Enumerable.Range(0, ChapterCount).Select(index =>
    {
        var chapter = new Chapter(index) { SceneName = $"Chapter{index:00}" };
        (Scripts.FirstOrDefault(script => script.Index == index) ?? Scripts[index % Scripts.Count]).Write(chapter);
        return chapter;
    })];
}
