/*
 * Builds the design of a hovering boss in three layers: a rig of named bones, poses that turn
 * those bones, and clips that run from pose to pose. Describe makes the poses through Holding,
 * turns them into looping motions through Drifting and one-off clips through Clips, then hands
 * them with the rig from Body to a FoeDesign. There the attacks, skills and state behaviours are
 * added by chained calls, some of which depend on earlier ones. Bone names are the link between
 * the layers, and the poses, weapon effects and meshes share the same local measurements.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;

namespace Lumenar.Content.Fighters.Enemies.Aloft;

/// <summary>
/// Morghast: a hooded shroud with a skull for a face and a scythe of ice. It hovers until a flurry of blows brings it down.
/// </summary>
internal static class Shroud
{
    /// <summary>
    /// Made on the first read of Value and then reused. The quarter turn about X lays the upright
    /// gem along Z, the way the boss faces, so the icicle flies point first.
    /// </summary>
    private static readonly Lazy<Mesh> IcicleMesh =
        MeshBuilder.Shared(mesh => mesh.Gem(Ice, 0.15f, 1).Gradient(Ice, PaleMagenta).Glow(0.6f).Turn(90, 0, 0));

    public static readonly Template Icicle = Projectiles.Bullet("Icicle", speed: 7.5f, radius: 0.22f, look =>
    {
        look.AddModel("Icicle", IcicleMesh.Value, Surface.Outlined());
        new Effect("Wake").Core(Magenta, 1).Wake(Ice).AddTo(look, on: true);
    });

    public static readonly Template SpikeField = Projectiles.AroundTheAttacker("SpikeField", Projectiles.Spikes);

    /// <summary>
    /// The poses and Body must use the same names. Sleeve is only a stem: its bones are Sleeve +
    /// Right and Sleeve + Left.
    /// </summary>
    private const string Trunk = "Trunk";
    private const string Hood = "Hood";
    private const string Hem = "Hem";
    private const string Tatters = "Tatters";
    private const string Sleeve = "Sleeve";
    private const string Scythe = "Scythe";
    /// <summary>
    /// Serves both as the boss's normalH and, negated, as the offset that puts the entrance portal
    /// on the ground, so the two stay in step.
    /// </summary>
    private const float HoverHeight = 0.9f;

    public static FoeDesign<Morghast> Describe()
    {
        // The stance that the loops, attacks and skills start from or return to. Holding takes
        // degrees forward for the arms and negates them, so right: 45 turns that sleeve by -45.
        var ready = Holding(Pose.Rest.Turn(Trunk, 8), right: 45, left: 35, scythe: 40);
        // The hood hangs from the trunk and inherits its twist, so it turns back against it: 25 -
        // 20 leaves the face only 5 degrees off the front. The reaped and pointing poses do the
        // same.
        var reared = Holding(
            Pose.Rest.Move(Trunk, 0, 0.3f, -0.4f).Turn(Trunk, -18, 25).Turn(Hood, -10, -20), right: 170, left: 70, scythe: 115);
        // The scythe stays at 115 in the hand, as in the reared pose, so the cut comes from the
        // body: the right arm drops from 170 to 55 while the trunk tips from -18 to 32.
        var reaped = Holding(
            Pose.Rest.Move(Trunk, 0, -0.5f, 0.6f).Turn(Trunk, 32, -25).Turn(Hood, -20, 20).Turn(Hem, 25),
            right: 55, left: -20, scythe: 115);
        var calling = Holding(Pose.Rest.Move(Trunk, 0, 0.35f, 0).Turn(Trunk, -14).Turn(Hood, -25), right: 150, left: 160, scythe: 150);
        // The trunk's forward tip of 16 takes away from the left arm's 105, which leaves it about
        // 89 degrees from hanging, nearly level.
        var pointing = Holding(Pose.Rest.Turn(Trunk, 16, 30).Turn(Hood, 0, -25), right: 10, left: 105, scythe: 10);
        var reeling = Holding(Pose.Rest.Move(Trunk, 0, 0, -0.35f).Turn(Trunk, -22).Turn(Hem, -20), right: 70, left: 80, scythe: 40);
        var heaped = Holding(
            Pose.Rest.Move(Trunk, 0, -1.05f, 0).Turn(Trunk, 48).Turn(Hood, 15).Turn(Hem, 20).Scale(Hem, 1.3f, 0.75f, 1.3f), 80, 85, 120);

        var idle = Drifting("Idle", ready, lean: 0);
        var drift = Drifting("Drift", ready, lean: 14);
        // SetDefaults spreads these speeds by a tenth either way, so walking ranges from 1.98 to
        // 2.42 and running from 3.42 to 4.18.
        var motions = FoeMotions.FromPoses(Trunk, idle, ready, reeling, heaped, calling, weight: 1.8f) with
        {
            Walk = drift,
            WalkBack = Drifting("Recede", ready, lean: -12),
            WalkSpeed = 2.2f,
            RunSpeed = 3.8f,
        };
        // Times are shares of the 3.2 seconds. The calling pose is held from 0.62 to 0.85 so that
        // the name card, at 0.7, freezes on it; move one and the other must follow.
        var entrance = Clips.Once("Come", 3.2f, (0, heaped.Move(Trunk, 0, -4.5f, 0)), (0.4f, ready, Ease.OutCubic),
            (0.62f, calling, Ease.OutBack), (0.85f, calling), (1, ready))
            .Spawn(0, Fx.SpawnPortal, new Vector3(0, -HoverHeight, 0)).Play(0.55f, Sfx.BossShriek)
            .Spawn(0.6f, Fx.Roar, new Vector3(0, 2.6f, 0.4f));

        // Boss and Qte come before the State calls because they set states themselves and would
        // overwrite the behaviours given here. A State call without clips keeps those its state
        // already has. In the attacks, lands must match the time of the Strike or Shoot, and a
        // skill's release starts from the pose its wind-up ends in, or the body would jump.
        return new FoeDesign<Morghast>(Body(), motions, height: 3.3f, radius: 0.8f)
            .Boss(entrance, nameCardAt: 0.7f)
            .Qte(0.75f)
            .Tune(PlainBosses.StandsItsGround)
            .Tune(boss =>
            {
                // A flurry of about a fourteenth of his life within the window brings him down. His life is long, so that one
                // wolf form cannot take half of it; with a larger share, a fight could pass without his landing at all.
                (boss.normalH, boss.damagePercent, boss.moveAC) = (HoverHeight, 0.074f, null);

                // A taunt would end in the ground fight, which this boss does not have.
                (boss.provocativeRate, boss.provocativeRateAfterSkill) = (0, 0);
            })
            .Attack(Clips.Strike("Reap", 1.5f, lands: 0.5f, ready, reared, reaped), range: 3.8f, phase => phase
                .Warn(0.08f, Scythe, new Vector3(0, 2, 0)).Play(0.42f, Sfx.EnemyHeavySwing)
                .Streak(0.42f, 0.62f, Scythe, new Vector3(0, 1, 0), new Vector3(0, 2.1f, 0.9f))
                .Strike(0.5f, Blow.OfEnemy(power: 1.1f, reach: 4, push: 8, lift: 5)))
            .Attack(Clips.Strike("Point", 1.45f, lands: 0.42f, ready, reeling, pointing, pointing), range: 8, phase => phase
                .Warn(0.06f).Play(0.42f, Sfx.Spit)
                .Shoot(0.42f, Blow.OfEnemy(power: 0.5f), Icicle, new Vector3(0, 1.6f, 1.2f), count: 3, interval: 0.22f))
            .Skill(SkillClips.WindUp("Call", ready, calling), SkillClips.Release("Raise", 1.4f, calling, reaped, ready),
                range: 11, cooldown: 8, phase => phase
                .Play(0, Sfx.Summon).Launch(0.1f, Blow.OfEnemy(power: 1.2f, push: 8, lift: 8), SpikeField))
            .Skill(SkillClips.WindUp("Coil", ready, reared), SkillClips.Release("Sweep", 1.3f, reared, reaped, ready),
                range: 7, cooldown: 8, phase => phase
                .Play(0, Sfx.BossShriek).Move(0, 0.6f, forward: 9, isSteady: true)
                .Streak(0, 0.65f, Scythe, new Vector3(0, 1, 0), new Vector3(0, 2.1f, 0.9f))
                .Ram(0.05f, 0.6f, Blow.OfEnemy(power: 1.3f, push: 12, lift: 6), centre: new Vector3(0, 0.3f, 1),
                    size: new Vector3(3, 1.4f, 1.8f)))
            .State<ComeMorghast>().State<IdleMorghast>().State<MoveMorghast>().State<MoveToTrackMorghast>().State<BackMorghast>()
            .State<HurtCindrak>().State<WakeUpMorghast>().State<QteNormalBMorghast>()
            .State<FlyMorghast>(drift).State<DownMorghast>(idle)
            .State<FlyDownMorghast>(Clips.Once("Collapse", 3, (0, reeling), (0.15f, heaped, Ease.InQuad), (1, heaped.Nudge(Hood, 12)))
                .Play(0, Sfx.BossHurt).Spawn(0.15f, Fx.HeavyDust))
            .Wire((_, figure) => new Effect("Chill").Rising(ParticleSprite.Diamond, Ice, radius: 0.9f, size: 0.14f)
                .AddTo(figure[Tatters], on: true));
    }

    /// <summary>The arms swung forward, and the scythe tipped forward from square to the right one.</summary>
    private static Pose Holding(Pose pose, float right, float left, float scythe) =>
        pose.Turn(Sleeve + Right, -right, 0, 12).Turn(Sleeve + Left, -left, 0, -16).Turn(Scythe, scythe);

    /// <summary>
    /// Hem hangs from Trunk and Tatters from Hem, so the lean adds up: at 14, the trunk tips 14,
    /// the hem 28 and the rags 42, before the waves. The hood takes back 0.7 of it, leaving 4.2, to
    /// keep the face up. The differing wave offsets keep the cloth and arm out of step with the
    /// body.
    /// </summary>
    private static Clip Drifting(string name, Pose ready, float lean) => Clips.Cycle(name, 2, t => ready
        .Move(Trunk, 0, 0.12f * Clips.Wave(t), 0).Nudge(Trunk, lean).Nudge(Hood, -lean * 0.7f)
        .Nudge(Hem, lean + 7 * Clips.Wave(t, 0.15f)).Nudge(Tatters, lean + 14 * Clips.Wave(t, 0.35f))
        .Nudge(Sleeve + Left, 8 * Clips.Wave(t, 0.25f)));

    /// <summary>
    /// Bone positions are relative to the parent. The longest rags end at 1.7 - 0.75 - 0.95 = 0,
    /// the root's own height, so the gap beneath them comes from hovering and not from the rig.
    /// </summary>
    private static Rig Body() => new Rig("Morghast")
        .Bone(Trunk, null, new(0, 1.7f, 0), mesh =>
        {
            mesh.Lathe(BlackGlass, 8, (0.42f, -0.1f), (0.62f, 0.55f), (0.5f, 0.9f), (0, 1)).Glassy();
            // The ribs widen as they rise, with radii 0.5, 0.56 and 0.62, to follow the trunk's
            // swelling outline.
            mesh.Ring(Bone, 0.5f, 0.045f, degrees: 170, segments: 6)
                .Copies(3, (rib, i) => rib.Scale(1 + i * 0.12f).At(0, 0.08f + i * 0.19f, 0.05f));
            mesh.Gem(Magenta, 0.22f, 0.6f, 5).Blighted().At(0, 0.3f, 0.46f);
            // Seven folds stand from 54 to 306 degrees, which leaves 108 degrees open at the front
            // for the ribs and the gem.
            mesh.Spike(Violet, new(0, 0.95f, 0.3f), new(0, 0.35f, 1), 0.3f).Gradient(DeepIndigo, Violet)
                .Copies(7, (fold, i) => fold.Turn(0, 54 + i * 42, 0));
            // Measured from the middle shard, i = 2: the sizes run 0.68, 0.84, 1, 0.84, 0.68 and
            // the fan spreads from -52 to 52 degrees.
            mesh.Crystal(Ice, 0.16f, 1.2f).Gradient(DeepBlue, Ice).Glow(0, 0.6f)
                .Copies(5, (shard, i) => shard.Scale(1 - Math.Abs(i - 2) * 0.16f).Turn(-42, 0, (i - 2) * 26).At(0, 0.7f, -0.35f));
        })
        .Bone(Hood, Trunk, new(0, 0.95f, 0.18f), mesh =>
        {
            mesh.Extrude(BlackGlass, 0.72f, [(0.3f, -0.05f), (0.2f, 0.4f), (0.56f, 0.66f), (0, 0.9f), (-0.85f, 0.95f), (-0.42f, 0.45f),
                (-0.36f, -0.05f)], bevel: 0.14f).Glassy();
            mesh.Ball(Bone, 0.3f, 7).Scale(0.9f, 1, 1).At(0, 0.34f, 0.28f);
            mesh.Box(Bone, 0.28f, 0.24f, 0.26f, bevel: 0.04f, taper: 1.3f).At(0, 0.05f, 0.4f);
            mesh.Ball(Magenta, 0.095f, 5).Blighted().At(0.15f, 0.35f, 0.49f).Mirror();
            mesh.Tube(Ice, [new(0.25f, 0.65f, 0.1f), new(0.55f, 0.9f, 0), new(0.5f, 1.45f, 0.3f)], 0.12f, taper: 0, sides: 4, smoothness: 1)
                .Glow(0.4f).Mirror();
        })
        .Bone(Hem, Trunk, Vector3.Zero, mesh =>
        {
            // The top radius of 0.42 is slightly less than the trunk's at that height, so the
            // upper edge stays hidden inside it.
            mesh.Lathe(BlackGlass, 9, (0.8f, -0.85f), (0.42f, 0)).Gradient(Violet, BlackGlass).Mottle(0.14f);
            mesh.Ring(Rust, 0.46f, 0.07f, segments: 9).Rusty();
        })
        .Bone(Tatters, Hem, new(0, -0.75f, 0), mesh => mesh.Spike(Violet, new(0, 0, 0.55f), new(0, -0.95f, 0.7f), 0.3f)
            .Gradient(Magenta, Violet).Glow(0.7f, 0).Copies(9, (rag, i) => rag.Scale(1, 1 - i % 3 * 0.2f, 1).Turn(0, i * 40, 0)))
        .Pair(Sleeve, Trunk, new(0.66f, 0.7f, 0.05f), mesh =>
        {
            mesh.Lathe(BlackGlass, 6, (0.36f, -0.95f), (0.17f, 0)).Gradient(Violet, BlackGlass).Mottle(0.14f);
            // The claws begin at -0.9, just inside the cuff that ends at -0.95, so no gap shows.
            // The scythe's bone, at -1.2, lies between their roots and tips.
            mesh.Tube(Bone, [new(0, -0.9f, 0), new(0, -1.25f, 0.06f), new(0, -1.5f, -0.08f)], 0.06f, taper: 0, sides: 3)
                .Copies(3, (claw, i) => claw.Turn((i - 1) * 7, 0, 0));
        })
        .Bone(Scythe, Sleeve + Right, new(0, -1.2f, 0), mesh =>
        {
            // The origin is the grip. The Warn and Streak points in Describe are measured in this
            // bone's space, up to 2.1 at the shaft's top, so a change of length must be carried
            // over to them.
            mesh.Rod(DarkRust, new(0, -1.1f, 0), new(0, 2.1f, 0), 0.06f).Rusty();
            mesh.Extrude(Ice, 0.09f, [(-0.3f, 2.05f), (0.1f, 1.82f), (0.85f, 1.8f), (1.6f, 1.25f), (1.1f, 2.05f), (0.3f, 2.3f)],
                bevel: 0.03f)
                .Gradient(PaleMagenta, Ice).Glow(0.55f);
            mesh.Gem(Magenta, 0.15f, 0.4f).Blighted().At(0, 2.08f, 0);
        });
}
