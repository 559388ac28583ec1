/*
 * Turns the recorded recipes into a playable scene. BuildScene wraps an inactive root in a
 * ChapterScene, lays the surroundings and floors, runs the recorded parts on it, and then hands
 * the root, birth point, walls and camera intro to a SceneManager. Story supplies the dialogue
 * beside it.
 */
namespace Lumenar.Content.Chapters;

// From the recipes to a level scene.
public sealed partial class Chapter
{
    // The floor is seen well past the walls.
    private const float Overhang = 14;

    /// <summary>Builds the level scene. The difficulty has to be chosen by now.</summary>
    public void BuildScene()
    {
        var root = new Node("Buildings") { Active = false };
        int difficulty = DataManager.Instance.curChapterDiff;
        // The outfit is for the chosen difficulty alone, while the enemy levels get one entry for
        // each difficulty.
        var scene = new ChapterScene(root, Landscape, Outfit.For(Index, difficulty))
        {
            EnemyLevels = PerDifficulty(each => Outfit.EnemyLevel(Index, each)),
            Difficulty = difficulty,
        };
        var start = new Vector3(0, 0, -Margin);
        var end = Ahead(Margin);

        Landscape.AddSky(root);
        Landscape.AddBackdrop(root, start.Z - Overhang, end.Z + Overhang);
        // The added floors at both ends copy their neighbour's look and height. The first runs
        // from -22 to -8; the constructor's Walk ensures that floors is never empty.
        scene.AddFloors([new(start.Z - Overhang, start.Z, 0, floors[0].Look), .. floors, new(Z, end.Z + Overhang, Y, floors[^1].Look)]);
        Node[] limits = [scene.Wall("Left limit", start), scene.Wall("Right limit", end)];
        scene.Point("EndPoint", Ahead());
        // Parts run in the order they were written, with positions captured then, not read from Z
        // now.
        parts.ForEach(build => build(scene));
        // A star that asks for Rechive brings the beacon too, not just a goal.
        if (EndsAtBeacon)
            scene.AddRoadEnd(Ahead());
        if (hasFollower)
            root.Add<FollowerCall>();
        if (!isRace && !isPlayedAsPet)
            HeroPoses.Add(root, HasBoss, isEnding: Index == ChapterBook.ChapterCount - 1);

        var birth = Vector3.UnitY * (isRace ? RaceScale.Hover : 0);
        var rig = CameraRig.Build(birth, isRace ? RaceScale.CameraOffset : CameraRig.Offset);
        if (isRace)
        {
            // Road turns seconds into length with this same speed, so the two have to stay equal.
            rig.Get<CameraManager>()!.flyShootSpeed = RaceScale.Speed;
            CameraRig.TiltAfterJumps(rig);
        }

        var buildings = new SceneBuilding
        {
            levelId = Index,
            building = root,
            BitthPoint = scene.Point("StartPoint", birth),
            DoorTFs = limits,
            cinemaMgr = FlyThrough.Intro(this, rig),
        };
        new Node("Story").Add(new StoryDialogMgr { storyDialog = Story() });
        new Node("Scene").Add(new SceneManager { sceneBuildings = [buildings] });
    }

    // The mid-chapter trigger marks the first entry as unseen again, so that entry must not be the ending.
    private StroyDialog[] Story() =>
    [
        .. dialogues
            .OrderBy(entry => entry.Key == DialogPath.Path_ChapterEnd)
            .Select(entry => new StroyDialog { chapterI = Index, dialogPath = entry.Key, dialogList = entry.Value }),
    ];
}
