namespace Lumenar.Content.Startup;

/// <summary>
/// The game's opening: the beacons of the harbour burn, the Glassblight puts them out one by one and carries their light off, and
/// the last lantern knight is left with one small star. It plays the first time a save is started, and ends at hero select.
/// </summary>
internal static class OpeningScene
{
    public const float Seconds = 32;

    private const string StageName = "Stage";
    private const string CameraName = "Opening camera";
    private const string CaptionName = "Caption";
    private const string BlightName = "Blight";
    private const string KnightName = "Knight";

    /// <summary>The knight is not seen before the last shot, which is all the knight's.</summary>
    private const float KnightFrom = 25.5f;

    /// <summary>Above the letterbox bar of the skip overlay.</summary>
    private const float CaptionY = -176;

    private const float BeaconGap = 16;

    /// <summary>
    /// The knight stands side-on, facing the road ahead as in play: turned any more toward the camera, the sword hand hides the
    /// lantern at the hip that the last line speaks of.
    /// </summary>
    private const float KnightFacing = 10;
    private const int BeaconCount = 4;
    private const float ShardSpeed = 30;
    private const float LightSpeed = 11;
    private const float LightSeconds = 4.5f;

    /// <summary>When the first beacon's light is carried off, and how long after it each of the others goes.</summary>
    private const float StolenAt = 21;
    private const float StolenGap = 0.35f;

    /// <summary>Where the blight gathers: far out over the sea, above the skyline.</summary>
    private static readonly Vector3 BlightAt = new(-60, 20, 36);

    private static readonly Landscape Harbour = Landscapes.Harbour[0];

    /// <summary>The last line speaks of the star in the knight's lantern, so the last shot has to show it burning there.</summary>
    private static readonly Effect LastStar = new Effect("Last star")
        .Core(Palette.Amber.WithAlpha(0.6f), 0.7f)
        .Core(Palette.PaleAmber, 0.3f, ParticleSprite.Star, spin: 60);

    private static readonly (float From, float To, string Text)[] Captions =
    [
        (0.6f, 6.6f, "Once, a beacon burned on every shore, and the lantern knights kept them lit."),
        (7.2f, 13, "But high in the Sky Citadel, someone could not bear to watch a flame go out,\n" +
            "and wanted a light that would burn for ever."),
        (13.6f, 20.4f, "The Glassblight came out of the dark, and one by one the beacons went out."),
        (21, 25.4f, "Their light was carried off to the citadel, and the world grew dark."),
        (26, 31.4f, "One lantern knight is left, and in the lantern, one small star."),
    ];

    /// <summary>When the shard meant for each beacon leaves the blight.</summary>
    private static readonly float[] ShardLaunches = [14.2f, 15.4f, 16.6f, 17.8f];

    private static readonly Lazy<Mesh> ShardMesh =
        MeshBuilder.Shared(mesh => mesh.Gem(Palette.Magenta, 0.45f, 2.4f, 5).Blighted().Turn(90, 0, 0));

    /// <summary>A splinter of black glass hurled at a beacon; it shatters there.</summary>
    private static readonly Template Shard = new("OpeningShard", () =>
    {
        var root = new Node("OpeningShard");
        root.AddModel("Glass", ShardMesh.Value);
        new Effect("Trail").Core(Palette.Magenta, 4).Wake(Palette.PaleMagenta, 0.6f).AddTo(root, on: true);
        root.Add(new CGEffectCollider { isAutoDestroy = true, speed = ShardSpeed, destroyEffectObj = Fx.DeathBurst.Scaled(1.6f) });
        return root;
    });

    /// <summary>A beacon's light, borne away into the sky.</summary>
    private static readonly Template StolenLight = new("OpeningStolenLight", () =>
    {
        var root = new Node("OpeningStolenLight");
        new Effect("Light").Core(Palette.Amber, 3).Core(Palette.PaleAmber, 1.4f, ParticleSprite.Star, spin: 90).Wake(Palette.Amber, 0.5f)
            .AddTo(root, on: true);
        root.Add(new CGEffectCollider { isAutoDestroy = true, autoDestroyDelayTime = LightSeconds, speed = LightSpeed });
        return root;
    });

