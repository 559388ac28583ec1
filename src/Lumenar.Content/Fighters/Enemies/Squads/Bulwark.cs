/*
 * Designs a shield-bearing foe and the glass wall it puts up to defend itself. Describe builds key
 * poses, joins them into clips, and binds these to the stab, the shield slam and the defence
 * state. The defence state receives the Wall template, whose nodes BuildWall assembles: a solid
 * box, the Shield component with its model and effects, and the rising animation. Prow shapes the
 * plates once for both the carried shield and the front of the wall, so a change there alters
 * both.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Squads;

/// <summary>Velkran: a squat soldier behind a ship's prow, who raises a wall of glass and stabs over it.</summary>
internal static class Bulwark
{
    private const string Grip = Biped.Hand + Right;
    /// <summary>
    /// Sets both how far below the ground the wall starts its rise and the height of its solid box,
    /// which is doubled because the lower half is sunk.
    /// </summary>
    private const float WallHeight = 1.9f;

    private static readonly Vector3 PikeRoot = new(0, 0, 1);
    /// <summary>
    /// Matches the head of the pike modelled in Body: a gem 0.6 long centred at 1.62 ends at about
    /// 1.92. The warning and the streak are placed by this point, so move it if the pike changes
    /// length.
    /// </summary>
    private static readonly Vector3 PikeTip = new(0, 0, 1.9f);

    private static readonly Biped Frame = new()
    {
        ThighLength = 0.34f,
        ShinLength = 0.32f,
        HipWidth = 0.2f,
        ChestHeight = 0.66f,
        ShoulderWidth = 0.42f,
        ArmLength = 0.34f,
        ForearmLength = 0.34f,
        NeckReach = 0.1f,
    };

    /// <summary>
    /// Made when a wall first asks for its value, and then shared by the walls that follow.
    /// </summary>
    private static readonly Lazy<Mesh> WallMesh = MeshBuilder.Shared(mesh =>
    {
        mesh.Group(Prow).Scale(1.4f, 1.3f, 1.2f).At(0, 0.85f, 0.35f);
        // Three panes step back on each side of the prow: their heights scale by 1, 0.73 and 0.46,
        // and they turn by 0, 24 and 48 degrees. Mirroring makes six.
        mesh.Crystal(BlackGlass, 0.17f, 0.85f, 4).Gradient(BlackGlass, Magenta).Glow(0, 0.9f).Mottle(0.15f)
            .Copies(3, (pane, i) => pane.Scale(1, 1 - i * 0.27f, 1).Turn(i * 24, 0, -14).At(0.55f, -0.1f, i * 0.24f - 0.25f))
            .Mirror();
    });

    /// <summary>
    /// The track's name must match the "Wall" model added in BuildWall. Only the model rises, from
    /// 1.9 below ground in a quarter of a second, and the easing carries it slightly past its place
    /// before it settles. The solid box does not move with it.
    /// </summary>
    private static readonly Clip WallRise = new Clip("Rise", 0.25f).Move("Wall", (0, 0, -WallHeight, 0), (1, 0, 0, 0, Ease.OutBack));

    /// <summary>
    /// The sound is taken out of this effect, since Describe gives the enemy the breaking sound as
    /// its hideAC.
    /// </summary>
    public static readonly Effect WallBreak = Fx.ShieldBreak.Lifted(1).Sounding(null).Named("WallBreak");

    /// <summary>
    /// Static fields are set from top to bottom, and BuildWall reads WallMesh, WallRise and
    /// WallBreak. Keeping this field below them ensures that they are set whenever the template is
    /// first built.
    /// </summary>
    public static readonly Template Wall = new("GlassWall", BuildWall);

    public static FoeDesign<DefenseEnemy> Describe()
    {
        var guard = Pose.Rest.Torso(10).Arm(Right, -8, 78, 14, 12).Arm(Left, 32, 55, 0, 77);
        var biped = new BipedMotions(Frame, guard, weight: 1.15f);
        var ready = biped.Ready;
        var braced = Frame.Stand(0.26f, -0.55f, 0.35f, shift: -0.1f).Torso(16).Arm(Right, 150, 40, 25, 182).Arm(Left, 22, 40, 0, 46);
        var hoisted = Frame.Stand(0.04f, -0.3f, 0.3f).Torso(-12).Arm(Right, 10, 70, 30, 20).Arm(Left, 125, 25, 0, 160);
        var drawn = Frame.Stand(0.14f, -0.5f, 0.3f, shift: -0.25f).Torso(-12, 30).Arm(Right, 165, 60, 25, 235).Arm(Left, 25, 45, 0, 80);

        // The blow lands at 0.52 of 1.3 seconds, about 0.68 seconds in, and the attack's Strike
        // uses the same fraction.
        var stab = Clips.Strike("Stab", 1.3f, lands: 0.52f, ready, drawn,
            strike: Frame.Stand(0.2f, -0.55f, 0.55f, shift: 0.3f).Torso(22, -20).Arm(Right, 125, 5, 0, 118).Arm(Left, 20, 45, 0, 45));
        var heave = Clips.Once("Heave", 0.6f, (0, ready), (0.7f, hoisted, Ease.OutQuad), (1, hoisted.Nudge(Biped.Chest, -5)));
        // Takes over from the raised shield that Heave ends on. The shield is down at 0.14 of 0.7
        // seconds, about a tenth of a second in, and the skill's slam effect and strike are timed
        // to that same 0.14.
        var pound = Clips.Once("Pound", 0.7f, (0, hoisted), (0.14f, braced, Ease.InQuad), (0.6f, braced), (1, ready));
        // Ends on the braced pose that Hold sways around, so the defence state can pass from
        // planting to holding without a visible snap.
        var plant = Clips.Once("Plant", 0.5f, (0, ready), (0.6f, hoisted, Ease.OutQuad), (1, braced, Ease.InQuad));
        var hold = Clips.Cycle("Hold", 1.4f, t => braced.Nudge(Biped.Chest, 2 * Clips.Wave(t)), samples: 8);
        // Copies the standard motions and replaces Block alone. The guard is up after 0.15 of half
        // a second, or 0.075 seconds, and stays up until 0.65.
        var motions = FoeMotions.Of(biped, walkSpeed: 1.6f, runSpeed: 3.8f) with
        {
            Block = Clips.Once("Block", 0.5f, (0, ready), (0.15f, braced, Ease.OutCubic), (0.65f, braced), (1, ready)),
        };

        // The stab may start at 3.3, exactly its reach, so unlike a lunge it needs no forward
        // movement. The wall is set 1.05 ahead, well inside that reach, which lets the foe stab
        // past its own cover.
        return new FoeDesign<DefenseEnemy>(Body(), motions, height: 1.9f, radius: 0.55f)
            .Attack(stab, range: 3.3f, phase => phase
                .Warn(0.08f, Grip, PikeTip).Streak(0.44f, 0.62f, Grip, PikeRoot, PikeTip).Play(0.46f, Sfx.EnemySwing)
                .Strike(0.52f, Blow.OfEnemy(reach: 3.3f, push: 4)))
            .Skill(heave, pound, range: 2.8f, cooldown: 8, phase => phase
                .Play(0.1f, Sfx.ShieldClang).Spawn(0.14f, Fx.EnemySlam, new Vector3(0, 0, 0.8f))
                .Strike(0.14f, Blow.OfEnemy(power: 1.3f, reach: 2.8f, push: 8, lift: 5) with { AllRound = true }))
            .State(
                StateType.DefenseState,
                _ => new DefenseStateDefenseEnemy { shield = Wall, pos = new Vector3(0, 0, 1.05f), defenseTime = 8 },
                plant,
                hold)
            .State<FindTargetDefenseEnemy>(motions.Run)
            .State<HurtDefenseEnemy>().State<DeadDefenseEnemy>().State<AttackDefenseEnemy>().State<SkillDefenseEnemy>()
            .State<ProvokeDefenseEnemy>().State<ProvocativeDefenseEnemy>().State<FearDefenseEnemy>()
            .State<GuideDefenseEnemy>().State<AdsorptionDefenseEnemy>()
            .Tune(enemy =>
            {
                (enemy.showAC, enemy.hideAC) = (Sfx.ShieldClang, Sfx.ShieldBreak);
                (enemy.defenseRate, enemy.canSetDefenseCD) = (0.1f, 12);
                enemy.defenseEffect = new Effect("Warding").Rising(ParticleSprite.Diamond, Magenta, 0.5f, 0.14f).AddTo(enemy.Node);
            });
    }

    private static Node BuildWall()
    {
        var node = new Node("GlassWall") { Active = false };
        // The box sits on a child node so that it can have the shield layer, while the Shield
        // component and the animation stay on the root.
        var solid = new Node("Solid", node) { Layer = ConstData.ShieldLayer };

        // Wide, so that a hero caught inside leaves it along the lane; sunk, because blows test for it from the feet.
        solid.Add(new BoxShape { Size = new Vector3(6, 2 * WallHeight, 0.4f) });
        node.Add(new Shield
        {
            dun = node.AddModel("Wall", WallMesh.Value, Surface.Outlined()).Node,
            hurtEffect = new Effect("WallSparks").Flash(PaleMagenta).Sparks(Gold, 12).Sounding(Sfx.ShieldClang).AddTo(node),
            hurtPoints = [Struck(1.3f), Struck(0.9f)],
            destoryEffect = WallBreak,
        });
        node.Add(new AnimationMachine()).AddState(WallRise.Name, WallRise);
        // Takes the position from the node it is handed, so the dust appears where that wall
        // stands.
        node.Add(new Cue(wall => Battlefield.Spawn(Fx.LandingDust, wall.Position)));
        return node;

        // Both points lie 0.4 forward, in front of the box's face at 0.2, so that sparks are not
        // buried in the wall.
        Node Struck(float height) => new("Struck", node) { LocalPosition = new Vector3(0, height, 0.4f) };
    }

    /// <summary>Two plates that meet in a keel, so that the shield shows its face from the side.</summary>
    private static void Prow(MeshBuilder mesh)
    {
        (float, float)[] plate =
            [(0, -0.72f), (0.06f, 0.1f), (0, 0.85f), (-0.3f, 0.58f), (-0.62f, 0.68f), (-0.58f, -0.3f), (-0.3f, -0.62f)];
        // Each plate runs back from the keel at Z 0 to -0.62. Turning it 32 degrees swings the
        // rear edge about 0.33 to the side, and the mirrored copy makes a wedge about 0.66 wide.
        mesh.Group(side =>
        {
            side.Extrude(Rust, 0.08f, plate, 0.02f).Rusty();
            // The glass is thicker than the rusted plate but smaller in outline, so it stands out
            // from the surface and leaves a rusty rim around it.
            side.Extrude(BlackGlass, 0.17f, plate, 0.04f).Glassy().Scale(1, 0.76f, 0.7f).At(0, 0, -0.09f);
            side.Gem(Magenta, 0.15f, 0.62f).Blighted().At(0, 0.06f, -0.29f);
        }).Turn(0, -32, 0).Mirror();
        mesh.Spike(Bone, new(0, -0.35f, 0), new(0, -0.3f, 0.26f), 0.07f).Repeat(3, 0, 0.4f, 0);
    }

    private static Rig Body() => Frame.Skeleton("Velkran")
        .Attach(Biped.Hips, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(-0.14f, 0.4f, 0.34f), new(0.16f, 0.5f, 0.42f)).Glassy();
            mesh.Lathe(Rust, 7, (0.42f, -0.24f), (0.3f, 0.08f)).Rusty().Jitter(0.02f);
        })
        .Attach(Biped.Chest, mesh =>
        {
            mesh.Loft(BlackGlass, 6, new(0, 0.46f, 0.4f), new(0.36f, 0.82f, 0.74f, -0.06f), new(0.62f, 0.7f, 0.62f, -0.1f),
                new(0.76f, 0.3f, 0.3f, -0.08f)).Glassy();
            mesh.Ring(Magenta, 0.27f, 0.07f, segments: 6).Blighted().At(0, 0.08f, 0);
            mesh.Gem(Magenta, 0.16f, 0.42f, 5).Blighted().At(0, 0.4f, -0.42f);
        })
        .Attach(Biped.Head, mesh =>
        {
            mesh.Lathe(Iron, 6, (0.23f, -0.06f), (0.2f, 0.24f), (0, 0.34f)).Gradient(Iron, Steel * 0.7f).Mottle();
            mesh.Box(PaleMagenta, 0.4f, 0.055f, 0.22f).Blighted().At(0, 0.13f, 0.11f);
            mesh.Extrude(Rust, 0.07f, [(0.2f, 0.2f), (0.14f, 0.5f), (-0.2f, 0.54f), (-0.44f, 0.22f), (-0.16f, 0.2f)], 0.02f).Rusty();
        })
        .Attach(Biped.Arm, mesh =>
        {
            mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.35f, 0), 0.11f, 5).Glassy();
            mesh.Lathe(Rust, 6, (0.26f, -0.12f), (0.22f, 0.06f), (0, 0.17f)).Rusty().Turn(0, 0, -20).At(0.03f, 0, 0);
        })
        .Attach(Biped.Forearm, mesh => mesh.Loft(GlassEdge, 5, new(-0.3f, 0.24f, 0.24f), new(0.04f, 0.16f, 0.16f)).Glassy())
        .Attach(Biped.Hand, mesh => mesh.Box(Iron, 0.18f, 0.18f, 0.2f, bevel: 0.04f))
        .Attach(Biped.Hand + Left, mesh => mesh.Group(Prow).At(0.3f, -0.1f, 0.42f))
        .Attach(Grip, mesh =>
        {
            // The shaft runs along the hand's Z axis, with 0.55 behind the grip and 1.4 ahead of
            // it. PikeRoot and PikeTip are measured along the same axis.
            mesh.Rod(Iron, new(0, 0, -0.55f), new(0, 0, 1.4f), 0.035f, 5);
            mesh.Rod(Rust, new(0, -0.16f, 1.32f), new(0, 0.16f, 1.32f), 0.04f, 4).Rusty();
            mesh.Gem(Magenta, 0.09f, 0.6f).Blighted().Turn(90, 0, 0).At(0, 0, 1.62f);
        })
        .Attach(Biped.Thigh, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.35f, 0), 0.14f, 5, 0.8f).Glassy())
        .Attach(Biped.Shin, mesh => mesh.Loft(BlackGlass, 5, new(-0.33f, 0.28f, 0.3f), new(0.04f, 0.2f, 0.22f)).Glassy())
        .Attach(Biped.Foot, mesh => mesh.Box(Rust, 0.27f, 0.16f, 0.44f, bevel: 0.04f, taper: 0.8f).Rusty().At(0, -0.01f, 0.07f));
}
