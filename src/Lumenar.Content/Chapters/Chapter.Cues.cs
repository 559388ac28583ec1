namespace Lumenar.Content.Chapters;

// Things that happen or stand at a place, and take up little or no floor.
public sealed partial class Chapter
{
    /// <summary>A <see cref="Framing"/> wide enough to keep a flying boss in view.</summary>
    public const float SkyFraming = CameraRig.Distance + 3.5f;

    // The hero gets a couple of metres' start before the camera sets off after it, faster than it follows a walk.
    private const float BreakawaySeconds = 0.3f;
    private const float CatchUpSmoothing = 1.5f;

    private bool looksAhead;

    /// <summary>A lantern that gives back a share of the health that the chapter expects.</summary>
    public Chapter Heal(float share = 0.35f)
    {
        var at = Walk(RunUp).Ahead();
        return Mark(FeatureKind.Heal, Z, Z).Walk(RunUp).Add(scene => scene.AddHeal(at, share));
    }

    /// <summary>Holds the hero here while the camera goes to see what lies so far ahead, and so much higher.</summary>
    public Chapter LookAhead(float distance = 10, float rise = 0) =>
        With(() => looksAhead = true).Cue((scene, at) => scene.AddLook(at, at + new Vector3(0, rise, distance)));

    /// <summary>A short cutscene: the camera swoops from here to what lies so far ahead.</summary>
    public Chapter Reveal(float distance = 18) => Cue((scene, at) => FlyThrough.AddReveal(scene, at, distance));

    /// <summary>From here on the camera keeps this distance.</summary>
    public Chapter Framing(float distance = CameraRig.Distance) => Cue((scene, at) => scene.AddFraming(at, distance));

    /// <summary>A will-o'-the-wisp starts up here and shows the way to what lies so far ahead, and so much higher.</summary>
    public Chapter Guide(float distance = 14, float rise = 0) =>
        Cue((scene, at) => scene.AddGuide(at, at + new Vector3(0, rise, distance)));

    /// <summary>A stretch that the hero takes at a walk.</summary>
    public Chapter Stroll(float length = 6)
    {
        // The wall stops only a leap or a rush, which would carry the hero through at full speed.
        var start = Pace(PlayerMoveMode.WalkMode).Ahead();
        return Add(scene => scene.Wall("On foot only", start).Add<BlockCollider>()).Walk(length).Pace(PlayerMoveMode.RunMode);
    }

    /// <summary>The hero runs this stretch without being asked. The camera lets it break away, then catches up.</summary>
    public Chapter Charge(float length = 8) => Cue((scene, at) =>
    {
        var breakaway = new Node("Breakaway", scene.Root) { Active = false };
        breakaway.Add(new SetCameraOffset { delay = BreakawaySeconds, speed = CatchUpSmoothing });
        scene.SwitchOn("Charge", at, breakaway)
            .Add(new PlotMove { moveType = PlotMoveType.PlotRun, goalTF = scene.Point("Goal", at + Vector3.UnitZ * length) });
    }).Walk(length);

    /// <summary>Neither the hero nor the camera can go back much past here, until the next arena opens.</summary>
    public Chapter NoWayBack() => Cue((scene, at) => scene.Tripwire("No way back", at).Add(new LockScreenTrg
    {
        CameraLeft = scene.Point("Left end", at - Vector3.UnitZ * Margin),
        CameraRight = scene.Point("Right end", Ahead(Margin)),
    }));

    /// <summary>Turns the hero into the pet form, whatever the gauge says.</summary>
    public Chapter Transformation() => Cue((scene, at) => scene.Tripwire("Transformation", at).Add<ChangeManToWolfTrigger>());

    /// <summary>A dialogue on the way. It is only told to a player who has yet to win a chapter.</summary>
    public Chapter Talk(DialogDetails first, params DialogDetails[] more)
    {
        Refuse(dialogues.ContainsKey(DialogPath.Path_ChapterMiddle), "a chapter has room for one dialogue on the way");
        return Tell(DialogPath.Path_ChapterMiddle, [first, .. more]).Cue((scene, at) => scene.Tripwire("Talk", at).Add<ChangePlayer>());
    }

    /// <summary>A watchtower behind the lane, so far ahead. It falls when a boss walks by or bursts in.</summary>
    public Chapter Tower(float ahead = 16)
    {
        var at = Ahead(ahead);
        return Add(scene => scene.AddTower(at));
    }

    private Chapter Pace(PlayerMoveMode mode) => Cue((scene, at) => scene.Tripwire("Pace", at).Add(new MoveModeChange { moveMode = mode }));

    // The floor on both sides keeps a cue away from springs, switches and other cues, which would fight over the hero.
    private Chapter Cue(Action<ChapterScene, Vector3> build)
    {
        var at = Walk(1).Ahead();
        return Walk(1).Add(scene => build(scene, at));
    }
}