    public static void Build()
    {
        var runner = new Node("Opening") { Active = false };
        var stage = new Node(StageName, runner);
        Harbour.AddSky(stage);
        Harbour.AddBackdrop(stage, -40, 100);
        Harbour.AddFloor(stage, -40, 100, 0);

        var beacons = Enumerable.Range(0, BeaconCount).Select(i => Beacon(stage, i)).ToArray();
        AddKnight(stage, beacons[^1]);
        new Effect(BlightName).Core(Palette.Magenta, 26).Rising(ParticleSprite.Diamond, Palette.PaleMagenta, 9, 1.4f, rate: 10, speed: 4)
            .AddTo(stage, BlightAt);

        var mount = new Node(CameraName, stage) { Position = new Vector3(CameraRig.Distance, 3.2f, -8) };
        CameraRig.AddCamera("Camera", mount, CameraRig.CutsceneDepth);

        var clip = new Clip("Opening", Seconds)
            .Move(CameraName, Path())
            .Turn(CameraName, (0, 0, 0, 0), (At(7), 0, 0, 0), (At(10.5f), 0, 13, -12), (At(13.5f), 0, 12, -10), (At(16), 0, 0, 0))
            .Show(BlightName, (0, false), (At(8.5f), true))
            .Show(KnightName, (0, false), (At(KnightFrom), true));
        foreach (var (fire, i) in beacons.Select((fire, i) => (fire, i)))
        {
            var (launch, arrival) = ShardFlight(fire, i);
            clip.Event(At(launch), _ => Launch(Shard, BlightAt, FireOf(fire), ShardSpeed));
            clip.Show(fire.Name, (0, true), (At(arrival), false));
            clip.Event(At(StolenAt + i * StolenGap), _ => Launch(StolenLight, FireOf(fire), BlightAt, LightSpeed));
        }

        AddCaptions(stage, clip);
        runner.Add(new CinemaMgr { cgObj = stage, bgAC = Harbour.Music });
        runner.Add<CinemaStart>();
        runner.Get<CinemaMgr>()!.cutscene = runner.Add(new Cutscene { Clip = clip });
        runner.Active = true;
    }

    private static float At(float seconds) => seconds / Seconds;

    // Along the lit quay, then back to take in every beacon, then in to the knight who is left.
    private static Keyframe[] Path()
    {
        var last = (BeaconCount - 1) * BeaconGap;
        return
        [
            (0, 0, 0, 0),
            (At(7), 0, 0.6f, 22, Ease.InOutSine),
            (At(13.5f), 8, 3, 26, Ease.InOutSine),
            (At(16), 30, 8, 32),
            (At(21), 30, 8, 32),
            (At(25.5f), 26, 11, 34),
            (At(29), -4.8f, -1.8f, last + 9.6f, Ease.InOutCubic),
            (1, -5, -1.9f, last + 9.8f),
        ];
    }

    private static (float Launch, float Arrival) ShardFlight(Node beacon, int i)
    {
        var launch = ShardLaunches[i];
        return (launch, launch + Vector3.Distance(BlightAt, FireOf(beacon)) / ShardSpeed);
    }

    private static Node Beacon(Node stage, int i)
    {
        var place = new Node($"Beacon {i}", stage) { Position = new Vector3(0, 0, i * BeaconGap) };
        var fire = PropLanterns.AddBeacon(place, Harbour.Colors).Child(PropLanterns.BeaconFire)!;
        fire.Name = $"Fire {i}";
        return fire;
    }

    private static Vector3 FireOf(Node fire) => fire.Position + Vector3.UnitY * 3;

    /// <summary>The knight stands by the last beacon once it has gone out, lantern lit.</summary>
    private static void AddKnight(Node stage, Node lastFire)
    {
        var stand = new Node(KnightName, stage) { Position = lastFire.Position.WithX(-0.3f) + Vector3.UnitZ * 2.4f };
        stand.AddShadow(0.8f);
        var turn = new Node("Turn", stand) { LocalAngles = new Vector3(0, KnightFacing, 0) };
        var knight = RynnFigure.Create(turn);
        RynnWeapons.All[0].Arm(knight);
        LastStar.AddTo(knight[RynnFigure.Lantern], on: true);
        knight.Node.Add(new AnimationMachine()).AddState("Idle", RynnClips.Motions.Idle);
    }

    /// <summary>Sends a shot from one place to another: it is spent, and shows its end, where it arrives.</summary>
    private static void Launch(Template shot, Vector3 from, Vector3 to, float speed)
    {
        var node = ResourcePool.Instance.Spawn(shot, from, Maths.LookRotation(to - from));
        var flight = node.Get<CGEffectCollider>()!;

        // A shard ends on its beacon; a light just fades into the distance.
        if (flight.destroyEffectObj is not null)
            flight.autoDestroyDelayTime = Vector3.Distance(from, to) / speed;
        flight.SubInit();
    }

    private static void AddCaptions(Node stage, Clip clip)
    {
        var card = new UiNode("Captions", stage) { Size = UiCanvas.Bounds.Size, Layer = ConstData.UILayer };
        card.Add(new UiCanvas { TakesTaps = false });
        for (var i = 0; i < Captions.Length; i++)
        {
            var (from, to, text) = Captions[i];
            var line = new UiNode($"{CaptionName} {i}", card) { Size = new(900, 90), AnchoredPosition = new(0, CaptionY) }.Fadeable(0);

            // A shade under the words, for the shots whose paving is as pale as they are.
            int rows = text.Count(letter => letter == '\n') + 1;
            line.Image(Skin.Band, 0, 0, 1240, 26 + rows * 36, Skin.Night.WithAlpha(0.6f)).MayCoverText = true;
            line.Box("Words", 0, 0, 900, 90).Add(new UiText { Text = text, FontSize = 26, Color = Rgba.White }).OverPicture();
            clip.Fade(line.Name, (At(from), 0), (At(from + 0.8f), 1), (At(to - 0.6f), 1), (At(to), 0));
        }
    }
}
