/*
 * Builds two camera flights, each an inactive node that holds a flying camera, a clip and the
 * CinemaMgr that is handed the clip. Intro flies back to the rig from further down the lane while
 * a title card fades in and out; for a chapter without a title it leaves only the music and the
 * game start. AddReveal flies out from a place and back again, once a tripwire at that place
 * switches it on. Clip tracks name the nodes they animate, so the name constants have to serve
 * both the nodes and the tracks.
 */
namespace Lumenar.Content.Chapters.Building;

/// <summary>The cutscenes of a level: camera flights over its own scenery.</summary>
internal static class FlyThrough
{
    private const string CameraName = "Flying camera";
    private const string TitleName = "Title";
    private const float IntroSeconds = 4.5f;
    private const float RevealSeconds = 3.2f;

    // From any further the flight would be a blur.
    private const float LongestIntro = 42;

    // The title writes itself out while the card fades in, and is whole by the time the card is.
    private const float SecondsPerTitleLetter = 0.05f;

    /// <summary>The intro object. Its flight ends at the rig's framing, and its camera waits there until the rig takes over.</summary>
    public static Node Intro(Chapter chapter, Node rig)
    {
        var intro = new Node("Intro") { Active = false };
        var runner = intro.Add(new CinemaMgr { bgAC = chapter.Landscape.Music });
        intro.Add(new CinemaGameStart { cameraManager = rig });
        if (chapter.Title is null)
            return intro;

        // The clip's keys are offsets from where this mount stands, so placing it at the rig makes
        // the last key, all zeros, end on the rig's framing.
        var mount = new Node(CameraName, intro) { Position = rig.Position };
        CameraRig.AddCamera("Camera", mount, CameraRig.CutsceneDepth).Add(new StandInCamera { Rig = rig });
        runner.cgObj = TitleCard(intro, chapter);

        // A chapter whose Z is 30 starts the flight 30 ahead, one of 200 starts at 42, and one of
        // 5 at 12.
        var reach = Math.Clamp(chapter.Z, 12, LongestIntro);
        // Key times are shares of the clip: the card is full from 0.22 * 4.5, about 1 second,
        // until about 3.4, and gone by about 4.1, before the camera settles.
        var clip = new Clip("Intro", IntroSeconds)
            .Move(CameraName, (0, 7, 5.5f, reach), (1, 0, 0, 0, Ease.InOutSine))
            .Turn(CameraName, (0, 0, 14, -3), (0.55f, 0, -12, 3), (1, 0, 0, 0))
            .Fade(TitleName, (0.08f, 0), (0.22f, 1), (0.75f, 1), (0.92f, 0));
        runner.cutscene = intro.Add(new Cutscene { Clip = clip });
        return intro;
    }

    public static void AddReveal(ChapterScene scene, Vector3 at, float distance)
    {
        var reveal = new Node("Reveal", scene.Root) { Active = false };
        var mount = scene.Point(CameraName, at + CameraRig.Offset, reveal);
        CameraRig.AddCamera("Camera", mount, CameraRig.CutsceneDepth);

        // For a distance of 18 the camera is 14 ahead after about 1.3 seconds, creeps on to 16 by
        // 2.2, then returns to its start.
        var clip = new Clip("Reveal", RevealSeconds)
            .Move(CameraName, (0, 0, 0, 0), (0.4f, 2, 1.5f, distance - 4), (0.7f, 0.5f, 0.8f, distance - 2), (1, 0, 0, 0))
            .Turn(CameraName, (0, 0, 0, 0), (0.4f, 0, 14, 0), (0.7f, 0, 8, 0), (1, 0, 0, 0));
        reveal.Add(new CinemaMgr { cgObj = mount }).cutscene = reveal.Add(new Cutscene { Clip = clip });
        reveal.Add<CinemaInGame>();
        scene.SwitchOn("Reveal trigger", at, reveal);
    }

    private static Node TitleCard(Node intro, Chapter chapter)
    {
        var card = new UiNode(TitleName, intro) { Size = UiCanvas.Bounds.Size, Layer = ConstData.UILayer };
        card.Add(new UiCanvas { TakesTaps = false });
        // Invisible from the start, because the first fade key comes only at 0.08 of the clip.
        card.Fadeable(0);
        Line($"CHAPTER {chapter.Index + 1}", y: -120, size: 20, Palette.Amber, tracking: 0.3f);
        var title = Line(chapter.Title!, y: -164, size: 52, Rgba.White, tracking: 0.02f);
        title.Node.Add(new DoDialogAni
        {
            dialogTX = title,
            dialogEnum = DialogEnum.Dialog_Word,
            intervalTime = SecondsPerTitleLetter,
            dialogIndex = 1,
            dialogStr = chapter.Title!,
        });
        new UiNode("Rule", card) { Size = new(300, 2), AnchoredPosition = new(0, -200) }
            .Add(new UiImage { Color = Palette.Amber, BlocksTaps = false });
        return card;

        UiText Line(string text, float y, float size, Rgba color, float tracking) =>
            new UiNode("Line", card) { Size = new(800, size * 1.4f), AnchoredPosition = new(0, y) }.Add(new UiText
            {
                Text = text,
                FontSize = size,
                Face = TextFace.Heavy,
                Color = color,
                Tracking = tracking,
            }).OverPicture();
    }
}
