/*
 * Builds the 3D set behind hero select, far below the origin: a terrace and a light mesh, drifting
 * motes, a camera on a dolly and the SelectManager, which receives the dolly and the hero's
 * template. The template's builder makes two bodies under one root, the knight with his cub and a
 * giant wolf that starts inactive, and wires the components that deal with the change between
 * them. Each body carries a flash that is switched on when the body is enabled. The meshes are
 * described in code and built when first asked for.
 */
using static Lumenar.Content.Models.Palette;

namespace Lumenar.Content.Screens.Progression;

/// <summary>The lantern terrace on which the hero poses behind hero select. Its camera looks along +z.</summary>
internal static class HeroStage
{
    /// <summary>
    /// Positions within the stage, not the world, since the dolly hangs on the stage. StatsView
    /// steps 1.15 aside and 0.2 closer, which puts the hero off centre, beside the level-up sheet.
    /// </summary>
    public static readonly Vector3 WideView = new(0, 1.1f, -5.2f);
    public static readonly Vector3 StatsView = new(1.15f, 1.02f, -5f);

    // It outlives every level, so it stands where no battle camera can see it.
    private static readonly Vector3 Place = new(0, -900, 0);

    /// <summary>How far the stage camera rocks when the giant lands, in metres.</summary>
    private const float LandingShake = 0.035f;
    private static readonly Template Poser = new("Posing hero", BuildPoser);

    // Wisp calls out as her knight begins to change, and the two become one.
    private static readonly Clip Transforming = RynnClips.Motions["ChangeWolfMan"].Copy("ChangeWolfMan")
        .Event(0.05f, knight => knight.Parent!.InChildren<UpdateRole>()?.SetAnima("Howl"));
    private static readonly Lazy<Mesh> Terrace = MeshBuilder.Shared(DescribeTerrace);
    private static readonly Lazy<Mesh> Light = MeshBuilder.Shared(DescribeLight);

    public static void Build()
    {
        var stage = new Node("Hero stage") { Position = Place };
        var set = new Node("Set", stage);
        set.AddModel("Terrace", Terrace.Value);
        set.AddModel("Light", Light.Value, Surface.Additive(glow: 0));
        set.AddVisual("Motes", Motes(), new Vector3(0, 1.5f, 1.5f));

        // Two nodes carry the camera: SelectManager gets the dolly and SelectGroundCamera the
        // lens, so travel and shaking need not write to the same position.
        var dolly = new Node("Dolly", stage) { LocalPosition = WideView };
        var lens = new Node("Lens", dolly);
        lens.Add(new Camera { Depth = 1, FieldOfView = 40, Far = 120 });
        lens.Add(Night());
        dolly.Add(new SelectGroundCamera { myTF = lens });
        stage.Add(new SelectManager { cameraTf = dolly, allRole = new Node("Heroes", stage), role = [Poser] });
    }

