/*
 * Builds the design of a large spider that nests, calls smaller spiders and can stab or spit.
 * Describe takes gaits and fighting poses from Frame, while Nesting supplies the poses of the nest
 * and hatch clips. Calling configures the state that the hatch clip accompanies. Body hangs the
 * head, crown, fangs and egg sac on the Arachnid skeleton.
 */
using static Lumenar.Content.Fighters.Enemies.Packs.Arachnid;
using static Lumenar.Content.Models.Palette;
using StateType = Lumenar.Game.Enemies.Enemy.StateType;

namespace Lumenar.Content.Fighters.Enemies.Packs;

/// <summary>A crowned spider under a caged sac of glowing eggs. She nests by the far door and fights only when she is cornered.</summary>
internal static class BroodMother
{
    /// <summary>At her nest she always faces left along the level; this turns her to the camera, which suits either door.</summary>
    private const float NestTurn = -65;

    private static readonly Arachnid Frame = new(Height: 0.95f, Span: 1.75f, Knee: 0.75f, Girth: 0.11f);

    public static readonly Effect Hatching = new Effect("Hatching").Flash(Magenta, 2).Shards(PaleMagenta).Sounding(Sfx.Splat);

    public static FoeDesign<SpiderMother> Describe()
    {
        var motions = Frame.Motions(walkSpeed: 1.6f, runSpeed: 4, weight: 1.3f);
        var stab = Clips.Strike("Stab", 1.45f, lands: 0.52f, Pose.Rest, Frame.Rearing, Frame.Lunging);
        // The sac swells to 1.15 here, and Spit opens from Crouched at its normal size, so it
        // shrinks back as she rears up. The shot leaves at 0.15, on the rearing key.
        var swell = Clips.Once("Swell", 0.8f, (0, Pose.Rest), (0.7f, Frame.Crouched.Scale(Abdomen, 1.15f), Ease.OutQuad));
        var spit = Clips.Once("Spit", 1, (0, Frame.Crouched), (0.15f, Frame.Rearing, Ease.OutBack), (0.5f, Frame.Rearing), (1, Pose.Rest));
        var nest = Clips.Cycle("Nest", 1.8f, t => Nesting(-0.2f + 0.05f * Clips.Wave(t), 1 + 0.05f * Clips.Wave(t)));
        // The sine is zero at both ends, so the clip starts and ends at rise -0.2 and scale 1, the
        // middle of the Nest cycle, and joins it without a jump. Between them the sac throbs 7.5
        // times; 45 samples give six to each throb, and far fewer would flatten them.
        var hatch = Clips.Computed("Hatch", 1.5f, t => Nesting(
                -0.2f + 0.5f * MathF.Sin(t * MathF.PI), 1 + MathF.Sin(t * MathF.PI) * (0.2f + 0.1f * Clips.Wave(t * 7.5f))), samples: 45)
            .Play(0.05f, Sfx.EnemyScreech).Spawn(0.4f, Hatching, Vector3.UnitY);

        return new FoeDesign<SpiderMother>(Body(), motions, height: 2.4f, radius: 0.95f)
            .Attack(stab, range: 3, phase => phase
                .Warn(0.08f).Move(0.44f, 0.6f, forward: 5).Play(0.46f, Sfx.EnemyHeavySwing)
                .Strike(0.52f, Blow.OfEnemy(power: 1.2f, reach: 2.8f, push: 6)).Spawn(0.52f, Fx.EnemySlam, new Vector3(0, 0, 1.8f)))
            .Skill(swell, spit, range: 9, cooldown: 7, phase => phase
                .Play(0.1f, Sfx.Spit).Shoot(0.15f, Blow.OfEnemy(push: 4), Projectiles.Slag, new Vector3(0, 1.6f, 0.8f)))
            .State<ComeSpiderMother>().State<IdleSpiderMother>().State<GuideSpiderMother>()
            .State<ProvocativeSpiderMother>().State<ProvokeSpiderMother>()
            .State<FindTargetSpiderMother>(motions.Run)
            .State<SpawnSpiderMother>(nest)
            .State(StateType.Call, _ => Calling(), hatch)
            .Tune(mother => (mother.minSearchTargetDistance, mother.maxSearchTargetDistance, mother.flyDeadI) = (3.6f, 5, -1));
    }

