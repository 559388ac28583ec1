/*
 * Describes a small spider that blows itself up, as a rig, a set of clips and a map from enemy
 * states to those clips. Describe takes the common motions from the Arachnid frame and adds a
 * tumbling arrival and a swelling fuse clip. The warning mark goes to the explosion state, while
 * the blast is handed to the enemy in Wire. Both use BlastReach, so the marked circle and the
 * damage keep the same size.
 */
using static Lumenar.Content.Fighters.Enemies.Packs.Arachnid;
using static Lumenar.Content.Models.Palette;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Packs;

/// <summary>A spiked egg that has grown just enough legs to carry it to the hero.</summary>
internal static class FuseMite
{
    private const float BlastReach = 2.2f;
    private const float FuseSeconds = 1;

    private static readonly Arachnid Frame = new(Height: 0.28f, Span: 0.55f, Knee: 0.18f, Girth: 0.035f);

    public static readonly Effect BlastMark = new Effect("MiteMark").Telegraph(Crimson, BlastReach, FuseSeconds).Sounding(Sfx.Fuse);
    public static readonly Effect Burst = Fx.EnemyExplosion.Sounding(Sfx.ExplosionSmall).Named("MiteBurst");
    /// <summary>
    /// Static fields are initialised in the order they are written, so Burst has to stand above
    /// this line; below it, Blast would receive null.
    /// </summary>
    public static readonly Template Blast = Projectiles.Blast("MiteBlast", BlastReach, damage: 20, perLevel: 8, push: 5, lift: 0, Burst);

    public static FoeDesign<BlewSpider> Describe()
    {
        var motions = Frame.Motions(walkSpeed: 2.4f, runSpeed: 3.2f, weight: 0.7f);
        var tumble = Clips.Once("Come", 0.6f, (0, Frame.Rearing.Scale(Trunk, 0.4f)), (1, Pose.Rest.Turn(Trunk, 360), Ease.OutQuad));
        // Dividing by BlastTime makes that fraction of the clip fall exactly at FuseSeconds: a
        // fraction of 0.5 would give a clip of 2 seconds. The abdomen grows from 1 towards 2, and
        // squaring t makes the throbbing quicken as the end nears.
        var swell = Clips.Computed("Swell", FuseSeconds / ExplosionBlewSpider.BlastTime, t => Frame.Stance(-0.4f * t)
            .Scale(Abdomen, 1 + t + 0.1f * Clips.Wave(t * t * 12)), samples: 48);

        return new FoeDesign<BlewSpider>(Body(), motions, height: 0.95f, radius: 0.35f)
            .State<ComeBlewSpider>(tumble).State<IdleBlewSpider>().State<BackBlewSpider>()
            .State<MoveBlewSpider>(motions.Walk)
            .State<JumpBlewSpider>(motions.Leap)
            .State<HurtBlewSpider>(motions.Flinch)
            .State(StateType.Explosion, _ => new ExplosionBlewSpider { fuseEffect = BlastMark }, swell)
            .Wire((mite, figure) =>
            {
                // One slain underfoot bursts; at the tip of the blade it is safe to kill.
                (mite.explosionEffect, mite.explosionRadius, mite.attackRadius) = (Blast, 1.6f, 0.8f);
                (mite.drag, mite.deadStayTm, mite.provokeAC, mite.blockCollider) = (12, 0.6f, Sfx.Skitter, null);
                // The offset is the tip of the fuse rod in Body: 0.52 up, tilted -22 degrees and
                // moved by (0, 0.3, -0.1), which gives about Y 0.78 and Z -0.3. Moving or tilting
                // the egg means working this out again.
                new Effect("FuseSpark").Core(Ember, 0.4f, ParticleSprite.Star, spin: 240)
                    .AddTo(figure[Abdomen], new(0, 0.78f, -0.3f), on: true);
            });
    }

    private static Rig Body() => Frame.Skeleton("FuseMite", abdomen: new(0, 0.02f, -0.02f), fang: new(0.06f, -0.04f, 0.32f))
        .Attach(Trunk, mesh =>
        {
            mesh.Ball(BlackGlass, 0.15f, 6).Glassy().At(0, 0.02f, 0.22f);
            mesh.Gem(PaleMagenta, 0.05f, 0.11f).Blighted().At(0.1f, 0.06f, 0.31f).Mirror();
        })
        .Attach(Fang, mesh => mesh.Spike(Bone, Vector3.Zero, new(0, -0.14f, 0.1f), 0.035f))
        .Attach(Abdomen, mesh => mesh.Group(egg =>
        {
            egg.Ball(Magenta, 0.29f, 7).Gradient(Magenta, Ember).Glow(0.9f);
            egg.Ring(BlackGlass, 0.29f, 0.09f, segments: 7).Glassy();
            egg.Spike(Rust, new(0, 0, 0.28f), new(0, 0, 0.46f), 0.055f).Rusty().Around(6);
            egg.Lathe(BlackGlass, 6, (0.2f, 0.2f), (0.07f, 0.35f)).Glassy();
            egg.Rod(Bone, new(0, 0.3f, 0), new(0, 0.52f, 0), 0.025f, 4);
        }).Turn(-22, 0, 0).At(0, 0.3f, -0.1f));
}
