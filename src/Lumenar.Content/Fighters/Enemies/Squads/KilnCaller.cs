/*
 * Builds a walking summoner that can also blow itself up, from a Biped frame with one extra bone
 * for the belly. Describe derives poses from the frame, makes clips of them and hands these to the
 * club attack and to the call, rush and explosion states. The static effects and the blast
 * template are shared by all designs, while poses, clips and rig are made anew at each call. Fuse,
 * swelling body and blast are tied together by the constants below, so change the timing or reach
 * there.
 */
using static Lumenar.Content.Models.Palette;
using static Lumenar.Content.Models.Rig;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Squads;

/// <summary>A walking glass kiln with a fuse for a topknot. It rings cinderlings out of its belly, and bursts when it is beaten.</summary>
internal static class KilnCaller
{
    private const string Belly = "Belly";
    private const string Grip = Biped.Hand + Right;
    /// <summary>
    /// Sizes both the mark on the ground and the blast itself, so the warning shows the true reach.
    /// </summary>
    private const float BlastReach = 3.2f;
    private const float FuseSeconds = 1.1f;
    /// <summary>
    /// Used as the fraction of the swell clip at which the blast comes. Dividing FuseSeconds by it
    /// stretches the clip so that this point falls at 1.1 s: were it 0.5, the clip would last 2.2
    /// s.
    /// </summary>
    private const float BlastTime = ExplosionMeleeBlewEnemy.BlastTime;

    private static readonly Vector3 BellMouth = new(0, 0, 0.8f);
    private static readonly Vector3 FuseTip = new(0, 0.78f, -0.34f);

    private static readonly Biped Frame = new()
    {
        ThighLength = 0.28f,
        ShinLength = 0.28f,
        HipWidth = 0.26f,
        ChestHeight = 1,
        ShoulderWidth = 0.48f,
        ArmLength = 0.42f,
        ForearmLength = 0.42f,
        NeckReach = 0.06f,
    };

    public static readonly Effect Calling = new Effect("Calling").Shockwave(Magenta, 2, 0.6f).At(0, 0.05f, 0).Sigil(Magenta, 3.4f, 1.1f);

    public static readonly Effect BlastMark = new Effect("BlastMark").Telegraph(Crimson, BlastReach, FuseSeconds).Sounding(Sfx.Fuse);

    /// <summary>
    /// Carries no sound of its own; Describe gives the enemy Sfx.Explosion as its explosionAC. Keep
    /// this field above Blast, which reads it: static fields are initialized in the order they are
    /// written, and Blast would otherwise receive null.
    /// </summary>
    public static readonly Effect Burst = Fx.EnemyExplosion.Scaled(1.6f).Sounding(null).Named("KilnBurst");

    public static readonly Template Blast = Projectiles.Blast("KilnBlast", BlastReach, damage: 45, perLevel: 17, push: 9, lift: 8, Burst);

    public static FoeDesign<MeleeBlewEnemy> Describe()
    {
        var biped = new BipedMotions(Frame, Pose.Rest.Torso(-4).Arm(Right, 15, 70, 30, 25).Arm(Left, 10, 50, 32), weight: 1.2f);
        var ready = biped.Ready;
        var raised = Frame.Stand(0.04f, -0.4f, 0.4f).Torso(-14, 15).Arm(Right, 165, 25, 20, 60).Arm(Left, 110, 40, 45);
        var hunched = Frame.Stand(0.3f, -0.4f, 0.4f).Torso(14, nod: 20).Arms(45, 70, 30);

        // The landing time of 0.52 must equal that of the Strike in the attack below, or the blow
        // would part from the swing. It comes about 0.78 s in.
        var club = Clips.Strike("Club", 1.5f, lands: 0.52f, ready, raised,
            strike: Frame.Stand(0.25f, 0.5f, -0.45f, shift: 0.25f).Torso(26, -25).Arm(Right, 85, 10, 12, 70).Arm(Left, -20, 40, 40));
        // The blend rises from 0 to 1 by t = 0.2, holds until 0.8 and sinks back to 0, so the clip
        // starts and ends in the ready pose. Bell and belly shake on the same wave, and the blend
        // fades that shaking in and out.
        var ring = Clips.Computed("Ring", 1.6f, t => Pose.Lerp(
            ready, raised.Nudge(Grip, 35 * Clips.Wave(t * 4)).Scale(Belly, 1 + 0.08f * Clips.Wave(t * 4)),
            MathF.Min(1, MathF.Min(t, 1 - t) * 5)), samples: 32)
            .Play(0.1f, Sfx.Summon).Spawn(0.25f, Calling);
        var rush = Clips.Cycle("Rush", 0.4f, t => Frame.Gait(t, stride: 3, planted: 0.3f, lift: 0.4f, tilt: 10)
            .Arm(Right, 150 + 25 * Clips.Wave(t), 20, 30).Arm(Left, 150 - 25 * Clips.Wave(t), 20, 30)
            .Scale(Belly, 1.15f + 0.06f * Clips.Wave(t)));
        // Squaring t makes the shivers come faster and faster, while the belly grows from 1.1 to
        // about 1.8 times its size. The 48 samples are there for the quick shivers near the end.
        var swell = Clips.Computed("Swell", FuseSeconds / BlastTime, t => Pose.Lerp(hunched, raised, t / BlastTime)
            .Scale(Belly, 1.1f + 0.7f * t + 0.06f * Clips.Wave(t * t * 12)), samples: 48);

        return new FoeDesign<MeleeBlewEnemy>(Body(), FoeMotions.Of(biped, walkSpeed: 1.4f, runSpeed: 4.2f), height: 2.2f, radius: 0.6f)
            .Attack(club, range: 2.3f, phase => phase
                .Warn(0.08f, Grip, BellMouth).Streak(0.44f, 0.62f, Grip, BellMouth / 2, BellMouth).Play(0.45f, Sfx.EnemyHeavySwing)
                .Strike(0.52f, Blow.OfEnemy(power: 0.8f, reach: 2.3f, push: 5)))
            .State<ComeMeleeBlewEnemy>().State<ControlledMeleeBlewEnemy>()
            .State(StateType.Call, _ => new CallMeleeBlewEnemy { xiaoDi = Foes.Minion, animationStart = 0.35f }, ring)
            .State<MoveToPlayerMeleeBlewEnemy>(rush)
            .State(StateType.Explosion, _ => new ExplosionMeleeBlewEnemy { explosionEffect = Blast, fuseEffect = BlastMark }, swell)
            .Wire((enemy, figure) =>
            {
                (enemy.CallCd, enemy.explosionCd, enemy.explosionRadius, enemy.explosionAC) = (8, 6, 2, Sfx.Explosion);
                enemy.drag = 34;
                // Hung on the head at the end of the modelled fuse, so it moves with every nod,
                // and lit from the start. Each enemy gets its own.
                new Effect("FuseSpark").Core(Ember, 0.5f, ParticleSprite.Star, spin: 240).AddTo(figure[Biped.Head], FuseTip, on: true);
            });
    }

