/*
 * Describes the boss Pyrewing: its poses, the clips made from them, its attacks, skills and
 * states, and the jointed body that they move. Describe starts from named poses, turns them into
 * clips and hands both to a FoeDesign, with the rig from Body. Poses and rig meet only through the
 * bone names held in the constants, so a name has to mean the same bone in both. The ground clips
 * begin and end in the ready pose and the air clips in the aloft one, which keeps the joins
 * between states smooth.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Aloft;

/// <summary>Pyrewing: a crane of black glass with burning plumes. It stalks and pecks until it is stung into the air.</summary>
internal static class Firebird
{
    private const string Trunk = "Trunk";
    private const string Neck = "Neck";
    private const string Head = "Head";
    private const string Tail = "Tail";
    /// <summary>
    /// Wing, Pinion and Leg are stems for pairs of bones: Right or Left is added to reach one side,
    /// as in Pinion + Right, and TurnPair moves both.
    /// </summary>
    private const string Wing = "Wing";
    private const string Pinion = "Pinion";
    private const string Leg = "Leg";
    private const float WalkSpeed = 2.4f;
    private const float RunSpeed = 4.4f;

    // Its attacks wait until a while after a skill is over, so a long skill would leave a hero in reach untouched for too long.
    private const float SkillRelease = 0.9f;

    public static FoeDesign<PyrewingBoss> Describe()
    {
        var ready = Wings(Pose.Rest, back: 62, open: 22);
        var rearing = Wings(
            Pose.Rest.Move(Trunk, 0, 0.1f, -0.3f).Turn(Trunk, -26).Turn(Neck, -16).Turn(Head, 15).TurnPair(Leg, 18), back: 0, open: 35);
        // The head turns back by the 62 degrees that the neck bends, so the beak keeps the trunk's
        // own pitch of 24 instead of pointing at its feet.
        var pecking = Wings(
            Pose.Rest.Move(Trunk, 0, -0.15f, 0.45f).Turn(Trunk, 24).Turn(Neck, 62).Turn(Head, -62).TurnPair(Leg, -8), back: 40, open: 20);
        var fanning = Wings(Pose.Rest.Turn(Trunk, 10).Turn(Neck, 20).Turn(Head, -25).TurnPair(Leg, -10), back: -75, open: 40);
        var reeling = Wings(Pose.Rest.Move(Trunk, 0, 0, -0.3f).Turn(Trunk, -14).Turn(Neck, -28).TurnPair(Leg, 6), back: 25, open: 45);
        var lying = Wings(Pose.Rest.Move(Trunk, 0, -1.1f, 0).Turn(Neck, 85).Turn(Head, -75).TurnPair(Leg, 78), back: 30, open: 85);
        // It has no wing angles of its own, because Beating sets them afresh for each moment; a
        // still pose in the air, such as stooping, passes through Wings instead.
        var aloft = Pose.Rest.Move(Trunk, 0, -0.5f, 0).Turn(Neck, 28).Turn(Head, -22).TurnPair(Leg, 62);
        var stooping = Wings(aloft.Turn(Trunk, 22).Turn(Neck, 45).Turn(Head, -50), back: 75, open: 35);

        var idle = Clips.Cycle("Idle", 2, t => Swaying(ready, t).Nudge(Neck, 5 * Clips.Wave(t)));
        var fly = Clips.Cycle("Fly", 0.7f, t => Beating(Swaying(aloft, t), t)).Play(0, Sfx.BossWings);
        // FromPoses fills in the common motions, and the gaits are then replaced, since the bird
        // needs its own stride. Walking back is the same stride with the legs reversed, and the
        // run leans the neck 25 further while the head takes the 25 back.
        var motions = FoeMotions.FromPoses(Trunk, idle, ready, reeling, lying, rearing, weight: 1.4f) with
        {
            WalkSpeed = WalkSpeed,
            RunSpeed = RunSpeed,
            Walk = Stalking(ready, 1, seconds: 1),
            WalkBack = Stalking(ready, -1, seconds: 1),
            Run = Stalking(ready.Nudge(Neck, 25).Nudge(Head, -25), 1, seconds: 0.55f),
        };
        // For the first half the bird glides in from 7 up and 9 behind, with four wing beats.
        // OutQuad makes it brake: at t = 0.25 three quarters of the way is done, leaving 1.75 up
        // and 2.25 behind. Both offsets reach zero at 0.5, where the dust and the shriek are set,
        // so those marks must move with the landing. Over the last fifth it settles from rearing
        // into ready.
        var entrance = Clips.Computed("Come", 2.8f, t => t < 0.5f
                ? Beating(aloft, t * 8).Move(Trunk, 0, 7 * (1 - Ease.OutQuad.Apply(t * 2)), -9 * (1 - Ease.OutQuad.Apply(t * 2)))
                : Pose.Lerp(rearing, ready, Maths.InverseLerp(0.8f, 1, t)), samples: 48)
            .Spawn(0.5f, Fx.HeavyDust).Play(0.5f, Sfx.BossShriek).Spawn(0.55f, Fx.Roar, new Vector3(0, 3, 0.5f));
        // It ends on the wing beat with which the fly clip begins, so the overlap into flying at
        // 0.9 has little to hide. The stoop is held from 0.2 to 0.7.
        var dive = Clips.Once("Dive", 1.25f, (0, Beating(aloft, 0.75f)), (0.2f, stooping), (0.7f, stooping), (1, Beating(aloft, 0)))
            .Play(0, Sfx.Dive);
        var poised = Wings(aloft.Turn(Trunk, -22).Turn(Neck, -10), back: 0, open: 25);

        // In each struck attack the Strike mark equals the lands value of its clip, so that blow
        // and pose meet; change them together. The dive is both the third attack and the clip of
        // the FlyAttack state. Rear is wound up from the ready pose on the ground, Poise from the
        // aloft one in the air. Hurt behaviour is the HurtCindrak state that Cindrak uses too, so
        // a change to that class reaches both bosses. The embers are hung on the tail bone, which
        // makes them follow its sway.
        return new FoeDesign<PyrewingBoss>(Body(), motions, height: 3.2f, radius: 0.85f)
            .Boss(entrance, nameCardAt: null)
            .Tune(PlainBosses.StandsItsGround)

            // It is no Boss underneath, so only this keeps a combo from holding it still. Its blows are long, so it is soon ready again.
            .Tune(boss => (boss.isElite, boss.jumpSpeed, boss.jumpSpeedZ, boss.attackCD) = (true, 12, 0, 1.1f))
            .Attack(Clips.Strike("Peck", 1.2f, lands: 0.5f, ready, rearing, pecking), range: 3.4f, phase => phase
                .Warn(0.08f, Head).Play(0.42f, Sfx.EnemySwing).Strike(0.5f, Blow.OfEnemy(reach: 3.5f, push: 6)))
            .Attack(Clips.Strike("Buffet", 1.5f, lands: 0.5f, ready, rearing, fanning), range: 3.4f, phase => phase
                .Warn(0.08f).Play(0.42f, Sfx.BossWings).Streak(0.42f, 0.62f, Pinion + Right, Vector3.Zero, new Vector3(0, 1.7f, -0.3f))
                .Strike(0.5f, Blow.OfEnemy(power: 1.1f, reach: 3.6f, push: 10, lift: 5)).Spawn(0.5f, Fx.HeavyDust, new Vector3(0, 0, 2)))

            // The dive brings it within the hero's reach and hurts nobody; this only gives it its range and timing.
            .Attack(dive, range: 6, _ => { })
            .Skill(SkillClips.WindUp("Rear", ready, rearing), SkillClips.Release("Fan", SkillRelease, rearing, fanning, ready),
                range: 10, cooldown: 6, phase => phase
                .Play(0, Sfx.Flame).Launch(0.1f, Blow.OfEnemy(power: 1.2f, push: 8, lift: 8), Projectiles.GeyserField))
            .Skill(SkillClips.WindUp("Poise", aloft, poised), SkillClips.Release("Spit", SkillRelease, poised, stooping, aloft),
                range: 10, cooldown: 3, phase => phase
                .Play(0.1f, Sfx.Fireball)
                .Shoot(0.1f, Blow.OfEnemy(power: 0.8f, push: 5), Projectiles.Fireball, new Vector3(0, 1.4f, 2), count: 2, interval: 0.4f))
            .State<MovePyrewingBoss>().State<AttackPyrewing>().State<SkillPyrewing>().State<HurtCindrak>()
            .State<DefensePyrewing>().State<WakeUpPyrewing>()
            .State<JumpPyrewing>(fly).State(StateType.Fly, _ => new FlyPyrewing { maxY = 3.2f }, fly)
            .State<FlyDownPyrewing>(fly).State<FlyAttackPyrewing>(dive)
            .Overlap(nameof(StateType.FlyAttack), nameof(StateType.Fly), at: 0.9f, seconds: 0.25f)
            .Wire((_, figure) => new Effect("Embers").Wake(Ember, 0.18f).AddTo(figure[Tail], new Vector3(0, 0.3f, -1.6f), on: true));
    }

    /// <summary>The wings stand up at rest; they are swept back from there, and opened toward level.</summary>
    private static Pose Wings(Pose pose, float back, float open) => pose.TurnPair(Wing, -back, 0, -open).TurnPair(Pinion, -back * 0.5f);

    /// <summary>
    /// With the wave between -1 and 1, the wings swing from -104 to -12 about a middle of -58. The
    /// pitch runs a quarter of a beat out of step and the pinions a fifth, so the tips do not move
    /// as one board with the wing.
    /// </summary>
    private static Pose Beating(Pose pose, float beats) => pose
        .TurnPair(Wing, -12 + 8 * Clips.Wave(beats, 0.25f), 0, -58 - 46 * Clips.Wave(beats))
        .TurnPair(Pinion, 0, 0, -24 * Clips.Wave(beats, 0.2f));

    private static Pose Swaying(Pose pose, float phase) => pose.Nudge(Tail, 7 * Clips.Wave(phase, 0.3f));

    /// <summary>
    /// The legs swing 24 degrees in opposite directions, and way, 1 or -1, reverses them alone. The
    /// trunk dips by up to 0.1 twice per cycle, lowest when the legs are furthest apart, and the
    /// neck bobs twice, once for each step.
    /// </summary>
    private static Clip Stalking(Pose ready, float way, float seconds) => Clips.Cycle("Stalk", seconds, t => Swaying(ready, t * 2)
        .Move(Trunk, 0, -0.1f * MathF.Abs(Clips.Wave(t)), 0).Nudge(Neck, 9 * Clips.Wave(t * 2))
        .Turn(Leg + Right, 24 * way * Clips.Wave(t)).Turn(Leg + Left, -24 * way * Clips.Wave(t)));

    /// <summary>A fan of plumes in the side plane, dark at the quill and burning at the tip. Angles lean back from straight up.</summary>
    private static Piece Plumes(MeshBuilder mesh, int count, float length, float from, float to) => mesh
        .Extrude(BlackGlass, 0.06f, [(0.05f, 0), (0.19f, length * 0.62f), (0, length), (-0.19f, length * 0.62f), (-0.05f, 0)])
        .Paint((point, _) => point.Y < length * 0.3f ? BlackGlass : point.Y < length * 0.9f ? Crimson : Amber).Glow(0, 0.9f)
        .Copies(count, (plume, i) => plume.Scale(1 - i * 0.06f).Turn(-float.Lerp(from, to, i / (count - 1f)), 0, 0).At(i * 0.012f, 0, 0));

    /// <summary>
    /// Each bone stands after its parent, and its position counts from that parent. The meshes are
    /// drawn to fit these joints: the wing's tube ends at (0, 1.1, 0.15), just where the pinion is
    /// attached, so a change to one needs the other.
    /// </summary>
    private static Rig Body() => new Rig("Pyrewing")
        .Bone(Trunk, null, new(0, 1.75f, 0), mesh =>
        {
            mesh.Ball(BlackGlass, 0.6f, 8).Glassy().Scale(0.9f, 0.95f, 1.55f).Turn(-12, 0, 0);
            mesh.Spike(Rust, new(0, 0.2f, 0.85f), new(0, 0.62f, 0.2f), 0.2f).Rusty().Around(9, Vector3.UnitZ);
            mesh.Gem(Magenta, 0.26f, 0.6f, 5).Blighted().At(0, -0.12f, 0.85f);
        })
        .Bone(Neck, Trunk, new(0, 0.25f, 0.65f), mesh =>
        {
            mesh.Tube(BlackGlass, [Vector3.Zero, new(0, 0.45f, 0.32f), new(0, 0.9f, 0.12f), new(0, 1.3f, 0.22f)], 0.28f, taper: 0.55f,
                sides: 6).Glassy();
            mesh.Ring(Gold, 0.22f, 0.045f, segments: 8).At(0, 0.85f, 0.14f).Repeat(2, 0, 0.14f, -0.01f);
        })
        .Bone(Head, Neck, new(0, 1.32f, 0.24f), mesh =>
        {
            mesh.Ball(BlackGlass, 0.27f, 6).Glassy().Scale(0.85f, 0.95f, 1.3f);
            mesh.Extrude(Gold, 0.2f, [(0.2f, 0.14f), (0.75f, 0.07f), (1.15f, -0.2f), (0.7f, -0.1f), (0.2f, -0.16f)], bevel: 0.06f)
                .Gradient(Rust, Gold);
            mesh.Gem(PaleMagenta, 0.07f, 0.26f).Blighted().Turn(105, 0, 0).At(0.21f, 0.07f, 0.12f).Mirror();
            // Plumes spreads them evenly, here at 25, 48.3, 71.7 and 95 degrees, each 0.06 smaller
            // than the last. It divides by count - 1, so a fan needs at least two plumes.
            Plumes(mesh, 4, 1, 25, 95).At(0, 0.1f, -0.1f);
        })
        .Bone(Tail, Trunk, new(0, 0, -0.8f), mesh => Plumes(mesh, 5, 2.3f, 105, 50))
        .Pair(Wing, Trunk, new(0.42f, 0.3f, 0.25f), mesh =>
        {
            mesh.Tube(Rust, [Vector3.Zero, new(0, 0.6f, 0.25f), new(0, 1.1f, 0.15f)], 0.17f, taper: 0.6f).Rusty();
            Plumes(mesh, 2, 1.25f, 75, 100).At(0, 0.3f, 0.1f).Repeat(2, 0.03f, 0.45f, 0.08f);
        })
        .Pair(Pinion, Wing, new(0, 1.1f, 0.15f), mesh =>
        {
            mesh.Spike(Bone, Vector3.Zero, new(0, 0.25f, 0.5f), 0.09f);
            Plumes(mesh, 6, 1.9f, 2, 80);
        })
        .Pair(Leg, Trunk, new(0.3f, -0.3f, -0.1f), mesh =>
        {
            mesh.Lathe(BlackGlass, 6, (0.1f, -0.55f), (0.28f, 0.1f)).Glassy().Turn(18, 0, 0);
            mesh.Tube(Rust, [new(0, -0.45f, -0.15f), new(0, -0.75f, -0.3f), new(0, -1.4f, 0.05f)], 0.085f, smoothness: 1).Rusty();
            // Three toes point forward at -32, 0 and 32 degrees, and the fourth, i = 3, straight
            // back. They lie at the ground: trunk 1.75, less 0.3 for the leg joint, less 1.45
            // here, is 0.
            mesh.Spike(Bone, new(0, 0.07f, 0), new(0, 0, 0.55f), 0.08f).Copies(4, (toe, i) => toe.Turn(0, i == 3 ? 180 : (i - 1) * 32, 0))
                .At(0, -1.45f, 0.05f);
        });
}