    /// <summary>
    /// Makes a new state on each call, so its settings are not shared between mothers. The
    /// animationStart of 0.4 equals the time of the Hatching burst in the hatch clip.
    /// </summary>
    private static CallSpiderMother Calling() =>
        new() { blewSpider = Foes.BombSpider, animationStart = 0.4f, minY = 8, maxY = 12, minZ = 7, maxZ = 11 };

    /// <summary>
    /// Stance comes first because it sets the trunk's turn and the legs that match the rise; the
    /// nudge then adds the yaw, and the legs swing round with the trunk. A rise of -0.2 lowers her
    /// by 0.19 and raises the legs by about 6 degrees.
    /// </summary>
    private static Pose Nesting(float rise, float sac) =>
        Frame.Stance(rise).Nudge(Trunk, 0, NestTurn).Turn(Abdomen, 16).Scale(Abdomen, sac);

    private static Rig Body() => Frame.Skeleton("BroodMother", abdomen: new(0, 0.15f, -0.35f), fang: new(0.17f, -0.1f, 0.88f))
        .Attach(Trunk, mesh =>
        {
            mesh.Ball(BlackGlass, 0.5f, 7).Scale(1, 0.75f, 1.15f).Glassy();
            mesh.Ball(BlackGlass, 0.36f, 7).Glassy().At(0, 0.12f, 0.64f);
            // Three shrinking eyes at 20, 52 and 84 degrees are turned about the head's centre
            // before the group is moved there, and Mirror gives the other side.
            mesh.Gem(PaleMagenta, 0.09f, 0.2f, 5).Blighted()
                .Copies(3, (eye, i) => eye.Scale(1 - i * 0.2f).At(0, i * 0.04f, 0.33f).Turn(0, 20 + i * 32, 0))
                .At(0, 0.16f, 0.64f).Mirror();
            mesh.Spike(Ochre, new(0, 0, 0.2f), new(0, 0.48f, 0.32f), 0.08f).Gradient(Rust, Gold).Around(6).At(0, 0.34f, 0.62f);
        })
        .Attach(Fang, mesh =>
            mesh.Tube(Bone, [Vector3.Zero, new(0.05f, -0.14f, 0.22f), new(-0.06f, -0.5f, 0.16f)], 0.1f, taper: 0, sides: 4))
        .Attach(Abdomen, mesh => mesh.Group(sac =>
        {
            sac.Ball(Violet, 0.76f).Scale(1, 1.15f, 1).Gradient(BlackGlass, Violet).Mottle(0.14f);
            // Integer division puts eggs two by two on the same bearing: 30, 90 and on to 330. The
            // remainder picks the height, -0.22 or 0.38, so twelve eggs form six columns, offset
            // by 30 degrees to show between the six bars.
            sac.Ball(Magenta, 0.22f, 5).Gradient(Magenta, Ember).Glow()
                .Copies(12, (egg, i) => egg.At(0, i % 2 * 0.6f - 0.22f, 0.66f - i % 2 * 0.05f).Turn(0, i / 2 * 60 + 30, 0));
            sac.Tube(Rust, [new(0, -0.8f, 0.3f), new(0, -0.2f, 0.8f), new(0, 0.5f, 0.68f), new(0, 0.95f, 0.12f)], 0.06f, sides: 4,
                smoothness: 2).Rusty().Around(6);
            sac.Crystal(Magenta, 0.15f, 0.55f, 5).Blighted().At(0, 0.85f, 0);
        }).At(0, 0.78f, 0).Turn(-48, 0, 0));
}