    private static Node BuildPoser()
    {
        var root = new Node(Poser.Name);
        root.AddShadow(0.8f);
        var human = new Node("Human", root) { LocalAngles = new Vector3(0, -38, 0) };
        var knight = RynnFigure.Create(human);
        knight.Node.Add(new WornWeapon([.. RynnWeapons.All.Select(weapon => (weapon, weapon.Arm(knight)))]));
        var machine = knight.Node.Add(new AnimationMachine { PlayBlend = 0.1f });
        machine.AddState("ComeIn", RynnClips.Motions["WolfToNormal"]);
        machine.AddState("Idle", RynnClips.Motions.Idle);
        machine.AddState("ChangeWolf", Transforming, new AnimatorUIRoleChangeWolf());
        machine.From("ComeIn", "Idle").AtExitTime(1).Cut(0.15f);

        // Wisp keeps her knight company until the two become one.
        var cub = new Node("Wisp", human) { LocalPosition = new Vector3(-0.85f, 0, 0.45f), LocalAngles = new Vector3(0, 172, 0) };
        cub.LocalScale = new Vector3(0.8f);
        Wisp.CreateFigure(cub);
        var cubMachine = cub.Add<AnimationMachine>();
        cubMachine.AddState("Idle", HoundClips.Idle);
        cubMachine.AddState("Howl", HoundClips.Howl);
        cubMachine.From("Howl", "Idle").AtExitTime(1).Cut(0.2f);
        // The Transforming event starts at the knight's parent and looks below it for an
        // UpdateRole, so the cub must stay under "Human" and keep a state named "Howl".
        cub.Add(new UpdateRole { myAnimator = cubMachine });

        var giant = new Node("Giant", root) { Active = false, LocalAngles = new Vector3(0, 150, 0), LocalScale = new Vector3(0.82f) };
        // UIRole sits on the root, above both bodies, so it stays enabled while they are switched
        // on and off.
        var role = root.Add(new UIRole { myAnimator = machine, roleBody = human, wolfBody = giant, stayTm = 25 });
        var wolf = GreatWolf.Rig.Create(giant).Node.Add(new AnimationMachine { PlayBlend = 0.1f });
        wolf.AddState("ComeIn", GreatWolfClips.Awaken, new UIPlayerFlying());
        wolf.AddState("Idle", GreatWolfClips.Motions.Idle);
        wolf.AddState("Show", GreatWolfClips.Howl);
        wolf.AddState("ChageToMan", GreatWolfClips.Motions["ChangeWolfMan"]);
        wolf.From("ComeIn", "Idle").AtExitTime(1).Cut(0.15f);
        giant.Add(new UiPetSkill
        {
            curUiRole = role,
            petBigAni = wolf,
            bodyStayTm = 6,
            setSkillTm = 2.5f,
            skillEffect = Fx.StarAura.AddTo(giant),
        });

        // Each body arrives in a flash, which hides the swap, and leaves none of it behind for its next arrival.
        foreach (var (body, flash) in new[] { (human, Fx.Sparkle), (giant, Fx.Transform) })
        {
            var shown = flash.AddTo(body);
            body.Add(new ShowsOnArrival(shown));
            body.Add(new UiPetSkillHideSon { sonTfs = [shown] });
        }

        // The giant lands with a thud that rocks the stage camera; its arrival recentres the camera when it ends.
        giant.Add(new CameraShakeSet
        {
            cameraType = CameraType.SelectGroundCamera,
            cameraShakeType = CameraShakeType.VerticalShark,
            shakeNowStrength = LandingShake,
            nowAttenuation = 0.5f,
            nowMinStrehgth = LandingShake / 6,
            durtion = 0.06f,
        });
        return root;
    }

    /// <summary>
    /// Seen from the wide camera at z -5.2, the hero is about 5.2 away, nearer than FogStart at 7,
    /// and stays clear, while the skyline based at z 44, some 49 away, lies deep in the fog.
    /// </summary>
    private static Atmosphere Night() => new()
    {
        SkyTop = Rgba.Hex(0x14123E),
        SkyMiddle = Rgba.Hex(0x4A2C7A),
        SkyHorizon = Rgba.Hex(0xF08A5C),
        SkyBottom = Rgba.Hex(0x3A2460),
        SkyHeight = 17,
        Stars = 1,
        LightDirection = new(-0.45f, 0.65f, -0.6f),
        RimColor = Amber,
        FogColor = Rgba.Hex(0x6A3C80).WithAlpha(0.9f),
        FogStart = 7,
        FogEnd = 70,
        Vignette = 0.55f,
    };

    /// <summary>
    /// At 14 a second and 5 seconds each, about 70 motes are alive at once; Prewarm has them there
    /// from the first frame.
    /// </summary>
    private static Emitter Motes() => new()
    {
        Loops = true,
        Prewarm = true,
        Rate = 14,
        Lifetime = 5,
        Shape = EmitterShape.Box,
        BoxSize = new(10, 4, 6),
        Turbulence = 0.3f,
        StartSize = 0.08f,
        SizeJitter = 0.6f,
        StartColor = Amber,
        FadeIn = 0.3f,
    };

