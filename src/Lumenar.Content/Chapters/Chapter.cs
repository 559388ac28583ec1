namespace Lumenar.Content.Chapters;

/// <summary>
/// A chapter, written from left to right: each call adds a stretch at <see cref="Z"/> and brings along whatever keeps it playable.
/// It holds only recipes, so one chapter serves any number of worlds. The hero starts at the origin.
/// </summary>
public sealed partial class Chapter
{
    /// <summary>Floor behind the hero's start, and beyond the last stretch.</summary>
    public const float Margin = 8;

    private const int Difficulties = 3;

    private readonly List<ChapterFeature> features = [];
    private readonly List<Action<ChapterScene>> parts = [];
    private readonly List<Action<LevelInfor>> recordChanges = [];
    private readonly Dictionary<DialogPath, DialogDetails[]> dialogues = [];
    private ChapterGoal[] goals = [Goals.ReachTheEnd];
    private ChapterGoal[] stars = [Goals.NeverDefeated, Goals.KeepHealth(0.5f), Goals.Combo(10)];
    private bool isPlayedAsPet;
    private bool hasFollower;

    public Chapter(int index = 0)
    {
        Index = index;
        Landscape = Landscapes.OfChapter(index);
        hasFollower = index > 0;
        Z = -Margin;
        Walk(Margin);
    }

    public int Index { get; }

    public string SceneName { get; init; } = "Custom chapter";

    /// <summary>Shown during the fly-through. A chapter without a title starts without one.</summary>
    public string? Title { get; private set; }

    public Landscape Landscape { get; private set; }

    /// <summary>Where the next stretch begins.</summary>
    public float Z { get; private set; }

    /// <summary>The height of the floor there.</summary>
    public float Y { get; private set; }

    /// <summary>What lies on the way, from left to right.</summary>
    public IReadOnlyList<ChapterFeature> Features =>
        [.. features.Concat(EndsAtBeacon ? [new(FeatureKind.RoadEnd, Z, Z + Margin, Y)] : []).OrderBy(feature => feature.FromZ)];

    private bool EndsAtBeacon => goals.Concat(stars).Any(goal => goal(this).chapterGoalType == ChapterGoalType.Rechive);

    public Chapter Named(string title) => With(() => Title = title);

    public Chapter In(Landscape landscape) => With(() => Landscape = landscape);

    /// <summary>All of these win the chapter. Without this call the goal is to reach the end.</summary>
    public Chapter ToWin(params ChapterGoal[] all) => With(() => goals = all);

    public Chapter Stars(ChapterGoal first, ChapterGoal second, ChapterGoal third) => With(() => stars = [first, second, third]);

    public Chapter Opening(DialogDetails first, params DialogDetails[] more) => Tell(DialogPath.Path_ChapterStart, [first, .. more]);

    public Chapter Ending(DialogDetails first, params DialogDetails[] more) => Tell(DialogPath.Path_ChapterEnd, [first, .. more]);

    /// <summary>The whole chapter is played as the pet form.</summary>
    public Chapter PlayedAsPet() => With(() => isPlayedAsPet = true).WithFollower(false);

    /// <summary>Whether the cub comes along. It does in every chapter but the first.</summary>
    public Chapter WithFollower(bool comes = true) => With(() => hasFollower = comes);

    /// <summary>Builds anything else into the scene.</summary>
    public Chapter Add(Action<ChapterScene> part) => With(() => parts.Add(part));

    /// <summary>Lists a feature that starts at the present floor height.</summary>
    public Chapter Mark(FeatureKind kind, float fromZ, float toZ, float rise = 0) =>
        With(() => features.Add(new(kind, fromZ, toZ, Y, rise)));

    /// <summary>Sets anything else on the chapter's record.</summary>
    public Chapter Tune(Action<LevelInfor> change) => With(() => recordChanges.Add(change));

    /// <summary>The chapter's row of the level manager's table. It needs a world, for the recommended powers.</summary>
    public LevelInfor Record()
    {
        var record = new LevelInfor
        {
            chapterName = SceneName,
            chapterType = isPlayedAsPet ? ChapterType.PetChapter : HasBoss ? ChapterType.BossChapter : ChapterType.NormalChapter,
            levelGoals = Resolve(goals),
            ChapterLevel = Index + 1,
            bePlayerOnPet = isPlayedAsPet,
            isHaveCameraProperty = true,
            cameraProperty = CameraRig.CloseUp(),
            level_bgfight = Landscape.Music,
            RecommendPower = PerDifficulty(difficulty => Outfit.For(Index, difficulty).Power()),
        };
        recordChanges.ForEach(change => change(record));
        return record;
    }

    public LevelInfor StarRecord() => new() { levelGoals = Resolve(stars) };

    private static int[] PerDifficulty(Func<int, int> value) => [.. Enumerable.Range(0, Difficulties).Select(value)];

    private LevelGoal[] Resolve(ChapterGoal[] list) => [.. list.Select(goal => goal(this))];

    private Chapter Tell(DialogPath moment, DialogDetails[] lines) => With(() => dialogues[moment] = lines);

    /// <summary>The point on the lane so far past the start of the next stretch.</summary>
    private Vector3 Ahead(float distance = 0) => new(0, Y, Z + distance);

    private Chapter With(Action change)
    {
        change();
        return this;
    }
}