    private static Rig Body() => Frame.Skeleton("KilnCaller")
        .Bone(Belly, Biped.Chest, new(0, 0.3f, 0.08f), mesh =>
        {
            // The belly is a bone of its own, so clips can swell it without stretching the chest.
            // The two glass bowls below leave a gap from -0.16 to 0.18 through which this ball
            // glows, and the bars and rings cover its edges.
            mesh.Ball(Magenta, 0.56f).Gradient(Magenta, Ember).Glow(0.85f);
            mesh.Lathe(BlackGlass, 8, (0.25f, -0.62f), (0.54f, -0.42f), (0.63f, -0.16f)).Glassy();
            mesh.Lathe(BlackGlass, 8, (0.62f, 0.18f), (0.48f, 0.44f), (0.2f, 0.64f)).Glassy();
            mesh.Rod(DarkRust, new(0, -0.2f, 0.58f), new(0, 0.2f, 0.58f), 0.055f, 4).Around(10);
            mesh.Ring(Rust, 0.62f, 0.09f, segments: 8).Rusty().At(0, -0.18f, 0).Repeat(2, 0, 0.37f, 0);
        })
        .Attach(Biped.Hips, mesh => mesh.Lathe(DarkRust, 7, (0.42f, -0.24f), (0.34f, 0.05f)).Jitter(0.03f).Rusty())
        .Attach(Biped.Chest, mesh => mesh.Lathe(Rust, 7, (0.42f, 0.8f), (0.18f, 1)).Rusty())
        .Attach(Biped.Head, mesh =>
        {
            mesh.Lathe(BlackGlass, 6, (0.2f, -0.04f), (0.19f, 0.2f), (0.1f, 0.38f)).Glassy();
            mesh.Gem(PaleMagenta, 0.06f, 0.16f).Blighted().At(0.12f, 0.14f, 0.14f).Mirror();
            mesh.Lathe(Rust, 6, (0.1f, 0.3f), (0.17f, 0.42f)).Rusty();
            mesh.Tube(Bone, [new(0, 0.38f, 0), new(0, 0.6f, 0.02f), new(0, 0.64f, -0.2f), FuseTip], 0.04f, sides: 4);
        })
        .Attach(Biped.Arm, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.43f, 0), 0.09f, 5, 0.7f).Glassy())
        .Attach(Biped.Forearm, mesh => mesh.Loft(GlassEdge, 5, new(-0.38f, 0.22f, 0.24f), new(0.03f, 0.12f, 0.12f)).Glassy())
        .Attach(Biped.Hand, mesh => mesh.Gem(Rust, 0.1f, 0.24f, 5).Rusty())
        .Attach(Grip, mesh =>
        {
            mesh.Rod(DarkWood, new(0, 0, -0.15f), new(0, 0, 0.45f), 0.04f, 5);
            // Lathe profiles run upwards, so the quarter turn lays the bell along the handle. Its
            // rim at 0.8 then meets BellMouth, from which the warning and streak are drawn.
            mesh.Lathe(Rust, 7, (0.05f, 0.38f), (0.16f, 0.46f), (0.18f, 0.68f), (0.28f, 0.8f)).Gradient(Rust, Ochre).Turn(90, 0, 0);
            mesh.Ball(Magenta, 0.1f, 5).Blighted().At(BellMouth);
        })
        .Attach(Biped.Thigh, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.29f, 0), 0.13f, 5, 0.7f).Glassy())
        .Attach(Biped.Shin, mesh => mesh.Rod(BlackGlass, Vector3.Zero, new(0, -0.29f, 0), 0.09f, 5, 1.3f).Glassy())
        .Attach(Biped.Foot, mesh => mesh.Box(Rust, 0.24f, 0.16f, 0.42f, bevel: 0.05f, taper: 0.7f).Rusty().At(0, -0.01f, 0.07f));
}