    private static void DescribeTerrace(MeshBuilder mesh)
    {
        var stone = Rgba.Hex(0x6A62A6);
        // Profiles are pairs of radius and height. The round top where the hero stands is at 0,
        // the step below it at -0.16 and the floor near -0.34.
        mesh.Lathe(stone, 16, (1.5f, -0.16f), (1.5f, -0.04f), (1.42f, 0), (0, 0)).Mottle(0.04f);
        mesh.Lathe(stone * 0.75f, 16, (2, -0.34f), (2, -0.16f), (0, -0.16f)).Mottle();
        mesh.Band(Amber, 1.2f, 1.24f, segments: 32).Glow().At(0, 0.005f, 0);
        // Order matters: the gem is moved out to 1.05 and then copied round, giving a circle of
        // twelve, whereas the spikes below are turned about the origin first and then lifted as
        // one.
        mesh.Gem(Amber, 0.07f, 0.02f).Scale(1, 1, 2).Glow().At(0, 0, 1.05f).Around(12);
        mesh.Grid(DeepIndigo * 0.6f, 26, 13).At(0, -0.37f, 0);
        // Tiles 1.14 wide at a pitch of 1.2 leave gaps of 0.06, through which the dark grid 0.03
        // lower shows as joints. From x = -12, 21 of them reach x = 12.
        mesh.Grid(stone * 0.62f, 1.14f, 1.14f).At(-12, -0.34f, -5.4f).Repeat(21, 1.2f, 0, 0).Repeat(10, 0, 0, 1.2f).Mottle();
        mesh.Lathe(stone * 0.8f, 6, (0.13f, 0), (0.07f, 0.2f), (0.13f, 0.45f), (0.07f, 0.8f)).At(-12, -0.34f, 6).Repeat(49, 0.5f, 0, 0);
        mesh.Box(stone * 0.85f, 25, 0.14f, 0.4f, bevel: 0.03f).At(0, 0.52f, 6);
        mesh.Group(Pillar).At(2.7f, -0.34f, 3.6f).Repeat(3, 2.6f, 0, -0.5f).Mirror();
        mesh.Ring(Gold, 1.75f, 0.035f, segments: 32).Turn(90, 0, 0).Glow(0.5f).At(0, 1.7f, 3.4f);
        mesh.Spike(Gold, new(0, 1.85f, 0), new(0, 2.25f, 0), 0.06f).Glow(0.5f).Around(16, Vector3.UnitZ).At(0, 1.7f, 3.4f);
        for (int i = 0; i < 36; i++)
        {
            // Houses 2.1 wide at a step of 2.3 run from x = -41.4 to 39.1. Depth and height vary
            // with i and a second number that keeps the two draws apart.
            var foot = new Vector3((i - 18) * 2.3f, -6, 44 + 9 * Piece.Chance(new(i), 1));
            float height = 9 + 2.6f * Piece.Chance(new(i), 2);
            mesh.Box(DeepIndigo, 2.1f, height, 2).Standing().At(foot);
            mesh.Cone(DeepIndigo, 1.5f, 1.8f, 4).At(foot + Vector3.UnitY * height);
            mesh.Box(Amber, 0.2f, 0.32f, 0.1f).Glow(0.7f).At(foot + new Vector3(-0.4f, height - 0.9f, -1.05f)).Repeat(2, 0.8f, -0.7f, 0);
        }

        void Pillar(MeshBuilder pillar)
        {
            pillar.Lathe(stone, 8, (0.4f, 0), (0.4f, 0.25f), (0.26f, 0.4f), (0.21f, 2.2f), (0.36f, 2.4f), (0, 2.4f)).DarkenBelow();
            pillar.Box(Amber, 0.24f, 0.42f, 0.24f, taper: 1.45f).Gradient(PaleAmber, Amber).Glow().At(0, 2.62f, 0);
            pillar.Cone(Iron, 0.36f, 0.3f, 4).At(0, 2.83f, 0);
        }
    }

    /// <summary>
    /// A mesh apart from the terrace, because Build draws it with an additive surface. The second
    /// halo is stood upright at z 3.5, just behind the golden ring at 3.4.
    /// </summary>
    private static void DescribeLight(MeshBuilder mesh)
    {
        mesh.Halo(Amber.WithAlpha(0.3f), 1.5f).At(0, 0.01f, 0);
        mesh.Halo(Amber.WithAlpha(0.3f), 2.3f).Turn(-90, 0, 0).At(0, 1.7f, 3.5f);
    }

    /// <summary>
    /// Switches the effect on and nothing more. UiPetSkillHideSon has to turn it off in between, or
    /// on the next arrival it would be active already and not start afresh.
    /// </summary>
    private sealed class ShowsOnArrival(Node effect) : Component
    {
        protected override void OnEnabled() => effect.Active = true;
    }
}
